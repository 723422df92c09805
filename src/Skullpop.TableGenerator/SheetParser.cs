/*
 * Checks the text of one sheet and splits it into columns and rows of cells. The static Parse
 * makes a parser for a single use; it checks the table name and the header first, and goes on to
 * the rows only when those are sound. Fail records a fault without throwing, so one build can show
 * several mistakes, and any fault makes the result null.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Skullpop.TableGenerator;

/// <summary>
/// Reads a tab-separated sheet: a header of <c>key</c> (or <c>key:Shape</c>) and <c>name:type</c> columns, then a line a row.
/// </summary>
sealed class SheetParser(string path, List<SheetFault> faults)
{
    const string Identifier = "[A-Za-z][A-Za-z0-9_]*";

    static readonly Regex Name = new($"^{Identifier}$");
    static readonly Regex KeyHeading = new($"^key(?::(?<shape>{Identifier}))?$");
    static readonly Regex ColumnHeading = new($"^(?<name>{Identifier}):(?<type>int|float|string)$");

    /// <summary>
    /// Kept apart from the fault list, which the caller shares among sheets: a fault in an earlier
    /// sheet must not reject this one.
    /// </summary>
    bool failed;

    /// <summary>Gives the sheet, or nothing after adding what is wrong with it to <paramref name="faults"/>.</summary>
    public static Sheet? Parse(string path, string text, List<SheetFault> faults) => new SheetParser(path, faults).Parse(text);

    Sheet? Parse(string text)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        if (!Name.IsMatch(name))
            Fail(0, $"'{name}' cannot be the name of a table");

        // Only line ends are trimmed from the text, so tabs that close the last row still count as
        // empty cells. Empty text gives one line with one empty cell, so lines[0][0] exists and
        // fails as a heading. A blank line between rows stays and fails the cell count.
        var lines = text.TrimEnd('\r', '\n').Split('\n').Select(line => line.TrimEnd('\r').Split('\t')).ToList();
        var key = KeyHeading.Match(lines[0][0]);
        if (!key.Success)
            Fail(0, "the header must begin with 'key' or 'key:Shape'");
        var columns = ReadColumns(lines[0]);
        if (lines.Count == 1)
            Fail(0, "a table needs at least one row");
        // Bad headings were left out of the columns, so checking rows against them would report
        // wrong cell counts that merely follow from the header.
        if (failed)
            return null;

        var keys = new HashSet<string>();
        for (var line = 1; line < lines.Count; line++)
            CheckRow(line, lines[line], columns, keys);

        var shape = key.Groups["shape"];
        return failed ? null : new Sheet(path, name, shape.Success ? shape.Value : null, columns, [.. lines.Skip(1)]);
    }

    List<Column> ReadColumns(string[] header)
    {
        if (header.Length == 1)
            Fail(0, "a table needs at least one column");

        var columns = new List<Column>();
        foreach (var heading in header.Skip(1))
        {
            var match = ColumnHeading.Match(heading);
            var column = new Column(match.Groups["name"].Value, match.Groups["type"].Value);
            if (!match.Success)
                Fail(0, $"'{heading}' is not 'name:int', 'name:float' or 'name:string'");
            else if (columns.Any(earlier => earlier.Name == column.Name))
                Fail(0, $"the column '{column.Name}' occurs twice");
            else
                columns.Add(column);
        }
        return columns;
    }

    void CheckRow(int line, string[] row, List<Column> columns, HashSet<string> keys)
    {
        // With two columns a row must have three cells. Any other length returns here, because the
        // loop below reads row[i + 1] for each column and would run past a short row.
        if (row.Length != columns.Count + 1)
        {
            Fail(line, $"expected {columns.Count} cells after the key, found {row.Length - 1}");
            return;
        }

        if (!Name.IsMatch(row[0]))
            Fail(line, $"'{row[0]}' cannot be a row key");
        else if (!keys.Add(row[0]))
            Fail(line, $"the key '{row[0]}' occurs twice");

        for (var i = 0; i < columns.Count; i++)
        {
            // For int, "-5" passes and "1,5" fails; for float, "0.5" passes while ".5", "1." and
            // "1e3" fail. Strings may be anything, even empty.
            if (!Converts(row[i + 1], columns[i].Type))
                Fail(line, $"'{row[i + 1]}' in the column '{columns[i].Name}' is no {columns[i].Type}");
        }
    }

    // Stricter than the game's own conversion, which would take a slip such as "1,5" for 15.
    static bool Converts(string cell, string type) => type switch
    {
        "int" => int.TryParse(cell, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _),
        "float" => Regex.IsMatch(cell, @"^-?[0-9]+(\.[0-9]+)?$"),
        _ => true,
    };

    void Fail(int line, string message)
    {
        failed = true;
        faults.Add(new SheetFault(path, line, message));
    }
}
