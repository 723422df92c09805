using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Skullpop.Engine;

/// <summary>The files behind a <see cref="KeyValueStore"/>: an SQLite database, its last good copy and a lock.</summary>
sealed class StoreFile : IDisposable
{
    public const string SaveName = "save.db";
    public const string BackupName = "save.backup.db";

    const string LockName = "save.lock";
    const string LogSuffix = "-wal";
    const string LogIndexSuffix = "-shm";
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    // SQLite checks its own structure but not the values in it, so each entry carries a checksum. An edit by hand drops that.
    const string Schema = """
        CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, value NOT NULL, checksum INTEGER);
        CREATE TRIGGER edited AFTER UPDATE OF key, value ON entries BEGIN UPDATE entries SET checksum = NULL WHERE key = new.key; END
        """;

    readonly string savePath;
    readonly string backupPath;
    readonly FileStream folderLock;
    readonly SqliteConnection connection;

    public StoreFile(string directory, out Dictionary<string, StoredValue> values)
    {
        savePath = Path.Combine(directory, SaveName);
        backupPath = Path.Combine(directory, BackupName);
        folderLock = LockFolder(directory);
        connection = Connect(savePath, SqliteOpenMode.ReadWrite);
        try
        {
            values = TryRead(savePath) ?? Recover();
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(savePath, OwnerOnly);
            connection.Open();
            // A commit is whole or absent after any crash, and does not make the frame wait for the disk.
            Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = NORMAL");
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            connection.Dispose();
            folderLock.Dispose();
            throw new StoreException($"Cannot open the save in {directory}: {exception.Message}", exception);
        }
    }

    public StoreRecovery? Recovery { get; private set; }

    /// <summary>Whether something was written since the last good copy was made.</summary>
    public bool IsBackupStale { get; private set; } = true;

    /// <param name="waitForOthers">Whether to wait a moment for another program that holds the file.</param>
    public void Write(IEnumerable<string> keys, Dictionary<string, StoredValue> values, bool waitForOthers)
    {
        try
        {
            // SQLite's client waits a whole second for a file that another program holds, which at the end of a frame is a frozen
            // screen; SQLite itself answers at once.
            if (!waitForOthers)
                ThrowIfHeld(connection);
            Write(connection, keys, values);
            IsBackupStale = true;
        }
        catch (SqliteException exception)
        {
            throw new StoreException($"Cannot write {savePath}: {exception.Message}", exception);
        }
    }

    /// <summary>Copies what is committed over the last good copy. Only the owner knows whether it is good.</summary>
    /// <param name="kept">Entries that the copy keeps as they are in place of the committed ones.</param>
    public void BackUp(IReadOnlyDictionary<string, StoredValue> kept)
    {
        if (!IsBackupStale)
            return;
        try
        {
            Replace(backupPath, draft =>
            {
                Execute(connection, "VACUUM INTO $path", new SqliteParameter("$path", draft));
                if (kept.Count == 0)
                    return;
                using var database = Connect(draft, SqliteOpenMode.ReadWrite);
                database.Open();
                Write(database, kept.Keys, kept);
            });
            IsBackupStale = false;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Cannot renew {backupPath}: {exception.Message}");
        }
    }

    /// <summary>What the last good copy holds, or null when there is none or it cannot be read.</summary>
    public Dictionary<string, StoredValue>? ReadBackup()
    {
        try
        {
            return TryRead(backupPath);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Cannot read {backupPath}: {exception.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        connection.Dispose();
        folderLock.Dispose();
    }

    static bool IsFileError(Exception exception) => exception is SqliteException or IOException or UnauthorizedAccessException;

    /// <exception cref="SqliteException">Another program holds the file, or it cannot be written at all.</exception>
    static void ThrowIfHeld(SqliteConnection database)
    {
        SqliteException.ThrowExceptionForRC(SQLitePCL.raw.sqlite3_exec(database.Handle, "BEGIN IMMEDIATE"), database.Handle);
        SqliteException.ThrowExceptionForRC(SQLitePCL.raw.sqlite3_exec(database.Handle, "ROLLBACK"), database.Handle);
    }

    static FileStream LockFolder(string directory)
    {
        var path = Path.Combine(directory, LockName);
        try
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(directory);
            else
                Directory.CreateDirectory(directory, OwnerOnly | UnixFileMode.UserExecute);
            return OpenPrivate(path, FileMode.OpenOrCreate);
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new StoreException($"Another game is already running on {directory}.", exception);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StoreException($"Cannot write to the data folder {directory}: {exception.Message}", exception);
        }
    }

    static bool IsHeldByAnother(IOException exception)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020), LinuxWouldBlock = 11, MacWouldBlock = 35;
        return exception.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;
    }

    static FileStream OpenPrivate(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.ReadWrite, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return new FileStream(path, options);
    }

    static SqliteConnection Connect(string path, SqliteOpenMode mode) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 1 }.ToString());

    static object? Execute(SqliteConnection database, string sql, params SqliteParameter[] parameters)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters);
        return command.ExecuteScalar();
    }

    static void Write(SqliteConnection database, IEnumerable<string> keys, IReadOnlyDictionary<string, StoredValue> values)
    {
        using var transaction = database.BeginTransaction();
        foreach (var key in keys)
        {
            if (values.TryGetValue(key, out var value))
                Execute(database, "REPLACE INTO entries VALUES ($key, $value, $checksum)",
                    new("$key", key), new("$value", value.Boxed), new("$checksum", Checksum(key, value)));
            else
                Execute(database, "DELETE FROM entries WHERE key = $key", new SqliteParameter("$key", key));
        }
        transaction.Commit();
    }

    /// <summary>
    /// Null for a file that is absent or damaged, which is left untouched. Other trouble, such as a full disk, is thrown:
    /// it says nothing against the file.
    /// </summary>
    static Dictionary<string, StoredValue>? TryRead(string path)
    {
        const int NoSuchTable = 1, Corrupt = 11, NotADatabase = 26;
        if (new FileInfo(path) is not { Exists: true, Length: > 0 } || IsMarkedReadOnly(path))
            return null;
        try
        {
            using var database = Connect(path, SqliteOpenMode.ReadOnly);
            database.Open();
            if (Execute(database, "PRAGMA integrity_check") is not "ok")
                return null;
            return ReadEntries(database);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is NoSuchTable or Corrupt or NotADatabase)
        {
            return null;
        }
    }

    /// <summary>SQLite reads a file with a wrong version in its header without complaint, but would never write to it again.</summary>
    static bool IsMarkedReadOnly(string path)
    {
        const int WriteVersionOffset = 18, NewestWriteVersion = 2;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite) { Position = WriteVersionOffset };
        return file.ReadByte() > NewestWriteVersion;
    }

    /// <summary>Null if any entry is not as it was written.</summary>
    static Dictionary<string, StoredValue>? ReadEntries(SqliteConnection database)
    {
        using var command = database.CreateCommand();
        // Read as bytes, since a text would end at its first zero character.
        command.CommandText = "SELECT key, iif(typeof(value) = 'integer', value, CAST(value AS BLOB)), checksum FROM entries";
        using var reader = command.ExecuteReader();
        var values = new Dictionary<string, StoredValue>();
        while (reader.Read())
        {
            StoredValue? stored = reader.GetValue(1) switch
            {
                long number => new(null, (int)number),
                byte[] text => new(Encoding.UTF8.GetString(text), null),
                _ => null,
            };
            if (reader.GetValue(0) is not string key || stored is not { } value)
                return null;
            if (!reader.IsDBNull(2) && reader.GetInt64(2) != Checksum(key, value))
                return null;
            values[key] = value;
        }
        return values;
    }

    static long Checksum(string key, StoredValue value)
    {
        var entry = string.Create(CultureInfo.InvariantCulture, $"{key}={value.Boxed}");
        return BitConverter.ToInt64(SHA256.HashData(Encoding.UTF8.GetBytes(entry)));
    }

    /// <summary>Fills a draft and then renames it, so that the path never holds half a file.</summary>
    static void Replace(string path, Action<string> fill)
    {
        var draft = path + ".new";
        OpenPrivate(draft, FileMode.Create).Dispose();
        fill(draft);
        using (var written = OpenPrivate(draft, FileMode.OpenOrCreate))
            written.Flush(flushToDisk: true);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Renames a database and its log to a name that was never used, and returns that if there was a database.</summary>
    static string? SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}")
            .First(name => !Path.Exists(name) && !Path.Exists(name + LogSuffix));
        var existed = File.Exists(path);
        if (existed)
            File.Move(path, aside);
        if (File.Exists(path + LogSuffix))
            File.Move(path + LogSuffix, aside + LogSuffix);
        File.Delete(path + LogIndexSuffix);
        return existed ? aside : null;
    }

    /// <summary>Makes a new database from the last good copy, or an empty one.</summary>
    Dictionary<string, StoredValue> Recover()
    {
        var backup = TryRead(backupPath);
        var damagedBackup = backup == null ? SetAside(backupPath) : null;
        var setAside = SetAside(savePath) ?? damagedBackup;
        if (setAside != null || backup != null)
            Recovery = new StoreRecovery(setAside, UsedBackup: backup != null);

        var values = backup ?? [];
        Replace(savePath, draft =>
        {
            using var database = Connect(draft, SqliteOpenMode.ReadWrite);
            database.Open();
            Execute(database, Schema);
            Write(database, values.Keys, values);
            Execute(database, "PRAGMA journal_mode = WAL");
        });
        return values;
    }
}
