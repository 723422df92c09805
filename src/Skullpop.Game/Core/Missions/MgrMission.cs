using Skullpop.Game.Tables;
using Skullpop.Game.Backend;

namespace Skullpop.Game.Core;

/// <summary>The achievements, each with five levels, and the two daily missions.</summary>
public sealed partial class MgrMission : Singleton<MgrMission>
{
    const float NoticeSeconds = 5;

    /// <summary>Saving and loading are allowed.</summary>
    public bool bStart;
    /// <summary>The levels of each achievement.</summary>
    public readonly int maxLevel = 5;
    /// <summary>By mission id; built from <see cref="listMissionInfo"/> by <see cref="SetData"/>.</summary>
    public readonly List<MissionCurrentData> listMission = [];
    /// <summary>By mission id.</summary>
    public readonly List<MissionProcessInfo> listMissionInfo = [];

    internal SaveGroup Group => new(SaveGroups.MissionKey, Write, Read);

    static IEnumerable<int> MissionIds => Enumerable.Range(0, Constants.TOTALCOUNT_MISSION);

    /// <summary>The counter that an achievement is claimed on. For the days that is the current run, not the lifetime total.</summary>
    public static int GetCount(int id)
    {
        var world = World.Instance;
        var group = world.groupInfo;
        return id switch
        {
            MissionId.Days => world.countDay,
            MissionId.Kills => group.totalCount_Kill,
            MissionId.Skullpops => group.totalCount_SkullPop,
            MissionId.Rescues => group.totalCount_SavePlayer,
            MissionId.SurvivorLevels => group.GetTotalPlayerLevel(),
            MissionId.WeaponLevels => group.GetTotalWeaponLevel(),
            MissionId.SpecialBullets => group.totalCount_UseBullet,
            MissionId.BattleItems => group.totalCount_UseBattleItem,
            MissionId.Promotions => group.totalCount_UpgradePlayer,
            MissionId.GameOvers => group.totalCount_GameOver,
            MissionId.ArcadePlays => group.totalCount_PlayArcadeMode,
            MissionId.Ads => group.totalCount_Ad,
            MissionId.Serums => group.totalCount_UseSerum,
            MissionId.Exiles => group.totalCount_ExilePlayer,
            MissionId.BossMaps => group.totalCount_PlayHellMode,
            MissionId.Recruits => group.totalCount_PlayerSearch,
            // Buildings count by the level that the camp shows.
            MissionId.FoodStorage => world.levelFoodInven + 1,
            MissionId.WaterTank => world.levelWaterInven + 1,
            MissionId.Well => world.levelWell,
            MissionId.Farm => world.levelFarm,
            MissionId.Wall => world.levelDefenceWall + 1,
            MissionId.Fence => world.levelFence,
            MissionId.FindFood => world.levelFindFood,
            MissionId.FindWater => world.levelFindWater,
            MissionId.FindWood => world.levelFindWood,
            MissionId.FindParts => world.levelFindParts,
            _ => 0,
        };
    }

    public void InitMissionInfo() => listMissionInfo.ReplaceWith(MissionIds.Select(id => new MissionProcessInfo { id = id }));

    public void SetData() => listMission.ReplaceWith(listMissionInfo.Select(stored =>
        new MissionCurrentData { info = RowOf(stored), bComplete = stored.level >= maxLevel }));

    /// <summary>Takes a counter's new value, and tells the player once when it reaches the current level's target.</summary>
    public void UpdateMissionData(int id, int count)
    {
        if (listMission.ElementAtOrDefault(id) is not { bComplete: false, bShowNotice: false } mission)
            return;

        var percent = MathF.Min(100, (float)count / mission.info._check_count * 100);
        if (mission.info._archieve_aos_id != "null")
            MgrNetwork.Instance.ReportProgress(mission.info._archieve_aos_id, percent);
        if (percent >= 100)
        {
            mission.bShowNotice = true;
            Announce($"Mission_{id + 1}_Success", mission.info._check_count);
        }
        PassOnToDaily(id, count);
    }

    /// <summary>Claims the current level. After the last one, it is the screen that marks the achievement complete.</summary>
    public void CheckMissionData(int id, int count)
    {
        var mission = listMission[id];
        if (mission.bComplete || count < mission.info._check_count)
            return;

        var stored = listMissionInfo[id];
        mission.bComplete = stored.level >= maxLevel;
        stored.level = Math.Min(stored.level + 1, maxLevel);
        mission.info = RowOf(stored);
        if (stored.level < maxLevel)
        {
            mission.bShowNotice = false;
            UpdateMissionData(id, count);
        }
        SaveData_Mission();
        // The counter that earned the claim may not be stored yet, and must not be lost while the claim is kept.
        World.Instance.SaveData();
    }

    public void SaveData_Mission()
    {
        if (bStart)
            Group.Save();
    }

    public void LoadData_Mission()
    {
        if (!bStart)
            return;
        if (Group.TryLoad())
        {
            LoadDailyMission();
        }
        else
        {
            InitMissionInfo();
            InitDailyMission();
        }
    }

    static void Announce(string term, int target) => GameManager.Instance.Holding(NoticeSeconds).MiddleToastWithVaule(term, target);

    mission_tableRow RowOf(MissionProcessInfo stored) =>
        mission_table.Instance[$"Mission_{stored.id}_{Math.Min(stored.level, maxLevel - 1)}"];

    void Write(GroupWriter writer)
    {
        foreach (var (i, achievement) in listMissionInfo.Index())
            writer.Put($"listMissionInfo_{i}_level", achievement.level);
        foreach (var (i, daily) in listDailyMissionInfo.Index())
            daily.DailyFields(writer.At($"listDailyMissionInfo_{i}_"), DailyKinds.Length);
    }

    Action Read(GroupReader reader)
    {
        var achievements = MissionIds
            .Select(id => new MissionProcessInfo { id = id, level = reader.Clamped($"listMissionInfo_{id}_level", 0, maxLevel) ?? 0 })
            .ToList();
        var dailies = Enumerable.Range(0, Constants.TOTALCOUNT_MISSION_DAILY).Select(_ => new MissionProcessInfo()).ToList();
        foreach (var (i, daily) in dailies.Index())
            daily.DailyFields(reader.At($"listDailyMissionInfo_{i}_"), DailyKinds.Length);
        return () =>
        {
            listMissionInfo.ReplaceWith(achievements);
            listDailyMissionInfo.ReplaceWith(dailies);
        };
    }
}
