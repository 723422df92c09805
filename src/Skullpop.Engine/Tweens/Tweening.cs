/*
 * Pairs a target with a Tweenable, which knows how to read, write and blend one property, and has
 * Start create and launch the tween. The static Tweenables capture nothing and are shared by the
 * tweens of their property, while ValueTo builds its own around the caller's delegates. A new
 * tween does not replace an older one on the same property: both write in the order they were
 * added, so the later one wins the frame. Call KillTweens first where an old one may still run.
 */
namespace Skullpop.Engine;

/// <summary>Starts tweens on a node, or on a component's node. The start value is read when the delay ends.</summary>
public static class Tweening
{
    /// <summary>
    /// Quick at first and slow to arrive: half the time covers 1 - 0.5 * 0.5 = 0.75 of the way.
    /// Being a const default, it is compiled into the callers, so those in other assemblies need a
    /// rebuild to see a change.
    /// </summary>
    const Ease Usual = Ease.OutQuad;

    static readonly Tweenable<Node, Vector2> Position = new(n => n.Position, (n, v) => n.Position = v, Vector2.Lerp);
    static readonly Tweenable<Node, float> X = new(n => n.X, (n, v) => n.X = v, float.Lerp);
    static readonly Tweenable<Node, float> Y = new(n => n.Y, (n, v) => n.Y = v, float.Lerp);
    static readonly Tweenable<Node, Vector2> Local = new(n => n.LocalPosition, (n, v) => n.LocalPosition = v, Vector2.Lerp);
    /// <summary>
    /// Writes back the whole vector with only X replaced, reading Y afresh at each step. That lets
    /// a LocalX and a LocalY tween run side by side without undoing each other.
    /// </summary>
    static readonly Tweenable<Node, float> LocalX =
        new(n => n.LocalPosition.X, (n, v) => n.LocalPosition = n.LocalPosition with { X = v }, float.Lerp);
    static readonly Tweenable<Node, float> LocalY =
        new(n => n.LocalPosition.Y, (n, v) => n.LocalPosition = n.LocalPosition with { Y = v }, float.Lerp);
    static readonly Tweenable<Node, Vector2> World = new(n => n.WorldPosition, (n, v) => n.WorldPosition = v, Vector2.Lerp);
    static readonly Tweenable<Node, Vector2> Scale = new(n => n.Scale, (n, v) => n.Scale = v, Vector2.Lerp);
    static readonly Tweenable<Node, float> ScaleX = new(n => n.Scale.X, (n, v) => n.Scale = n.Scale with { X = v }, float.Lerp);
    static readonly Tweenable<Node, float> ScaleY = new(n => n.Scale.Y, (n, v) => n.Scale = n.Scale with { Y = v }, float.Lerp);
    /// <summary>
    /// A plain blend of numbers that does not look for the shorter way round: from 350 to 10 it
    /// turns back through 340 degrees.
    /// </summary>
    static readonly Tweenable<Node, float> Rotation = new(n => n.Rotation, (n, v) => n.Rotation = v, float.Lerp);
    static readonly Tweenable<Node, float> Alpha = new(n => n.Alpha, (n, v) => n.Alpha = v, float.Lerp);
    static readonly Tweenable<Node, Color> Tint = new(n => n.Tint, (n, v) => n.Tint = v, Color.Lerp);
    /// <summary>
    /// Reads and writes like Position, but its second value is a distance and not a target: from
    /// 100 by 40, half way is 120.
    /// </summary>
    static readonly Tweenable<Node, Vector2> Offset = Position with { Blend = (from, by, t) => from + by * t };
    /// <summary>
    /// The one shared Tweenable here whose target is a Graphic, because the color belongs to the
    /// component and not to its node.
    /// </summary>
    static readonly Tweenable<Graphic, Color> Paint = new(g => g.Color, (g, v) => g.Color = v, Color.Lerp);

    /// <summary>Moves the anchored position.</summary>
    public static Tween MoveTo(this SceneObject target, Vector2 position, float duration, Ease ease = Usual, float delay = 0) =>
        Start(target.Node, Position, position, duration, ease, delay);

    /// <summary>
    /// Leaves Y alone, so it can run together with MoveYTo, and different eases for the two bend
    /// the path.
    /// </summary>
    public static Tween MoveXTo(this SceneObject target, float x, float duration, Ease ease = Usual, float delay = 0) =>
        Start(target.Node, X, x, duration, ease, delay);

    public static Tween MoveYTo(this SceneObject target, float y, float duration, Ease ease = Usual, float delay = 0) =>
        Start(target.Node, Y, y, duration, ease, delay);

    /// <summary>
    /// The offset counts from where the node is when the delay ends, not from where it is at this
    /// call. Two of these at once do not add up, since each writes its own start plus its own
    /// offset.
    /// </summary>
    public static Tween MoveBy(this SceneObject target, Vector2 offset, float duration, Ease ease = Usual, float delay = 0) =>
        Start(target.Node, Offset, offset, duration, ease, delay);

    /// <summary>Moves the position relative to the parent's pivot.</summary>
    public static Tween LocalMoveTo(this SceneObject target, Vector2 position, float duration, Ease ease = Usual, float delay = 0) =>
        Start(target.Node, Local, position, duration, ease, delay);

    public static Tween LocalMoveXTo(this SceneObject target, float x, float duration, Ease ease = Usual, float delay = 0) =>
        Start(target.Node, LocalX, x, duration, ease, delay);

    public static Tween LocalMoveYTo(this SceneObject target, float y, float duration, Ease ease = Usual, float delay = 0) =>
        Start(target.Node, LocalY, y, duration, ease, delay);

    /// <summary>
    /// Start and target are both world positions and are blended as such, so the target need not be
    /// converted to the parent's space.
    /// </summary>
    public static Tween WorldMoveTo(this SceneObject target, Vector2 position, float duration, Ease ease = Usual, float delay = 0) =>
        Start(target.Node, World, position, duration, ease, delay);

    /// <summary>
    /// Uses one factor for both axes, so a node scaled unevenly before ends up even.
    /// </summary>
    public static Tween ScaleTo(this SceneObject target, float scale, float duration, Ease ease = Usual, float delay = 0) =>
        Start(target.Node, Scale, new Vector2(scale), duration, ease, delay);

    public static Tween ScaleTo(this SceneObject target, Vector2 scale, float duration, Ease ease = Usual, float delay = 0) =>
        Start(target.Node, Scale, scale, duration, ease, delay);

    /// <summary>
    /// Keeps the other axis as it is at each step, so it can run beside ScaleYTo.
    /// </summary>
    public static Tween ScaleXTo(this SceneObject target, float scale, float duration, Ease ease = Usual, float delay = 0) =>
        Start(target.Node, ScaleX, scale, duration, ease, delay);

    public static Tween ScaleYTo(this SceneObject target, float scale, float duration, Ease ease = Usual, float delay = 0) =>
        Start(target.Node, ScaleY, scale, duration, ease, delay);

    /// <summary>Turns to an angle, which may lie many turns away.</summary>
    public static Tween RotateTo(this SceneObject target, float degrees, float duration, Ease ease = Usual, float delay = 0) =>
        Start(target.Node, Rotation, degrees, duration, ease, delay);

    /// <summary>Fades the whole subtree.</summary>
    public static Tween FadeTo(this SceneObject target, float alpha, float duration, Ease ease = Usual, float delay = 0) =>
        Start(target.Node, Alpha, alpha, duration, ease, delay);

    public static Tween TintTo(this SceneObject target, Color tint, float duration, Ease ease = Usual, float delay = 0) =>
        Start(target.Node, Tint, tint, duration, ease, delay);

    /// <summary>
    /// Passes the graphic itself and not its node. The tween still takes the graphic's node as
    /// owner, so KillTweens on that node ends it too.
    /// </summary>
    public static Tween ColorTo(this Graphic target, Color color, float duration, Ease ease = Usual, float delay = 0) =>
        Start(target, Paint, color, duration, ease, delay);

    /// <summary>Tweens any value; the tween lives as long as <paramref name="owner"/>.</summary>
    public static Tween ValueTo(
        this SceneObject owner, Func<float> get, Action<float> set, float to, float duration, Ease ease = Usual, float delay = 0) =>
        Start(owner.Node, new Tweenable<Node, float>(_ => get(), (_, value) => set(value), float.Lerp), to, duration, ease, delay);

    /// <summary>Stops the node's tweens where they are, without their callbacks.</summary>
    public static void KillTweens(this SceneObject target, bool withChildren = false) => Host.Current.Tweens.Kill(target.Node, withChildren);

    /// <summary>
    /// The tween is already in the runner when it is returned, so Loop, Yoyo, RealTime and Then
    /// should be chained right away, before the next Update.
    /// </summary>
    static Tween Start<TTarget, TValue>(TTarget target, Tweenable<TTarget, TValue> property, TValue to, float duration, Ease ease, float delay)
        where TTarget : SceneObject where TValue : struct =>
        new Tween<TTarget, TValue>(target, property, to, duration, ease, delay).Launch();
}
