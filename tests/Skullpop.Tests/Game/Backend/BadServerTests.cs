/*
 * Feeds the network clients replies that are missing, broken, repeated or out of range, and checks
 * that the save, the gift list and the messages on screen stay right. A test loads a game, scripts
 * the answers or takes the network down, sends requests through MgrNetwork or ZUNTAFacebook, and
 * lets game time run so the replies are handled. Breaking the network comes after loading, login
 * or opening the lobby, so that those steps still succeed.
 */
namespace Skullpop.Tests;

public sealed class BadServerTests
{
    /// <summary>
    /// Valid JSON under the expected names but with the wrong kind of value, such as a word for a
    /// count or an object for a token, so parsing succeeds and only reading the fields can fail.
    /// </summary>
    const string WrongTypes = """
        {"status":"ok","token":{},"item_code":[],"item_count":"many","item":7,"update":1,
        "season":3,"play_count":"1","total":{},"friends":0,"data":[]}
        """;

    // Each number is past 32 bits or below 0, and would wrap or subtract if it were taken as it comes.
    const string NumbersOutOfRange = """
        {"status":"ok","update":false,"block":false,
        "ad":{"ads_01":{"service":true,"percent":4294967395},"ads_02":{"service":true,"percent":30},"ads_03":{"service":true,"percent":30}},
        "season":{"round":4294967297,"second":1},"reward_season":{"status":"ready"},"reward_day":{"status":"ready","count":1},"weapon":1,
        "play_count":4294967297,"item":"S_BULLET","item_code":"S_BULLET","item_count":99999999999,
        "total":[{"rank":1,"nickname":"x","score":-1,"character":1,"grade":0}]}
        """;

    /// <summary>
    /// Cut to 32 bits, 4294967301 would become 5 and look like an ordinary gift, since it is 2^32 +
    /// 5.
    /// </summary>
    const string EntriesOutOfRange = """
        [{"uid":"1","message":null,"item_code":"S_BULLET","item_count":4294967301,"expire_sec":1},
        {"uid":"2","message":null,"item_code":"S_BULLET","item_count":-5,"expire_sec":1}]
        """;

    /// <summary>
    /// A well-formed gift whose time has already run out, which must not be listed either.
    /// </summary>
    const string TimeLeftBelowZero = """[{"uid":"1","message":null,"item_code":"S_BULLET","item_count":5,"expire_sec":-60}]""";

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
    [InlineData(NumbersOutOfRange, 200)]
    [InlineData(EntriesOutOfRange, 200)]
    [InlineData(TimeLeftBelowZero, 200)]
    [InlineData("""{"item_code":"S_BULLET","item_count":"4294967301"}""", 200)]
    public void NoClientCrashesSucceedsOrChangesTheSave(string? body, int status)
    {
        using var game = TestGame.Loaded();
        var network = MgrNetwork.Instance;
        // Logs in while the network still works, so that the friends request below has an account
        // to ask about.
        ZUNTAFacebook.Instance.Login();
        game.Click("StandInQuestion/Accept");
        game.Wait(0.2f);
        // Taken after the login, so that what the login itself stores is not mistaken for a change
        // made by a bad reply.
        var (groups, token) = (SaveGroups.Export(), Prefs.GetString(PlayZUNTA.Configure.ACCESS_TOKEN, ""));
        if (body == null)
            game.Network.Down = true;
        else
            game.Network.Answer("", body, status);
        var outcomes = new List<bool>();

        // Cleared so that the check at the end shows whether a bad reply was taken for a
        // successful login.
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

        // Only the arcade start and the season ranking report back, both with failure. The season
        // reward would add true if it were granted, so a third entry or a true means a bad reply
        // was accepted.
        Assert.Equal([false, false], outcomes);
        Assert.False(network.bZuntaAccessToken || network.bReceiveData || network.serviceInfo.bForceUpdate);
        // The ad rate keeps its 40. The reply's 4294967395 is 2^32 + 99 and would show up here as
        // 99 if it wrapped.
        Assert.Equal((40, 0), (network.serviceInfo.rateAds_01, network.listGiftItem.Count));
        Assert.Equal(token, Prefs.GetString(PlayZUNTA.Configure.ACCESS_TOKEN, ""));
        Assert.Equal(groups, SaveGroups.Export());
    }

    /// <summary>The postbox lists the gift "u1" of five bullets that many times, and confirms it when it is claimed.</summary>
    static void AnswerGift(TestGame game, int listed)
    {
        const string Entry = """{"uid":"u1","message":null,"item_code":"S_BULLET","item_count":5,"expire_sec":600}""";
        game.Network.Answer("postbox/item", $"[{string.Join(",", Enumerable.Repeat(Entry, listed))}]");
        game.Network.Answer("postbox/item_use", """{"item_code":"S_BULLET","item_count":5}""");
    }

    [Fact]
    public void AGiftListedAndConfirmedAgainIsShownOnceAndPaysOnceAlsoAfterARestart()
    {
        using var game = TestGame.Loaded();
        int before = World.Instance.countBullet;
        void Answer() => AnswerGift(game, listed: 3);
        List<GiftBoxData> List()
        {
            MgrNetwork.Instance.PostboxItem_NoLoadingBar();
            game.Step();
            return MgrNetwork.Instance.listGiftItem;
        }
        void Claim()
        {
            // Claiming a gift that was already paid must still return true; that it pays nothing
            // more shows only in the bullet count at the end.
            Assert.True(MgrNetwork.Instance.UseGiftItem("u1", Scenes.Add(new Node())));
            game.Step();
        }

        Answer();
        // Three entries with the same uid make one gift.
        Assert.Single(List());
        Claim();
        Claim();
        Assert.Empty(List());
        game.Restart();
        Answer();
        // The server still lists the gift after the restart, so the game must remember by itself
        // that it was paid.
        Assert.Empty(List());
        Claim();

        Assert.Equal(before + 5, World.Instance.countBullet);
    }

    /// <summary>
    /// The first record is cut off in the middle and the second is sound JSON of the wrong shape,
    /// so both a failed parse and an unexpected type are covered.
    /// </summary>
    [Theory]
    [InlineData("[\"u1\"")]
    [InlineData("{}")]
    public void AGiftPaysOnceAlsoWhenItsRecordWasDamagedWhileTheGameWasClosed(string damaged)
    {
        using var game = TestGame.Loaded();
        int before = World.Instance.countBullet;
        void ListAndClaim()
        {
            AnswerGift(game, listed: 1);
            MgrNetwork.Instance.PostboxItem_NoLoadingBar();
            game.Step();
            MgrNetwork.Instance.UseGiftItem("u1", Scenes.Add(new Node()));
            game.Step();
        }

        ListAndClaim();
        game.Restart();
        // The first restart closes the game normally with its record in place; the second alters
        // that record while the game is closed.
        game.Restart(whileClosed: () => SavedGame.Edit(game.DataDirectory, "PaidGiftUids", damaged));
        ListAndClaim();

        Assert.Equal(before + 5, World.Instance.countBullet);
        // The damaged text is set aside under its own key and not thrown away.
        Assert.Equal(damaged, Prefs.GetString("PaidGiftUids_Unreadable"));
    }

    [Fact]
    public void ACouponThatCannotBeSentSaysTheNetworkFailedNotThatTheCodeIsWrong()
    {
        using var game = TestGame.Loaded();
        game.Network.Down = true;

        MgrNetwork.Instance.playZunta.CouponCheck("SKULLPOP500");
        game.Wait(0.2f);

        Assert.True(game.Shows(Phrase.Term("Lobby_Offline")));
        Assert.False(game.Shows(Phrase.Term("존재하지 않는 쿠폰 코드입니다.")));
    }

    // A server that fails, or answers with what no client can read, is no refusal: the player hears at once that it went wrong.
    [Theory]
    [InlineData("coupon", "<html><body>Internal error</body></html>", 500)]
    [InlineData("coupon", """{"error":{"http_code":503,"message_code":"closed"},"status":"error"}""", 503)]
    [InlineData("coupon", "{\"item_code\":", 200)]
    [InlineData("news", null, 0)]
    [InlineData("news", "<html></html>", 502)]
    [InlineData("gift box", null, 0)]
    [InlineData("gift box", "<html></html>", 500)]
    [InlineData("gift box", "{\"uid\":", 200)]
    [InlineData("daily reward", null, 0)]
    [InlineData("season reward", "<html></html>", 500)]
    public void EveryScreenSaysAtOnceThatTheServiceFailedAndNeverThatItRefused(string screen, string? body, int status)
    {
        // The lobby is opened while the network works, so a message seen later comes from the
        // request under test and not from the start.
        using var game = TestGame.Loaded().OpenLobby();
        var lobby = game.Find<LobbyController>();
        if (body == null)
            game.Network.Down = true;
        else
            game.Network.Answer("", body, status);

        Action ask = screen switch
        {
            "coupon" => () => MgrNetwork.Instance.playZunta.CouponCheck("SKULLPOP500"),
            "news" => lobby.CheckWifi_News,
            "daily reward" => () => MgrNetwork.Instance.SendData_Reward_Day(() => { }),
            "season reward" => () => MgrNetwork.Instance.SendData_Reward_Season(),
            _ => lobby.CheckWifi_GiftBox,
        };
        ask();
        // Half a second is all the time the screen has to report the failure, far less than a
        // player would wait for a timeout.
        game.Wait(0.5f);

        // Either wording will do, the offline notice or the general apology, but the wrong-code
        // message would blame the player for a fault of the service.
        Assert.True(game.Shows(Phrase.Term("Lobby_Offline")) || game.Shows(Phrase.Term(LoadingProgress.Apology)));
        Assert.False(game.Shows(Phrase.Term("존재하지 않는 쿠폰 코드입니다.")));
        Assert.False(lobby.loadingProcess.Node.Shown);

        // Nor does a list that comes later, unasked, open the gift box.
        game.Network.Mend();
        game.Wait(3);
        // The failed request must have been forgotten: if the lobby still waited for its list,
        // this later reply would open the box in front of a player who is doing something else.
        lobby.CheckWifi_GiftBox_NoLoadingBar();
        MgrNetwork.Instance.PostboxItem();
        game.Wait(0.5f);
        Assert.Null(MgrNetwork.Instance.popup_GiftBox);
    }

    [Fact]
    public void ASeasonRewardAgreedToWithoutItsCountIsClaimedAndSendsNothing()
    {
        using var game = TestGame.Loaded().OpenLobby();
        game.Network.Answer("", """{"status":"ok","item":"S_BULLET"}""", 200);
        // Both callbacks write the same flag, success true and refusal false, so a refusal that
        // followed the success would show too.
        var granted = false;
        MgrNetwork.Instance.SendData_Reward_Season(() => granted = true, () => granted = false);
        game.Wait(0.5f);
        Assert.True(granted);
        Assert.False(game.Shows(Phrase.Term(LoadingProgress.Apology)));
    }

    [Fact]
    public void AFriendListedTwiceOrThePlayerListedAsAFriendCountsNoMore()
    {
        using var game = TestGame.Loaded();
        ZUNTAFacebook.Instance.Login();
        game.Click("StandInQuestion/Accept");
        game.Wait(0.2f);
        string Friend(string uuid, string id) =>
            $$"""{"uuid":"{{uuid}}","nickname":"n","facebook_id":"{{id}}","facebook_name":"Pat"}""";
        // Social ids the game asked about: the social network's first made-up friends are 9001 to 9007.
        string[] friends =
            [Friend("A", "9001"), Friend("A", "9001"), Friend("A", "9002"), Friend("B", "9001"), Friend(MgrNetwork.Instance.UUID, "9003"), Friend("C", "9004")];
        // A comes twice and again under a second social id, B repeats A's social id, and one entry
        // is the player. A friend therefore needs a new uuid, a new social id and a uuid other
        // than the player's, which leaves A and C.
        game.Network.Answer("facebook/friends", $$"""{"status":"ok","friends":[{{string.Join(",", friends)}}]}""");

        ZUNTAFacebook.Instance.Friends();
        game.Wait(0.2f);

        Assert.Equal(["A", "C"], MgrData.Instance.listFriends.Select(friend => friend.uuid));
    }

    // The game asks about the social ids of the player's friends, and only those can be friends who play: a friend the reply adds
    // would count towards the friend rewards and take a place among the day's gifts.
    [Theory]
    [InlineData(1)]
    [InlineData(10_000)]
    public void AFriendTheGameDidNotAskAboutIsNoFriend(int strangers)
    {
        using var game = TestGame.Loaded();
        ZUNTAFacebook.Instance.Login();
        game.Click("StandInQuestion/Accept");
        game.Wait(0.2f);
        // The one real friend comes last, after up to 10,000 strangers, so a limit applied before
        // the strangers are sorted out would lose him.
        var friends = Enumerable.Range(0, strangers)
            .Select(i => $$"""{"uuid":"S{{i}}","nickname":"n","facebook_id":"stranger-{{i}}","facebook_name":"Pat"}""")
            .Append("""{"uuid":"BOT-02","nickname":"n","facebook_id":"9002","facebook_name":"Briar"}""");
        game.Network.Answer("facebook/friends", $$"""{"status":"ok","friends":[{{string.Join(",", friends)}}]}""");

        ZUNTAFacebook.Instance.Friends();
        game.Wait(0.2f);

        Assert.Equal(["BOT-02"], MgrData.Instance.listFriends.Select(friend => friend.uuid));
    }

    [Fact]
    public void AnotherPlayersTextIsKeptToOneShortLine()
    {
        using var game = TestGame.Loaded();
        // The text has 203 characters with a line break. The break must become a space, and the
        // rest must be cut to at most 70 more letters after "a b" and end in an ellipsis.
        MgrNetwork.Instance.SendGiftItem("FOOD", 1, MgrNetwork.GiftExpireDays, "a\nb" + new string('c', 200));
        MgrNetwork.Instance.PostboxItem();
        game.Step();

        Assert.Matches("^a bc{1,70}…$", MgrNetwork.Instance.listGiftItem[0].message);
    }

    [Fact]
    public void ASlowServerHoldsTheBusyGuardForFiveSecondsOnly()
    {
        using var game = TestGame.Loaded();
        // With replies a minute away, the guard is the only thing that can end the wait within the
        // test.
        game.Network.Latency = 60;

        MgrNetwork.Instance.PostboxItem();
        game.Wait(4.9f);
        // At 4.9 seconds the guard still holds, so this second request is dropped and the server
        // sees one in all. By 5.1 seconds it has let go, although no reply has come.
        MgrNetwork.Instance.PostboxItem();
        game.Wait(0.2f);

        Assert.False(MgrNetwork.Instance.bReceiveData);
        Assert.Equal(1, game.Network.Count("postbox/item"));
    }
}
