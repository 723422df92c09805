using SkiaSharp;

namespace Skullpop.Tests;

/// <summary>Tiny pages of 64 pixels, which hold fifteen squares of 14 with their gutters beside the white square.</summary>
public sealed class AtlasTests : IDisposable
{
    const int Side = 64;
    const int MostPages = 3;
    const int Square = 14;

    readonly Atlas atlas = new(gpu: null, Side, MostPages, smallPageSide: Side);

    public void Dispose() => atlas.Dispose();

    [Theory]
    [InlineData(30, 30, 2)]
    [InlineData(40, 40, 3)]
    [InlineData(60, 45, 3)]
    public void ACrowdIsKeptAcrossPagesAndWhatIsPlacedStaysPut(int crowd, int placed, int pages)
    {
        var rasters = Squares(crowd);
        // It gathers as the waves send it, one every few frames.
        for (var frame = 0; frame < 4 * crowd; frame++)
            Draw(rasters, rasters[..(frame / 4 + 1)], frame, frame + 1);
        Draw(rasters, rasters, 4 * crowd, 4 * crowd + 120);
        var places = rasters.Select(raster => raster.AtlasPlace).ToList();

        Draw(rasters, rasters, 4 * crowd + 120, 4 * crowd + 720);

        Assert.Equal((placed, pages), (places.Count(place => place is not null), atlas.Pages.Count));
        Assert.Equal(places, rasters.Select(raster => raster.AtlasPlace));
        AssertCopiedWhole(rasters);
    }

    [Fact]
    public void ANewSceneTakesThePlacesOfTheLastAndSparePagesAreGivenBack()
    {
        var (last, next) = (Squares(40), Squares(10));
        List<Raster> all = [.. last, .. next];
        Draw(all, last, 0, 200);
        Draw(all, next, 200, 600);

        Assert.All(last, raster => Assert.Null(raster.AtlasPlace));
        Assert.Single(atlas.Pages);
        AssertCopiedWhole(next);
    }

    [Fact]
    public void AFewRastersTakeASmallPageAndACrowdOutgrowsItOntoAFullOne()
    {
        // A page of half the side holds three squares beside its white square; three quarters of it, two.
        using var growing = new Atlas(gpu: null, Side, MostPages, smallPageSide: Side / 2);
        var crowd = Squares(12);
        Draw(growing, crowd, crowd[..2], 1, 200);
        var few = growing.Pages.Select(page => page.Capacity).ToList();

        Draw(growing, crowd, crowd, 200, 400);

        Assert.Equal([(Side / 2) * (Side / 2)], few);
        Assert.Equal([Side * Side], growing.Pages.Select(page => page.Capacity));
        Assert.All(crowd, raster => Assert.NotNull(raster.AtlasPlace));
        AssertCopiedWhole(growing, crowd);
    }

    [Fact]
    public void ACrowdWhoseFiguresTakeTurnsOutgrowsASmallPageOntoOneFullOne()
    {
        // Each frame draws two of six squares, as much as three quarters of a small page holds, but all six are in use.
        using var growing = new Atlas(gpu: null, Side, MostPages, smallPageSide: Side / 2);
        var crowd = Squares(6);
        for (var frame = 0L; frame < 600; frame++)
        {
            foreach (var raster in crowd.Skip((int)(frame / 6 % 3) * 2).Take(2))
                raster.LastUsed = frame;
            growing.Take(crowd, frame);
        }

        Assert.Equal([Side * Side], growing.Pages.Select(page => page.Capacity));
        Assert.All(crowd, raster => Assert.Equal(growing.Pages[0], raster.AtlasPlace?.Page));
        AssertCopiedWhole(growing, crowd);
    }

    [Fact]
    public void ANewPageIsSizedByWhatTheSceneDrawsAndNotByTheSceneLeft()
    {
        // The first scene's two squares fill two of the small page's three places; the next scene's two, which would fit on a
        // small page of their own, outgrow it while the first's still count as drawn lately.
        using var growing = new Atlas(gpu: null, Side, MostPages, smallPageSide: Side / 2);
        var squares = Squares(4);
        for (var frame = 0L; frame < 500; frame++)
        {
            foreach (var raster in frame < 100 ? squares[..2] : squares[2..])
                raster.LastUsed = frame;
            growing.Take(squares, frame, sceneStart: frame < 100 ? 0 : 100);
        }

        Assert.Equal([(Side / 2) * (Side / 2)], growing.Pages.Select(page => page.Capacity));
        Assert.All(squares[2..], raster => Assert.Equal(growing.Pages[0], raster.AtlasPlace?.Page));
        AssertCopiedWhole(growing, squares);
    }

    void Draw(List<Raster> all, List<Raster> drawn, long from, long to) => Draw(atlas, all, drawn, from, to);

    static void Draw(Atlas atlas, List<Raster> all, List<Raster> drawn, long from, long to)
    {
        for (var frame = from; frame < to; frame++)
        {
            foreach (var raster in drawn)
                raster.LastUsed = frame;
            atlas.Take(all, frame);
        }
    }

    // Each placed raster's pixels are whole on its page, which an overlap would spoil, and every page keeps its white square,
    // white to its edges and with clear pixels just past them.
    void AssertCopiedWhole(List<Raster> rasters) => AssertCopiedWhole(atlas, rasters);

    static void AssertCopiedWhole(Atlas atlas, List<Raster> rasters)
    {
        var pixels = atlas.Pages.ToDictionary(page => page, page => SKBitmap.FromImage(page.Image));
        var square = SKRectI.Truncate(AtlasPage.WhiteSquare);
        foreach (var page in pixels.Values)
            for (var y = 0; y <= square.Bottom; y++)
                for (var x = 0; x <= square.Right; x++)
                    Assert.Equal(square.Contains(x, y) ? SKColors.White : SKColor.Empty, page.GetPixel(x, y));
        foreach (var raster in rasters)
        {
            if (raster.AtlasPlace is not { } place)
                continue;
            using var own = SKBitmap.FromImage(raster.Image);
            var area = SKRectI.Truncate(place.Area);
            for (var y = 0; y < Square; y++)
                for (var x = 0; x < Square; x++)
                    Assert.Equal(own.GetPixel(x, y), pixels[place.Page].GetPixel(area.Left + x, area.Top + y));
            Assert.False(place.Area.IntersectsWith(AtlasPage.WhiteSquare));
        }
        foreach (var page in pixels.Values)
            page.Dispose();
    }

    // Squares of distinct colours, each with one odd corner, so that a copy turned or shifted shows.
    static List<Raster> Squares(int count) => [.. Enumerable.Range(0, count).Select(index =>
    {
        using var surface = SKSurface.Create(new SKImageInfo(Square, Square, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(new SKColor((byte)(index * 37), (byte)(index * 91), (byte)(255 - index), 255));
        using var corner = new SKPaint { Color = SKColors.Black };
        surface.Canvas.DrawRect(0, 0, 3, 3, corner);
        // Not drawn yet: a raster is in use only once a frame has drawn it.
        return new Raster(surface.Snapshot(), 1) { LastUsed = -1000 };
    })];
}
