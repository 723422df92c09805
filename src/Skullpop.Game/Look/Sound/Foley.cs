/*
 * Holds the small noises that effects, ambience and jingles are layered from. Each method returns
 * fresh tones that start at zero, and callers place and level them with At and Gain. Repeat is the
 * shared way to make a series, and Sparkle is built on it. Many sounds elsewhere rest on these
 * recipes, so a change here is heard in all of them.
 */
using static Skullpop.Engine.Tone;

namespace Skullpop.Game.Look;

/// <summary>Everyday noises that the effects are put together from.</summary>
static class Foley
{
    /// <summary>
    /// Drops quickly from 2.8 times the pitch, so 70 Hz starts at 196 Hz; the fall makes the blow
    /// and the pitch is where it settles.
    /// </summary>
    public static Tone Thump(double pitch, double time) => Sine(pitch * 2.8, time).To(pitch, 7);

    public static Tone Bubble(double pitch, double time = 0.07) => Sine(pitch, time).To(pitch * 2.1, 1).Attack(0.003).Decay(2);

    /// <summary>
    /// The attack takes 45 % of the time, so the noise swells and fades like something passing, at
    /// any length.
    /// </summary>
    public static Tone Whoosh(double from, double to, double time) => Noise(time).BandPass(from, to, 1.6).Attack(time * 0.45).Decay(2);

    public static Tone[] Tap(double pitch) =>
        [Sine(pitch * 1.3, 0.07).To(pitch, 8).Decay(4), Noise(0.012).BandPass(pitch * 4, q: 1.5).Gain(0.3)];

    public static Tone[] Knock(double pitch) =>
        [Sine(pitch * 1.4, 0.11).To(pitch, 9).Decay(4), Noise(0.07).BandPass(pitch * 3.7, q: 5).Decay(4).Gain(0.7)];

    public static Tone[] Latch(double pitch) =>
        [Noise(0.035).BandPass(pitch, q: 4).Decay(4), Sine(pitch * 0.6, 0.05).Fm(1.47, 2).Decay(5).Gain(0.4), Thump(150, 0.04).Gain(0.3)];

    /// <summary>
    /// The upper partials are not whole multiples of the pitch, which makes it sound like metal,
    /// and the higher they lie the sooner they die.
    /// </summary>
    public static Tone[] Clang(double pitch, double time) =>
    [
        Sine(pitch, time).Fm(1.41, 1.6).Decay(5).Gain(0.7),
        Sine(pitch * 2.76, time * 0.7).Decay(5).Gain(0.4),
        Sine(pitch * 5.4, time * 0.4).Decay(5).Gain(0.2),
        Noise(0.02).BandPass(3500).Gain(0.6),
    ];

    public static Tone[] Creak(double pitch, double time) =>
        [Saw(pitch, time).To(pitch * 1.9, 1).Rough(0.12).BandPass(900, 1300, 6).Attack(time * 0.3).Decay(1).Gain(0.5)];

    public static Tone[] Splat(double time) =>
    [
        Noise(time).BandPass(2200, 450, 2.5).Tremolo(47, 0.7).Decay(2),
        Crackle(350, time * 1.3).BandPass(1700, 700, 5).Decay(2).Gain(0.6),
    ];

    /// <summary>
    /// The two long noises need different seeds: with the same grain on both sides the blast would
    /// draw together in the middle.
    /// </summary>
    public static Tone[] Boom(double time) =>
    [
        Noise(0.05).Drive(3).Gain(0.7),
        Sine(150, time * 0.6).To(36, 6).Drive(2),
        Noise(time).LowPass(4200, 110).Gain(0.9).Pan(-0.4),
        Noise(time).Seed(1).LowPass(3000, 90).Tremolo(17, 0.4).Gain(0.9).Pan(0.4),
        Crackle(130, time * 0.8).BandPass(2600, 1100, 2).Attack(0.15).Decay(2).Gain(0.25).At(0.1),
    ];

    /// <summary>High glints that jump about a pentatonic scale.</summary>
    public static Tone[] Sparkle(int count, double step)
    {
        // The order leaps up and down instead of climbing, and starts over after seven glints. The
        // gain falls from 0.07 towards 0.02; in a run of ten the last has 0.025.
        double[] pitches = [2093, 3136, 2637, 4186, 2349, 3520, 5274];
        return Repeat(count, step, i => [Sine(pitches[i % pitches.Length], 0.25).Gain(0.07 - 0.05 * i / count).Pan(i % 2 - 0.5)]);
    }

    /// <summary>
    /// Moves the sound for index i by i times step, on top of any offsets inside it. A count of
    /// zero gives no tones, and a negative one throws.
    /// </summary>
    public static Tone[] Repeat(int count, double step, Func<int, Tone[]> sound) =>
        [.. Enumerable.Range(0, count).SelectMany(i => sound(i).At(i * step))];
}
