using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>What a gun throws out when it fires.</summary>
static class GunArt
{
    public static readonly Color Tracer = Color.Hex("#ffe08a");
    public static readonly Color SpecialTracer = Color.Hex("#ff8a4a");

    // By weapon type.
    static readonly Vector2[] FlashShapes = [new(0.8f, 0.85f), new(1.15f, 1.5f), new(1, 0.9f), new(1.6f, 1)];

    /// <summary>For the tip of a barrel that points right.</summary>
    public static Node MuzzleFlash(int weaponType) => new Node("Flash").Sorted(DrawOrder.Glow).With(
        Effects.Flash(Palette.Amber.WithAlpha(0.55f), 3.6f, 0.16f).Scaled(1, 0.3f).At(0.5f, -Gunner.Muzzle.Y),
        Effects.Flash(Palette.Amber.WithAlpha(0.7f), 2, 0.14f).At(0.2f, 0),
        new Flare("battle/muzzle", 0.12f) { Growth = (0.8f, 1.15f), Hold = 0.7f }
            .Scaled(FlashShapes[weaponType].X, FlashShapes[weaponType].Y));

    /// <summary>An emitter that stays at the world's origin, so that its casings stay behind where they were thrown.</summary>
    public static Particles Casings(int weaponType) => new Particles(new("battle/casing")
    {
        Life = (0.52f, 0.58f),
        Speed = (2.2f, 2.9f),
        Direction = (65, 115),
        Gravity = new(0, -13),
        Size = weaponType == WeaponTypes.Pistol ? 0.09f : 0.12f,
        Spin = (500, 900),
        Colors = [weaponType == WeaponTypes.Shotgun ? Palette.Alarm : Palette.Gold],
        Fade = (0, 0.1f),
    }).Named("Casings").Sorted(DrawOrder.Debris);
}
