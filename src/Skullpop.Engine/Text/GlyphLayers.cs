using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>A glyph of a laid out text, and where its pen stands on the baseline, in the text's units with y down.</summary>
readonly record struct PlacedGlyph(SKTypeface Typeface, ushort Id, Vector2 Pen);

/// <summary>Glyphs that are painted in one colour: their outlines if <c>Stroke</c> is above 0, else their fills.</summary>
sealed record GlyphLayer(PlacedGlyph[] Glyphs, Color? Color, float Stroke = 0);

/// <summary>
/// Paints the placed glyphs of a layout, each as a small white raster that the painter tints, so that texts are drawn as
/// sprites are. At rest, a glyph lands on whole pixels at the quarter-pixel steps that the glyph's own mask was made for, so
/// it looks as if the typeface were rendered in place. While a text's scale or angle is changing, glyphs of a size that is
/// already made are stretched instead, since a new size every frame would cost a dialog that zooms in several frames' time.
/// </summary>
sealed class GlyphLayers(GlyphLayer[] layers, float fontSize)
{
    /// <summary>How far a glyph may be enlarged while it moves before a finer one is made.</summary>
    const float MovingStretch = 1.3f;

    /// <summary>How many labels that share a layout, each at a scale and angle of its own, are told apart.</summary>
    const int KeptPoses = 4;

    // The scales and angles that the layout was drawn with lately, and whether each was at rest in the frame it was last seen.
    Poses poses;

    public IReadOnlyList<GlyphLayer> Layers => layers;

    /// <summary>Draws with <paramref name="toPixels"/> from the text's units to the target's pixels.</summary>
    public void Draw(Painter painter, Matrix3x2 toPixels, Color fill, Color outline, Color multiply)
    {
        var scale = new Vector2(toPixels.M21, toPixels.M22).Length();
        if (!(scale > 0))
            return;
        var moving = !IsAtRest(toPixels);
        var level = toPixels is { M12: 0, M21: 0, M11: > 0 } && toPixels.M11 == toPixels.M22;
        // A text at rest on a slant is made finer than it is drawn, so that its edges stay as crisp as a level one's.
        var density = MathF.Min(moving ? MovingDensity(scale) : level ? scale : 2 * scale, GlyphRasters.LargestSize / fontSize);
        var upright = level && density == scale;
        painter.Place(upright ? Matrix3x2.Identity : toPixels);
        lock (Renderer.Drawing)
        {
            foreach (var layer in layers)
            {
                var color = (layer.Stroke > 0 ? outline : layer.Color ?? fill) * multiply;
                if (color.A > 0)
                    DrawLayer(painter, layer, upright, toPixels, density, color);
            }
        }
    }

    void DrawLayer(Painter painter, GlyphLayer layer, bool upright, Matrix3x2 toPixels, float density, Color color)
    {
        var isOutline = layer.Stroke > 0;
        var shade = GlyphRasters.ShadeOf(color);
        GlyphStrike? strike = null;
        foreach (var glyph in layer.Glyphs)
        {
            if (strike?.Typeface != glyph.Typeface)
                strike = GlyphRasters.Strike(glyph.Typeface, fontSize, density, layer.Stroke);
            if (upright)
            {
                // As the typeface's own rendering does: a quarter-pixel step across, a whole pixel down.
                var pen = Vector2.Transform(glyph.Pen, toPixels) + new Vector2(0.5f / GlyphRasters.Steps, 0.5f);
                var whole = new Vector2(MathF.Floor(pen.X), MathF.Floor(pen.Y));
                var step = Math.Clamp((int)((pen.X - whole.X) * GlyphRasters.Steps), 0, GlyphRasters.Steps - 1);
                if (strike.Get(glyph.Id, step, shade) is { } image)
                    painter.Glyph(image.Raster, SKRect.Create(whole.X + image.Left, whole.Y + image.Top, image.Raster.Width,
                        image.Raster.Height), color, isOutline);
            }
            else if (strike.Get(glyph.Id, 0, shade) is { } image)
            {
                painter.Glyph(image.Raster, SKRect.Create(glyph.Pen.X + image.Left / density, glyph.Pen.Y + image.Top / density,
                    image.Raster.Width / density, image.Raster.Height / density), color, isOutline);
            }
        }
    }

    /// <summary>
    /// Whether a text drawn with this scale and angle was drawn so in the frame before too. The first drawing of a layout counts
    /// as at rest, since most texts appear where they stay.
    /// </summary>
    bool IsAtRest(Matrix3x2 matrix)
    {
        var (pose, frame) = (new Vector4(matrix.M11, matrix.M12, matrix.M21, matrix.M22), RasterCache.Frame);
        // A pose is never all zero, since a text of no size is not drawn.
        if (poses[0].Pose == default)
        {
            poses[0] = (pose, frame, true);
            return true;
        }
        var oldest = 0;
        for (var i = 0; i < KeptPoses; i++)
        {
            ref var kept = ref poses[i];
            if (kept.Pose == pose)
            {
                // A frame may be drawn twice, and its second pass goes as the first did.
                if (kept.Frame != frame)
                    kept = (pose, frame, kept.Frame == frame - 1);
                return kept.AtRest;
            }
            if (kept.Frame < poses[oldest].Frame)
                oldest = i;
        }
        poses[oldest] = (pose, frame, false);
        return false;
    }

    // The window's own scale is where most texts come to rest, so its glyphs are needed anyway.
    static float MovingDensity(float scale)
    {
        var density = Host.CurrentOrNull?.Viewport.Scale ?? 1;
        while (density * MovingStretch < scale)
            density *= 2;
        return density;
    }

    [InlineArray(KeptPoses)]
    struct Poses
    {
        (Vector4 Pose, long Frame, bool AtRest) first;
    }
}
