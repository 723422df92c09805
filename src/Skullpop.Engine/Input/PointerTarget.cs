namespace Skullpop.Engine;

/// <summary>Where a pointer is and has been, on the canvas.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 Start);

/// <summary>A component whose node's rectangle takes the mouse and touches. A node has at most one.</summary>
public abstract class PointerTarget : Component
{
    /// <summary>Whether drags begun on it, or on a descendant that takes none, come here. Such a drag cancels the tap.</summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual void OnHover(bool over) { }

    protected internal virtual void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every down, also when the press is cancelled, the node hidden or the focus lost.</summary>
    protected internal virtual void OnPointerUp(PointerEvent pointer) { }

    protected internal virtual void OnTap(PointerEvent pointer) { }

    protected internal virtual void OnDragStart(PointerEvent pointer) { }

    protected internal virtual void OnDrag(PointerEvent pointer) { }

    protected internal virtual void OnDragEnd(PointerEvent pointer) { }

    /// <summary>Takes wheel notches, positive away from the player; false passes them to the ancestors.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    protected override void OnHide() => Host.Current.Input.Forget(this);

    internal override Node Bind(Node owner)
    {
        if (owner.PointerTarget is not null)
            throw new InvalidOperationException($"{owner.Path} already takes the pointer.");
        owner.PointerTarget = this;
        return base.Bind(owner);
    }
}
