using Microsoft.Data.Sqlite;

namespace Skullpop.Tests;

/// <summary>A game without screens on a data folder of its own, which can be closed, crashed and started again on one clock.</summary>
sealed class SavedGame : IDisposable
{
    readonly TempFolder folder = new();

    /// <param name="save">A ready-made save; null for a fresh installation.</param>
    public SavedGame(string? save = null)
    {
        if (save != null)
            ReadySaves.Write(save, folder.Path);
        Host = Open();
        World.Instance.StartUp();
    }

    public HeadlessHost Host { get; private set; }

    public ManualClock Clock { get; } = new(HeadlessHost.DefaultStart);

    public static Dictionary<string, string> StoredGroups() => SaveGroups.Keys.ToDictionary(key => key, key => Prefs.GetString(key));

    /// <summary>Quits, lets <paramref name="whileClosed"/> at the store, and starts again.</summary>
    /// <param name="closed">Whether <paramref name="whileClosed"/> runs before the new host is opened, not before its load.</param>
    public void Restart(Action? whileClosed = null, bool closed = false)
    {
        Host.Dispose();
        if (closed)
            whileClosed?.Invoke();
        Host = Open();
        if (!closed)
            whileClosed?.Invoke();
        World.Instance.StartUp();
    }

    /// <summary>Quits, changes stored values as a hand edit with the sqlite3 tool would, and starts again.</summary>
    /// <param name="edits">A null value deletes the key; <paramref name="inBackup"/> edits the last good copy too.</param>
    public void RestartAfterEdits(IReadOnlyDictionary<string, object?> edits, bool inBackup = false)
    {
        Restart(() =>
        {
            string[] files = inBackup ? [StoreFile.SaveName, StoreFile.BackupName] : [StoreFile.SaveName];
            foreach (var file in files)
            {
                foreach (var (key, value) in edits)
                    Sql(file, value is null ? "DELETE FROM entries WHERE key = $key" : "UPDATE entries SET value = $value WHERE key = $key",
                        key, value);
            }
        }, closed: true);
    }

    /// <summary>Sets a value in the save of a data folder where no game runs, as a hand edit with the sqlite3 tool would.</summary>
    public static void Edit(string folder, string key, object value)
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(folder, StoreFile.SaveName)};Pooling=False");
        database.Open();
        using var command = new SqliteCommand("UPDATE entries SET value = $value WHERE key = $key", database);
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$value", value);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    /// <summary>The value under the key in one of the store's files, read as the sqlite3 tool would.</summary>
    public object? StoredIn(string file, string key) => Sql(file, "SELECT value FROM entries WHERE key = $key", key, null);

    /// <summary>Ends the frame, dies without being told, and starts again.</summary>
    public void CrashAndRestart()
    {
        Host.Step();
        Host.Kill();
        Host = Open();
        World.Instance.StartUp();
    }

    /// <summary>Quits and opens a new host, in which nothing is loaded yet.</summary>
    public void QuitAndReopen()
    {
        Host.Dispose();
        Host = Open();
    }

    public void Dispose()
    {
        Host.Dispose();
        folder.Dispose();
    }

    object? Sql(string file, string sql, string key, object? value)
    {
        using var database = new SqliteConnection($"Data Source={folder.PathOf(file)};Pooling=False");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
        return command.ExecuteScalar();
    }

    HeadlessHost Open() => new(new HostOptions { DataDirectory = folder.Path, TimeProvider = Clock });
}
