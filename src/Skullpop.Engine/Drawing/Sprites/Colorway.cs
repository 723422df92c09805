using System.Text.RegularExpressions;

namespace Skullpop.Engine;

/// <summary>Colours for the <c>var(--name,#fallback)</c> places of a drawing.</summary>
public sealed partial class Colorway(params (string Name, Color Color)[] colors)
{
    /// <summary>Tells apart colourways as far as one drawing can: by the colours of the places that it has.</summary>
    internal string KeyFor(IReadOnlyList<string> places) =>
        string.Concat(colors.Where(entry => places.Contains(entry.Name)).Select(entry => entry.Name + entry.Color.ToHex()));

    /// <summary>The names of a drawing's places for a colour, each once.</summary>
    internal static string[] PlacesIn(string svg) => [.. Variable().Matches(svg).Select(match => match.Groups[1].Value).Distinct()];

    internal static string Apply(Colorway? colorway, string svg) =>
        Variable().Replace(svg, match => colorway?.Find(match.Groups[1].Value) ?? match.Groups[2].Value);

    string? Find(string name) => colors.Where(entry => entry.Name == name).Select(entry => entry.Color.ToHex()).LastOrDefault();

    [GeneratedRegex(@"var\(\s*--([\w-]+)\s*,?\s*([^)]*)\)")]
    private static partial Regex Variable();
}
