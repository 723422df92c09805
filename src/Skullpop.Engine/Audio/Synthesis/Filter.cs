/*
 * Filters a signal one sample at a time: Tune sets the coefficients Next needs and leaves its two
 * running states untouched.
 */
namespace Skullpop.Engine;

enum FilterKind { Low, Band, High }

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff is swept.</summary>
struct Filter(FilterKind kind)
{
    double damping, g, scale, bandState, lowState;

    public void Tune(double cutoff, double q = 0.7)
    {
        // The tangent grows without bound towards half the sample rate, hence the limit of 0.45.
        g = Math.Tan(Math.PI * Math.Min(cutoff / Mixer.SampleRate, 0.45));
        damping = 1 / q;
        scale = 1 / (1 + g * (g + damping));
    }

    public double Next(double input)
    {
        var band = scale * (bandState + g * (input - lowState));
        var low = lowState + g * band;
        // Trapezoidal integration mirrors each old state about its new output.
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => band * damping,
            _ => input - damping * band - low,
        };
    }
}
