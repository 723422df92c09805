using System.Globalization;
using System.Text.Json;

namespace Skullpop.Game.Backend;

/// <summary>A value in a server's JSON reply. Reading it as something it is not throws <see cref="BadReplyException"/>.</summary>
public sealed class ReplyJson
{
    const int LongestLine = 64;

    readonly object? value;
    readonly string name;

    ReplyJson(JsonElement element, string name)
    {
        this.name = name;
        value = element.ValueKind switch
        {
            JsonValueKind.Object => ReadMembers(element),
            JsonValueKind.Array => element.EnumerateArray().Select(item => new ReplyJson(item, name)).ToList(),
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number => element.TryGetInt64(out long whole) ? whole : (object)double.NaN,
            JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
            _ => null,
        };
    }

    public bool IsNull => value == null;

    /// <summary>The game API's sign of success.</summary>
    public bool IsOk => Find("status")?.value is "ok";

    public string Text => As<string>();
    public bool Bool => As<bool>();

    /// <summary>An integer of 32 bits. A larger one is no value of any field, and so a bad reply: it never wraps.</summary>
    public int Int => Within(int.MinValue, int.MaxValue);

    /// <summary>An integer that counts something, and so is never negative.</summary>
    public int Count => Within(0, int.MaxValue);
    public IReadOnlyList<ReplyJson> Items => As<List<ReplyJson>>();
    public IEnumerable<KeyValuePair<string, ReplyJson>> Members => As<OrderedDictionary<string, ReplyJson>>();

    /// <summary>A text, or an integer as its digits: the backend platform does not keep the two apart.</summary>
    public string LooseText => value is long number ? number.ToString(CultureInfo.InvariantCulture) : Text;

    /// <summary>A text that a screen shows on one line, however its author wrote it: without line breaks, and cut short.</summary>
    public string Line
    {
        get
        {
            var line = new StringInfo(LooseText.ReplaceLineEndings(" "));
            return line.LengthInTextElements > LongestLine ? line.SubstringByTextElements(0, LongestLine) + "…" : line.String;
        }
    }

    /// <summary>An integer, or a text that spells one.</summary>
    public int LooseInt => LooseWithin(int.MinValue, int.MaxValue);

    /// <summary>A count, or a text that spells one.</summary>
    public int LooseCount => LooseWithin(0, int.MaxValue);

    public ReplyJson this[string member] =>
        As<OrderedDictionary<string, ReplyJson>>().GetValueOrDefault(member) ?? throw new BadReplyException($"\"{member}\" is missing.");

    /// <summary>Parses <paramref name="text"/> and reads it. False, with a log line, when it is not what the reader expected.</summary>
    public static bool TryRead(string text, Action<ReplyJson> read)
    {
        try
        {
            read(Parse(text));
            return true;
        }
        catch (BadReplyException error)
        {
            Log.Info($"Unusable reply: {error.Message}");
            return false;
        }
    }

    /// <summary>An integer from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public int Within(int min, int max) => InRange(As<long>(), min, max);

    /// <summary>The member; null when it is absent or null, or this is no object.</summary>
    public ReplyJson? Find(string member) =>
        (value as OrderedDictionary<string, ReplyJson>)?.GetValueOrDefault(member) is { IsNull: false } found ? found : null;

    static ReplyJson Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return new ReplyJson(document.RootElement, "reply");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new BadReplyException("It is not JSON.");
        }
    }

    static OrderedDictionary<string, ReplyJson> ReadMembers(JsonElement element)
    {
        var members = new OrderedDictionary<string, ReplyJson>();
        foreach (var member in element.EnumerateObject())
            members[member.Name] = new ReplyJson(member.Value, member.Name);
        return members;
    }

    int LooseWithin(int min, int max) =>
        value is string text && long.TryParse(text, CultureInfo.InvariantCulture, out long number) ? InRange(number, min, max) : Within(min, max);

    int InRange(long number, int min, int max) =>
        number >= min && number <= max ? (int)number : throw new BadReplyException($"\"{name}\" is out of range.");

    T As<T>() => value is T typed ? typed : throw new BadReplyException($"\"{name}\" is of the wrong kind.");
}
