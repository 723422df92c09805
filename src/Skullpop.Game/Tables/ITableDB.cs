namespace Skullpop.Game.Tables;

/// <summary>A design table, whatever its columns.</summary>
public interface ITableDB
{
    ITableRow? GetGenRow(string? key);
}
