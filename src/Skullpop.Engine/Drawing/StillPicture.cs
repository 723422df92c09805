using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>
/// Drawings that keep still on screen, such as the layers of a backdrop, painted once onto a texture of their own and drawn from it
/// in one piece until they are wanted anew: for another area, at another scale, on another target, or after <see cref="Forget"/>.
/// </summary>
public sealed class StillPicture : IDisposable
{
    /// <summary>
    /// The side of the square cells that a picture is drawn in, those drawn on, and hides what lies behind it in, those covered
    /// whole. Finer than a raster's: the drawings land across the grid wherever they happen to lie, and under a software driver
    /// a frame costs by the clear pixels that it fills far more than by the rectangles that spare them. The picture is drawn on
    /// whole pixels, upright, so its patches meet without a seam.
    /// </summary>
    internal const int Cell = 16;

    internal SKImage? Image { get; private set; }

    /// <summary>The area that the picture was painted for, in the space that it was painted in.</summary>
    public Rect Area { get; private set; }

    /// <summary>The scale and turn of that space on the target, which the picture holds for.</summary>
    internal Vector4 Pose { get; private set; }

    /// <summary>The target's pixel that the texture's top left corner lies on, less the translation of that space.</summary>
    internal Vector2 Offset { get; private set; }

    /// <summary>Rectangles of the texture that together cover every pixel which is not clear.</summary>
    internal SKRect[] Patches => Cells.Patches;

    /// <summary>Which cells of the texture are drawn on, and which are opaque throughout.</summary>
    internal CellMap Cells { get; private set; } = CellMap.None;

    internal bool IsOpaque { get; private set; }

    /// <summary>Whether any cell is opaque throughout, so that the picture hides what lies under it there.</summary>
    internal bool HidesAny { get; private set; }

    /// <summary>Counts the textures taken, so that what was worked out from an earlier one is known to be out of date.</summary>
    internal int Version { get; private set; }

    /// <summary>The patches last left in sight by the pictures in front, and what they were worked out for.</summary>
    internal Unhiding Unhidden { get; private set; } = new(0);

    internal GRContext? Gpu { get; private set; }

    public bool IsPainted => Image is not null;

    /// <summary>The frame that first wanted the picture painted, while it is not.</summary>
    internal long? WantedIn { get; set; }

    /// <summary>Lets the texture go; the next drawing paints it anew.</summary>
    public void Forget()
    {
        Image?.Dispose();
        Image = null;
        Version++;
    }

    public void Dispose() => Forget();

    /// <summary>Takes a painted texture, with the cells drawn on and the cells covered.</summary>
    internal void Keep(SKSurface painted, Rect area, Vector4 pose, Vector2 offset, CellMap cells, GRContext? gpu)
    {
        var patches = cells.Patches;
        Forget();
        WantedIn = null;
        // Only the part drawn on is kept: a layer of a backdrop often fills a strip of the picture, and the rest would be clear
        // pixels held for nothing.
        var image = painted.Snapshot();
        var inked = InkedBounds(patches, image.Width, image.Height);
        if (inked.Width < image.Width || inked.Height < image.Height)
        {
            image.Dispose();
            image = painted.Snapshot(inked);
            foreach (ref var patch in patches.AsSpan())
                patch.Offset(-inked.Left, -inked.Top);
        }
        (Image, Area, Pose, Gpu) = (image, area, pose, gpu);
        Cells = cells with { Origin = new(-inked.Left, -inked.Top) };
        IsOpaque = Array.TrueForAll(cells.Opaque, static cell => cell);
        HidesAny = Array.IndexOf(cells.Opaque, true) >= 0;
        if (Unhidden.Shown.Length != cells.Inked.Length)
            Unhidden = new(cells.Inked.Length);
        Offset = offset + new Vector2(inked.Left, inked.Top);
    }

    /// <summary>
    /// The cells of a texture, <see cref="Cell"/> pixels square, by rows of <paramref name="Columns"/>, over a painted
    /// area of <paramref name="Width"/> by <paramref name="Height"/> pixels, and the patches over those drawn on. The first cell
    /// lies at <see cref="Origin"/> of the texture, which keeps only the part drawn on.
    /// </summary>
    internal sealed record CellMap(SKRect[] Patches, bool[] Inked, bool[] Opaque, int Columns, int Width, int Height)
    {
        public static readonly CellMap None = new([], [], [], 1, 0, 0);

        public Vector2 Origin { get; init; }
    }

    /// <summary>The patches in sight, worked out for a version of the picture and the pictures in front at places against it.</summary>
    internal sealed class Unhiding(int cells)
    {
        public int Version { get; set; } = -1;
        public List<(StillPicture Still, int Version, Vector2 At)> Behind { get; } = [];
        public bool[] Shown { get; } = new bool[cells];
        public List<SKRect> Patches { get; } = [];
    }

    // A picture with nothing on it keeps a pixel, so that it counts as painted.
    static SKRectI InkedBounds(SKRect[] patches, int width, int height)
    {
        if (patches.Length == 0)
            return SKRectI.Create(1, 1);
        var bounds = patches[0];
        foreach (var patch in patches)
            bounds.Union(patch);
        return SKRectI.Intersect(SKRectI.Create(width, height), SKRectI.Round(bounds));
    }
}
