namespace Skullpop.Engine;

/// <summary>A major or minor triad, written "F", "Bb" or "Am".</summary>
readonly record struct Chord(int Root, int Third)
{
    const int Fifth = 7;

    public static Chord Parse(string name) => new(Notes.PitchClass(name), name.EndsWith('m') ? 3 : 4);

    /// <summary>The three notes within the octave from <paramref name="lowest"/>, so that voices move little between chords.</summary>
    public int[] Voiced(int lowest) => [Above(lowest, Root), Above(lowest, Root + Third), Above(lowest, Root + Fifth)];

    /// <summary>A note counted from the root: 1, 3, 5 and 8, "t" the tenth, "w" the twelfth, 7 and 2 the flat seventh and second.</summary>
    public int Key(char degree, int lowest) => Above(lowest, Root) + degree switch
    {
        '1' => 0,
        '2' => 1,
        '3' => Third,
        '5' => Fifth,
        '7' => Notes.Octave - 2,
        '8' => Notes.Octave,
        't' => Notes.Octave + Third,
        'w' => Notes.Octave + Fifth,
        _ => throw new FormatException($"'{degree}' is no degree."),
    };

    static int Above(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % Notes.Octave + Notes.Octave) % Notes.Octave;
}
