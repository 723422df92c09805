/*
 * Plays through the arcade lobby as a user would: entering from the camp, spending and regaining
 * tickets, claiming rewards and leaving. Each test starts from a new lobby game with three extra
 * armed survivors, sets up state through World, ArcadeInfo or the network, then clicks and reads
 * the texts on screen. Enter and Arrive wait until the lobby has its ranking row, so texts should
 * be read only after them. Time moves with the game's clock, which is how tickets and seasons come
 * round.
 */
namespace Skullpop.Tests;

public sealed class ArcadeLobbyTests : IDisposable
{
    const int Pistol = 0;
    const int Rifle = 2;

    readonly TestGame game = SurvivorGames.NewLobby(world =>
    {
        world.groupInfo.level = 10;
        Battles.Arm(Rifle);
        Battles.Arm(Rifle, level: 5);
        Battles.Arm(Pistol);
    });

    /// <summary>
    /// Looked up on each use and not kept in a field, so that a test that restarts the game reads
    /// the reloaded world afterwards.
    /// </summary>
    static World World => World.Instance;
    static ArcadeInfo Arcade => World.arcadeInfo;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APlayCostsOneTicketAndTheCampGetsItsLeaderBack()
    {
        // Seasons last seven days, so fourteen days on it is Season 3, whose weapon is the rifle.
        game.Clock.Advance(TimeSpan.FromDays(14));
        var leader = World.indexPlayer;
        Enter();
        Assert.Equal(("Season 3", "Rifle", "5", "0/7"), (Text("Season"), Text("Weapon"), Text("Tickets"), Text("Plays")));
        var left = TimeSpan.FromSeconds(Arcade.seasonLeftTime);
        Assert.Equal($"{left.Days}d {left.Hours}h left", Text("SeasonLeft"));
        // Entering swaps the leader for the survivor just before it in the list, who carries the
        // season's weapon. The rank reads 99999 as long as there is no score.
        Assert.Equal(("99999", leader - 1), (Text("OwnRow/Rank"), World.indexPlayer));

        // A double click must still start one play and take one ticket, as the count of 4 confirms
        // further down.
        game.DoubleClick("Booth/Play");
        game.WaitForScene(SceneNames.Arcade);
        var player = game.Find<CtrPlayer>();
        BattleBot.Play(game, until: () => player.ctrPlayerAttack.scoreArcade > 0);
        // Each check deals one more point of damage until the player is dead, which ends the play
        // and leads back to the lobby without a click.
        game.WaitFor(() =>
        {
            player.PlayerDamage(1);
            return player.bDie;
        });
        // Read before the arcade scene is left, to be compared with the score in the ranking.
        var score = player.ctrPlayerAttack.scoreArcade;
        Arrive();
        Assert.Equal(("4", "1/7", Numbers.N0(score)), (Text("Tickets"), Text("Plays"), Text("OwnRow/Score")));
        Assert.StartsWith("5", Text("Countdown"));
        Assert.Equal(1, World.groupInfo.totalCount_PlayArcadeMode);
        // Mission ids count from 0 but their terms from 1, hence the + 1.
        game.WaitFor(() => game.Shows(Term($"Mission_{MissionId.ArcadePlays + 1}_Success").With("value01", 1)));

        game.Click("Arcade/Home");
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal(leader, World.indexPlayer);
    }

    /// <summary>
    /// One ticket comes back per full hour. 140 minutes add two to 3, which fills the booth and
    /// stops the countdown; 80 minutes add one to 2 and leave just under 40 minutes. A stored time
    /// that lies in the future adds none and shows a whole hour.
    /// </summary>
    [Theory]
    [InlineData(3, 140, "5", "00:")]
    [InlineData(2, 80, "3", "39:")]
    [InlineData(2, -150, "2", "60:")]
    public void TicketsComeBackByTheHour(int tickets, int minutesAgo, string shown, string countdown)
    {
        Arcade.countTicket = tickets;
        StoredInstant.Set(ArcadeInfo.TicketTimeKey, Clock.Now.AddMinutes(-minutesAgo));
        Enter();
        Assert.Equal((shown, countdown), (Text("Tickets"), Text("Countdown")[..3]));
    }

    [Fact]
    public void AfterALongPauseTheOpenBoothCatchesUpOneTicketAFrame()
    {
        Arcade.countTicket = 1;
        StoredInstant.Set(ArcadeInfo.TicketTimeKey, Clock.Now.AddMinutes(-30));
        Enter();
        var start = StoredInstant.Get(ArcadeInfo.TicketTimeKey);
        // With the 30 minutes from before, 3.25 hours have now passed: three tickets are due, one
        // a frame, and each moves the stored time on by an hour. The fourth frame changes nothing,
        // and the 15 minutes left over put the countdown just under 45 minutes.
        game.Clock.Advance(TimeSpan.FromHours(2.75));
        List<(int, DateTime?)> frames = [];
        for (var frame = 0; frame < 4; frame++)
        {
            game.Step();
            frames.Add((Arcade.countTicket, StoredInstant.Get(ArcadeInfo.TicketTimeKey)));
        }
        Assert.Equal([(2, start?.AddHours(1)), (3, start?.AddHours(2)), (4, start?.AddHours(3)), (4, start?.AddHours(3))], frames);
        Assert.Equal(("4", "44:"), (Text("Tickets"), Text("Countdown")[..3]));
    }

    [Fact]
    public void AnEmptyBoothIsRefilledForBullets()
    {
        (Arcade.countTicket, World.countBullet) = (0, 99);
        StoredInstant.Set(ArcadeInfo.TicketTimeKey, Clock.Now);
        Enter();
        game.Click("Booth/Refill");
        game.Click("MoreTickets/Buy");
        game.Step(2);
        // The refill costs 100 bullets, so 99 buy nothing. Back must then only close the offer;
        // bLoading would show that it had left the booth.
        game.Back();
        Assert.False(GameManager.Instance.bLoading);
        World.countBullet++;
        game.Click("Booth/Refill");
        game.Click("MoreTickets/Buy");
        // A full booth waits for no ticket, so the stored time is cleared, which reads as the text
        // "null".
        Assert.Equal((5, 0, "null"), (Arcade.countTicket, World.countBullet, Prefs.GetString(ArcadeInfo.TicketTimeKey, "")));
    }

    /// <summary>
    /// The reward raises the rate by 100 up to a limit of 100000. From 99950 the surplus of 50 is
    /// lost without compensation; only a rate already at the limit is paid 100 bullets instead.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(99950, 100000, 0)]
    [InlineData(100000, 100000, 100)]
    public void SevenPlaysEarnTheDailyReward(int rate, int rateAfter, int bullets)
    {
        for (var play = 0; play < 7; play++)
        {
            MgrNetwork.Instance.SendData_ArcadePlayRecord(10 + play, World.currentPlayerInfo);
            game.Step(2);
        }
        (World.groupInfo.addRate_Exp, World.countBullet) = (rate, 0);
        Enter();
        game.Click("DailyReward/Claim");
        game.WaitFor("DailyReward/Complete");
        Assert.Equal(Numbers.Text(bullets), Text("Booth/Bullets"));
        // Restarting without a proper quit shows that the claim was stored at once.
        game.Restart(quit: false);
        Assert.Equal((rateAfter, bullets), (World.groupInfo.addRate_Exp, World.countBullet));
    }

    [Theory]
    [InlineData(RewardState.None, "DailyReward/Plays")]
    [InlineData(RewardState.Ready, "DailyReward/Claim")]
    [InlineData(RewardState.Claimed, "DailyReward/Complete")]
    public void ADailyRewardStateOfNoMeaningLeavesTheWidgetAsItWas(int state, string shown)
    {
        Enter();
        var widget = PanelArcadeLobby_RewardInfo_Day.Instance!;
        // After each valid state come one value above the range and one below it; neither may
        // change what the widget shows.
        foreach (var next in new[] { state, RewardState.Claimed + 1, -1 })
        {
            Arcade.stateReceiveDailyReward = next;
            widget.SetData_Daily();
            Assert.True(game.Exists(shown), $"{shown} after {next}");
        }
    }

    [Fact]
    public void TheSeasonRewardGoesToTheGiftBoxAsAdvertised()
    {
        MgrNetwork.Instance.SendData_ArcadePlayRecord(500, World.currentPlayerInfo);
        game.Step(2);
        // The score belongs to the season that ends here, so its reward can be claimed on
        // entering.
        game.Clock.Advance(TimeSpan.FromDays(7));
        Enter();
        var bullets = World.countBullet;
        game.Click("SeasonReward/Claim");
        game.WaitFor("SeasonReward/NoClaim");
        game.WaitFor(() => game.Shows(
            Term("강화 총알 {[value01]}개를 선물함으로 보냈습니다.").With("value01", PanelArcadeLobby_RewardInfo_Season.Prizes[2])));
        game.Step(2);
        MgrNetwork.Instance.PostboxItem_NoLoadingBar();
        game.Step(2);
        var gift = Assert.Single(MgrNetwork.Instance.listGiftItem);
        // The bullet count is still the old one: claiming the season's reward only sends a gift,
        // and the bullets arrive when that gift is claimed in the camp.
        Assert.Equal(("S_BULLET", PanelArcadeLobby_RewardInfo_Season.Prizes[2], bullets),
            (gift.item_code, gift.item_count, World.countBullet));

        game.Click("Arcade/Home");
        game.WaitForScene(SceneNames.Lobby);
        game.Click("SideMenu/Handle");
        game.Click("SideMenu/GiftBox");
        game.Click("Gift[0]/Claim");
        game.WaitFor(() => World.countBullet == bullets + gift.item_count);
    }

    [Fact]
    public void WithoutTheServerItWarnsAndReturnsToTheCamp()
    {
        game.Network.Down = true;
        // Enter is no use here, as it waits for a ranking row that needs the server.
        game.Click("MenuBottom/Arcade");
        game.WaitFor(() => Scenes.Current == SceneNames.ArcadeLobby && game.Shows(Term("Lobby_Offline")));
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal(ArcadeInfo.MaxTickets, Arcade.countTicket);
    }

    [Fact]
    public void TheBackKeyClosesOneThingAtATime()
    {
        Enter();
        foreach (var (control, opened) in
            new[] { ("WorldRecords", "WorldRanking"), ("Player/Change", "Chooser"), ("Help", "SeasonPrizes") })
        {
            game.Click(control);
            game.Wait(0.6f);
            game.Back();
            game.Wait(0.6f);
            // Back must close the opened panel without also starting to leave the scene. With
            // nothing open, the last Back below does leave.
            Assert.False(game.Exists(opened) || GameManager.Instance.bLoading, opened);
        }
        game.Back();
        game.WaitForScene(SceneNames.Lobby);
    }

    string Text(string path) => game.Text(path);

    void Enter()
    {
        game.Click("MenuBottom/Arcade");
        Arrive();
    }

    void Arrive()
    {
        game.WaitForScene(SceneNames.ArcadeLobby);
        game.WaitFor("OwnRow");
    }
}
