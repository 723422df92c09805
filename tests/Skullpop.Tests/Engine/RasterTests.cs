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
}
