namespace Skullpop.Engine;

/// <summary>The tones of one note, given its pitch in hertz and its length in seconds.</summary>
public delegate Tone[] Instrument(double pitch, double seconds);

/// <summary>Note names and written-out tunes. Keys are numbered in semitones, with "A4" as 69.</summary>
public static class Notes
{
    public const int Octave = 12;

    const string Keyboard = "C D EF G A B";

    public static double Pitch(int key) => 440 * Math.Pow(2, (key - 69.0) / Octave);

    /// <summary>The key of a name such as "A4", "Bb3" or "G#5".</summary>
    public static int Key(string name) => PitchClass(name) + Octave * (name[^1] - '0' + 1);

    /// <summary>Plays names at even steps: "A4 - C5 ." holds the first for two steps and ends on a rest.</summary>
    public static Tone[] Play(this Instrument instrument, string tune, double step) =>
    [
        .. Read(Words(tune)).SelectMany(note => instrument(Pitch(Key(note.Word)), note.Steps * step).At(note.Step * step)),
    ];

    public static Tone[] At(this IEnumerable<Tone> tones, double delay) => [.. tones.Select(tone => tone.At(delay))];

    public static Tone[] Gain(this IEnumerable<Tone> tones, double factor) => [.. tones.Select(tone => tone.Gain(factor))];

    public static Tone[] Pan(this IEnumerable<Tone> tones, double balance) => [.. tones.Select(tone => tone.Pan(balance))];

    /// <summary>Moves every tone to another run of noise, so that a second take of a sound has a grain of its own.</summary>
    public static Tone[] Reseed(this IEnumerable<Tone> tones, int take) => [.. tones.Select(tone => tone.Seed(tone.NoiseSeed + 101 * take))];

    internal static int PitchClass(string name)
    {
        var natural = Keyboard.IndexOf(name[0]);
        if (natural < 0)
            throw new FormatException($"\"{name}\" is no note.");
        return natural + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
    }

    internal static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The words that start a note, each with the steps for which the "-" after it hold it.</summary>
    internal static IEnumerable<(string Word, int Step, int Steps)> Read(string[] words) =>
        from step in Enumerable.Range(0, words.Length)
        where words[step] is not ("-" or ".")
        select (words[step], step, 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count());
}
