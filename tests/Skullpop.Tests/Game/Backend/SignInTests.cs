using Skullpop.Desktop;

namespace Skullpop.Tests;

public sealed class SignInTests
{
    static MgrNetwork Network => MgrNetwork.Instance;

    [Theory]
    [InlineData("what do ya want for nothing?", "Jefe", "W9zBRr9gdU5qBCQmCJV1x1oAPwidJzmDnexYuWTsOEM=")]
    [InlineData("", "", "thNnmggU2ex3L5XXeMNfxf8Wl8STcVZTxscSFEKSxa0=")]
    [InlineData("", null, "thNnmggU2ex3L5XXeMNfxf8Wl8STcVZTxscSFEKSxa0=")]
    [InlineData("0123456789abcdef0123456789abcdefuuid1500", null, "Vlg/ylb/rFWE1MeNES5UnmJ5TSsREJU5QmglvirLO1Q=")]
    public void ARequestIsSignedWithTheSecretAndWithoutOneAsIfItWereEmpty(string message, string? secret, string hash) =>
        Assert.Equal(hash, Signature.CreateToken(message, secret));

    [Fact]
    public void SignInsWaitForConsentAndTheAdvertisingIdNeverLeavesWithoutIt()
    {
        using var host = new HeadlessHost();
        var wire = new TestNetwork(OnlineServices.Install(host));
        host.Provide<WebTransport>(wire);
        var game = new Driver(host);
        World.Instance.StartUp();
        bool refused = false;
        var popup = new PanelGDPRInfo(() => refused = true);
        Scenes.Add(new Canvas().With(popup));

        popup.Node.Show();
        game.Click("Check");
        game.Click("Agree");
        game.Click("OK");
        game.Click("Close");
        Assert.True(refused);
        Assert.Equal(0, wire.Count(""));

        Network.SetInfo();
        game.Step(3);
        Assert.True(Network.bZuntaAccessToken);
        Assert.Equal(0, wire.Count("access/adid"));

        popup.Node.Show();
        game.Click("Check");
        game.Click("OK");
        game.Step(3);
        Assert.True(Consent.IsGiven && Network.loginSuccessful);
        Assert.Contains(character.Instance.Rows,
            row => row._name == World.Instance.groupInfo.groupName && row._name == Network.strNickname);
        Assert.Equal((1, 3), (wire.Count("access/adid"), Network.listBanner.Count));
        Assert.Matches("^[0-9A-F-]{36}$", Prefs.GetString("UUID", ""));
    }

    [Fact]
    public void ASocialLoginBeforeTheFirstTokenLeavesThatTokenToThisInstallation()
    {
        using var game = TestGame.AtTitle();
        Assert.Equal(0, game.Network.Count(""));
        Consent.Give();
        game.Network.Answer("access/init", """{"error":{"http_code":500,"message_code":"server fault"}}""", 500);
        Network.SetInfo();
        game.Step(3);
        Assert.False(Network.bZuntaAccessToken);

        ZUNTAFacebook.Instance.Login();
        game.Click("StandInQuestion/Accept");
        game.Step(3);
        Assert.Equal(1, game.Network.Count("facebook/save"));

        game.Network.Mend();
        Network.SetInfo();
        game.Step(3);
        Assert.True(Network.bZuntaAccessToken);
    }

    [Fact]
    public void ServiceFlagsApplyUpToTheFirstMissingKeyAndShowTheUpdatePopup()
    {
        using var game = TestGame.Loaded();
        var popup = game.Show(new CtrUpdateCheck());
        game.Network.Answer("service/init", """
            {"status":"ok","update":true,"block":true,"ad":{
              "ads_01":{"service":true,"percent":50},"ads_02":{"service":true,"percent":0},"ads_03":{"service":true,"percent":40}}}
            """);

        Network.SendServiceInit();
        game.Click("CtrUpdateCheck/Update");

        Assert.True(Network.serviceInfo.bBlockService && game.Host.QuitRequested && !popup.Node.Shown);
        Assert.Equal([1, 1, 3, 3, null], new[] { 0, 49, 50, 89, 90 }.Select(Network.serviceInfo.AdSlotOf));
        Assert.NotEmpty(Network.listBanner);
        Assert.EndsWith("/pages/store", Assert.Single(((MemoryShell)game.Host.Shell).OpenedUrls).ToString());
    }

    // Each slot's switch is read before its share, so a share that is missing or bad ends the reading with the switch already set.
    [Theory]
    [InlineData("""{"ads_01":{"service":false}}""", false, 40, true, 30)]
    [InlineData("""{"ads_01":{"service":false,"percent":"half"}}""", false, 40, true, 30)]
    [InlineData("""{"ads_01":{"service":true,"percent":60},"ads_02":{"service":false,"percent":101}}""", true, 60, false, 30)]
    [InlineData("""{"ads_01":{"service":true,"percent":60},"ads_02":{"percent":20}}""", true, 60, true, 30)]
    public void AnAdSlotTakesItsSwitchBeforeItsShare(string ad, bool first, int firstShare, bool second, int secondShare)
    {
        using var game = TestGame.Loaded();
        game.Network.Answer("service/init", $$"""{"status":"ok","update":false,"block":false,"ad":{{ad}}}""");

        Network.SendServiceInit();
        game.Step();

        var info = Network.serviceInfo;
        Assert.Equal((first, firstShare, second, secondShare), (info.bEnableAds_01, info.rateAds_01, info.bEnableAds_02, info.rateAds_02));
        Assert.Equal((true, 30), (info.bEnableAds_03, info.rateAds_03));
    }

    [Fact]
    public void TheUpdatePopupShowsTheBuildNumberThatTheServiceCompares()
    {
        using var game = TestGame.Loaded();
        game.Show(new CtrUpdateCheck()).Node.Show();

        Assert.Equal("98", game.Text("CtrUpdateCheck/Version"));
    }

    [Fact]
    public void AnArcadeSeasonIsPlayedRankedAndPaidThroughThePostbox()
    {
        using var game = TestGame.Loaded();
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-3.5), null, null));
        Assert.Equal("-12600", MgrNetwork.GetOffset());
        var (info, fighter) = (World.Instance.arcadeInfo, PlayerInfo.Roll(36, 1, 0));
        Ranking? ranking = null;
        int paid = 0;

        for (int play = 0; play < 7; play++)
            Network.SendData_ArcadePlayRecord(900, fighter);
        Network.SendArcadeInit();
        Network.RequestWorldRanking(0, result => ranking = result);
        Network.SendData_Reward_Day(() => paid++);
        Network.SendData_Reward_Day(() => paid++);
        game.Step();
        Assert.Equal((7, RewardState.Ready, 1), (info.countPlay, info.stateReceiveDailyReward, paid));
        Assert.Equal(new RankItemInfo(2, Network.strNickname, 900, 36, 0), ranking?.Player);

        game.Clock.Advance(TimeSpan.FromDays(7));
        Network.SendArcadeInit();
        Network.SendData_Reward_Season();
        game.Step();
        Network.PostboxItem_NoLoadingBar();
        game.Step();
        Assert.Equal((2, 1, 700), (info.countSeason, info.weaponType, Assert.Single(Network.listGiftItem).item_count));
    }

    [Fact]
    public void AFileWrittenBeforeThereWasAnInstallSecretGetsOneForGoodAndNothingPrintsIt()
    {
        using var folder = new TempFolder();
        string path = Path.Combine(folder.Path, OnlineSettings.FileName);
        var generated = OnlineSettings.LoadOrCreate(folder.Path);
        File.WriteAllText(path, File.ReadAllText(path).Replace($"\"installSecret\": \"{generated.InstallSecret}\",", ""));

        var first = OnlineSettings.LoadOrCreate(folder.Path);
        var again = OnlineSettings.LoadOrCreate(folder.Path);

        Assert.Equal(first.GameApi, generated.GameApi);
        Assert.NotEqual(generated.InstallSecret, first.InstallSecret);
        Assert.Equal(first.InstallSecret, again.InstallSecret);
        Assert.DoesNotContain(first.InstallSecret, first.ToString());
    }

    [Theory]
    [InlineData("\"gameApi\"", "gameApi", "online.json")]
    [InlineData("\"host\": \"\"", "\"host\": \"http://example.com\"", "gameApi.host")]
    [InlineData("\"secretKey\": \"", "\"secretKey\": \"!", "gameApi.secretKey")]
    [InlineData("\"ads_02\"", "\"ads_01\"", "adSlots")]
    [InlineData("\"pages/privacy\"", "null", "privacy")]
    [InlineData("\"installSecret\": \"", "\"installSecret\": \"!", "installSecret")]
    [InlineData("\"group_level_5\"", "null", "groupLevelAchievements")]
    public void SettingsAreWrittenOnceAndABrokenFileIsNamedAndLeftAlone(string good, string bad, string complaint)
    {
        using var folder = new TempFolder();
        string path = Path.Combine(folder.Path, OnlineSettings.FileName);
        var first = OnlineSettings.LoadOrCreate(folder.Path);
        var again = OnlineSettings.LoadOrCreate(folder.Path);
        Assert.Equal((first.GameApi, first.InstallSecret), (again.GameApi, again.InstallSecret));
        Assert.NotEqual(first.GameApi, first.Platform);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));

        string broken = File.ReadAllText(path).Replace(good, bad);
        File.WriteAllText(path, broken);

        Assert.Contains(complaint, Assert.Throws<InvalidDataException>(() => OnlineSettings.LoadOrCreate(folder.Path)).Message);
        Assert.Equal(broken, File.ReadAllText(path));
    }
}
