using SkiaSharp;

namespace Skullpop.Tests;

public sealed class RasterTests : IDisposable
{
    const string Glow = """<circle r="50" fill="url(#g)"/><radialGradient id="g"><stop offset="0" stop-color="#fff"/></radialGradient>""";

    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    static int WidthAt(string rootAttributes, float density) =>
        new VectorSprite("test", $"""<svg {rootAttributes} xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">{Glow}</svg>""", null)
            .RasterAt(density)!.Width;

    [Fact]
    public void ASoftDrawingIsRasterisedAtItsShareOfTheDensityAndABadShareIsIgnored()
    {
        Assert.Equal(200, WidthAt("", 2));
        Assert.Equal(50, WidthAt("""data-raster-scale="0.25" """, 2));
        Assert.Equal(200, WidthAt("""data-raster-scale="lots" """, 2));
        Assert.Equal(200, WidthAt("""data-raster-scale="3" """, 2));
        Assert.Equal(12, WidthAt("""data-raster-scale="0.00001" """, 2));
    }

    /// <summary>Of the game's hundreds of drawings, a fault in making one is told with the drawing's name, not only the reader's complaint.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADrawingThatCannotBeMadeIsNamedInTheFault(bool tinted)
    {
        Sprite broken = new VectorSprite("sign-broken", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><circle r=</svg>""", null);
        if (tinted)
            broken = broken.Tinted(new Color(1, 0, 0));
        Scenes.Add(new Canvas().With(new Picture(broken).Sized(40, 40)));
        host.Step();

        var fault = Record.Exception(() => host.TakePicture());

        Assert.Contains("\"sign-broken\"", fault?.Message);
        Assert.Contains("\"sign-broken\"", Assert.IsType<InvalidDataException>(fault?.InnerException).Message);
        Assert.IsType<FormatException>(fault?.InnerException?.InnerException);
    }

    // A drawing is read once and played back for every raster of it, its own and its tinted variants' alike.
    [Fact]
    public void ADrawingReadOnceGivesEveryRasterOfItAndOfItsTints()
    {
        var dot = new VectorSprite("dot", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-5 -5 10 10"><circle r="5" fill="#fff"/></svg>""", null);
        var red = new Color(1, 0, 0);
        Assert.Equal(
            [SKColors.White, SKColors.White, new SKColor(255, 0, 0), SKColors.White],
            [Middle(dot.RasterAt(1)), Middle(dot.RasterAt(4)), Middle(dot.Tinted(red).RasterAt(2)), Middle(dot.RasterAt(8))]);
    }

    // A drawing's text is kept and read again for each new colourway of it; only the colours of the places that the
    // drawing has tell its colourways apart, so the others share one reading.
    [Fact]
    public void AColourwayIsReadFromTheKeptTextAndOnlyThePlacesTheDrawingHasTellColourwaysApart()
    {
        const string Badge = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-5 -5 10 10"><!-- 피부, peau — skin --><circle r="5" fill="var(--skin,#00f)"/></svg>
            """;
        var source = new DrawingSource(Badge);
        var (red, green) = (new Color(1, 0, 0), new Color(0, 1, 0));
        static Colorway Way(Color skin, Color hair) => new(("skin", skin), ("hair", hair));

        Assert.Equal(Badge, source.Text);
        Assert.Equal(Way(red, green).KeyFor(source.Places), Way(red, red).KeyFor(source.Places));
        Assert.NotEqual(Way(red, green).KeyFor(source.Places), Way(green, green).KeyFor(source.Places));
        Assert.Equal(
            [new SKColor(255, 0, 0), new SKColor(0, 0, 255)],
            [Middle(new VectorSprite("badge", source, Way(red, green)).RasterAt(1)), Middle(new VectorSprite("badge", source, null).RasterAt(1))]);
    }

    static SKColor Middle(Raster? raster)
    {
        using var pixels = raster!.Image.PeekPixels();
        return pixels.GetPixelColor(raster.Width / 2, raster.Height / 2);
    }
}

/// <summary>The raster cache serves the whole process, so these run alone.</summary>
[Collection(Alone.Name)]
public sealed class RasterCacheTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    static VectorSprite Dot(string name) =>
        new(name, """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-5 -5 10 10"><circle r="5" fill="#fff"/></svg>""", null);

    [Fact]
    public void OnceANewSceneHasSettledWhatItHasNotDrawnIsLetGoAndWhatItDrawsStays()
    {
        var (kept, left, late) = (Dot("kept"), Dot("left"), Dot("late"));
        var (keptRaster, leftRaster) = (kept.RasterAt(1)!, left.RasterAt(1)!);
        RasterCache.EndFrame(1, host, "before");

        // The new scene draws one of them once at its start and another only late, once it has settled.
        for (var frame = 0; frame < 200; frame++)
        {
            if (frame == 0)
                kept.RasterAt(1);
            if (frame == 150)
                late.RasterAt(1);
            RasterCache.EndFrame(1, host, "after");
        }

        Assert.Equal((false, true), (keptRaster.IsEvicted, leftRaster.IsEvicted));
        Assert.Same(keptRaster, kept.RasterAt(1));
        Assert.NotSame(leftRaster, left.RasterAt(1));
        Assert.False(late.RasterAt(1)!.IsEvicted);
    }

    // A large drawing held at a size between the steps of its rasters is drawn from the step above while one of just its size is
    // made on another thread, once it has been asked for in two frames running; that one is drawn from a set number of frames
    // on, and the larger one let go once it is no longer drawn. A zoom, which asks for another size each frame, makes none.
    [Fact]
    public void ALargeDrawingHeldAtOneSizeIsDrawnFromARasterOfJustThatSizeOnceItIsMade()
    {
        var backdrop = new VectorSprite("backdrop",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 100"><rect width="400" height="100" fill="#336"/></svg>""", null);
        var (step, held) = (1.414f, 1.08f);
        RasterCache.EndFrame(1, host, "zoom");
        for (var frame = 0; frame < RasterCache.LaterFrames + 2; frame++)
        {
            Assert.Equal(step, backdrop.RasterAt(step, held + frame / 100f)!.Density);
            RasterCache.EndFrame(1, host, "zoom");
        }

        var drawn = new List<float>();
        Raster? first = null;
        for (var frame = 0; frame < RasterCache.LaterFrames + 4; frame++)
        {
            var raster = backdrop.RasterAt(step, held)!;
            (first, drawn) = (first ?? raster, [.. drawn, raster.Density]);
            RasterCache.EndFrame(1, host, "zoom");
        }

        Assert.Equal([.. Enumerable.Repeat(step, RasterCache.LaterFrames + 2), held, held], drawn);
        Assert.True(first!.IsEvicted);
    }

    // A figure holds a large drawing at a size between its steps and is drawn from a raster of just that size; then another
    // figure holds it at a second size, as a crowd at several depths does, and is drawn from the step above. The one drawn first
    // may not let go of what the other still draws later in the same frame: that was made again on the frame thread every frame.
    [Fact]
    public void ASecondHolderOfALargeDrawingKeepsItsRasterFromFrameToFrame()
    {
        var backdrop = new VectorSprite("backdrop",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 100"><rect width="400" height="100" fill="#336"/></svg>""", null);
        var (step, near, far) = (1.414f, 1.08f, 1.2f);
        RasterCache.EndFrame(1, host, "crowd");
        for (var frame = 0; frame < RasterCache.LaterFrames + 4; frame++)
        {
            backdrop.RasterAt(step, near);
            RasterCache.EndFrame(1, host, "crowd");
        }

        var (nearRasters, farRasters) = (new List<Raster>(), new List<Raster>());
        for (var frame = 0; frame < 2 * RasterCache.LaterFrames; frame++)
        {
            nearRasters.Add(backdrop.RasterAt(step, near)!);
            farRasters.Add(backdrop.RasterAt(step, far)!);
            RasterCache.EndFrame(1, host, "crowd");
        }

        Assert.Equal((near, step), (nearRasters[^1].Density, farRasters[^1].Density));
        Assert.Equal((1, 1), (nearRasters.Distinct().Count(), farRasters.Distinct().Count()));
        Assert.False(farRasters[^1].IsEvicted);
    }

    [Fact]
    public void WhileTwoHostsDrawByTurnsNeitherSettlesAndNothingIsLetGo()
    {
        var left = Dot("left").RasterAt(1)!;
        using var other = new HeadlessHost();
        RasterCache.EndFrame(1, host, "before");

        for (var frame = 0; frame < 300; frame++)
            RasterCache.EndFrame(1, frame % 2 == 0 ? host : other, "after");

        Assert.False(left.IsEvicted);
    }
}
