/*
 * Hands each pointer event to the delegate given for it at creation, so that a screen can follow
 * presses, drags and the wheel without a subclass; events without a delegate are dropped.
 */
namespace Skullpop.Engine;

/// <summary>An invisible surface that reports the pointer, including drags begun on the buttons inside it.</summary>
public sealed class DragArea : PointerTarget
{
    public Action<PointerEvent>? Down { get; init; }
    public Action<PointerEvent>? Up { get; init; }
    public Action<PointerEvent>? DragStarted { get; init; }
    public Action<PointerEvent>? Dragged { get; init; }
    public Action<PointerEvent>? DragEnded { get; init; }
    public Action<float>? Wheeled { get; init; }

    /// <summary>
    /// Constant, so it holds even when none of the drag delegates is set.
    /// </summary>
    protected internal override bool TakesDrags => true;

    protected internal override void OnPointerDown(PointerEvent pointer) => Down?.Invoke(pointer);

    protected internal override void OnPointerUp(PointerEvent pointer) => Up?.Invoke(pointer);

    protected internal override void OnDragStart(PointerEvent pointer) => DragStarted?.Invoke(pointer);

    protected internal override void OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    protected internal override void OnDragEnd(PointerEvent pointer) => DragEnded?.Invoke(pointer);

    protected internal override bool OnWheel(float notches)
    {
        Wheeled?.Invoke(notches);
        // True only if a delegate was there to take the notches, so an area without one does not
        // claim the wheel.
        return Wheeled is not null;
    }
}
