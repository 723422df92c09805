using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>Keeps the rasters of all drawings within a budget by dropping those that were drawn longest ago.</summary>
static class RasterCache
{
    const long BudgetAtDesignSize = 48 << 20;

    /// <summary>How long a new scene has to draw what it shows before the drawings of the scene before it are let go.</summary>
    const int SettlingFrames = Sprite.SceneSettlingFrames;

    static readonly List<Raster> All = [];
    // A drawing pass defers on the thread that draws it; hosts drawn side by side (tests) each keep their own.
    [ThreadStatic]
    static List<(VectorSprite Sprite, float Density, Task<Raster?> Making)>? deferred;

    [ThreadStatic]
    static bool deferring;

    /// <summary>Frames after a raster for frames to come is asked for, at the end of which it is taken in, made or not.</summary>
    public const int LaterFrames = 10;

    // Rasters made on other threads for frames to come, each taken in a set number of frames after it was asked for, so that
    // which frame first shows it does not depend on how quickly it was made.
    static readonly List<(VectorSprite Sprite, long Due, Task<Raster?> Making)> Later = [];
    static GRContext? gpu;
    static long bytes;
    static (Host Host, string Name)? scene;
    static long sceneStart;

    public static long Frame { get; private set; }

    /// <summary>The graphics card that rasters live on, if any.</summary>
    public static GRContext? Gpu => gpu;

    /// <summary>How many rasters this pass has left out so far.</summary>
    public static int DeferredCount => Deferred.Count;

    /// <summary>Null without a graphics card, where a switch of image costs nothing.</summary>
    public static Atlas? Atlas { get; private set; }

    /// <summary>Rasters live on the graphics card that they are drawn with, so a change of it drops them all.</summary>
    public static void Use(GRContext? context)
    {
        if (context == gpu)
            return;
        while (All.Count > 0)
            EvictLast();
        foreach (var (sprite, _, making) in Later)
        {
            sprite.AdoptLater(null);
            making.ContinueWith(static made => made.Result?.Evict(), TaskScheduler.Default);
        }
        Later.Clear();
        Atlas?.Dispose();
        (gpu, Atlas) = (context, context is null ? null : new Atlas(context));
    }

    /// <summary>While set, rasters that a drawing pass lacks may be left out of it and made side by side, for a second pass.</summary>
    public static bool Deferring { get => deferring; set => deferring = value; }

    static List<(VectorSprite Sprite, float Density, Task<Raster?> Making)> Deferred => deferred ??= [];

    /// <summary>Takes in a new raster, moving its pixels to the graphics card if there is one.</summary>
    public static Raster Add(Raster raster)
    {
        if (gpu is not null && raster.Image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
        {
            raster.Image.Dispose();
            raster.Image = texture;
        }
        All.Add(raster);
        bytes += raster.Bytes;
        return raster;
    }

    /// <summary>
    /// Starts making a raster on another thread if this pass may leave it out; false if it is to be made at once. A small one is
    /// quicker made than the frame drawn again, but once the frame is to be drawn again anyway, small ones wait for that too.
    /// </summary>
    internal static bool Defer(VectorSprite sprite, float density, int pixels)
    {
        if (!Deferring || (Deferred.Count == 0 && pixels <= Raster.SmallSide * Raster.SmallSide))
            return false;
        Deferred.Add((sprite, density, Task.Run(() => MakeOrGiveUp(sprite, density))));
        return true;
    }

    /// <summary>Waits for the deferred rasters and takes them in; true if there were any, so that the frame wants drawing again.</summary>
    public static bool TakeDeferred()
    {
        if (Deferred.Count == 0)
            return false;
        foreach (var (sprite, density, making) in Deferred)
            sprite.Adopt(density, making.Result is { } raster ? Add(raster) : null);
        Deferred.Clear();
        return true;
    }

    /// <summary>Starts making a raster on another thread, to be taken in <see cref="LaterFrames"/> frames from now.</summary>
    internal static void MakeLater(VectorSprite sprite, float density) =>
        Later.Add((sprite, Frame + LaterFrames, Task.Run(() => MakeOrGiveUp(sprite, density))));

    // A drawing that cannot be read is left to the second pass, which makes it on the frame thread and so reports it as usual.
    static Raster? MakeOrGiveUp(VectorSprite sprite, float density)
    {
        try
        {
            return sprite.Make(density);
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// What the frame has just drawn stays, whatever its size. Once a new scene has settled, what it has not drawn since it began
    /// goes: the scene that is left draws it again when it comes back. Hosts that draw by turns settle in none, since each may
    /// still want what it drew.
    /// </summary>
    public static void EndFrame(float viewScale, Host host, string shown)
    {
        if (scene is not var (drawer, name) || drawer != host || name != shown)
            (scene, sceneStart) = ((host, shown), Frame);
        if (Frame == sceneStart + SettlingFrames && All.Exists(static raster => raster.LastUsed < sceneStart))
        {
            All.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
            while (All.Count > 0 && All[^1].LastUsed < sceneStart)
                EvictLast();
            gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
        }
        var budget = BudgetAtDesignSize * MathF.Max(1, viewScale * viewScale);
        if (bytes > budget && All.Exists(static raster => raster.LastUsed < Frame))
        {
            All.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
            while (bytes > budget * 3 / 4 && All[^1].LastUsed < Frame)
                EvictLast();
            gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
        }
        for (var index = Later.Count - 1; index >= 0; index--)
            if (Later[index] is var (sprite, due, making) && due <= Frame)
            {
                Later.RemoveAt(index);
                sprite.AdoptLater(making.Result is { } raster ? Add(raster) : null);
            }
        Atlas?.Take(All, Frame, sceneStart);
        Frame++;
    }

    /// <summary>Lets go of a raster that another stands in for.</summary>
    internal static void Drop(Raster raster)
    {
        if (raster.IsEvicted || !All.Remove(raster))
            return;
        raster.Evict();
        bytes -= raster.Bytes;
    }

    static void EvictLast()
    {
        var raster = All[^1];
        All.RemoveAt(All.Count - 1);
        raster.Evict();
        bytes -= raster.Bytes;
    }
}
