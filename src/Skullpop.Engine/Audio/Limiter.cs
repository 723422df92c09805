namespace Skullpop.Engine;

/// <summary>Turns the mix down whenever it would pass the ceiling, and lets it back up slowly.</summary>
sealed class Limiter
{
    /// <summary>About -1.2 dBFS.</summary>
    const float Ceiling = 0.87f;

    const float Recovery = 1 / (0.15f * Mixer.SampleRate);

    float reduction;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += Mixer.Channels)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            reduction = reduction < 1e-5f ? 0 : reduction * (1 - Recovery);
            if (peak * (1 - reduction) > Ceiling)
                reduction = 1 - Ceiling / peak;
            stereo[i] *= 1 - reduction;
            stereo[i + 1] *= 1 - reduction;
        }
    }
}
