namespace Skullpop.Game.Core;

/// <summary>The upgrade under way at one building. Only its end is kept, so it also runs while the game is closed.</summary>
public sealed class BuildingTimer(Building building)
{
    readonly string runningKey = $"bBuilding{building.Index + 1:00}";
    readonly string endKey = $"startTime_Building{building.Index + 1:00}";

    /// <summary>True from the start until <see cref="Complete"/>, however long ago the time ran out.</summary>
    public bool IsRunning { get; private set; }

    public DateTime End { get; private set; }

    public double SecondsLeft => StoredInstant.SecondsUntil(End);

    public bool HasTimeLeft => SecondsLeft > 0;

    /// <summary>The upgrade bullets that it costs to finish now.</summary>
    public int FinishPrice => MgrTime.Instance.GetPrice(SecondsLeft);

    /// <summary>Starts the upgrade from the given level. The caller has taken the price.</summary>
    public void Start(int level)
    {
        IsRunning = true;
        End = EndFromNow(level);
        BoolPrefs.SetBool(runningKey, true);
        StoredInstant.Set(endKey, End);
        // The payment is stored along with the timer, or a crash would give the upgrade away.
        World.Instance.SaveData();
        ICampBuildings.Current?.StartTimer(building.Index);
    }

    public void Complete()
    {
        IsRunning = false;
        BoolPrefs.SetBool(runningKey, false);
        StoredInstant.Clear(endKey);
        // The camp tab may have raised the building to the top in the meantime.
        if (!building.IsAtMaxLevel)
            building.Upgrade();
        ICampBuildings.Current?.SetLevelUp(building.Index);
        ICampBadges.Current?.Check_UpgradeBuilding();
    }

    /// <summary>Picks the timer up from the store. One that has lost its end is completed by the first screen to look at it.</summary>
    public void Restore()
    {
        IsRunning = BoolPrefs.GetBool(runningKey);
        if (!IsRunning || StoredInstant.GetNoLaterThan(endKey, EndFromNow(building.Level)) is not { } end)
            return;
        End = end;
        if (!HasTimeLeft)
            Complete();
    }

    DateTime EndFromNow(int level) => Clock.Now.AddMilliseconds(Math.Round(building.Duration(level) * 1000, MidpointRounding.AwayFromZero));
}
