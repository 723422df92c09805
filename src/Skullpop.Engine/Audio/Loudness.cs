using System.Runtime.InteropServices;

namespace Skullpop.Engine;

/// <summary>
/// How loud interleaved stereo sounds to a listener: K-weighted power over gated blocks, in LUFS, with loudness units (LU) as
/// differences; and the true peak, between the samples as well as on them.
/// </summary>
public static class Loudness
{
    const double Silence = -70;
    const int MomentaryFrames = Mixer.SampleRate * 4 / 10;
    const int ShortTermFrames = Mixer.SampleRate * 3;
    internal const int HopFrames = Mixer.SampleRate / 10;
    internal const int Oversampling = 4;
    const int TapsAPhase = 12;

    /// <summary>How many frames past the one asked for <see cref="Between"/> reads.</summary>
    internal const int InterpolatorReach = TapsAPhase / 2;

    static readonly float[] Interpolator = MakeInterpolator();

    /// <summary>The loudness of the whole, gated as a meter gates a programme: what is near silence, or far under the rest, counts not.</summary>
    public static double Integrated(ReadOnlySpan<float> stereo) => Integrated(LoudnessMeter.Of(stereo));

    /// <summary>As <see cref="Integrated(ReadOnlySpan{float})"/>, of what a meter has been given.</summary>
    internal static double Integrated(LoudnessMeter meter)
    {
        var blocks = meter.BlockPowers(MomentaryFrames).Where(power => Lufs(power) > Silence).ToList();
        if (blocks.Count == 0)
            return double.NegativeInfinity;
        var gate = Lufs(blocks.Average()) - 10;
        var loud = blocks.Where(power => Lufs(power) > gate).ToList();
        return Lufs(loud.Average());
    }

    /// <summary>The loudest 400 ms: what a short sound adds to what is heard around it.</summary>
    public static double MomentaryMax(ReadOnlySpan<float> stereo) =>
        LoudnessMeter.Of(stereo).BlockPowers(MomentaryFrames).Select(Lufs).DefaultIfEmpty(double.NegativeInfinity).Max();

    /// <summary>The loudness of every 400 ms block, a tenth of a second apart.</summary>
    public static double[] Momentary(ReadOnlySpan<float> stereo) => [.. LoudnessMeter.Of(stereo).BlockPowers(MomentaryFrames).Select(Lufs)];

    /// <summary>How far the loud passages lie over the quiet ones, in LU: the spread of the 3 s loudness, its top 5% and bottom 10% left out.</summary>
    public static double Range(ReadOnlySpan<float> stereo)
    {
        var blocks = LoudnessMeter.Of(stereo).BlockPowers(ShortTermFrames).Where(power => Lufs(power) > Silence).ToList();
        if (blocks.Count == 0)
            return 0;
        var gate = Lufs(blocks.Average()) - 20;
        var kept = blocks.Select(Lufs).Where(lufs => lufs > gate).Order().ToArray();
        return Percentile(kept, 0.95) - Percentile(kept, 0.1);
    }

    /// <summary>The highest level of the signal that the samples stand for, found at four times their rate, in dB.</summary>
    public static double TruePeak(ReadOnlySpan<float> stereo)
    {
        var peak = 0f;
        for (var channel = 0; channel < Mixer.Channels; channel++)
            for (var frame = 0; frame < stereo.Length / Mixer.Channels; frame++)
            {
                peak = MathF.Max(peak, MathF.Abs(stereo[frame * Mixer.Channels + channel]));
                for (var phase = 1; phase < Oversampling; phase++)
                    peak = MathF.Max(peak, MathF.Abs(Between(stereo, channel, frame, phase)));
            }
        return Decibels(peak);
    }

    public static double Decibels(double level) => 20 * Math.Log10(level);

    /// <summary>The signal a share <paramref name="phase"/> / 4 of the way from one frame to the next, rebuilt from the frames around.</summary>
    internal static float Between(ReadOnlySpan<float> stereo, int channel, int frame, int phase)
    {
        var frames = stereo.Length / Mixer.Channels;
        var sum = 0f;
        for (var tap = 0; tap < TapsAPhase; tap++)
        {
            var source = frame + TapsAPhase / 2 - tap;
            if (source >= 0 && source < frames)
                sum += stereo[source * Mixer.Channels + channel] * Interpolator[tap * Oversampling + phase];
        }
        return sum;
    }

    static float[] MakeInterpolator()
    {
        var taps = new float[TapsAPhase * Oversampling + 1];
        for (var i = 0; i < taps.Length; i++)
        {
            var x = (i - TapsAPhase * Oversampling / 2.0) / Oversampling;
            var window = 0.5 + 0.5 * Math.Cos(Math.PI * x / (TapsAPhase / 2.0));
            taps[i] = (float)(x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x) * window);
        }
        return taps;
    }

    static double Percentile(double[] sorted, double share) => sorted[(int)Math.Round(share * (sorted.Length - 1))];

    static double Lufs(double power) => -0.691 + 10 * Math.Log10(power);

    /// <summary>The ear's weighting: a lift over 1.5 kHz, as a head does, and a cut under 60 Hz.</summary>
    internal struct KWeighting
    {
        static readonly Biquad Shelf = MakeShelf(), Cut = MakeCut();
        (double, double) shelfState, cutState;

        public double Next(double input) => Cut.Next(Shelf.Next(input, ref shelfState), ref cutState);

        static Biquad MakeShelf()
        {
            const double Frequency = 1681.974450955533, Gain = 3.999843853973347, Q = 0.7071752369554196;
            var k = Math.Tan(Math.PI * Frequency / Mixer.SampleRate);
            var high = Math.Pow(10, Gain / 20);
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1 + k / Q + k * k;
            return new((high + band * k / Q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / Q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
        }

        static Biquad MakeCut()
        {
            const double Frequency = 38.13547087602444, Q = 0.5003270373238773;
            var k = Math.Tan(Math.PI * Frequency / Mixer.SampleRate);
            var a0 = 1 + k / Q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
        }
    }

    internal readonly record struct Biquad(double B0, double B1, double B2, double A1, double A2)
    {
        public double Next(double input, ref (double First, double Second) state)
        {
            var output = B0 * input + state.First;
            state = (B1 * input - A1 * output + state.Second, B2 * input - A2 * output);
            return output;
        }
    }
}

/// <summary>
/// The K-weighted power of each tenth of a second of interleaved stereo, given piece by piece: each piece but the last a whole
/// number of tenths, so that the sums come out as for the whole at once.
/// </summary>
sealed class LoudnessMeter
{
    readonly Loudness.KWeighting[] weighting = new Loudness.KWeighting[Mixer.Channels];
    readonly List<double> hops = [];
    int frames;

    public static LoudnessMeter Of(ReadOnlySpan<float> stereo)
    {
        var meter = new LoudnessMeter();
        meter.Add(stereo);
        return meter;
    }

    public void Add(ReadOnlySpan<float> stereo)
    {
        var count = stereo.Length / Mixer.Channels;
        while (hops.Count * Loudness.HopFrames < frames + count)
            hops.Add(0);
        var sums = CollectionsMarshal.AsSpan(hops);
        for (var channel = 0; channel < Mixer.Channels; channel++)
            for (var frame = 0; frame < count; frame++)
            {
                var weighted = weighting[channel].Next(stereo[frame * Mixer.Channels + channel]);
                sums[(frames + frame) / Loudness.HopFrames] += weighted * weighted;
            }
        frames += count;
    }

    /// <summary>The mean power of each block of that many frames, a tenth of a second apart; a short sound counts as one block.</summary>
    public List<double> BlockPowers(int blockFrames)
    {
        var hopsABlock = blockFrames / Loudness.HopFrames;
        var powers = new List<double>();
        for (var first = 0; first + hopsABlock <= Math.Max(hops.Count, hopsABlock); first++)
        {
            var sum = 0.0;
            for (var hop = first; hop < first + hopsABlock && hop < hops.Count; hop++)
                sum += hops[hop];
            powers.Add(sum / blockFrames);
        }
        return powers;
    }
}
