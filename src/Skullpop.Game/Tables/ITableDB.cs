namespace Skullpop.Game;

/// <summary>A design table, whatever its columns.</summary>
public interface ITableDB
{
    ITableRow? GetGenRow(string? key);
}
