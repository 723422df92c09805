namespace Skullpop.Game.Tables;

/// <summary>A row of a design table, whatever its columns.</summary>
public interface ITableRow
{
    /// <summary>The named column as text, or the empty text when there is no such column.</summary>
    string GetStringData(string? colID);
}
