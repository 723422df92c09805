/*
 * Paints a bar in layers, each over the one before: an ink edge, the empty trough, then the filled
 * share.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>The small inked bar that floats over a figure.</summary>
static class Gauge
{
    const float Edge = 0.022f;

    public static void Draw(Painter painter, Rect trough, float share, Color empty, Color full)
    {
        painter.Fill(trough.Inset(-Edge), Palette.Ink, 2 * Edge);
        painter.Fill(trough, empty);
        Fill(painter, trough, share, full);
    }

    /// <summary>
    /// The share is clamped, so 1.4 fills just the trough and a negative one gives no width.
    /// </summary>
    public static void Fill(Painter painter, Rect trough, float share, Color color) =>
        painter.Fill(trough with { Size = new(trough.Width * Math.Clamp(share, 0, 1), trough.Height) }, color);
}
