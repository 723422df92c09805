namespace Skullpop.Engine;

/// <summary>How a sprite meets its node's rectangle.</summary>
public enum Fit
{
    /// <summary>As large as fits, undistorted and centred.</summary>
    Contain,

    /// <summary>As small as covers it, undistorted and centred.</summary>
    Cover,

    Stretch,

    /// <summary>At its own size, with its origin on the node.</summary>
    Origin,

    /// <summary>Like <see cref="Origin"/>, in world units.</summary>
    World,
}

/// <summary>Draws a sprite. Without a size of its own, the node takes the sprite's.</summary>
public sealed class Picture : Graphic
{
    public Picture(Sprite? sprite = null, Fit fit = Fit.Contain) => (Fit, Sprite) = (fit, sprite);

    public Picture(string name, Fit fit = Fit.Contain) : this(Sprite.Get(name), fit) { }

    public Fit Fit { get; }

    /// <summary>With <see cref="Fit.Stretch"/>, the width of a border that keeps its size.</summary>
    public float Border { get; init; }

    /// <summary>From 0 to 1, how far the picture is washed to white.</summary>
    public float Flash { get; set; }

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsAttached && Fit < Fit.Origin)
                Node.InvalidateLayout();
        }
    }

    public void SetSprite(string name) => Sprite = Sprite.Get(name);

    protected internal override Vector2 Measure(Vector2 room)
    {
        if (Sprite is null || Fit >= Fit.Origin)
            return default;
        var size = Sprite.Bounds.Size;
        return size * (Node.Width / size.X ?? Node.Height / size.Y ?? MathF.Min(1, room.X / size.X));
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite)
            return;
        painter.Multiply(Color);
        painter.Flash = Flash;
        if (Border > 0)
        {
            painter.NineSlice(sprite, Area, Border);
            return;
        }
        var bounds = sprite.Bounds;
        var ratio = Area.Size / bounds.Size;
        painter.Sprite(sprite, Fit switch
        {
            Fit.Contain => Rect.Centered(bounds.Size * MathF.Min(ratio.X, ratio.Y), Area.Center),
            Fit.Cover => Rect.Centered(bounds.Size * MathF.Max(ratio.X, ratio.Y), Area.Center),
            Fit.Stretch => Area,
            Fit.Origin => bounds,
            _ => new Rect(bounds.Min / Sprite.UnitsPerWorldUnit, bounds.Size / Sprite.UnitsPerWorldUnit),
        });
    }
}
