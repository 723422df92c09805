namespace Skullpop.Engine;

/// <summary>A component that has state to drop when its object goes back to the pool.</summary>
public interface IPooled
{
    void OnReturn();
}

/// <summary>Hands out short-lived objects by template name and takes them back. It lives and dies with the scene.</summary>
public sealed class Pool : Component
{
    readonly Dictionary<string, Shelf> shelves = [];
    readonly Dictionary<Node, Shelf> lent = [];

    static Pool Current
    {
        get
        {
            if (Instances.Get<Pool>() is not { } pool)
                Instances.Set(pool = Scenes.Add(new Pool()));
            return pool;
        }
    }

    /// <summary>Names a template for this scene and builds <paramref name="reserve"/> of it ahead of time.</summary>
    public static void Register(string name, Func<SceneObject> build, int reserve = 0)
    {
        var pool = Current;
        if (!pool.shelves.TryGetValue(name, out var shelf))
            pool.shelves[name] = shelf = new Shelf(name, build);
        while (shelf.Spare.Count < reserve)
            shelf.Spare.Push(pool.Build(shelf));
    }

    public static bool Has(string name) => Current.shelves.ContainsKey(name);

    /// <summary>Shows a spare object at <paramref name="position"/>, building one if there is none.</summary>
    public static Node Take(string name, Vector2 position = default)
    {
        var node = TakeHidden(name);
        node.Position = position;
        node.Show();
        return node;
    }

    /// <summary>A spare object that the caller sets up and then shows.</summary>
    public static Node TakeHidden(string name)
    {
        var pool = Current;
        if (!pool.shelves.TryGetValue(name, out var shelf))
            throw new ArgumentException($"The pool has no template \"{name}\".", nameof(name));
        var node = shelf.Spare.TryPop(out var spare) && !spare.IsDoomed ? spare : pool.Build(shelf);
        pool.lent[node] = shelf;
        return node;
    }

    /// <summary>Hides and resets an object. One that is not on loan is left alone.</summary>
    public static void Return(SceneObject item)
    {
        var node = item.Node;
        if (Instances.Get<Pool>() is not { } pool || !pool.lent.Remove(node, out var shelf) || node.IsDestroyed)
            return;
        node.Hide();
        node.KillTweens(withChildren: true);
        Reset(node);
        if (node.Parent != pool.Node)
            node.SetParent(pool.Node);
        shelf.Spare.Push(node);
    }

    static void Reset(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            (node.Components[i] as IPooled)?.OnReturn();
        foreach (var child in node.ChildList)
            Reset(child);
    }

    Node Build(Shelf shelf) => Node.AddChild(shelf.Build().Node.Named(shelf.Name).Hidden());

    sealed record Shelf(string Name, Func<SceneObject> Build)
    {
        public Stack<Node> Spare { get; } = [];
    }
}
