/*
 * Paints a slider's value from back to front: an ink rim, a dark trough, then a shaded fill with a
 * glint, both skipped at 0 or below.
 */
namespace Skullpop.Game.Look;

/// <summary>A rounded trough that fills from the left.</summary>
public sealed class ProgressBar : Slider
{
    internal ProgressBar(Color color) => Color = color;

    /// <summary>Writes a label across the bar.</summary>
    public ProgressBar Labelled(Label label) => this.With(label.Fill(new Insets(8, -4)));

    protected override void Draw(Painter painter)
    {
        var edge = MathF.Min(Slab.Edge, Area.Height / 5);
        var trough = Area.Inset(edge);
        var radius = trough.Height / 2;
        painter.Fill(Area, Palette.Ink, radius + edge);
        painter.Fill(trough, Palette.Night, radius);
        if (Value <= 0)
            return;
        // The fill is at least as wide as the trough is high, so its rounded ends stay whole: in a
        // 200 by 20 trough, 0.05 gives 10, raised to 20.
        var filled = trough with { Size = new(MathF.Max(trough.Height, trough.Width * Value), trough.Height) };
        painter.Fill(filled, Color.Lighter(0.12f), Color.Darker(0.14f), radius);
        painter.Fill(filled.Inset(new Insets(radius, radius * 0.3f, radius, radius * 1.4f)), Color.White.WithAlpha(0.28f), radius * 0.15f);
    }
}
