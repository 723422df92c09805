using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>
/// An SVG drawing, read on first use and rasterised once for each size at which it is drawn. A drawing made only of smooth
/// gradients, such as a glow or a shade, may say <c>data-raster-scale="0.25"</c> on its root: it is then rasterised at that share
/// of the size at which it is drawn and stretched, which looks the same and costs a fraction of the time and memory.
/// </summary>
sealed partial class VectorSprite(string name, DrawingSource? source, Colorway? colorway) : Sprite(name, ReadBounds(name, source))
{
    const int LargestSide = 4096;
    const float SmallestRasterScale = 1 / 16f;

    // Packed on the preloader's thread, where a better packing costs no frame.
    const int RecordingQuality = 5;

    readonly float rasterScale = ReadRasterScale(source);

    public VectorSprite(string name, string svg, Colorway? colorway)
        : this(name, new DrawingSource(svg), colorway)
    {
    }

    static readonly Lock ParserLock = new();
    static readonly Lock TintingLock = new();

    static readonly object UrgentGate = new();
    static int urgentReaders;

    readonly List<Raster> rasters = [];

    /// <summary>The densities of the rasters that are being made on other threads for the frame under way.</summary>
    readonly List<float> making = [];

    // The exact density asked for last, and the one being made for frames to come, if any.
    float askedExactly;
    float makingExactly;

    // The drawing as read: its recording in serialised form, packed, a twentieth of the room of one ready to play back. Every
    // drawing is read ahead and kept, but played back only to make a raster, which costs far more than the unpacking and playing.
    volatile PackedBytes? recording;
    Dictionary<Color, VectorSprite>? tinted;

    /// <summary>For a tinted drawing, the one that it is made from.</summary>
    (VectorSprite Drawing, Color Tint)? Basis { get; init; }

    public override void Preload()
    {
        if (recording is null && source is not null)
            Preloader.Enqueue(this);
    }

    public override Sprite Tinted(Color tint)
    {
        if (tint == Color.White)
            return this;
        // Drawings are shared by every host in the process, and hosts may run side by side.
        lock (TintingLock)
        {
            if (!(tinted ??= []).TryGetValue(tint, out var variant))
                tinted[tint] = variant = new VectorSprite(Name, source, colorway) { Basis = (this, tint * (Basis?.Tint ?? Color.White)) };
            return variant;
        }
    }

    internal override Raster? RasterAt(float density, float exactly = 0)
    {
        if (source is null)
            return null;
        density = Scaled(density);
        if (exactly > 0 && Exactly(Scaled(exactly)) is { } exact)
        {
            exact.LastUsed = RasterCache.Frame;
            return exact;
        }
        var raster = Closest(density);
        if (raster is null)
        {
            if (IsMaking(density))
                return null;
            if (RasterCache.Defer(this, density, Pixels(Bounds.Width * density) * Pixels(Bounds.Height * density)))
            {
                making.Add(density);
                return null;
            }
            rasters.Add(raster = RasterCache.Add(Make(density)));
        }
        raster.LastUsed = RasterCache.Frame;
        return raster;
    }

    float Scaled(float density) => MathF.Min(density * rasterScale, LargestSide / MathF.Max(Bounds.Width, Bounds.Height));

    // The raster of just this density, to within a part of a pixel across the drawing, which lets go of the larger ones that it
    // stands in for once they are no longer drawn: by nothing in the frame before either, since another holder of the drawing
    // at another size may yet draw one later in this frame. Else it is made for frames to come, once it is asked for in two
    // frames running, so that a zoom, which asks for another density each frame, makes none.
    Raster? Exactly(float density)
    {
        var side = MathF.Max(Bounds.Width, Bounds.Height);
        foreach (var raster in rasters)
            if (!raster.IsEvicted && MathF.Abs(raster.Density - density) * side <= 0.4f)
            {
                foreach (var larger in rasters)
                    if (larger.Density > raster.Density && larger.LastUsed < RasterCache.Frame - 1 && Fits(larger.Density, density))
                        RasterCache.Drop(larger);
                return raster;
            }
        if (density == askedExactly && makingExactly == 0)
        {
            makingExactly = density;
            RasterCache.MakeLater(this, density);
        }
        askedExactly = density;
        return null;
    }

    /// <summary>Takes in a raster made for frames to come, or with null gives up on it.</summary>
    internal void AdoptLater(Raster? raster)
    {
        makingExactly = 0;
        if (raster is not null)
            rasters.Add(raster);
    }

    /// <summary>Rasterises the drawing. Any thread may do so, since each raster has its own surface.</summary>
    /// <exception cref="InvalidDataException">The drawing, named in the message, cannot be read or made at that size.</exception>
    internal Raster Make(float density)
    {
        try
        {
            var raster = new Raster(Rasterise(density), density);
            raster.Survey();
            return raster;
        }
        catch (Exception exception)
        {
            throw new InvalidDataException(
                string.Create(CultureInfo.InvariantCulture, $"The drawing \"{Name}\" could not be made at {density:0.###} times its size."), exception);
        }
    }

    /// <summary>Takes in a raster that <see cref="RasterCache.Defer"/> had made, or with null gives up waiting for it.</summary>
    internal void Adopt(float density, Raster? raster)
    {
        making.Remove(density);
        if (raster is not null)
            rasters.Add(raster);
    }

    /// <summary>The drawing as read, which a tinted one shares with the one it is made from.</summary>
    public PackedBytes Read()
    {
        if (recording is { } ready)
            return ready;
        if (Basis is { } basis)
            return recording = basis.Drawing.Read();
        var urgent = !Preloader.IsPreloading;
        if (urgent)
            lock (UrgentGate)
                urgentReaders++;
        try
        {
            lock (ParserLock)
                return recording ??= Parse();
        }
        finally
        {
            if (urgent)
                lock (UrgentGate)
                    if (--urgentReaders == 0)
                        Monitor.PulseAll(UrgentGate);
        }
    }

    /// <summary>Blocks while a drawing that a frame is waiting for wants the parser, which the preloader leaves to it.</summary>
    internal static void WaitWhileUrgentReaders()
    {
        lock (UrgentGate)
            while (urgentReaders > 0)
                Monitor.Wait(UrgentGate);
    }

    // A raster a little too large still looks right, and taking it spares one for every step of a zoom.
    Raster? Closest(float density)
    {
        rasters.RemoveAll(static raster => raster.IsEvicted);
        Raster? best = null;
        foreach (var raster in rasters)
            if (Fits(raster.Density, density) && (best is null || raster.Density < best.Density))
                best = raster;
        return best;
    }

    // A loop, since a lambda would capture the density and cost every call an allocation.
    bool IsMaking(float density)
    {
        foreach (var made in making)
            if (Fits(made, density))
                return true;
        return false;
    }

    static bool Fits(float made, float wanted) => made >= wanted * 0.99f && made <= wanted * 1.5f;

    SKImage Rasterise(float density)
    {
        using var data = Read().Unpacked(SKData.CreateCopy);
        using var drawing = SKPicture.Deserialize(data) ?? throw new InvalidDataException($"\"{Name}\" could not be played back.");
        var (width, height) = (Pixels(Bounds.Width * density), Pixels(Bounds.Height * density));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"No surface of {width} x {height} pixels could be had.");
        surface.Canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        using var filter = Basis is { } basis ? SKColorFilter.CreateBlendMode(basis.Tint.ToSkia(), SKBlendMode.Modulate) : null;
        using var paint = filter is null ? null : new SKPaint { ColorFilter = filter };
        surface.Canvas.DrawPicture(drawing, paint);
        return surface.Snapshot();
    }

    PackedBytes Parse()
    {
        SKPicture picture;
        try
        {
            picture = SvgReader.Read(Colorway.Apply(colorway, source?.Text ?? ""), Pixels(Bounds.Width), Pixels(Bounds.Height));
        }
        catch (FormatException fault)
        {
            throw new InvalidDataException($"\"{Name}\" is no readable drawing.", fault);
        }
        using (picture)
        using (var recorded = picture.Serialize())
            return PackedBytes.Pack(recorded.AsSpan(), RecordingQuality);
    }

    static int Pixels(float length) => Math.Max(1, (int)MathF.Round(length));

    static Rect ReadBounds(string name, DrawingSource? source)
    {
        if (source is null)
            return Rect.Centered(Vector2.One);
        var box = source.ViewBox.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return Array.ConvertAll(box, text => float.Parse(text, CultureInfo.InvariantCulture)) is [var x, var y, var width, var height]
            ? new Rect(x, -y - height, width, height)
            : throw new InvalidDataException($"\"{name}\" has no view box.");
    }

    static float ReadRasterScale(DrawingSource? source) =>
        source?.Root is { } root && RasterScale().Match(root) is { Success: true } scale
        && float.TryParse(scale.Groups[1].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value > 0
            ? Math.Clamp(value, SmallestRasterScale, 1)
            : 1;

    [GeneratedRegex("""\sdata-raster-scale=["']([^"']*)""")]
    private static partial Regex RasterScale();

    [GeneratedRegex("""viewBox=["']([^"']*)""")]
    internal static partial Regex ViewBox();

    [GeneratedRegex(@"<svg\b([^>]*)>")]
    internal static partial Regex RootTag();
}
