namespace Skullpop.Tests;

public sealed class BadServerTests
{
    const string WrongTypes = """
        {"status":"ok","token":{},"item_code":[],"item_count":"many","item":7,"update":1,
        "season":3,"play_count":"1","total":{},"friends":0,"data":[]}
        """;

    [Theory]
    [InlineData(null, 0)]
    [InlineData("<html><body>Internal error</body></html>", 500)]
    [InlineData("", 200)]
    [InlineData("{}", 200)]
    [InlineData("null", 200)]
    [InlineData("[7, \"\\ud800\"]", 200)]
    [InlineData("""{"error":{"http_code":503,"message_code":"closed"},"status":"error"}""", 503)]
    [InlineData("""{"item_code":"S_BULLET","item_count":-500}""", 200)]
    [InlineData(WrongTypes, 200)]
    public void NoClientCrashesSucceedsOrChangesTheSave(string? body, int status)
    {
        using var game = TestGame.Loaded();
        var network = MgrNetwork.Instance;
        ZUNTAFacebook.Instance.Login();
        game.Click("StandInQuestion/Accept");
        game.Wait(0.2f);
        var (groups, token) = (SaveGroups.Export(), Prefs.GetString(PlayZUNTA.Configure.ACCESS_TOKEN, ""));
        if (body == null)
            game.Network.Down = true;
        else
            game.Network.Answer("", body, status);
        var outcomes = new List<bool>();

        network.bZuntaAccessToken = false;
        network.SetInfo();
        network.SendServiceInit();
        network.SendArcadeInit(outcomes.Add);
        network.RequestSeasonRanking(ranking => outcomes.Add(ranking != null));
        network.SendData_ArcadePlayRecord(5, World.Instance.currentPlayerInfo);
        network.SendData_Reward_Season(() => outcomes.Add(true));
        network.RequestNewsData();
        network.playZunta.CouponCheck("SKULLPOP500");
        network.PostboxItem_NoLoadingBar();
        network.UseGiftItem("1", Scenes.Add(new Node()));
        network.Zunta_LoadData();
        ZUNTAFacebook.Instance.Friends();
        game.Wait(0.2f);

        Assert.Equal([false, false], outcomes);
        Assert.False(network.bZuntaAccessToken || network.bReceiveData || network.serviceInfo.bForceUpdate);
        Assert.Equal(token, Prefs.GetString(PlayZUNTA.Configure.ACCESS_TOKEN, ""));
        Assert.Equal(groups, SaveGroups.Export());
    }

    [Fact]
    public void AnotherPlayersTextIsKeptToOneShortLine()
    {
        using var game = TestGame.Loaded();
        MgrNetwork.Instance.SendGiftItem("FOOD", 1, MgrNetwork.GiftExpireDays, "a\nb" + new string('c', 5000));
        MgrNetwork.Instance.PostboxItem();
        game.Step();

        Assert.Matches("^a bc{1,70}…$", MgrNetwork.Instance.listGiftItem[0].message);
    }

    [Fact]
    public void ASlowServerHoldsTheBusyGuardForFiveSecondsOnly()
    {
        using var game = TestGame.Loaded();
        game.Network.Latency = 60;

        MgrNetwork.Instance.PostboxItem();
        game.Wait(4.9f);
        MgrNetwork.Instance.PostboxItem();
        game.Wait(0.2f);

        Assert.False(MgrNetwork.Instance.bReceiveData);
        Assert.Equal(1, game.Network.Count("postbox/item"));
    }
}
