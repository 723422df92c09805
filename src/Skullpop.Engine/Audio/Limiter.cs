namespace Skullpop.Engine;

/// <summary>
/// Keeps the mix under a ceiling of true peak, the peaks between the samples included. It looks a millisecond and a half ahead,
/// so that the gain is already down when a peak arrives, glides down over that time rather than jumping, and comes back slowly.
/// </summary>
sealed class Limiter
{
    /// <summary>-1.5 dBTP.</summary>
    static readonly float Ceiling = (float)Signal.FromDecibels(-1.5);

    static readonly float HardReduction = (float)Signal.FromDecibels(-3);

    const int LookAhead = 64;

    /// <summary>How much the peaks are found ahead of what is heard: the look-ahead and the half of the interpolator past it.</summary>
    public const int Latency = LookAhead + Loudness.InterpolatorReach;

    const float Release = 1 / (0.12f * Mixer.SampleRate);
    const int StretchFrames = Mixer.SampleRate / 100;

    readonly float[] wanted = new float[LookAhead + 1];
    readonly float[] held = new float[LookAhead + 1];
    float[] work = new float[Latency * Mixer.Channels];
    float release = 1;
    double heldSum = LookAhead + 1;
    int slot;
    int stretchFrame;
    float stretchGain = 1;

    public Limiter()
    {
        Array.Fill(wanted, 1);
        Array.Fill(held, 1);
    }

    public void Process(Span<float> stereo, MixStatistics statistics)
    {
        var tail = Latency * Mixer.Channels;
        if (work.Length < tail + stereo.Length)
            Array.Resize(ref work, tail + stereo.Length);
        stereo.CopyTo(work.AsSpan(tail));
        var frames = stereo.Length / Mixer.Channels;
        var window = work.AsSpan(0, tail + stereo.Length);
        for (var frame = 0; frame < frames; frame++)
        {
            var gain = GainFor(window, frame + LookAhead);
            stereo[frame * Mixer.Channels] = work[frame * Mixer.Channels] * gain;
            stereo[frame * Mixer.Channels + 1] = work[frame * Mixer.Channels + 1] * gain;
            Count(gain, statistics);
        }
        window[^tail..].CopyTo(work);
    }

    /// <summary>
    /// The gain for the frame <see cref="LookAhead"/> before <paramref name="newest"/>: the mean of the gains held over the last
    /// stretch of that length, each of which is no more than every peak in its own stretch allows, and so no more than this frame's.
    /// </summary>
    float GainFor(ReadOnlySpan<float> window, int newest)
    {
        var peak = 0f;
        for (var channel = 0; channel < Mixer.Channels; channel++)
        {
            peak = MathF.Max(peak, MathF.Abs(window[newest * Mixer.Channels + channel]));
            for (var phase = 1; phase < Loudness.Oversampling; phase++)
                peak = MathF.Max(peak, MathF.Abs(Loudness.Between(window, channel, newest, phase)));
        }
        wanted[slot] = peak > Ceiling ? Ceiling / peak : 1;
        var least = 1f;
        foreach (var gain in wanted)
            least = MathF.Min(least, gain);
        release = MathF.Min(least, release + (1 - release) * Release);
        heldSum += release - held[slot];
        held[slot] = release;
        slot = (slot + 1) % wanted.Length;
        return MathF.Min(1, (float)(heldSum / held.Length));
    }

    void Count(float gain, MixStatistics statistics)
    {
        stretchGain = MathF.Min(stretchGain, gain);
        if (++stretchFrame < StretchFrames)
            return;
        statistics.Stretches++;
        if (stretchGain < HardReduction)
            statistics.StretchesLimitedHard++;
        statistics.DeepestReduction = MathF.Min(statistics.DeepestReduction, stretchGain);
        (stretchFrame, stretchGain) = (0, 1);
    }
}
