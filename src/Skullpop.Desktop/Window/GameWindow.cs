using SDL;
using static SDL.SDL3;

namespace Skullpop.Desktop;

/// <summary>The native window. Its two kinds differ in how a frame gets onto the screen.</summary>
public abstract unsafe class GameWindow : IDisposable
{
    const int PreferredWidth = 1334, PreferredHeight = 750;
    const int MinWidth = 640, MinHeight = 360;
    const int IconSize = 128;

    private protected GameWindow(SDL_Window* handle) => Handle = handle;

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public bool FullScreen
    {
        get => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Pixels to a unit of the window's own coordinates, in which SDL reports the mouse.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>The display's refresh rate if <see cref="Present"/> waits for it, else 0.</summary>
    internal virtual float SyncedRate => 0;

    static Sprite Icon => Sprite.Get("icons/skull");

    /// <summary>Makes the window, still hidden, with OpenGL if that is wanted and works.</summary>
    /// <exception cref="StartupException">There is no display.</exception>
    public static GameWindow Open(bool useGl = true, bool vsync = true)
    {
        // The first drawing that is read also starts the SVG reader, which takes as long as making the window.
        Icon.Preload();
        StartVideo();
        var window = (useGl ? GlWindow.TryCreate(vsync) : null) ?? (GameWindow)RasterWindow.Create();
        Log.Info(window is GlWindow ? "Drawing with OpenGL." : "Drawing without OpenGL.");
        SDL_SetWindowMinimumSize(window.Handle, MinWidth, MinHeight);
        window.SetIcon();
        return window;
    }

    public void Dispose()
    {
        ReleaseTarget();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Draws a frame. It may be shown only when the next is drawn, or when <see cref="ShowDrawn"/> is called.</summary>
    internal abstract void Present(Host host, int width, int height);

    /// <summary>Shows the frame drawn last, if it waits to be shown.</summary>
    internal virtual void ShowDrawn() { }

    private protected abstract void ReleaseTarget();

    /// <summary>Makes a hidden window of the preferred size, or smaller where the desktop has no room for that.</summary>
    private protected static SDL_Window* CreateHandle(SDL_WindowFlags flags)
    {
        const float RoomForFrame = 0.94f;
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            scale = MathF.Min(scale, RoomForFrame * MathF.Min(desktop.w / (float)PreferredWidth, desktop.h / (float)PreferredHeight));

        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(SkullpopGame.Title, (int)(PreferredWidth * scale), (int)(PreferredHeight * scale), flags);
    }

    /// <summary>Lends a raster's pixels to SDL. The caller destroys the result.</summary>
    private protected static SDL_Surface* Borrow(RasterTarget raster, SDL_PixelFormat format) =>
        SDL_CreateSurfaceFrom(raster.Width, raster.Height, format, raster.Pixels, raster.RowBytes);

    static void StartVideo()
    {
        SDL_SetAppMetadata(SkullpopGame.Title, (Utf8String)(string?)null, "skullpop");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // With no display SDL settles for a driver that shows nothing, and the game would run unseen.
        var started = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        if (started && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev"))
            return;
        SDL_Quit();
        throw new StartupException("Cannot open a window: no display was found.");
    }

    void SetIcon()
    {
        using var raster = new RasterTarget(IconSize, IconSize);
        raster.Show(Icon);
        var icon = Borrow(raster, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
