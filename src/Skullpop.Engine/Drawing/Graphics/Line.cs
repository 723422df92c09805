namespace Skullpop.Engine;

/// <summary>A straight stroke with round ends between two points of its node's space.</summary>
public sealed class Line : Graphic
{
    public Vector2 From { get; set; }
    public Vector2 To { get; set; }
    public float Width { get; set; } = 1;

    protected internal override void Draw(Painter painter) => painter.Line(From, To, Color, Width);
}
