/*
 * Turns SVG text into images at the densities asked for. The view box gives the bounds at
 * construction, but the text is parsed only when Read is first called, and the picture is then
 * kept. ImageAt reuses a raster of near enough density, or else plays the picture onto a new
 * surface and hands the result to RasterCache.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Skullpop.Engine;

/// <summary>An SVG drawing, read on first use and rasterised once for each size at which it is drawn.</summary>
sealed partial class VectorSprite(string name, string? svg, Colorway? colorway) : Sprite(name, ReadBounds(name, svg))
{
    const int LargestSide = 4096;

    static readonly Lock ParserLock = new();

    readonly List<Raster> rasters = [];
    volatile SKPicture? picture;

    public override void Preload()
    {
        if (picture is null && svg is not null)
            Preloader.Enqueue(this);
    }

    internal override SKImage? ImageAt(float density)
    {
        if (svg is null)
            return null;
        // Caps the longer side at 4096 pixels: a drawing of 1000 by 500 units stops at density
        // 4.096.
        density = MathF.Min(density, LargestSide / MathF.Max(Bounds.Width, Bounds.Height));
        var raster = Closest(density);
        if (raster is null)
        {
            raster = new Raster(Rasterise(density), density, rasters);
            RasterCache.Add(raster);
        }
        raster.LastUsed = RasterCache.Frame;
        return raster.Image;
    }

    public SKPicture Read()
    {
        if (picture is { } ready)
            return ready;
        // Read again under the lock, since another thread may have parsed the drawing during the
        // wait.
        lock (ParserLock)
            return picture ??= Parse();
    }

    // A raster a little too large still looks right, and taking it spares one for every step of a zoom.
    Raster? Closest(float density)
    {
        // For density 2 this accepts 1.98 to 3 and takes the smallest.
        Raster? best = null;
        foreach (var raster in rasters)
            if (raster.Density >= density * 0.99f && raster.Density <= density * 1.5f && (best is null || raster.Density < best.Density))
                best = raster;
        return best;
    }

    SKImage Rasterise(float density)
    {
        var drawing = Read();
        var (width, height) = (Pixels(Bounds.Width * density), Pixels(Bounds.Height * density));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Scaled from the rounded pixel size, each axis apart, so that the drawing fills the
        // surface to its edges.
        surface.Canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing);
        return surface.Snapshot();
    }

    SKPicture Parse()
    {
        // The reader rounds a document's size, so it is given a whole one that the view box is stretched over.
        var sized = RootTag().Replace(Colorway.Apply(colorway, svg ?? ""), tag =>
            $"""<svg width="{Pixels(Bounds.Width)}" height="{Pixels(Bounds.Height)}" preserveAspectRatio="none" {SizeAttribute().Replace(tag.Groups[1].Value, " ")}>""", 1);
        // The reader's picture goes when the reader is disposed, so a copy is made through its
        // serialised form.
        using var reader = new SKSvg();
        using var data = (reader.FromSvg(sized) ?? throw new InvalidDataException($"\"{Name}\" is no readable drawing.")).Serialize();
        return SKPicture.Deserialize(data);
    }

    /// <summary>
    /// At least 1, since a surface cannot have an empty side.
    /// </summary>
    static int Pixels(float length) => Math.Max(1, (int)MathF.Round(length));

    static Rect ReadBounds(string name, string? svg)
    {
        if (svg is null)
            return Rect.Centered(Vector2.One);
        // The y axis is flipped: "0 10 100 50" gives a y of -60. Without a view box there are no
        // parts, which ends in the exception.
        var box = ViewBox().Match(svg).Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return Array.ConvertAll(box, text => float.Parse(text, CultureInfo.InvariantCulture)) is [var x, var y, var width, var height]
            ? new Rect(x, -y - height, width, height)
            : throw new InvalidDataException($"\"{name}\" has no view box.");
    }

    [GeneratedRegex("""viewBox=["']([^"']*)""")]
    private static partial Regex ViewBox();

    [GeneratedRegex(@"<svg\b([^>]*)>")]
    private static partial Regex RootTag();

    /// <summary>
    /// The leading whitespace keeps stroke-width from matching. Parse writes these attributes
    /// itself, and XML forbids repeating one.
    /// </summary>
    [GeneratedRegex("""\s(width|height|preserveAspectRatio)=["'][^"']*["']""")]
    private static partial Regex SizeAttribute();
}
