namespace Skullpop.Engine;

/// <summary>Backs static <c>Instance</c> properties, so that they belong to the host and read as null once destroyed.</summary>
public static class Instances
{
    public static void Set<T>(T instance) where T : SceneObject => Host.Current.Instances[typeof(T)] = instance;

    public static T? Get<T>() where T : SceneObject => (T?)Host.Current.Instances.GetValueOrDefault(typeof(T)).OrNull();

    /// <summary>Registers an object under an interface it serves, for code that may not know the object's own type.</summary>
    public static void Serve<TService>(SceneObject instance) where TService : class
    {
        if (instance is not TService)
            throw new ArgumentException($"{instance.GetType().Name} does not serve {typeof(TService).Name}.", nameof(instance));
        Host.Current.Instances[typeof(TService)] = instance;
    }

    /// <summary>What serves an interface, or null when nothing does or what did is destroyed.</summary>
    public static TService? Find<TService>() where TService : class =>
        Host.Current.Instances.GetValueOrDefault(typeof(TService)).OrNull() as TService;
}
