namespace Skullpop.Game;

/// <summary>The plain number that rises from a hit on a body or a shield.</summary>
public sealed class CtrTextDamage : TimedEffect
{
    const float Lift = 0.5f;
    const float RestingScale = 1.5f;

    readonly Label textDmg = Kit.Display(size: 24).Colored(Color.White).Sized(200, 40);
    float startY;

    public CtrTextDamage() : base(1.5f) => Node.Sorted(DrawOrder.Text).Add(Effects.InWorld(textDmg));

    /// <summary>Shows a number a little above a hit.</summary>
    public static void Show(float damage, Vector2 hit) =>
        Effects.Take<CtrTextDamage>(Constants.EFFECT_DMG_TEXT, hit + new Vector2(0, Lift)).SetDamage(damage);

    public static string Format(double dmg) => "-" + Numbers.Compact(dmg < 0 ? 1 : dmg);

    public void SetDamage(double dmg) => SetText(Format(dmg));

    public void SetText(string str)
    {
        textDmg.Text = str;
        startY = Node.Y;
        Begin();
    }

    protected override void Animate()
    {
        var scale = float.Lerp(2 * Progress(0, 0.1f, Ease.InCubic), RestingScale, Progress(0.15f, 0.15f, Ease.OutCubic));
        Node.Scale = new(scale / RestingScale);
        Node.Y = startY + 0.2f * Progress(0.5f, 1);
        Node.Alpha = 1 - Progress(0.5f, 1);
    }
}
