namespace Skullpop.Game.Battle;

/// <summary>The line of a shot, which hangs in the air for a moment.</summary>
public sealed class CtrBulletTrail : TimedEffect
{
    const float fAlpha = 0.5f;

    readonly Line lineRenderer;

    public CtrBulletTrail() : base(0.2f) => lineRenderer = Node.Sorted(DrawOrder.Glow).Attach(new Line { Width = 0.035f });

    public void StartEffect(Vector2 posStart, Vector2 posEnd, Color color)
    {
        (lineRenderer.From, lineRenderer.To, lineRenderer.Color) = (posStart, posEnd, color);
        Begin();
    }

    protected override void Animate() => Node.Alpha = fAlpha * (1 - Progress(0, fDuration, Ease.OutCubic));
}
