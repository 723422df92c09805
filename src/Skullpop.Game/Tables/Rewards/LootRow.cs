namespace Skullpop.Game.Tables;

/// <summary>An item of a map's loot pool. The roll intervals of a map's rows cover 1 to 10000 without gap or overlap.</summary>
public abstract partial class LootRow
{
    /// <summary>The loot pool of a map in sheet order; empty for an unknown map.</summary>
    public static IReadOnlyList<LootRow> ForMap(int mapId, bool hell)
    {
        var chapter = mapId / 100;
        return [.. RowsOf(hell ? $"map0{chapter}_reward_hell" : $"map0{chapter}_reward").Where(row => row._map_id == mapId)];
    }
}
