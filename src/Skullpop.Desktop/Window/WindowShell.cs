/*
 * Hands requests to SDL and keeps no state of its own; only text input needs the window, for its
 * handle and pixel density.
 */
using SDL;
using static SDL.SDL3;

namespace Skullpop.Desktop;

/// <summary>The clipboard, the browser, the screen saver and the input method, through SDL.</summary>
public sealed unsafe class WindowShell(GameWindow window) : IShell
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool OpenUrl(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;
        Log.Error($"Cannot open a browser: {SDL_GetError()}");
        return false;
    }

    public void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void SetTextInput(Rect? area)
    {
        if (area is not { } pixels)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }
        // SDL takes the area in window coordinates, not pixels: at a density of 2, a field at x
        // 300 goes to 150.
        var (corner, size) = (pixels.Min / window.PixelDensity, pixels.Size / window.PixelDensity);
        var field = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        // Set before input starts, so that the input method already knows where the field is.
        SDL_SetTextInputArea(window.Handle, &field, 0);
        SDL_StartTextInput(window.Handle);
    }
}
