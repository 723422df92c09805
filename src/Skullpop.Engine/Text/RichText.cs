/*
 * Turns a string into the units that a paragraph measures and a layout draws. Parse walks the
 * UTF-16 text once, and each step consumes either a whole recognised tag or one rune. Colour tags
 * yield no unit: they push and pop a stack whose top colours the units that follow. Every unit
 * keeps the index in the source where it began, which caret placement relies on, since tags and
 * dropped characters leave gaps in those indices.
 */
using System.Globalization;
using System.Text;

namespace Skullpop.Engine;

/// <summary>A character or an inline picture, with the colour its markup gave it and its place in the source.</summary>
readonly record struct TextUnit(int SourceIndex, Rune Rune, Color? Color, int? Sprite = null);

/// <summary>Reads <c>&lt;color=…&gt;</c> and <c>&lt;sprite=n&gt;</c>. Anything that is no such tag stays as it is written.</summary>
static class RichText
{
    const string LessThanTag = "<lt>";

    static readonly Rune ObjectReplacement = new('\uFFFC');

    static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Hex("#9a9a9a"),
        ["gray"] = Color.Hex("#9a9a9a"),
        ["red"] = Color.Hex("#ff5a4a"),
        ["orange"] = Color.Hex("#ffa03a"),
        ["yellow"] = Color.Hex("#ffd84a"),
        ["lime"] = Color.Hex("#a6f04a"),
        ["green"] = Color.Hex("#6fd05a"),
        ["cyan"] = Color.Hex("#5ae0e8"),
        ["lightblue"] = Color.Hex("#add8e6"),
        ["blue"] = Color.Hex("#5aa8ff"),
        ["purple"] = Color.Hex("#b87aff"),
        ["magenta"] = Color.Hex("#ff6ad8"),
        ["brown"] = Color.Hex("#b07a4a"),
    };

    /// <summary>
    /// Parse reads each tag back as one "&lt;" only when rich is set; in plain text the tag would
    /// show as written.
    /// </summary>
    public static string Escape(string text) => text.Replace("<", LessThanTag);

    /// <summary>
    /// For example, rich "&lt;color=red&gt;A&lt;/color&gt;B" gives two units: a red A at index 11
    /// and a B without colour at index 20.
    /// </summary>
    public static List<TextUnit> Parse(string text, bool rich)
    {
        var units = new List<TextUnit>(text.Length);
        var colors = new Stack<Color>();
        for (var index = 0; index < text.Length;)
        {
            var rest = text.AsSpan(index);
            Color? color = colors.Count > 0 ? colors.Peek() : null;
            var tag = rich ? TagAtStartOf(rest) : [];
            var length = tag.Length;
            if (tag is LessThanTag)
                units.Add(new TextUnit(index, new Rune('<'), color));
            else if (tag is "</color>")
                colors.TryPop(out _);
            else if (TryColor(ValueOf(tag, "<color="), out var opened))
                colors.Push(opened);
            else if (int.TryParse(ValueOf(tag, "<sprite="), NumberStyles.None, null, out var sprite))
                units.Add(new TextUnit(index, ObjectReplacement, color, sprite));
            else
            {
                // Overwrites the tag's length, so an unknown tag loses only its "<" here and the
                // rest is read as text. A lone surrogate decodes to U+FFFD with length 1, so the
                // loop still advances.
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                if (!IsInvisible(rune))
                    units.Add(new TextUnit(index, rune.Value == '\t' ? new Rune(' ') : rune, color));
            }
            index += length;
        }
        return units;
    }

    /// <summary>
    /// Without a "&gt;" the slice is empty, as IndexOf gives -1. The text must not be empty.
    /// </summary>
    static ReadOnlySpan<char> TagAtStartOf(ReadOnlySpan<char> text) => text[0] == '<' ? text[..(text.IndexOf('>') + 1)] : [];

    static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag, string opening) =>
        tag.StartsWith(opening) ? tag[opening.Length..^1].Trim('"') : [];

    static bool TryColor(ReadOnlySpan<char> value, out Color color) =>
        Color.TryHex(value, out color) || NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out color);

    /// <summary>
    /// Line breaks and tabs are control characters too, so they must be let through before the
    /// category test.
    /// </summary>
    static bool IsInvisible(Rune rune) => rune.Value switch
    {
        '\n' or '\t' => false,
        >= '\uFE00' and <= '\uFE0F' => true, // Variation selectors.
        _ => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format,
    };
}
