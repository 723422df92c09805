using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>A glyph's raster, and where its top left corner lies from the pen, in its pixels.</summary>
sealed record GlyphImage(Raster Raster, int Left, int Top);

/// <summary>
/// The glyphs of one typeface at one size, filled or outlined, seen at one scale, each made on first use as a white raster on
/// clear at each quarter-pixel step across. Scaled as a text on the screen is, an outline comes out just as it does there. The rasters are kept by the raster cache, so they go into the atlas like a sprite's.
/// The typeface's rendering thickens the edges of dark text and thins those of light text, in eight shades from black to
/// white, so a glyph is made for the shade of the colour that it is to be drawn in.
/// </summary>
sealed class GlyphStrike(SKTypeface typeface, float size, float scale, float stroke) : IDisposable
{
    // Antialiasing reaches a pixel past a glyph's outline.
    const int Margin = 1;

    readonly SKFont font = FontSet.CreateFont(typeface, size);
    readonly SKPaint paint = new()
    {
        IsAntialias = true,
        Style = stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
        StrokeWidth = stroke,
        StrokeJoin = SKStrokeJoin.Round,
    };

    readonly Dictionary<int, GlyphImage?> made = [];

    public SKTypeface Typeface => typeface;

    public void Dispose()
    {
        font.Dispose();
        paint.Dispose();
    }

    /// <summary>
    /// The glyph with its pen <paramref name="step"/> quarters of a pixel right of a whole one, for a colour of that shade; null
    /// if it has no ink.
    /// </summary>
    public GlyphImage? Get(ushort id, int step, int shade)
    {
        var key = (id * GlyphRasters.Steps + step) * GlyphRasters.Shades + shade;
        if (!made.TryGetValue(key, out var image) || image is { Raster.IsEvicted: true })
            made[key] = image = Make(id, step, shade);
        if (image is not null)
            image.Raster.LastUsed = RasterCache.Frame;
        return image;
    }

    GlyphImage? Make(ushort id, int step, int shade)
    {
        Span<SKRect> bounds = stackalloc SKRect[1];
        font.GetGlyphWidths([id], [], bounds, paint);
        if (bounds[0].IsEmpty)
            return null;
        var area = new SKRect(bounds[0].Left * scale, bounds[0].Top * scale, bounds[0].Right * scale, bounds[0].Bottom * scale);
        var shift = (float)step / GlyphRasters.Steps;
        var (left, top) = ((int)MathF.Floor(area.Left + shift) - Margin, (int)MathF.Floor(area.Top) - Margin);
        var (right, bottom) = ((int)MathF.Ceiling(area.Right + shift) + Margin, (int)MathF.Ceiling(area.Bottom) + Margin);
        var grey = (byte)(shade * 256 / GlyphRasters.Shades + 128 / GlyphRasters.Shades);
        paint.Color = new SKColor(grey, grey, grey);
        var image = GlyphCanvas.Paint(new SKSizeI(right - left, bottom - top), scale, id, font, new SKPoint((shift - left) / scale, -top / scale), paint);
        return new GlyphImage(RasterCache.Add(new Raster(image, size * scale)), left, top);
    }
}

/// <summary>
/// Paints glyphs one at a time, while drawing, on one canvas kept for it, in its top left corner: a surface for each would leave
/// the collector several times the glyph's own pixels to clear. A glyph too large for it is painted on a canvas of its own.
/// </summary>
static class GlyphCanvas
{
    const int KeptSide = 128;

    static readonly SKTextBlobBuilder Runs = new();
    static SKBitmap? kept;
    static SKCanvas? keptCanvas;

    /// <summary>The glyph on clear at that scale with its pen there, as white of the coverage painted.</summary>
    public static SKImage Paint(SKSizeI size, float scale, ushort id, SKFont font, SKPoint pen, SKPaint paint)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var fits = size.Width <= KeptSide && size.Height <= KeptSide;
        if (fits && kept is null)
        {
            kept = new SKBitmap(info.WithSize(KeptSide, KeptSide));
            keptCanvas = new SKCanvas(kept);
        }
        using var own = fits ? null : new SKBitmap(info);
        using var ownCanvas = own is null ? null : new SKCanvas(own);
        var (bitmap, canvas) = fits ? (kept!, keptCanvas!) : (own!, ownCanvas!);
        Runs.AddPositionedRun([id], font, [pen]);
        using var blob = Runs.Build();
        canvas.Save();
        canvas.ClipRect(SKRect.Create(size.Width, size.Height));
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        if (blob is not null)
            canvas.DrawText(blob, 0, 0, paint);
        canvas.Restore();
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var stride = bitmap.RowBytes / sizeof(uint);
        for (var y = 0; y < size.Height; y++)
            foreach (ref var pixel in pixels.Slice(y * stride, size.Width))
                pixel = (pixel >> 24) * 0x01010101u;
        return SKImage.FromPixelCopy(info, bitmap.GetPixels(), bitmap.RowBytes)
            ?? throw new InvalidOperationException("No image for a glyph.");
    }
}

/// <summary>The strikes in use, dropping those not asked for in a while. Like the raster cache, they are used while drawing.</summary>
static class GlyphRasters
{
    /// <summary>Positions of a pen between two whole pixels across, as the typeface's own rendering has them.</summary>
    public const int Steps = 4;

    /// <summary>The shades of grey that the typeface's rendering tells apart.</summary>
    public const int Shades = 8;

    /// <summary>Past this size in pixels, glyphs are stretched rather than made larger.</summary>
    public const float LargestSize = 512;

    const int Generation = 256;

    static Dictionary<(SKTypeface, float, float, float), GlyphStrike> recent = [];
    static Dictionary<(SKTypeface, float, float, float), GlyphStrike> older = [];

    /// <summary>Which of the shades a colour is, by its lightness as the typeface's rendering weighs it: each channel cut to eight levels first.</summary>
    public static int ShadeOf(Color color)
    {
        var skia = color.ToSkia();
        return (54 * Level(skia.Red) + 183 * Level(skia.Green) + 19 * Level(skia.Blue)) * Shades >> 16;

        static int Level(byte channel) => (channel >> 5 << 5) | (channel >> 5 << 2) | (channel >> 6);
    }

    public static GlyphStrike Strike(SKTypeface typeface, float size, float scale, float stroke)
    {
        var key = (typeface, size, scale, stroke);
        if (recent.TryGetValue(key, out var strike))
            return strike;
        if (older.Remove(key, out strike) is false)
            strike = new GlyphStrike(typeface, size, scale, stroke);
        if (recent.Count >= Generation)
        {
            foreach (var dropped in older.Values)
                dropped.Dispose();
            (recent, older) = (older, recent);
            recent.Clear();
        }
        return recent[key] = strike;
    }
}

