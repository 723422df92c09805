namespace Skullpop.Tests;

/// <summary>The test assembly's entry point: a process that commits frame after frame until a test kills it.</summary>
static class EndlessWriter
{
    public static readonly string[] Keys = ["world", "map", "missions"];

    public static string ValueAt(int frame) => $"{frame}:" + new string((char)('a' + frame % 26), 30_000);

    static void Main(string[] args)
    {
        using var store = new KeyValueStore(args[0]);
        for (var frame = store.GetInt("frame") + 1; ; frame++)
        {
            store.SetInt("frame", frame);
            foreach (var key in Keys)
                store.SetString(key, ValueAt(frame));
            store.Commit();
            Console.WriteLine(frame);
        }
    }
}
