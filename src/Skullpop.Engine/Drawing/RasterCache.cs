using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>A drawing rasterised at one density, listed with the others of that drawing.</summary>
sealed class Raster(SKImage image, float density, List<Raster> siblings)
{
    public SKImage Image => image;
    public float Density => density;
    public List<Raster> Siblings => siblings;
    public long Bytes { get; } = 4L * image.Width * image.Height;
    public long LastUsed { get; set; }
}

/// <summary>Keeps the rasters of all drawings within a budget by dropping those that were drawn longest ago.</summary>
static class RasterCache
{
    const long Budget = 56 << 20;

    static readonly List<Raster> All = [];

    public static long Frame { get; private set; }
    public static long Bytes { get; private set; }

    public static void Add(Raster raster)
    {
        raster.Siblings.Add(raster);
        All.Add(raster);
        Bytes += raster.Bytes;
    }

    /// <summary>What the frame has just drawn stays, whatever its size.</summary>
    public static void EndFrame()
    {
        if (Bytes > Budget && All.Exists(static raster => raster.LastUsed < Frame))
        {
            All.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
            while (Bytes > Budget * 3 / 4 && All[^1] is var oldest && oldest.LastUsed < Frame)
            {
                All.RemoveAt(All.Count - 1);
                oldest.Siblings.Remove(oldest);
                oldest.Image.Dispose();
                Bytes -= oldest.Bytes;
            }
        }
        Frame++;
    }
}
