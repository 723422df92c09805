/*
 * Builds the one-shot sounds of the screens from small synthesized tones. Each group lists its
 * clips as a name and an array of tones, where At delays a tone, Gain weighs it against its
 * neighbours, and Repeat lays out a series. Soft, Clear, Big and Alarm then choose the role, room
 * and punch and hand the tones to Mixdown.OneShot. Sounds reads Clips twice, for its dictionary
 * and for the names in ScreenCues, so a name must be unique in the game and match what callers ask
 * for exactly.
 */
using static Skullpop.Engine.Tone;
using static Skullpop.Game.Look.Band;
using static Skullpop.Game.Look.Foley;
using static Skullpop.Game.Core.SoundList;

namespace Skullpop.Game.Look;

/// <summary>Buttons, notices and the things that are handled on the screens. What is heard most often is softest.</summary>
static class ScreenSounds
{
    public static IEnumerable<AudioClip> Clips => [.. Buttons, .. Warnings, .. Title, .. Camp, .. Survivors, .. Boxes];

    /// <summary>
    /// Most of these are a short tap or latch followed by a second one at another pitch: opening
    /// goes up from 520 to 780, closing down from 590 to 390. In btn_researcher five bubbles climb
    /// from 330 to 770, and the bell answers at 0.28, after the last has begun at 0.22.
    /// </summary>
    static IEnumerable<AudioClip> Buttons =>
    [
        Soft(sound_common_btn_default_open, [.. Tap(520), .. Tap(780).Gain(0.8).At(0.05)]),
        Soft(sound_common_btn_default_close, [.. Tap(590).Gain(0.8), .. Tap(390).At(0.05)]),
        Soft(sound_common_btn_default_tap, [.. Tap(660), Whoosh(2000, 3500, 0.06).Gain(0.15)]),
        Soft(sound_common_btn_default_option, [.. Latch(2200).Gain(0.5), .. Tap(880).At(0.03)]),
        Soft(sound_common_btn_default_action, [.. Knock(260).Gain(0.4), .. Marimba.Play("E5 A5", 0.06)]),
        Soft(sound_common_sfx_tooltip, [Bubble(620, 0.08)]),
        Soft("btn_default", Tap(560)),
        Soft("intro_button", [Whoosh(1400, 3800, 0.16).Gain(0.5), .. Tap(440).At(0.08)]),
        Soft("sfx_swap", [.. Latch(1700), Whoosh(900, 2800, 0.12).Gain(0.4), .. Latch(2500).At(0.11)]),
        Clear("btn_researcher", [.. Repeat(5, 0.055, i => [Bubble(330 + 110 * i).Gain(0.25)]), .. Bell.Play("E6", 0.1).At(0.28)]),
    ];

    /// <summary>
    /// Beeps without At sound together, as the 622 and 440 of btn_warning_ do, while the 330 of
    /// sound_common_sfx_warning follows its 466. The tooltip's warning goes through Soft, so it
    /// stays at a button's loudness. The infection alarm alternates 740 and 523, each 0.2 long and
    /// 0.22 apart, which leaves a short gap between beeps.
    /// </summary>
    static IEnumerable<AudioClip> Warnings =>
    [
        Soft(sound_common_sfx_tooltip_warning, [.. Beep(233, 0.1), .. Beep(185, 0.17).At(0.11)]),
        Alarm(sound_common_sfx_warning, Repeat(2, 0.3, _ => [.. Beep(466, 0.13), .. Beep(330, 0.15).At(0.13)]), Room.Small),
        Alarm("btn_warning_", Repeat(3, 0.26, _ => [.. Beep(622, 0.17), .. Beep(440, 0.17)]), Room.Small),
        Alarm("btn_warning_timeover_infection", Repeat(4, 0.22, i => Beep(i % 2 == 0 ? 740 : 523, 0.2)), Room.Small),
        Alarm(sound_lobby_sfx_warning, Repeat(3, 0.28, _ => Clang(587, 0.7)), Room.Small),
        Alarm(sound_play_explore_sfx_warning, [.. WarDrum, .. Repeat(3, 0.62, _ => [Siren(0.6).Gain(0.35)])], Room.Hall),
    ];

    /// <summary>
    /// In sound_title_sfx_title_in the whoosh lasts 0.35 and the boom and clang strike at 0.25, so
    /// the blow lands before the rush has died away.
    /// </summary>
    static IEnumerable<AudioClip> Title =>
    [
        Big(sound_title_start, [.. Latch(1400), .. Latch(2000).At(0.11), .. Boom(0.8).At(0.25), .. Twang.Play("A2", 1).Gain(2).At(0.25)]),
        Big(sound_title_sfx_title_in, [Whoosh(200, 1800, 0.35).Gain(0.5), .. Boom(1.3).At(0.25), .. Clang(110, 1.6).Gain(0.6).At(0.25)]),
        Soft(sound_selectgun_flicking, [Whoosh(800, 3000, 0.14), .. Tap(700).Gain(0.5).At(0.09)]),
        Clear(sound_selectgun_select, [.. Latch(1500), .. Latch(2300).At(0.12), .. Bell.Play("A5 E6", 0.07).Gain(2).At(0.14)]),
    ];

    /// <summary>
    /// The remainder scatters pitches in a fixed, repeatable way; it binds before the plus. For the
    /// water, 380 + i * 173 % 420 gives 380, 553, 726, 479, 652 and 405. Seed(i) gives the farm's
    /// two crackles different seeds, and the fence's clangs fade as 0.8, 0.4, 0.27 and so on.
    /// </summary>
    static IEnumerable<AudioClip> Camp =>
    [
        Soft(sound_lobby_btn_slide, [Whoosh(500, 1700, 0.2), .. Knock(240).Gain(0.6).At(0.17)]),
        Clear(sound_lobby_btn_start, [.. Latch(1600).Gain(0.6), .. Tom.At(0.03), .. WarDrum.At(0.15)]),
        Clear(sound_lobby_btn_well, [.. Creak(70, 0.25), Bubble(310, 0.13).At(0.26), Bubble(520).Gain(0.4).At(0.38)]),
        Clear(sound_lobby_btn_water, [Whoosh(700, 1800, 0.4).Gain(0.35), .. Repeat(6, 0.06, i => [Bubble(380 + i * 173 % 420)])]),
        Clear(sound_lobby_btn_home, [.. Repeat(2, 0.13, _ => Knock(170)), .. Creak(95, 0.3).Gain(0.6).At(0.27)]),
        Clear(sound_lobby_btn_storage, [Noise(0.25).BandPass(480, q: 3).Tremolo(32, 0.7).Hold(0.6).Gain(0.5), .. Knock(130).At(0.23)]),
        Clear(sound_lobby_btn_farm, Repeat(2, 0.2, i => [Crackle(1500, 0.17).Seed(i).BandPass(2200, 900), Thump(100, 0.08).Gain(0.6)])),
        Clear(sound_lobby_btn_fence, [.. Knock(190), .. Repeat(5, 0.05, i => Clang(930 + i * 211 % 400, 0.12).Gain(0.8 / (1 + i)))]),
        Clear(sound_play_explore_go, [.. Knock(110), .. Latch(1200), Rev(0.75).At(0.12)]),
        Big(sound_play_arcade_btn_battle, [.. Repeat(2, 0.17, _ => Clang(880, 0.9)), .. WarDrum]),
        Clear(sound_common_bgsfx_search, Repeat(3, 0.45, _ => [Sine(1175, 0.5).Attack(0.005).Decay(5)])),
    ];

    /// <summary>
    /// Gain and At after a Repeat act on the whole series: the three beeps that end the search
    /// start at 1, 1.12 and 1.24, as its noise runs out at 1.3.
    /// </summary>
    static IEnumerable<AudioClip> Survivors =>
    [
        Clear(sound_survivor_btn_leader, [.. Snare.Gain(0.5), .. Brass.Play("G4 C5 - -", 0.08)]),
        Soft(sound_survivor_btn_refresh,
            Repeat(6, 0.04, i => [Noise(0.03).BandPass(1500 + 350 * i, q: 2), .. Tap(400 + 70 * i).Gain(0.4)])),
        Clear(sound_survivor_sfx_cure, [Whoosh(5000, 2500, 0.25).Gain(0.12), .. Bell.Play("F5 A5 C6 G6", 0.09).At(0.15)]),
        Clear(sound_survivor_sfx_delete, [.. Piano.Play("E4 C4 A3", 0.15), .. Creak(80, 0.35).Gain(0.3), .. Knock(95).Gain(0.6).At(0.45)]),
        Clear(sound_survivor_sfx_search,
        [
            Noise(1.3).BandPass(900, 2400, 3).Tremolo(11, 0.6).Attack(0.1).Hold(0.6).Gain(0.5),
            Sine(700, 1.2).Vibrato(1.7, 0.4).Attack(0.3).Decay(1).Gain(0.15), .. Repeat(3, 0.12, _ => Beep(1047, 0.07)).Gain(0.3).At(1),
        ]),
    ];

    /// <summary>
    /// The roulette has 45 clicks, timed by PegTime so that they spread out as the wheel slows: the
    /// first two come at about 0.02 and 0.07, the last two at 3.27 and 3.58. The half peg keeps the
    /// last click short of the full turn, which ends at 4. The pitch sinks from 950 to 686
    /// meanwhile.
    /// </summary>
    static IEnumerable<AudioClip> Boxes =>
    [
        Clear(sound_play_common_sfx_dropitem, [Bubble(420).Gain(0.3), .. Bell.Play("B5 E6", 0.07).At(0.03)]),
        Clear(sound_play_explore_sfx_boxmix_start,
            Repeat(3, 0.09, i => [Whoosh(600, 1800, 0.1).Gain(0.4), .. Knock(170 + 25 * i).At(0.07)])),
        Clear(sound_play_explore_sfx_boxmix, Shuffle(8)),
        Clear(sound_play_explore_sfx_boxmix_end, [.. Shuffle(5), .. Knock(120).At(0.55)]),
        Clear(sound_play_explore_btn_boxopen, [.. Crate, .. Bell.Play("C6 E6 G6", 0.06).Gain(2).At(0.14)]),
        Clear(sound_play_explore_btn_boxopen_bullet,
            [.. Crate, .. Repeat(7, 0.05, i => Clang(1900 + i * 431 % 900, 0.15)).Gain(0.4).At(0.12)]),
        Soft(sound_strongbox_drag_up_down, Latch(3000)),
        Big(sound_strongbox_select, [.. Latch(1800), .. Knock(140).At(0.07), .. Latch(1100).At(0.07)]),
        Clear(sound_strong_box_fail_soundd, [.. Repeat(2, 0.1, _ => Latch(900)), .. Beep(139, 0.4).Gain(0.6).At(0.22)]),
        Big(soudn_strong_box_open,
            [.. Latch(1300), .. Clang(160, 0.5).At(0.1), .. Creak(60, 0.5).At(0.2), .. Sparkle(9, 0.06).Gain(4).At(0.5)]),
        Clear(sound_roulette_sfx_rotate, [.. Enumerable.Range(0, 45).SelectMany(peg => Tap(950 - 6 * peg).At(PegTime((peg + 0.5) / 45)))]),
    ];

    /// <summary>
    /// The lid, shared by both box openings, which lay their bells or clangs over the creak while
    /// it still sounds.
    /// </summary>
    static Tone[] Crate => [Crackle(900, 0.12).BandPass(1200, q: 2), .. Knock(150), .. Creak(110, 0.14).At(0.04)];

    /// <summary>
    /// The quietest of the four, at -26 LUFS, for what is pressed again and again.
    /// </summary>
    static AudioClip Soft(string name, Tone[] tones) => Mixdown.OneShot(name, tones, Roles.Button, Room.Small);

    /// <summary>
    /// Four LUFS above Soft and of higher priority, for sounds that tell the player something has
    /// happened.
    /// </summary>
    static AudioClip Clear(string name, Tone[] tones) => Mixdown.OneShot(name, tones, Roles.Notice, Room.Small);

    /// <summary>
    /// Takes the larger room and a punch, and its role is on call, unlike those of the other three.
    /// </summary>
    static AudioClip Big(string name, Tone[] tones) => Mixdown.OneShot(name, tones, Roles.Event, Room.Hall, punch: 1);

    /// <summary>
    /// At most one of the same alarm plays at a time. The room is left to the caller because the
    /// explore warning uses the hall.
    /// </summary>
    static AudioClip Alarm(string name, Tone[] tones, Room room) => Mixdown.OneShot(name, tones, Roles.Warning, room, punch: 1);

    /// <summary>
    /// The filter follows the pitch, so beeps keep the same colour high or low. At 440 it sits at
    /// 1760, which passes the square wave's third harmonic at 1320 and dulls the fifth at 2200.
    /// </summary>
    static Tone[] Beep(double pitch, double time) => [Square(pitch, time).LowPass(pitch * 4).Attack(0.006).Hold(0.4).Decay(2)];

    static Tone Siren(double time) => Saw(310, time).To(520, 3).Detune(0.012).LowPass(1900).Attack(0.05).Hold(0.7).Decay(1);

    /// <summary>
    /// The pitch climbs from 38 to 95 while the filter opens from 400 to 1100, so the engine grows
    /// brighter as it speeds up.
    /// </summary>
    static Tone Rev(double time) => Saw(38, time).To(95, 1.5).Rough(0.3).Drive(3).LowPass(400, 1100).Attack(0.12).Hold(0.4).Decay(1.5);

    /// <summary>
    /// One move every 0.1, swishing left and right in turn, since i % 2 - 0.5 is -0.5 or 0.5. The
    /// knocks vary as 200, 247, 204, 251, 208. Five moves are over by about 0.5, just before the
    /// closing knock that boxmix_end adds at 0.55.
    /// </summary>
    static Tone[] Shuffle(int moves) =>
        Repeat(moves, 0.1, i => [Whoosh(700, 2000, 0.1).Gain(0.5).Pan(i % 2 - 0.5), .. Knock(200 + i * 47 % 90).Gain(0.6).At(0.06)]);

    /// <summary>When a slowing wheel has turned that share of its way.</summary>
    static double PegTime(double share) => 4 * (1 - Math.Sqrt(1 - share));
}
