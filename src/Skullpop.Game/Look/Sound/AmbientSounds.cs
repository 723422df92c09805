/*
 * Builds the looping rain, campfire and engine sounds and three thunderclaps out of synthesised
 * tones. Clips gives Mixdown.Loop a builder method and a length for each loop, while Thunder gives
 * Mixdown.OneShot finished tones. Rain and Campfire lay single events over noise from Bed, which
 * is spread by LoopSeconds, so the timing of those events has to suit that length.
 */
using static Skullpop.Engine.Tone;
using static Skullpop.Game.Look.Foley;
using Skullpop.Game.Core;

namespace Skullpop.Game.Look;

/// <summary>Weather, the campfire and the car.</summary>
static class AmbientSounds
{
    const int LoopSeconds = 16;
    /// <summary>
    /// A multiple of four, so the louder firing that comes every fourth time keeps its beat across
    /// the seam of the loop. 64 firings of 1/32 s make 2 s.
    /// </summary>
    const int Firings = 64;
    const double FiringSeconds = 1 / 32.0;

    public static IEnumerable<AudioClip> Clips =>
    [
        Mixdown.Loop(SoundList.sound_bgm_title_rain, LoopSeconds, Rain, Roles.Rain, Room.Small),
        Mixdown.Loop(SoundList.sound_lobby_amb_default, LoopSeconds, Campfire, Roles.Campfire, Room.Small),
        Mixdown.Loop(Sounds.CarEngine, Firings * FiringSeconds, Engine, Roles.Engine, Room.Dry),
        Thunder(SoundList.sound_title_Lighting_0, 1, 5000, 2.8),
        Thunder(SoundList.sound_title_Lighting_1, 2, 2400, 3.4),
        Thunder(SoundList.sound_title_Lighting_2, 3, 1100, 3.8),
    ];

    /// <summary>
    /// The drips come every 1.41 s, the last at 14.1 s, inside the 16 s loop. The remainder
    /// scatters their pitch: drip 3 gives 951 % 700 = 251, so 1051 Hz.
    /// </summary>
    static Tone[] Rain() =>
    [
        .. Bed(Noise(4).BandPass(3200, q: 0.4)).Gain(0.5), .. Bed(Noise(4).LowPass(420)).Gain(0.4),
        .. Bed(Crackle(140, 4).BandPass(2300, q: 4)),
        .. Repeat(11, 1.41, drip => [Bubble(800 + drip * 317 % 700, 0.03).Gain(0.12).Pan(drip % 3 * 0.6 - 0.6)]),
    ];

    static Tone[] Campfire() =>
    [
        .. Bed(Noise(4).LowPass(230).Tremolo(3.3, 0.3)).Gain(0.25), .. Bed(Crackle(9, 4).BandPass(2400, q: 1.2)),
        .. Bed(Crackle(3, 4).BandPass(750, q: 3)).Gain(0.6),
        .. Repeat(2, 8, gust => [Whoosh(320, 560 + 120 * gust, 9).Gain(0.2).Pan(gust - 0.5)]),
        .. Crickets(4300, 12, 1.13).Pan(0.7), .. Crickets(3850, 7, 1.7).Pan(-0.7).At(5.3),
    ];

    static Tone[] Crickets(double pitch, int chirps, double step) =>
        Repeat(chirps, step, _ => [Sine(pitch, 0.2).Tremolo(24, 1).Attack(0.03).Hold(0.6).Gain(0.03)]);

    /// <summary>Overlapping swells on either side, which add up to an even texture.</summary>
    static Tone[] Bed(Tone swell) =>
        Repeat(LoopSeconds, 1, i => [swell.Seed(i).Attack(2).Decay(1).Pan(i % 2 == 0 ? -0.6 : 0.6)]);

    static Tone[] Engine() => Repeat(Firings, FiringSeconds, firing =>
    [
        Saw(72, 0.07).Drive(2).LowPass(650, 200, 1.5).Attack(0.003).Gain(firing % 4 == 0 ? 1 : 0.7),
        Noise(0.04).Seed(firing).BandPass(520).Attack(0.003).Gain(0.3),
    ]);

    /// <summary>
    /// Each roll starts 0.27 s after the one before but is 0.3 s shorter, so all four die away
    /// almost together: for 2.8 s they end between 2.71 and 2.8 s. The time must stay above 0.9 s,
    /// or the last roll has no length left.
    /// </summary>
    static AudioClip Thunder(string name, int seed, double brightness, double time) => Mixdown.OneShot(name,
    [
        Crackle(2600, 0.5).Seed(seed).LowPass(brightness * 1.5, brightness / 3).Attack(0.01).Decay(2),
        Thump(42, 0.9).Gain(0.5).At(0.06),
        .. Repeat(4, 0.27, roll =>
        [
            Noise(time - 0.3 * roll).Seed(seed + roll).LowPass(brightness / (3 + 2 * roll), 80).Attack(0.05).Tremolo(4.7 + roll * 2.3, 0.5)
                .Gain(0.8 - 0.12 * roll).Pan(roll % 2 - 0.5),
        ]),
    ], Roles.Thunder, Room.Hall, punch: 1.5);
}
