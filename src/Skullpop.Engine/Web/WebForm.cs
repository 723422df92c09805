using System.Collections;
using System.Globalization;

namespace Skullpop.Engine;

/// <summary>The fields of a query or a form, in order. A name may repeat, and a field whose value is null is left out.</summary>
public sealed class WebForm : IEnumerable<KeyValuePair<string, string>>
{
    readonly List<KeyValuePair<string, string>> fields = [];

    public void Add(string name, string? value)
    {
        if (value != null)
            fields.Add(new(name, value));
    }

    public void Add(string name, int value) => Add(name, value.ToString(CultureInfo.InvariantCulture));

    public void Add(WebForm more) => fields.AddRange(more);

    public string Encode() =>
        string.Join('&', fields.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}"));

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
