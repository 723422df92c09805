using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>
/// One frame's sprites and texts, taken down as the renderer draws them and then drawn the plainest way: the large pictures as a
/// few screen-sized images, for the sky, the distance and the ground, the small ones, the texts' glyphs among them but not their
/// outlines, from one texture in a single batch of triangles. Shapes drawn from the atlas, from their tiles or as upright
/// rectangles of its white square, are small images of it too; shapes drawn as smoothed meshes are not.
/// It is what the frame would cost if it cost no more than its sprites, the floor that the bench measures the renderer against.
/// </summary>
public sealed class PlainFrame : IDisposable
{
    const int AtlasSide = 4096;
    const int Gutter = 2;

    /// <summary>Screen-sized images that the large pictures are shared among, in the order drawn.</summary>
    const int Layers = 3;

    readonly List<Image> images = [];
    SKImage[] backdrops = [];
    SKImage? atlas;
    SKVertices? batch;
    SKPaint? batchPaint;
    double pixels;

    /// <summary>Whether a frame has been taken down; until then the host draws as usual and takes down the next.</summary>
    public bool IsTaken { get; private set; }

    public int SmallImages { get; private set; }

    /// <summary>How many of the small images are shapes' tiles or rectangles.</summary>
    public int Shapes { get; private set; }
    public int LargeImages { get; private set; }
    public int Texts { get; private set; }

    /// <summary>Small images that the floor's texture had no room for, and which it leaves out.</summary>
    public int LeftOut { get; private set; }

    public void Dispose()
    {
        foreach (var layer in backdrops)
            layer.Dispose();
        atlas?.Dispose();
        batch?.Dispose();
        batchPaint?.Dispose();
    }

    internal void Restart()
    {
        images.Clear();
        Texts = 0;
    }

    internal void Add(SKImage image, SKRect source, SKRect area, SKMatrix matrix, Color tint, bool small, bool shape = false) =>
        images.Add(new(image, source, area, matrix, tint, small, shape));

    internal void AddText() => Texts++;

    /// <summary>Turns what was taken down into the pictures that stand for it on this target.</summary>
    internal void Finish(RenderTarget target)
    {
        IsTaken = true;
        var info = new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var large = images.Where(image => !image.Small).ToList();
        LargeImages = large.Count;
        backdrops = [.. large.Chunk(Math.Max(1, (large.Count + Layers - 1) / Layers)).Select(share =>
        {
            using var screen = Surface(target, info);
            screen.Canvas.Clear(SKColors.Transparent);
            foreach (var image in share)
            {
                screen.Canvas.SetMatrix(image.Matrix);
                screen.Canvas.DrawImage(image.Picture, image.Source, image.Area, new SKSamplingOptions(SKFilterMode.Linear));
            }
            pixels += (double)info.Width * info.Height;
            return Settled(screen, target);
        })];
        using (var sheet = Surface(target, new SKImageInfo(AtlasSide, AtlasSide, SKColorType.Rgba8888, SKAlphaType.Premul)))
        {
            sheet.Canvas.Clear(SKColors.Transparent);
            batch = Pack(sheet.Canvas);
            atlas = Settled(sheet, target);
        }
        batchPaint = new SKPaint { Shader = atlas.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear)) };
        images.Clear();
    }

    internal void Draw(SKCanvas canvas)
    {
        GlCalls.Fill(pixels);
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Black);
        foreach (var layer in backdrops)
            canvas.DrawImage(layer, 0, 0, SKSamplingOptions.Default);
        if (batch is not null)
            canvas.DrawVertices(batch, SKBlendMode.Modulate, batchPaint);
    }

    // What was drawn, as a texture of its own. A software driver flushes the frame so far, and waits for it, each time a frame
    // first samples a texture that a drawing surface renders to, which would make the floor pay for three or four flushes that
    // nothing plain would.
    static SKImage Settled(SKSurface surface, RenderTarget target)
    {
        var drawn = surface.Snapshot();
        if (target.Gpu is not { } gpu)
            return drawn;
        using (drawn)
        using (var pixels = drawn.ToRasterImage(ensurePixelData: true))
            return pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false)
                ?? throw new InvalidOperationException("No texture for the floor.");
    }

    static SKSurface Surface(RenderTarget target, SKImageInfo info) =>
        (target.Gpu is { } gpu ? SKSurface.Create(gpu, budgeted: false, info) : SKSurface.Create(info))
        ?? throw new InvalidOperationException("No surface for the floor.");

    // Each distinct picture once on the sheet, in shelves of its own height, and two triangles for every time it was drawn.
    SKVertices? Pack(SKCanvas sheet)
    {
        var places = new Dictionary<(SKImage, SKRect), SKRect?>();
        var (x, y, shelf) = (Gutter, Gutter, 0);
        var (positions, corners, colors) = (new List<SKPoint>(), new List<SKPoint>(), new List<SKColor>());
        foreach (var image in images.Where(image => image.Small))
        {
            if (!places.TryGetValue((image.Picture, image.Source), out var place))
            {
                var (width, height) = ((int)MathF.Ceiling(image.Source.Width), (int)MathF.Ceiling(image.Source.Height));
                if (x + width + Gutter > AtlasSide)
                    (x, y, shelf) = (Gutter, y + shelf + Gutter, 0);
                place = y + height + Gutter <= AtlasSide ? SKRect.Create(x, y, image.Source.Width, image.Source.Height) : null;
                if (place is { } free)
                {
                    sheet.DrawImage(image.Picture, image.Source, free, SKSamplingOptions.Default);
                    (x, shelf) = (x + width + Gutter, Math.Max(shelf, height));
                }
                places[(image.Picture, image.Source)] = place;
            }
            if (place is not { } at)
            {
                LeftOut++;
                continue;
            }
            SmallImages++;
            Shapes += image.Shape ? 1 : 0;
            var area = image.Area;
            pixels += image.Matrix.MapRect(area).Standardized is var covered ? (double)covered.Width * covered.Height : 0;
            SKPoint[] quad = [new(area.Left, area.Top), new(area.Right, area.Top), new(area.Right, area.Bottom), new(area.Left, area.Bottom)];
            SKPoint[] uv = [new(at.Left, at.Top), new(at.Right, at.Top), new(at.Right, at.Bottom), new(at.Left, at.Bottom)];
            foreach (var corner in (int[])[0, 1, 2, 0, 2, 3])
            {
                positions.Add(image.Matrix.MapPoint(quad[corner]));
                corners.Add(uv[corner]);
                colors.Add(image.Tint.ToSkia());
            }
        }
        return positions.Count == 0 ? null : SKVertices.CreateCopy(SKVertexMode.Triangles, [.. positions], [.. corners], [.. colors]);
    }

    readonly record struct Image(SKImage Picture, SKRect Source, SKRect Area, SKMatrix Matrix, Color Tint, bool Small, bool Shape);
}
