namespace Skullpop.Engine;

/// <summary>
/// Marks a node whose drawings, with all its children's, keep still in its own space: they are painted together once, for the
/// part of that space in view and a margin around it, and drawn from that picture as the node moves, until the node leaves the
/// painted part or the window's scale changes. Nothing under the node may change its look while it is kept; what does is drawn
/// beside it.
/// </summary>
public sealed class KeptStill : Component
{
    /// <summary>How far the picture reaches past the view on either side, as a share of the view's width and height.</summary>
    static readonly Vector2 Margin = new(0.3f, 0.1f);

    readonly StillPicture picture = new();
    Rect painted;

    internal Action<Painter>? Paint { get; set; }

    /// <summary>Says that something under the node has taken a new look, which it keeps: the picture is painted again.</summary>
    public void Forget() => picture.Forget();

    internal StillPicture Picture => picture;

    /// <summary>The area to paint the picture for, given the view in the node's space.</summary>
    internal Rect AreaFor(Rect view)
    {
        if (!picture.IsPainted || !Covers(painted, view))
            painted = Rect.Centered(view.Size * (Vector2.One + 2 * Margin), view.Center);
        return painted;
    }

    internal override Node Bind(Node owner)
    {
        owner.Still = this;
        return base.Bind(owner);
    }

    protected override void OnHide() => picture.Forget();

    protected override void OnDestroy() => picture.Dispose();

    static bool Covers(Rect outer, Rect inner) =>
        inner.Left >= outer.Left && inner.Right <= outer.Right && inner.Bottom >= outer.Bottom && inner.Top <= outer.Top;
}
