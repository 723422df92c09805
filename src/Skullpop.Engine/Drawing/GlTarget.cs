using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>
/// The default framebuffer of the current OpenGL context. A frame is sent and the driver told to start on it, and it is shown only
/// once the next one has been gathered, when the drawing library binds the framebuffer to draw on it again: a driver that fills
/// pixels on threads of its own fills the one while the game updates and gathers the other, where showing each frame at once
/// would wait for its pixels before the game could go on.
/// </summary>
public sealed class GlTarget : RenderTarget
{
    public const int StencilBits = 8;

    const uint Rgba8 = 0x8058;
    const uint ReadFramebuffer = 0x8CA8;

    // Kept alive here, since the driver's callers hold only their addresses.
    static readonly List<Delegate> Kept = [];

    /// <summary>
    /// For glyphs, masks, layers and buffers. Sprites are held by the raster cache, under its own budget. A frame may use more for
    /// the moment; what is left over is let go when the frame is flushed. Frames of the camp and a battle take no longer with this
    /// than with four times as much, which would stay held.
    /// </summary>
    const long TextureBudget = 8L << 20;

    readonly GRGlInterface functions;
    readonly GlPasses? passes;
    readonly GRContext context;
    readonly Action? show;
    SKSurface surface;
    SKSizeI size = new(1, 1);
    bool drawn;

    GlTarget(GRGlInterface functions, GRContext context, SKSurface surface, Action? show, GlPasses? passes)
    {
        (this.functions, this.context, this.surface, this.show, this.passes) = (functions, context, surface, show, passes);
        context.SetResourceCacheLimit(TextureBudget);
    }

    public override int Width => size.Width;
    public override int Height => size.Height;

    internal override SKCanvas Canvas => surface.Canvas;

    internal override GRContext Gpu => context;

    /// <summary>Null if the context is of no use.</summary>
    /// <param name="show">Shows what was drawn on the framebuffer: swaps the window's buffers.</param>
    public static GlTarget? TryCreate(Func<string, nint> findFunction, Action? show = null)
    {
        GlTarget? made = null;
        // GLX hands out an address for any name, and Skia would call the EGL ones.
        var functions = GRGlInterface.CreateOpenGl(name => name switch
        {
            _ when name.StartsWith("egl", StringComparison.Ordinal) => 0,
            "glBindFramebuffer" => Guarded(GlCalls.Find(name, findFunction), () =>
            {
                made?.ShowDrawn();
                GlTextures.CopyAsked();
            },
                framebuffer => made?.passes?.Binding(framebuffer)),
            _ => GlCalls.Find(name, findFunction),
        });
        var context = functions == null ? null : GRContext.CreateGl(functions);
        if (context != null)
            GlTextures.Load(findFunction);
        if (functions != null && context != null && Wrap(context, new(1, 1)) is { } surface)
            return made = new GlTarget(functions, context, surface, show, GlPasses.TryLoad(functions, findFunction));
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
        passes?.Drain();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
    }

    /// <summary>Shows the frame sent last, if it has not been shown yet.</summary>
    public void ShowDrawn()
    {
        if (!drawn)
            return;
        drawn = false;
        show?.Invoke();
    }

    // The frame waits to be shown until the drawing library next binds the framebuffer to draw on it, which it is made to do
    // afresh: whatever sends what it has gathered, this target's flush or another's, cannot draw over the frame before it is
    // shown.
    internal override void Flush()
    {
        context.Flush();
        passes?.Sent();
        context.ResetContext(GRGlBackendState.RenderTarget);
        GlTextures.Start();
        drawn = show is not null;
    }

    /// <summary>Binds a framebuffer, telling first when it is the window's, and which one, to be drawn on.</summary>
    internal static Action<uint, uint> Guarded(Action<uint, uint> bind, Action beforeWindow, Action<uint>? drawing = null) =>
        (target, framebuffer) =>
        {
            if (framebuffer == 0 && target != ReadFramebuffer)
                beforeWindow();
            if (target != ReadFramebuffer)
                drawing?.Invoke(framebuffer);
            bind(target, framebuffer);
        };

    static nint Guarded(nint real, Action beforeWindow, Action<uint>? drawing)
    {
        if (real == 0)
            return 0;
        var bind = Marshal.GetDelegateForFunctionPointer<BindFramebuffer>(real);
        var guarded = Guarded((target, framebuffer) => bind(target, framebuffer), beforeWindow, drawing);
        BindFramebuffer called = (target, framebuffer) => guarded(target, framebuffer);
        Kept.Add(called);
        return Marshal.GetFunctionPointerForDelegate(called);
    }

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void BindFramebuffer(uint target, uint framebuffer);

    static SKSurface? Wrap(GRContext context, SKSizeI size)
    {
        using var framebuffer = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return SKSurface.Create(context, framebuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
