namespace Skullpop.Game;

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

    /// <summary>False, with the owner unchanged, when nothing is stored or the text had to be set aside as unreadable.</summary>
    public bool TryLoad()
    {
        var text = StoredText;
        if (text == Empty)
            return false;
        if (Prepare(text) is not { } apply)
        {
            UnreadableSaves.SetAside(Key, text);
            return false;
        }
        apply();
        return true;
    }

    public bool Accepts(string text) => text == Empty || Prepare(text) != null;

    Action? Prepare(string text)
    {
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
