namespace Skullpop.Engine;

/// <summary>Objects that are built on demand, registered by path.</summary>
public static class Templates
{
    static Dictionary<string, Func<SceneObject>> Builders => Host.Current.Service<Registry>().Builders;

    public static void Register(string path, Func<SceneObject> build) => Builders[path] = build;

    public static bool Exists(string path) => Builders.ContainsKey(path);

    /// <summary>Builds a template, named after its path's last part, under <paramref name="parent"/> or in the current scene.</summary>
    public static Node Create(string path, SceneObject? parent = null) =>
        parent is null ? Scenes.Add(Build(path)) : parent.Node.AddChild(Build(path));

    public static T Create<T>(string path, SceneObject? parent = null) where T : Component =>
        Create(path, parent).GetInChildren<T>() ?? throw new InvalidOperationException($"\"{path}\" holds no {typeof(T).Name}.");

    internal static Node Build(string path)
    {
        if (!Builders.TryGetValue(path, out var build))
            throw new ArgumentException($"There is no template \"{path}\".", nameof(path));
        return build().Node.Named(path[(path.LastIndexOf('/') + 1)..]);
    }

    sealed class Registry : Service
    {
        public Dictionary<string, Func<SceneObject>> Builders { get; } = [];
    }
}
