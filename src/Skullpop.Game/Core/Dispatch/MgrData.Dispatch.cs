using Skullpop.Game.Tables;

namespace Skullpop.Game.Core;

// The dispatch board's missions.
partial class MgrData
{
    public const int MaxDispatchItems = 5;
    public const int DispatchRefillSeconds = 10800;
    /// <summary>The key of the instant at which the board's next mission is due.</summary>
    public const string DispatchRefillKey = "startTime_Dispatch";

    const int FirstDispatchItems = 3;
    const int DifficultyRolls = 1000;

    /// <summary>By dispatch level: each threshold that a roll reaches adds one to the difficulty.</summary>
    static readonly int[][] DifficultyThresholds =
    [
        [900],
        [770, 920],
        [640, 820, 940],
        [540, 720, 860, 950],
        [460, 640, 780, 890, 960],
        [400, 570, 710, 820, 910, 970],
        [360, 530, 670, 790, 890, 960],
        [330, 490, 630, 760, 870, 950],
        [300, 460, 600, 730, 850, 940],
        [270, 430, 570, 700, 830, 930],
    ];

    public int levelDispatch = 1;
    /// <summary>The number of missions when the group was last saved or loaded.</summary>
    public int countDispatchItem;
    public readonly List<DispatchItemInfo> listDispatchItem = [];

    internal SaveGroup DispatchGroup => new(SaveGroups.DispatchKey, WriteDispatch, ReadDispatch);

    /// <summary>Sets up the board when the tutorial unlocks it.</summary>
    public void FirstDispatchSetting()
    {
        listDispatchItem.Clear();
        ResetDispatchStateInfo();
        for (var i = 0; i < FirstDispatchItems; i++)
            CreateDispatchItem();
        SaveData_Dispatch();
    }

    /// <summary>Adds a new mission to the board. The caller saves.</summary>
    public void CreateDispatchItem()
    {
        var mission = new DispatchItemInfo { indexItem = listDispatchItem.Count };
        DrawDispatchItem(mission);
        listDispatchItem.Add(mission);
    }

    /// <summary>Makes the record a newly drawn offer. The caller saves.</summary>
    public void DrawDispatchItem(DispatchItemInfo mission)
    {
        mission.state = DispatchItemState.ready;
        mission.indexMap = DrawDestination();
        var destination = mission.Destination;
        mission.rateInfection = Rng.Range(destination._fail_min_rate, destination._fail_max_rate + 1);
        mission.timeDispatch = Rng.Range(destination._time_min, destination._time_max + 1);
        mission.levelDifficulty = GetDifficultDispatch();

        var quotas = new int[Constants.COUNT_WEAPON_TYPE];
        for (var needed = GetCount_NeedPlayer(mission.levelDifficulty); needed > 0; needed--)
            quotas[DrawWeaponType()]++;
        (mission.countWeapon01, mission.countWeapon02) = (quotas[0], quotas[1]);
        (mission.countWeapon03, mission.countWeapon04) = (quotas[2], quotas[3]);
    }

    public int GetDifficultDispatch()
    {
        var thresholds = DifficultyThresholds.ElementAtOrDefault(levelDispatch - 1) ?? DifficultyThresholds[^1];
        var roll = Rng.Range(0, DifficultyRolls);
        return 1 + thresholds.Count(threshold => threshold <= roll);
    }

    public int GetCount_NeedPlayer(int levelDifficulty)
    {
        var (min, max) = levelDifficulty switch
        {
            1 => (2, 3),
            >= 2 and <= 6 => (levelDifficulty, levelDifficulty + 2),
            _ => (7, 9),
        };
        return Rng.Range(min, max + 1);
    }

    /// <summary>Whether the board is full, or would be with the missions that have come due.</summary>
    public bool Check_DispatchList()
    {
        var overdue = StoredInstant.Get(DispatchRefillKey) is { } due ? Math.Max(0, -StoredInstant.SecondsUntil(due)) : 0;
        return listDispatchItem.Count + (long)Math.Round(overdue) / DispatchRefillSeconds >= MaxDispatchItems;
    }

    /// <summary>Marks as away exactly the survivors whom a mission lists.</summary>
    public void ResetDispatchStateInfo()
    {
        var world = World.Instance;
        foreach (var player in world.listPlayer)
            player.stateDispatch = 0;
        foreach (var uniqueID in listDispatchItem.SelectMany(mission => mission.listPlayer))
            world.GetPlayerInfoByUniqueID(uniqueID)?.stateDispatch = 1;
    }

    public void SaveData_Dispatch() => Save(DispatchGroup);

    public void LoadData_Dispatch()
    {
        if (!bStart)
            return;
        if (!DispatchGroup.TryLoad())
            SaveData_Dispatch();
        // Also when the group is lost: a survivor left marked as away would have no mission to come back from.
        ResetDispatchStateInfo();
    }

    /// <summary>Follows a survivor's change of id. False when no mission lists the survivor.</summary>
    internal bool ReplaceDispatchedId(int oldId, int newId)
    {
        if (listDispatchItem.Find(mission => mission.listPlayer.Contains(oldId)) is not { listPlayer: var ids })
            return false;
        ids[ids.IndexOf(oldId)] = newId;
        return true;
    }

    static int DrawDestination()
    {
        var rows = dispatch_map_table.Instance.Rows;
        var roll = Rng.Range(0, rows.Sum(row => row._rate));
        var index = 0;
        while (roll >= rows[index]._rate)
            roll -= rows[index++]._rate;
        return index;
    }

    void WriteDispatch(GroupWriter writer)
    {
        countDispatchItem = listDispatchItem.Count;
        writer.Put("levelDispatch", levelDispatch);
        writer.Put("countDispatchItem", countDispatchItem);
        foreach (var (i, mission) in listDispatchItem.Index())
            mission.Write(writer.At($"listDispatchItem_{i}_"));
    }

    Action ReadDispatch(GroupReader reader)
    {
        var level = reader.Clamped("levelDispatch", 1, Constants.MAX_LEVEL_DISPATCH) ?? levelDispatch;
        var count = Math.Min(reader.Count("countDispatchItem", "listDispatchItem_") ?? countDispatchItem, MaxDispatchItems);
        var missions = Enumerable.Range(0, count)
            .Select(i => DispatchItemInfo.Read(reader.At($"listDispatchItem_{i}_"))).OfType<DispatchItemInfo>().ToList();
        foreach (var (i, mission) in missions.Index())
            mission.indexItem = i;
        return () =>
        {
            levelDispatch = level;
            countDispatchItem = missions.Count;
            listDispatchItem.ReplaceWith(missions);
        };
    }
}
