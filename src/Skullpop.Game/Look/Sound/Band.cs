/*
 * Defines the shared instruments as functions from a pitch and a note length to tones, and the
 * drums as ready-made tone arrays. Jingles and battle tracks play the instruments through Play or
 * through staffs, and place the drums directly or by pattern. Most instruments sound longer than
 * the length they are given, so that notes run into one another. The gains are balanced against
 * each other, so a change to one shifts the mix of every tune that uses it.
 */
using static Skullpop.Engine.Tone;

namespace Skullpop.Game.Look;

/// <summary>The instruments and drums that music and jingles share, at levels that sit well together.</summary>
static class Band
{
    /// <summary>
    /// Rings 0.9 s past the note's length, so the notes of a quick run pile up into a chord.
    /// </summary>
    public static readonly Instrument Guitar = (pitch, time) =>
        [Plucked(pitch, time + 0.9).Decay(2).LowPass(3800, 1400).Gain(0.34).Pan(-0.25)];

    public static readonly Instrument Twang = (pitch, time) =>
        [Plucked(pitch, time + 0.5).Drive(5).Hold(0.3).Decay(1.5).Tremolo(6, 0.3).LowPass(3600, 1800, 1.3).Gain(0.36).Pan(0.15)];

    /// <summary>Distorted fifths, doubled left and right.</summary>
    public static readonly Instrument PowerChord = (pitch, time) =>
    [
        Saw(pitch, time + 0.03).Detune(0.498).Drive(6).Attack(0.004).Hold(0.5).Decay(1.5).LowPass(3200, 1300).Gain(0.17).Pan(-0.7),
        Saw(pitch * 1.004, time + 0.03).Detune(0.5).Drive(5).Attack(0.004).Hold(0.5).Decay(1.5).LowPass(2600, 1100).Gain(0.17).Pan(0.7),
    ];

    /// <summary>
    /// The quiet upper tone lasts 0.35 s however long the note is, so it colours only the strike.
    /// At 2.002 times the pitch it lies just off the octave and beats slowly against it.
    /// </summary>
    public static readonly Instrument Piano = (pitch, time) =>
    [
        Sine(pitch, time + 0.9).Fm(1, 1.5).Attack(0.004).Gain(0.24).Pan(0.15),
        Triangle(pitch * 2.002, 0.35).Attack(0.003).Gain(0.05),
    ];

    /// <summary>
    /// The modulation is capped at 0.9 and shrinks above about 611 Hz, which keeps high notes from
    /// turning harsh: at 1100 Hz it is 0.5.
    /// </summary>
    public static readonly Instrument Bell = (pitch, time) =>
        [Sine(pitch, time + 0.6).Fm(3.5, Math.Min(0.9, 550 / pitch)).Decay(4).Gain(0.2), Sine(pitch * 2, 0.3).Gain(0.05)];

    /// <summary>
    /// Ignores the note's length: a held note sounds no longer than a short one.
    /// </summary>
    public static readonly Instrument Marimba = (pitch, _) =>
        [Sine(pitch, 0.32).Attack(0.002).Decay(4).Gain(0.32), Sine(pitch * 4, 0.07).Gain(0.1)];

    /// <summary>
    /// The extra 0.6 s leaves room for the slow attacks of 0.4 and 0.5 s even on a very short note.
    /// The two sides differ by 0.3 % in pitch, which spreads the sound.
    /// </summary>
    public static readonly Instrument Strings = (pitch, time) =>
    [
        Saw(pitch, time + 0.6).Detune(0.005).Attack(0.4).Hold(0.65).Decay(1.5).LowPass(1300, 900).Gain(0.065).Pan(-0.6),
        Saw(pitch * 0.997, time + 0.6).Vibrato(4.6, 0.003).Attack(0.5).Hold(0.65).Decay(1.5).LowPass(1100).Gain(0.05).Pan(0.6),
    ];

    public static readonly Instrument Choir = (pitch, time) =>
        [Saw(pitch, time + 0.5).Detune(0.006).Says(Vowel.Oh, Vowel.Ah).Vibrato(5, 0.005).Attack(0.3).Hold(0.6).Decay(1.5).Gain(0.13)];

    /// <summary>
    /// Tremolo on one side and vibrato on the other share the rate of 6.5, so the two halves sway
    /// together; change both or neither.
    /// </summary>
    public static readonly Instrument Organ = (pitch, time) =>
    [
        Square(pitch, time + 0.04).Attack(0.008).Hold(0.75).Tremolo(6.5, 0.25).LowPass(2000).Gain(0.08).Pan(-0.3),
        Sine(pitch * 2, time + 0.04).Attack(0.008).Hold(0.75).Vibrato(6.5, 0.004).Gain(0.05).Pan(0.3),
    ];

    /// <summary>
    /// The filter follows the pitch, from seven times down to three times, so low and high notes
    /// keep the same colour. At 200 Hz it closes from 1400 to 600 Hz.
    /// </summary>
    public static readonly Instrument Brass = (pitch, time) =>
        [Saw(pitch, time + 0.12).Detune(0.004).Attack(0.025).Hold(0.55).Decay(2).LowPass(pitch * 7, pitch * 3, 1.1).Gain(0.27)];

    /// <summary>
    /// Starts 2.5 % flat and slides up to the note, as a whistler does.
    /// </summary>
    public static readonly Instrument Whistle = (pitch, time) =>
        [Triangle(pitch * 0.975, time + 0.15).To(pitch, 25).Vibrato(5.4, 0.008).Attack(0.05).Hold(0.6).Decay(1.5).Gain(0.19).Pan(0.2)];

    public static readonly Instrument Lead = (pitch, time) =>
        [Square(pitch, time + 0.06).Detune(0.006).Vibrato(5.5, 0.004).Attack(0.008).Hold(0.6).Decay(2).LowPass(3800, 1900).Gain(0.23)];

    public static readonly Instrument Blip = (pitch, time) =>
        [Saw(pitch, time + 0.1).Detune(0.007).Attack(0.002).Decay(2).LowPass(4200, 500, 1.8).Gain(0.17).Pan(0.35)];

    public static readonly Instrument SoftBass = (pitch, time) =>
        [Sine(pitch, time + 0.1).Fm(1, 1.3).Attack(0.012).Hold(0.25).Decay(1.6).Gain(0.26)];

    /// <summary>
    /// The saw's filter closes to 280 Hz, while the unfiltered sine below it holds the fundamental
    /// steady.
    /// </summary>
    public static readonly Instrument HardBass = (pitch, time) =>
    [
        Saw(pitch, time + 0.02).Drive(2).Attack(0.003).Hold(0.55).Decay(1.5).LowPass(1700, 280, 1.6).Gain(0.3),
        Sine(pitch, time + 0.02).Attack(0.004).Hold(0.6).Decay(1.5).Gain(0.1),
    ];

    /// <summary>
    /// A sine that drops fast from 170 to 48 Hz gives the body, and 12 ms of noise gives the click
    /// that lets it be heard through the bass.
    /// </summary>
    public static readonly Tone[] Kick = [Sine(170, 0.24).To(48, 9).Drive(1.5).Gain(0.62), Noise(0.012).BandPass(2800).Gain(0.15)];
    public static readonly Tone[] Snare = [Noise(0.2).BandPass(3400, 2200, 0.6).Gain(0.5), Triangle(240, 0.11).To(170, 5).Gain(0.32)];
    public static readonly Tone[] Rim = [Sine(820, 0.04).Fm(1.41, 2).Gain(0.14).Pan(0.2), Noise(0.03).BandPass(2200, q: 3).Gain(0.1)];
    public static readonly Tone[] Hat = [Noise(0.05).HighPass(7500).Gain(0.14).Pan(0.35)];
    /// <summary>
    /// Sits at the same place in the stereo field as Hat, so the two sound like one pair of
    /// cymbals.
    /// </summary>
    public static readonly Tone[] OpenHat = [Noise(0.24).HighPass(6800).Decay(2.5).Gain(0.12).Pan(0.35)];
    public static readonly Tone[] Shaker = [Noise(0.09).BandPass(6500, q: 1.5).Attack(0.02).Gain(0.07).Pan(-0.4)];
    public static readonly Tone[] Tom = [Sine(190, 0.3).To(105, 4).Gain(0.42).Pan(-0.3), Noise(0.05).LowPass(1800).Gain(0.14)];
    public static readonly Tone[] WarDrum = [Sine(115, 0.6).To(58, 6).Decay(4).Gain(0.6), Noise(0.2).LowPass(1100, 200).Gain(0.25)];
    /// <summary>
    /// The modulator's ratio of 2.76 is not a whole number, so the overtones are out of tune with
    /// the note and ring like metal.
    /// </summary>
    public static readonly Tone[] Anvil = [Sine(880, 0.3).Fm(2.76, 2.5).Decay(5).Gain(0.13).Pan(-0.45)];

    /// <summary>
    /// Two differently filtered noises, one on each side, so the crash sounds wide and not like one
    /// noise in the middle.
    /// </summary>
    public static readonly Tone[] Crash =
        [Noise(1.5).HighPass(4200).Decay(4).Gain(0.2).Pan(-0.5), Noise(1.4).BandPass(6500).Decay(4).Gain(0.16).Pan(0.5)];
}
