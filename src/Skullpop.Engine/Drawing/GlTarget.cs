using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>The default framebuffer of the current OpenGL context.</summary>
public sealed class GlTarget : RenderTarget
{
    public const int StencilBits = 8;

    const uint Rgba8 = 0x8058;

    /// <summary>
    /// For glyphs, masks, layers and buffers. Sprites are held by the raster cache, under its own budget. A frame may use more for
    /// the moment; what is left over is let go when the frame is flushed. Frames of the camp and a battle take no longer with this
    /// than with four times as much, which would stay held.
    /// </summary>
    const long TextureBudget = 8L << 20;

    readonly GRGlInterface functions;
    readonly GRContext context;
    SKSurface surface;
    SKSizeI size = new(1, 1);

    GlTarget(GRGlInterface functions, GRContext context, SKSurface surface)
    {
        (this.functions, this.context, this.surface) = (functions, context, surface);
        context.SetResourceCacheLimit(TextureBudget);
    }

    public override int Width => size.Width;
    public override int Height => size.Height;

    internal override SKCanvas Canvas => surface.Canvas;

    internal override GRContext Gpu => context;

    /// <summary>Null if the context is of no use.</summary>
    public static GlTarget? TryCreate(Func<string, nint> findFunction)
    {
        // GLX hands out an address for any name, and Skia would call the EGL ones.
        var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlCalls.Find(name, findFunction));
        var context = functions == null ? null : GRContext.CreateGl(functions);
        if (context != null)
            GlTextures.Load(findFunction);
        if (functions != null && context != null && Wrap(context, new(1, 1)) is { } surface)
            return new GlTarget(functions, context, surface);
        context?.Dispose();
        functions?.Dispose();
        return null;
    }

    /// <summary>Follows the window to a new size in pixels.</summary>
    public void Resize(int width, int height)
    {
        var wanted = new SKSizeI(width, height);
        if (wanted == size || Wrap(context, wanted) is not { } resized)
            return;
        surface.Dispose();
        (surface, size) = (resized, wanted);
    }

    public override void Dispose()
    {
        lock (Renderer.Drawing)
            RasterCache.Use(null);
        surface.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
    }

    internal override void Flush() => context.Flush();

    static SKSurface? Wrap(GRContext context, SKSizeI size)
    {
        using var framebuffer = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return SKSurface.Create(context, framebuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
