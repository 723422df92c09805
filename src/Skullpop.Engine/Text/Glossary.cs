using System.Text.RegularExpressions;

namespace Skullpop.Engine;

/// <summary>
/// The game's own words, one row a thing and one column a language, read from a sheet laid out like the term sheets. A cell
/// lists the accepted forms of the word, parted by <c>|</c>. In English a form is a whole word that may take a plural ending;
/// elsewhere it is a stem that may stand anywhere in the text, so that it holds through inflections and compounds.
/// </summary>
public sealed class Glossary
{
    static readonly Language[] Languages = Enum.GetValues<Language>();
    static readonly string Header = "term\t" + string.Join('\t', Languages);
    static readonly Lazy<Glossary> LazyShipped = new(() => new Glossary("glossary.tsv", File.ReadAllText(Assets.PathOf("glossary.tsv"))));

    readonly List<Entry> entries = [];
    readonly List<string> malformed = [];

    public Glossary(string name, string content)
    {
        var lines = content.ReplaceLineEndings("\n").Split('\n');
        if (lines[0] != Header)
            malformed.Add($"{name}:1: the header must be \"{Header}\"");
        for (var i = 1; i < lines.Length; i++)
        {
            var cells = lines[i].Split('\t');
            if (lines[i].Length == 0)
                continue;
            if (cells.Length != Languages.Length + 1 || cells.Any(cell => cell.Length == 0))
            {
                malformed.Add($"{name}:{i + 1}: \"{cells[0]}\" needs a word in every language");
                continue;
            }
            var english = cells[1 + (int)Language.English].Split('|');
            var pattern = new Regex($@"\b(?:{string.Join('|', english.Select(Regex.Escape))})(?:e?s)?\b", RegexOptions.IgnoreCase);
            entries.Add(new Entry(cells[0], pattern, Array.ConvertAll(cells[1..], cell => cell.Split('|'))));
        }
    }

    public static Glossary Shipped => LazyShipped.Value;

    /// <summary>Every translation of a line whose English holds a glossary word but which says that thing with another word.</summary>
    public IEnumerable<string> FindFaults(TermTable table) => malformed.Concat(
        from row in table.Rows
        from entry in entries
        where entry.English.IsMatch(row.Texts[(int)Language.English])
        from language in Languages
        where language is not (Language.Korean or Language.English)
        let forms = entry.Forms[(int)language]
        where !forms.Any(form => row.Texts[(int)language].Contains(form, StringComparison.OrdinalIgnoreCase))
        select $"{row.Place}: \"{row.Term}\" speaks of the {entry.Name} in English, but its {language} text has no \"{string.Join("\" or \"", forms)}\"");

    sealed record Entry(string Name, Regex English, string[][] Forms);
}
