namespace Skullpop.Game.Core;

/// <summary>One of the camp's six buildings: what differs between them, in one place.</summary>
public sealed class Building
{
    const float SlowBuild = 1.92f;

    public static readonly Building WaterTank = new(0, Constants.MAX_LEVEL_WATERINVEN, 1, Items.Wood,
        world => world.levelWaterInven, data => data.GetPrice_WaterInven(), world => world.UpgradeWaterInven());
    public static readonly Building FoodStorage = new(1, Constants.MAX_LEVEL_FOODINVEN, 1, Items.Wood,
        world => world.levelFoodInven, data => data.GetPrice_FoodInven(), world => world.UpgradeFoodInven());
    public static readonly Building Well = new(2, Constants.MAX_LEVEL_WELL, SlowBuild, Items.Wood,
        world => world.levelWell, data => data.GetPrice_Well(), world => world.UpgradeWell());
    public static readonly Building Farm = new(3, Constants.MAX_LEVEL_FARM, SlowBuild, Items.Wood,
        world => world.levelFarm, data => data.GetPrice_Farm(), world => world.UpgradeFarm());
    public static readonly Building Wall = new(4, Constants.MAX_LEVEL_WALL, 1, Items.Wood,
        world => world.levelDefenceWall, data => data.GetPrice_DefenceWall(), world => world.UpgradeDefenceWall());
    public static readonly Building Fence = new(5, Constants.MAX_LEVEL_FENCE, SlowBuild, Items.Fence,
        world => world.levelFence, data => data.GetPrice_Fence(), world => world.UpgradeFence());

    /// <summary>In the order of <see cref="Index"/>.</summary>
    public static readonly IReadOnlyList<Building> All = [WaterTank, FoodStorage, Well, Farm, Wall, Fence];

    readonly float durationFactor;
    readonly Func<World, int> level;
    readonly Func<MgrData, int> price;
    readonly Action<World> upgrade;

    Building(int index, int maxLevel, float durationFactor, Item currency,
        Func<World, int> level, Func<MgrData, int> price, Action<World> upgrade)
    {
        Index = index;
        MaxLevel = maxLevel;
        Currency = currency;
        this.durationFactor = durationFactor;
        this.level = level;
        this.price = price;
        this.upgrade = upgrade;
    }

    /// <summary>The number by which the lobby's map knows the building.</summary>
    public int Index { get; }

    public int MaxLevel { get; }

    /// <summary>What <see cref="Price"/> is paid in.</summary>
    public Item Currency { get; }

    /// <summary>The stored level, from 0.</summary>
    public int Level => level(World.Instance);

    public bool IsAtMaxLevel => Level >= MaxLevel;

    /// <summary>The price of the next level.</summary>
    public int Price => price(MgrData.Instance);

    public bool IsAffordable => Currency.Count >= Price;

    public BuildingTimer Timer => MgrTime.Instance.BuildingTimers[Index];

    /// <summary>The seconds that an upgrade from the given level takes.</summary>
    public double Duration(int fromLevel) => MathF.Pow(fromLevel * durationFactor, 2.55f) * 15 + 5;

    /// <summary>Raises the level at once and saves. The caller has paid.</summary>
    public void Upgrade() => upgrade(World.Instance);
}
