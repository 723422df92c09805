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
        Assert.All(Panel.items.Where(other => other.state == ItemState.disable), other => Assert.True(other.Node.Index > row.Node.Index));

        game.Click("Mission22/Claim");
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
        MgrMission.Instance.listMission.ForEach(mission => mission.bComplete = true);
        game.Back();
        Assert.False(Lobby.badges.objHidden_Mission.Shown);
    }

    [Fact]
    public void TheFifthClaimFinishesAnAchievementForGood()
    {
        World.levelFindWater = 10;
        OpenFromSideMenu("Missions");
        for (var level = 0; level < 5; level++)
            game.Click("Mission23/Claim");
        Assert.Equal(5, Postbox().Count);

        game.Restart(quit: false);
        game.OpenLobby();
        OpenFromSideMenu("Missions");
        Assert.True(game.Exists("Mission23/Finished"));
        Assert.Same(Panel.items[MissionId.FindWater], Panel.items.MaxBy(row => row.Node.Index));
    }

    [Fact]
    public void ADailyMissionIsPaidOnceAndNotWhileOffline()
    {
        var daily = MgrMission.Instance.listDailyMission[0];
        daily.startCount -= daily.totalCount;
        OpenFromSideMenu("Missions");
        Offline = true;
        game.Click("Daily0/Claim");
        Assert.False(daily.bComplete);

        Offline = false;
        game.Wait(2.5f);
        game.Click("Daily0/Claim");
        foreach (var row in Panel.items_day)
            row.CheckWifi_Success();
        Assert.True(daily.bComplete);
        Assert.Equal([("S_BULLET", 10)], Postbox());
    }
}
