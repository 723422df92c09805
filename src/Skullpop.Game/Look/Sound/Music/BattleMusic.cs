/*
 * Writes the battle tracks and the arcade track as patterns of text. A method for each song gives
 * drums, bass, rhythm and two tunes to Form, which arranges them into the same five sections, and
 * Clips renders the songs. Each verse has four chords and four bars of notes and each chorus eight
 * of both, bars being parted by a stroke; Form's fills and crashes count on these lengths. The
 * verses all start from A minor as written, and Transpose then moves a song to its own key, so new
 * notes must fit the written chords and not the sounding ones.
 */
using static Skullpop.Engine.Staff;
using static Skullpop.Game.Look.Band;
using Skullpop.Game.Core;

namespace Skullpop.Game.Look;

/// <summary>The nine battle tracks and the arcade's. Each has a key, a groove and tunes of its own, and all share one form.</summary>
static class BattleMusic
{
    /// <summary>
    /// One room for all the tracks, so they sound as if played in the same place.
    /// </summary>
    static readonly Room Stage = new(0.16, 1.2);

    /// <summary>
    /// A song's place in the array decides its track number, as index + 1 goes to BattleTrack:
    /// Highway is 1 and LastStand 9. Putting a song in the middle would renumber those after it.
    /// The arcade track has a name of its own and isn't marked as fleeting.
    /// </summary>
    public static IEnumerable<AudioClip> Clips =>
    [
        .. new[] { Highway(), Surf(), Neon(), Stomp(), Gallop(), Carnival(), Factory(), Boogie(), LastStand() }
            .Select((song, index) => song.ToClip(SoundList.BattleTrack(index + 1), Roles.BattleMusic, Stage, fleeting: true)),
        Arcade().ToClip(SoundList.sound_bgm_play_arcade_default, Roles.BattleMusic, Stage),
    ];

    /// <summary>
    /// The chorus has four steps to a bar where the verse has eight, so its notes are twice as long
    /// and it soars over the same driving bass.
    /// </summary>
    static Song Highway() => new(138, Form(
        [Drum(Kick, "x...xx.."), Drum(Snare, "..x...x."), Drum(Hat, "xoxoxoxo")],
        Riff(HardBass, "G1", "11111111|11111185"), Riff(PowerChord, "G2", "1-.1-.11"),
        new("Am Am F G", Lead, "A4 - . A4 C5 - D5 E5 | - . D5 C5 A4 - G4 - | A4 - . A4 C5 - F5 E5 | D5 - - - B4 - G4 -"),
        new("F G Am C F G E E", Lead, "A5 - F5 A5 | G5 - D5 G5 | E5 - C5 E5 | G5 - - . | A5 - C6 A5 | B5 - G5 D5 | E5 - G#5 - | B5 - - .")))
    { Transpose = -5 };

    /// <summary>
    /// The twang carries both tunes, and organ chords take the place of a riff. The chorus is
    /// joined from two strings, so the first has to end with a bar stroke, or its last bar would
    /// run into the fifth.
    /// </summary>
    static Song Surf() => new(156, Form(
        [Drum(Kick, "x...x..."), Drum(Snare, "..xo..x."), Drum(OpenHat, "oooo")],
        Riff(HardBass, "G1", "1-15-585"), Chords(Organ, "A3", "..xx..x."),
        new("Am Bb Am E", Twang, "A3 A3 C4 E4 A4 - G#4 A4 | Bb4 - F4 - D4 F4 Bb4 - | A4 A4 E4 C4 A3 - C4 E4 | G#4 - F4 - E4 - - ."),
        new("Dm Am E Am Dm Am F E", Twang,
            "D5 D5 D5 D5 F5 F5 D5 D5 | C5 C5 C5 C5 A4 - - . | B4 B4 B4 B4 G#4 G#4 B4 B4 | A4 - C5 - E5 - - . |"
            + "F5 F5 F5 F5 E5 E5 D5 D5 | E5 E5 C5 C5 A4 - - . | F4 A4 C5 F5 E5 D5 C5 A4 | B4 - G#4 - E4 - - .")))
    { Transpose = -2 };

    /// <summary>
    /// The bass rests on steps 1, 5, 9 and 13 of 16, just where the four kicks of the bar fall, so
    /// the two take turns and don't cover each other.
    /// </summary>
    static Song Neon() => new(122, Form(
        [Drum(Kick, "xxxx"), Drum(Snare, ".x.x"), Drum(OpenHat, ".x.x.x.x")],
        Riff(HardBass, "G1", ".111.111.111.181"), Riff(Blip, "E3", "158t158t158tw8t5"),
        new("Am Am Em F", Bell, "E5 - - A5 - - B5 - | C6 - - B5 - - A5 - | G5 - - E5 - - B4 - | C5 - - F5 - - A5 -"),
        new("Dm F Am G Dm F E E", Lead, "F5 - E5 D5 | C5 - F5 - | E5 - - A4 | B4 - D5 - | F5 - A5 F5 | A5 - C6 - | B5 - G#5 - | E5 - - .")))
    { Transpose = 3 };

    /// <summary>
    /// Bass and power chords play the same two-bar riff an octave apart; change both strings
    /// together, or the unison breaks.
    /// </summary>
    static Song Stomp() => new(96, Form(
        [Drum(Kick, "x..x..x...x..x.."), Drum(Snare, "....x.......x..o"), Drum(Hat, "xoxoxoxo")],
        Riff(HardBass, "G1", "1-.1-.1.2-1..7-.|1-.1-.1.3-1..2-."), Riff(PowerChord, "G2", "1-.1-.1.2-1..7-.|1-.1-.1.3-1..2-."),
        new("Am Am Am Am", Whistle, "E5 - - - F5 - E5 - | C5 - - - A4 - - . | E5 - - - G5 - F5 E5 | A5 - - - - - . ."),
        new("Dm Dm Am Am Dm Dm Em Em", Brass,
            "D4 - F4 A4 | D5 - A4 - | C5 - A4 E4 | A4 - - . | D4 - F4 A4 | D5 - F5 - | E5 - B4 G4 | E4 - - .")))
    { Transpose = -4 };

    /// <summary>
    /// Has no Transpose, so it sounds in the key it is written in. The busy snare is turned down to
    /// 0.7 to stay behind the whistle and the brass.
    /// </summary>
    static Song Gallop() => new(132, Form(
        [Drum(Kick, "x.x.x.x."), Drum(Snare, "..oox.oo..oox.oo") with { Level = 0.7 }, Drum(Shaker, "xxxxxxxx")],
        Riff(HardBass, "G1", "1.111.111.115.55"), Chords(Guitar, "G3", "o.oo.oo."),
        new("Am G F E", Whistle, "A5 - - - E5 - A5 B5 | G5 - - - D5 - - . | F5 - - - C5 - F5 A5 | G#5 - - - E5 - - ."),
        new("C G Am Em F C Dm E", Brass,
            "G4 - C5 E5 | D5 - - B4 | C5 - E5 A5 | G5 - - . | A5 - F5 C5 | G5 - E5 C5 | D5 F5 E5 D5 | E5 - - .")));

    /// <summary>
    /// Organ and hat play on the even steps, between the bass notes on the odd ones, which gives
    /// the swaying beat. Only the run 8531 at the end of every second bar fills the gaps.
    /// </summary>
    static Song Carnival() => new(150, Form(
        [Drum(Kick, "x...x..."), Drum(Snare, "..o...x."), Drum(Hat, ".x.x.x.x")],
        Riff(HardBass, "G1", "1.5.1.5.|1.5.8531"), Chords(Organ, "G3", ".x.x.x.x"),
        new("Am Am E Am", Marimba, "E5 D#5 E5 C5 A4 . C5 E5 | A5 G#5 A5 E5 C5 . E5 . | D5 C#5 D5 B4 G#4 . B4 D5 | C5 B4 A4 G#4 A4 . . ."),
        new("Dm Am E Am Dm Am B E", Whistle,
            "F5 - A5 F5 | E5 D#5 E5 C5 | B4 E5 G#5 B5 | A5 - E5 . | F5 - A5 D6 | C6 B5 A5 E5 | D#5 F#5 B5 A5 | G#5 - E5 .")))
    { Transpose = 1 };

    /// <summary>
    /// The anvil's pattern is two bars long, so its strokes shift from bar to bar while kick and
    /// snare repeat each bar.
    /// </summary>
    static Song Factory() => new(128, Form(
        [Drum(Kick, "x.....x...x....."), Drum(Snare, "....x..o.o..x..."), Drum(Hat, "xoxxxoxoxoxxxoxo"), Drum(Anvil, "...x..o.|......x.")],
        Riff(HardBass, "G1", "1-81.18.1-81.281"), Riff(Blip, "E3", "8..8..5.8..8..t."),
        new("Am Am Bb Am", Lead, "A4 . A4 . . C5 . A4 | E5 - - - D#5 - . . | Bb4 . Bb4 . . D5 . F5 | E5 - - - A4 - . ."),
        new("Am F Dm Bb Am F Bb E", Lead,
            "E5 - - C5 | F5 - - A5 | F5 - D5 - | D5 - F5 Bb5 | A5 - - E5 | A5 - - C6 | Bb5 - F5 D5 | E5 - - .")))
    { Transpose = -3 };

    /// <summary>
    /// The one song with Swing, which gives its even rows of eight steps their shuffle. The power
    /// chords are lowered so that the walking bass stays in front.
    /// </summary>
    static Song Boogie() => new(144, Form(
        [Drum(Kick, "x..ox..."), Drum(Snare, "..x...x."), Drum(Hat, "xoxoxoxo")],
        Riff(HardBass, "G1", "11335575"), Riff(PowerChord, "G2", "1..1-.1.") with { Level = 0.8 },
        new("Am Am Dm Am", Twang, "A4 C5 D5 Eb5 E5 - C5 A4 | G4 A4 - . . . E4 G4 | A4 C5 D5 - F5 - D5 C5 | A4 - - - . . . ."),
        new("Dm Dm Am Am Em Dm Am E", Lead,
            "A5 - F5 D5 . F5 A5 - | G5 F5 D5 - . . . . | E5 - C5 A4 . C5 E5 - | Eb5 D5 C5 A4 - . . . |"
            + "B4 E5 G5 - E5 - B5 - | A5 - F5 - D5 F5 A5 - | E5 D5 C5 A4 C5 - A4 - | B4 - E5 - . . . .")))
    { Transpose = -1, Swing = 0.33 };

    /// <summary>
    /// The war drum stands first in place of a kick, so it is also the drum that Form keeps in the
    /// breakdown. The toms have a pattern of their own here, and Form's tom fill comes on top of it
    /// in every fourth bar.
    /// </summary>
    static Song LastStand() => new(146, Form(
        [Drum(WarDrum, "x..x..x."), Drum(Tom, "..o..o.o|..o..ooo"), Drum(Snare, "....x..."), Drum(Shaker, "xoxoxoxoxoxoxoxo")],
        Riff(HardBass, "G1", "1--1--1-"), Riff(Blip, "A2", "8558558585585t85"),
        new("Am F C E", Brass, "A3 - - E4 - - A4 - | A4 - - G4 - - F4 - | E4 - - G4 - - C5 - | B4 - - - G#4 - - ."),
        new("Am C Dm F Am G F E", Brass,
            "A4 - C5 E5 | G5 - E5 - | F5 - D5 A4 | C5 - F5 - | E5 - A5 - | G5 - D5 B4 | C5 - F5 A5 | G#5 - - .")))
    { Transpose = 2 };

    /// <summary>
    /// Uses the same form as the battle tracks. The snare's second bar ends in an extra stroke, so
    /// the beat turns over every two bars.
    /// </summary>
    static Song Arcade() => new(160, Form(
        [Drum(Kick, "xxxx"), Drum(Snare, "..x...x.|..x...xo"), Drum(Hat, "ooxoooxoooxoooxo")],
        Riff(HardBass, "G1", "18181818"), Riff(Blip, "A3", "1358135813581358"),
        new("Am F G Em", Lead, "A4 C5 E5 A5 - E5 G5 A5 | F5 - C5 F5 - A5 G5 F5 | G5 - D5 B4 - D5 G5 B5 | G5 - E5 - B4 - - ."),
        new("F G C Am F G E E", Lead,
            "C6 A5 F5 A5 | B5 G5 D5 G5 | E5 G5 C6 B5 | A5 - E5 . | F5 A5 C6 A5 | D6 - B5 G5 | G#5 - B5 - | E5 - - .")))
    { Transpose = -2 };

    /// <summary>The groove alone, the verse twice, the chorus, a breakdown that echoes the verse, and the chorus with voices.</summary>
    static SongSection[] Form(Staff[] drums, Staff bass, Staff rhythm, Tune verse, Tune chorus)
    {
        // One stroke a bar, so the strings change with each chord. The choruses and the breakdown
        // share it.
        var pad = Chords(Strings, "G3", "x");
        // The tom fill takes up the end of every fourth bar. Sections are four or eight bars long,
        // so it leads into the next one; a section of another length would put it in the wrong
        // place.
        Staff[] band = [.. drums, bass, rhythm, Drum(Tom, ".|.|.|..........oxoxxx")];
        // Serves both choruses, so whatever is added here is heard twice; the last one only gains
        // the choir. The crash marks the first of every four bars. In the breakdown further down,
        // drums[0] plays alone, so a song must list at least one drum and put first the one that
        // can carry the beat.
        Staff[] fullBand = [.. band, pad, Drum(Crash, "x|.|.|."), chorus.Staff];
        return
        [
            new(verse.Harmony, [.. band, Drum(Crash, "x|.|.|.")]),
            new($"{verse.Harmony} {verse.Harmony}", [.. band, verse.Staff]),
            new(chorus.Harmony, fullBand),
            new(verse.Harmony, drums[0], bass with { Level = 0.7 }, pad, Melody(Piano, verse.Notes) with { Echo = 0.75 },
                Drum(Snare, ".|.|....o...|o.o.o.o.ooooxxxx")),
            new(chorus.Harmony, [.. fullBand, Chords(Choir, "C4", "x")]),
        ];
    }

    /// <summary>
    /// Harmony and Notes belong together bar by bar, one chord for each bar of notes. Form takes
    /// them separately: the harmony sets a section's chords, and the verse's notes return on the
    /// piano in the breakdown, whatever the tune's own instrument is.
    /// </summary>
    sealed record Tune(string Harmony, Instrument Instrument, string Notes)
    {
        /// <summary>
        /// The echo is the same as on the piano in the breakdown, so the verse keeps its character
        /// when it comes back there.
        /// </summary>
        public Staff Staff => Melody(Instrument, Notes) with { Echo = 0.75 };
    }
}
