namespace Skullpop.Game.Look;

/// <summary>The kit's raised surface: an ink edge, a face lit from above and a glint along its top.</summary>
public sealed class Slab : Graphic
{
    public const float Edge = 3;

    public Slab(Color color, float radius = 12) => (Color, Radius) = (color, radius);

    public float Radius { get; }

    /// <summary>The height of a darker band along the bottom, which makes the slab look thick.</summary>
    public float Lip { get; set; }

    /// <summary>How far the face is pushed down into its socket.</summary>
    public float Sunk { get; set; }

    /// <summary>A ring around the slab that marks it out.</summary>
    public Color Ring { get; set; }

    public bool CastsShadow { get; init; }

    protected override void Draw(Painter painter)
    {
        var area = Area;
        var radius = MathF.Min(Radius, area.Height / 2);
        if (CastsShadow)
            painter.Fill(area.Inset(-3).Moved(0, -7), Color.Black.WithAlpha(0.3f), radius + 3);
        if (Ring.A > 0)
            painter.Outline(area.Inset(-3), Ring, 4, radius + 3);
        var inner = area.Inset(Edge - 0.5f);
        var innerRadius = radius - Edge;
        if (Lip > 0 || Sunk > 0)
            painter.Fill(inner, Sunk > 0 ? Palette.Ink : Color.Darker(0.32f), innerRadius);
        var face = inner.Inset(new Insets(0, Sunk, 0, Lip));
        painter.Fill(face, Color.Lighter(0.07f), Color.Darker(0.05f), innerRadius);
        painter.Outline(area, Palette.Ink, Edge, radius);
        if (Sunk == 0 && face.Width > 2 * radius)
            painter.Fill(new Rect(face.Left + radius * 0.8f, face.Top - 4.5f, face.Width - radius * 1.6f, 2), Color.White.WithAlpha(0.2f));
    }
}
