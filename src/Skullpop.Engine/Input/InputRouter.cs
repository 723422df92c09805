/*
 * Turns window events into calls on pointer targets, key captors and the text target. Most public
 * methods only queue; Dispatch then handles the events in order. A pointer that lands on a node
 * gets a Press, which lives from Begin through Move to Release. The hooks called on the way may
 * hide nodes and so re-enter Forget, which is why state is changed before a hook runs.
 */
namespace Skullpop.Engine;

/// <summary>What takes the keyboard while the player types.</summary>
interface ITextTarget
{
    void Type(string text);

    void Compose(string text);

    void Edit(Key key);

    void Blur();
}

/// <summary>Collects input from the window, in pixels from the top left, and hands it to the game during the next frame.</summary>
public sealed class InputRouter
{
    /// <summary>The mouse's pointer id; touches have any other.</summary>
    public const long Mouse = -1;

    public const float UsualDragThreshold = 10;

    readonly Queue<Event> queue = [];
    readonly List<Press> presses = [];
    /// <summary>
    /// One bit per key, at the key's enum value. The 39 keys fit in 64 bits; a 65th would share the
    /// first one's bit.
    /// </summary>
    ulong down;
    ulong pressed;
    ulong captured;
    Vector2? mouse;
    PointerTarget? hovered;

    /// <summary>How far, in canvas units, a press moves before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = UsualDragThreshold;

    enum Kind { Down, Move, Up, Wheel, KeyDown, KeyUp, Text, Composition }

    internal ITextTarget? Typist { get; set; }

    internal List<(Component Owner, Action<Key> OnKey)> Captors { get; } = [];

    public void PointerDown(Vector2 pixel, long id = Mouse) => queue.Enqueue(new(Kind.Down, id, pixel));

    public void PointerMove(Vector2 pixel, long id = Mouse) => queue.Enqueue(new(Kind.Move, id, pixel));

    public void PointerUp(Vector2 pixel, long id = Mouse) => queue.Enqueue(new(Kind.Up, id, pixel));

    public void MouseLeft() => mouse = null;

    public void Wheel(float notches) => queue.Enqueue(new(Kind.Wheel, Pixel: new(0, notches)));

    /// <summary>A key went down, or repeats.</summary>
    public void KeyDown(Key key) => queue.Enqueue(new(Kind.KeyDown, (long)key));

    public void KeyUp(Key key) => queue.Enqueue(new(Kind.KeyUp, (long)key));

    public void Text(string text) => queue.Enqueue(new(Kind.Text, Text: text));

    /// <summary>The input method's unfinished text.</summary>
    public void Composition(string text) => queue.Enqueue(new(Kind.Composition, Text: text));

    /// <summary>
    /// A key that went down and up within one Dispatch has left down but is still in pressed.
    /// </summary>
    internal bool IsHeld(Key key) => ((down | pressed) & Bit(key)) != 0;

    internal bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    internal void Dispatch()
    {
        pressed = 0;
        while (queue.TryDequeue(out var next))
        {
            Host.Current.Guard((Router: this, Event: next), static call => call.Router.Handle(call.Event));
            // One release a frame: what a tap opens has started before the next tap can reach it.
            if (next.Kind == Kind.Up)
                break;
        }
        // Runs even when no event came, because nodes may have moved or vanished under a resting
        // mouse.
        Host.Current.Guard(this, static router => router.Hover(router.mouse is { } point ? HitTester.Top(point)?.PointerTarget : null));
    }

    internal void ReleaseAll()
    {
        queue.Clear();
        (down, captured, mouse) = (0, 0, null);
        // Release takes the press off the list before it calls hooks, so each pass shortens the
        // list.
        while (presses.Count > 0)
            Host.Current.Guard(presses[0], press => Release(press, tap: false));
    }

    /// <summary>Lets go of a control that is being hidden.</summary>
    internal void Forget(PointerTarget target)
    {
        if (ReferenceEquals(hovered, target))
            Hover(null);
        // Release calls hooks that may hide other targets and come back here, shrinking the list
        // by more than one; hence the second check of i.
        for (var i = presses.Count - 1; i >= 0; i--)
            if (i < presses.Count && (ReferenceEquals(presses[i].Target, target) || ReferenceEquals(presses[i].Dragged, target)))
                Release(presses[i], tap: false);
    }

    static ulong Bit(Key key) => 1UL << (int)key;

    void Handle(Event e)
    {
        switch (e.Kind)
        {
            case Kind.Down or Kind.Move or Kind.Up:
                HandlePointer(e.Kind, e.Id, Host.Current.Viewport.ToCanvas(e.Pixel));
                break;
            case Kind.Wheel when mouse is { } point:
                // Climbs from the node under the mouse until a live target accepts the notches.
                for (var node = HitTester.Top(point); node is not null; node = node.Parent)
                    if (node.PointerTarget is { IsLive: true } target && target.OnWheel(e.Pixel.Y))
                        break;
                break;
            // Must stand before the plain case: a captured key sets neither down nor pressed and
            // never reaches Typist.
            case Kind.KeyDown when Capture((Key)e.Id):
                break;
            case Kind.KeyDown:
                // A repeat finds its bit already in down, so it does not count as a new press, yet
                // Typist still gets it to edit with.
                pressed |= Bit((Key)e.Id) & ~down;
                down |= Bit((Key)e.Id);
                Typist?.Edit((Key)e.Id);
                break;
            case Kind.KeyUp:
                down &= ~Bit((Key)e.Id);
                captured &= ~Bit((Key)e.Id);
                break;
            case Kind.Text:
                Typist?.Type(e.Text);
                break;
            case Kind.Composition:
                Typist?.Compose(e.Text);
                break;
        }
    }

    // A captured key stays captured until it goes up, or its repeats would reach what lay under the captor it has just closed.
    bool Capture(Key key)
    {
        if ((captured & Bit(key)) != 0)
            return true;
        // Captors that are no longer live are dropped only here, at the next key press; of the
        // rest, the last added gets the key.
        Captors.RemoveAll(static captor => !captor.Owner.IsLive);
        if (Captors is not [.., var top])
            return false;
        captured |= Bit(key);
        top.OnKey(key);
        return true;
    }

    void HandlePointer(Kind kind, long id, Vector2 point)
    {
        if (id == Mouse)
            mouse = point;
        var press = PressOf(id);
        // An up also moves the press first, so a jump of 12 units between down and up counts as a
        // drag at the usual threshold, not as a tap. A second down with the same id ends the old
        // press without a tap.
        if (press is not null && kind != Kind.Down)
            Move(press, point);
        if (press is not null && kind != Kind.Move)
            Release(press, tap: kind == Kind.Up);
        if (kind == Kind.Down)
            Begin(id, point);
    }

    Press? PressOf(long id)
    {
        foreach (var press in presses)
            if (press.Id == id)
                return press;
        return null;
    }

    void Begin(long id, Vector2 point)
    {
        var hit = HitTester.Top(point);
        var target = hit?.PointerTarget is { IsLive: true } live ? live : null;
        if (!ReferenceEquals(Typist, target))
            Typist?.Blur();
        // A target held by one pointer ignores a second, so its downs and ups stay paired. A hit
        // without a live target still makes a press, since an ancestor may take the drag.
        if (hit is null || (target is not null && presses.Exists(other => ReferenceEquals(other.Target, target))))
            return;
        var press = new Press(id, hit) { Target = target, Pointer = new(point, default, point) };
        presses.Add(press);
        target?.OnPointerDown(press.Pointer);
    }

    void Move(Press press, Vector2 point)
    {
        if (point == press.Pointer.Position)
            return;
        press.Pointer = press.Pointer with { Position = point, Delta = point - press.Pointer.Position };
        // With a threshold of 10, a press begun at (0, 0) becomes a drag at (6, 8). Distance is
        // measured from the start, so small moves add up.
        if (press.Dragged is null && Vector2.Distance(point, press.Pointer.Start) >= DragThreshold && DragTaker(press.Hit) is { } taker)
        {
            if (press.Target is { } target && !ReferenceEquals(target, taker))
            {
                // Cleared so that Release does not send a second OnPointerUp. A target that takes
                // its own drag keeps its press and hears the up after OnDragEnd.
                press.Target = null;
                target.OnPointerUp(press.Pointer);
            }
            press.Dragged = taker;
            taker.OnDragStart(press.Pointer);
        }
        press.Dragged?.OnDrag(press.Pointer);
    }

    static PointerTarget? DragTaker(Node? node) =>
        node is null ? null : node.PointerTarget is { IsLive: true, TakesDrags: true } target ? target : DragTaker(node.Parent);

    void Release(Press press, bool tap)
    {
        // A hook run by Move may already have released this press through Forget.
        if (!presses.Remove(press))
            return;
        var target = press.Target;
        // Tested before the hooks below, which may hide or move nodes. A tap needs the same node
        // on top as at the down, and no drag.
        tap &= press.Dragged is null && ReferenceEquals(HitTester.Top(press.Pointer.Position), press.Hit);
        press.Dragged?.OnDragEnd(press.Pointer);
        target?.OnPointerUp(press.Pointer);
        // OnPointerUp may have hidden or disabled the target, which then gets no tap.
        if (tap && target is { IsLive: true })
            target.OnTap(press.Pointer);
    }

    void Hover(PointerTarget? target)
    {
        if (ReferenceEquals(target, hovered))
            return;
        var before = hovered;
        // Set before the hooks, so that a Forget from inside OnHover sees the new target.
        hovered = target;
        before?.OnHover(false);
        target?.OnHover(true);
    }

    /// <summary>
    /// Id carries the key for key events, and Pixel.Y the notches for the wheel.
    /// </summary>
    readonly record struct Event(Kind Kind, long Id = 0, Vector2 Pixel = default, string Text = "");

    sealed class Press(long id, Node hit)
    {
        public long Id => id;
        public Node Hit => hit;
        public PointerTarget? Target { get; set; }
        public PointerTarget? Dragged { get; set; }
        public PointerEvent Pointer { get; set; }
    }
}
