using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>Pixels that a host can draw on.</summary>
public abstract class RenderTarget : IDisposable
{
    public abstract int Width { get; }
    public abstract int Height { get; }

    internal abstract SKCanvas Canvas { get; }

    internal virtual GRContext? Gpu => null;

    internal virtual void Flush() { }

    public abstract void Dispose();
}

/// <summary>Pixels in main memory, four bytes each in the order R, G, B, A.</summary>
public sealed class RasterTarget : RenderTarget
{
    readonly SKBitmap bitmap;

    public RasterTarget(int width, int height)
    {
        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(bitmap);
    }

    public override int Width => bitmap.Width;
    public override int Height => bitmap.Height;
    public nint Pixels => bitmap.GetPixels();
    public int RowBytes => bitmap.RowBytes;

    internal override SKCanvas Canvas { get; }

    /// <summary>The colour of a pixel, counted from the top left.</summary>
    public Color this[int x, int y] => bitmap.GetPixel(x, y) is var c ? Color.Bytes(c.Red, c.Green, c.Blue, c.Alpha) : default;

    /// <summary>Replaces the pixels by a sprite, stretched over all of them.</summary>
    public void Show(Sprite sprite)
    {
        Canvas.Clear();
        lock (Renderer.Drawing)
            if (sprite.RasterAt(Width / sprite.Bounds.Width)?.Image is { } image)
                Canvas.DrawImage(image, SKRect.Create(Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
    }

    public byte[] ToPng() => Encode(pixels => pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)));

    public byte[] ToJpeg() => Encode(pixels => pixels.Encode(SKJpegEncoderOptions.Default));

    public override void Dispose()
    {
        Canvas.Dispose();
        bitmap.Dispose();
    }

    byte[] Encode(Func<SKPixmap, SKData?> encode)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = encode(pixels);
        return data?.ToArray() ?? throw new IOException("The picture could not be encoded.");
    }
}
