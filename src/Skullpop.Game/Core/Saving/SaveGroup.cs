namespace Skullpop.Game.Core;

/// <summary>One owner's state, stored as a single text under one key.</summary>
/// <param name="Key">The key in the store.</param>
/// <param name="Write">Writes every entry, in the stored order.</param>
/// <param name="Read">Checks the whole group without touching the owner, and returns the step that applies it.</param>
sealed record SaveGroup(string Key, Action<GroupWriter> Write, Func<GroupReader, Action> Read)
{
    /// <summary>What a group that was never written reads as.</summary>
    public const string Empty = "empty";

    public string StoredText => Prefs.GetString(Key, Empty);

    /// <summary>A group of plain fields, all of them optional.</summary>
    public static SaveGroup OfFields(string key, Action<IGroupFields> fields) => new(key, fields, reader =>
    {
        fields(reader.DryRun);
        return () => fields(reader);
    });

    public void Save() => Prefs.SetString(Key, GroupWriter.Write(Write));

    /// <summary>
    /// Loads the stored group. One that does not read is kept aside and taken from the last good copy instead, and only if that
    /// does not read either is the group lost: then the last good copy is left alone for the rest of the run.
    /// </summary>
    /// <returns>False, with the owner unchanged, when nothing is stored or the group is lost.</returns>
    public bool TryLoad()
    {
        var stored = Prefs.Find(Key);
        if (stored is null && World.Instance.HeldASavedGame && FromBackup() is { } missing)
        {
            // The game never deletes one group alone, so a group gone from a saved game is damage, not a new game.
            UnreadableSaves.TellRestored(Key);
            missing();
            return true;
        }
        if (stored is null or Empty)
            return false;
        if (Prepare(stored) is { } apply)
        {
            apply();
            return true;
        }
        var damaged = stored as string ?? Numbers.Text((int)stored);
        if (FromBackup() is { } restore)
        {
            UnreadableSaves.SetAside(Key, damaged, restored: true);
            restore();
            return true;
        }
        UnreadableSaves.SetAside(Key, damaged, restored: false);
        Prefs.KeepBackup();
        return false;
    }

    /// <summary>The step that writes the last good copy's group back into the store and applies it, or null if it does not read.</summary>
    Action? FromBackup()
    {
        if (Prefs.Backup.Find(Key) is not string good || good == Empty || Prepare(good) is not { } apply)
            return null;
        return () =>
        {
            Prefs.SetString(Key, good);
            apply();
        };
    }

    /// <summary>Whether a stored value, or its absence, loads without loss. Changes nothing.</summary>
    public bool Accepts(object? stored) => stored is null or Empty || Prepare(stored) != null;

    Action? Prepare(object stored)
    {
        if (stored is not string text)
        {
            Log.Info($"{Key} is unreadable: it holds the number {stored} instead of a text.");
            return null;
        }
        try
        {
            return Read(GroupReader.Parse(text));
        }
        catch (InvalidDataException error)
        {
            Log.Info($"{Key} is unreadable: {error.Message}");
            return null;
        }
    }
}
