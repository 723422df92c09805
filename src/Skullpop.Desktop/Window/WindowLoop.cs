using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Skullpop.Desktop;

/// <summary>Runs a host in a window, frame after frame, until the player, the game or a signal asks to quit.</summary>
public sealed unsafe class WindowLoop(GameWindow window, Host host) : IDisposable
{
    public const string FirstFrameNotice = "The first frame is on screen.";

    const int PausedPollMilliseconds = 100;

    readonly InputTranslator input = new(window, host.Input);
    readonly FramePacer pacer = new();
    readonly List<PosixSignalRegistration> signals = [];
    volatile bool closing;
    bool paused;
    long lastFrame;
    readonly SceneReleases releases = new();

    /// <summary>The window was minimised (true) or restored. No frames run in between.</summary>
    public event Action<bool>? PausedChanged;

    /// <summary>Runs frames as fast as they come instead of at the host's frame rate.</summary>
    public bool Uncapped { get; init; }

    /// <summary>Replaces the measured length of a frame, so that a run does the same work on every machine.</summary>
    public float? FixedFrameTime { get; init; }

    /// <summary>How much of the last frame went into the game's own update, before any drawing.</summary>
    public TimeSpan UpdateTime { get; private set; }

    /// <param name="afterFrame">Is told how long each frame took to update, draw and present.</param>
    public void Run(Action<TimeSpan>? afterFrame = null)
    {
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP])
            signals.Add(PosixSignalRegistration.Create(signal, OnSignal));
        SDL_ShowWindow(window.Handle);
        lastFrame = Stopwatch.GetTimestamp();

        while (!closing && !host.QuitRequested)
        {
            SDL_Event next;
            while (SDL_PollEvent(&next))
                Handle(next);
            if (paused)
            {
                SDL_WaitEventTimeout(null, PausedPollMilliseconds);
                continue;
            }
            RunFrame();
            afterFrame?.Invoke(Stopwatch.GetElapsedTime(lastFrame));
            if (!Uncapped && host.FrameRate > 0)
                pacer.Wait(host.FrameRate, window.SyncedRate);
        }
    }

    /// <summary>Gives the signals back. Close the host first, so that a second signal cannot cut its saving short.</summary>
    public void Dispose() => signals.ForEach(signal => signal.Dispose());

    /// <summary>From any thread: ends the loop after the frame under way.</summary>
    public void Stop() => closing = true;

    void OnSignal(PosixSignalContext context) => closing = context.Cancel = true;

    void RunFrame()
    {
        var now = Stopwatch.GetTimestamp();
        var seconds = FixedFrameTime ?? (float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
        lastFrame = now;

        var (width, height) = window.PixelSize;
        host.Resize(width, height);
        host.Frame(seconds);
        UpdateTime = Stopwatch.GetElapsedTime(now);
        window.Present(host, width, height);
        if (Time.Frame == 1)
        {
            window.ShowDrawn();
            Log.Info(FirstFrameNotice);
        }
        switch (releases.After(Scenes.Current))
        {
            case SceneRelease.Collect:
                ProcessMemory.Release();
                break;
            case SceneRelease.Trim:
                ProcessMemory.TrimAside();
                break;
        }
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                closing = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                host.SetFocused(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            default:
                input.Handle(e);
                break;
        }
    }

    void SetPaused(bool value)
    {
        if (paused == value)
            return;
        paused = value;
        if (paused)
            window.ShowDrawn();
        lastFrame = Stopwatch.GetTimestamp();
        host.SetPaused(value);
        PausedChanged?.Invoke(value);
    }
}
