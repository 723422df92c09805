namespace Skullpop.Engine;

/// <summary>One channel of a room: damped comb filters side by side, then all-passes that smear their echoes.</summary>
sealed class Reverb
{
    const double Damping = 0.4;
    const double Diffusion = 0.55;

    /// <summary>Bass stays dry, or the room turns to mud.</summary>
    const double LowCut = 220;

    static readonly int[] CombLengths = [1087, 1231, 1373, 1523, 1667, 1811];
    static readonly int[] AllPassLengths = [523, 359, 163];

    readonly Delay[] combs;
    readonly Delay[] allPasses;
    Filter lowCut = new(FilterKind.High);

    /// <param name="seconds">The time in which the room dies down by 60 dB.</param>
    /// <param name="channel">Each side gets slightly different delays, which makes the room wide.</param>
    public Reverb(double seconds, int channel)
    {
        var spread = channel * 38;
        combs = [.. CombLengths.Select(length => new Delay(length + spread, Math.Pow(0.001, length / (seconds * Mixer.SampleRate))))];
        allPasses = [.. AllPassLengths.Select(length => new Delay(length + spread, Diffusion))];
        lowCut.Tune(LowCut);
    }

    public double Next(double input)
    {
        input = lowCut.Next(input);
        var output = 0.0;
        foreach (var comb in combs)
            output += comb.Comb(input);
        foreach (var allPass in allPasses)
            output = allPass.AllPass(output);
        return output / 3;
    }

    sealed class Delay(int length, double feedback)
    {
        readonly double[] line = new double[length];
        int index;
        double damped;

        public double Comb(double input)
        {
            damped = double.Lerp(line[index], damped, Damping);
            Push(input + damped * feedback);
            return damped;
        }

        public double AllPass(double input)
        {
            var output = line[index] - input * feedback;
            Push(input + output * feedback);
            return output;
        }

        void Push(double value)
        {
            line[index] = value;
            if (++index == line.Length)
                index = 0;
        }
    }
}
