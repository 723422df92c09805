using System.Collections.Concurrent;

namespace Skullpop.Engine;

/// <summary>Reads drawings ahead of their use, one at a time on a background thread.</summary>
static class Preloader
{
    static readonly BlockingCollection<VectorSprite> Queue = [];

    static Preloader() => new Thread(Work) { IsBackground = true, Name = "Art preloader" }.Start();

    public static void Enqueue(VectorSprite sprite)
    {
        if (Host.CurrentOrNull is not { IsHeadless: true })
            Queue.Add(sprite);
    }

    static void Work()
    {
        foreach (var sprite in Queue.GetConsumingEnumerable())
        {
            try
            {
                sprite.Read();
            }
            catch (Exception exception)
            {
                Log.Info($"Could not preload \"{sprite.Name}\": {exception.Message}");
            }
        }
    }
}
