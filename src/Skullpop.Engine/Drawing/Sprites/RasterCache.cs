using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>Keeps the rasters of all drawings within a budget by dropping those that were drawn longest ago.</summary>
static class RasterCache
{
    const long BudgetAtDesignSize = 48 << 20;

    static readonly List<Raster> All = [];
    static GRContext? gpu;
    static long bytes;

    public static long Frame { get; private set; }

    /// <summary>Null without a graphics card, where a switch of image costs nothing.</summary>
    public static Atlas? Atlas { get; private set; }

    /// <summary>Rasters live on the graphics card that they are drawn with, so a change of it drops them all.</summary>
    public static void Use(GRContext? context)
    {
        if (context == gpu)
            return;
        while (All.Count > 0)
            EvictLast();
        Atlas?.Dispose();
        (gpu, Atlas) = (context, context is null ? null : new Atlas(context));
    }

    public static Raster Add(SKImage image, float density)
    {
        var raster = new Raster(image, density);
        raster.Survey();
        if (gpu is not null && image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
        {
            raster.Image = texture;
            image.Dispose();
        }
        All.Add(raster);
        bytes += raster.Bytes;
        return raster;
    }

    /// <summary>What the frame has just drawn stays, whatever its size.</summary>
    public static void EndFrame(float viewScale)
    {
        var budget = BudgetAtDesignSize * MathF.Max(1, viewScale * viewScale);
        if (bytes > budget && All.Exists(static raster => raster.LastUsed < Frame))
        {
            All.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
            while (bytes > budget * 3 / 4 && All[^1].LastUsed < Frame)
                EvictLast();
            gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
        }
        Atlas?.Take(All, Frame);
        Frame++;
    }

    static void EvictLast()
    {
        var raster = All[^1];
        All.RemoveAt(All.Count - 1);
        raster.IsEvicted = true;
        raster.Image.Dispose();
        bytes -= raster.Bytes;
    }
}
