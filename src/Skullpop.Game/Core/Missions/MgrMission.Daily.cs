namespace Skullpop.Game.Core;

partial class MgrMission
{
    /// <summary>By daily id: the achievement whose counter the mission follows, and the rise that it asks for.</summary>
    static readonly DailyKind[] DailyKinds =
    [
        new(MissionId.Days, 30),
        new(MissionId.Kills, 300),
        new(MissionId.Skullpops, 100),
        new(MissionId.Rescues, 1),
        new(MissionId.BossMaps, 3),
        new(MissionId.SurvivorLevels, 10),
        new(MissionId.WeaponLevels, 10),
        new(MissionId.Promotions, 1),
        new(MissionId.ArcadePlays, 5),
        new(MissionId.Ads, 5),
    ];

    public readonly List<DailyMissionData> listDailyMission = [];
    /// <summary>What is saved of <see cref="listDailyMission"/>, in the same order.</summary>
    public readonly List<MissionProcessInfo> listDailyMissionInfo = [];

    // Kills and skullpops are reported all through a battle, so they are passed on only on a day that asks for them.
    public bool bCheckKill_Day;
    public bool bCheckSkullPop_Day;

    /// <summary>The counter that a daily mission follows.</summary>
    public static int GetDailyCount(int id) => DailyKinds.ElementAtOrDefault(id)?.Achievement switch
    {
        null => 0,
        MissionId.Days => World.Instance.groupInfo.totalCount_Day,
        { } achievement => GetCount(achievement),
    };

    public DailyMissionData? GetDailyMissionData(int id) => listDailyMission.Find(daily => daily.id == id);

    /// <summary>Tells the player, once, that a daily mission is done.</summary>
    public void UpdateDailyMissionData(int id, int count)
    {
        if (GetDailyMissionData(id) is not { bShowNotice: false } daily || !daily.IsClaimableAt(count))
            return;
        daily.bShowNotice = true;
        Announce($"Daliy_Mission_{id + 1}_Success", daily.totalCount);
    }

    /// <summary>Claims a daily mission.</summary>
    public void CheckDailyMissionData(int id, int count)
    {
        if (GetDailyMissionData(id) is not { } daily || !daily.IsClaimableAt(count))
            return;
        daily.bComplete = true;
        listDailyMissionInfo.Find(stored => stored.id == id)?.stateMission = 1;
        SaveData_Mission();
        // As for an achievement, the counter that earned the claim is stored with it.
        World.Instance.SaveData();
    }

    /// <summary>Draws two different missions for a new day, and saves.</summary>
    public void InitDailyMission()
    {
        bCheckKill_Day = bCheckSkullPop_Day = false;
        listDailyMission.Clear();
        listDailyMissionInfo.Clear();
        var candidates = Enumerable.Range(0, DailyKinds.Length).ToList();
        while (listDailyMission.Count < Constants.TOTALCOUNT_MISSION_DAILY)
        {
            var daily = CreateDailyMissionData(candidates[Rng.Range(0, candidates.Count)]);
            candidates.Remove(daily.id);
            listDailyMission.Add(daily);
            listDailyMissionInfo.Add(new MissionProcessInfo { id = daily.id, level = daily.startCount });
        }
        SaveData_Mission();
    }

    /// <summary>Restores today's missions, or draws them when none are stored.</summary>
    public void LoadDailyMission()
    {
        if (listDailyMissionInfo.Count == 0)
        {
            InitDailyMission();
            return;
        }
        listDailyMission.Clear();
        foreach (var stored in listDailyMissionInfo)
        {
            var daily = LoadDailyMissionData(stored.id, stored.level);
            daily.bComplete = stored.stateMission == 1;
            listDailyMission.Add(daily);
        }
    }

    public DailyMissionData CreateDailyMissionData(int id) => LoadDailyMissionData(id, GetDailyCount(id));

    public DailyMissionData LoadDailyMissionData(int id, int startCount)
    {
        var daily = new DailyMissionData { id = id, startCount = startCount };
        if (DailyKinds.ElementAtOrDefault(id) is { } kind)
        {
            daily.totalCount = kind.Target;
            bCheckKill_Day |= kind.Achievement == MissionId.Kills;
            bCheckSkullPop_Day |= kind.Achievement == MissionId.Skullpops;
        }
        return daily;
    }

    void PassOnToDaily(int achievement, int count)
    {
        if ((achievement == MissionId.Kills && !bCheckKill_Day) || (achievement == MissionId.Skullpops && !bCheckSkullPop_Day))
            return;
        if (Array.FindIndex(DailyKinds, kind => kind.Achievement == achievement) is >= 0 and var id)
            UpdateDailyMissionData(id, count);
    }

    sealed record DailyKind(int Achievement, int Target);
}
