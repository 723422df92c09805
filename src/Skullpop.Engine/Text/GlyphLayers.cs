using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>Glyphs that are painted in one go: an outline if <c>Stroke</c> is above 0, else a fill.</summary>
readonly record struct GlyphLayer(SKTextBlob Glyphs, Color? Color, float Stroke = 0);

/// <summary>
/// Paints the placed glyphs of a layout. Skia renders every glyph anew for every scale and angle, which would cost a dialog that
/// zooms in several frames' time in each frame. So while a text's scale or angle is changing, masks rendered once stand in for it.
/// </summary>
sealed class GlyphLayers(GlyphLayer[] layers, SKRect bounds)
{
    const int LargestMaskSide = 2048;

    /// <summary>How far a mask may be enlarged before a finer one is made.</summary>
    const float MaskStretch = 1.3f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    [ThreadStatic]
    static SKPaint? sharedPaint;

    // Two poses, since two labels at rest may share a layout.
    Vector4? lastPose;
    Vector4? poseBefore;
    long changedInFrame = -1;
    SKImage[] masks = [];
    float maskDensity;

    static SKPaint Paint => sharedPaint ??= new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public void Draw(SKCanvas canvas, float left, float top, Color fill, Color outline, Color multiply)
    {
        var matrix = canvas.TotalMatrix;
        var useMasks = NotePose(matrix) && PrepareMasks(new Vector2(matrix.ScaleX, matrix.SkewY).Length());
        for (var i = 0; i < layers.Length; i++)
        {
            var color = (layers[i].Stroke > 0 ? outline : layers[i].Color ?? fill) * multiply;
            if (color.A <= 0)
                continue;
            if (useMasks)
                DrawMask(canvas, masks[i], left, top, color);
            else
                DrawGlyphs(canvas, layers[i], left, top, color);
        }
    }

    static void DrawGlyphs(SKCanvas canvas, GlyphLayer layer, float left, float top, Color color)
    {
        Paint.Style = layer.Stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        Paint.StrokeWidth = layer.Stroke;
        Paint.Color = color.ToSkia();
        canvas.DrawText(layer.Glyphs, left, top, Paint);
    }

    void DrawMask(SKCanvas canvas, SKImage mask, float left, float top, Color color)
    {
        var area = SKRect.Create(left + bounds.Left, top + bounds.Top, mask.Width / maskDensity, mask.Height / maskDensity);
        Paint.Style = SKPaintStyle.Fill;
        Paint.Color = color.ToSkia();
        canvas.DrawImage(mask, area, Smooth, Paint);
    }

    /// <summary>Returns whether this frame has brought a new scale or angle.</summary>
    bool NotePose(SKMatrix matrix)
    {
        var pose = new Vector4(matrix.ScaleX, matrix.SkewX, matrix.SkewY, matrix.ScaleY);
        if (pose != lastPose)
        {
            if (lastPose != null && pose != poseBefore)
                changedInFrame = RasterCache.Frame;
            (poseBefore, lastPose) = (lastPose, pose);
        }
        return changedInFrame == RasterCache.Frame;
    }

    /// <summary>Returns false for a text too large for masks.</summary>
    bool PrepareMasks(float scale)
    {
        // The window's own scale is where most texts come to rest, so its glyphs are needed anyway.
        var density = Host.CurrentOrNull?.Viewport.Scale ?? 1;
        while (density * MaskStretch < scale)
            density *= 2;
        if (density <= maskDensity)
            return true;
        if (MathF.Max(bounds.Width, bounds.Height) * density > LargestMaskSide)
            return false;

        foreach (var mask in masks)
            mask.Dispose();
        maskDensity = density;
        masks = Array.ConvertAll(layers, RenderMask);
        return true;
    }

    SKImage RenderMask(GlyphLayer layer)
    {
        var info = new SKImageInfo((int)(bounds.Width * maskDensity) + 1, (int)(bounds.Height * maskDensity) + 1, SKColorType.Alpha8);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(maskDensity);
        DrawGlyphs(surface.Canvas, layer, -bounds.Left, -bounds.Top, Color.White);
        return surface.Snapshot();
    }
}
