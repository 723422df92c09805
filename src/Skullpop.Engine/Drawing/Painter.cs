using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>What graphics draw with: sprites and a few shapes, under a transform and a tint. The y axis points up.</summary>
public sealed partial class Painter : IDisposable
{
    const int MostCachedEffects = 512;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    readonly SKPaint imagePaint = new();
    readonly SKRoundRect mask = new();
    readonly Stack<(Matrix3x2, Color, float, bool)> saved = [];
    readonly Dictionary<(SKColor Tint, byte Flash), SKColorFilter> filters = [];
    readonly Dictionary<(SKColor Top, SKColor Bottom, int Height), SKShader> gradients = [];
    SKCanvas? surface;

    /// <summary>From 0 to 1, how far sprites are washed to white.</summary>
    public float Flash { get; set; }

    public bool Additive { get; set; }

    internal Matrix3x2 Matrix { get; set; }
    internal Color Tint { get; set; }

    /// <summary>Pixels a drawing unit for something at its natural size; rasters come in steps around it.</summary>
    internal float NaturalDensity { get; set; } = 1;

    SKCanvas Surface => surface ?? throw new InvalidOperationException("Nothing is being drawn.");

    /// <summary>Where the sprites and texts being drawn are taken down, if anywhere.</summary>
    internal PlainFrame? Taking { get; set; }

    /// <summary>Lets go of the paints and of the effects made for them.</summary>
    public void Dispose()
    {
        paint.Dispose();
        imagePaint.Dispose();
        mask.Dispose();
        foreach (var filter in filters.Values)
            filter.Dispose();
        foreach (var gradient in gradients.Values)
            gradient.Dispose();
        filters.Clear();
        gradients.Clear();
        surface = null;
    }

    public void Save() => saved.Push((Matrix, Tint, Flash, Additive));

    public void Restore() => (Matrix, Tint, Flash, Additive) = saved.Pop();

    public void Transform(Matrix3x2 matrix) => Matrix = matrix * Matrix;

    public void Multiply(Color color) => Tint *= color;

    /// <summary>Draws a sprite around its origin.</summary>
    public void Sprite(Sprite sprite) => Sprite(sprite, sprite.Bounds);

    /// <summary>Stretches a sprite over an area.</summary>
    public void Sprite(Sprite sprite, Rect area)
    {
        if (Tint.A <= 0 || !Begin(area) || RasterFor(sprite, area.Size / sprite.Bounds.Size) is not { } raster)
            return;
        if (raster.IsSmall)
            DrawRaster(raster, Local(area));
        else
            DrawLarge(raster, area);
    }

    /// <summary>Stretches a sprite's middle over an area, while a border of that width keeps its size.</summary>
    public void NineSlice(Sprite sprite, Rect area, float border)
    {
        if (!Begin(area) || RasterFor(sprite, Vector2.One)?.Image is not { } image)
            return;
        var density = image.Width / sprite.Bounds.Width;
        var edge = (int)(border * density);
        Surface.Scale(1 / density);
        var stretched = SKRect.Create(area.Width * density, area.Height * density);
        Note(stretched);
        Taking?.Add(image, SKRect.Create(image.Width, image.Height), stretched, Surface.TotalMatrix, Tint, image.Width <= Raster.SmallSide);
        Surface.DrawImageNinePatch(image, new SKRectI(edge, edge, image.Width - edge, image.Height - edge), stretched,
            SKFilterMode.Linear, ImagePaint());
    }

    public void Fill(Rect area, Color color, float radius = 0)
    {
        if (color.A > 0 && Begin(area))
        {
            Note(Local(area));
            Surface.DrawRoundRect(Local(area), radius, radius, ShapePaint(color, smooth: radius > 0));
        }
    }

    /// <summary>Fills an area with a gradient from top to bottom.</summary>
    public void Fill(Rect area, Color top, Color bottom, float radius = 0)
    {
        if (!Begin(area))
            return;
        var solid = Tint.WithAlpha(1);
        var key = (Top: (top * solid).ToSkia(), Bottom: (bottom * solid).ToSkia(), Height: (int)area.Height);
        ShapePaint(Color.White, smooth: radius > 0).Shader = Cached(gradients, key, static key =>
            SKShader.CreateLinearGradient(default, new SKPoint(0, key.Height), [key.Top, key.Bottom], SKShaderTileMode.Clamp));
        Note(Local(area));
        Surface.DrawRoundRect(Local(area), radius, radius, paint);
        paint.Shader = null;
    }

    /// <summary>Draws a line along the inside of an area's edge.</summary>
    public void Outline(Rect area, Color color, float width, float radius = 0)
    {
        area = area.Inset(width / 2);
        radius = MathF.Max(0, radius - width / 2);
        if (width > 0 && Begin(area, width))
        {
            Note(Local(area));
            Surface.DrawRoundRect(Local(area), radius, radius, ShapePaint(color, width));
        }
    }

    /// <summary>Fills an ellipse, or with a <paramref name="lineWidth"/> draws its edge.</summary>
    public void Ellipse(Rect area, Color color, float lineWidth = 0)
    {
        if (Begin(area, lineWidth))
        {
            Note(Local(area));
            Surface.DrawOval(Local(area), ShapePaint(color, lineWidth));
        }
    }

    /// <summary>Draws part of an ellipse's edge, in degrees clockwise from the top; without a line width, a slice of it.</summary>
    public void Arc(Rect area, float from, float sweep, Color color, float lineWidth = 0)
    {
        if (!Begin(area, lineWidth))
            return;
        Note(Local(area));
        Surface.DrawArc(Local(area), from - 90, sweep, useCenter: lineWidth == 0, ShapePaint(color, lineWidth));
    }

    public void Line(Vector2 from, Vector2 to, Color color, float width)
    {
        var area = Rect.Between(from, to);
        if (width <= 0 || !Begin(area, width))
            return;
        Note(SKRect.Inflate(Local(area), width / 2, width / 2));
        Surface.DrawLine(from.X - area.Left, area.Top - from.Y, to.X - area.Left, area.Top - to.Y, ShapePaint(color, width));
    }

    /// <summary>Draws a text glyph by glyph, as sprites are drawn; neither flash nor an additive blend reaches it.</summary>
    public void Text(TextLayout text, Vector2 topLeft, Color color, Color outline)
    {
        if (!Reaches(new Rect(topLeft - text.Size with { X = 0 }, text.Size).Inset(-8)))
            return;
        var (flash, additive) = (Flash, Additive);
        (Flash, Additive) = (0, false);
        Taking?.AddText();
        text.Draw(this, new Matrix3x2(1, 0, 0, -1, topLeft.X, topLeft.Y) * Matrix, color, outline, Tint);
        (Flash, Additive) = (flash, additive);
    }

    /// <summary>Sets the space that glyphs and the sprites inside texts are placed in, by its matrix to pixels.</summary>
    internal void Place(Matrix3x2 toPixels) => SetMatrix(toPixels);

    /// <summary>Draws a glyph's raster over an area of the present space in a colour; an outline is no part of the floor.</summary>
    internal void Glyph(Raster raster, SKRect area, Color color, bool isOutline)
    {
        var (tint, taking) = (Tint, Taking);
        (Tint, Taking) = (color, isOutline ? null : taking);
        DrawRaster(raster, area);
        (Tint, Taking) = (tint, taking);
    }

    internal void Target(SKCanvas canvas)
    {
        surface = canvas;
        saved.Clear();
    }

    /// <summary>The pixels that drawing can still reach; whatever lies outside is skipped.</summary>
    internal Rect Reach { get; private set; }

    internal bool Reaches(Rect area) => area.Transformed(Matrix).Overlaps(Reach);

    /// <summary>
    /// Draws a sprite cut off sharply at the edges of a clip, so that it can meet a fill along the same pixels: two soft edges
    /// that meet leave a pale seam, and an overlap a dark one wherever the tint is translucent.
    /// </summary>
    public void Sprite(Sprite sprite, Rect area, Rect clip)
    {
        var before = PushClip(clip);
        Sprite(sprite, area);
        PopClip(before);
    }

    /// <summary>Masks drawing to an area, and gives what <see cref="PopClip"/> needs.</summary>
    internal Rect PushClip(Rect area, float radius = 0)
    {
        var before = Reach;
        Surface.Save();
        Begin(area, margin: float.PositiveInfinity);
        if (radius > 0)
        {
            mask.SetRect(Local(area), radius, radius);
            Surface.ClipRoundRect(mask, antialias: true);
        }
        else
        {
            Surface.ClipRect(Local(area));
        }
        var bounds = Surface.DeviceClipBounds;
        Reach = new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
        return before;
    }

    internal void PopClip(Rect before)
    {
        Surface.Restore();
        Reach = before;
    }

    /// <summary>Draws the picture of a text's <c>&lt;sprite=n&gt;</c> tag into a square of its space, multiplied by a colour.</summary>
    internal void Inline(int index, Matrix3x2 toPixels, SKRect area, Color tint)
    {
        if (Host.CurrentOrNull is null || Label.InlineSprites.GetValueOrDefault(index) is not { } name)
            return;
        var sprite = Engine.Sprite.Get(name);
        var scale = MathF.Min(area.Width / sprite.Bounds.Width, area.Height / sprite.Bounds.Height);
        if (RasterFor(sprite, new Vector2(scale)) is not { } raster)
            return;
        var size = sprite.Bounds.Size * scale;
        var before = Tint;
        Tint = tint;
        SetMatrix(toPixels);
        DrawRaster(raster, SKRect.Create(area.MidX - size.X / 2, area.MidY - size.Y / 2, size.X, size.Y));
        Tint = before;
    }

    static SKRect Local(Rect area) => SKRect.Create(area.Width, area.Height);

    static TValue Cached<TKey, TValue>(Dictionary<TKey, TValue> cache, TKey key, Func<TKey, TValue> make)
        where TKey : notnull where TValue : IDisposable
    {
        if (cache.TryGetValue(key, out var value))
            return value;
        if (cache.Count >= MostCachedEffects)
        {
            foreach (var old in cache.Values)
                old.Dispose();
            cache.Clear();
        }
        return cache[key] = make(key);
    }

    /// <summary>Puts Skia's origin on the area's top left corner with y down; false if the area is out of sight.</summary>
    bool Begin(Rect area, float margin = 0)
    {
        if (!float.IsInfinity(margin) && !Reaches(area.Inset(-margin)))
            return false;
        SetMatrix(new Matrix3x2(1, 0, 0, -1, area.Left, area.Top) * Matrix);
        return true;
    }

    void SetMatrix(Matrix3x2 m) => Surface.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    // Backdrops are most of a frame's pixels. One at its natural size is copied pixel for pixel, which is sharper and far cheaper.
    void DrawLarge(Raster raster, Rect area)
    {
        var size = new Vector2(raster.Width, raster.Height);
        var m = new Matrix3x2(area.Width / size.X, 0, 0, -area.Height / size.Y, area.Left, area.Top) * Matrix;
        var misfit = Vector2.Abs(new Vector2(MathF.Abs(m.M11), m.M22) * size - size);
        var exact = m.M12 == 0 && m.M21 == 0 && misfit.X <= 0.51f && misfit.Y <= 0.51f;
        SetMatrix(exact ? new Matrix3x2(MathF.Sign(m.M11), 0, 0, 1, MathF.Round(m.M31), MathF.Round(m.M32)) : m);
        var paint = ImagePaint();
        if (raster.IsOpaque && Tint.A >= 1 && !Additive)
            paint.BlendMode = SKBlendMode.Src;
        foreach (var patch in raster.Patches)
        {
            Note(patch);
            Taking?.Add(raster.Image, patch, patch, Surface.TotalMatrix, Tint, small: false);
            Surface.DrawImage(raster.Image, patch, patch, exact ? SKSamplingOptions.Default : Smooth, paint);
        }
    }

    // A small raster from its place in the atlas if it has one, else from its own texture.
    void DrawRaster(Raster raster, SKRect area)
    {
        if (raster.AtlasPlace is { Page.Image: { } page } place)
            DrawImage(page, place.Area, area, Smooth, ImagePaint());
        else
            DrawImage(raster.Image, SKRect.Create(raster.Width, raster.Height), area, Smooth, ImagePaint());
    }

    void DrawImage(SKImage image, SKRect source, SKRect area, SKSamplingOptions sampling, SKPaint paint)
    {
        Note(area);
        Taking?.Add(image, source, area, Surface.TotalMatrix, Tint, small: true);
        Surface.DrawImage(image, source, area, sampling, paint);
    }

    Raster? RasterFor(Sprite sprite, Vector2 stretch)
    {
        var density = MathF.Max(
            new Vector2(Matrix.M11, Matrix.M12).Length() * stretch.X, new Vector2(Matrix.M21, Matrix.M22).Length() * stretch.Y);
        if (!(density > 0))
            return null;
        // Half octaves, counted from the natural size so that what is drawn at that size maps pixel to pixel.
        var step = MathF.Max(-8, MathF.Ceiling(2 * MathF.Log2(density / NaturalDensity) - 0.15f));
        return sprite.RasterAt(NaturalDensity * MathF.Pow(2, step / 2));
    }

    SKPaint ShapePaint(Color color, float lineWidth = 0, bool smooth = true)
    {
        paint.Color = (color * Tint).ToSkia();
        paint.IsStroke = lineWidth > 0;
        paint.StrokeWidth = lineWidth;
        paint.IsAntialias = smooth || Matrix.M12 != 0;
        paint.BlendMode = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return paint;
    }

    SKPaint ImagePaint()
    {
        var tint = Tint.ToSkia();
        var key = (Tint: tint.WithAlpha(255), Flash: (byte)(Math.Clamp(Flash, 0, 1) * 15));
        imagePaint.Color = SKColors.White.WithAlpha(tint.Alpha);
        imagePaint.BlendMode = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        imagePaint.ColorFilter = key == (SKColors.White, 0) ? null : Cached(filters, key, static key =>
        {
            if (key.Flash == 0)
                return SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate);
            var flash = key.Flash / 15f;
            var keep = (1 - flash) / 255;
            return SKColorFilter.CreateColorMatrix(
            [
                key.Tint.Red * keep, 0, 0, 0, flash,
                0, key.Tint.Green * keep, 0, 0, flash,
                0, 0, key.Tint.Blue * keep, 0, flash,
                0, 0, 0, 1, 0,
            ]);
        });
        return imagePaint;
    }
}
