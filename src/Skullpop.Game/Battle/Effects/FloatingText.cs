namespace Skullpop.Game;

/// <summary>A number over the field. It keeps inside the view, and clear of the number that came just before it.</summary>
public abstract class FloatingText : TimedEffect
{
    const float CrowdedSeconds = 0.2f;
    const float HighestClimb = 1.3f;

    readonly Vector2 size;
    Vector2 place;

    /// <param name="size">The room that the number takes, in world units.</param>
    protected FloatingText(float duration, Vector2 size) : base(duration)
    {
        this.size = size;
        Lettering = Node.AddChild(new Node("Lettering").Sorted(DrawOrder.Text));
    }

    protected Node Lettering { get; }

    /// <summary>Where the lettering starts, from the node.</summary>
    protected Vector2 Offset => place - Node.Position;

    protected void Float(float lift, float halfWidth)
    {
        place = Node.Position + new Vector2(0, lift);
        if (Camera.Main?.View is { } view)
            place.X = Math.Clamp(place.X, view.Left + halfWidth, view.Right - halfWidth);
        if (Instances.Get<FloatingText>() is { Node.Active: true, Age: < CrowdedSeconds } last && last != this)
        {
            var above = last.place.Y + (last.size.Y + size.Y) / 2;
            if (MathF.Abs(last.place.X - place.X) < (last.size.X + size.X) / 2 && above - place.Y is > 0 and < HighestClimb)
                place.Y = above;
        }
        Instances.Set(this);
        Begin();
    }
}
