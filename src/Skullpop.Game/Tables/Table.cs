using System.Globalization;

namespace Skullpop.Game.Tables;

/// <summary>The behaviour of every design table. The build derives one class from it for each sheet under this folder.</summary>
public abstract class Table<TRow, TRowId> : ITableDB
    where TRow : TableRow
    where TRowId : struct, Enum
{
    readonly Dictionary<string, int> indexByKey;

    /// <param name="createRow">Makes a row from its key and its cell texts.</param>
    /// <param name="lines">The sheet's rows: the key, then the cells, separated by tabs.</param>
    private protected Table(Func<string, string[], TRow> createRow, string[] lines)
    {
        var rows = Array.ConvertAll(lines, line => line.Split('\t'));
        rowNames = Array.ConvertAll(rows, row => row[0]);
        Rows = Array.ConvertAll(rows, row => createRow(row[0], row[1..]));
        indexByKey = rowNames.Index().ToDictionary(name => name.Item, name => name.Index);
    }

    /// <summary>The row keys, in the order of <see cref="Rows"/>.</summary>
    public IReadOnlyList<string> rowNames { get; }

    /// <summary>The rows in sheet order, which saved games and weighted draws rely on.</summary>
    public IReadOnlyList<TRow> Rows { get; }

    /// <summary>The row of a key that is known to exist, such as one taken from another table.</summary>
    public TRow this[string key] => Rows[indexByKey[key]];

    /// <summary>The row with this key or decimal row number; any other text is logged and gives no row.</summary>
    public TRow? GetRow(string? key)
    {
        if (key is not null && indexByKey.TryGetValue(key, out var index))
            return Rows[index];
        if (int.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out index) && HasRow(index))
            return Rows[index];

        Log.Error($"{key} is not a member of the rowIds enumeration.");
        return null;
    }

    public TRow? GetRow(TRowId id)
    {
        var index = (int)(object)id;
        if (HasRow(index))
            return Rows[index];

        Log.Error(FormattableString.Invariant($"{index} not found: {GetType().Name} has {Rows.Count} rows."));
        return null;
    }

    public ITableRow? GetGenRow(string? key) => GetRow(key);

    public ITableRow? GetGenRow(TRowId id) => GetRow(id);

    bool HasRow(int index) => index >= 0 && index < Rows.Count;
}
