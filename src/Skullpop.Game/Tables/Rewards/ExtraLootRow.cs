namespace Skullpop.Game.Tables;

/// <summary>An item that every victory on a map yields, on top of those drawn from its loot pool.</summary>
public abstract partial class ExtraLootRow
{
    /// <summary>The extra items of a map in sheet order; many maps have none.</summary>
    public static IReadOnlyList<ExtraLootRow> ForMap(int mapId, bool hell) =>
        [.. RowsOf(hell ? nameof(sticky_reward_hell) : nameof(sticky_reward)).Where(row => row._map_id == mapId)];
}
