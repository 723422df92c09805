using Microsoft.Data.Sqlite;

namespace Skullpop.Server;

/// <summary>The server's SQLite file. Statements take their values as the parameters $1, $2, ...</summary>
sealed class Database : IDisposable
{
    const int CorruptFile = 11, NotADatabase = 26;

    const string Schema = """
        PRAGMA journal_mode = WAL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS facts (name TEXT PRIMARY KEY, value INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS players (
            uuid TEXT PRIMARY KEY, nickname TEXT NOT NULL DEFAULT '', token TEXT UNIQUE, install TEXT);
        CREATE TABLE IF NOT EXISTS profiles (social_id TEXT PRIMARY KEY, uuid TEXT, nickname TEXT, name TEXT, locale TEXT);
        CREATE TABLE IF NOT EXISTS gifts (uid TEXT UNIQUE, uuid TEXT, code TEXT, count INTEGER, message TEXT, expires INTEGER);
        CREATE TABLE IF NOT EXISTS friend_gifts (
            sender TEXT, receiver TEXT, date TEXT, count INTEGER, PRIMARY KEY (sender, receiver, date));
        CREATE TABLE IF NOT EXISTS claims (uuid TEXT, kind TEXT, name TEXT, PRIMARY KEY (uuid, kind, name));
        CREATE TABLE IF NOT EXISTS plays (uuid TEXT, day TEXT, count INTEGER, PRIMARY KEY (uuid, day));
        CREATE TABLE IF NOT EXISTS scores (
            arrival INTEGER PRIMARY KEY AUTOINCREMENT, board TEXT, uuid TEXT, score INTEGER, character INTEGER, grade INTEGER,
            UNIQUE (board, uuid));
        CREATE TABLE IF NOT EXISTS saves (owner TEXT PRIMARY KEY, version INTEGER, writer TEXT);
        CREATE TABLE IF NOT EXISTS save_entries (owner TEXT, name TEXT, value TEXT, PRIMARY KEY (owner, name));
        COMMIT;
        """;

    /// <summary>Columns that files written by earlier builds lack. Such a file gets them empty.</summary>
    static readonly (string Table, string Column)[] LaterColumns = [("players", "install"), ("saves", "writer")];

    readonly SqliteConnection connection;
    readonly Lock gate = new();
    SqliteTransaction? transaction;

    Database(string path)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            // Damage past the first page shows only when it is read: every gift would then fail, run after run.
            if (Query("PRAGMA quick_check(1)", row => row.GetString(0)) is not ["ok"])
                throw new SqliteException("The file is damaged.", CorruptFile);
            Execute(Schema);
            foreach (var (table, column) in LaterColumns)
            {
                if (Number($"SELECT count(*) FROM pragma_table_info('{table}') WHERE name = $1", column) == 0)
                    Execute($"ALTER TABLE {table} ADD COLUMN {column} TEXT");
            }
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Opens or creates the file. A damaged one is moved aside, never overwritten, and <paramref name="onSetAside"/> is told where.</summary>
    public static Database Open(string path, Action<string>? onSetAside = null)
    {
        try
        {
            CreatePrivateFile(path);
            return new Database(path);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is CorruptFile or NotADatabase)
        {
            var aside = $"{path}.damaged-{Guid.NewGuid():N}";
            File.Move(path, aside);
            onSetAside?.Invoke($"{path} could not be read ({error.Message}) and was moved to {aside}; the server starts with an empty one.");
            CreatePrivateFile(path);
            return new Database(path);
        }
    }

    public static Database InMemory() => new(":memory:");

    /// <summary>Runs <paramref name="work"/> alone and as one transaction: if it throws, it has changed nothing.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            using var current = transaction = connection.BeginTransaction();
            try
            {
                var result = work();
                current.Commit();
                return result;
            }
            finally
            {
                transaction = null;
            }
        }
    }

    /// <summary>Runs a statement and returns the number of rows it changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object?> values)
    {
        using var command = Prepare(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var command = Prepare(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the first row, or 0 when there is none.</summary>
    public long Number(string sql, params ReadOnlySpan<object?> values) => Query(sql, row => row.GetInt64(0), values).FirstOrDefault();

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    SqliteCommand Prepare(string sql, ReadOnlySpan<object?> values)
    {
        var command = new SqliteCommand(sql, connection, transaction);
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }

    // The file holds access tokens. SQLite gives its side files the same mode.
    static void CreatePrivateFile(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, Share = FileShare.ReadWrite };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        File.Open(path, options).Dispose();
    }
}
