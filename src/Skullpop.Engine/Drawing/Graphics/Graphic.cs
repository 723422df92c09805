namespace Skullpop.Engine;

/// <summary>A component that draws. A node has at most one, drawn under the node's children.</summary>
public abstract class Graphic : Component
{
    /// <summary>The graphic's own colour; unlike <see cref="Node.Tint"/> it leaves the children alone.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds light to what lies under it in place of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>The node's area as laid out for this drawing.</summary>
    protected Rect Area => Node.ArrangedRect;

    /// <summary>The size that the content wants within the given room.</summary>
    protected internal virtual Vector2 Measure(Vector2 room) => default;

    /// <summary>Draws in the node's space, with y up. Applying <see cref="Color"/> is up to the graphic.</summary>
    protected internal abstract void Draw(Painter painter);

    internal override Node Bind(Node owner)
    {
        if (owner.Graphic is not null)
            throw new InvalidOperationException($"{owner.Path} already has a graphic.");
        owner.Graphic = this;
        owner.InvalidateLayout();
        return base.Bind(owner);
    }
}
