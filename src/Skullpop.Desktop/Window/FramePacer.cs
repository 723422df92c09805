using static SDL.SDL3;

namespace Skullpop.Desktop;

/// <summary>Holds the frame rate at a cap, whether or not the display makes the game wait.</summary>
sealed class FramePacer
{
    const double NanosecondsPerSecond = 1e9;

    /// <summary>How far a display's rate may lie from the cap and still set the pace.</summary>
    const double Leeway = 0.02;

    ulong due = SDL_GetTicksNS();

    /// <param name="syncedRate">The display's refresh rate if frames wait for it, else 0.</param>
    public void Wait(int frameRate, float syncedRate)
    {
        // Two clocks at almost the same rate would drop a frame now and then, so the cap gives way to the display.
        var rate = Math.Abs(syncedRate - frameRate) < frameRate * Leeway ? frameRate * (1 + Leeway) : frameRate;
        var now = SDL_GetTicksNS();
        due = Math.Max(due + (ulong)(NanosecondsPerSecond / rate), now);
        if (due > now)
            SDL_DelayNS(due - now);
    }
}
