namespace Skullpop.Engine;

/// <summary>An object in the scene tree. It is active while it and all its ancestors are shown and the tree is in a scene.</summary>
public sealed partial class Node(string name = "Node") : SceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool shown = true;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool Active { get; private set; }

    /// <summary>Whether <see cref="Destroy"/> was called; the node is gone at the frame's end.</summary>
    public bool IsDoomed { get; private set; }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public bool Shown
    {
        get => shown;
        set
        {
            if (shown == value || IsDestroyed)
                return;
            shown = value;
            // Its parent passed it over while it was hidden, so it is placed afresh.
            dirty |= value;
            Parent?.InvalidateLayout();
            RefreshActivity();
        }
    }

    /// <summary>The place among its siblings; later ones are drawn on top. A value out of range goes to the nearest end.</summary>
    public int Index
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.InvalidateLayout();
        }
    }

    public Node this[int index] => children[index];

    internal List<Node> ChildList => children;

    internal static Node CreateStage() => new("Stage") { Active = true };

    private protected override Node GetNode() => this;

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    public void BringToFront() => Index = int.MaxValue;

    /// <summary>Appends children, keeping their local layout. Nulls are skipped, so that a layout can leave things out.</summary>
    public Node Add(params ReadOnlySpan<SceneObject?> items)
    {
        foreach (var item in items)
            item?.Node.SetParent(this);
        return this;
    }

    public T AddChild<T>(T child) where T : SceneObject
    {
        child.Node.SetParent(this);
        return child;
    }

    public void SetParent(Node parent, bool keepScreenPlace = false)
    {
        if (IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        var place = keepScreenPlace ? WorldPosition : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        dirty = true;
        parent.InvalidateLayout();
        if (keepScreenPlace)
            WorldPosition = place;
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsWithin(ancestor) ?? false);

    public T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        component.Refresh();
        return component;
    }

    internal void Register(Component component) => components.Add(component);

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first one on this node or below it, hidden or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < children.Count; i++)
            match = children[i].GetInChildren<T>();
        return match;
    }

    /// <summary>This node and everything below it, in drawing order.</summary>
    public IEnumerable<Node> Subtree(bool shownOnly = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (shownOnly && !node.shown)
                continue;
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>Calls the method of that name on every component that has one, hidden or not.</summary>
    public void Send(string message, object? argument = null)
    {
        for (var i = 0; i < components.Count && !IsDestroyed; i++)
            Messages.Deliver(components[i], message, argument);
    }

    /// <summary>Leaves layout now and the scene at the frame's end.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        Parent?.InvalidateLayout();
        Host.Current.Stage.Doom(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDoomed = true;
        Shown = false;
        var nodes = Subtree().ToList();
        foreach (var node in nodes)
            foreach (var component in node.components.ToArray())
                component.NotifyDestroy();
        Detach();
        foreach (var node in nodes)
        {
            node.IsDestroyed = true;
            foreach (var component in node.components)
                component.IsDestroyed = true;
        }
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    // The whole subtree changes state before any hook runs, and each hook looks at the state afresh, so hooks may nest.
    void RefreshActivity()
    {
        var active = shown && Parent is { Active: true };
        if (active == Active)
            return;
        var touched = Host.Current.Stage.Touched;
        var first = touched.Count;
        MarkActive(active, touched);
        var end = touched.Count;
        try
        {
            for (var i = first; i < end; i++)
                touched[i].CreateIfActive();
            for (var i = first; i < end; i++)
                touched[i].Refresh();
        }
        finally
        {
            touched.RemoveRange(first, touched.Count - first);
        }
    }

    void MarkActive(bool active, List<Component> touched)
    {
        Active = active;
        foreach (var component in components)
        {
            if (!active)
                component.StopRoutines();
            touched.Add(component);
        }
        foreach (var child in children)
            if (child.shown)
                child.MarkActive(active, touched);
    }

    public override string ToString() => Path;
}
