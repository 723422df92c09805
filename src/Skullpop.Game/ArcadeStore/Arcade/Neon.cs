/*
 * Paints a dark rounded panel framed by a glowing tube. Draw lays down the fill, then four
 * outlines from wide and faint to thin and light, so the later ones read as the tube's bright
 * core. For a marquee it adds a row of bulbs along the top and bottom edges, lit according to
 * phase, which OnUpdate advances.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>The arcade's signboard: smoked glass in a neon tube, with a chase of bulbs if it is a marquee.</summary>
public sealed class Neon(Color tube, bool marquee = false) : Graphic
{
    public static readonly Color Pink = Color.Hex("#ff4fa3");
    public static readonly Color Cyan = Color.Hex("#45e3e0");
    public static readonly Color Ground = Color.Hex("#1e1233");

    const float Radius = 18;
    const float BulbSpacing = 28;
    const float StepsPerSecond = 4;
    const int ChaseLength = 3;

    float phase;

    public static Node Fairground() => Scenery.Postcard(Scenery.Arcade, 0, 0).Fill();

    /// <summary>
    /// The remainder holds phase below 3, so its whole part is 0, 1 or 2; at 4 steps a second the
    /// pattern repeats every 0.75 s.
    /// </summary>
    protected override void OnUpdate() => phase = (phase + Time.Delta * StepsPerSecond) % ChaseLength;

    protected override void Draw(Painter painter)
    {
        painter.Fill(Area, Ground.WithAlpha(0.93f), Radius);
        painter.Outline(Area.Inset(-6), tube.WithAlpha(0.14f), 16, Radius + 6);
        painter.Outline(Area.Inset(-2), tube.WithAlpha(0.35f), 9, Radius + 2);
        painter.Outline(Area, tube, 5, Radius);
        painter.Outline(Area.Inset(1.75f), tube.Lighter(0.7f), 1.5f, Radius - 2);
        if (!marquee)
            return;
        // At least one gap, or the division below would be by zero. A width of 400 leaves 364
        // between the corners: 13 gaps, so 14 bulbs a row.
        var gaps = Math.Max(1, (int)((Area.Width - 2 * Radius) / BulbSpacing));
        for (var i = 0; i <= gaps; i++)
        {
            var x = float.Lerp(Area.Left + Radius, Area.Right - Radius, i / (float)gaps);
            DrawBulb(painter, new(x, Area.Top - 2), i);
            // Counted from the other end, so this row's light runs left while the top's runs
            // right.
            DrawBulb(painter, new(x, Area.Bottom + 2), gaps - i);
        }
    }

    void DrawBulb(Painter painter, Vector2 place, int index)
    {
        var lit = index % ChaseLength == (int)phase;
        if (lit)
            painter.Fill(Rect.Centered(new(22), place), Palette.Gold.WithAlpha(0.3f), 11);
        painter.Fill(Rect.Centered(new(14), place), Palette.Ink, 7);
        painter.Fill(Rect.Centered(new(10), place), lit ? Palette.Gold.Lighter(0.6f) : Palette.Amber.Darker(0.2f), 5);
    }
}
