using Skullpop.Game.Tables;

namespace Skullpop.Game.Battle;

/// <summary>One entry of a wave's spawn pool.</summary>
public sealed class MapEnermyData(SpawnRow row)
{
    public readonly int mapID = row._map_id;
    public readonly int enermyID = row._enermy_id;
    public readonly int levelMin = row._level_min;
    public readonly int levelMax = row._level_max;
    public readonly int rateMin = row._rate_min;
    public readonly int rateMax = row._rate_max;
    public readonly int rate = row._rate;
    /// <summary>Empty for a kind that has no row; the table logs that.</summary>
    public readonly string templateName = EnermyData.FindRow(row._enermy_id)?._prefab_name ?? "";
}
