namespace Skullpop.Engine;

/// <summary>The raw wave of a tone.</summary>
sealed class Oscillator(Tone tone, Random random, double startPhase)
{
    readonly double[] wire = tone.Waveform == Waveform.String ? Pluck((int)(Mixer.SampleRate / tone.Pitch - 0.6), random) : [];
    double phase = startPhase;
    double modulatorPhase;
    int wireIndex;
    double lastOnWire, lastAveraged, lastTuned;

    /// <param name="step">Cycles a sample.</param>
    /// <param name="modulation">The present index of frequency modulation.</param>
    public double Next(double step, double modulation)
    {
        var value = tone.Waveform switch
        {
            Waveform.Sine => Math.Sin(Math.Tau * phase + (modulation > 0 ? modulation * Math.Sin(Math.Tau * modulatorPhase) : 0)),
            Waveform.Triangle => 1 - 4 * Math.Abs(phase - 0.5),
            Waveform.Saw => SmoothSaw(phase, step),
            Waveform.Square => SmoothSaw(phase, step) - SmoothSaw(Wrap(phase + 0.5), step),
            Waveform.Noise => Signed(random),
            Waveform.Crackle => random.NextDouble() < step ? Math.Pow(Signed(random), 3) : 0,
            _ => NextOnWire(),
        };
        phase = Wrap(phase + step);
        modulatorPhase = Wrap(modulatorPhase + step * tone.Modulator.Ratio);
        return value;
    }

    public static double Signed(Random random) => random.NextDouble() * 2 - 1;

    static double Wrap(double cycles) => cycles - Math.Floor(cycles);

    /// <summary>A saw whose edge is rounded over two samples, which keeps high notes from aliasing.</summary>
    static double SmoothSaw(double phase, double step)
    {
        var saw = 2 * phase - 1;
        if (phase < step)
            return saw + Square(1 - phase / step);
        return phase > 1 - step ? saw - Square(1 - (1 - phase) / step) : saw;

        static double Square(double x) => x * x;
    }

    /// <summary>A wire pulled aside near one end, with a little scrape.</summary>
    static double[] Pluck(int length, Random random)
    {
        const double PickPoint = 0.2;
        var wire = new double[length];
        for (var i = 0; i < length; i++)
        {
            var x = (double)i / length;
            wire[i] = Math.Min(x / PickPoint, (1 - x) / (1 - PickPoint)) - 0.5 + 0.25 * Signed(random);
        }
        return wire;
    }

    /// <summary>A delay line that dulls on each round; an all-pass supplies the fraction of a sample that keeps it in tune.</summary>
    double NextOnWire()
    {
        var fraction = Mixer.SampleRate / tone.Pitch - 0.5 - wire.Length;
        var value = wire[wireIndex];
        var averaged = (value + lastOnWire) / 2;
        lastTuned = (1 - fraction) / (1 + fraction) * (averaged - lastTuned) + lastAveraged;
        (lastOnWire, lastAveraged, wire[wireIndex]) = (value, averaged, lastTuned);
        wireIndex = (wireIndex + 1) % wire.Length;
        return value;
    }
}
