/*
 * Tests the missions panel: announcing, sorting, claiming and storing achievements and daily
 * missions. The tests bring a mission to its goal by changing World or the mission data, open the
 * panel from the side menu, claim, and read what was paid from the postbox. Several restart the
 * game without a proper quit to see what had been stored by then.
 */
namespace Skullpop.Tests;

public sealed class MissionPanelTests : InLobby
{
    static PanelMission Panel => Lobby.hiddenMenu.panelMission;

    [Fact]
    public void AnAchievementIsAnnouncedListedFirstAndPaidOnceALevel()
    {
        World.UpgradeFindFood(2);
        AssertTold(Phrase.Term("Mission_23_Success").With("value01", 1));
        OpenFromSideMenu("Missions");
        var row = Panel.items[MissionId.FindFood];
        Assert.Equal("2/1", game.Text("Mission22/Progress"));
        // Rows that cannot be claimed yet must all come below the one that can.
        Assert.All(Panel.items.Where(other => other.state == ItemState.disable), other => Assert.True(other.Node.Index > row.Node.Index));

        game.Click("Mission22/Claim");
        // Confirms the claim a second time. The next goal is 3 and only 2 are reached, so neither
        // the level nor the postbox may change again.
        row.CheckWifi_Success();
        Assert.Equal((1, "2/3"), (row.levelMission, game.Text("Mission22/Progress")));
        Assert.Equal([("S_BULLET", 5)], Postbox());
    }

    [Fact]
    public void TheBackKeyRefreshesTheMissionsBadge()
    {
        OpenFromSideMenu("Missions");
        game.Wait(2);
        Assert.True(Lobby.badges.objHidden_Mission.Shown);
        // Sets the missions directly, bypassing the panel, so that only the Back key can bring the
        // badge up to date.
        MgrMission.Instance.listMission.ForEach(mission => mission.bComplete = true);
        game.Back();
        Assert.False(Lobby.badges.objHidden_Mission.Shown);
    }

    [Fact]
    public void TheFifthClaimFinishesAnAchievementForGood()
    {
        // High enough for all five levels, so the claims can follow one another without further
        // upgrades.
        World.levelFindWater = 10;
        OpenFromSideMenu("Missions");
        for (var level = 0; level < 5; level++)
            game.Click("Mission23/Claim");
        Assert.Equal(5, Postbox().Count);

        game.Restart(quit: false);
        game.OpenLobby();
        OpenFromSideMenu("Missions");
        Assert.True(game.Exists("Mission23/Finished"));
        // A finished achievement moves to the very end of the list, and stays finished after the
        // restart.
        Assert.Same(Panel.items[MissionId.FindWater], Panel.items.MaxBy(row => row.Node.Index));
    }

    [Fact]
    public void ADailyMissionIsPaidOnceAndNotWhileOffline()
    {
        var daily = MgrMission.Instance.listDailyMission[0];
        // Progress counts from startCount, so lowering it by the whole goal makes the mission
        // claimable at once.
        daily.startCount -= daily.totalCount;
        OpenFromSideMenu("Missions");
        Offline = true;
        game.Click("Daily0/Claim");
        Assert.False(daily.bComplete);

        Offline = false;
        game.Wait(2.5f);
        game.Click("Daily0/Claim");
        // Confirms every daily row once more: neither the claimed mission nor those not yet due
        // may pay, so the postbox holds a single gift.
        foreach (var row in Panel.items_day)
            row.CheckWifi_Success();
        Assert.True(daily.bComplete);
        Assert.Equal([("S_BULLET", 10)], Postbox());
    }

    /// <summary>
    /// Puts the claim marks next to the counts and levels that purchases change, so that one
    /// comparison shows whether both sides survived a restart.
    /// </summary>
    static (int, int, int, int, int, int, int) Earned(int mission) => (MgrMission.Instance.listMissionInfo[mission].level,
        MgrMission.Instance.listDailyMissionInfo[0].stateMission, World.levelFindWater, World.countCap, World.groupInfo.totalCount_UseSerum,
        World.GetSerumPlayerCount(), World.groupInfo.GetTotalWeaponLevel());

    // The claim is stored at once. What earned it must be stored along with it, or a crash would keep the reward and undo its cause.
    // Each row is one short of its goal until a purchase that is not stored by itself: a store upgrade, a heal, a weapon level.
    [Theory]
    [InlineData(MissionId.FindWater)]
    [InlineData(MissionId.Serums)]
    [InlineData(MissionId.WeaponLevels)]
    public void AClaimIsStoredAlongWithWhatEarnedItHoweverSoonTheGameDies(int mission)
    {
        var missions = MgrMission.Instance;
        // With a goal of 5, for example, due would be 4, so the one purchase made below reaches
        // it.
        var (due, reward, row) = (missions.listMission[mission].info._check_count - 1, missions.listMission[mission].info._reward_count, $"Mission{mission}");
        switch (mission)
        {
            case MissionId.FindWater:
                World.levelFindWater = due;
                // Stores the state one short of the goal. If the purchase were lost, the restart
                // would bring back this state and the comparison would fail.
                World.SaveData();
                game.Click("MenuBottom/Store");
                game.Click("PanelStore/Tabs/Upgrades");
                game.Click("FindWater/Buy");
                game.Back();
                break;
            case MissionId.Serums:
                (World.groupInfo.totalCount_UseSerum, World.listPlayer[1].stateSerum) = (due, 1);
                World.SaveData();
                game.Click("MenuBottom/Survivors");
                game.Click("Roster/Survivor[1]");
                game.Click("Detail/Heal");
                game.Click("CampPanel/Home");
                break;
            default:
                // Today's first mission, one weapon level short.
                var daily = missions.CreateDailyMissionData(6);
                // Lowering the start by one less than the goal leaves exactly one weapon level to
                // gain.
                daily.startCount -= daily.totalCount - 1;
                (missions.listDailyMission[0], missions.listDailyMissionInfo[0]) = (daily, new() { id = daily.id, level = daily.startCount });
                // The replaced mission and its stored info must be written together, so that the
                // restart loads this one.
                missions.SaveData_Mission();
                World.listPlayer[1].playerWeaponLevel = 1;
                World.SaveData();
                (row, reward) = ("Daily0", 10);
                game.Click("MenuBottom/Survivors");
                game.Click("Roster/Survivor[1]");
                game.Click("WeaponLevel/LevelUp");
                game.Click("CampPanel/Home");
                break;
        }
        OpenFromSideMenu("Missions");

        game.Click($"{row}/Claim");
        // Taken right after the claim, before anything else can store the game. The restart then
        // skips the proper quit, so only what the claim itself stored can match.
        var claimed = Earned(mission);
        Assert.Equal([("S_BULLET", reward)], Postbox());
        game.Restart(quit: false);

        Assert.Equal(claimed, Earned(mission));
    }
}
