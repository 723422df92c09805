using System.Collections.Concurrent;

namespace Skullpop.Engine;

/// <summary>
/// One run of a game. It owns all state, so a new host is a clean slate. The current host flows with the code that made it,
/// into the tasks and threads that code starts, so several hosts can run side by side, each on its own thread.
/// </summary>
public class Host : IDisposable
{
    const float LongestFrame = 0.1f;

    static readonly AsyncLocal<Host?> current = new();

    readonly Dictionary<Type, object> provided = [];
    readonly List<Service> services = [];
    readonly ConcurrentQueue<Action> posted = [];
    readonly Renderer renderer = new();
    float fixedTimeOwed;
    int lookSeeds;
    bool closed;

    public Host(HostOptions options)
    {
        current.Value = this;
        DataDirectory = options.DataDirectory;
        TimeProvider = options.TimeProvider ?? TimeProvider.System;
        SystemLanguage = options.SystemLanguage;
        Shell = options.Shell ?? new MemoryShell();
#pragma warning disable RS0030 // The one unseeded source, for a host that was given no seed.
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
#pragma warning restore RS0030
        Director = new SceneDirector(Stage);
        Routines = new RoutineRunner(Clock);
    }

    public static Host Current => current.Value ?? throw new InvalidOperationException("No host is running.");

    public static bool IsRunning => current.Value != null;

    /// <summary>Makes this the current host of the calling thread, which serves it without having been started by it.</summary>
    public void MakeCurrent() => current.Value = this;

    public string? DataDirectory { get; }
    public TimeProvider TimeProvider { get; }
    public Language SystemLanguage { get; }
    public IShell Shell { get; }
    public Random Random { get; set; }
    public InputRouter Input { get; } = new();
    public Viewport Viewport { get; private set; } = new((int)Viewport.Design.X, (int)Viewport.Design.Y);
    public virtual bool IsHeadless => false;
    public bool QuitRequested { get; set; }
    public int FrameRate { get; set; } = 60;

    /// <summary>Missing pictures, sounds and terms met so far.</summary>
    public HashSet<string> Flaws { get; } = [];

    internal static Host? CurrentOrNull => current.Value;
    internal FrameClock Clock { get; } = new();
    internal Stage Stage { get; } = new();
    internal SceneDirector Director { get; }
    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; } = new();
    internal Dictionary<Type, SceneObject> Instances { get; } = [];
    internal List<Canvas> Canvases { get; } = [];
    internal TextLayout.Cache TextLayouts { get; } = new();

    /// <summary>
    /// Drops what stands for destroyed objects: their places among the instances and the key captors. Either would otherwise hold
    /// a scene that has been left, with all of its tree, until something took the same place.
    /// </summary>
    internal void LetGoOfDestroyed()
    {
        foreach (var (type, instance) in Instances)
            if (instance.IsDestroyed)
                Instances.Remove(type);
        Input.Captors.RemoveAll(static captor => captor.Owner.IsDestroyed);
    }

    /// <summary>Seeds a random source of its own for something that is only seen, counting from 0 in each host.</summary>
    internal int NextLookSeed() => lookSeeds++;

    /// <summary>This host's one service of a type, made on first use.</summary>
    public T Service<T>() where T : Service, new() => Find<T>() ?? Provide(new T());

    /// <summary>Hands the game something from outside, to be found by <typeparamref name="T"/>.</summary>
    public T Provide<T>(T item) where T : class
    {
        provided[typeof(T)] = item;
        if (item is Service service && !services.Contains(service))
            services.Add(service);
        return item;
    }

    public T? Find<T>() where T : class => (T?)provided.GetValueOrDefault(typeof(T));

    public T Require<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The host has no {typeof(T).Name}.");

    /// <summary>From any thread: runs an action at the start of the next frame.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Takes an exception that has ended one hook, routine or callback.</summary>
    public virtual void Report(Exception exception) =>
        Log.Fault(exception, Director.Name.Length == 0 ? "Before the first scene." : $"In the scene \"{Director.Name}\", frame {Clock.Frame}.");

    /// <summary>Runs game code so that an exception ends only that call.</summary>
    public void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public void NoteFlaw(string flaw)
    {
        if (Flaws.Add(flaw))
            Log.Info(flaw);
    }

    /// <summary>Lays everything out afresh, as after a change of language.</summary>
    public void InvalidateLayout()
    {
        foreach (var node in Stage.Root.Subtree())
            node.InvalidateLayout();
    }

    public void Resize(int pixelWidth, int pixelHeight)
    {
        var viewport = new Viewport(Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));
        if (viewport == Viewport)
            return;
        Viewport = viewport;
        InvalidateLayout();
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Frame(float seconds)
    {
        Guard(Director, static director => director.Advance());
        Clock.Advance(Math.Clamp(seconds, 0, LongestFrame));
        Stage.RunStarts();
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Guard(action, static action => action());
        Tell(static service => service.BeginFrame());
        Input.Dispatch();
        for (fixedTimeOwed += Clock.Delta; fixedTimeOwed >= Time.FixedDelta; fixedTimeOwed -= Time.FixedDelta)
        {
            Stage.Run(Hook.FixedUpdate);
            Tell(static service => service.FixedStep());
        }
        Stage.Run(Hook.Update);
        Routines.Update();
        Tweens.Update();
        Tell(static service => service.AfterUpdate());
        Stage.Run(Hook.LateUpdate);
        Stage.DestroyDoomed();
        Tell(static service => service.EndFrame());
    }

    /// <summary>The frame to measure drawing against. Until it is taken down, the next frame drawn is taken down for it.</summary>
    public PlainFrame? Floor { get; set; }

    /// <summary>Whether frames are drawn from <see cref="Floor"/> in place of the stage, once it is taken down.</summary>
    public bool DrawsFloor { get; set; }

    /// <summary>Draws the present state, first adopting the target's size.</summary>
    public void Draw(RenderTarget target)
    {
        Resize(target.Width, target.Height);
        lock (Renderer.Drawing)
        {
            RasterCache.Use(target.Gpu);
            if (Floor is { IsTaken: true } floor && DrawsFloor)
                floor.Draw(target.Canvas);
            else
                renderer.Draw(this, target, Floor is { IsTaken: false } ? Floor : null);
            target.Flush();
        }
    }

    /// <summary>The window was minimised or restored.</summary>
    public void SetPaused(bool paused)
    {
        Stage.Broadcast(paused ? Hook.Pause : Hook.Resume);
        if (paused)
            Tell(static service => service.Pause());
    }

    public void SetFocused(bool focused)
    {
        if (!focused)
            Input.ReleaseAll();
        Stage.Broadcast(focused ? Hook.Focus : Hook.Blur);
    }

    /// <summary>Quits: tells the components, lets work under way finish and closes the services.</summary>
    public void Dispose()
    {
        Close(orderly: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Ends the run without telling the game, as after a crash: what was not committed is dropped.</summary>
    public void Abandon()
    {
        Close(orderly: false);
        GC.SuppressFinalize(this);
    }

    private protected virtual void Close(bool orderly)
    {
        if (closed)
            return;
        closed = true;
        var other = current.Value == this ? null : current.Value;
        current.Value = this;
        if (orderly)
        {
            Stage.Broadcast(Hook.Quit);
            Tell(static service => service.Drain());
            Tell(static service => service.EndFrame());
        }
        for (var i = services.Count - 1; i >= 0; i--)
            Guard(services[i], static service => service.Shutdown());
        for (var i = services.Count - 1; i >= 0; i--)
            if (services[i] is IDisposable owned)
                Guard(services[i], _ => owned.Dispose());
        renderer.Dispose();
        current.Value = other;
    }

    void Tell(Action<Service> call)
    {
        for (var i = 0; i < services.Count; i++)
            Guard(services[i], call);
    }
}
