namespace Skullpop.Engine;

/// <summary>The running game's store. Nobody flushes: each frame's changes are committed together at its end.</summary>
public static class Prefs
{
    /// <summary>Raised when writing starts to fail. The changes are kept and tried again until they are written.</summary>
    public static event Action WriteFailed
    {
        add => Service.WriteFailed += value;
        remove => Service.WriteFailed -= value;
    }

    /// <summary>Set if this run found its save damaged, so that the game can tell the player.</summary>
    public static StoreRecovery? Recovery => Store.Recovery;

    public static IReadOnlyCollection<string> Keys => Store.Keys;

    // Made by hand, since a generic "new" would wrap the StoreException.
    static StoreService Service => Host.Current.Find<StoreService>() ?? Host.Current.Provide(new StoreService());

    static KeyValueStore Store => Service.Store;

    /// <summary>Opens the store now instead of at its first use.</summary>
    /// <exception cref="StoreException">The data folder is in use or cannot be written.</exception>
    public static void Open() => _ = Store;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    /// <inheritdoc cref="KeyValueStore.Find"/>
    public static object? Find(string key) => Store.Find(key);

    /// <inheritdoc cref="KeyValueStore.Backup"/>
    public static KeyValueStore Backup => Store.Backup;

    /// <inheritdoc cref="KeyValueStore.RenewBackupWhile"/>
    public static void RenewBackupWhile(Func<bool> isWhole) => Store.RenewBackupWhile(isWhole);

    /// <inheritdoc cref="KeyValueStore.KeepBackup"/>
    public static void KeepBackup() => Store.KeepBackup();

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="KeyValueStore.Freeze"/>
    public static void Freeze() => Store.Freeze();
}
