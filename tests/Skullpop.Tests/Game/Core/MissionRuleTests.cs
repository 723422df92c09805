/*
 * Checks how achievements and daily missions count, complete and announce themselves, on the "new"
 * save. Tests feed totals to MgrMission, either directly or through World, and read back levels,
 * notices and completion. An achievement compares the whole total with its next target, while a
 * daily counts only what was added since it was drawn. Two tests crash and restart the game to
 * show that claims were already stored.
 */
namespace Skullpop.Tests;

public sealed class MissionRuleTests : IDisposable
{
    const int AdsDaily = 9;

    readonly SavedGame game = new("new");

    static MgrMission Missions => MgrMission.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAchievementIsClaimedLevelByLevelAndStaysComplete()
    {
        Missions.CheckMissionData(MissionId.Kills, 299);
        World.Instance.CurrentKillEnermy(299);
        Assert.Equal((0, false), (Missions.listMissionInfo[MissionId.Kills].level, Missions.listMission[MissionId.Kills].bShowNotice));

        // One call claims one level only. As 3000 also meets the next target, the notice stays
        // lit.
        Missions.CheckMissionData(MissionId.Kills, 3000);
        Assert.Equal((1, true), (Missions.listMissionInfo[MissionId.Kills].level, Missions.listMission[MissionId.Kills].bShowNotice));

        // Four calls would lead from level 1 to 5; the others show that a complete achievement
        // does not climb further.
        for (var i = 0; i < 6; i++)
            Missions.CheckMissionData(MissionId.Kills, 3000000);
        game.CrashAndRestart();
        var mission = Missions.listMission[MissionId.Kills];
        Assert.Equal((5, true, 3000000), (Missions.listMissionInfo[MissionId.Kills].level, mission.bComplete, mission.info._check_count));
    }

    [Fact]
    public void ADailyCountsFromItsDrawAndIsClaimedOnce()
    {
        // Set before the draw, which takes the total as its starting point: with a target of 5, 44
        // falls short and 45 completes the daily.
        World.Instance.groupInfo.totalCount_Ad = 40;
        do
        {
            Missions.InitDailyMission();
            Assert.NotEqual(Missions.listDailyMission[0].id, Missions.listDailyMission[1].id);
        }
        while (Missions.GetDailyMissionData(AdsDaily) == null);

        Missions.CheckDailyMissionData(AdsDaily, 44);
        // A daily that is not on the list gives null here, which fails this assertion as well as
        // Assert.True.
        Assert.False(Missions.GetDailyMissionData(AdsDaily)?.bComplete);
        Missions.CheckDailyMissionData(AdsDaily, 45);
        game.CrashAndRestart();
        Assert.True(Missions.GetDailyMissionData(AdsDaily)?.bComplete);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    public void ADailyIsAnnouncedUnlessItsAchievementIsWaitingToBeClaimed(int levelsClaimed, bool announced)
    {
        Missions.listMissionInfo[MissionId.Ads].level = levelsClaimed;
        // Runs after the level is set, so that the achievement is prepared for that level. From
        // level 0 five ads also reach its next target, which holds back the daily's notice; from
        // level 4 they do not.
        Missions.SetData();
        Missions.listDailyMission[0] = Missions.CreateDailyMissionData(AdsDaily);

        for (var i = 0; i < 5; i++)
            World.Instance.groupInfo.AddCountAd();

        Assert.Equal(announced, Missions.listDailyMission[0].bShowNotice);
    }
}
