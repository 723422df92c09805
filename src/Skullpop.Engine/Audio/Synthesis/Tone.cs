namespace Skullpop.Engine;

public enum Waveform { Sine, Triangle, Saw, Square, Noise, Crackle, String }

/// <summary>The two lowest resonances of a mouth, in hertz.</summary>
public readonly record struct Vowel(double First, double Second)
{
    public static readonly Vowel Ah = new(750, 1200), Eh = new(550, 1800), Ee = new(320, 2300);
    public static readonly Vowel Oh = new(480, 820), Oo = new(320, 700), Uh = new(600, 1050);
}

/// <summary>
/// One oscillator through distortion, a filter and an envelope: what every sound is built from.
/// Pitches are in hertz and times in seconds. A tone peaks at its <see cref="Gain"/>, whatever its filter takes away.
/// </summary>
public sealed record Tone
{
    Tone(Waveform wave, double pitch, double duration) => (Waveform, Pitch, EndPitch, Duration) = (wave, pitch, pitch, duration);

    internal Waveform Waveform { get; }
    internal double Pitch { get; }
    internal double Duration { get; }
    internal double Start { get; private init; }
    internal double Level { get; private init; } = 1;
    internal double Balance { get; private init; }
    internal double AttackTime { get; private init; } = 0.001;
    internal double HeldShare { get; private init; }
    internal double DecayCurve { get; private init; } = 3;
    internal double EndPitch { get; private init; }
    internal double GlideCurve { get; private init; }
    internal double Bend { get; private init; }
    internal double Detuning { get; private init; }
    internal double Roughness { get; private init; }
    internal double Saturation { get; private init; }
    internal int NoiseSeed { get; private init; }
    internal (double Rate, double Depth) PitchWobble { get; private init; }
    internal (double Rate, double Depth) LevelWobble { get; private init; }
    internal (double Ratio, double Index) Modulator { get; private init; }
    internal (FilterKind Kind, double From, double To, double Resonance)? Filter { get; private init; }
    internal (Vowel From, Vowel To, double Scale)? Mouth { get; private init; }

    /// <summary>The same for all tones that differ only in when, where and how loud they sound.</summary>
    internal Tone Timbre => this with { Start = 0, Level = 1, Balance = 0 };

    public static Tone Sine(double pitch, double duration) => new(Waveform.Sine, pitch, duration);

    public static Tone Triangle(double pitch, double duration) => new(Waveform.Triangle, pitch, duration);

    public static Tone Saw(double pitch, double duration) => new(Waveform.Saw, pitch, duration);

    public static Tone Square(double pitch, double duration) => new(Waveform.Square, pitch, duration);

    public static Tone Plucked(double pitch, double duration) => new(Waveform.String, pitch, duration);

    public static Tone Noise(double duration) => new(Waveform.Noise, 1, duration);

    /// <summary>Random clicks, about <paramref name="perSecond"/> of them: drops, sparks, debris.</summary>
    public static Tone Crackle(double perSecond, double duration) => new(Waveform.Crackle, perSecond, duration);

    public Tone At(double delay) => this with { Start = Start + delay };

    public Tone Gain(double factor) => this with { Level = Level * factor };

    /// <summary>From -1 (left) to 1 (right).</summary>
    public Tone Pan(double balance) => this with { Balance = balance };

    public Tone Attack(double seconds) => this with { AttackTime = seconds };

    /// <summary>Stays at full level for that share of the time after the attack.</summary>
    public Tone Hold(double share) => this with { HeldShare = share };

    /// <summary>1 dies away evenly; higher curves drop faster at first.</summary>
    public Tone Decay(double curve) => this with { DecayCurve = curve };

    /// <summary>Slides to another pitch; a higher curve gets there sooner.</summary>
    public Tone To(double pitch, double curve = 2) => this with { EndPitch = pitch, GlideCurve = curve };

    /// <summary>Raises the pitch by that share towards the middle, as a cry does.</summary>
    public Tone Arch(double share) => this with { Bend = share };

    /// <summary>Adds a second oscillator, sharp by that share.</summary>
    public Tone Detune(double share) => this with { Detuning = share };

    /// <summary>From 0 to 1: unsteady pitch and breath, as in a hoarse throat.</summary>
    public Tone Rough(double amount) => this with { Roughness = amount };

    public Tone Drive(double amount) => this with { Saturation = amount };

    /// <summary>Picks another run of noise.</summary>
    public Tone Seed(int seed) => this with { NoiseSeed = seed };

    public Tone Vibrato(double rate, double depth) => this with { PitchWobble = (rate, depth) };

    public Tone Tremolo(double rate, double depth) => this with { LevelWobble = (rate, depth) };

    /// <summary>Frequency modulation of a sine, fading with the note: whole ratios give keys, others bells and metal.</summary>
    public Tone Fm(double ratio, double index) => this with { Modulator = (ratio, index) };

    public Tone LowPass(double from, double? to = null, double q = 0.7) => this with { Filter = (FilterKind.Low, from, to ?? from, q) };

    public Tone BandPass(double from, double? to = null, double q = 1) => this with { Filter = (FilterKind.Band, from, to ?? from, q) };

    public Tone HighPass(double from, double? to = null, double q = 0.7) => this with { Filter = (FilterKind.High, from, to ?? from, q) };

    /// <summary>Shapes the sound like a mouth that moves between two vowels; a smaller mouth has a larger scale.</summary>
    public Tone Says(Vowel from, Vowel to, double scale = 1) => this with { Mouth = (from, to, scale) };
}
