namespace Skullpop.Engine;

/// <summary>Backs static <c>Instance</c> properties, so that they belong to the host and read as null once destroyed.</summary>
public static class Instances
{
    public static void Set<T>(T instance) where T : SceneObject => Host.Current.Instances[typeof(T)] = instance;

    public static T? Get<T>() where T : SceneObject => (T?)Host.Current.Instances.GetValueOrDefault(typeof(T)).OrNull();
}
