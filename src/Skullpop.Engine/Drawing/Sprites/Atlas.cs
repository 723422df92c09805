using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>Where a raster's copy lies in the atlas: on which page, and where on it.</summary>
readonly record struct AtlasPlace(AtlasPage Page, SKRect Area);

/// <summary>
/// Copies of the small rasters in use on a few textures, so that a crowd of jointed figures is one draw call and not hundreds.
/// New rasters go on the newest page; when it is full, a page is added, up to a limit. Rasters in use on older pages move to
/// the newest while it has room, so that a scene soon draws from one page, and a page that nothing in use is left on is given
/// back. A page is made small while what is in use fits on a small one with room to spare, as for most scenes.
/// </summary>
sealed class Atlas(GRContext? gpu, int pageSide = Atlas.PageSide, int mostPages = Atlas.MostPages, int smallPageSide = Atlas.SmallPageSide)
    : IDisposable
{
    /// <summary>A battle's crowd of a hundred, with the interface, fits on one page of this side with room to spare.</summary>
    public const int PageSide = 2048;

    /// <summary>The camp's small rasters, or a battle's with a few kinds of enemy, fit on a page of this side.</summary>
    public const int SmallPageSide = 1024;

    const int MostPages = 3;
    const int FramesBetweenVisits = 6;

    /// <summary>A raster drawn within this many frames is in use.</summary>
    const int FramesInUse = 120;

    /// <summary>
    /// With all pages full, the one least in use starts afresh, but not more often than this, and only if what it holds in use
    /// and what waits for room fit in three quarters of it. Rasters that would not fit anyway are drawn on their own, so the
    /// pages do not churn.
    /// </summary>
    const int FramesBetweenClearings = 120;

    readonly List<AtlasPage> pages = [];
    readonly List<Raster> newcomers = [];
    long clearedInFrame = -FramesBetweenClearings;

    /// <summary>The pages, the newest last.</summary>
    public IReadOnlyList<AtlasPage> Pages => pages;

    /// <summary>Takes in the small rasters that this frame has drawn.</summary>
    /// <param name="sceneStart">The frame that the scene drawn began in; what earlier scenes drew does not size a new page.</param>
    public void Take(List<Raster> rasters, long frame, long sceneStart = 0)
    {
        if (frame % FramesBetweenVisits != 0)
            return;
        // What was staged and not copied across since, as no frame was sent, is copied now, before more is placed.
        foreach (var page in pages)
            page.Land();
        GiveBackIdlePages(frame);
        foreach (var raster in rasters)
            if (raster is { IsSmall: true, AtlasPlace: null, IsEvicted: false } && raster.LastUsed == frame)
                newcomers.Add(raster);
        // The tallest first, which packs them closest.
        newcomers.Sort(static (a, b) => b.Height.CompareTo(a.Height));
        for (var index = 0; index < newcomers.Count; index++)
            Place(rasters, index, frame, sceneStart);
        newcomers.Clear();
        if (pages is [_, _, ..])
            Gather(rasters, frame);
        foreach (var page in pages)
            page.Snap();
    }

    /// <summary>
    /// Before a frame is gathered: draws what the last visit placed on each page's texture to draw on and sends it, to be copied
    /// across once the frame before is shown (see <see cref="GlTextures"/>); the frame draws from the new places meanwhile.
    /// </summary>
    public void Stage()
    {
        foreach (var page in pages)
            page.Stage();
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
    }

    void Place(List<Raster> rasters, int index, long frame, long sceneStart)
    {
        var raster = newcomers[index];
        if (pages is [.., var newest] && newest.TryPlace(raster))
            return;
        // Small pages count against the limit by their room alone, so that a crowd which outgrows one still gets every full page.
        if (Room() < mostPages * (long)pageSide * pageSide)
        {
            // What the newest page holds moves on to the new one, so its lists start with room for that.
            pages.Add(new AtlasPage(gpu, SideFor(rasters, frame, sceneStart), pages is [.., var last] ? last.Count : 0));
            pages[^1].TryPlace(raster);
        }
        else if (frame - clearedInFrame >= FramesBetweenClearings)
        {
            // Weighed no more often than that, cleared or not: what does not fit waits its turn.
            clearedInFrame = frame;
            var page = LeastInUse(frame);
            if (page.InUse(frame - FramesInUse) + Room(newcomers, index) > page.Capacity * 3 / 4)
                return;
            page.Clear();
            pages.Remove(page);
            pages.Add(page);
            page.TryPlace(raster);
        }
    }

    // Small while what is in use would take up no more than three quarters of a small page. What one frame draws is not enough
    // to go by: a crowd's figures take turns in their poses, and sized by one frame it would spread over several small pages. What
    // the scene before drew is not counted either: a page sized by it, such as the first camp's after the title, would stay
    // large for several scenes that fit on a small one.
    int SideFor(List<Raster> rasters, long frame, long sceneStart)
    {
        var (drawn, since) = (0L, Math.Max(frame - FramesInUse, sceneStart - 1));
        foreach (var raster in rasters)
            if (raster is { IsSmall: true, IsEvicted: false } && raster.LastUsed > since)
                drawn += AtlasPage.Room(raster);
        return drawn <= (long)smallPageSide * smallPageSide * 3 / 4 ? smallPageSide : pageSide;
    }

    // Moves what this frame drew from older pages to the newest, if all of it fits there, so that no page is left half used.
    void Gather(List<Raster> rasters, long frame)
    {
        var newest = pages[^1];
        var elsewhere = 0L;
        foreach (var raster in rasters)
            if (raster.LastUsed == frame && raster.AtlasPlace is { } place && place.Page != newest)
                elsewhere += AtlasPage.Room(raster);
        if (elsewhere == 0 || elsewhere > newest.Free)
            return;
        foreach (var raster in rasters)
            if (raster.LastUsed == frame && raster.AtlasPlace is { } place && place.Page != newest && !newest.TryPlace(raster))
                return;
    }

    long Room()
    {
        var room = 0L;
        foreach (var page in pages)
            room += page.Capacity;
        return room;
    }

    static long Room(List<Raster> rasters, int from)
    {
        var room = 0L;
        for (var index = from; index < rasters.Count; index++)
            room += AtlasPage.Room(rasters[index]);
        return room;
    }

    AtlasPage LeastInUse(long frame)
    {
        var (least, leastInUse) = (pages[0], long.MaxValue);
        foreach (var page in pages)
            if (page.InUse(frame - FramesInUse) is var inUse && inUse < leastInUse)
                (least, leastInUse) = (page, inUse);
        return least;
    }

    // One page stays, since nearly every scene draws something small.
    void GiveBackIdlePages(long frame)
    {
        for (var index = pages.Count - 1; index >= 0 && pages.Count > 1; index--)
            if (pages[index].InUse(frame - FramesInUse) == 0)
            {
                pages[index].Dispose();
                pages.RemoveAt(index);
            }
    }
}

/// <summary>One texture of the atlas, filled from the top along a skyline of what it holds.</summary>
sealed class AtlasPage : IDisposable
{
    /// <summary>A white square in the top left corner of every page, for shapes and tints drawn from the page in use.</summary>
    public static readonly SKRect WhiteSquare = SKRect.Create(0, 0, 8, 8);

    // Copied onto a page as the rasters are. Filled or cleared within a clip, the square would have a graphics card link a shader
    // program for that one fill, which nothing else draws with.
    static readonly SKImage White = WhiteImage();

    /// <summary>Clear pixels between neighbours, so that smoothing at the edge of one does not reach into the next.</summary>
    const int Gutter = 2;

    readonly int side;
    readonly GRContext? gpu;

    // On a graphics card, the texture that the page is sampled from, and while it is being changed, one that what changes is
    // drawn on, to be copied across. Without one, a surface that lives as long as the page.
    readonly GRBackendTexture? sampled;
    GRBackendTexture? drawn;
    SKSurface? surface;

    // On a graphics card, what is to be drawn on the texture to draw on before the next frame is gathered, in order: the rasters
    // in their places, or none for the page cleared to its white square; and the copy across of what was drawn there.
    readonly List<(Raster? Raster, SKRect Area)> staging;
    TextureCopy? copy;

    // Where each raster staged is drawn on the texture to draw on, and where it goes on the page; kept from one staging to the next.
    readonly List<(SKRectI From, SKPointI To)> copies = [];

    readonly List<Raster> placed;

    // The tests that a visit prunes the lists by, made once: a lambda that reads the page is a new delegate at each call.
    readonly Predicate<Raster> movedAway;
    readonly Predicate<(Raster? Raster, SKRect Area)> staleDrawing;

    // The height filled so far from each x on, up to the next one's.
    readonly List<(int X, int Height)> skyline = [];

    // A cell that found no room since the page was last cleared; none as wide and as high will.
    (int Width, int Height) missed;

    PageShaders? shader;

    /// <param name="expected">How many rasters the page is expected to take in soon, which its lists make room for.</param>
    public AtlasPage(GRContext? gpu, int side, int expected = 0)
    {
        (this.side, this.gpu) = (side, gpu);
        (placed, staging) = (new(expected), new(expected));
        movedAway = raster => raster.AtlasPlace?.Page != this;
        staleDrawing = drawing => drawing.Raster is { } raster && (raster.IsEvicted || raster.AtlasPlace != new AtlasPlace(this, drawing.Area));
        sampled = gpu is null ? null : GlTextures.Make(gpu, side);
        if (sampled is null)
        {
            var info = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = (gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: false, info))
                ?? throw new InvalidOperationException("No texture for an atlas page.");
        }
        Clear();
    }

    /// <summary>The page as drawn from; none while it is being changed.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>What a run of sprites from the page is drawn with, while it is drawable.</summary>
    public PageShaders? Shader => Image is null ? null : shader ??= Batch.PageShader(Image, repeats: true);

    public long Capacity => (long)side * side;

    /// <summary>How many rasters the page holds, in use or not.</summary>
    public int Count => placed.Count;

    /// <summary>The room taken by rasters on the page drawn since a frame, gutters included.</summary>
    public long InUse(long since)
    {
        var room = 0L;
        foreach (var raster in placed)
            if (raster.AtlasPlace?.Page == this && !raster.IsEvicted && raster.LastUsed >= since)
                room += Room(raster);
        return room;
    }

    /// <summary>The room above the skyline, which is more than can be filled.</summary>
    public long Free
    {
        get
        {
            var free = 0L;
            for (var index = 0; index < skyline.Count; index++)
                free += (long)(side - skyline[index].Height) * ((index + 1 < skyline.Count ? skyline[index + 1].X : side) - skyline[index].X);
            return free;
        }
    }

    /// <summary>The room that a raster takes on a page, gutters included.</summary>
    public static long Room(Raster raster) => Cell(raster.Width) * (long)Cell(raster.Height);

    public bool TryPlace(Raster raster)
    {
        if (Reserve(Cell(raster.Width), Cell(raster.Height)) is not { } corner)
            return false;
        var area = SKRect.Create(corner.X, corner.Y, raster.Width, raster.Height);
        if (sampled is not null)
            staging.Add((raster, area));
        else
            Edit().DrawImage(raster.Image, area, SKSamplingOptions.Default);
        raster.AtlasPlace = new AtlasPlace(this, area);
        placed.Add(raster);
        return true;
    }

    /// <summary>Empties the page but for its white square; the rasters that were on it go back to their own textures.</summary>
    public void Clear()
    {
        Unplace();
        skyline.Clear();
        skyline.Add((0, 0));
        missed = (int.MaxValue, int.MaxValue);
        Reserve(Cell((int)WhiteSquare.Width), Cell((int)WhiteSquare.Height));
        if (sampled is not null)
        {
            staging.Clear();
            staging.Add((null, SKRect.Create(side, side)));
        }
        else
            ClearTo(Edit());
    }

    static void ClearTo(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Transparent);
        canvas.DrawImage(White, WhiteSquare.Left, WhiteSquare.Top, SKSamplingOptions.Default);
    }

    static SKImage WhiteImage()
    {
        var info = new SKImageInfo((int)WhiteSquare.Width, (int)WhiteSquare.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        Array.Fill(pixels, byte.MaxValue);
        return SKImage.FromPixelCopy(info, pixels, info.RowBytes) ?? throw new InvalidOperationException("No white square.");
    }

    /// <summary>
    /// Makes the page drawable again after changes, and forgets the rasters that have moved to another. On a graphics card the
    /// page stays drawable while it changes: what is placed is drawn and copied onto it before a frame draws it (<see cref="Stage"/>).
    /// </summary>
    public void Snap()
    {
        placed.RemoveAll(movedAway);
        if (Image is not null)
            return;
        Image = sampled is not null
            ? SKImage.FromTexture(gpu, sampled, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul)
                ?? throw new InvalidOperationException("No image of an atlas page.")
            : surface!.Snapshot();
    }

    /// <summary>
    /// Draws what was placed since the last time on a texture of its own and sends it, and asks for it to be copied onto the page
    /// before the next frame's drawing of the window (see <see cref="GlTextures"/>). Rasters let go of since are left out, as
    /// nothing draws them any more. A page cleared is drawn whole; otherwise the rasters lie in rows on a texture just large
    /// enough, since a software driver clears all of a new texture, which for one of the page's size takes milliseconds.
    /// </summary>
    public void Stage()
    {
        Land();
        if (staging.Count == 0 || sampled is null)
            return;
        var whole = staging.Exists(static drawing => drawing.Raster is null);
        staging.RemoveAll(staleDrawing);
        copies.Clear();
        var (width, height) = whole ? (side, side) : InRows();
        if (width > 0 && height > 0)
        {
            var canvas = Edit(width, height);
            if (whole)
            {
                ClearTo(canvas);
                copies.Add((SKRectI.Create(side, side), default));
            }
            for (var index = 0; index < staging.Count; index++)
            {
                if (staging[index] is not (Raster raster, var area))
                    continue;
                var at = whole ? SKPointI.Truncate(area.Location) : copies[index].From.Location;
                canvas.DrawImage(raster.Image, SKRect.Create(at.X, at.Y, area.Width, area.Height), SKSamplingOptions.Default);
            }
            gpu!.Flush();
            GlTextures.Start();
            copy = GlTextures.CopyLater(drawn!, sampled, copies);
        }
        staging.Clear();
    }

    // Lays the rasters to draw out in rows, the tallest first as they were placed, on a texture about as wide as high: where
    // each is drawn and where it goes on the page, and how large the texture must be.
    (int Width, int Height) InRows()
    {
        var (widest, room) = (0, 0L);
        foreach (var (_, area) in staging)
            (widest, room) = (Math.Max(widest, (int)area.Width), room + (long)(area.Width * area.Height));
        var width = Math.Min(side, Math.Max(widest, (int)Math.Ceiling(Math.Sqrt(room))));
        var (x, y, row) = (0, 0, 0);
        foreach (var (_, area) in staging)
        {
            var (w, h) = ((int)area.Width, (int)area.Height);
            if (x + w > width)
                (x, y, row) = (0, y + row, 0);
            copies.Add((SKRectI.Create(x, y, w, h), SKPointI.Truncate(area.Location)));
            (x, row) = (x + w, Math.Max(row, h));
        }
        return (width, y + row);
    }

    /// <summary>Copies across at once what was staged and not copied yet, waiting as the driver must; then lets go of what it was drawn on.</summary>
    public void Land()
    {
        if (copy is { Done: false })
            GlTextures.CopyNow(gpu!, copy);
        Release();
    }

    // The texture drawn on is let go once its copy is made.
    void Release()
    {
        if (copy is not { Done: true })
            return;
        copy = null;
        surface?.Dispose();
        surface = null;
        if (drawn is not null)
            GlTextures.Delete(gpu!, drawn);
        drawn = null;
    }

    public void Dispose()
    {
        Unplace();
        staging.Clear();
        if (copy is not null)
            GlTextures.Cancel(copy);
        copy = null;
        shader?.Dispose();
        shader = null;
        Image?.Dispose();
        Image = null;
        surface?.Dispose();
        surface = null;
        foreach (var texture in (ReadOnlySpan<GRBackendTexture?>)[drawn, sampled])
            if (texture is not null)
                GlTextures.Delete(gpu!, texture);
        drawn = null;
    }

    static int Cell(int length) => length + Gutter;

    void Unplace()
    {
        foreach (var raster in placed)
            if (raster.AtlasPlace?.Page == this)
                raster.AtlasPlace = null;
        placed.Clear();
    }

    // While a snapshot lives, drawing on its surface would copy the whole texture first.
    SKCanvas Edit()
    {
        shader?.Dispose();
        shader = null;
        Image?.Dispose();
        Image = null;
        return surface!.Canvas;
    }

    // A texture to draw on lives only until what was drawn is copied across, and holds nothing but that; the page is sampled
    // meanwhile from its own.
    SKCanvas Edit(int width, int height)
    {
        drawn = GlTextures.Make(gpu!, width, height) ?? throw new InvalidOperationException("No texture to change an atlas page on.");
        surface = SKSurface.Create(gpu, drawn, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException("No surface to change an atlas page on.");
        return surface.Canvas;
    }

    // The lowest place along the skyline where the cell fits, the leftmost of those.
    SKPointI? Reserve(int width, int height)
    {
        if (width >= missed.Width && height >= missed.Height)
            return null;
        var (chosen, top) = (-1, int.MaxValue);
        for (var index = 0; index < skyline.Count && skyline[index].X + width <= side; index++)
        {
            var floor = 0;
            for (var under = index; under < skyline.Count && skyline[under].X < skyline[index].X + width; under++)
                floor = Math.Max(floor, skyline[under].Height);
            if (floor + height <= side && floor < top)
                (chosen, top) = (index, floor);
        }
        if (chosen < 0)
        {
            if ((long)width * height < (long)missed.Width * missed.Height)
                missed = (width, height);
            return null;
        }
        var (left, right) = (skyline[chosen].X, skyline[chosen].X + width);
        // The steps under the cell go; the one it ends on now starts where the cell ends.
        while (chosen < skyline.Count && skyline[chosen].X < right)
        {
            var end = chosen + 1 < skyline.Count ? skyline[chosen + 1].X : side;
            if (end > right)
            {
                skyline[chosen] = skyline[chosen] with { X = right };
                break;
            }
            skyline.RemoveAt(chosen);
        }
        skyline.Insert(chosen, (left, top + height));
        if (chosen + 1 < skyline.Count && skyline[chosen + 1].Height == top + height)
            skyline.RemoveAt(chosen + 1);
        if (chosen > 0 && skyline[chosen - 1].Height == top + height)
            skyline.RemoveAt(chosen);
        return new SKPointI(left, top);
    }
}
