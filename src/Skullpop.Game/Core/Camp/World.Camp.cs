/*
 * Keeps the camp's food and water within capacity, forecasts how long they last, rates the defence
 * and raises the camp's levels. Capacity is stored in totals that the Fit methods rebuild from the
 * storage levels. The defence previews run the same formula as the current rate, with one level
 * added. A building upgrade raises its level, refits the stock where capacity depends on it, then
 * reports to the missions and saves. No upgrade here checks a price or a maximum level, so the
 * caller must do both.
 */
namespace Skullpop.Game.Core;

// The camp's stores, production, defence and upgrades.
partial class World
{
    /// <summary>The days left of a stock that production keeps from running out.</summary>
    public const int NeverRunsOut = -9999;

    const int CapacityPerLevel = 100;

    public void AddExp(int add) => exp = Item.Sum(exp, add);

    public void AddBullets(int add) => countBullet = Item.Sum(countBullet, add);

    /// <summary>
    /// Whatever exceeds totalCountFood is lost, so that total must already match the storage level.
    /// </summary>
    public void AddFood(int add) => countFood = Math.Min(Item.Sum(countFood, add), totalCountFood);

    public void AddWater(int add) => countWater = Math.Min(Item.Sum(countWater, add), totalCountWater);

    /// <summary>
    /// Level 0 already holds 100 and level 99 holds 10,000.
    /// </summary>
    public int GetTotalFoodInven(int level) => (level + 1) * CapacityPerLevel;

    public int GetTotalWaterInven(int level) => (level + 1) * CapacityPerLevel;

    /// <summary>Food produced in a day.</summary>
    public int GetAddFood() => levelFarm * Constants.ADD_FARM;

    /// <summary>Water produced in a day.</summary>
    public int GetAddWater() => levelWell * Constants.ADD_WELL;

    /// <summary>Food eaten in a day, by the wounded and the dispatched too.</summary>
    public int GetWasteFood() => listPlayer.Sum(player => player.GetWasteFood());

    public int GetWasteWater() => listPlayer.Sum(player => player.GetWasteWater());

    /// <summary>
    /// Divides the stock by the net daily loss: 100 food with 40 eaten and 10 produced gives 100 /
    /// 30, so 3 whole days.
    /// </summary>
    public int LeftDayFood() => DaysLeft(countFood, GetWasteFood() - GetAddFood());

    public int LeftDayWater() => DaysLeft(countWater, GetWasteWater() - GetAddWater());

    /// <summary>How well the camp holds on the given day, in percent. At 0 it falls.</summary>
    public float DefenceWallRate(int day) => DefenceRate(day, levelDefenceWall, levelFence);

    public float DefenceWallRate() => DefenceWallRate(countDay);

    public float DefenceWallRate_NextLevelDefenceWall() => DefenceRate(countDay, levelDefenceWall + 1, levelFence);

    public float DefenceWallRate_NextLevelFence() => DefenceRate(countDay, levelDefenceWall, levelFence + 1);

    /// <summary>The survivors' weight in the defence.</summary>
    public float DefenceWall_PlayerRate()
    {
        // Without an unwounded survivor the level sum is 0, and so is this weight.
        var (factor, levels) = Defenders();
        return factor * levels;
    }

    /// <summary>
    /// The level must rise before the refit, which derives the capacity from it, and the save comes
    /// last to follow both.
    /// </summary>
    public void UpgradeWaterInven()
    {
        levelWaterInven++;
        FitWaterToTank();
        ReportAndSave(MissionId.WaterTank);
    }

    public void UpgradeFoodInven()
    {
        levelFoodInven++;
        FitFoodToStorage();
        ReportAndSave(MissionId.FoodStorage);
    }

    public void UpgradeWell()
    {
        levelWell++;
        ReportAndSave(MissionId.Well);
    }

    public void UpgradeFarm()
    {
        levelFarm++;
        ReportAndSave(MissionId.Farm);
    }

    public void UpgradeDefenceWall()
    {
        levelDefenceWall++;
        ReportAndSave(MissionId.Wall);
    }

    public void UpgradeFence()
    {
        levelFence++;
        ReportAndSave(MissionId.Fence);
    }

    /// <summary>
    /// The assignment inside the argument stores the new level and passes that same value on as the
    /// mission's progress. Unlike the building upgrades, this calls no SaveData itself.
    /// </summary>
    public void UpgradeFindFood(int add) =>
        MgrMission.Instance.UpdateMissionData(MissionId.FindFood, levelFindFood = Item.Sum(levelFindFood, add));

    public void UpgradeFindWater(int add) =>
        MgrMission.Instance.UpdateMissionData(MissionId.FindWater, levelFindWater = Item.Sum(levelFindWater, add));

    public void UpgradeFindWood(int add) =>
        MgrMission.Instance.UpdateMissionData(MissionId.FindWood, levelFindWood = Item.Sum(levelFindWood, add));

    public void UpgradeFindParts(int add) =>
        MgrMission.Instance.UpdateMissionData(MissionId.FindParts, levelFindParts = Item.Sum(levelFindParts, add));

    /// <summary>
    /// A loss of zero or less means the stock holds or grows; catching it first also avoids
    /// dividing by zero.
    /// </summary>
    static int DaysLeft(int stock, int dailyLoss) => dailyLoss <= 0 ? NeverRunsOut : stock / dailyLoss;

    /// <summary>
    /// With no fit survivors and both levels 0, strength is 1 * 5 * 1 * 1 = 5: day 3 gives (1 - 3.9
    /// / 5) * 100 = 22 percent, and day 4 falls below zero and is held at 0.
    /// </summary>
    float DefenceRate(int day, int wallLevel, int fenceLevel)
    {
        var (factor, levels) = Defenders();
        var strength = factor * (0.01f * levels + 5) * (wallLevel + 1) * (0.06f * fenceLevel + 1);
        return MathF.Max(0, (1 - 1.3f * day / strength) * 100);
    }

    /// <summary>The strength that lies in the number of unwounded survivors, and the sum of their survivor and weapon levels.</summary>
    (float Factor, int Levels) Defenders()
    {
        var fit = listPlayer.FindAll(player => !player.IsWounded);
        return (0.3f * fit.Count + 1, fit.Sum(player => player.playerLevel + player.playerWeaponLevel));
    }

    void FitWaterToTank()
    {
        totalCountWater = GetTotalWaterInven(levelWaterInven);
        countWater = Math.Min(countWater, totalCountWater);
    }

    void FitFoodToStorage()
    {
        totalCountFood = GetTotalFoodInven(levelFoodInven);
        countFood = Math.Min(countFood, totalCountFood);
    }

    void ReportAndSave(int missionId)
    {
        MgrMission.Instance.UpdateMissionData(missionId, MgrMission.GetCount(missionId));
        SaveData();
    }
}
