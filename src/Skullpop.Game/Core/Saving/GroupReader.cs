using System.Globalization;
using System.Text.Json;

namespace Skullpop.Game.Core;

/// <summary>Reads a save group. An absent key leaves its field alone; a wrong one throws <see cref="InvalidDataException"/>.</summary>
sealed record GroupReader : IGroupFields
{
    public const string QuoteEntity = "&quot;";

    static readonly JsonSerializerOptions Options = new() { AllowTrailingCommas = true };

    readonly Dictionary<string, JsonElement> entries;

    GroupReader(Dictionary<string, JsonElement> entries) => this.entries = entries;

    string Prefix { get; init; } = "";
    bool NeedsKeys { get; init; }
    bool Assigns { get; init; } = true;

    /// <summary>The same group, where an absent key is an error.</summary>
    public GroupReader Required => this with { NeedsKeys = true };

    /// <summary>The same group, checking values without changing any field.</summary>
    public GroupReader DryRun => this with { Assigns = false };

    public static GroupReader Parse(string text)
    {
        try
        {
            var entries = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(Unquote(text), Options)
                ?? throw new InvalidDataException("The text is not an object.");
            // Every group the game writes holds entries, so one without any would be read as a new game and then replace the old.
            return entries.Count > 0 ? new GroupReader(entries) : throw new InvalidDataException("The object holds no entries.");
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    public static string Unquote(string text) => text.Replace(QuoteEntity, "\"");

    public GroupReader At(string prefix) => this with { Prefix = Prefix + prefix };

    public bool Has(string key) => entries.ContainsKey(Prefix + key);

    public int? Int(string key)
    {
        if (Find(key, JsonValueKind.Number) is not { } entry)
            return null;
        return entry.TryGetInt64(out var value) ? unchecked((int)value) : throw Invalid(key, "is not an integer");
    }

    /// <summary>An integer that must lie within the given bounds.</summary>
    public int? Int(string key, int min, int max = int.MaxValue)
    {
        var value = Int(key);
        return value < min || value > max ? throw Invalid(key, "is out of range") : value;
    }

    /// <summary>An integer, moved to the nearest bound if it lies outside them.</summary>
    public int? Clamped(string key, int min, int max) => Int(key) is { } value ? Math.Clamp(value, min, max) : null;

    /// <summary>
    /// The length of a list whose items are stored under <paramref name="items"/>, or null when the group has no such list.
    /// No list is longer than the group, so a wild count cannot stall the reader. A count is written before the first item and
    /// counts every item after it, so items without one, or past it, are a damaged group: reading up to the count alone would
    /// drop them.
    /// </summary>
    public int? Count(string key, string items)
    {
        var itemPrefix = Prefix + items;
        if (Int(key, min: 0) is { } count)
        {
            return entries.Keys.Any(entry => ItemIndex(entry, itemPrefix) >= count)
                ? throw Invalid(key, "is lower than the number of the list's items")
                : Math.Min(count, entries.Count);
        }
        return entries.Keys.Any(entry => entry.StartsWith(itemPrefix, StringComparison.Ordinal))
            ? throw Invalid(key, "is missing, while the list's items are there")
            : null;
    }

    /// <summary>Whether the group holds any of the keys that <paramref name="block"/> names, which are then read whole or not at all.</summary>
    public bool HasAny(Action<IGroupFields> block)
    {
        List<string> keys = [];
        block(new KeyNames(keys, ""));
        return keys.Any(key => entries.ContainsKey(Prefix + key));
    }

    public string? Text(string key)
    {
        try
        {
            return Find(key, JsonValueKind.String)?.GetString();
        }
        catch (InvalidOperationException)
        {
            throw Invalid(key, "is not valid text");
        }
    }

    /// <summary>The records that <see cref="GroupWriter.List"/> wrote, or null when the group has no such list.</summary>
    public List<T>? List<T>(string name, Func<GroupReader, T> read) =>
        Count($"{name}.Count", $"{name}_") is { } count ? [.. Enumerable.Range(0, count).Select(i => read(At($"{name}_{i}_")))] : null;

    public void Field(string key, ref int value, int min = int.MinValue, int max = int.MaxValue)
    {
        if (Int(key) is { } stored && Assigns)
            value = Math.Clamp(stored, min, max);
    }

    public void Field(string key, ref float value, float min, float max)
    {
        if (Find(key, JsonValueKind.Number) is not { } entry)
            return;
        if (!entry.TryGetDouble(out var stored) || !float.IsFinite((float)stored))
            throw Invalid(key, "is out of range");
        if (Assigns)
            value = Math.Clamp((float)stored, min, max);
    }

    public void Field(string key, ref string value)
    {
        if (Text(key) is { } stored && Assigns)
            value = stored;
    }

    IGroupFields IGroupFields.At(string prefix) => At(prefix);

    JsonElement? Find(string key, JsonValueKind kind)
    {
        if (!entries.TryGetValue(Prefix + key, out var entry))
            return NeedsKeys ? throw Invalid(key, "is missing") : null;
        return entry.ValueKind == kind ? entry : throw Invalid(key, "has the wrong type");
    }

    InvalidDataException Invalid(string key, string problem) => new($"\"{Prefix}{key}\" {problem}.");

    /// <summary>The index of the item that a key belongs to, as 12 in "listPlayer_12_playerID" or 3 in "listFriendId_SendGift_3"; else -1.</summary>
    static long ItemIndex(string key, string itemPrefix)
    {
        if (!key.StartsWith(itemPrefix, StringComparison.Ordinal))
            return -1;
        var rest = key.AsSpan(itemPrefix.Length);
        var digits = rest.IndexOf('_') is var end and >= 0 ? rest[..end] : rest;
        return long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var index) ? index : -1;
    }

    /// <summary>Collects the keys that a record's fields are stored under, without reading or writing any.</summary>
    sealed class KeyNames(List<string> keys, string prefix) : IGroupFields
    {
        public void Field(string key, ref int value, int min, int max) => keys.Add(prefix + key);

        public void Field(string key, ref float value, float min, float max) => keys.Add(prefix + key);

        public void Field(string key, ref string value) => keys.Add(prefix + key);

        public IGroupFields At(string inner) => new KeyNames(keys, prefix + inner);
    }
}
