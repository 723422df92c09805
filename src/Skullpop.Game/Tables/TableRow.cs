/*
 * Turns the text cells of a sheet line into typed column values, and column values back into text.
 * Derived rows parse with the Read methods and print with the Format overloads. Lookup by name,
 * the indexer and ToString all go through GetStringDataByIndex. A column's index must mean the
 * same in columnNames and in the cells, since a bad cell is logged under the name at its index.
 */
using System.Globalization;

namespace Skullpop.Game.Tables;

/// <summary>The conversion and text forms of every table row. Generated classes add a field for each column.</summary>
public abstract class TableRow : ITableRow
{
    readonly string[] columnNames;

    private protected TableRow(string[] columnNames) => this.columnNames = columnNames;

    /// <summary>The number of columns.</summary>
    public int Length => columnNames.Length;

    public string this[int index] => GetStringDataByIndex(index);

    /// <summary>A column as text, or the empty text for an index that names none.</summary>
    public abstract string GetStringDataByIndex(int index);

    /// <summary>
    /// An unknown name gives index -1, which names no column and so yields the empty text.
    /// </summary>
    public string GetStringData(string? colID) => GetStringDataByIndex(Array.IndexOf(columnNames, colID));

    public override string ToString() => string.Concat(columnNames.Select((name, index) => $"{{{name} : {this[index]}}} "));

    private protected static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);

    private protected static string Format(float value) => value.ToString("G7", CultureInfo.CurrentCulture);

    private protected static string Format(string value) => value;

    private protected static string ReadString(string[] cells, int column) => cells[column].Trim();

    private protected int ReadInt(string[] cells, int column)
    {
        // Any allows group separators, so "1,000" reads as 1000 here, while ReadFloat logs it and
        // returns 0. A bad cell is only logged, and the row still loads.
        if (!int.TryParse(cells[column], NumberStyles.Any, CultureInfo.InvariantCulture, out var value))
            LogBadCell(cells, column, "int");
        return value;
    }

    private protected float ReadFloat(string[] cells, int column)
    {
        if (!float.TryParse(cells[column], NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            LogBadCell(cells, column, "float");
        return value;
    }

    void LogBadCell(string[] cells, int column, string type) =>
        Log.Error($"Failed To Convert _{columnNames[column]} string: {cells[column]} to {type}");
}
