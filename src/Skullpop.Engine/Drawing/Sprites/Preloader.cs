using System.Collections.Concurrent;

namespace Skullpop.Engine;

/// <summary>Reads drawings ahead of their use, one at a time on a background thread. A headless host reads only what it draws.</summary>
public static class Preloader
{
    static readonly BlockingCollection<VectorSprite> Soon = [];
    static readonly BlockingCollection<VectorSprite> Someday = [];

    // The thread serves every host, so it must not keep the one that happened to start it as its current host.
    static Preloader()
    {
        using (ExecutionContext.SuppressFlow())
            new Thread(Work) { IsBackground = true, Name = "Art preloader" }.Start();
    }

    static bool IsWanted => Host.CurrentOrNull is not { IsHeadless: true };

    /// <summary>Reads whole folders of the art whenever nothing more urgent is waiting.</summary>
    public static void ReadFolders(params string[] folders)
    {
        if (IsWanted)
            Task.Run(() =>
            {
                foreach (var name in folders.SelectMany(Sprite.NamesIn))
                    Someday.Add((VectorSprite)Sprite.Get(name));
            });
    }

    internal static void Enqueue(VectorSprite sprite)
    {
        if (IsWanted)
            Soon.Add(sprite);
    }

    [ThreadStatic]
    static bool isPreloading;

    /// <summary>Whether this thread is the preloader's, whose reading can wait.</summary>
    internal static bool IsPreloading => isPreloading;

    static void Work()
    {
        isPreloading = true;
        while (BlockingCollection<VectorSprite>.TakeFromAny([Soon, Someday], out var sprite) >= 0)
        {
            // The parser reads one drawing at a time, and one that a frame lacks comes before any read ahead.
            VectorSprite.WaitWhileUrgentReaders();
            try
            {
                sprite?.Read();
            }
            catch (Exception exception)
            {
                Log.Info($"Could not preload \"{sprite?.Name}\": {exception.Message}");
            }
        }
    }
}
