namespace Skullpop.Tests;

public sealed class StandInTests : IDisposable
{
    readonly TestGame game = TestGame.Loaded();

    static ServiceInfoData Flags => MgrNetwork.Instance.serviceInfo;

    public void Dispose() => game.Dispose();

    sealed class Viewer : Component
    {
        public int Rewards { get; private set; }

        public void RewardAd() => Rewards++;
    }

    [Theory]
    [InlineData("""{"bestScores": {"arcade_score": 900""")]
    [InlineData("""{"bestScores": "900"}""")]
    [InlineData("null")]
    public void ADamagedRecordOfTheServicesIsSetAsideAndNotWrittenOver(string damaged)
    {
        var path = Path.Combine(game.DataDirectory, "stand-ins.json");
        game.Restart(whileClosed: () => File.WriteAllText(path, damaged));

        Phone.GameService.SignIn(_ => { });
        game.Step();
        Phone.GameService.ReportScore(100, "arcade_score");

        Assert.Equal(damaged, File.ReadAllText($"{path}.damaged-1"));
        Assert.Equal(100, ((LocalGameService)Phone.GameService).BestScore("arcade_score"));
        game.Restart();
        Assert.Equal(100, ((LocalGameService)Phone.GameService).BestScore("arcade_score"));
    }

    [Theory]
    [InlineData(100, false, 1)]
    [InlineData(100, true, 0)]
    [InlineData(0, false, 1)]
    [InlineData(0, true, 1)]
    public void AVideoPaysOnceAtTimeScaleZeroAndOnlyTheFirstNetworksCanBeSkipped(int firstShare, bool pressBack, int rewards)
    {
        var (broker, viewer) = (game.Show(new AdBroker()), game.Show(new Viewer()));
        (Flags.rateAds_01, Flags.rateAds_02) = (firstShare, 100);
        int points = World.Instance.pointVip;
        Time.Scale = 0;

        broker.ShowRewardedAd(viewer);
        broker.ShowRewardedAd(viewer);
        if (pressBack)
        {
            game.Hold(Key.Escape);
            game.Step(2);
            game.Hold(Key.Escape);
            game.Step();
            Assert.False(Input.IsHeld(Key.Escape));
        }
        game.Wait(2 * TipVideo.Length + 1);

        Assert.Equal((rewards, points + rewards, (float)rewards), (viewer.Rewards, World.Instance.pointVip, Time.Scale));
        Assert.False(game.Exists("TipVideo"));
    }

    [Fact]
    public void ANetworkThatSaysAgainThatTheVideoClosedPaysNothingMore()
    {
        var (broker, viewer) = (game.Show(new AdBroker()), game.Show(new Viewer()));
        (Flags.rateAds_01, Flags.rateAds_02) = (0, 100);
        int points = World.Instance.pointVip;
        broker.OnAdEvent(ISecondAdNetwork.VideoClosed);

        broker.ShowRewardedAd(viewer);
        game.Wait(TipVideo.Length + 0.2f);
        broker.OnAdEvent(ISecondAdNetwork.VideoClosed);
        broker.OnAdEvent(ISecondAdNetwork.VideoClosed);

        Assert.Equal((1, points + 1), (viewer.Rewards, World.Instance.pointVip));
    }

    [Fact]
    public void TheOtherNetworkStepsInAndWithNoVideoThePlayerIsTold()
    {
        var (broker, viewer) = (game.Show(new AdBroker()), game.Show(new Viewer()));
        Flags.rateAds_01 = 100;
        game.Host.Service<LocalFirstAdNetwork>().Fails = true;
        broker.ShowRewardedAd(viewer);
        game.Wait(TipVideo.Length + 0.2f);
        Assert.Equal(1, viewer.Rewards);

        Flags.bEnableAds_01 = Flags.bEnableAds_02 = Flags.bEnableAds_03 = false;
        broker.ShowRewardedAd(viewer);
        game.Wait(0.5f);
        Assert.True(game.Shows(Phrase.Term("볼 수 있는 동영상 광고가 없습니다. 잠시 후 다시 이용해 주세요.")));
    }

    [Fact]
    public void TheSocialLoginPaysOnceLastsAcrossRunsAndBringsFriends()
    {
        int bullets = World.Instance.countBullet;
        foreach (string answer in new[] { "Cancel", "Accept", "Accept" })
        {
            ZUNTAFacebook.Instance.Logout();
            ZUNTAFacebook.Instance.Login();
            Assert.Equal(0, Time.Scale);
            game.Click($"StandInQuestion/{answer}");
            game.Step(3);
            Assert.Equal((1f, answer == "Accept"), (Time.Scale, ZUNTAFacebook.IsLoggedIn));
        }
        Assert.Equal(2, game.Network.Count("facebook/save"));

        game.Restart();
        Sprite? picture = null;
        ZUNTAFacebook.Instance.Friends();
        game.Step(2);
        ZUNTAFacebook.Instance.Picture(MgrData.Instance.listFriends[0].fb_id, sprite => picture = sprite);
        ZUNTAFacebook.Instance.Share();
        game.Click("StandInQuestion/Accept");
        game.Step();
        Assert.Equal((bullets + 100, 7), (World.Instance.countBullet, MgrData.Instance.listFriends.Count));
        Assert.Equal(new Vector2(100), picture?.Bounds.Size);
        Assert.True(BoolPrefs.GetBool(DailyFlags.InviteSent));

        game.Host.Service<LocalSocialNetwork>().Fails = true;
        ZUNTAFacebook.Instance.Friends();
        game.Step();
        Assert.False(ZUNTAFacebook.IsLoggedIn);
    }

    [Fact]
    public void TheOfferPaysIntoThePostboxOnceForGood()
    {
        int answers = 0;
        for (int run = 0; run < 2; run++)
        {
            OfferWallView.RequestPlacement(() => answers++);
            game.DoubleClick("OfferWall/Take");
            game.Restart();
        }
        MgrNetwork.Instance.PostboxItem_NoLoadingBar();
        game.Step();

        Assert.Equal((2, "S_BULLET"), (answers, Assert.Single(MgrNetwork.Instance.listGiftItem).item_code));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(20, 20)]
    public void EverySurvivedDayReportsTheBestDaySoFar(int bestDay, int reported)
    {
        var world = World.Instance;
        (world.groupInfo.maximumDay, world.countDay) = (bestDay, 2);
        (world.countFood, world.countWater) = (world.totalCountFood, world.totalCountWater);
        world.CheckResourceBeforeNextDay();
        game.Step();

        Assert.False(world.bDefeat);
        Assert.Equal(reported, game.Host.Service<LocalGameService>().BestScore(OnlineSettings.Current.Leaderboards.SurvivalDays));
    }

    [Fact]
    public void TheGameServiceKeepsTheBestOfWhatTheGameReports()
    {
        var (world, mission) = (World.Instance, MgrMission.Instance.listMission[MissionId.GameOvers].info);
        world.groupInfo.totalCount_Kill = 12345;
        world.CheckResourceBeforeNextDay();
        MgrNetwork.Instance.ReportScore(5, boards => boards.ZombiesKilled);
        MgrMission.Instance.UpdateMissionData(MissionId.GameOvers, mission._check_count * 3);

        game.Restart();
        Phone.GameService.ShowLeaderboards();
        game.Wait(0.5f);

        Assert.True(game.Shows("12,345"));
        Assert.Equal(100, game.Host.Service<LocalGameService>().PercentOf(mission._archieve_aos_id));
    }
}
