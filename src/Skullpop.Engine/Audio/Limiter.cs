namespace Skullpop.Engine;

/// <summary>Turns the mix down whenever it would pass the ceiling, and lets it back up slowly.</summary>
sealed class Limiter
{
    /// <summary>About -1.2 dBFS.</summary>
    const float Ceiling = 0.87f;

    const float Recovery = 1 / (0.15f * Mixer.SampleRate);
    const int StretchFrames = Mixer.SampleRate / 100;
    static readonly float HardReduction = (float)Signal.FromDecibels(-3);

    float reduction;
    int stretchFrame;
    float stretchGain = 1;

    public void Process(Span<float> stereo, MixStatistics statistics)
    {
        for (var i = 0; i + 1 < stereo.Length; i += Mixer.Channels)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            reduction = reduction < 1e-5f ? 0 : reduction * (1 - Recovery);
            if (peak * (1 - reduction) > Ceiling)
                reduction = 1 - Ceiling / peak;
            stereo[i] *= 1 - reduction;
            stereo[i + 1] *= 1 - reduction;
            Count(1 - reduction, statistics);
        }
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
