/*
 * Shows the game through an OpenGL 3.2 core context. TryCreate makes the window, the context and
 * the target in that order, and on failure undoes what it made and returns null, so that
 * GameWindow.Open can fall back to RasterWindow. Present only has the host draw into the target;
 * the target swaps the buffers itself, through the callback it was given.
 */
using SDL;
using static SDL.SDL3;

namespace Skullpop.Desktop;

sealed unsafe class GlWindow : GameWindow
{
    readonly SDL_GLContextState* context;
    readonly GlTarget target;
    readonly bool synced;

    GlWindow(SDL_Window* handle, SDL_GLContextState* context, GlTarget target, bool vsync) : base(handle)
    {
        this.context = context;
        this.target = target;
        // True only if waiting was asked for and the driver agreed; otherwise SyncedRate reports
        // 0.
        synced = SDL_GL_SetSwapInterval(vsync ? 1 : 0) && vsync;
    }

    internal override float SyncedRate
    {
        get
        {
            // Looked up on each call, so the rate follows the window to another display.
            var mode = synced ? SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) : null;
            return mode == null ? 0 : mode->refresh_rate;
        }
    }

    /// <summary>Null where OpenGL is missing or too old.</summary>
    public static GlWindow? TryCreate(bool vsync)
    {
        // SDL reads these attributes when it makes the window and the context, so they have to be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlTarget.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);

        var handle = CreateHandle(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = handle == null ? null : SDL_GL_CreateContext(handle);
        var window = (nint)handle;
        if (context != null && GlTarget.TryCreate(name => SDL_GL_GetProcAddress(name), () => SDL_GL_SwapWindow((SDL_Window*)window)) is { } target)
            return new GlWindow(handle, context, target, vsync);

        // Logged before the cleanup, whose own SDL calls could replace the error text.
        Log.Info($"No OpenGL: {SDL_GetError()}");
        if (context != null)
            SDL_GL_DestroyContext(context);
        if (handle != null)
            SDL_DestroyWindow(handle);
        return null;
    }

    internal override void Present(Host host, int width, int height)
    {
        target.Resize(width, height);
        // The frame is shown once the next is gathered (see GlTarget).
        host.Draw(target);
    }

    internal override void ShowDrawn() => target.ShowDrawn();

    private protected override void ReleaseTarget()
    {
        // The target's OpenGL objects need a live context to be freed, and the base class destroys
        // the window after this returns.
        target.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
