using System.Globalization;
using System.Text;

namespace Skullpop.Game.Core;

/// <summary>Writes a save group: one flat JSON object with a separator after every entry, the last included.</summary>
sealed class GroupWriter : IGroupFields
{
    const string Separator = ", ";

    readonly StringBuilder text;
    readonly string keyPrefix;

    GroupWriter(StringBuilder text, string keyPrefix)
    {
        this.text = text;
        this.keyPrefix = keyPrefix;
    }

    public static string Write(Action<GroupWriter> entries)
    {
        var text = new StringBuilder("{");
        entries(new GroupWriter(text, ""));
        return text.Append('}').ToString();
    }

    public GroupWriter At(string prefix) => new(text, keyPrefix + prefix);

    public void Put(string key, int value) => Begin(key).Append(CultureInfo.InvariantCulture, $"{value}").Append(Separator);

    public void Put(string key, string value)
    {
        // Walking runes turns half a surrogate pair, which no JSON reader takes, into the replacement character.
        var escaped = string.Concat(value.EnumerateRunes().Select(Escape));
        // Readers turn the quote entity into a bare quote before parsing, so a value must never spell it out.
        Begin(key).Append('"').Append(escaped.Replace(GroupReader.QuoteEntity, "\\u0026quot;")).Append('"').Append(Separator);
    }

    /// <summary>Writes "name.Count", then each record under "name_0_", "name_1_" and so on.</summary>
    public void List<T>(string name, IReadOnlyList<T> records, Action<T, GroupWriter> write)
    {
        Put($"{name}.Count", records.Count);
        for (var i = 0; i < records.Count; i++)
            write(records[i], At($"{name}_{i}_"));
    }

    public void Field(string key, ref int value, int min, int max) => Put(key, value);

    public void Field(string key, ref float value, float min, float max) =>
        Begin(key).Append(CultureInfo.InvariantCulture, $"{value:0.000}").Append(Separator);

    public void Field(string key, ref string value) => Put(key, value);

    IGroupFields IGroupFields.At(string prefix) => At(prefix);

    StringBuilder Begin(string key) => text.Append('"').Append(keyPrefix).Append(key).Append("\": ");

    static string Escape(Rune rune) => rune.Value switch
    {
        '"' => "\\\"",
        '\\' => "\\\\",
        < ' ' => $"\\u{rune.Value:x4}",
        _ => rune.ToString(),
    };
}
