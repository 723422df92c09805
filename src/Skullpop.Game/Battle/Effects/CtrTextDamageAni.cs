namespace Skullpop.Game;

/// <summary>The number that springs from a hit on a head, or the points that it scored.</summary>
public sealed class CtrTextDamageAni : TimedEffect
{
    readonly Label textDmg;
    readonly Node lettering;

    /// <param name="crown">What stands over the number and moves with it.</param>
    public CtrTextDamageAni(float size, SceneObject? crown = null) : base(0.5f)
    {
        textDmg = Kit.Display(size: size).Colored(Palette.Gold).Sized(300, 64);
        lettering = Node.AddChild(new Node("Lettering").Sorted(DrawOrder.Text + 1).With(crown, Effects.InWorld(textDmg)));
    }

    public void SetDamage(double dmg) => Write(CtrTextDamage.Format(dmg));

    public void SetScore(int score) => Write(Numbers.Text(score));

    protected override void Animate()
    {
        lettering.Scale = new(float.Lerp(0.4f, 1, Progress(0, 0.14f, Ease.OutBack)));
        lettering.Y = 0.5f + 0.3f * Progress(0, fDuration, Ease.OutCubic);
        lettering.Alpha = 1 - Progress(0.4f, 0.1f, Ease.Linear);
    }

    void Write(string text)
    {
        textDmg.Text = text;
        Begin();
    }
}
