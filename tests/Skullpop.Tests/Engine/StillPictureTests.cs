/*
 * Checks that a StillPicture, which keeps a painted raster of some drawing, looks the same on
 * screen as the drawing done directly. Draw renders one fixed group of shapes through
 * Painter.Still and returns the target's bytes with whether the still was painted; its
 * stillsToPaint argument decides which of the two ways is taken. The last theory draws one still
 * behind another and checks which patches of the one behind are left out. Comparisons are made on
 * the pixels of a RasterTarget, read by SceneryTests.Pixels.
 */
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
        // The shapes overlap, so a see-through tint such as #6acdff99 would show one through
        // another if it were applied to each shape alone; both ways must fade the group as one.
        var (painted, kept) = Draw(Color.Hex(tint), flash, additive, stillsToPaint: 1);
        var (asItIs, notKept) = Draw(Color.Hex(tint), flash, additive, stillsToPaint: 0);

        Assert.True(kept);
        Assert.False(notKept);
        // Each colour channel may differ by 2 of 255, which leaves room for rounding between the
        // two ways.
        var differing = painted.Zip(asItIs).Count(pair => Math.Abs(pair.First - pair.Second) > 2);
        Assert.True(differing == 0, $"{differing} of {painted.Length} channels differ.");
    }

    [Fact]
    public void APaintedPictureKeepsOnlyTheCellsItsInkLiesInAndLooksAsThePictureDrawnAsItIs()
    {
        var area = new Rect(-160, -100, 320, 200);
        // Made here and not in Draw, so that its image and patches can be looked at after the
        // drawing is done.
        using var still = new StillPicture();
        using var unpainted = new StillPicture();
        var (painted, _) = Draw(Color.White, 0, false, stillsToPaint: 1, still, area);
        var (asItIs, _) = Draw(Color.White, 0, false, stillsToPaint: 0, unpainted, area);
        using var pixels = SKBitmap.FromImage(still.Image);

        // Counts the pixels with any ink whose centre, hence the added 0.5, lies in no patch. One
        // missed pixel would be a hole in the picture when only its patches are drawn.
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

    /// <summary>
    /// A picture said to be in front hides the cells of one behind it that lie wholly under its opaque cells, wherever it stands
    /// against it, and only while it is opaque and holds for its area; the frame looks as it does with all of both drawn.
    /// </summary>
    [Theory]
    [InlineData(0, 255, true, true)]
    [InlineData(37.4f, 255, true, true)]
    [InlineData(-53, 255, true, true)]
    [InlineData(37.4f, 200, true, false)]
    [InlineData(37.4f, 255, false, false)]
    public void APictureInFrontLeavesOutOnlyWhatItsOpaqueCellsHide(float shift, int alpha, bool holds, bool hides)
    {
        // Behind: a translucent wash over all of it, with a bar across. In front: a wall over its left two thirds, then air.
        var back = new VectorSprite("back", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 320 200"><rect width="320" height="200" fill="#3070c0" fill-opacity="0.6"/>
            <rect y="90" width="320" height="20" fill="#f0e040"/></svg>
            """, null);
        var front = new VectorSprite("front", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 240 200"><rect width="160" height="200" fill="#a04020"/>
            <circle cx="200" cy="60" r="30" fill="#40a040" fill-opacity="0.5"/></svg>
            """, null);
        using var behind = new StillPicture();
        using var ahead = new StillPicture();
        using var target = new RasterTarget(320, 200);
        using var painter = new Painter();
        var (backArea, frontArea) = (back.Bounds, front.Bounds);
        // Draws one frame, back picture first. The matrix turns Y over, so the clip from -200 to 0
        // covers the target's rows 0 to 200.
        void Frame(bool sayInFront, Rect aheadArea)
        {
            target.Canvas.Clear(SKColors.Black);
            painter.Target(target.Canvas);
            (painter.Matrix, painter.Tint) = (new Matrix3x2(1, 0, 0, -1, 0, 0), Color.White);
            var reach = painter.PushClip(new Rect(0, -200, 320, 200));
            var beneath = painter.Matrix;
            painter.Transform(Matrix3x2.CreateTranslation(shift, 0));
            painter.Tint = Color.Bytes(255, 255, 255, alpha);
            // This has to come before the picture behind is drawn, and under the same shift and
            // tint that the front one gets later, since what it hides depends on both.
            if (sayInFront)
                painter.StillInFront(ahead, aheadArea);
            (painter.Matrix, painter.Tint) = (beneath, Color.White);
            painter.Still(behind, backArea, kept => kept.Sprite(back));
            painter.Transform(Matrix3x2.CreateTranslation(shift, 0));
            painter.Tint = Color.Bytes(255, 255, 255, alpha);
            painter.Still(ahead, frontArea, kept => kept.Sprite(front));
            painter.EndStillsInFront();
            painter.PopClip(reach);
        }

        // This frame gives the image to compare with. It also draws the front picture once, so
        // that by the second frame it can already be painted when it is said to be in front.
        Frame(sayInFront: false, frontArea);
        var whole = SceneryTests.Pixels(target);
        // An inset of -1 makes the area larger than the one the front picture is drawn for, so
        // what is kept does not hold for it and may hide nothing.
        Frame(sayInFront: true, holds ? frontArea : frontArea.Inset(-1));
        var hidden = SceneryTests.Pixels(target);

        Assert.True(behind.IsPainted && ahead.IsPainted);
        // No tolerance here: leaving cells out must not change a single byte.
        Assert.Equal(whole, hidden);
        // Patches are in the pixels of the kept image; the offset moves them to the target's,
        // where the wall is measured.
        var shown = behind.Unhidden.Patches.Select(patch => SKRect.Create(patch.Left + behind.Offset.X, patch.Top + behind.Offset.Y, patch.Width, patch.Height));
        var drawn = shown.Sum(patch => patch.Width * patch.Height);
        var wall = SKRect.Create(shift, 0, 160, 200);
        // Of the picture behind, the wall hides this much whole, less the cells cut by its edges.
        var covered = SKRect.Intersect(wall, SKRect.Create(320, 200)) is var under ? under.Width * under.Height : 0;
        if (hides)
        {
            // At least what the wall leaves bare must be drawn. At most a strip 32 wide and 200
            // high is added for each of its two upright edges: at a shift of 0, between 32,000 and
            // 44,800 pixels.
            Assert.InRange(drawn, 320 * 200 - covered, 320 * 200 - covered + 2 * 32 * 200);
            var deep = SKRect.Inflate(wall, -32, 0);
            Assert.DoesNotContain(shown, patch => deep.Contains(patch));
        }
        else
        {
            // An empty list here means that nothing was left out and the picture was drawn whole,
            // not that it was skipped: the frames were found equal above.
            Assert.Empty(shown);
        }
    }

    static (byte[] Pixels, bool Kept) Draw(Color tint, float flash, bool additive, int stillsToPaint)
    {
        // For callers that need only the pixels and the flag: the still is disposed of on return.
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
        // In the shapes' own units, centred on the origin, this is about the size of the whole
        // target.
        var reach = painter.PushClip(new Rect(-48, -32, 96, 64));
        (painter.Tint, painter.Flash, painter.Additive, painter.StillsToPaint) = (tint, flash, additive, (stillsToPaint, false));
        painter.Still(still, area, kept =>
        {
            // Together the shapes span about 70 x 40, the size that the bound on the kept image
            // rests on. Change them and that bound must follow.
            kept.Fill(new Rect(-30, -20, 40, 30), Color.Hex("#e04040"), radius: 6);
            kept.Ellipse(new Rect(0, -10, 30, 30), Color.Hex("#40c0e0c0"));
            kept.Line(new(-35, 15), new(35, -18), Color.Hex("#f0f0a0"), 3);
        });
        painter.PopClip(reach);
        return (SceneryTests.Pixels(target), still.IsPainted);
    }
}
