/*
 * Moves Content inside a clipped node and keeps the scroll position only as Content's own
 * position. Pointer and wheel events change the position or leave travel in velocity and
 * wheelTravel, and OnLateUpdate turns that travel into movement once a frame. Every move ends in
 * MoveTo, which clamps it to Range. Offsets grow right and down while node coordinates grow
 * upwards, so the sign of X flips between the two and that of Y does not.
 */
namespace Skullpop.Engine;

[Flags]
public enum ScrollAxes { Vertical = 1, Horizontal = 2, Both = 3 }

/// <summary>A window on content larger than itself, moved by dragging, flinging and the wheel.</summary>
public sealed class ScrollView : PointerTarget
{
    const float NotchLength = 110;
    const float Friction = 5;
    const float WheelFriction = 14;
    const float StillSpeed = 8;

    readonly ScrollAxes axes;
    Vector2 velocity;
    /// <summary>
    /// Distance the wheel has asked for and the view has not yet covered, in the directions of
    /// Offset.
    /// </summary>
    Vector2 wheelTravel;
    Vector2 draggedThisFrame;
    bool dragging;

    /// <summary>Pins <paramref name="content"/> to the top left; across the scrolling direction it takes the view's size.</summary>
    public ScrollView(SceneObject content, ScrollAxes axes = ScrollAxes.Vertical)
    {
        this.axes = axes;
        Content = axes switch
        {
            ScrollAxes.Vertical => content.Node.Docked(Anchor.Top),
            ScrollAxes.Horizontal => content.Node.Docked(Anchor.Left),
            _ => content.Node.Anchored(Anchor.TopLeft),
        };
        Node.Clipped().Add(Content);
    }

    public Node Content { get; }

    /// <summary>How far the view can move right and down.</summary>
    public Vector2 Range => Vector2.Max(default, Content.Size - Node.Size) * AxisMask;

    /// <summary>How far the view has moved right and down from the content's top left.</summary>
    public Vector2 Offset
    {
        get => new(-Content.X, Content.Y);
        set
        {
            // Setting Offset cancels fling and wheel travel, so code that moves the view during a
            // glide must call MoveTo instead.
            velocity = wheelTravel = default;
            MoveTo(value);
        }
    }

    protected internal override bool TakesDrags => true;

    /// <summary>
    /// Vertical gives (0, 1). The axis left out gets a Range of 0, so MoveTo holds it at 0.
    /// </summary>
    Vector2 AxisMask => new((axes & ScrollAxes.Horizontal) == 0 ? 0 : 1, (axes & ScrollAxes.Vertical) == 0 ? 0 : 1);

    /// <summary>Scrolls so that an item is as near the middle as the content allows.</summary>
    public void CenterOn(SceneObject item)
    {
        var away = Node.ToLocal(item.Node.ToWorld(item.Node.Rect.Center)) - Node.Rect.Center;
        Offset += new Vector2(away.X, -away.Y);
    }

    protected override void OnHide()
    {
        base.OnHide();
        velocity = wheelTravel = default;
    }

    protected override void OnLateUpdate()
    {
        var delta = Time.RealDelta;
        // The exponential makes the glide independent of frame rate: at 60 frames a second it
        // covers about 21% of what is left.
        var glide = wheelTravel * (1 - MathF.Exp(-WheelFriction * delta));
        wheelTravel -= glide;
        // Smooths the drag speed, so a pointer held still before release loses its fling. The test
        // on delta avoids dividing by zero.
        if (dragging && delta > 0)
            velocity = Vector2.Lerp(velocity, draggedThisFrame / delta, MathF.Min(1, 20 * delta));
        else
            velocity = velocity.Length() < StillSpeed ? default : velocity * MathF.Exp(-Friction * delta);
        draggedThisFrame = default;
        // OnDrag has already moved the content, so velocity is added only after release. The call
        // also pulls the view back in when Range shrinks.
        MoveTo(Offset + glide + (dragging ? default : velocity * delta));
    }

    protected internal override void OnPointerDown(PointerEvent pointer) => velocity = default;

    protected internal override void OnDragStart(PointerEvent pointer) => (dragging, velocity, wheelTravel) = (true, default, default);

    protected internal override void OnDrag(PointerEvent pointer)
    {
        // Subtracting two converted points leaves the movement in local units, free of the node's
        // position.
        var moved = Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.Position - pointer.Delta);
        var step = new Vector2(-moved.X, moved.Y);
        draggedThisFrame += step;
        MoveTo(Offset + step);
    }

    protected internal override void OnDragEnd(PointerEvent pointer) => dragging = false;

    protected internal override bool OnWheel(float notches)
    {
        var range = Range;
        wheelTravel -= notches * NotchLength * (range.X > range.Y ? Vector2.UnitX : Vector2.UnitY);
        // Travel past the edge is dropped here. At offset 250 of 300, a notch of 110 leaves 50, so
        // a turn back responds at once.
        wheelTravel = Vector2.Clamp(Offset + wheelTravel, default, range) - Offset;
        return range != default;
    }

    void MoveTo(Vector2 offset)
    {
        offset = Vector2.Clamp(offset, default, Range);
        Content.Position = new(-offset.X, offset.Y);
    }
}
