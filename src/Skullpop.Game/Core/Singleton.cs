namespace Skullpop.Game.Core;

/// <summary>A manager that is made on first use and outlives every scene.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    public static T Instance => Instances.Get<T>() ?? Create();

    static T Create()
    {
        var manager = new T();
        var node = new Node($"(Singleton) {typeof(T).Name}");
        node.Attach(manager);
        // Registered before its create hook runs, since that hook may ask for the instance.
        Instances.Set(manager);
        Scenes.Keep(node);
        return manager;
    }
}
