namespace Skullpop.Engine;

/// <summary>A rectangle given by its bottom left corner, with y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float left, float bottom, float width, float height) : this(new(left, bottom), new(width, height)) { }

    public float Left => Min.X;
    public float Bottom => Min.Y;
    public float Right => Min.X + Size.X;
    public float Top => Min.Y + Size.Y;
    public float Width => Size.X;
    public float Height => Size.Y;
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;

    public static Rect Centered(Vector2 size, Vector2 center = default) => new(center - size / 2, size);

    /// <summary>The rectangle between two opposite corners.</summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>The point at a fraction of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Overlaps(Rect other) => Left <= other.Right && other.Left <= Right && Bottom <= other.Top && other.Bottom <= Top;

    /// <summary>The smallest rectangle around both.</summary>
    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public Rect Inset(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Vector2.Max(default, Size - by.Size));

    public Rect Moved(float x, float y) => this with { Min = Min + new Vector2(x, y) };

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Rect Transformed(Matrix3x2 matrix) => Centered(
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height,
        Vector2.Transform(Center, matrix));
}

/// <summary>Distances from a rectangle's four edges.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}
