namespace Skullpop.Game;

/// <summary>The number that springs from a hit on a head, or the points that it scored.</summary>
public sealed class CtrTextDamageAni : FloatingText
{
    const float CrownWidth = 2.2f;

    readonly Label textDmg;
    readonly Node? crown;

    /// <param name="crown">What stands over the number and moves with it.</param>
    public CtrTextDamageAni(float size, SceneObject? crown = null) : base(0.5f, new Vector2(2.6f, 0.9f) * size / Sprite.UnitsPerWorldUnit)
    {
        this.crown = crown?.Node;
        textDmg = Kit.Display(size: size).Colored(Palette.Gold).Sized(300, 64);
        Lettering.Sorted(DrawOrder.Text + 1).Add(crown, Effects.InWorld(textDmg));
    }

    public void SetDamage(double dmg) => Write(CtrTextDamage.Format(dmg));

    public void SetScore(int score) => Write(Numbers.Text(score));

    protected override void Animate()
    {
        Lettering.Scale = new(float.Lerp(0.4f, 1, Progress(0, 0.14f, Ease.OutBack)));
        Lettering.Position = Offset + new Vector2(0, 0.3f * Progress(0, fDuration, Ease.OutCubic));
        Lettering.Alpha = 1 - Progress(0.4f, 0.1f, Ease.Linear);
    }

    void Write(string text)
    {
        textDmg.Text = text;
        Float(lift: 0.55f, halfWidth: crown is null ? 0.7f : CrownWidth / 2);
        if (crown is null)
            return;
        // Several heads at once share one word, the last.
        Instances.Get<CtrTextDamageAni>()?.crown?.Hide();
        Instances.Set(this);
        crown.Show();
    }
}
