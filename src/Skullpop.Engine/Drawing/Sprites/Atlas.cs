using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>Copies of the small rasters in use on one texture, so that a crowd of jointed figures is one draw call and not hundreds.</summary>
sealed class Atlas(GRContext gpu) : IDisposable
{
    const int Side = 1536;
    const int Gutter = 2;
    const int ShelfStep = 8;
    const int FramesBetweenVisits = 6;
    const int WhiteSide = 4;

    /// <summary>A full atlas starts afresh, but not so often that more rasters than fit would keep it busy.</summary>
    const int FramesBetweenClearings = 120;

    readonly SKSurface? surface = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(Side, Side, SKColorType.Rgba8888));
    readonly List<(int Top, int Height, int Used)> shelves = [];
    long clearedInFrame = -FramesBetweenClearings;
    bool full = true;
    SKShader? shader;

    /// <summary>The middle of a white square that every page keeps in the same place, for shapes drawn in a run of sprites.</summary>
    public static Vector2 White { get; } = new(Gutter + WhiteSide / 2, Gutter + WhiteSide / 2);

    public SKImage? Image { get; private set; }

    /// <summary>What a run of sprites from the page is drawn with.</summary>
    public SKShader? Shader => Image is null ? null : shader ??= Batch.PageShader(Image);

    /// <summary>Takes in the small rasters that this frame has drawn from their own textures.</summary>
    public void Take(List<Raster> rasters, long frame)
    {
        if (surface is null || frame % FramesBetweenVisits != 0)
            return;
        if (full && frame - clearedInFrame >= FramesBetweenClearings)
        {
            rasters.ForEach(static raster => raster.AtlasPlace = null);
            shelves.Clear();
            using var white = new SKPaint { Color = SKColors.White };
            Edit(surface).Clear();
            surface.Canvas.DrawRect(Reserve(WhiteSide, WhiteSide) ?? default, white);
            (full, clearedInFrame) = (false, frame);
        }
        foreach (var raster in rasters)
        {
            if (full || raster is not { IsSmall: true, AtlasPlace: null } || raster.LastUsed != frame)
                continue;
            raster.AtlasPlace = Reserve(raster.Width, raster.Height);
            if (raster.AtlasPlace is { } place)
                Edit(surface).DrawImage(raster.Image, place, SKSamplingOptions.Default);
            else
                full = true;
        }
        Image ??= surface.Snapshot();
    }

    public void Dispose()
    {
        shader?.Dispose();
        Image?.Dispose();
        surface?.Dispose();
    }

    // While a snapshot lives, drawing on its surface would copy the whole texture first.
    SKCanvas Edit(SKSurface target)
    {
        shader?.Dispose();
        shader = null;
        Image?.Dispose();
        Image = null;
        return target.Canvas;
    }

    SKRect? Reserve(int width, int height)
    {
        var shelfHeight = (height + Gutter + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = shelves.FindIndex(shelf => shelf.Height == shelfHeight && shelf.Used + width + Gutter <= Side);
        if (index < 0)
        {
            var top = shelves is [.., var last] ? last.Top + last.Height : Gutter;
            if (top + shelfHeight > Side)
                return null;
            index = shelves.Count;
            shelves.Add((top, shelfHeight, Gutter));
        }
        var chosen = shelves[index];
        shelves[index] = chosen with { Used = chosen.Used + width + Gutter };
        return SKRect.Create(chosen.Used, chosen.Top, width, height);
    }
}
