using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skullpop.Tests;

public sealed class BatchTests
{
    const int Width = 280;
    const int Height = 120;

    // Washes by channel, and none, over the page's texels and over a shape's distances.
    static readonly (int Red, int Green, int Blue, bool Shape)[] Codes =
        [(0, 0, 0, false), (15, 0, 0, false), (0, 15, 0, false), (0, 0, 15, false), (7, 3, 12, false), (15, 15, 15, false), (0, 0, 0, true)];

    // A page that divides a cell repeats in it; one that does not is read in place all the same.
    [Theory]
    [InlineData(64)]
    [InlineData(48)]
    public void APageReadAsThoughItRepeatedDrawsWhatItDrawsReadInPlace(int side)
    {
        using var page = Page(side);
        using var repeating = Batch.PageShader(page, repeats: true);
        using var inPlace = Batch.PageShader(page);

        Assert.Equal(Drawn(inPlace, side), Drawn(repeating, side));
    }

    // A large quad without codes between two washed ones, each overlapping the one before: drawn apart by the texture alone,
    // in its place in the run, it looks as it does read through the codes with the others in one call.
    [Fact]
    public void ALargeStretchWithoutCodesIsDrawnApartInItsPlace()
    {
        using var page = Page(64);
        using var shaders = Batch.PageShader(page, repeats: true);
        var (apart, apartDraws) = Stretches(shaders, plainMarked: false);
        var (together, togetherDraws) = Stretches(shaders, plainMarked: true);

        Assert.Equal((3, 1), (apartDraws, togetherDraws));
        var worst = 0;
        for (var index = 0; index < apart.Length; index++)
            worst = Math.Max(worst, Math.Abs(apart[index] - together[index]));
        Assert.InRange(worst, 0, 1);
        // The washed quad over the large one shows in front of it.
        Assert.NotEqual(Stretches(shaders, plainMarked: false, washedOver: false).Pixels, apart);
    }

    static (byte[] Pixels, int Draws) Stretches(PageShaders shaders, bool plainMarked, bool washedOver = true)
    {
        const int Wide = 560, High = 280;
        using var target = new RasterTarget(Wide, High);
        using var batch = new Batch();
        target.Canvas.Clear(SKColors.Black);
        var source = new Rect(4, 4, 56, 56);
        Quad(batch, target.Canvas, shaders, new Rect(5, 5, 60, 60), source, wash: 9, coded: true);
        Quad(batch, target.Canvas, shaders, new Rect(30, 20, 500, 250), source, wash: 0, plainMarked);
        if (washedOver)
            Quad(batch, target.Canvas, shaders, new Rect(200, 60, 80, 80), source, wash: 15, coded: true);
        batch.Flush(target.Canvas);
        return (PixelsOf(target), batch.Draws);
    }

    static void Quad(Batch batch, SKCanvas canvas, PageShaders shaders, Rect area, Rect source, int wash, bool coded)
    {
        var first = batch.Open(canvas, shaders, plus: false, 4, 2, coded);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
            batch.Vertex(area.Min + corner * area.Size, Batch.Washed(source.Min + corner * source.Size, wash, wash, wash), 0xffffffff);
        batch.Triangle(first, first + 1, first + 2);
        batch.Triangle(first, first + 2, first + 3);
    }

    static byte[] PixelsOf(RasterTarget target)
    {
        var pixels = new byte[target.RowBytes * target.Height];
        Marshal.Copy(target.Pixels, pixels, 0, pixels.Length);
        return pixels;
    }

    // A run draws its large stretches without codes by the texture alone and the rest through the codes, so a quad must come
    // out the same either way: at its size, off the pixel grid, and shrunk as a raster between two of its sizes is.
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(1f, 0.5f)]
    [InlineData(0.8f, 0.3f)]
    [InlineData(0.71f, 0f)]
    public void AQuadWithoutCodesDrawsTheSameByTheTextureAloneAsThroughTheCodes(float scale, float offset)
    {
        using var page = Page(64);
        using var shaders = Batch.PageShader(page, repeats: true);
        byte[] One(bool marked)
        {
            using var target = new RasterTarget(100, 100);
            using var batch = new Batch();
            target.Canvas.Clear(SKColors.Black);
            var area = new Rect(10 + offset, 10 + offset, 60 * scale, 60 * scale);
            Quad(batch, target.Canvas, shaders, area, new Rect(2, 2, 60, 60), wash: 0, marked);
            batch.Flush(target.Canvas);
            return PixelsOf(target);
        }
        Assert.Equal(One(marked: true), One(marked: false));
    }

    // Each code on a quad enlarged by an odd amount and off the pixel grid, whose source reaches past the page's clear edge, so
    // that smoothing reads across it.
    static byte[] Drawn(PageShaders shaders, int side)
    {
        using var target = new RasterTarget(Width, Height);
        using var batch = new Batch();
        target.Canvas.Clear(SKColors.Black);
        var scale = 1.37f;
        for (var index = 0; index < Codes.Length; index++)
        {
            var (red, green, blue, shape) = Codes[index];
            var at = new Vector2(3.3f + 33 * index, 7.6f + 9 * (index % 3));
            var first = batch.Open(target.Canvas, shaders, plus: false, 4, 2, coded: true);
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
            {
                var source = new Vector2(-1, -1) + corner * (side + 2) / 2 + new Vector2(index % 2, index / 2 % 2) * (side / 2f);
                var tex = shape ? Batch.Shaped(source) : Batch.Washed(source, red, green, blue);
                batch.Vertex(at + corner * (side + 2) / 2 * scale, tex, 0xffc0e0ff);
            }
            batch.Triangle(first, first + 1, first + 2);
            batch.Triangle(first, first + 2, first + 3);
        }
        batch.Flush(target.Canvas);
        return PixelsOf(target);
    }

    // Changing colours and coverage inside a clear edge two texels wide, as an atlas page's last rows and columns are.
    static SKImage Page(int side)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        for (var y = 2; y < side - 2; y++)
            for (var x = 2; x < side - 2; x++)
            {
                var alpha = (byte)(x < side / 2 ? 255 : 90 + 3 * y);
                bitmap.SetPixel(x, y, new SKColor((byte)(7 * x), (byte)(5 * y), (byte)(x * y), alpha).WithAlpha(alpha));
            }
        return SKImage.FromBitmap(bitmap);
    }
}
