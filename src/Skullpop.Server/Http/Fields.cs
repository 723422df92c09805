namespace Skullpop.Server;

/// <summary>The named values of a query or of a form sent as one, each name with all of its values in the order sent.</summary>
sealed class Fields
{
    readonly Dictionary<string, List<string>> values = new(StringComparer.Ordinal);

    Fields()
    {
    }

    /// <summary>No values if the request carries none of that name.</summary>
    public IReadOnlyList<string> this[string name] => values.TryGetValue(name, out var found) ? found : [];

    /// <summary>
    /// Reads "name=value&amp;..." as browsers and our client encode it, with '+' for a space. An escape that is not one stays as
    /// it is written.
    /// </summary>
    /// <exception cref="InvalidDataException">The form has more values, or a longer name or value, than <paramref name="limits"/> allow.</exception>
    public static Fields Parse(ReadOnlySpan<char> encoded, FieldLimits limits)
    {
        var fields = new Fields();
        int count = 0;
        foreach (var range in encoded.Split('&'))
        {
            var pair = encoded[range];
            if (pair.IsEmpty)
                continue;
            if (++count > limits.MostValues)
                throw new InvalidDataException("too many values");
            int equals = pair.IndexOf('=');
            var name = equals < 0 ? pair : pair[..equals];
            var value = equals < 0 ? [] : pair[(equals + 1)..];
            if (name.Length > limits.LongestName || value.Length > limits.LongestValue)
                throw new InvalidDataException("too long a field");
            string key = Decode(name);
            if (!fields.values.TryGetValue(key, out var list))
                fields.values[key] = list = [];
            list.Add(Decode(value));
        }
        return fields;
    }

    static string Decode(ReadOnlySpan<char> text) => Uri.UnescapeDataString(text.ToString().Replace('+', ' '));
}

/// <summary>How much a form may hold.</summary>
readonly record struct FieldLimits(int MostValues, int LongestName, int LongestValue)
{
    /// <summary>A query names a handful of fields; its length is bounded by that of the request line.</summary>
    public static readonly FieldLimits Query = new(1024, 2048, int.MaxValue);
}
