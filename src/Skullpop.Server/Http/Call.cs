using System.Globalization;
using Microsoft.Extensions.Primitives;

namespace Skullpop.Server;

/// <summary>One request's decoded fields (the query of a GET, the form of a POST) and its bearer token.</summary>
sealed class Call(Func<string, StringValues> fields, string token)
{
    const string Bearer = "Bearer ";

    /// <summary>
    /// The longest id, name, code or message that a request may carry. What the server keeps of one reaches other players, as a
    /// ranking's nickname or a friend's gift does; only the entries of a cloud save are larger.
    /// </summary>
    const int LongestText = 256;

    /// <summary>Empty when the request carries none.</summary>
    public string Token => token;

    public string Uuid => Name("uuid");

    /// <summary>A field that must be there, once. It may be empty.</summary>
    public string this[string name] => Optional(name) ?? throw Refusal.BadField(name);

    public static async Task<Call> ReadAsync(HttpRequest request)
    {
        string header = request.Headers.Authorization.ToString();
        string token = header.StartsWith(Bearer, StringComparison.Ordinal) ? header[Bearer.Length..] : "";
        if (HttpMethods.IsGet(request.Method))
            return new Call(name => request.Query[name], token);
        try
        {
            var form = await request.ReadFormAsync();
            return new Call(name => form[name], token);
        }
        catch (Exception error) when (error is InvalidDataException or InvalidOperationException or IOException)
        {
            throw Refusal.BadRequest("bad form");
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

    public string[] Repeated(string name) => [.. fields(name).OfType<string>()];

    public int Number(string name, int min = 0, int max = int.MaxValue) =>
        int.TryParse(this[name], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) && value >= min && value <= max
            ? value
            : throw Refusal.BadField(name);
}
