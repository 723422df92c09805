using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>A sprite as pixels at one density.</summary>
sealed class Raster(SKImage image, float density)
{
    /// <summary>Up to this side, a raster costs more in the switch of texture than in its pixels; above it, the other way round.</summary>
    public const int SmallSide = 200;

    /// <summary>The side of the square cells that clear parts are looked for in.</summary>
    public const int Cell = 32;

    PageShaders? shader;

    public SKImage Image
    {
        get => image;
        set
        {
            shader?.Dispose();
            (image, shader) = (value, null);
        }
    }

    /// <summary>What a run of this raster's own pixels is drawn with, while it has no place in the atlas.</summary>
    public PageShaders Shader => shader ??= Batch.PageShader(image);
    public float Density => density;
    public int Width { get; } = image.Width;
    public int Height { get; } = image.Height;
    public long Bytes => 4L * Width * Height;
    public bool IsSmall => Width <= SmallSide && Height <= SmallSide;
    public bool IsOpaque { get; private set; }

    /// <summary>Rectangles that together cover every pixel which is not clear.</summary>
    public SKRect[] Patches { get; private set; } = [SKRect.Create(image.Width, image.Height)];

    /// <summary>Where its copy lies in the atlas, if it has one.</summary>
    public AtlasPlace? AtlasPlace { get; set; }

    public long LastUsed { get; set; }
    public bool IsEvicted { get; private set; }

    /// <summary>Lets go of the pixels; the sprite makes them anew when it is drawn again.</summary>
    public void Evict()
    {
        IsEvicted = true;
        shader?.Dispose();
        shader = null;
        image.Dispose();
    }

    /// <summary>Rectangles that together cover the cells whose every pixel is opaque, which hide whatever lies under them.</summary>
    public SKRect[] OpaquePatches { get; private set; } = [];

    /// <summary>
    /// Finds the clear parts of a large raster, such as the air around a tree, so that they need not be drawn, and the opaque
    /// ones, such as the wall of a house, that hide what is drawn under them.
    /// </summary>
    public void Survey()
    {
        if (IsSmall)
            return;
        using var pixmap = Image.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        IsOpaque = !pixels.ContainsAnyInRange(0u, 0xfeffffffu);
        var columns = (Width + Cell - 1) / Cell;
        var inked = new bool[columns * ((Height + Cell - 1) / Cell)];
        var opaque = new bool[inked.Length];
        for (var index = 0; index < inked.Length; index++)
        {
            var (left, top) = (index % columns * Cell, index / columns * Cell);
            inked[index] = HasInk(pixels, left, top);
            opaque[index] = IsOpaque || (inked[index] && IsOpaqueCell(pixels, left, top));
        }
        Patches = PatchesOf(inked, columns, Cell, Width, Height);
        OpaquePatches = PatchesOf(opaque, columns, Cell, Width, Height);
    }

    /// <summary>
    /// Rectangles over the inked cells of an area, cells so many pixels square, each a run of a row of cells, joined with the same
    /// run above it.
    /// </summary>
    public static SKRect[] PatchesOf(ReadOnlySpan<bool> inked, int columns, int side, int width, int height)
    {
        var patches = new List<SKRect>();
        PatchesOf(inked, columns, side, width, height, patches);
        return [.. patches];
    }

    /// <summary>The same, put in a list that is cleared first.</summary>
    public static void PatchesOf(ReadOnlySpan<bool> inked, int columns, int side, int width, int height, List<SKRect> patches)
    {
        patches.Clear();
        for (var row = 0; row * columns < inked.Length; row++)
        {
            var (top, bottom) = (row * side, Math.Min(height, row * side + side));
            for (var column = 0; column < columns; column++)
            {
                var end = column;
                while (end < columns && inked[row * columns + end])
                    end++;
                if (end > column)
                    Merge(patches, new SKRect(column * side, top, Math.Min(width, end * side), bottom));
                column = end;
            }
        }
    }

    static void Merge(List<SKRect> patches, SKRect run)
    {
        for (var above = patches.Count - 1; above >= 0; above--)
        {
            if ((patches[above].Left, patches[above].Right, patches[above].Bottom) == (run.Left, run.Right, run.Top))
            {
                patches[above] = SKRect.Union(patches[above], run);
                return;
            }
        }
        patches.Add(run);
    }

    bool IsOpaqueCell(ReadOnlySpan<uint> pixels, int left, int top)
    {
        var right = Math.Min(Width, left + Cell);
        for (var y = top; y < Math.Min(Height, top + Cell); y++)
            if (pixels.Slice(y * Width + left, right - left).ContainsAnyInRange(0u, 0xfeffffffu))
                return false;
        return true;
    }

    // One pixel around the cell counts too, since smoothing reaches that far.
    bool HasInk(ReadOnlySpan<uint> pixels, int left, int top)
    {
        var (from, to) = (Math.Max(0, left - 1), Math.Min(Width, left + Cell + 1));
        for (var y = Math.Max(0, top - 1); y < Math.Min(Height, top + Cell + 1); y++)
            if (pixels.Slice(y * Width + from, to - from).ContainsAnyExcept(0u))
                return true;
        return false;
    }
}
