namespace Skullpop.Engine;

partial class Node
{
    /// <summary>The anchored position: an offset from the anchor, or from the place that a row, column or grid gives.</summary>
    public Vector2 Position { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>Depth in the world, added to the parent's; larger is further away.</summary>
    public float Z { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>A yaw of 180 degrees: mirrors the node, its children and their colliders.</summary>
    public bool Mirrored { get; set; }

    /// <summary>Multiplies the alpha of everything in the subtree.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colour of everything in the subtree.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Orders world drawing before depth does. Null takes the parent's.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Masks the children, for drawing and for taps, to the node's rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Rounds the corners of the mask.</summary>
    public float ClipRadius { get; set; }

    /// <summary>The node's rectangle swallows taps meant for what lies under it.</summary>
    public bool BlocksTaps { get; set; }

    /// <summary>Taps pass through the whole subtree.</summary>
    public bool IgnoresTaps { get; set; }

    /// <summary>The position relative to the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => Origin + Position;
        set => Position = value - Origin;
    }

    /// <summary>The position in world units, or on the canvas for a node under one.</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public float WorldZ => Z + (Parent?.WorldZ ?? 0);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            EnsureLayout();
            var matrix = LocalToParent;
            for (var node = this; !node.IsCanvas && node.Parent is { } parent; node = parent)
                matrix *= parent.LocalToParent;
            return matrix;
        }
    }

    /// <summary>The upright rectangle that the node covers on its canvas.</summary>
    public Rect ScreenRect => Rect.Transformed(LocalToWorld);

    internal Graphic? Graphic { get; set; }
    internal KeptStill? Still { get; set; }
    internal PointerTarget? PointerTarget { get; set; }
    internal bool IsCanvas { get; set; }

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            if (Mirrored)
                matrix *= Matrix3x2.CreateScale(-1, 1);
            matrix.Translation = origin + Position;
            return matrix;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : default;
}
