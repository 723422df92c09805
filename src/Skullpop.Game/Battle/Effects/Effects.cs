/*
 * Builds short-lived battle objects out of flares, particles and text, and registers most of them
 * as pool templates. Register has to run before Take can hand out an object by name. The streak
 * banners are not registered here; CreateStreak builds them on request. The private helpers below
 * each make one part or one whole burst, and the larger ones are put together from the smaller.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>The pool's templates for everything short-lived in a battle, and how each looks.</summary>
public static class Effects
{
    /// <summary>
    /// These names are the pool's keys, so Register and the callers of Take must agree on them. A
    /// sound's name is also the one its clip is fetched by.
    /// </summary>
    public const string Trail = "BulletTrail";
    public const string TrailLine = "BulletTrailLine";
    public const string Grenade = "objBomb";
    public const string GrenadeBlast = "Explosion_Grenade";
    public const string GroundBlast = "Explosion_Ground";
    public const string ShieldHit = "Enermy_Hit_Shield";
    public const string HitSound = "s03_06_01 hit";
    public const string SkullpopSound = "s03_06_02 skullpop";

    /// <summary>By weapon type.</summary>
    public static readonly IReadOnlyList<string> GunSounds = ["S_Gun 01", "S_Gun 02", "S_Gun 03", "S_Gun 04"];

    /// <summary>By the shield's stage.</summary>
    public static readonly IReadOnlyList<string> ShieldHitSounds = ["s01_14_01 shield hit", "s01_14_02 shield hit", "s01_14_03 shield hit"];

    public static readonly IReadOnlyList<string> ShieldBreakSounds =
        ["s01_15_01 shield destroy", "s01_15_02 shield destroy", "s01_15_03 shield destroy"];

    /// <summary>The arcade's banners for two heads with one shot, three, and so on; the last is for any greater number.</summary>
    public static readonly string[] Streaks =
    [
        Constants.EFFECT_SKULLPOP_02, Constants.EFFECT_SKULLPOP_03, Constants.EFFECT_SKULLPOP_04, Constants.EFFECT_SKULLPOP_05,
        Constants.EFFECT_SKULLPOP_06,
    ];

    const string GlowPicture = "kit/glow";
    const int Few = 2;
    const int Many = 6;

    static readonly Color Ooze = Color.Hex("#c8f05a");
    /// <summary>
    /// One colour for each streak but the last, which CreateStreak tells apart by running past the
    /// end of this array. Adding a colour or a streak moves that boundary.
    /// </summary>
    static readonly Color[] StreakColors = [Palette.Bone, Palette.Gold, Palette.Amber, Palette.Alarm];
    static readonly Color[] Soot = [Color.Hex("#3a3340"), Color.Hex("#5c5058"), Color.Hex("#7d6c68")];

    /// <summary>Fills the scene's pool, and starts reading the drawings.</summary>
    public static void Register()
    {
        foreach (var name in Sprite.NamesIn("battle").Append(Icon.Logo))
            Sprite.Get(name).Preload();
        // Each sound has a pool of its own under its clip's name. The clip is looked up when the
        // template runs, not while this loop does.
        foreach (var name in GunSounds.Concat(ShieldHitSounds).Concat(ShieldBreakSounds).Concat([HitSound, SkullpopSound]))
            Pool.Register(name, () => new CtrSound(Sounds.Get(name)), Few);
        Pool.Register(Constants.EFFECT_DMG_TEXT, () => new CtrTextDamage(), Many);
        Pool.Register(Constants.EFFECT_CRITICAL_TEXT, () => new CtrTextDamageAni(28), Few);
        Pool.Register(Constants.EFFECT_SKULLPOP_01, Skullpop, Few);
        Pool.Register(Constants.EFFECT_BLOOD, () => Blood(size: 0.8f, drops: 5, Color.White), Many);
        Pool.Register(Constants.EFFECT_BLOOD_HEAD, () => Blood(size: 1.2f, drops: 9, Palette.Gold), Many);
        Pool.Register(Trail, () => new CtrBulletTrailEffect(), Many);
        Pool.Register(TrailLine, () => new CtrBulletTrail(), Many);
        Pool.Register(ShieldHit, () => new CtrEffectAnimation(0.3f).Sorted(DrawOrder.Glow).With(Sparks(7, 4, (120, 240))), Few);
        Pool.Register(Grenade, () => new BombObject(), 1);
        // The grenade's blast carries its damage zone with it, and the picture is sized from that
        // zone's radius, so the two change together. The ground blast is a picture only, sized
        // from the attack's radius.
        Pool.Register(GrenadeBlast, () => Explosion(BombDmgZone.Radius).With(new BombDmgZone()), 1);
        Pool.Register(GroundBlast, () => Explosion(AttackData_SelfBomb_01.Radius), 1);
    }

    /// <summary>Builds one of the <see cref="Streaks"/>.</summary>
    public static TimedEffect CreateStreak(string name)
    {
        // The name must be one of Streaks, since an unknown one gives -1 and fails at the colour
        // lookup. The first streak stands for two heads, hence rank + 2: rank 3 shows five skulls.
        var rank = Array.IndexOf(Streaks, name);
        if (rank < StreakColors.Length)
            return new CtrTextEffectUI().With(Banner(name, rank + 2, StreakColors[rank]));
        // Only the last streak gets here. It shows seven skulls, one more than rank + 2 would
        // give, as it stands for any greater number. The rays fade over the same 1.2 seconds that
        // the effect lasts.
        return new CtrEffectAnimation(1.2f).With(
            new Flare("kit/rays", 1.2f) { Growth = (0.5f, 2), Color = Palette.Gold }.Sorted(DrawOrder.Banner).Having(new Spin(40)),
            Sparks(30, 9, (0, 360)).Sorted(DrawOrder.Banner),
            Banner(name, 7, Constants.COLOR_LEGEND));
    }

    /// <summary>
    /// The template registered under the name must carry a T, because the component is required and
    /// not merely looked for.
    /// </summary>
    public static T Take<T>(string name, Vector2 position = default) where T : Component => Pool.Take(name, position).Require<T>();

    /// <summary>Holds a widget at a hundred canvas units to one of the world.</summary>
    public static Node InWorld(SceneObject widget) => new Node("Widget").Scaled(1 / Sprite.UnitsPerWorldUnit).With(widget);

    /// <summary>A soft pool of light, sized in world units.</summary>
    public static Picture Light(Color color, float width, float height) =>
        new Picture(GlowPicture, Fit.Stretch) { Color = color, Additive = true }.Named("Light").Sized(width, height);

    /// <summary>A light that flashes up and dies down.</summary>
    internal static Flare Flash(Color color, float size, float seconds) =>
        new(GlowPicture, seconds) { Color = color, Additive = true, Growth = (size / 1.28f, size / 1.28f), Hold = 0.2f };

    /// <summary>A ring and dust where something heavy has struck the ground.</summary>
    internal static Node Shockwave() => new Node("Shockwave").With(
        new Flare("battle/ring", 0.4f) { Growth = (1, 2.6f), Color = Palette.Bone }.Scaled(1, 0.4f).Sorted(DrawOrder.Warning),
        Dust(14, 1.6f, Palette.Paper.WithAlpha(0.7f)).Sorted(DrawOrder.Debris));

    internal static Particles Dust(int puffs, float reach, Color color) => new(new("battle/smoke")
    {
        Burst = puffs,
        Life = (0.35f, 0.6f),
        Speed = (reach, reach * 4),
        Direction = (0, 180),
        Drag = 5,
        Size = (0.25f, 0.4f),
        EndScale = 1.5f,
        Spin = (-90, 90),
        Colors = [color],
        Fade = (0, 0.7f),
    });

    /// <summary>
    /// Speeds run from half the given one up to all of it. A drop thrown straight up at 4 climbs
    /// for 4 / 11 = 0.36 seconds, about 0.73 units, so many fade near the top of their arc.
    /// </summary>
    internal static Particles Drops(int count, float speed, Spread direction, string picture = "battle/drop") => new(new(picture)
    {
        Burst = count,
        Life = (0.3f, 0.48f),
        Speed = (speed / 2, speed),
        Direction = direction,
        Gravity = new(0, -11),
        Size = (0.1f, 0.19f),
        FacesMotion = true,
        Fade = (0, 0.25f),
    });

    static Particles Sparks(int count, float speed, Spread direction) => new(new("battle/trail")
    {
        Burst = count,
        Life = (0.15f, 0.3f),
        Speed = (speed, speed * 2),
        Direction = direction,
        Size = (0.4f, 0.7f),
        FacesMotion = true,
        Colors = [Palette.Gold, Color.White],
    });

    /// <summary>
    /// Laid out for a shot to the right; CtrEffect mirrors the node for one to the left. The stain
    /// is handed over as the floor part, so that StartEffect can put it at ground height while the
    /// drops and the star stay at the hit.
    /// </summary>
    static CtrEffect_Floor Blood(float size, int drops, Color star)
    {
        const float Seconds = 1.6f;
        var stain = new Flare("battle/splat", Seconds) { Growth = (0.2f, size), Ease = Ease.OutExpo }.At(0.45f, 0).Sorted(DrawOrder.Stain);
        return new CtrEffect_Floor(Seconds, stain).With(
            Drops(drops, 4, (-10, 70)).Sorted(DrawOrder.Debris),
            new Flare("battle/hit", 0.13f) { Growth = (0.45f, 0.75f), Color = star }.Sorted(DrawOrder.Glow));
    }

    // The star stands behind the figures, so that the head swells and flies off against it.
    static CtrTextDamageAni Skullpop() => new(34, new Picture(Icon.Logo, Fit.World).Scaled(0.4f).Rotated(5), new Node("Burst").With(
        Flash(Palette.Toxic.WithAlpha(0.7f), 2.6f, 0.4f).Sorted(DrawOrder.Backlight),
        new Flare("battle/pop", 0.3f) { Growth = (0.7f, 1.5f), Ease = Ease.OutBack, Hold = 0.6f }.Sorted(DrawOrder.Backlight + 1),
        new Flare("battle/ring", 0.35f) { Growth = (0.7f, 1.8f), Color = Ooze, Hold = 0.2f }.Sorted(DrawOrder.Glow),
        Drops(12, 5.5f, (0, 180)).Sorted(DrawOrder.Glow),
        Drops(4, 5, (30, 150), "battle/chip").Sorted(DrawOrder.Glow)));

    /// <summary>
    /// The parts take their size or speed from the radius, so one number scales the whole blast.
    /// The scorch keeps one scale and only fades, and it lasts the full 2.2 seconds; the smoke is
    /// gone after 1.3 at the latest.
    /// </summary>
    static CtrEffect Explosion(float radius) => new CtrEffect(2.2f).Sorted(DrawOrder.Glow).With(
        new Flare("battle/scorch", 2.2f) { Growth = (radius / 2, radius / 2) }.Sorted(DrawOrder.Stain),
        new Particles(Billows(radius, "battle/smoke") with { Life = (0.7f, 1.3f), Colors = Soot }),
        new Particles(Billows(radius * 0.85f, "battle/fire") with { Life = (0.3f, 0.6f), EndScale = 0.4f }),
        new Flare("battle/ring", 0.3f) { Growth = (radius / 2, radius * 1.8f), Color = Palette.Gold, Hold = 0.3f },
        new Flare("battle/blast", 0.22f) { Growth = (radius * 0.5f, radius * 1.2f) }.At(0, 0.3f),
        Flash(Palette.Amber, radius * 3, 0.45f),
        Sparks(16, radius * 3, (0, 180)));

    /// <summary>
    /// The shared shape of smoke and fire, to which Explosion adds the lifetimes. The upward
    /// gravity makes both rise. The EndScale here serves the smoke, as the fire replaces it with
    /// 0.4 and shrinks.
    /// </summary>
    static ParticleStyle Billows(float radius, string picture) => new(picture)
    {
        Burst = 14,
        Area = new(radius * 0.6f, 0.3f),
        Speed = (radius, radius * 4),
        Direction = (-15, 195),
        Drag = 6,
        Gravity = new(0, 5),
        Size = (radius * 0.35f, radius * 0.55f),
        EndScale = 1.2f,
        Spin = (-80, 80),
    };

    /// <summary>
    /// The streak's name doubles as the key of its wording. Sizes are in canvas units until InWorld
    /// shrinks them: seven skulls of 48 make a row of 336, or 3.36 world units.
    /// </summary>
    static Node Banner(string term, int skulls, Color color)
    {
        var row = Ui.Row().Gap(0);
        for (var i = 0; i < skulls; i++)
            row.Add(Kit.Image(Icon.Skull, 48));
        return InWorld(Ui.Column(row, Kit.Display(Term(term), 64).Colored(color)).Gap(0)).Rotated(4).Sorted(DrawOrder.Banner);
    }
}
