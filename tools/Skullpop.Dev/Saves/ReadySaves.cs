/*
 * Builds a saved game by driving the game's own objects. Write opens a headless host on a folder
 * without a saved world and calls Play, which starts the world, adds the first survivor and, for
 * mid and late, lets Advance work towards a Progress goal before SaveAll stores the result.
 * Advance's steps share World.Instance and depend on their order: ClearStages, for one, reads the
 * group level after Survive has lived through its days.
 */
namespace Skullpop.Dev;

/// <summary>Games at three points of progress, built through the game's own rules, for tests, screenshots and trying things out.</summary>
public static class ReadySaves
{
    public static readonly IReadOnlyList<string> Names = ["new", "mid", "late"];

    const int FirstPistolKind = 36;

    static readonly Progress Mid = new(
        GroupName: "Night Owls", GroupLevel: 10, Day: 40, Survivors: 8, Slots: 10, SurvivorLevel: 30, TopGrade: Constants.INDEX_HERO,
        BuildingLevel: 12, StagesCleared: 4, Wealth: 1);

    static readonly Progress Late = new(
        GroupName: "Last Light", GroupLevel: 60, Day: 400, Survivors: 100, Slots: 100, SurvivorLevel: 150, TopGrade: Constants.INDEX_LEGEND,
        BuildingLevel: 45, StagesCleared: 22, Wealth: 40);

    /// <summary>Writes a data folder. It runs a host of its own, so call it while no other is running.</summary>
    /// <exception cref="ArgumentException">The name is unknown, or the folder already holds a game.</exception>
    public static void Write(string name, string directory)
    {
        // Play checks the name too, but here an unknown one is turned down before a host is opened
        // on the folder.
        CheckName(name);
        using var host = new HeadlessHost(new HostOptions { DataDirectory = directory });
        if (Prefs.HasKey(SaveGroups.WorldKey))
            throw new ArgumentException($"{directory} already holds a saved game. Choose an empty folder.");
        Play(name);
        // Whoever opens the folder has another clock, and gets the full three days from then.
        Prefs.DeleteKey(MgrTime.FriendRewardEndKey);
    }

    /// <summary>Brings the fresh game of the running host to the named point, and saves it.</summary>
    public static void Play(string name)
    {
        CheckName(name);
        BoolPrefs.SetBool("CheckGDPR", true);
        Prefs.SetInt("InitLoad", 1);
        Prefs.SetInt(World.UniqueIdsResetKey, 1);

        var world = World.Instance;
        world.StartUp();
        world.indexFavoriteWeapon = 0;
        world.AddNewPlayer(FirstPistolKind, tier: 1, Constants.INDEX_ROOKIE);
        world.SetPlayerInfo(0);
        if (name != "new")
            Advance(world, name == "mid" ? Mid : Late);
        SaveGroups.SaveAll();
    }

    static void CheckName(string name)
    {
        if (!Names.Contains(name))
            throw new ArgumentException($"There is no ready-made save \"{name}\". Choose one of: {string.Join(", ", Names)}.");
    }

    static void Advance(World world, Progress goal)
    {
        // With no current levels to report to, the missions announce nothing while the game is rushed through.
        MgrMission.Instance.listMission.Clear();

        world.groupInfo.groupName = goal.GroupName;
        Recruit(world, goal);
        Build(goal.BuildingLevel);
        Survive(world, goal);
        ClearStages(world, goal.StagesCleared);
        FinishTutorial();
        Stock(world, goal.Wealth);

        world.SetPlayerInfo(0);
        MgrMission.Instance.SetData();
        MgrMission.Instance.InitDailyMission();
        MgrTime.Instance.InitSafeBox();
    }

    static void Recruit(World world, Progress goal)
    {
        world.totalCountPlayerSlot = goal.Slots;
        // Starts from the survivors already there, so the one added in Play counts towards the
        // goal: with one present, late runs i from 1 to 99. The index walks through tiers and
        // weapon types in turn.
        for (var i = world.listPlayer.Count; i < goal.Survivors; i++)
        {
            var tier = 1 + i % PlayerInfo.TopTier;
            var weaponType = i % Constants.COUNT_WEAPON_TYPE;
            var kinds = character.Instance.Rows.Where(row => row._tier == tier && row._weapon_type == weaponType).ToList();
            world.AddNewPlayer(kinds[Rng.Range(0, kinds.Count)]._id, tier, Constants.INDEX_ROOKIE);
            world.groupInfo.AddCountPlayerSearch();
        }

        foreach (var player in world.listPlayer)
        {
            var isLeader = player.index == 0;
            // The leader is raised to the goal's level, while the others get a random one, so the
            // group is mixed.
            var level = isLeader ? goal.SurvivorLevel : Rng.Range(1, goal.SurvivorLevel);
            while (player.playerLevel < level)
            {
                player.AddPlayerLevel();
                player.AddPlayerWeaponLevel();
            }
            // The target grade falls by one per index and wraps round: if the top grade were 3,
            // indexes 0 to 4 would aim for 3, 2, 1, 0 and 3.
            while (player.playerGrade < goal.TopGrade - player.index % (goal.TopGrade + 1))
                player.SetPlayerUpgrade();
        }
    }

    static void Build(int level)
    {
        foreach (var building in Building.All)
        {
            // IsAtMaxLevel ends the loop for a building whose top level lies below the goal.
            while (building.Level < level && !building.IsAtMaxLevel)
                building.Upgrade();
        }
    }

    /// <summary>Lives the last day of each group level, and only counts the others.</summary>
    static void Survive(World world, Progress goal)
    {
        const int killsPerDay = 40;
        const int expRatePerLevel = 100;

        var group = world.groupInfo;
        // Leaves room for the loop's days: if the group is at level 1, mid starts from 40 - (10 -
        // 1) = 31 and makes nine passes.
        world.countDay = goal.Day - (goal.GroupLevel - group.level);
        for (var level = group.level; level < goal.GroupLevel; level++)
        {
            // Days that are counted without being lived, leaving one before the next level. If 5
            // are needed and 0 are counted, 4 are skipped, and the kills below are 40 * 5 = 200.
            // Max keeps the number from going below zero.
            var skipped = Math.Max(0, group.totalCount_Nextlevel - group.count_Nextlevel - 1);
            group.count_Nextlevel += skipped;
            group.totalCount_Day += skipped;
            FillStores(world);
            world.SetKillEnermy(killsPerDay * (skipped + 1));
            world.IncreaseSurvialDay();
            world.CheckResourceBeforeNextDay();
            group.addRate_Exp += expRatePerLevel;
        }
        group.totalCount_SkullPop = group.totalCount_Kill / 3;
        world.countEnermyKill = 0;
        world.bLevelUp = false;
    }

    /// <summary>Clears the first stages of every open map, running on from one difficulty into the next.</summary>
    static void ClearStages(World world, int count)
    {
        var data = MgrData.Instance;
        // A map without data gives null, and this comparison with null is false, so the map is
        // passed over.
        foreach (var info in data.listMapInfo.Where(info => data.GetMapData(info.mapID)?._level <= world.groupInfo.level))
        {
            MapStageInfo[] stages = [.. info.listStageInfo_Easy, .. info.listStageInfo_Normal, .. info.listStageInfo_Hard];
            // Takes one stage more than the count and marks it without stars. A count of 4 gives
            // stars 3, 2, 1, 3 and 0; a map with fewer stages just ends sooner.
            foreach (var (i, stage) in stages.Take(count + 1).Index())
            {
                stage.stateClear = 1;
                stage.countStar = i < count ? 3 - i % 3 : 0;
            }
        }
    }

    static void FinishTutorial()
    {
        var tutorial = MgrTutorial.Instance;
        tutorial.Unlock(Enum.GetValues<LobbyFeature>());
        tutorial.stateLevelUp = tutorial.stateUpgrade = tutorial.stateReborn = 1;
        tutorial.Step_Upgrade_05();
        tutorial.Step_37();
        MgrData.Instance.FirstDispatchSetting();
    }

    /// <summary>
    /// The amounts come on top of what play has left. Wealth multiplies them: mid adds 1500
    /// bullets, late 1500 * 40 = 60000.
    /// </summary>
    static void Stock(World world, int wealth)
    {
        FillStores(world);
        world.countBullet += 1500 * wealth;
        world.exp += 20000 * wealth;
        world.pointVip += 10 * wealth;
        Items.Cap.Add(1200 * wealth);
        Items.Wood.Add(6000 * wealth);
        Items.Parts.Add(8000 * wealth);
        Items.Fuel.Add(100 * wealth);
        Items.Fence.Add(900 * wealth);
        foreach (var item in Items.BattleItems.Concat([Items.BronzeBadge, Items.SilverBadge, Items.GoldBadge]))
            item.Add(40 * wealth);
    }

    static void FillStores(World world)
    {
        world.AddFood(world.totalCountFood);
        world.AddWater(world.totalCountWater);
    }

    /// <summary>
    /// Wealth is a factor for Stock, StagesCleared counts per map over the three difficulties
    /// together, and TopGrade is the highest grade that Recruit aims for.
    /// </summary>
    sealed record Progress(
        string GroupName, int GroupLevel, int Day, int Survivors, int Slots, int SurvivorLevel, int TopGrade,
        int BuildingLevel, int StagesCleared, int Wealth);
}
