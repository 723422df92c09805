/*
 * Builds the clips for guns, hits, shields and the fighter out of layered tones from Foley. The
 * tones go through Impact, which makes one clip with a slight variation, or through Gun, which
 * renders several takes and joins them into one clip. Shot, Slam, Gravel and Casing are the
 * building blocks the recipes share, so a change to one is heard in several sounds. The offsets
 * given to At set the order of events inside a clip, such as a blast, then the latch, then the
 * casing.
 */
using static Skullpop.Engine.Tone;
using static Skullpop.Game.Look.Foley;
using Skullpop.Game.Core;

namespace Skullpop.Game.Look;

/// <summary>Guns, hits, blasts and the fighter's own noises.</summary>
static class BattleSounds
{
    public static IEnumerable<AudioClip> Clips => [.. Guns, .. Hits, .. Shields, .. Fighter];

    /// <summary>Takes of each gun, told apart by the grain of their blast, their weight and their brightness.</summary>
    const int GunTakes = 4;

    /// <summary>
    /// Each recipe receives a Take and works its weight and brightness into the shot; a recipe that
    /// ignored it would leave its takes different in their noise alone. The number of takes does
    /// not show here, as Gun calls the recipe once for each.
    /// </summary>
    static IEnumerable<AudioClip> Guns =>
    [
        Gun(Constants.SOUND_ATTACK_01, Room.Street, take =>
            [.. Shot(105 * take.Weight, 0.24, 5200 * take.Brightness), .. Latch(2900).Gain(0.14).At(0.07), .. Casing(0.26)]),
        Gun(Constants.SOUND_ATTACK_02, Room.Street, Shotgun),
        Gun(Constants.SOUND_ATTACK_03, Room.Small, take =>
        [
            .. Shot(80 * take.Weight, 0.17, 3400 * take.Brightness), Square(190 * take.Weight, 0.05).To(95).LowPass(1800).Gain(0.4),
            .. Latch(1900 * take.Brightness).Gain(0.2).At(0.04),
        ]),
        Gun(Constants.SOUND_ATTACK_04, Room.Hall, LongRifle),
    ];

    /// <summary>
    /// The blast comes first, and the pump follows in its tail: a latch at 0.34 s, the slide at
    /// 0.35 s and a higher latch at 0.46 s. Seed 2 keeps the extra noise different from the one
    /// with seed 1 inside Shot.
    /// </summary>
    static Tone[] Shotgun(Take take) =>
    [
        .. Shot(52 * take.Weight, 0.42, 3200 * take.Brightness), Noise(0.22).Seed(2).BandPass(900, 350, 0.8).Gain(0.8).At(0.008),
        .. Latch(1300).Gain(0.25).At(0.34), Whoosh(1500, 2600, 0.07).Gain(0.07).At(0.35), .. Latch(1900).Gain(0.3).At(0.46),
    ];

    /// <summary>
    /// The falling saw adds a sharp whine to the crack. The dull noise at 0.21 s, off to the right,
    /// answers the shot like an echo; the latch follows at 0.5 s and the casing at 0.62 s, once the
    /// blast of 0.4 s is over.
    /// </summary>
    static Tone[] LongRifle(Take take) =>
    [
        .. Shot(62 * take.Weight, 0.4, 9000 * take.Brightness), Saw(3200, 0.09).To(260, 4).Gain(0.4),
        Noise(0.8).BandPass(1400 * take.Brightness, 300).Attack(0.03).Gain(0.17),
        Noise(0.25).LowPass(1500, 400).Gain(0.13).At(0.21).Pan(0.6), .. Latch(2300).Gain(0.12).At(0.5), .. Casing(0.62),
    ];

    /// <summary>The crack of a head kill: the skull gives, the cork pops, the wet part lands. It lies low and in the middle.</summary>
    static Tone[] SkullCrack =>
    [
        Noise(0.018).BandPass(3200, q: 1.2).Gain(0.8), Crackle(1400, 0.05).BandPass(2100, q: 3).Gain(0.7), Thump(62, 0.22).Gain(0.85),
        Sine(270, 0.11).To(1150, 2.5).Attack(0.003).Hold(0.35).Decay(2).Gain(1.2).At(0.022), .. Splat(0.24).Gain(0.4).At(0.06),
    ];

    /// <summary>What the kill earns, over the crack: a bright fifth and glints, high above where the crack and the guns sound.</summary>
    static Tone[] SkullReward =>
    [
        Sine(1319, 0.3).Gain(0.5).At(0.07), Sine(1976, 0.5).Decay(4).Gain(0.42).At(0.13),
        Bubble(1040, 0.04).Gain(0.2).At(0.2).Pan(-0.5), Bubble(1520, 0.04).Gain(0.14).At(0.27).Pan(0.5), .. Sparkle(6, 0.05).Gain(3).At(0.16),
    ];

    /// <summary>
    /// A head kill is spread over two clips with roles of their own, the crack and the reward. The
    /// reward's first tone comes at 0.07 s, so when both start together the crack is heard first.
    /// </summary>
    static IEnumerable<AudioClip> Hits =>
    [
        Impact(Constants.SOUND_HIT_01, Roles.Hit, Room.Dry,
            [Thump(95, 0.11), Noise(0.04).BandPass(1300).Gain(0.7), .. Splat(0.12).Gain(0.5), .. Knock(140).Gain(0.5)]),
        Impact(Constants.SOUND_HIT_HEAD, Roles.KillCrack, Room.Small, SkullCrack),
        Impact(SoundList.sound_play_common_sfx_skullpop, Roles.KillPop, Room.Street, SkullReward),
        Impact(SoundList.sound_play_common_sfx_bomb, Roles.Blast, Room.Street, Boom(1.4)),
        Impact(Sounds.Explosion, Roles.Blast, Room.Street, [.. Boom(1), .. Splat(0.45).Gain(0.6).At(0.05)]),
        Impact(Sounds.EnemyJumpStart, Roles.Thud, Room.Small, [Thump(70, 0.15).Gain(0.7), Whoosh(250, 1500, 0.45)]),
        Impact(Sounds.EnemyJumpEnd, Roles.Thud, Room.Street, Slam(42, 0.7)),
        Impact(Sounds.EnemyFinish, Roles.Thud, Room.Small, Slam(58, 0.4)),
        Impact(Sounds.BearStep, Roles.HeavyStep, Room.Dry, Slam(50, 0.22)),
    ];

    /// <summary>
    /// From the first shield to the third the pitch falls: the hits ring more briefly and the
    /// breaks throw more shards.
    /// </summary>
    static IEnumerable<AudioClip> Shields =>
    [
        ShieldHit(Constants.SOUND_HIT_SHIELD_01, 760, 0.4),
        ShieldHit(Constants.SOUND_HIT_SHIELD_02, 610, 0.28),
        ShieldHit(Constants.SOUND_HIT_SHIELD_03, 470, 0.18),
        ShieldBreak(Constants.SOUND_DESTROY_SHIELD_01, 520, 3),
        ShieldBreak(Constants.SOUND_DESTROY_SHIELD_02, 410, 5),
        ShieldBreak(Constants.SOUND_DESTROY_SHIELD_03, 300, 7),
    ];

    /// <summary>
    /// Select passes Step the position in the joined list as its take, so the right foot's steps
    /// carry on counting where the left foot's end and no two steps share a pitch. In the jump, the
    /// thump and gravel fall at 0.22 s, just as the whoosh ends.
    /// </summary>
    static IEnumerable<AudioClip> Fighter =>
    [
        .. Sounds.StepsLeft.Concat(Sounds.StepsRight).Select(Step),
        Impact(Sounds.Jump, Roles.Cue, Room.Dry, [Whoosh(400, 1400, 0.22), Thump(80, 0.1).Gain(0.6).At(0.22), Gravel(0.14).At(0.22)]),
        Impact(Sounds.EmptyClick, Roles.Cue, Room.Dry, [.. Latch(2600), .. Latch(3400).Gain(0.4).At(0.05), .. Knock(330).Gain(0.5)]),
        Impact(Sounds.Reload, Roles.Cue, Room.Small,
        [
            .. Latch(2100).Gain(0.6), Whoosh(2400, 1200, 0.13).Gain(0.2).At(0.04), .. Knock(210).Gain(0.7).At(0.3), .. Latch(1500).At(0.31),
            Whoosh(1500, 3200, 0.08).Gain(0.3).At(0.46), .. Latch(2700).At(0.55),
        ]),
        Impact(Sounds.Knife, Roles.Cue, Room.Small, [Whoosh(1200, 5200, 0.16), Sine(3300, 0.25).Fm(1.41, 0.6).Attack(0.02).Gain(0.18).At(0.06)]),
        Impact(Sounds.Throw, Roles.Cue, Room.Dry, [.. Clang(1900, 0.12).Gain(0.4), Whoosh(1500, 450, 0.3).At(0.04)]),
    ];

    /// <summary>
    /// Gives the short effects here one punch and one variation, so they differ only in tones, role
    /// and room.
    /// </summary>
    static AudioClip Impact(string name, SoundRole role, Room room, Tone[] tones) =>
        Mixdown.OneShot(name, tones, role, room, punch: 2, variation: 0.04f);

    /// <summary>
    /// Renders the recipe once for each take, under the same name. Reseed gets the take's number so
    /// that the noise differs too, and not only weight and brightness. The variation is smaller
    /// than in Impact, as the takes already differ.
    /// </summary>
    static AudioClip Gun(string name, Room room, Func<Take, Tone[]> tones) => Mixdown.Takes(
    [
        .. Enumerable.Range(0, GunTakes).Select(take =>
            Mixdown.OneShot(name, tones(new Take(take)).Reseed(take), Roles.Gun, room, punch: 3, variation: 0.025f)),
    ]);

    /// <summary>One of a gun's takes: the same shot a little heavier or lighter, duller or brighter.</summary>
    readonly record struct Take(int Number)
    {
        /// <summary>
        /// Runs 0.95, 1, 1.05 and then starts over, so take 3 weighs as much as take 0.
        /// </summary>
        public double Weight => 1 + 0.05 * (Number % 3 - 1);

        /// <summary>
        /// The odd number before the remainder leaves only 1 or 3, so takes switch between 0.97 and
        /// 1.09. With a cycle of two here and three in Weight, six takes differ before a pair comes
        /// back: take 0 is light and dull, take 3 light and bright.
        /// </summary>
        public double Brightness => 1 + 0.09 * ((Number * 2 + 1) % 4 - 1.5) / 1.5;
    }

    /// <summary>The crack, the blast and the thump in the chest that every gun has, in its own proportions.</summary>
    static Tone[] Shot(double weight, double time, double brightness) =>
    [
        Noise(0.014).Drive(3).HighPass(brightness / 3).Gain(0.7),
        Noise(time).Drive(2).LowPass(brightness * 1.5, brightness / 9, 1).Decay(4),
        Noise(time * 0.6).Seed(1).BandPass(weight * 7, q: 1.5).Gain(0.6),
        Thump(weight, time).Drive(2).Decay(4).Gain(0.85),
    ];

    /// <summary>
    /// Two clinks 0.08 s apart, the second at half the gain. The delay shifts the pair as a whole:
    /// 0.26 puts them at 0.26 and 0.34 s.
    /// </summary>
    static Tone[] Casing(double delay) =>
        Repeat(2, 0.08, bounce => [Sine(4300, 0.06).Fm(1.3, 0.7).Gain(0.035 / (1 + bounce)).Pan(0.4)]).At(delay);

    static Tone Gravel(double time) => Crackle(1100, time).BandPass(1900, q: 0.8).Attack(0.01).Decay(2).Gain(0.5);

    /// <summary>
    /// The gravel starts 0.03 s late, so the weight lands before the grit flies.
    /// </summary>
    static Tone[] Slam(double pitch, double time) =>
        [Thump(pitch, time).Drive(2), Noise(time).LowPass(1700, 130).Gain(0.8), Gravel(time).Gain(0.5).At(0.03)];

    /// <summary>
    /// Each take raises the thump by 7 Hz and reseeds both noises: take 0 thumps at 82 Hz, take 2
    /// at 96 Hz.
    /// </summary>
    static AudioClip Step(string name, int take) =>
        Impact(name, Roles.Footstep, Room.Dry, [Thump(82 + 7 * take, 0.07), Gravel(0.1).Seed(take), Noise(0.05).Seed(take).LowPass(700).Gain(0.6)]);

    /// <summary>
    /// The added sine falls an octave from five times the pitch, for a pitch of 760 from 3800 to
    /// 1900 Hz, as a glint over the clang.
    /// </summary>
    static AudioClip ShieldHit(string name, double pitch, double ring) =>
        Impact(name, Roles.Hit, Room.Small, [.. Clang(pitch, ring), Thump(120, 0.06).Gain(0.5), Sine(pitch * 5, 0.2).To(pitch * 2.5).Gain(0.08)]);

    /// <summary>
    /// The remainder scatters the shards between 2.3 and 4 times the pitch, so they don't climb
    /// like a scale: the factors run 2.3, 3.03, 3.76, 2.79. Each shard comes 0.065 s after the last
    /// and is quieter, with gains of 0.35, 0.23 and so on.
    /// </summary>
    static AudioClip ShieldBreak(string name, double pitch, int shards) => Impact(name, Roles.Thud, Room.Street,
    [
        .. Clang(pitch, 0.45), Thump(70, 0.2), Crackle(1600, 0.25).HighPass(1500),
        .. Repeat(shards, 0.065, shard => Clang(pitch * (2.3 + shard * 0.73 % 1.7), 0.14).Gain(0.7 / (2 + shard))).At(0.08),
    ]);
}
