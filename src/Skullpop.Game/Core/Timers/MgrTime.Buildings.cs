/*
 * Gives each of six buildings its own numbered set of members, so a caller can check, start,
 * price, finish or restore a building's timer by number. The numbered members hold no state: each
 * passes straight to the timer of one named building, except the total times, which come from the
 * building itself. The number is tied to the building only by the wording of each line, so 01 has
 * to mean the water tank and 06 the fence in every group. RestoreTimers, in another part of the
 * class, goes through BuildingTimers and not through the numbered members.
 */
namespace Skullpop.Game.Core;

// The six building timers, by number.
partial class MgrTime
{
    /// <summary>In the order of <see cref="Building.All"/>.</summary>
    public IReadOnlyList<BuildingTimer> BuildingTimers { get; } = [.. Building.All.Select(building => new BuildingTimer(building))];

    /// <summary>
    /// Reads IsRunning, which is a different question from the HasTimeLeft that CheckEnableTimer
    /// asks below. Keep the two apart when choosing which to call.
    /// </summary>
    public bool bBuilding01 => Building.WaterTank.Timer.IsRunning;
    public bool bBuilding02 => Building.FoodStorage.Timer.IsRunning;
    public bool bBuilding03 => Building.Well.Timer.IsRunning;
    public bool bBuilding04 => Building.Farm.Timer.IsRunning;
    public bool bBuilding05 => Building.Wall.Timer.IsRunning;
    public bool bBuilding06 => Building.Fence.Timer.IsRunning;

    /// <summary>
    /// Despite the name, this is the timer's End, so time left is this value minus the current
    /// time, not the reverse.
    /// </summary>
    public DateTime startTime_Building01 => Building.WaterTank.Timer.End;
    public DateTime startTime_Building02 => Building.FoodStorage.Timer.End;
    public DateTime startTime_Building03 => Building.Well.Timer.End;
    public DateTime startTime_Building04 => Building.Farm.Timer.End;
    public DateTime startTime_Building05 => Building.Wall.Timer.End;
    public DateTime startTime_Building06 => Building.Fence.Timer.End;

    public void StartBuilding01(int level) => Building.WaterTank.Timer.Start(level);
    public void StartBuilding02(int level) => Building.FoodStorage.Timer.Start(level);
    public void StartBuilding03(int level) => Building.Well.Timer.Start(level);
    public void StartBuilding04(int level) => Building.Farm.Timer.Start(level);
    public void StartBuilding05(int level) => Building.Wall.Timer.Start(level);
    public void StartBuilding06(int level) => Building.Fence.Timer.Start(level);

    /// <summary>
    /// Asks the building and not its timer, so the answer follows the level passed in, whatever
    /// level was given to StartBuilding.
    /// </summary>
    public double GetTotalTime_Building01(int level) => Building.WaterTank.Duration(level);
    public double GetTotalTime_Building02(int level) => Building.FoodStorage.Duration(level);
    public double GetTotalTime_Building03(int level) => Building.Well.Duration(level);
    public double GetTotalTime_Building04(int level) => Building.Farm.Duration(level);
    public double GetTotalTime_Building05(int level) => Building.Wall.Duration(level);
    public double GetTotalTime_Building06(int level) => Building.Fence.Duration(level);

    public bool CheckEnableTimer_Building01() => Building.WaterTank.Timer.HasTimeLeft;
    public bool CheckEnableTimer_Building02() => Building.FoodStorage.Timer.HasTimeLeft;
    public bool CheckEnableTimer_Building03() => Building.Well.Timer.HasTimeLeft;
    public bool CheckEnableTimer_Building04() => Building.Farm.Timer.HasTimeLeft;
    public bool CheckEnableTimer_Building05() => Building.Wall.Timer.HasTimeLeft;
    public bool CheckEnableTimer_Building06() => Building.Fence.Timer.HasTimeLeft;

    public void LevelUp_Building01() => Building.WaterTank.Timer.Complete();
    public void LevelUp_Building02() => Building.FoodStorage.Timer.Complete();
    public void LevelUp_Building03() => Building.Well.Timer.Complete();
    public void LevelUp_Building04() => Building.Farm.Timer.Complete();
    public void LevelUp_Building05() => Building.Wall.Timer.Complete();
    public void LevelUp_Building06() => Building.Fence.Timer.Complete();

    /// <summary>
    /// Takes no seconds, unlike GetPrice(double) in the class's main part: the price comes from the
    /// timer's own state.
    /// </summary>
    public int GetPrice_Building01() => Building.WaterTank.Timer.FinishPrice;
    public int GetPrice_Building02() => Building.FoodStorage.Timer.FinishPrice;
    public int GetPrice_Building03() => Building.Well.Timer.FinishPrice;
    public int GetPrice_Building04() => Building.Farm.Timer.FinishPrice;
    public int GetPrice_Building05() => Building.Wall.Timer.FinishPrice;
    public int GetPrice_Building06() => Building.Fence.Timer.FinishPrice;

    /// <summary>
    /// Restores one building alone. A step added here would not run when InitData restores the
    /// timers, because that path calls Restore on the entries of BuildingTimers.
    /// </summary>
    public void SetData_Building01() => Building.WaterTank.Timer.Restore();
    public void SetData_Building02() => Building.FoodStorage.Timer.Restore();
    public void SetData_Building03() => Building.Well.Timer.Restore();
    public void SetData_Building04() => Building.Farm.Timer.Restore();
    public void SetData_Building05() => Building.Wall.Timer.Restore();
    public void SetData_Building06() => Building.Fence.Timer.Restore();
}
