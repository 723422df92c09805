using System.Collections.Concurrent;
using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>A picture that can be drawn at any size. Drawings are shared by the whole process.</summary>
public abstract class Sprite
{
    /// <summary>How many units of a drawing make one unit of the world.</summary>
    public const float UnitsPerWorldUnit = 100;

    /// <summary>How many frames a new scene draws before the rasters of drawings that it has not drawn are let go.</summary>
    public const int SceneSettlingFrames = 120;

    const int LargestDecodedSide = 4096;

    static readonly ConcurrentDictionary<string, DrawingSource?> Sources = [];
    static readonly ConcurrentDictionary<(string Name, string Colors), VectorSprite> Drawings = [];

    private protected Sprite(string name, Rect bounds) => (Name, Bounds) = (name, bounds);

    public string Name { get; }

    /// <summary>The area around the picture's origin, with y up.</summary>
    public Rect Bounds { get; }

    /// <summary>The names of all drawings in a folder of the art, and below it.</summary>
    public static IEnumerable<string> NamesIn(string folder)
    {
        var root = Assets.PathOf("art");
        return Directory.EnumerateFiles(Path.Combine(root, folder), "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    public static bool Exists(string name) => Source(name) is not null;

    /// <summary>The drawing "art/<paramref name="name"/>.svg". A missing one is noted as a flaw and draws nothing.</summary>
    public static Sprite Get(string name, Colorway? colorway = null)
    {
        var source = Source(name);
        if (source is null)
            Host.CurrentOrNull?.NoteFlaw($"missing picture \"{name}\"");
        return Drawings.GetOrAdd(
            (name, colorway?.KeyFor(source?.Places ?? []) ?? ""),
            static (key, from) => new(key.Name, from.source, from.colorway),
            (source, colorway));
    }

    /// <summary>A picture from the bytes of an image file; null if they are none, or an unreasonably large one.</summary>
    public static Sprite? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LargestDecodedSide, Height: > 0 and <= LargestDecodedSide } })
            return null;
        using var bitmap = SKBitmap.Decode(codec);
        return bitmap is null ? null : new BitmapSprite(SKImage.FromBitmap(bitmap));
    }

    /// <summary>Reads the drawing on a background thread, so that its first use does not stall a frame.</summary>
    public virtual void Preload() { }

    /// <summary>The drawing with a tint worked into its pixels, which draws faster than tinting it. For tints that stay.</summary>
    public virtual Sprite Tinted(Color tint) => this;

    /// <summary>The bounds in about <paramref name="density"/> pixels a unit.</summary>
    /// <param name="exactly">
    /// If above 0, the density that the raster is drawn at: one of just that density is wanted, copied pixel for pixel, if it is
    /// to be had, and made for the frames to come while this one is asked for at it.
    /// </param>
    internal abstract Raster? RasterAt(float density, float exactly = 0);

    static DrawingSource? Source(string name) =>
        Sources.GetOrAdd(name, static name => Assets.PathOf($"art/{name}.svg") is var path && File.Exists(path) ? new(File.ReadAllText(path)) : null);

    sealed class BitmapSprite(SKImage image) : Sprite("bitmap", Rect.Centered(new(image.Width, image.Height)))
    {
        readonly Raster raster = new(image, 1);

        internal override Raster RasterAt(float density, float exactly = 0) => raster;
    }
}
