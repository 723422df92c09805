/*
 * Drives the lobby with clicks and back-key presses and checks what stays on screen, what the
 * World holds and how the backdrop is drawn. xUnit builds a new instance for each case, so each
 * one loads its own copy of the same save and disposes of it afterwards. World and Lobby look up
 * the running game's singletons. Stocks, timers and tickets are mostly set before OpenLobby, so
 * that the lobby finds them as it opens. Animations and notices run on game time, which the tests
 * move on with Wait between a press and its check.
 */
namespace Skullpop.Tests;

public sealed class LobbyHubTests : IDisposable
{
    readonly TestGame game = TestGame.Loaded("mid");

    static World World => World.Instance;
    /// <summary>
    /// Null until a lobby has been opened, so a test must call OpenLobby before it uses this.
    /// </summary>
    static LobbyController Lobby => LobbyController.instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_back_key_closes_one_thing_a_press_and_then_toggles_the_quit_dialog()
    {
        game.OpenLobby();
        game.Click("MenuBottom/Camp");
        game.Click("CampTab/Wall/Help");
        game.Wait(0.3f);
        Back();
        Assert.False(game.Exists("Popup_help_camp_defence"));

        game.Click("CampPanel/Bullets/Plus");
        // The count changes while the screen opened by Plus lies over the camp. The press that
        // closes it must bring the camp's label up to date, and the next press the label in the
        // top menu.
        World.countBullet = 4321;
        Back();
        Assert.Equal("4321", game.Text("CampPanel/Bullets"));
        Assert.False(Lobby.canvasLobby.Shown);

        Back();
        Assert.Equal("4321", game.Text("MenuTop/Bullets"));
        // With the help, the store and the camp closed, nothing is left to close, so this press
        // opens the quit dialog and the next one takes it away.
        Back();
        Assert.True(game.Exists("PanelQuit"));
        Back();
        Assert.False(game.Exists("PanelQuit"));
    }

    [Theory]
    [InlineData("MenuBottom/Search")]
    [InlineData("MenuBottom/Friends")]
    [InlineData("SideMenu/Handle", "SideMenu/News")]
    [InlineData("SideMenu/Handle", "SideMenu/GiftBox")]
    [InlineData("Buildings/Fence", "Popup_Upgarade_Wall/Upgrade", "Popup_move_bullet/Move")]
    public void Each_way_out_of_the_camp_comes_back_one_press_at_a_time_to_the_quit_dialog(params string[] clicks)
    {
        // The last case needs a stock too small to pay for finishing the wall's running upgrade,
        // because that shortage is what brings up Popup_move_bullet and its way to the store.
        World.countBullet = 9;
        Building.Wall.Timer.Start(Building.Wall.Level);
        game.OpenLobby();
        foreach (var path in clicks)
            game.Click(path);
        game.Wait(1);
        // The building's popup stays over the camp after the store, so that the upgrade can be finished on the way back.
        for (var presses = 0; !Input.IsReachable(Lobby.BottomBar.Search) || game.Exists("Popup_Upgarade_Wall"); presses++)
        {
            // A click opens at most one layer, so there may be no more presses than clicks. With
            // one click, the first round passes as 0 < 1, and a second round would fail as 1 < 1.
            Assert.True(presses < clicks.Length, $"Still away from the camp after {presses} presses of the back key.");
            Assert.False(game.Exists("PanelQuit"));
            Back();
            game.Wait(0.5f);
        }
        Assert.True(Lobby.canvasLobby.Active);
        Back();
        Assert.True(game.Exists("PanelQuit"));
        Back();
        Assert.False(game.Exists("PanelQuit"));
    }

    /// <summary>
    /// With 2 survivors and 1 wounded, 1 of 2 is healthy and half are wounded, so the number is
    /// red. With 3 and 1, 2 of 3 are healthy and the wounded are under half, so it stays plain.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "<color=#CB0018>1</color>/2")]
    [InlineData(3, 1, "2/3")]
    public void The_camp_summary_marks_the_healthy_red_from_half_the_roster_wounded(int roster, int wounded, string line)
    {
        // Cuts the roster from its end. The save must hold at least as many survivors as the case
        // asks for, or the count turns negative and RemoveRange throws.
        World.listPlayer.RemoveRange(roster, World.listPlayer.Count - roster);
        World.listPlayer.ForEach(player => player.stateSerum = 0);
        World.listPlayer.Take(wounded).ToList().ForEach(player => player.stateSerum = 1);
        World.countWater = 12345;
        game.OpenLobby();
        var summary = Scenes.Add(new PanelResourceInfo());
        summary.SetData();
        var texts = Inspector.VisibleLabels(summary.Node).Select(label => label.Text).ToList();
        Assert.Equal([line, "12,345"], texts[..2]);
    }

    [Fact]
    public void The_backdrop_ends_at_a_page_however_its_slides_are_interrupted()
    {
        game.OpenLobby();
        // The second click arrives while the first one's slide is under way, and must neither turn
        // it round nor leave it short of RecruitX.
        game.DoubleClick("Recruit");
        game.Wait(1);
        Assert.Equal((LobbySwipeMap.RecruitX, true), (Lobby.ctrMoveMap.Node.X, Lobby.bMenuOut));

        // Three movements overlap here: the way back, the search 0.2 seconds later and the return
        // to the camp 0.1 seconds after that. The positions are compared exactly, so a slide that
        // stops a little short fails too.
        game.Back();
        game.Wait(0.2f);
        Lobby.ClickPlayerSearch();
        game.Wait(0.1f);
        Lobby.ReturnToCamp();
        game.Wait(1);
        Assert.Equal((LobbySwipeMap.CampX, 0f), (Lobby.ctrMoveMap.Node.X, game.Find("deapth_1").X));
        Assert.True(Input.IsReachable(Lobby.BottomBar.Search));
    }

    /// <summary>
    /// The backdrop's still layers are drawn from pictures painted once. At rest on either page and midway through a slide, when
    /// the layers have left the part they were painted for, the backdrop must look as it does with every drawing painted live.
    /// </summary>
    [Fact]
    public void The_backdrop_kept_still_looks_as_drawn_live_at_rest_and_midway_through_a_slide()
    {
        game.OpenLobby();
        var kept = Lobby.ctrMoveMap.Node.Subtree().Select(node => node.Get<KeptStill>()).OfType<KeptStill>().ToList();
        // Without a kept picture both drawings would take the same path and the comparison would
        // pass without showing anything.
        Assert.NotEmpty(kept);
        using var target = new RasterTarget(667, 375);
        var apart = new List<string>();
        // Draws one moment twice, with the kept pictures and without them. No game time passes in
        // between, so a difference can come only from the way of painting. The pictures are
        // enabled again before the game moves on.
        void Compare(string when)
        {
            game.Host.Draw(target);
            var still = SceneryTests.Pixels(target);
            kept.ForEach(picture => picture.Enabled = false);
            game.Host.Draw(target);
            kept.ForEach(picture => picture.Enabled = true);
            // A channel counts as different when it is more than 32 apart, and one in 200 may be.
            // Of 1,000,000 channels 5,000 would pass and 5,001 would not.
            var differing = still.Zip(SceneryTests.Pixels(target)).Count(pair => Math.Abs(pair.First - pair.Second) > 32);
            if (differing > still.Length / 200)
                apart.Add($"{when}: {differing} of {still.Length} channels");
        }

        Compare("at the camp");
        game.DoubleClick("Recruit");
        game.Wait(0.25f);
        Compare("midway");
        game.Wait(1);
        Compare("at the recruitment ground");
        Assert.Empty(apart);
    }

    [Fact]
    public void Each_check_without_a_network_shows_its_own_notice_for_two_seconds()
    {
        game.OpenLobby();
        game.Host.Service<LocalReachability>().Fails = true;
        game.Click("MenuBottom/Friends");
        game.Wait(1);
        game.Click("MenuBottom/Friends");
        // The first notice is one second old when the second appears, so both are up. After 2.1
        // more seconds they are 3.1 and 2.1 seconds old, and both must be gone.
        Assert.Equal(2, game.Texts("Panels").Count(text => text == Localization.Translate("Lobby_Offline")));
        game.Wait(2.1f);
        Assert.False(game.Exists("Popup_warning_networking"));
    }

    /// <summary>
    /// Full hours count: 179 minutes give 2 tickets, so 2 become 4, and 130 minutes also give 2, so
    /// 3 become 5, where the badge appears. With -600 the stored time lies ten hours ahead, and the
    /// 2 tickets stay.
    /// </summary>
    [Theory]
    [InlineData(2, 179, 4)]
    [InlineData(3, 130, 5)]
    [InlineData(2, -600, 2)]
    public void Tickets_refill_by_the_hour_and_a_clock_set_back_takes_none(int tickets, int minutesAgo, int expected)
    {
        World.arcadeInfo.countTicket = tickets;
        StoredInstant.Set(ArcadeInfo.TicketTimeKey, Clock.Now.AddMinutes(-minutesAgo));
        game.OpenLobby();
        Lobby.badges.Check_ArcadePlayInfo();
        Assert.Equal((expected, expected == 5), (World.arcadeInfo.countTicket, game.Exists("Arcade/Badge")));
    }

    [Theory]
    [InlineData(201, 7)]
    [InlineData(205, 7)]
    [InlineData(208, 7)]
    [InlineData(401, 7)]
    [InlineData(403, 7)]
    [InlineData(101, 0)]
    [InlineData(104, 0)]
    [InlineData(301, 0)]
    [InlineData(-1, 0)]
    public void A_promotion_recipe_counts_the_battle_items_and_the_badges_and_nothing_else(int id, int count)
    {
        // With a stock of 7 in each item, a result of 0 means that the id is not counted, not that
        // the stock is empty.
        foreach (var item in Items.All)
            item.Count = 7;
        game.OpenLobby();
        Assert.Equal(count, Lobby.badges.GetItemCount(id));
    }

    /// <summary>
    /// The wood equals the water tank's price exactly, which must be enough for its badge. The food
    /// storage is already being upgraded and gets none.
    /// </summary>
    [Fact]
    public void Badges_follow_the_stocks_and_the_side_menu()
    {
        (World.countWood, World.countFence, World.countUpgradeItem01) = (Building.WaterTank.Price, 0, 0);
        Building.FoodStorage.Timer.Start(Building.FoodStorage.Level);
        game.OpenLobby();
        Assert.Equal([Building.WaterTank], Building.All.Where(building => Lobby.badges.BadgeOf(building).Active));
        Assert.False(game.Exists("MenuBottom/Survivors/Badge"));

        // While the side menu is closed its handle carries the badge for the entries behind it.
        // Opening the menu moves the badge to the gift box itself.
        Lobby.badges.ForceGiftBox();
        Assert.True(game.Exists("Handle/Badge"));
        game.Click("SideMenu/Handle");
        Assert.False(game.Exists("Handle/Badge"));
        Assert.True(game.Exists("GiftBox/Badge"));
    }

    [Fact]
    public void Buff_indicators_end_their_buffs()
    {
        MgrTime.Instance.StartExpBuff(3, 120);
        MgrTime.Instance.StartBulletBuff();
        game.OpenLobby();
        Assert.Equal(("119:58", "6d 23h"), (game.Text("ExpBuff"), game.Text("BulletBuff")));

        // Both buffs have run out by now, but it takes the visit to the camp and the return for
        // the indicators to come up again, notice it and clear the buffs in MgrTime.
        game.Clock.Advance(TimeSpan.FromDays(7));
        game.Click("MenuBottom/Camp");
        game.Click("CampPanel/Home");
        Assert.False(game.Exists("ExpBuff") || game.Exists("BulletBuff"));
        Assert.Equal((0, false), (MgrTime.Instance.effectExpBuff, MgrTime.Instance.bBulletBuff));
    }

    /// <summary>
    /// Seven caps cost 7 × 5 = 35 bullets. A stock of 35 is just enough and falls to 0, while 34 is
    /// one short: nothing is taken or given, and Popup_move_bullet opens instead.
    /// </summary>
    [Theory]
    [InlineData(35, 0, 7)]
    [InlineData(34, 34, 0)]
    public void Missing_caps_cost_five_bullets_each(int bullets, int bulletsAfter, int capsAfter)
    {
        (World.countBullet, World.countCap) = (bullets, 0);
        game.OpenLobby();
        Templates.Create<PanelMoreCap>(PanelMoreCap.Template, Lobby.canvasPanels).SetCapCount(7);
        game.Click("Popup_more_cap/Buy");
        Assert.Equal((bulletsAfter, capsAfter), (World.countBullet, World.countCap));
        Assert.Equal(capsAfter == 0, game.Exists("Popup_move_bullet"));
    }

    /// <summary>
    /// The half second lets one press take effect before the next. A test that means to interrupt a
    /// movement calls game.Back directly.
    /// </summary>
    void Back()
    {
        game.Back();
        game.Wait(0.5f);
    }
}
