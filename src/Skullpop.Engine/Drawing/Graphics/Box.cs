/*
 * Paints the fill first and the edge over its rim, leaving the shapes to the painter.
 */
namespace Skullpop.Engine;

/// <summary>Fills its node's rectangle, optionally rounded, shaded towards the bottom and edged.</summary>
public sealed class Box : Graphic
{
    public Box(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; set; }
    public Color? BottomColor { get; set; }
    public Color Edge { get; set; }
    public float EdgeWidth { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var radius = MathF.Min(Radius, MathF.Min(Area.Width, Area.Height) / 2);
        // The fill ends under the middle of the edge line, so no gap shows between them: Radius 10
        // and EdgeWidth 4 inset it by 2 with radius 8, the curve that Outline follows.
        var inside = Area.Inset(EdgeWidth / 2);
        var insideRadius = MathF.Max(0, radius - EdgeWidth / 2);
        if (BottomColor is { } bottom)
            painter.Fill(inside, Color, bottom, insideRadius);
        else
            painter.Fill(inside, Color, insideRadius);
        painter.Outline(Area, Edge, EdgeWidth, radius);
    }
}
