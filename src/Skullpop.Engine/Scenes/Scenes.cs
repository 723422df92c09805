namespace Skullpop.Engine;

/// <summary>Scenes are built by code and registered by name. They switch between frames.</summary>
public static class Scenes
{
    static SceneDirector Director => Host.Current.Director;

    /// <summary>The name of the scene on stage; empty before the first.</summary>
    public static string Current => Director.Name;

    /// <summary>Everything on stage: the scene and the objects that outlive it.</summary>
    public static Node Stage => Host.Current.Stage.Root;

    /// <summary>Registers a scene. <paramref name="build"/> fills its root, which becomes active afterwards.</summary>
    public static void Register(string name, Action<Node> build) => Director.Builders[name] = build;

    public static bool Exists(string name) => Director.Builders.ContainsKey(name);

    /// <summary>Switches before the next frame.</summary>
    public static void Load(string name) => Director.Begin(name).Hurry();

    /// <summary>Begins a load that holds at 0.9 until <see cref="SceneLoad.AllowActivation"/> is set.</summary>
    public static SceneLoad Prepare(string name) => Director.Begin(name);

    /// <summary>Adds an object to the current scene.</summary>
    public static T Add<T>(T item) where T : SceneObject => Director.Root.AddChild(item);

    /// <summary>Adds or moves an object to where it outlives scenes.</summary>
    public static T Keep<T>(T item) where T : SceneObject => Stage.AddChild(item);

    /// <summary>The first active component of a type. It searches the whole tree.</summary>
    public static T? Find<T>() where T : class => Stage.Subtree(shownOnly: true).Select(node => node.Get<T>()).OfType<T>().FirstOrDefault();

    /// <summary>The first active node of that name. It searches the whole tree.</summary>
    public static Node? Find(string name) => Stage.Subtree(shownOnly: true).FirstOrDefault(node => node.Name == name);
}

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad(string name)
{
    public const float Ready = 0.9f;
    const float ProgressPerFrame = 0.15f;

    public string Name => name;
    public float Progress { get; private set; }
    public bool AllowActivation { get; set; }
    public bool IsDone => Progress >= 1;

    /// <summary>A later load has taken this one's place.</summary>
    public bool IsAbandoned { get; internal set; }

    internal void Hurry() => (Progress, AllowActivation) = (Ready, true);

    /// <summary>Moves the load on by a frame; true when the scene is to be switched now.</summary>
    internal bool Advance()
    {
        Progress = Progress >= Ready && AllowActivation ? 1 : MathF.Min(Ready, Progress + ProgressPerFrame);
        return IsDone;
    }
}

sealed class SceneDirector(Stage stage)
{
    SceneLoad? load;

    public Dictionary<string, Action<Node>> Builders { get; } = [];
    public string Name { get; private set; } = "";
    public Node Root { get => field ??= stage.Root.AddChild(new Node("Scene")); private set; }

    public SceneLoad Begin(string name)
    {
        if (!Builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        load?.IsAbandoned = true;
        return load = new SceneLoad(name);
    }

    public void Advance()
    {
        if (load is null || !load.Advance())
            return;
        var name = load.Name;
        load = null;
        Root.DestroyNow();
        stage.DestroyDoomed();
        Host.Current.LetGoOfDestroyed();
        Name = name;
        Root = new Node(name);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        Builders[name](Root);
        stage.Root.Add(Root);
        Log.Info($"Scene {name} built in {watch.ElapsedMilliseconds} ms.");
    }
}
