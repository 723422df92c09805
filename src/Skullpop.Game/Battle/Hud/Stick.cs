/*
 * Turns a drag or held keys into one direction, worked out anew in each update. The pointer
 * handlers only record the drag; OnUpdate chooses the source, moves the knob and calls moved.
 * LetGo ends the push when it is too weak, or when the stick is covered or hidden.
 */
namespace Skullpop.Game.Battle;

/// <summary>The movement stick, which is dragged, or pushed by the keys while it is not covered.</summary>
public sealed class Stick : PointerTarget
{
    const float Throw = 44;
    const float KnobTravel = 24;
    const float DeadZone = 0.15f;

    readonly Picture knob = new Picture("battle/knob").Sized(42);
    readonly Action<Vector2> moved;
    readonly Action released;
    Vector2? dragged;
    bool pushed;

    /// <param name="moved">Called every frame while the stick is pushed, with a direction no longer than 1.</param>
    public Stick(Action<Vector2> moved, Action released)
    {
        (this.moved, this.released) = (moved, released);
        Node.Sized(150, 130).Add(new Picture("battle/stick").Sized(96), knob, Hud.KeyCap("WASD").At(0, -48).Faded(0.9f));
    }

    protected override bool TakesDrags => true;

    protected override int Order => -5;

    protected override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    /// <summary>
    /// Measured in units of Throw and not yet limited: 22 from the middle gives 0.5, and 88 gives
    /// 2.
    /// </summary>
    protected override void OnDrag(PointerEvent pointer) => dragged = Node.ToLocal(pointer.Position) / Throw;

    protected override void OnPointerUp(PointerEvent pointer) => dragged = null;

    protected override void OnUpdate()
    {
        // A drag outranks the keys, even while it rests in the dead zone. Opposite keys cancel
        // out.
        var push = dragged ?? new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        if (push.Length() < DeadZone || !Input.IsReachable(this))
        {
            LetGo();
            return;
        }
        // Only long pushes are shortened: W with D gives (1, 1), which becomes about (0.71, 0.71),
        // while 0.5 stays 0.5.
        push /= MathF.Max(1, push.Length());
        (pushed, knob.Node.Position) = (true, push * KnobTravel);
        moved(push);
    }

    protected override void OnHide()
    {
        base.OnHide();
        LetGo();
    }

    static int Held(Key key, Key other) => Input.IsHeld(key) || Input.IsHeld(other) ? 1 : 0;

    void LetGo()
    {
        // Keeps released to one call for each push, though idle updates come here too.
        if (pushed)
            released();
        (pushed, knob.Node.Position) = (false, default);
    }
}
