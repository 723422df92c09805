/*
 * Synthesises the voices of the enemies, a crow's call and two death cries. Zombie turns a Throat
 * and optional extra tones into recipes for a groan and an attack; animals pass recipes of their
 * own to Creature, which renders them for each take. Creature names the clips through EnemyVoice,
 * whose For method builds the same names to look a voice up. Inside Throat, Groan and Snarl choose
 * pitch, length and vowels, and Utter makes the sound.
 */
using static Skullpop.Engine.Tone;
using static Skullpop.Engine.Vowel;
using static Skullpop.Game.Look.Foley;
using Skullpop.Game.Core;

namespace Skullpop.Game.Look;

/// <summary>Everything with a throat: the enemies' groans and cries, and the survivors' last ones.</summary>
static class CreatureSounds
{
    /// <summary>
    /// The kind becomes part of the clip's name and has to equal the last word of the enemy's
    /// template name, as EnemyVoice.For looks it up by that word.
    /// </summary>
    public static IEnumerable<AudioClip> Clips =>
    [
        // The six grown men of the dead differ in pitch, in mouth and in rhythm: a long moan, a call and its echo from the second
        // head, clipped grunts in step, huffing, gurgling, and a thin nasal whine.
        .. Zombie("Man", new(Pitch: 98, Mouth: 0.95, Rasp: 31, Pace: 1.3)),
        .. Zombie("Girl", new(Pitch: 215, Mouth: 1.15, Rasp: 43)),
        .. Zombie("Baby", new(Pitch: 330, Mouth: 1.35, Rasp: 9, Pace: 0.65)),
        .. Zombie("Lady", new(Pitch: 410, Mouth: 1.45, Rasp: 7, Pace: 0.65)),
        .. Zombie("Half", new(Pitch: 84, Mouth: 1.05, Rasp: 19), Whoosh(900, 1500, 0.6).Gain(0.25)),
        .. Zombie("Leeches", new(Pitch: 82, Mouth: 0.75, Rasp: 9, From: Oo, To: Oh),
            Repeat(9, 0.08, i => [Bubble(240 + i * 67 % 190).Gain(0.6)])),
        .. Zombie("Fireman", new(Pitch: 88, Mouth: 0.7, Rasp: 27), Noise(0.7).BandPass(1700, 1100, 5).Attack(0.3).Gain(0.3)),
        .. Zombie("Radiation", new(Pitch: 72, Mouth: 0.9, Rasp: 58), Crackle(45, 0.8).BandPass(3400, q: 3).Hold(0.7).Gain(0.6)),
        .. Zombie("Horse", new(Pitch: 62, Mouth: 0.72, Rasp: 12, Pace: 1.15)),
        .. Zombie("Clown", new(Pitch: 150, Mouth: 0.9, Rasp: 6), Saw(370, 0.16).Arch(0.08).BandPass(1200, q: 3).Hold(0.6).Gain(0.4)),
        .. Zombie("TwoHead", new(Pitch: 62, Mouth: 0.72, Rasp: 24, Pace: 0.6),
            new Throat(Pitch: 131, Mouth: 1.1, Rasp: 42, Pace: 0.6, From: Eh, To: Uh).Groan(1).At(0.42)),
        .. Zombie("Doctor", new(Pitch: 168, Mouth: 1.25, Rasp: 5, Pace: 1.1, From: Ee, To: Eh)),
        .. Zombie("Gorilla", new(Pitch: 70, Mouth: 0.65, Rasp: 5), Repeat(4, 0.12, _ => [Thump(85, 0.1).Gain(0.5)])),
        .. Zombie("Rugby", new(Pitch: 74, Mouth: 0.8, Rasp: 37, Pace: 0.45, Syllables: 2, From: Ah, To: Uh),
            Repeat(2, 0.36, i => [Noise(0.22).Seed(i).BandPass(1100, 600, 1.2).Attack(0.03).Gain(0.45).At(0.2)])),
        .. Zombie("Bear", new(Pitch: 52, Mouth: 0.6, Rasp: 26, Pace: 1.4), Noise(0.9).LowPass(700, 250).Attack(0.1).Gain(0.4)),
        .. Zombie("Worker", new(Pitch: 105, Mouth: 0.9, Rasp: 22), Crackle(900, 0.8).HighPass(4000).Hold(0.6).Gain(0.25)),
        .. Zombie("Soldier", new(Pitch: 118, Mouth: 0.9, Rasp: 40, Pace: 0.22, Syllables: 3, From: Uh, To: Uh), Latch(1700).Gain(0.3)),
        .. Creature("Dog", take => [Growl(78 + 9 * take)], take => Repeat(2, 0.19, bark => Bark(330 + 40 * take - 25 * bark))),
        .. Creature("Parasite", take => [Chitter(900 + 150 * take, 0.55)], take => [Chitter(1400 + 200 * take, 0.3), .. Splat(0.15)]),
        .. Creature("Crow", take => Caws(2 + take, 520), take => [.. Caws(1, 640 + 60 * take), Whoosh(500, 900, 0.4).Tremolo(13, 1)]),
        .. Creature("Fly", take => [Buzz(185 + 20 * take, 0.9)], take => [Buzz(250 + 30 * take, 0.4).Arch(0.35)]),
        Mixdown.OneShot(Sounds.Crow, Caws(3, 500), Roles.Voice, Room.Hall),
        Mixdown.OneShot(SoundList.sound_play_common_sfx_dead_male, LastCry(175, 1), Roles.Voice, Room.Street),
        Mixdown.OneShot(SoundList.sound_play_common_sfx_dead_female, LastCry(390, 1.2), Roles.Voice, Room.Street),
    ];

    /// <summary>
    /// The trait is laid unchanged under both groans and both attacks, starting with the voice
    /// unless it carries an offset of its own. For the two-headed one it is a whole second throat,
    /// 0.42 s late.
    /// </summary>
    static IEnumerable<AudioClip> Zombie(string kind, Throat throat, params Tone[] trait) =>
        Creature(kind, take => [.. throat.Groan(take), .. trait], take => [.. throat.Snarl(take), .. trait]);

    /// <summary>
    /// Yields a groan and an attack for each take, so four clips for a kind with two takes, such as
    /// enemy_Dog_groan_0. The recipes get the take's number and must use it themselves if the takes
    /// are to differ by more than the variation.
    /// </summary>
    static IEnumerable<AudioClip> Creature(string kind, Func<int, Tone[]> groan, Func<int, Tone[]> attack) =>
        Enumerable.Range(0, EnemyVoice.Takes).SelectMany(take => new[]
        {
            Mixdown.OneShot(EnemyVoice.GroanName(kind, take), groan(take), Roles.Groan, Room.Small, punch: 1, variation: 0.07f),
            Mixdown.OneShot(EnemyVoice.AttackName(kind, take), attack(take), Roles.Cry, Room.Small, punch: 1.5, variation: 0.06f),
        });

    static Tone Growl(double pitch) => Saw(pitch, 0.8).Rough(0.8).Says(Oo, Uh).Tremolo(29, 0.8).Drive(4).Attack(0.15).Hold(0.5);

    /// <summary>
    /// Lasts 0.15 s, so the dog's two barks, 0.19 s apart, stay separate.
    /// </summary>
    static Tone[] Bark(double pitch) =>
        [Saw(pitch, 0.15).To(pitch * 0.55, 1).Arch(0.3).Rough(0.6).Says(Ah, Oo).Drive(5).LowPass(3500).Attack(0.01).Hold(0.3)];

    /// <summary>
    /// The deep tremolo chops the tone 26 times a second, about 14 clicks in 0.55 s. The filter
    /// stays on its own path whatever the pitch, so a higher pitch changes the grain more than the
    /// colour.
    /// </summary>
    static Tone Chitter(double pitch, double time) =>
        Saw(pitch, time).Arch(0.4).Rough(0.7).BandPass(2600, 1900, 2).Tremolo(26, 1).Attack(0.04).Hold(0.4).Decay(2);

    /// <summary>
    /// The attack is a share of the length, so a buzz of 0.4 s swells in 0.12 s and still has time
    /// to sound.
    /// </summary>
    static Tone Buzz(double pitch, double time) =>
        Saw(pitch, time).Detune(0.02).Vibrato(4.3, 0.05).BandPass(1100, q: 0.8).Attack(time * 0.3).Hold(0.3).Decay(1.5);

    /// <summary>
    /// A caw of 0.25 s every 0.33 s leaves a short breath between them. The tremolo of 72 a second
    /// is too fast to be heard as beats and roughens the voice instead.
    /// </summary>
    static Tone[] Caws(int count, double pitch) => Repeat(count, 0.33, _ =>
        [Saw(pitch, 0.25).To(pitch * 0.8, 1).Arch(0.14).Rough(0.45).Says(Eh, Ah, 1.5).Tremolo(72, 0.7).Drive(3).Attack(0.02).Hold(0.5)]);

    /// <summary>
    /// The voice sinks to 60 % of its pitch, from 175 to 105 Hz for the male, and the body drops at
    /// 0.6 s, under the last of the cry.
    /// </summary>
    static Tone[] LastCry(double pitch, double mouth) =>
    [
        Saw(pitch, 0.7).To(pitch * 0.6, 0.8).Arch(0.3).Rough(0.2).Says(Ah, Uh, mouth).Drive(2).Attack(0.03).Hold(0.4).Decay(2),
        Thump(65, 0.2).Gain(0.7).At(0.6),
    ];

    /// <summary>
    /// A voice: its pitch, the scale of its mouth, how often a second it rattles, how long it draws a sound out, in how many
    /// breaths, and the vowels it moves between.
    /// </summary>
    sealed record Throat(double Pitch, double Mouth, double Rasp, double Pace = 1, int Syllables = 1, Vowel? From = null, Vowel? To = null)
    {
        /// <summary>
        /// Take 0 is long and sinks by 5 % with each breath; take 1 is higher, shorter, rises, and
        /// swaps the vowels. Each has its own defaults when none are given. Breaths start 1.25
        /// times Pace apart and last at most 1.15 times Pace, so they don't overlap: at a pace of
        /// 0.22 that is 0.275 against 0.253 s. The attack shrinks with a quick pace but doesn't
        /// grow with a slow one.
        /// </summary>
        public Tone[] Groan(int take) => Repeat(Syllables, 1.25 * Pace, breath => take == 0
            ? Utter(Pitch * (1 - 0.05 * breath), 1.15, From ?? Uh, To ?? Oo, arch: 0.16, attack: 0.2 * Math.Min(1, Pace), drive: 2.5)
            : Utter(Pitch * (1.12 + 0.04 * breath), 0.9, To ?? Oh, From ?? Ah, arch: 0.25, attack: 0.12 * Math.Min(1, Pace), drive: 3));

        /// <summary>
        /// Starts at 1.5 times the throat's pitch, or 1.7 in take 1, so 98 Hz becomes 147 or about
        /// 167. It is one short cry with a hard attack, and leaves Syllables, From and To aside.
        /// </summary>
        public Tone[] Snarl(int take) =>
        [
            .. Utter(Pitch * (1.5 + 0.2 * take), 0.5, take == 0 ? Ah : Eh, Uh, arch: 0.3, attack: 0.025, drive: 7),
            Whoosh(700, 2200, 0.2).Gain(0.3).At(0.05),
        ];

        /// <summary>
        /// The time is multiplied by Pace, but the attack is used as it comes, so a caller has to
        /// keep it short enough for a quick throat.
        /// </summary>
        Tone[] Utter(double pitch, double time, Vowel from, Vowel to, double arch, double attack, double drive)
        {
            // A second cord an octave lower adds body. Only the upper one rattles, so the sound
            // never breaks off between the rattles.
            return [Cord(pitch).Tremolo(Rasp, 0.6), Cord(pitch / 2).Gain(0.4)];

            // Mouth scales the vowels and the low-pass together, so a big throat gets both deeper
            // and duller: 0.6 puts the filter at 2280 Hz, 1.45 at 5510 Hz.
            Tone Cord(double hertz) => Saw(hertz, time * Pace).To(hertz * 0.76, 1).Arch(arch).Vibrato(5.3, 0.02).Rough(0.45)
                .Says(from, to, Mouth).Drive(drive).LowPass(3800 * Mouth).Attack(attack).Hold(0.4).Decay(1.7);
        }
    }
}
