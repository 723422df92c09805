using static Skullpop.Game.Core.MapDetail_RewardItem;
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

/// <summary>The row of icons on the world map's bar that says what a place is known for. It does not follow the loot pools.</summary>
public sealed class MapRewardInfo() : RewardRow<MapRewardInfo_Item>(Known)
{
    static readonly Dictionary<int, MapDetail_RewardItem[]> Known = new()
    {
        [101] = [Water],
        [102] = [Food],
        [103] = [Wood],
        [104] = [Fuel, Parts],
        [201] = [Wood, Serum],
        [202] = [Food, Water],
        [203] = [Food, Water, Wood, Fuel, Parts],
        [204] = [Wood, Parts, Fence, Armor],
        [205] = [Food, Water, Knife],
        [206] = [Food, Water, Wood, Parts],
        [301] = [Food, Water, Wood, Fuel, Parts, Magazine],
        [302] = [Cap, Food, Water],
        [303] = [Wood, Fuel],
        [304] = [Wood, Parts, Fence, Can],
        [305] = [Cap, Food, Water, Wood, Parts],
        [306] = [Bomb, Knife, Compensator, Magazine, Scope, Grip],
    };

    public static string MainIconOf(int mapID) => Icon.Item((int)Known[mapID][0]);
}
