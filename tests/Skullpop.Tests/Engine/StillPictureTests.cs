using SkiaSharp;

namespace Skullpop.Tests;

public sealed class StillPictureTests
{
    [Theory]
    [InlineData("#ffffff", 0, false)]
    [InlineData("#6acdff99", 0, false)]
    [InlineData("#ffe0c0", 0.5f, false)]
    [InlineData("#b0b0b0", 0, true)]
    public void APictureDrawnAsItIsForWantOfPaintingLooksAsThePaintedOne(string tint, float flash, bool additive)
    {
        var (painted, kept) = Draw(Color.Hex(tint), flash, additive, stillsToPaint: 1);
        var (asItIs, notKept) = Draw(Color.Hex(tint), flash, additive, stillsToPaint: 0);

        Assert.True(kept);
        Assert.False(notKept);
        var differing = painted.Zip(asItIs).Count(pair => Math.Abs(pair.First - pair.Second) > 2);
        Assert.True(differing == 0, $"{differing} of {painted.Length} channels differ.");
    }

    [Fact]
    public void APaintedPictureKeepsOnlyTheCellsItsInkLiesInAndLooksAsThePictureDrawnAsItIs()
    {
        var area = new Rect(-160, -100, 320, 200);
        using var still = new StillPicture();
        using var unpainted = new StillPicture();
        var (painted, _) = Draw(Color.White, 0, false, stillsToPaint: 1, still, area);
        var (asItIs, _) = Draw(Color.White, 0, false, stillsToPaint: 0, unpainted, area);
        using var pixels = SKBitmap.FromImage(still.Image);

        var missed = Enumerable.Range(0, pixels.Width * pixels.Height).Count(index =>
            pixels.GetPixel(index % pixels.Width, index / pixels.Width).Alpha > 0
            && !still.Patches.Any(patch => patch.Contains(index % pixels.Width + 0.5f, index / pixels.Width + 0.5f)));
        Assert.Equal(0, missed);
        // The ink spans 70 x 40 pixels of the 320 x 200 painted for.
        Assert.InRange(pixels.Width * pixels.Height, 70 * 40, area.Width * area.Height / 4);
        Assert.False(still.IsOpaque);
        var differing = painted.Zip(asItIs).Count(pair => Math.Abs(pair.First - pair.Second) > 2);
        Assert.True(differing == 0, $"{differing} of {painted.Length} channels differ.");
    }

    static (byte[] Pixels, bool Kept) Draw(Color tint, float flash, bool additive, int stillsToPaint)
    {
        using var still = new StillPicture();
        return Draw(tint, flash, additive, stillsToPaint, still, new Rect(-40, -24, 80, 48));
    }

    // Shapes that overlap, on a backdrop, at a place between pixels.
    static (byte[] Pixels, bool Kept) Draw(Color tint, float flash, bool additive, int stillsToPaint, StillPicture still, Rect area)
    {
        using var target = new RasterTarget(96, 64);
        using var painter = new Painter();
        target.Canvas.Clear(new SKColor(0x30, 0x34, 0x60));
        painter.Target(target.Canvas);
        (painter.Matrix, painter.Tint) = (new Matrix3x2(1, 0, 0, -1, 48.3f, 32.6f), Color.White);
        var reach = painter.PushClip(new Rect(-48, -32, 96, 64));
        (painter.Tint, painter.Flash, painter.Additive, painter.StillsToPaint) = (tint, flash, additive, (stillsToPaint, false));
        painter.Still(still, area, kept =>
        {
            kept.Fill(new Rect(-30, -20, 40, 30), Color.Hex("#e04040"), radius: 6);
            kept.Ellipse(new Rect(0, -10, 30, 30), Color.Hex("#40c0e0c0"));
            kept.Line(new(-35, 15), new(35, -18), Color.Hex("#f0f0a0"), 3);
        });
        painter.PopClip(reach);
        return (SceneryTests.Pixels(target), still.IsPainted);
    }
}
