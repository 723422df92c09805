namespace Skullpop.Engine;

/// <summary>
/// What one player does in a section: bars parted by "|", repeated until the section ends.
/// The steps of a bar share its time evenly; "." is a rest and "-" holds the note before it.
/// </summary>
public sealed record Staff
{
    const double SoftHit = 0.5;

    readonly Instrument instrument;
    readonly string[][] bars;
    readonly KeyReader keys;

    Staff(Instrument instrument, string pattern, Func<string, string[]> steps, KeyReader keys) =>
        (this.instrument, bars, this.keys) = (instrument, [.. pattern.Split('|').Select(steps)], keys);

    /// <summary>The keys that a step's word stands for. Melodies move with the song's key; accompaniments keep their register.</summary>
    delegate int[] KeyReader(string word, Chord chord, int transpose);

    public double Level { get; init; } = 1;

    /// <summary>In beats: each note comes back twice, fainter, from the left and then from the right.</summary>
    public double Echo { get; init; }

    /// <summary>Note names parted by spaces: "A4 - C5 .".</summary>
    public static Staff Melody(Instrument instrument, string notes) =>
        new(instrument, notes, Notes.Words, (name, _, transpose) => [Notes.Key(name) + transpose]);

    /// <summary>A character a step, each a <see cref="Chord.Key">degree</see> of the bar's chord: "1-5.8.5.".</summary>
    public static Staff Riff(Instrument instrument, string lowest, string degrees) =>
        new(instrument, degrees, Characters, (degree, chord, _) => [chord.Key(degree[0], Notes.Key(lowest))]);

    /// <summary>The bar's chord at each "x", or softly at each "o".</summary>
    public static Staff Chords(Instrument instrument, string lowest, string rhythm) =>
        new(instrument, rhythm, Characters, (_, chord, _) => chord.Voiced(Notes.Key(lowest)));

    /// <summary>A hit at each "x", or a soft one at each "o".</summary>
    public static Staff Drum(Tone[] drum, string rhythm) => new((_, _) => drum, rhythm, Characters, (_, _, _) => [0]);

    internal IEnumerable<Tone> Play(Song song, int bar, Chord chord)
    {
        var steps = bars[bar % bars.Length];
        var stepSeconds = song.BarSeconds / steps.Length;
        return from note in Notes.Read(steps)
               from key in keys(note.Word, chord with { Root = chord.Root + song.Transpose }, song.Transpose)
               from tone in instrument(Notes.Pitch(key), note.Steps * stepSeconds)
               let swung = note.Step + (note.Step % 2 == 1 && steps.Length == 2 * song.Beats ? song.Swing : 0)
               from heard in WithEchoes(tone.At(swung * stepSeconds).Gain(note.Word == "o" ? Level * SoftHit : Level), song)
               select heard;
    }

    static string[] Characters(string bar) => [.. bar.Select(char.ToString)];

    Tone[] WithEchoes(Tone tone, Song song)
    {
        // Against a swung groove only whole beats fall in time.
        var delay = (song.Swing > 0 ? Math.Ceiling(Echo) : Echo) * song.BarSeconds / song.Beats;
        return Echo > 0 ? [tone, tone.At(delay).Gain(0.28).Pan(-0.7), tone.At(2 * delay).Gain(0.12).Pan(0.7)] : [tone];
    }
}
