namespace Skullpop.Engine;

/// <summary>A named sound. It knows its length without being rendered and holds no samples, so hosts can share it.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>A long clip: rendered when it is asked for, and kept only while it is among the last few played.</summary>
    public bool IsMusic { get; init; }

    /// <summary>Music that is one of several picked at random: kept only until another piece is asked for, since repeats are rare.</summary>
    public bool IsFleeting { get; init; }

    /// <summary>The share by which each play's pitch may stray, so that repeats do not sound mechanical.</summary>
    public float PitchVariation { get; init; }

    /// <summary>Makes the interleaved stereo samples. Slow: not for the frame thread.</summary>
    public float[] Render() => render();
}
