namespace Skullpop.Engine;

/// <summary>A stretch of a song: one chord a bar, as in "Am F C G", and the staves played over them.</summary>
public sealed class SongSection(string chords, params Staff[] staves)
{
    internal Chord[] Bars { get; } = [.. Notes.Words(chords).Select(Chord.Parse)];
    internal Staff[] Staves { get; } = staves;
}

/// <summary>A piece of music that loops. The tempo is in beats a minute.</summary>
public sealed class Song(double tempo, params SongSection[] sections)
{
    public int Beats { get; init; } = 4;

    /// <summary>In semitones.</summary>
    public int Transpose { get; init; }

    /// <summary>How late the off-beat eighths come, as a share of an eighth.</summary>
    public double Swing { get; init; }

    internal double BarSeconds => Beats * 60 / tempo;

    /// <param name="fleeting">One of several pieces picked at random, see <see cref="AudioClip.IsFleeting"/>.</param>
    public AudioClip ToClip(string name, SoundRole role, Room room, bool fleeting = false) =>
        Mixdown.Loop(name, sections.Sum(section => section.Bars.Length) * BarSeconds, Tones, role, room, fleeting);

    IEnumerable<Tone> Tones() => sections
        .SelectMany(section => section.Bars.Select((chord, bar) => section.Staves.SelectMany(staff => staff.Play(this, bar, chord))))
        .SelectMany((tones, bar) => tones.At(bar * BarSeconds));
}
