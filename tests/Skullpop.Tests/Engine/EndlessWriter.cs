/*
 * Commits a frame number together with large strings that ValueAt can rebuild from it, so that
 * stored values can be checked against their frame.
 */
namespace Skullpop.Tests;

/// <summary>Commits frame after frame until a test kills its process.</summary>
static class EndlessWriter
{
    public static readonly string[] Keys = ["world", "map", "missions"];

    public static string ValueAt(int frame) => $"{frame}:" + new string((char)('a' + frame % 26), 30_000);

    public static void Run(string directory)
    {
        using var store = new KeyValueStore(directory);
        for (var frame = store.GetInt("frame") + 1; ; frame++)
        {
            store.SetInt("frame", frame);
            foreach (var key in Keys)
                store.SetString(key, ValueAt(frame));
            store.Commit();
            // Printed only after Commit returns, so a number read here names a finished commit.
            Console.WriteLine(frame);
        }
    }
}
