namespace Skullpop.Engine;

/// <summary>How one value of a clip changes over the clip's length.</summary>
public sealed class Curve
{
    delegate float Sampler(float seconds, float length);

    readonly Sampler sample;

    Curve(Sampler sample) => this.sample = sample;

    public static implicit operator Curve(float constant) => new((_, _) => constant);

    /// <summary>A sine that runs <paramref name="cycles"/> times a clip. The phase is in cycles.</summary>
    public static Curve Wave(float amplitude, float phase = 0, float middle = 0, float cycles = 1) =>
        new((seconds, length) => middle + amplitude * MathF.Sin((seconds / length * cycles + phase) * MathF.Tau));

    /// <summary>Passes smoothly through the keys without overshooting them.</summary>
    public static Curve Keys(params (float Seconds, float Value)[] keys)
    {
        var slopes = SlopesOf(keys);
        return new((seconds, _) => Interpolate(keys, slopes, seconds));
    }

    /// <summary>Joins the keys with straight segments.</summary>
    public static Curve Linear(params (float Seconds, float Value)[] keys) => new((seconds, _) => Interpolate(keys, null, seconds));

    /// <summary>Smooth keys spread evenly from the clip's start to its end.</summary>
    public static Curve Even(params float[] values)
    {
        var spread = Keys([.. values.Select((value, index) => ((float)index, value))]);
        return new((seconds, length) => spread.At(seconds / length * (values.Length - 1), length));
    }

    public float At(float seconds, float length) => sample(seconds, length);

    // The harmonic mean of the neighbouring slopes is zero at a turning point, which keeps the curve between its keys.
    static float[] SlopesOf((float Seconds, float Value)[] keys)
    {
        var slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            var before = (keys[i].Value - keys[i - 1].Value) / (keys[i].Seconds - keys[i - 1].Seconds);
            var after = (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Seconds - keys[i].Seconds);
            var product = before * after;
            slopes[i] = product > 0 && float.IsFinite(product) ? 2 * product / (before + after) : 0;
        }
        return slopes;
    }

    static float Interpolate((float Seconds, float Value)[] keys, float[]? slopes, float seconds)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Seconds <= seconds)
            next++;
        if (next == 0)
            return keys[0].Value;
        if (next == keys.Length)
            return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Seconds - from.Seconds;
        var t = (seconds - from.Seconds) / span;
        if (slopes is null)
            return float.Lerp(from.Value, to.Value, t);
        var bend = t * (1 - t) * ((1 - t) * slopes[next - 1] - t * slopes[next]) * span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }
}
