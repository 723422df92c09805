using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>
/// Drawings that keep still on screen, such as the layers of a backdrop, painted once onto a texture of their own and drawn from it
/// in one piece until they are wanted anew: for another area, at another scale, on another target, or after <see cref="Forget"/>.
/// </summary>
public sealed class StillPicture : IDisposable
{
    internal SKImage? Image { get; private set; }

    /// <summary>The area that the picture was painted for, in the space that it was painted in.</summary>
    public Rect Area { get; private set; }

    /// <summary>The scale and turn of that space on the target, which the picture holds for.</summary>
    internal Vector4 Pose { get; private set; }

    /// <summary>The target's pixel that the texture's top left corner lies on, less the translation of that space.</summary>
    internal Vector2 Offset { get; private set; }

    /// <summary>Rectangles of the texture that together cover every pixel which is not clear.</summary>
    internal SKRect[] Patches { get; private set; } = [];

    internal bool IsOpaque { get; private set; }

    internal GRContext? Gpu { get; private set; }

    public bool IsPainted => Image is not null;

    /// <summary>The frame that first wanted the picture painted, while it is not.</summary>
    internal long? WantedIn { get; set; }

    /// <summary>Lets the texture go; the next drawing paints it anew.</summary>
    public void Forget()
    {
        Image?.Dispose();
        Image = null;
    }

    public void Dispose() => Forget();

    /// <summary>Takes a painted texture, with the rectangles that cover what was drawn on it.</summary>
    internal void Keep(SKSurface painted, Rect area, Vector4 pose, Vector2 offset, SKRect[] patches, bool isOpaque, GRContext? gpu)
    {
        Forget();
        WantedIn = null;
        // Only the part drawn on is kept: a layer of a backdrop often fills a strip of the picture, and the rest would be clear
        // pixels held for nothing.
        var image = painted.Snapshot();
        var inked = InkedBounds(patches, image.Width, image.Height);
        if (inked.Width < image.Width || inked.Height < image.Height)
        {
            image.Dispose();
            image = painted.Snapshot(inked);
            foreach (ref var patch in patches.AsSpan())
                patch.Offset(-inked.Left, -inked.Top);
        }
        (Image, Area, Pose, Gpu, Patches, IsOpaque) = (image, area, pose, gpu, patches, isOpaque);
        Offset = offset + new Vector2(inked.Left, inked.Top);
    }

    // A picture with nothing on it keeps a pixel, so that it counts as painted.
    static SKRectI InkedBounds(SKRect[] patches, int width, int height)
    {
        if (patches.Length == 0)
            return SKRectI.Create(1, 1);
        var bounds = patches[0];
        foreach (var patch in patches)
            bounds.Union(patch);
        return SKRectI.Intersect(SKRectI.Create(width, height), SKRectI.Round(bounds));
    }
}
