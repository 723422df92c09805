using SDL;
using static SDL.SDL3;

namespace Skullpop.Desktop;

/// <summary>The fallback where OpenGL fails: the processor draws, and the pixels are copied to the window.</summary>
sealed unsafe class RasterWindow : GameWindow
{
    RasterTarget? raster;
    SDL_Surface* source;

    RasterWindow(SDL_Window* handle) : base(handle)
    {
    }

    public static RasterWindow Create()
    {
        // X11 takes plain pixels; left alone, SDL would send them through the OpenGL that is being avoided.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var handle = CreateHandle(0);
        return handle != null ? new RasterWindow(handle) : throw new StartupException($"Cannot open a window: {SDL_GetError()}");
    }

    internal override void Present(Host host, int width, int height)
    {
        if (raster == null || (raster.Width, raster.Height) != (width, height))
        {
            ReleaseTarget();
            raster = new RasterTarget(width, height);
            source = Borrow(raster, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888);
        }
        host.Draw(raster);
        SDL_BlitSurface(source, null, SDL_GetWindowSurface(Handle), null);
        SDL_UpdateWindowSurface(Handle);
    }

    private protected override void ReleaseTarget()
    {
        SDL_DestroySurface(source);
        raster?.Dispose();
    }
}
