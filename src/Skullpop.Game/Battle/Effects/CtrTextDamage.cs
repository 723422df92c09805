/*
 * Takes a pooled number at the hit, writes the damage on it and floats it, after which Animate
 * sets scale, height and opacity from the elapsed time.
 */
namespace Skullpop.Game;

/// <summary>The plain number that rises from a hit on a body or a shield.</summary>
public sealed class CtrTextDamage : FloatingText
{
    const float RestingScale = 1.5f;

    readonly Label textDmg = Kit.Display(size: 24).Colored(Color.White).Sized(200, 40);

    public CtrTextDamage() : base(1.5f, new(0.8f, 0.24f)) => Lettering.Add(Effects.InWorld(textDmg));

    public static void Show(float damage, Vector2 hit) => Effects.Take<CtrTextDamage>(Constants.EFFECT_DMG_TEXT, hit).SetDamage(damage);

    /// <summary>
    /// A negative amount is shown as 1.
    /// </summary>
    public static string Format(double dmg) => "-" + Numbers.Compact(dmg < 0 ? 1 : dmg);

    public void SetDamage(double dmg)
    {
        textDmg.Text = Format(dmg);
        Float(lift: 0.5f, halfWidth: 0.5f);
    }

    protected override void Animate()
    {
        // It swells to 2 in 0.1 seconds, then settles to 1.5 between 0.15 and 0.3; divided by
        // RestingScale, that is 1.33 down to 1.
        var scale = float.Lerp(2 * Progress(0, 0.1f, Ease.InCubic), RestingScale, Progress(0.15f, 0.15f, Ease.OutCubic));
        Lettering.Scale = new(scale / RestingScale);
        Lettering.Position = Offset + new Vector2(0, 0.2f * Progress(0.5f, 1));
        Lettering.Alpha = 1 - Progress(0.5f, 1);
    }
}
