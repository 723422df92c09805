using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>The drawn tiers of the buildings, and the levels from which they show.</summary>
public static class BuildingAtlas
{
    static readonly int[] StoreTiers = [0, 1, 5, 15, 35];
    static readonly int[] ProducerTiers = [0, 1, 5, 13, 25];
    static readonly int[] HomeTiers = [0, 19, 49, 69, 89];

    public static int HomeTier => Tier(HomeTiers, World.Instance.groupInfo.level);

    public static string Home => $"camp/buildings/home_{HomeTier}";

    /// <summary>The picture of a building at its present level. The wall and the fence have only their icons.</summary>
    public static string Of(Building building) => building switch
    {
        _ when building == Building.WaterTank => $"camp/buildings/water_storage_{Tier(StoreTiers, building.Level)}",
        _ when building == Building.FoodStorage => $"camp/buildings/food_storage_{Tier(StoreTiers, building.Level)}",
        _ when building == Building.Well => $"camp/buildings/water_{Tier(ProducerTiers, building.Level)}",
        _ when building == Building.Farm => $"camp/buildings/food_{Tier(ProducerTiers, building.Level)}",
        _ => BuildingLook.Of(building).IconName,
    };

    static int Tier(int[] firstLevels, int level) => Math.Max(0, Array.FindLastIndex(firstLevels, first => first <= level));
}
