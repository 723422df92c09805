/*
 * Writes seven pieces of music as text and turns each into a named clip. Every song is a list of
 * sections, and a section pairs a string of chords with the staffs played over it: riffs, chord
 * patterns and drums as step patterns, melodies as notes with bars parted by "|". Clips gives each
 * song its name, loudness role and room, and Sounds collects the result by name. Theme and
 * ThemeChords are shared by the title, the story and the game over, so a change to either is heard
 * in three songs.
 */
using static Skullpop.Engine.Staff;
using static Skullpop.Game.Look.Band;
using Skullpop.Game.Core;

namespace Skullpop.Game.Look;

/// <summary>The music outside battle. The title's tune comes back in the story and, slowed, at the game's end.</summary>
static class SceneMusic
{
    /// <summary>
    /// Eight bars of eight steps, one bar for each chord of ThemeChords, and each bar starts on a
    /// note of its chord: A4 over Am, C5 over F, up to G#4 over the last E. Change notes and chords
    /// together.
    /// </summary>
    const string Theme = "A4 - - - - - E4 A4 | C5 - - - B4 - A4 - | F4 - - - - - A4 D5 | B4 - - - - - - . |"
        + "A4 - - - - - E4 A4 | C5 - - - D5 - E5 - | F5 - - E5 D5 - A4 - | G#4 - - - B4 - - .";
    const string ThemeChords = "Am F Dm E Am F Dm E";

    /// <summary>
    /// Map and Result use Room.Hall instead, so a change here reaches the other five songs.
    /// </summary>
    static readonly Room Night = new(0.32, 2.2);

    /// <summary>
    /// The names must be unique among all clips of the game, since Sounds puts them in a dictionary
    /// that throws on a duplicate. A role sets the loudness of the whole loop, so Level in a staff
    /// only balances it against the others.
    /// </summary>
    public static IEnumerable<AudioClip> Clips =>
    [
        Title().ToClip(SoundList.sound_bgm_title_default, Roles.TitleMusic, Night),
        Story().ToClip(SoundList.sound_bgm_synopsis_default, Roles.SceneMusic, Night),
        Camp().ToClip(SoundList.sound_bgm_lobby, Roles.SceneMusic, Night),
        Map().ToClip(SoundList.sound_bgm_map, Roles.SceneMusic, Room.Hall),
        Result().ToClip(SoundList.sound_bgm_play_explore_result, Roles.SceneMusic, Room.Hall),
        Defeat().ToClip(SoundList.sound_bgm_play_explore_over, Roles.SceneMusic, Night),
        GameOver().ToClip(SoundList.soound_bgm_lobby_gameover, Roles.SceneMusic, Night),
    ];

    /// <summary>
    /// Names no harmony of its own: the chords come from the section it is put in, so one pad
    /// serves them all.
    /// </summary>
    static Staff Pad => Chords(Strings, "G3", "x");

    static Song Title()
    {
        // Both sections spread these same staffs, which works because riffs and chord patterns
        // take their harmony from the section.
        Staff[] backing = [Pad, Riff(SoftBass, "E1", "8--8--5-"), Drum(WarDrum, "x.....o.|x...o.oo")];
        return new(84,
            new(ThemeChords, [.. backing, Melody(Twang, Theme) with { Echo = 0.75 }]),
            new("F G Am Am Dm Am Bb E",
            [
                .. backing, Chords(Choir, "C4", "x"), Riff(Guitar, "E2", "158t85t8"), Drum(Snare, "..o...o.") with { Level = 0.7 },
                Drum(Shaker, "xoxoxoxo"),
                Melody(Whistle, "C5 - F5 A5 | G5 - D5 G5 | E5 - - - | . A5 G5 E5 | F5 - A5 F5 | E5 - C5 A4 | D5 - F5 D5 | B4 - G#4 ."),
            ]))
        { Transpose = -2 };
    }

    /// <summary>
    /// Has no Transpose, so the theme sounds as written here, two steps above the title's.
    /// </summary>
    static Song Story() => new(66,
        new("Am F Dm E", Pad, Riff(Piano, "E2", "158t8-5-"), Melody(Bell, "E5 - . . | . . C5 . | A5 - . . | . . G#5 .") with { Echo = 1 }),
        new(ThemeChords, Pad, Riff(Piano, "E2", "1-5-8-5-") with { Level = 0.7 }, Melody(Piano, Theme), Drum(Kick, "oo......")));

    static Song Camp()
    {
        // Six and three steps to the bar, to fit Beats = 3 below; a pattern of eight would not
        // line up with the melodies.
        Staff[] backing = [Riff(Guitar, "E2", "158t85"), Riff(SoftBass, "A1", "1--") with { Level = 0.7 }];
        const string Verse = "E5 - - - D5 C5 | E5 - - - G4 - | A4 - - C5 F5 - | E5 - - - - . |"
            + "D5 - - E5 F5 - | E5 - C5 - A4 - | B4 - - A4 G#4 B4 | A4 - - - - .";
        const string Refrain = "A5 - G5 | G5 - D5 | E5 G5 C6 | A5 - . | F5 A5 F5 | E5 - C5 | D5 F5 D5 | B4 - .";
        // The first and last sections share their chords because both carry Verse, first on the
        // piano, then softer and with echo on Twang.
        return new(80,
            new("Am C F C Dm Am E Am", [.. backing, Melody(Piano, Verse)]),
            new("F G C Am Dm Am Dm E", [.. backing, Pad, Melody(Whistle, Refrain) with { Level = 0.7 }, Drum(Shaker, "o.xox.")]),
            new("Am Em F C Dm Am E E", [.. backing, Melody(Bell, ". E5 A5 | B5 . . | . C6 A5 | G5 . . | . F5 A5 | E5 . . | G#5 . . | .")]),
            new("Am C F C Dm Am E Am", [.. backing, Pad, Melody(Twang, Verse) with { Level = 0.6, Echo = 1 }, Drum(Rim, ".oo")]))
        { Beats = 3, Transpose = -2 };
    }

    static Song Map()
    {
        // The bass figure is two bars long, parted by "|", while the drum patterns beside it
        // repeat after one.
        Staff[] backing =
            [Riff(SoftBass, "G1", "1..1..5.|1..1.585"), Drum(Kick, "o..o...."), Drum(Rim, "..x...xo"), Drum(Shaker, "xoxoxoxo")];
        return new(100,
            new("Am Am F E Am Am Dm E",
            [
                .. backing, Riff(Marimba, "E3", "1.58.5t8") with { Level = 0.6 },
                Melody(Twang, ". . E4 G4 A4 - - - | . C5 B4 G4 A4 - - - | . . A4 C5 F4 - - - | E4 - . .") with { Echo = 0.75 },
            ]),
            new("Dm Am Dm Am F G E E",
            [
                .. backing, Pad, Chords(Guitar, "A3", "..o...o."),
                Melody(Whistle, "D5 - F5 A5 | E5 - - . | D5 F5 E5 D5 | C5 - A4 . | A4 C5 F5 - | G5 - D5 - | E5 - - - | G#4 - B4 ."),
            ]))
        { Transpose = 3 };
    }

    static Song Result()
    {
        Staff[] backing =
        [
            Riff(SoftBass, "G1", "1.5.8.5."), Chords(Guitar, "G3", "..o..oo."), Drum(Kick, "o...o..."), Drum(Rim, "..x...x."),
            Drum(Shaker, "xoxoxoxo"),
        ];
        // Eight bars for the eight chords of the first section, coming to rest on C5 over the
        // closing C.
        const string Whistled = "E5 - G5 - C6 - G5 - | A5 - - G5 E5 - - . | F5 - A5 - C6 - A5 F5 | G5 - - - D5 - - . |"
            + "E5 - G5 - C6 - G5 - | A5 - - G5 E5 - C5 - | D5 - G5 F5 E5 - D5 - | C5 - - - . . . .";
        // The second section ends on G, which leads back to the C that opens the loop.
        return new(112,
            new("C Am F G C Am G C", [.. backing, Melody(Whistle, Whistled)]),
            new("F C Dm G F C D G", [.. backing, Chords(Organ, "E3", "o"), Riff(Marimba, "F4", "1.358.5.|8.531.3.")]))
        { Swing = 0.3 };
    }

    /// <summary>
    /// The inner "with" applies to the bell melody alone, while Transpose in the outer braces
    /// shifts the whole song.
    /// </summary>
    static Song Defeat() => new(62,
        new SongSection("Am Bb Am E Am Bb Dm E", Pad, Riff(SoftBass, "E1", "8"), Drum(Kick, "xo......xo......") with { Level = 0.6 },
            Melody(Bell, "E5 - C5 - | D5 - Bb4 - | C5 - A4 - | G#4 - - . | E5 - A5 - | F5 - D5 - | F5 - A4 - | B4 - - .")
                with
            { Echo = 0.5 }))
    { Transpose = -4 };

    /// <summary>
    /// The title's theme at 54 against 84 there, and three steps lower (-5 against -2). The bell
    /// figure "8|." sounds in one bar and rests in the next.
    /// </summary>
    static Song GameOver() => new(54,
        new SongSection(ThemeChords, Chords(Choir, "G3", "x"), Riff(SoftBass, "E1", "8"), Riff(Bell, "E2", "8|.") with { Level = 0.8 },
            Melody(Piano, Theme) with { Level = 1.3, Echo = 1 }))
    { Transpose = -5 };
}
