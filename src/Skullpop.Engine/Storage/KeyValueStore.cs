namespace Skullpop.Engine;

/// <summary>
/// Strings and integers by key. Reads come from memory; <see cref="Commit"/> writes all changes as one transaction.
/// The last good copy is renewed by <see cref="BackUp"/> and on closing, unless the owner holds it or says how to tell a good state.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    readonly Dictionary<string, StoredValue> values;
    readonly HashSet<string> changed = [];
    readonly HashSet<string> writtenSinceOpening = [];
    readonly StoreFile? file;
    KeyValueStore? backup;
    Func<bool>? readsWhole;
    bool frozen;
    bool backupHeld;
    bool backupKept;
    bool backupDue;

    /// <summary>Makes a store that lives in memory only.</summary>
    public KeyValueStore() => values = [];

    KeyValueStore(Dictionary<string, StoredValue> values) => this.values = values;

    /// <summary>Opens the store in a folder, and keeps other games out of that folder until it is disposed.</summary>
    /// <exception cref="StoreException">The folder is in use or cannot be written.</exception>
    public KeyValueStore(string directory) => file = new StoreFile(directory, out values);

    public StoreRecovery? Recovery => file?.Recovery;

    public bool HasChanges => changed.Count > 0;

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <remarks>A value of the wrong type is damage, since the game never changes a key's type: see <see cref="Mend"/>.</remarks>
    public string GetString(string key, string fallback = "") =>
        values.GetValueOrDefault(key).Text ?? Mend(key, good => good.Text != null)?.Text ?? fallback;

    /// <inheritdoc cref="GetString"/>
    public int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key).Number ?? Mend(key, good => good.Number != null)?.Number ?? fallback;

    /// <summary>The string or the integer stored under the key, or null when there is none.</summary>
    public object? Find(string key) => values.GetValueOrDefault(key).Boxed;

    /// <summary>
    /// What the last good copy held when this was first asked, as a store in memory whose changes go nowhere.
    /// Empty when there is no copy or it cannot be read.
    /// </summary>
    public KeyValueStore Backup => backup ??= new KeyValueStore(file?.ReadBackup() ?? []);

    public void SetString(string key, string value) => Set(key, new StoredValue(value, null));

    public void SetInt(string key, int value) => Set(key, new StoredValue(null, value));

    public void DeleteKey(string key)
    {
        if (!frozen && values.Remove(key))
        {
            changed.Add(key);
            writtenSinceOpening.Add(key);
        }
    }

    public void DeleteAll()
    {
        foreach (var key in values.Keys.ToArray())
            DeleteKey(key);
    }

    /// <summary>Ignores every later change. Earlier ones are still committed.</summary>
    public void Freeze() => frozen = true;

    /// <param name="waitForOthers">
    /// Whether to wait a moment for another program that holds the save, as on quitting; else such a commit fails at once.
    /// </param>
    /// <exception cref="StoreException">Nothing was written; the changes stay for the next try.</exception>
    public void Commit(bool waitForOthers = true)
    {
        if (HasChanges)
        {
            file?.Write(changed, values, waitForOthers);
            changed.Clear();
        }
        if (backupDue)
            BackUp();
    }

    /// <summary>Leaves the last good copy alone until <see cref="RenewBackupWhile"/> says how to tell a good state.</summary>
    public void HoldBackup() => backupHeld = true;

    /// <summary>
    /// Lets the last good copy follow the store: it is renewed after the next commit and by each <see cref="BackUp"/>, but no longer
    /// on closing, every time only if <paramref name="isWhole"/> says that what the store holds reads back whole.
    /// </summary>
    public void RenewBackupWhile(Func<bool> isWhole)
    {
        readsWhole = isWhole;
        backupHeld = false;
        backupDue = true;
    }

    /// <summary>Leaves the last good copy as it is until the store is closed, whatever <see cref="RenewBackupWhile"/> was told.</summary>
    public void KeepBackup() => backupKept = true;

    /// <summary>Renews the copy that is used if the file is ever found damaged, from what is committed.</summary>
    public void BackUp()
    {
        if (backupHeld || backupKept || file is not { IsBackupStale: true })
            return;
        if (readsWhole != null)
        {
            // The owner checks what is in memory, so that must be what is committed.
            if (HasChanges)
                return;
            backupDue = false;
            if (!readsWhole())
                return;
        }
        // The copy as it was when the store opened, which a key that is first read later in the run must still find.
        var opened = Backup;
        // The game never changes a key's type, so a key that holds another type than the copy's, and that nobody wrote since, was
        // damaged on one side or the other. The copy keeps its value until a read tells which side is right.
        var disputed = opened.values
            .Where(old => !writtenSinceOpening.Contains(old.Key) && values.TryGetValue(old.Key, out var now)
                && (now.Text == null) != (old.Value.Text == null))
            .ToDictionary();
        file.BackUp(disputed);
    }

    /// <summary>Closes the store. Changes that were not committed are dropped.</summary>
    public void Dispose()
    {
        if (readsWhole == null)
            BackUp();
        file?.Dispose();
    }

    /// <summary>
    /// Takes a value that is stored with the wrong type from the last good copy, if that holds one of the right type, and writes it
    /// back, so that the damage is neither read as "never stored" nor copied over the good value at the next renewal.
    /// </summary>
    StoredValue? Mend(string key, Func<StoredValue, bool> isRightType)
    {
        if (file == null || !values.ContainsKey(key) || !Backup.values.TryGetValue(key, out var good) || !isRightType(good))
            return null;
        Log.Error($"\"{key}\" held a value of the wrong type and was taken from the last good copy.");
        Set(key, good);
        return good;
    }

    void Set(string key, StoredValue value)
    {
        if (frozen || (values.TryGetValue(key, out var old) && old == value))
            return;
        values[key] = value;
        changed.Add(key);
        writtenSinceOpening.Add(key);
    }
}

/// <summary>Either a string or an integer.</summary>
readonly record struct StoredValue(string? Text, int? Number)
{
    public object? Boxed => Text ?? (object?)Number;
}
