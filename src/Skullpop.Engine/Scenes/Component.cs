namespace Skullpop.Engine;

/// <summary>
/// Behaviour on a node. A component that uses <see cref="SceneObject.Node"/> before it is attached gets a node of its own,
/// so a constructor can build a whole widget.
/// </summary>
public abstract class Component : SceneObject
{
    Node? node;
    List<Routine>? routines;
    bool created;
    bool started;

    /// <summary>A disabled component gets no hooks; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled on an active node.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Lower orders start and update first; equal ones go in the order of their creation.</summary>
    protected virtual int Order => 0;

    internal (int Order, long Sequence) Turn { get; private set; }

    private protected bool IsAttached => node is not null;

    /// <summary>Runs a routine up to its first wait. On a hidden object nothing happens.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        if (node is not { Active: true })
            return Routine.Finished;
        var routine = new Routine(steps);
        routines ??= [];
        routines.RemoveAll(static r => !r.IsRunning);
        routines.Add(routine);
        Host.Current.Routines.Start(routine);
        return routine;
    }

    /// <summary>Calls <paramref name="action"/> after a wait, as a routine of this component.</summary>
    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines()
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Once, at the first activation.</summary>
    protected virtual void OnCreate() { }

    /// <summary>At every activation, after the create hooks of all that became active with it.</summary>
    protected virtual void OnShow() { }

    /// <summary>Once, before the first update and never inside creation.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnHide() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised or restored.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    /// <summary>The game is closing; nothing has been destroyed yet.</summary>
    protected virtual void OnQuit() { }

    private protected override Node GetNode() => node ?? Bind(new Node(GetType().Name));

    internal virtual Node Bind(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{GetType().Name} already sits on {node.Path}; add it as a child instead.");
        node = owner;
        owner.Register(this);
        return owner;
    }

    internal void CreateIfActive()
    {
        if (created || node is not { Active: true })
            return;
        created = true;
        Turn = (Order, Host.Current.Stage.NextSequence());
        Call(Hook.Create);
    }

    internal void Refresh()
    {
        CreateIfActive();
        var live = Enabled && node is { Active: true };
        if (live == IsLive)
            return;
        IsLive = live;
        if (live && !started)
            Host.Current.Stage.QueueStart(this);
        Call(live ? Hook.Show : Hook.Hide);
    }

    internal bool TryStart()
    {
        if (started || !IsLive)
            return false;
        started = true;
        Call(Hook.Start);
        return true;
    }

    internal void NotifyDestroy()
    {
        if (created)
            Call(Hook.Destroy);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Show: OnShow(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Hide: OnHide(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
                case Hook.Focus or Hook.Blur: OnFocus(hook == Hook.Focus); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Host.Current.Report(exception);
        }
    }
}

enum Hook { Create, Show, Start, Update, FixedUpdate, LateUpdate, Hide, Destroy, Pause, Resume, Focus, Blur, Quit }
