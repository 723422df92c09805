using System.Text.RegularExpressions;

namespace Skullpop.Engine;

/// <summary>Every term in every language, read from tab-separated sheets with one column a language.</summary>
public sealed partial class TermTable
{
    static readonly Language[] Languages = Enum.GetValues<Language>();
    static readonly string Header = "term\t" + string.Join('\t', Languages);
    static readonly Lazy<TermTable> LazyShipped = new(() => Load(Assets.PathOf("text")));

    readonly Dictionary<string, Row> rows = [];
    readonly List<string> malformed = [];

    public TermTable(IEnumerable<(string Name, string Content)> sheets)
    {
        foreach (var (name, content) in sheets)
            AddSheet(name, content.ReplaceLineEndings("\n").Split('\n'));
    }

    public static TermTable Shipped => LazyShipped.Value;

    public IReadOnlyCollection<string> Terms => rows.Keys;

    public static TermTable Load(string folder)
    {
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.tsv") : [];
        return new TermTable(files.Order(StringComparer.Ordinal).Select(file => (Path.GetFileName(file), File.ReadAllText(file))));
    }

    /// <summary>Finds a term's text; where there is none, <paramref name="text"/> is the term itself.</summary>
    public bool TryGet(string term, Language language, out string text)
    {
        var found = rows.TryGetValue(term, out var row) ? row.Texts[(int)language] : "";
        text = found.Length > 0 ? found : term;
        return found.Length > 0;
    }

    /// <summary>Everything a translator has to mend, one message a fault.</summary>
    public IEnumerable<string> FindFaults() => malformed.Concat(rows.SelectMany(pair => FindFaults(pair.Key, pair.Value)));

    /// <summary>Every row: its term, where it is written, and its text in each language, in the order of <see cref="Language"/>.</summary>
    internal IEnumerable<(string Term, string Place, IReadOnlyList<string> Texts)> Rows =>
        rows.Select(pair => (pair.Key, pair.Value.Place, (IReadOnlyList<string>)pair.Value.Texts));

    /// <summary>Korean is the source: every translation keeps its parameters and its markup.</summary>
    static IEnumerable<string> FindFaults(string term, Row row)
    {
        var source = row.Texts[(int)Language.Korean];
        var (parameters, tags) = (ParametersOf(source), TagsOf(source));
        foreach (var language in Languages)
        {
            var text = row.Texts[(int)language];
            if (text.Length == 0)
                yield return $"{row.Place}: \"{term}\" has no {language} text";
            else if (ParametersOf(text) is var actual && actual != parameters)
                yield return $"{row.Place}: \"{term}\" has the parameters ({actual}) in {language} but ({parameters}) in Korean";
            else if (TagsOf(text) is var actualTags && actualTags != tags)
                yield return $"{row.Place}: \"{term}\" has the tags ({actualTags}) in {language} but ({tags}) in Korean";
            else if (language == Language.French && WideFrenchSpace().IsMatch(text))
                yield return $"{row.Place}: \"{term}\" needs a narrow no-break space (U+202F) before ! ? : ; » and after « in French";
            else if (language is Language.Chinese or Language.Taiwan or Language.Japanese && text.Contains("(%)"))
                yield return $"{row.Place}: \"{term}\" needs full-width parentheses around % in {language}";
        }
    }

    static string ParametersOf(string text) =>
        string.Join(", ", Parameter().Matches(text).Select(match => match.Groups[1].Value).Distinct().Order(StringComparer.Ordinal));

    static string TagsOf(string text) => string.Join(", ", Tag().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    void AddSheet(string name, string[] lines)
    {
        if (lines[0] != Header)
            malformed.Add($"{name}:1: the header must be \"{Header}\"");
        for (var i = 1; i < lines.Length; i++)
        {
            if (lines[i].Length > 0)
                AddRow($"{name}:{i + 1}", lines[i].Replace("\\n", "\n").Split('\t'));
        }
    }

    void AddRow(string place, string[] cells)
    {
        var term = cells[0];
        if (cells.Length > Languages.Length + 1)
            malformed.Add($"{place}: \"{term}\" has more cells than there are languages");

        var texts = Array.ConvertAll(Languages, language => cells.ElementAtOrDefault((int)language + 1) ?? "");
        // A Korean sentence is its own Korean text; an opaque key is not.
        if (texts[(int)Language.Korean].Length == 0 && term.AsSpan().ContainsAnyInRange('가', '힣'))
            texts[(int)Language.Korean] = term;
        if (!rows.TryAdd(term, new Row(place, texts)))
            malformed.Add($"{place}: \"{term}\" is already defined at {rows[term].Place}");
    }

    [GeneratedRegex(@"\{\[(.*?)\]\}")]
    private static partial Regex Parameter();

    [GeneratedRegex(@"<(?:/?color|sprite)\b[^>]*>")]
    private static partial Regex Tag();

    /// <summary>A space at which a line could break, or a wide one, before high punctuation or after an opening guillemet.</summary>
    [GeneratedRegex("[ \u00A0][!?:;»]|«[ \u00A0]")]
    private static partial Regex WideFrenchSpace();

    sealed record Row(string Place, string[] Texts);
}
