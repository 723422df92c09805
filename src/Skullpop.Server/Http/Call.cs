using System.Globalization;
using System.Net;

namespace Skullpop.Server;

/// <summary>One request's decoded fields (the query of a GET, the form of a POST) and its bearer token.</summary>
sealed class Call(Func<string, IReadOnlyList<string>> fields, string token)
{
    const string Bearer = "Bearer ";

    /// <summary>
    /// The longest id, name, code or message that a request may carry. What the server keeps of one reaches other players, as a
    /// ranking's nickname or a friend's gift does; only the entries of a cloud save are larger.
    /// </summary>
    const int LongestText = 256;

    /// <summary>A form's values, the largest being a cloud save's entries, and its body as a whole.</summary>
    static readonly FieldLimits FormLimits = new(MostValues: 1024, LongestName: 2048, LongestValue: 24 << 20);
    const int LargestForm = 30_000_000;

    /// <summary>Empty when the request carries none.</summary>
    public string Token => token;

    public string Uuid => Name("uuid");

    /// <summary>A field that must be there, once. It may be empty.</summary>
    public string this[string name] => Optional(name) ?? throw Refusal.BadField(name);

    public static async Task<Call> ReadAsync(Exchange exchange)
    {
        string header = exchange.Authorization;
        string token = header.StartsWith(Bearer, StringComparison.Ordinal) ? header[Bearer.Length..] : "";
        bool isGet = exchange.Method == "GET";
        try
        {
            var fields = isGet ? exchange.Query : await exchange.ReadFormAsync(FormLimits, LargestForm);
            return new Call(name => fields[name], token);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or HttpListenerException)
        {
            throw Refusal.BadRequest(isGet ? "bad query" : "bad form");
        }
    }

    public string? Optional(string name) => fields(name) switch
    {
        [] => null,
        [var value] => value,
        _ => throw Refusal.BadField(name),
    };

    /// <summary>A field that names something, and so cannot be empty.</summary>
    public string Name(string name) => Text(name) is { Length: > 0 } value ? value : throw Refusal.BadField(name);

    /// <summary>A short text that must be there, once. It may be empty.</summary>
    public string Text(string name) => OptionalText(name) ?? throw Refusal.BadField(name);

    /// <summary>A short text, if the request carries one.</summary>
    public string? OptionalText(string name) =>
        Optional(name) is not { } value ? null : value.Length <= LongestText ? value : throw Refusal.BadField(name);

    public string[] Repeated(string name) => [.. fields(name)];

    public int Number(string name, int min = 0, int max = int.MaxValue) =>
        int.TryParse(this[name], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) && value >= min && value <= max
            ? value
            : throw Refusal.BadField(name);
}
