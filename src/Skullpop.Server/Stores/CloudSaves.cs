namespace Skullpop.Server;

/// <summary>One saved copy for each game-service id, which belongs to whoever wrote it first. Entries are opaque texts.</summary>
sealed class CloudSaves(Database database)
{
    /// <summary>
    /// False when the copy is someone else's. A copy that names no writer, kept by an earlier build, becomes the first comer's.
    /// </summary>
    public bool TryClaim(string owner, string principal)
    {
        database.Execute("UPDATE saves SET writer = $2 WHERE owner = $1 AND writer IS NULL", owner, principal);
        string? writer = database.Query("SELECT writer FROM saves WHERE owner = $1", row => row.GetString(0), owner).SingleOrDefault();
        return writer == null || writer == principal;
    }

    /// <summary>Replaces the owner's copy and returns how many times it has been saved.</summary>
    public long Save(string owner, string principal, IEnumerable<(string Name, string Value)> entries)
    {
        database.Execute("DELETE FROM save_entries WHERE owner = $1", owner);
        foreach (var (name, value) in entries)
            database.Execute("INSERT OR REPLACE INTO save_entries VALUES ($1, $2, $3)", owner, name, value);
        return database.Number(
            "INSERT INTO saves VALUES ($1, 1, $2) ON CONFLICT (owner) DO UPDATE SET version = version + 1 RETURNING version",
            owner, principal);
    }

    /// <summary>0 when the owner has never saved.</summary>
    public long VersionOf(string owner) => database.Number("SELECT version FROM saves WHERE owner = $1", owner);

    public List<(string Name, string Value)> Load(string owner) => database.Query(
        "SELECT name, value FROM save_entries WHERE owner = $1 ORDER BY rowid", row => (row.GetString(0), row.GetString(1)), owner);
}
