/*
 * Signal measures how loud a buffer of samples is and scales it in place, either by a plain factor
 * or so that a measured level becomes a wanted one.
 */
namespace Skullpop.Engine;

/// <summary>Measures and scales buffers of samples.</summary>
public static class Signal
{
    /// <summary>
    /// Decibels of amplitude: 20 gives a factor of 10, -20 gives 0.1.
    /// </summary>
    public static double FromDecibels(double decibels) => Math.Pow(10, decibels / 20);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>
    /// Needs at least one sample, since the sum is divided by their count.
    /// </summary>
    public static double Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return Math.Sqrt(sum / samples.Length);
    }

    internal static void ScaleToPeak(Span<float> samples, double peak) => Scale(samples, Peak(samples), peak);

    /// <summary>Rounds the peaks off, so that none passes the ceiling.</summary>
    internal static void Saturate(Span<float> samples, float ceiling)
    {
        foreach (ref var sample in samples)
            sample = ceiling * MathF.Tanh(sample / ceiling);
    }

    static void Scale(Span<float> samples, double from, double to)
    {
        // Silence has no level to scale from, so it stays as it is instead of being divided by
        // zero.
        if (from != 0)
            Scale(samples, to / from);
    }

    internal static void Scale(Span<float> samples, double factor)
    {
        foreach (ref var sample in samples)
            sample *= (float)factor;
    }
}
