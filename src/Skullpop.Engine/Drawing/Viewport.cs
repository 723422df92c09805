namespace Skullpop.Engine;

/// <summary>How the canvas lies in a window of some size.</summary>
public readonly record struct Viewport(int PixelWidth, int PixelHeight)
{
    public static readonly Vector2 Design = new(1334, 750);

    const float Narrowest = 4 / 3f;
    const float Widest = 20 / 9f;
    const float MatchWidthAbove = 0.57f;

    /// <summary>The pixels in use; the rest is letterbox.</summary>
    public Vector2 Area => new(MathF.Min(PixelWidth, PixelHeight * Widest), MathF.Min(PixelHeight, PixelWidth / Narrowest));

    /// <summary>Pixels a canvas unit.</summary>
    public float Scale => Area.Y / Area.X > MatchWidthAbove ? Area.X / Design.X : Area.Y / Design.Y;

    public Vector2 CanvasSize => Area / Scale;

    public Matrix3x2 CanvasToPixels => new(Scale, 0, 0, -Scale, PixelWidth / 2f, PixelHeight / 2f);

    public Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, CanvasToPixels);

    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - PixelWidth / 2f, PixelHeight / 2f - pixel.Y) / Scale;
}

public static class Screen
{
    /// <summary>The canvas's present size: 1334 x 750, or more along one axis.</summary>
    public static Vector2 Size => Host.Current.Viewport.CanvasSize;

    /// <summary>Draws the present state at the window's size, as a JPEG file's bytes.</summary>
    public static byte[] CaptureJpeg()
    {
        var host = Host.Current;
        using var target = new RasterTarget(host.Viewport.PixelWidth, host.Viewport.PixelHeight);
        host.Draw(target);
        return target.ToJpeg();
    }
}
