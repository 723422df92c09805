/*
 * Moves the node along the shot in 0.1 seconds while the nested Tracer draws a tail behind it.
 * StartEffect turns the node so that its x axis points along the flight, which lets Tracer draw
 * straight back from its origin.
 */
namespace Skullpop.Game.Battle;

/// <summary>A tracer that flies from the muzzle to the end of a shot, drawing its tail behind it.</summary>
public sealed class CtrBulletTrailEffect : TimedEffect
{
    const float LongestTail = 4.5f;

    readonly Tracer tracer;
    Vector2 from;
    Vector2 to;

    public CtrBulletTrailEffect() : base(0.1f) => tracer = Node.Sorted(DrawOrder.Glow).Attach(new Tracer());

    public void StartEffect(Vector2 posStart, Vector2 posEnd, Color color)
    {
        (from, to, tracer.Color) = (posStart, posEnd, color);
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        Begin();
    }

    protected override void Animate()
    {
        Node.Position = Vector2.Lerp(from, to, Progress(0, fDuration, Ease.Linear));
        // The tail is never longer than the way flown, so it does not reach back past the muzzle:
        // after 3 units it is 3 long, after 6 it is 4.5.
        tracer.Length = MathF.Min(LongestTail, Vector2.Distance(from, Node.Position));
    }

    sealed class Tracer : Graphic
    {
        const float Thickness = 0.11f;

        readonly Sprite sprite = Sprite.Get("battle/trail");

        public float Length { get; set; }

        protected override void Draw(Painter painter)
        {
            painter.Multiply(Color);
            if (Length > 0)
                painter.Sprite(sprite, new Rect(-Length, -Thickness / 2, Length, Thickness));
        }
    }
}
