using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>
/// Rounded rectangles and ellipses as small rasters of how far each pixel lies from their edges, made on first use and kept by
/// the raster cache, so that they go into the atlas as sprites do. A shape drawn from one is a few quads instead of a mesh of many
/// thin triangles, which a software rasteriser sets up one by one. Along an axis that is long enough, a rounded rectangle's
/// tile has a middle of one pixel that is stretched, so one tile serves every size. A large ellipse's tile has a texel every few
/// pixels and is drawn stretched over it, its distances still in pixels, so that its edge stays a pixel wide.
/// </summary>
static class ShapeTiles
{
    /// <summary>Clear pixels around a fill's box, so that smoothing at its edge samples nothing of a neighbour.</summary>
    const int Margin = 1;

    /// <summary>Past this side a tile is not made; the shape is drawn as a mesh.</summary>
    const int LargestSide = Raster.SmallSide;

    /// <summary>
    /// An ellipse whose tile would be too large at a texel a pixel has one every so many pixels. Across an edge the distance
    /// changes evenly, so smoothing between texels that far apart keeps the edge where it is, and the shader's levels reach past
    /// every texel that a pixel on the edge samples.
    /// </summary>
    const int CoarseApart = 2;

    /// <summary>
    /// Where an ellipse bends more tightly than a circle of this many pixels, distances smoothed between texels two pixels apart
    /// would pull its ends in; it keeps a texel a pixel.
    /// </summary>
    const float TightestCoarseBend = 8;

    /// <summary>Radii are kept in steps of an eighth of a pixel, and the widths of lines, whose inner edges show where they are, of a 32nd.</summary>
    public const float RadiusStep = 8;

    public const float LineStep = 32;

    const int Generation = 512;

    /// <summary>
    /// Up to this many pixels a length drawn whole is made to the pixel; past it, in steps of a share of it, and stretched over
    /// what is asked. A crowd whose shadows and markers change size as they walk then shares a few tiles, which stretch by too
    /// little for an edge or a line to look any different.
    /// </summary>
    const int ExactUpTo = 16;

    const float LengthStep = 1.1f;

    // The pixels of the tile being made; tiles are made one at a time.
    static uint[] scratch = new uint[64 * 64];

    static Dictionary<Key, Raster> recent = [];
    static Dictionary<Key, Raster> older = [];

    public enum Kind : byte
    {
        RoundRect,
        Ellipse,

        /// <summary>An ellipse in its colours, a fill and a line along its edge, drawn as a sprite is.</summary>
        PaintedEllipse,
    }

    /// <summary>
    /// A tile: its box in whole texels across and down, or, where <paramref name="StretchX"/> or <paramref name="StretchY"/> is
    /// set, the two corners and a middle texel; the corner radius and the line's width in their steps, no line for a fill; and
    /// the pixels from one texel to the next; for a painted ellipse, the colours of its fill and its line.
    /// </summary>
    public readonly record struct Key(
        Kind Kind, int Width, int Height, bool StretchX, bool StretchY, int Radius, int Line, int Apart = 1, uint Fill = 0, uint Rim = 0);

    /// <summary>One axis of a shape on the target: where its texels lie along it, and which of them are drawn where.</summary>
    public readonly record struct Axis(int Extent, bool Stretched, float From, float To, int Corner, int Margin)
    {
        /// <summary>The texels of the tile across this axis.</summary>
        public int Texels => Extent + 2 * Margin;

        /// <summary>The spans of the target and of the tile, one when drawn whole, three when the middle stretches.</summary>
        public int Spans => Stretched ? 3 : 1;

        public (float From, float To, float TexFrom, float TexTo) Span(int index)
        {
            if (!Stretched)
            {
                var scale = (To - From) / Extent;
                return (From - Margin * scale, To + Margin * scale, 0, Texels);
            }
            return index switch
            {
                0 => (From - Margin, From + Corner, 0, Margin + Corner),
                1 => (From + Corner, To - Corner, Margin + Corner, Margin + Corner + 1),
                _ => (To - Corner, To + Margin, Margin + Corner + 1, Texels),
            };
        }
    }

    /// <summary>
    /// The axis of a box from <paramref name="from"/> to <paramref name="to"/> pixels: stretched if it may be and is long enough
    /// for two corners of <paramref name="corner"/> pixels and a middle, else drawn whole at its size rounded to a texel of
    /// <paramref name="apart"/> pixels.
    /// </summary>
    public static Axis AxisOf(float from, float to, bool mayStretch, int corner, int margin, int apart = 1)
    {
        var length = to - from;
        return mayStretch && length >= 2 * corner + 1
            ? new Axis(2 * corner + 1, true, from, to, corner, margin)
            : new Axis(Length(length / apart), false, from, to, corner, margin);
    }

    /// <summary>The pixels between the texels of the tile of an ellipse of that size on the target, and the line's width in its steps.</summary>
    public static int Apart(Vector2 size, int line)
    {
        var (shortest, longest) = (MathF.Min(size.X, size.Y), MathF.Max(size.X, size.Y));
        // Its tightest bend, at the ends of its long axis.
        var bend = shortest * shortest / (2 * longest);
        return Length(longest) + 2 * Reach(line) > LargestSide && bend >= TightestCoarseBend ? CoarseApart : 1;
    }

    static int Length(float pixels) => pixels <= ExactUpTo
        ? Math.Max(1, (int)MathF.Round(pixels))
        : (int)MathF.Round(MathF.Pow(LengthStep, MathF.Round(MathF.Log(pixels) / MathF.Log(LengthStep))));

    public static int Quantised(float pixels, float step) => (int)MathF.Round(pixels * step);

    /// <summary>
    /// The texels, so many pixels apart, past a stroke's middle that it reaches, smoothing included: the middle of the outermost
    /// lies at least half a pixel past its edge, so it and what it is smoothed with outside the tile are clear.
    /// </summary>
    public static int Reach(int line, int apart = 1) => (int)MathF.Ceiling((line / LineStep / 2 + Margin / 2f) / apart + 0.5f);

    /// <summary>The tile, made if it is not at hand; null if it would be too large to be worth keeping.</summary>
    public static Raster? Get(Key key, int margin)
    {
        // Hosts draw one at a time, but a painter may also be used on its own.
        lock (Renderer.Drawing)
            return Find(key, margin);
    }

    static Raster? Find(Key key, int margin)
    {
        if (recent.TryGetValue(key, out var tile) && !tile.IsEvicted)
            return Used(tile);
        if (older.Remove(key, out tile) && !tile.IsEvicted)
            return Used(Keep(key, tile));
        if (key.Width + 2 * margin > LargestSide || key.Height + 2 * margin > LargestSide)
            return null;
        return Used(Keep(key, RasterCache.Add(new Raster(Make(key, margin), 1))));
    }

    static Raster Used(Raster tile)
    {
        tile.LastUsed = RasterCache.Frame;
        return tile;
    }

    static Raster Keep(Key key, Raster tile)
    {
        if (recent.Count >= Generation)
        {
            (recent, older) = (older, recent);
            recent.Clear();
        }
        return recent[key] = tile;
    }

    // Each texel holds how far it lies outside the shape's outer edge, in red, and outside its inner edge, in green (none for a
    // fill), as a level around the middle one; the shader turns the two into coverage. Distances, unlike coverage,
    // change evenly across an edge, so smoothing between texels keeps an edge where it is at any fraction of a pixel. A stroke's
    // middle runs along the box's edge for an ellipse and half a line inside it for a rectangle.
    static SKImage Make(Key key, int margin)
    {
        if (key.Kind == Kind.PaintedEllipse)
            return Painted(key, margin);
        var (width, height) = (key.Width + 2 * margin, key.Height + 2 * margin);
        var (radius, line) = (key.Radius / RadiusStep, key.Line / LineStep);
        var half = new Vector2(key.Width, key.Height) * key.Apart / 2;
        var pixels = Scratch(width * height);
        var middle = Vector2.Max(default, half - new Vector2(line / 2));
        var (fillRadius, middleRadius) = (MathF.Min(radius, MathF.Min(half.X, half.Y)),
            MathF.Min(MathF.Max(0, radius - line / 2), MathF.Min(middle.X, middle.Y)));
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var at = new Vector2(x + 0.5f - margin, y + 0.5f - margin) * key.Apart - half;
                var (outer, inner) = (key.Kind, line) switch
                {
                    (Kind.Ellipse, 0) => (EllipseDistance(at, half), float.PositiveInfinity),
                    (Kind.Ellipse, _) => Stroke(EllipseDistance(at, half), line),
                    (_, 0) => (BoxDistance(at, half, fillRadius), float.PositiveInfinity),
                    _ => Stroke(BoxDistance(at, middle, middleRadius), line),
                };
                pixels[y * width + x] = Level(outer) | Level(inner) << 8 | 0xff000000u;
            }
        return Image(width, height, pixels);

        static uint Level(float distance) => (uint)Math.Clamp(MathF.Round(128 - distance * Batch.LevelsAPixel), 0, 255);
    }

    // Each texel the line over the fill, with the coverage that the shader would give a shape's tile of that size.
    static SKImage Painted(Key key, int margin)
    {
        var (width, height) = (key.Width + 2 * margin, key.Height + 2 * margin);
        var line = key.Line / LineStep;
        var half = new Vector2(key.Width, key.Height) / 2;
        var (fill, rim) = (Premultiplied(key.Fill), Premultiplied(key.Rim));
        var pixels = Scratch(width * height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var edge = EllipseDistance(new Vector2(x + 0.5f - margin, y + 0.5f - margin) - half, half);
                var (outer, inner) = Stroke(edge, line);
                var lined = line > 0 ? rim * (Coverage(outer) - Coverage(inner)) : default;
                var color = lined + fill * Coverage(edge) * (1 - lined.W);
                pixels[y * width + x] = Byte(color.X) | Byte(color.Y) << 8 | Byte(color.Z) << 16 | Byte(color.W) << 24;
            }
        return Image(width, height, pixels);

        static Vector4 Premultiplied(uint argb)
        {
            var color = new SKColor(argb);
            return new Vector4(color.Red, color.Green, color.Blue, 255) * (color.Alpha / (255f * 255f));
        }

        static float Coverage(float distance) => Math.Clamp(0.5f - distance, 0, 1);

        static uint Byte(float channel) => (uint)Math.Clamp(MathF.Round(channel * 255), 0, 255);
    }

    static (float Outer, float Inner) Stroke(float fromMiddle, float line) => (fromMiddle - line / 2, fromMiddle + line / 2);

    static Span<uint> Scratch(int texels)
    {
        if (scratch.Length < texels)
            scratch = new uint[Math.Max(texels, 2 * scratch.Length)];
        return scratch.AsSpan(0, texels);
    }

    static SKImage Image(int width, int height, Span<uint> pixels)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels), info.RowBytes)
            ?? throw new InvalidOperationException("No image for a shape's tile.");
    }

    // Signed, negative inside: from a point, measured from the box's middle, to a box of that half size with corners of that radius.
    static float BoxDistance(Vector2 at, Vector2 half, float radius)
    {
        var q = Vector2.Abs(at) - half + new Vector2(radius);
        return Vector2.Max(q, default).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
    }

    // Signed, near enough for the pixel or two around the edge that smoothing reaches: the ellipse's value over its slope.
    static float EllipseDistance(Vector2 at, Vector2 radii)
    {
        if (radii.X <= 0 || radii.Y <= 0)
            return float.PositiveInfinity;
        var k0 = (at / radii).Length();
        var k1 = (at / (radii * radii)).Length();
        return k1 == 0 ? -MathF.Min(radii.X, radii.Y) : k0 * (k0 - 1) / k1;
    }
}
