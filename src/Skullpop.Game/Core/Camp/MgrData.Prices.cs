namespace Skullpop.Game.Core;

// The price of the next level of each building and store upgrade.
partial class MgrData
{
    /// <summary>What a missing bottle cap costs in upgrade bullets.</summary>
    public const int BulletsPerCap = 5;

    // In bottle caps.
    public readonly int price_Armor = 500;
    public readonly int price_Bomb = 100;
    public readonly int price_Knife = 200;
    public readonly int price_Can = 100;
    public readonly int price_Com = 100;
    public readonly int price_Grip = 100;
    public readonly int price_Mag = 100;
    public readonly int price_BestWeapon = 200;
    public readonly int price_Brain = 100;
    public readonly int price_Car = 300;

    public int GetPrice_FindFood() => (World.Instance.levelFindFood + 1) * 5;
    public int GetPrice_FindWater() => (World.Instance.levelFindWater + 1) * 5;
    public int GetPrice_FindWood() => (World.Instance.levelFindWood + 1) * 7;
    public int GetPrice_FindParts() => (World.Instance.levelFindParts + 1) * 10;
    public int GetPrice_BattleBook() => (World.Instance.countBattleBook + 1) * 5;

    // In building materials.
    public int GetPrice_Farm() => Materials(World.Instance.levelFarm, 1.92f);
    public int GetPrice_Well() => Materials(World.Instance.levelWell, 1.92f);
    public int GetPrice_FoodInven() => Materials(World.Instance.levelFoodInven, 1.5f);
    public int GetPrice_WaterInven() => Materials(World.Instance.levelWaterInven, 1.5f);
    public int GetPrice_DefenceWall() => Materials(World.Instance.levelDefenceWall, 1.8f);

    /// <summary>In barbed wire, rounded up to tens.</summary>
    public int GetPrice_Fence() => (int)MathF.Ceiling(((MathF.Pow(World.Instance.levelFence + 1, 1.749f) - 1) * 5 + 3) * 0.1f) * 10;

    static int Materials(int level, float growth) => (int)MathF.Ceiling((MathF.Pow(level + 1, growth) - 1) * 20 + 10);
}
