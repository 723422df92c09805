/*
 * Composes the short tunes that mark wins, upgrades, rescues and defeats. Each entry in Clips
 * mixes melodies from Band's instruments with noises from Foley, and Jingle renders the result in
 * the hall at the normal or the small level. Roll and Riser lead up to a climax, Stack turns a
 * line of notes into a chord, and Finale joins chord, drum, crash and glints. The parts know
 * nothing of each other's length, so the offsets in Clips have to be kept in step with the
 * melodies by hand.
 */
using static Skullpop.Engine.Tone;
using static Skullpop.Game.Look.Band;
using static Skullpop.Game.Look.Foley;
using static Skullpop.Game.Core.SoundList;

namespace Skullpop.Game.Look;

/// <summary>Fanfares and laments. The rarer the event, the grander its tune.</summary>
static class Jingles
{
    /// <summary>
    /// A climax starts where its run-up ends. In the victory tune ten steps of 0.105 s, held ones
    /// included, fill 1.05 s, the roll has ten hits at the same step, and the finale comes at 1.05.
    /// Adding a note or changing a step means moving the finale and the roll as well. In the
    /// project survivor signal, i / 3 is a whole-number division that picks beeps 3 to 5, giving
    /// three short, three long and three short.
    /// </summary>
    public static IEnumerable<AudioClip> Clips =>
    [
        Jingle(sound_play_victory,
            [.. Brass.Play("G4 G4 G4 C5 - - Bb4 - D5 -", 0.105), .. Roll(10, 0.105), .. Finale("C4 G4 C5 E5").At(1.05)]),
        Jingle(sound_lobby_bgsfx_group_levelup,
            [.. Brass.Play("C4 E4 G4 C5 - G4", 0.11), .. Roll(12, 0.055), .. Finale("C4 G4 E5").At(0.66)]),
        Jingle(sound_agit_sfx_upgrade,
            [.. Repeat(3, 0.17, _ => [.. Knock(220).Gain(0.4), .. Anvil]), .. Bell.Play("C5 E5 G5 C6 - -", 0.07).At(0.52)]),
        Jingle(sound_lobby_sfx_play_day, [.. WarDrum.Gain(0.6), .. Stack(Bell, "A3 E4 A4", 1.2), .. Twang.Play(". E4 A4 - -", 0.16)]),
        Jingle(sound_lobby_sfx_restart, [Whoosh(300, 3000, 0.7).Gain(0.2), .. Guitar.Play("A3 E4 A4 C#5 E5 - - -", 0.09).At(0.2)]),
        Jingle(sound_lobby_sfx_relay, [.. Repeat(6, 0.05, i => [Bubble(300 + 90 * i).Gain(0.2)]), .. Bell.Play("G5 C6 E6", 0.08).At(0.3)]),
        Jingle(sound_survivor_sfx_levelup, [.. Marimba.Play("C5 E5 G5 C6", 0.055), .. Sparkle(4, 0.05).At(0.2)], small: true),
        Jingle(sound_survivor_sfx_levelup_bonus, [.. Bell.Play("D5 F#5 A5 D6 A5 D6 F#6", 0.06), .. Sparkle(7, 0.05).At(0.35)]),
        Jingle(sound_survivor_sfx_levelup_bonus_upgrade, [.. Anvil, .. Lead.Play("G4 C5 E5 G5 - -", 0.06), .. Sparkle(8, 0.05).At(0.2)]),
        Jingle(sound_survivor_sfx_survivor_upgrade, [Riser(0.6), .. Bell.Play("F4 A4 C5 G4 B4 D5", 0.09), .. Finale("C4 G4 E5").At(0.56)]),
        Jingle(sound_survivor_sfx_survivor_default, [Whoosh(700, 2600, 0.15).Gain(0.15), .. Marimba.Play(". G4 C5 E5", 0.08)], small: true),
        Jingle(sound_survivor_sfx_survivor_s, [Riser(0.3), .. Bell.Play("G4 B4 D5 G5", 0.07), .. Finale("G3 D4 B4").At(0.28)]),
        Jingle(sound_survivor_sfx_survivor_ss,
        [
            Riser(0.6), .. Stack(Brass, "Ab3 Eb4 C5", 0.24), .. Stack(Brass, "Bb3 F4 D5", 0.24).At(0.28), .. Roll(10, 0.056),
            .. Finale("C4 G4 E5 G5").At(0.56), .. Stack(Choir, "C5 E5 G5", 1.3).At(0.56),
        ]),
        Jingle(sound_sfx_care,
            [.. Bell.Play("C5 G5 C6 E6 G6 C7", 0.06), .. Stack(Choir, "C4 G4 E5", 0.7), .. Sparkle(12, 0.06).At(0.3)]),
        Jingle(sound_play_explore_sfx_boxfree, [.. Marimba.Play("G5 E5 G5 C6", 0.08), .. Sparkle(6, 0.05).At(0.25)], small: true),
        Jingle(sound_play_explore_sfx_rescue, [.. Guitar.Play("F3 C4 F4 A4", 0.04), .. Whistle.Play("C5 F5 A5 - G5 C6 - - -", 0.1)]),
        Jingle(sound_play_explore_sfx_project_survivor,
            [.. Repeat(9, 0.13, i => [Sine(880, i / 3 == 1 ? 0.11 : 0.05).Attack(0.004).Hold(0.7).Gain(0.2)]), .. WarDrum], small: true),
        Jingle(sound_play_explore_sfx_go, [Whoosh(600, 3000, 0.3).Gain(0.2), .. Lead.Play("E5 . A5 -", 0.07), .. Tom], small: true),
        Jingle(sound_play_common_sfx_playerdead, [.. WarDrum, .. Splat(0.25).Gain(0.4), .. Twang.Play("E3 Eb3 D3 A2 - - -", 0.2)]),
        Jingle(sound_play_explore_sfx_result_infection,
            [.. Repeat(3, 0.6, _ => [.. Kick, .. Kick.Gain(0.6).At(0.18)]), .. Stack(Choir, "A3 Bb3 Eb4 E5", 1.5)]),
        Jingle(sound_play_explore_sfx_result_timeover, [.. WarDrum, .. Clang(147, 1.8).Gain(0.5), .. Brass.Play("E4 C4 A3 - - -", 0.22)]),
    ];

    /// <summary>A quieter one is made for what is heard often: a level up, a free box, the way out.</summary>
    static AudioClip Jingle(string name, Tone[] tones, bool small = false) =>
        Mixdown.OneShot(name, tones, small ? Roles.SmallJingle : Roles.Jingle, Room.Hall);

    /// <summary>
    /// The attack takes the whole length, so the noise grows until it stops dead. The finales come
    /// in slightly before that, at 0.56 s for a riser of 0.6 s, and cover the cut.
    /// </summary>
    static Tone Riser(double time) => Noise(time).BandPass(500, 6000, 2).Attack(time).Gain(0.14);

    /// <summary>
    /// A crescendo: the gain climbs evenly from 0.15 and stays just short of 0.45, so the finale
    /// can still top it. With ten hits the last has 0.42.
    /// </summary>
    static Tone[] Roll(int hits, double step) => Repeat(hits, step, hit => Snare.Gain(0.15 + 0.3 * hit / hits));

    /// <summary>
    /// Plays each note on its own from time zero, so they sound as a chord and not as a melody. The
    /// names must be parted by exactly one space, as a double one would yield an empty note.
    /// </summary>
    static Tone[] Stack(Instrument instrument, string notes, double time) =>
        [.. notes.Split(' ').SelectMany(note => instrument.Play(note, time))];

    /// <summary>
    /// Everything strikes at time zero, so the caller's At moves the whole climax to the end of the
    /// run-up. Brass and drum are lowered to leave room for the crash and for each other.
    /// </summary>
    static Tone[] Finale(string notes) => [.. Stack(Brass, notes, 0.9).Gain(0.7), .. WarDrum.Gain(0.7), .. Crash, .. Sparkle(10, 0.07)];
}
