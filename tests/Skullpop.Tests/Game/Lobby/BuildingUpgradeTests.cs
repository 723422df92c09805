/*
 * Plays the lobby's building upgrades through clicks on a loaded game, then reads the result back
 * from the shared World.Instance, the labels and the look of the upgrade buttons. A test sets
 * levels and stocks before it opens the lobby, since the screens are built on them, and lets game
 * time pass where a countdown or an animation has to run. A level can rise in three ways here:
 * bought in the camp tab, finished for bullets in a building's popup, or completed by a countdown.
 * Two tests stand apart: one compares drawn pixels, the other calls the countdown formatters
 * directly.
 */
namespace Skullpop.Tests;

public sealed class BuildingUpgradeTests : IDisposable
{
    readonly TestGame game = TestGame.Loaded("mid");

    static World World => World.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_upgrade_is_paid_in_materials_finished_for_bullets_and_runs_on_while_the_game_is_closed()
    {
        (World.levelWaterInven, World.levelWell, World.levelFarm, World.countWood, World.countBullet) = (1, 0, 0, 120, 30);
        World.InitData();
        game.OpenLobby();

        game.Click("Buildings/WaterTank/Ground");
        // Subset asks that the second set lie within the first, so these four texts must be among
        // the popup's labels, whatever else it shows. The 47 is the price in wood: 120 - 47 leaves
        // the 73 checked below.
        Assert.Subset(game.Texts("Popup_Upgarade_WaterTank").ToHashSet(), new HashSet<string> { "Lv.2", "200", "300", "47" });
        game.Click("Popup_Upgarade_WaterTank/Upgrade");
        Assert.Equal(73, World.countWood);
        Assert.False(game.Exists("Popup_Upgarade_WaterTank"));
        Assert.Equal("20s", game.Text("WaterTank/Countdown"));

        game.Click("Buildings/WaterTank");
        // The same button now finishes the running upgrade: the bullets fall from 30 to 20, the
        // wood stays at 73, and the level and the water capacity of 300 arrive at once.
        game.Click("Popup_Upgarade_WaterTank/Upgrade");
        Assert.Equal((20, 300), (World.countBullet, World.totalCountWater));
        Assert.Equal("Lv.3", game.Text("Buildings/WaterTank/Level"));
        Assert.False(game.Exists("Countdown"));
        game.WaitFor(() => game.Shows(Phrase.Term("물탱크가 업그레이드 되었습니다.")));

        game.Click("Buildings/WaterTank");
        Assert.Equal(UpgradeLook.Greyed, game.Find<Popup_Upgarade_WaterTank>().UpgradeButton.Look);
        game.Click("Popup_Upgarade_WaterTank/Upgrade");
        Assert.Equal(73, World.countWood);

        game.Click("Popup_Upgarade_WaterTank/Close");
        game.Click("Buildings/Well");
        game.Click("Popup_Upgarade_Well/Upgrade");
        // The countdown is left running over a restart. The well costs 10 wood, 73 to 63, and has
        // its level when the lobby is next open, though no lobby was there to watch the five
        // seconds pass.
        game.Clock.Advance(TimeSpan.FromSeconds(5));
        game.Restart(quit: false);
        game.OpenLobby();
        Assert.Equal((1, 63), (World.levelWell, World.countWood));

        game.Click("MenuBottom/Camp");
        // The camp tab sells without a countdown: the card reads Lv.1 straight after the press,
        // for another 10 wood.
        game.Click("CampTab/Farm/Upgrade");
        Assert.Equal(("Lv.1", 53), (game.Text("CampTab/Farm/Level"), World.countWood));
    }

    [Fact]
    public void A_countdown_completes_its_upgrade_once_even_if_it_ran_out_behind_a_panel()
    {
        World.levelFarm = World.levelWell = 0;
        game.OpenLobby();
        Building.Farm.Timer.Start(0);
        game.Wait(5.3f);
        Assert.Equal(1, World.levelFarm);

        // This countdown runs out while the camp panel covers the buildings. The second wait, back
        // at home, gives it the chance to complete, and would also catch the farm or the well
        // rising a second time.
        Building.Well.Timer.Start(0);
        game.Click("MenuBottom/Camp");
        game.Wait(6);
        game.Click("CampPanel/Home");
        game.Wait(6);
        Assert.Equal((1, 1), (World.levelFarm, World.levelWell));
        Assert.Equal("Lv.1", game.Text("Buildings/Well/Level"));
    }

    [Theory]
    [InlineData(58, 59)]
    [InlineData(59, 59)]
    public void The_camp_tab_does_not_sell_the_last_level_while_a_timer_is_building_it(int level, int expected)
    {
        (World.levelWell, World.countWood) = (level, 1_000_000);
        // The timer is given the level it starts from, so at 59 it is already building 60, the
        // well's last. At 58 the double press buys 59 and stops there; at 59 it buys nothing. With
        // a million wood in stock, the grey button cannot come from a lack of materials.
        Building.Well.Timer.Start(level);
        game.OpenLobby();
        game.Click("MenuBottom/Camp");
        game.DoubleClick("CampTab/Well/Upgrade");
        Assert.Equal(expected, World.levelWell);
        Assert.Equal(UpgradeLook.Greyed, game.Find<PanelBaseCamp_Well>().UpgradeButton.Look);
    }

    // At its highest level a camp-tab card greys its button and still names the price; only the wall and fence popups read "MAX".
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_camp_tab_card_at_its_highest_level_shows_its_price_greyed(int index)
    {
        // Each building stands at its highest level with a million of both materials, so a grey
        // button can only mean that there is no level left to buy. The closing assertion compares
        // with MaxLevel, and so fails too if the levels set here are no longer the highest.
        var building = Building.All[index];
        (World.levelWaterInven, World.levelFoodInven, World.levelWell, World.levelFarm, World.levelDefenceWall, World.levelFence) =
            (99, 99, 60, 60, 49, 30);
        (World.countWood, World.countFence) = (1_000_000, 1_000_000);
        game.OpenLobby();
        game.Click("MenuBottom/Camp");
        game.Wait(0.5f);
        var name = BuildingLook.Of(building).Name;
        var card = game.Texts($"CampTab/{name}");
        var look = game.Find($"CampTab/{name}").GetInChildren<UpgradeButton>()!.Look;
        Assert.Equal((UpgradeLook.Greyed, false, true), (look, card.Contains("MAX"), card.Contains(Numbers.Text(building.Price))));
        game.DoubleClick($"CampTab/{name}/Upgrade");
        Assert.Equal(building.MaxLevel, building.Level);
    }

    /// <summary>
    /// The buildings are drawn from one picture of them all. Lit, or at a new level once it has risen in its dust, a building must
    /// look in that picture as it does drawn live; while it rises, it is drawn live.
    /// </summary>
    [Fact]
    public void The_buildings_picture_shows_a_lit_building_and_a_new_level_and_rising_is_drawn_live()
    {
        // The level just short of one that shows a new drawing of the well.
        World.levelWell = 4;
        World.InitData();
        game.OpenLobby();
        var camp = game.Find<CtrLobbyMapImage>();
        var still = camp.Node.Get<KeptStill>()!;
        var well = camp.PictureOf(Building.Well)!;
        using var target = new RasterTarget(667, 375);
        // Differences are gathered and asserted once at the end, so that one run reports each
        // moment at which the two drawings part.
        var apart = new List<string>();
        // The picture as painted at rest, at this size, before anything changes.
        game.Host.Draw(target);
        // Draws the same moment twice, first with the kept picture and then with it switched off,
        // and counts the channels that differ by more than 8: 100 against 108 passes, 100 against
        // 109 is counted. Nothing steps the game between the two draws, so animation cannot cause
        // a difference.
        void Compare(string when)
        {
            game.Host.Draw(target);
            var kept = SceneryTests.Pixels(target);
            still.Enabled = false;
            game.Host.Draw(target);
            still.Enabled = true;
            var differing = kept.Zip(SceneryTests.Pixels(target)).Count(pair => Math.Abs(pair.First - pair.Second) > 8);
            if (differing > 0)
                apart.Add($"{when}: {differing} of {kept.Length} channels");
            // Let go as it was switched off: painted again before the next change.
            game.Host.Draw(target);
        }

        Compare("at rest");
        well.Highlighted = true;
        game.Step();
        Assert.True(still.Enabled);
        Compare("lit");
        well.Highlighted = false;
        game.Step();
        Compare("no longer lit");

        var before = well.Node.GetInChildren<Picture>()?.Sprite;
        // The level is raised by hand and SetLevelUp is then told which building rose. The kept
        // picture must be off during the rise, at once and 0.3 seconds in, and on again after two
        // seconds more.
        World.levelWell++;
        camp.SetLevelUp(Building.Well.Index);
        game.Step();
        Assert.False(still.Enabled);
        game.Wait(0.3f);
        Assert.False(still.Enabled);
        game.Wait(2);
        Assert.True(still.Enabled);
        // Proves that level 5 has a drawing of its own; otherwise the comparison below would say
        // nothing about a changed picture.
        Assert.NotEqual(before, well.Node.GetInChildren<Picture>()?.Sprite);
        Compare("at the new level");
        Assert.Empty(apart);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void A_completion_or_a_start_that_names_no_building_changes_nothing(int index)
    {
        game.OpenLobby();
        // ToList reads the levels now. Left lazy, the query would run only at the assertion and
        // compare the later levels with themselves.
        var levels = Building.All.Select(building => building.Level).ToList();
        var camp = game.Find<CtrLobbyMapImage>();
        camp.StartTimer(index);
        camp.SetLevelUp(index);
        game.Step(2);
        Assert.Equal(levels, Building.All.Select(building => building.Level));
    }

    [Fact]
    public void Finishing_without_the_bullets_costs_nothing_and_offers_the_store()
    {
        World.countBullet = 9;
        Building.Wall.Timer.Start(Building.Wall.Level);
        game.OpenLobby();
        // The node named Fence is the one that opens the wall's popup.
        game.Click("Buildings/Fence");
        game.Click("Popup_Upgarade_Wall/Upgrade");
        // Nine bullets are too few, so the countdown goes on and nothing is taken; a popup offers
        // the way to the store instead.
        Assert.True(Building.Wall.Timer.IsRunning);
        Assert.Equal(9, World.countBullet);
        game.Click("Popup_move_bullet/Move");
        Assert.True(game.Find<LobbyController>().panelStore.Node.Active);
    }

    [Fact]
    public void A_defence_made_of_nothing_has_shares_of_zero()
    {
        // With both levels at 0 and each survivor's stateSerum at 1, the total to be shared is
        // nothing. Dividing zero by zero would give NaN, so the four shares have to read 0.00%.
        World.levelDefenceWall = World.levelFence = 0;
        World.listPlayer.ForEach(player => player.stateSerum = 1);
        game.OpenLobby();
        game.Click("Buildings/Wall");
        Assert.Equal(4, game.Texts("Breakdown").Count(text => text == "0.00%"));
    }

    /// <summary>
    /// 59.6 seconds still counts as under a minute but rounds to 60, with no carry into minutes.
    /// 90000 seconds is 86400 + 3600, a day and an hour. The building's form pads to two digits;
    /// the buff's does not, and drops the seconds once there are minutes, so 3599 reads 59m.
    /// </summary>
    [Theory]
    [InlineData(42.4, "42s", "00:42")]
    [InlineData(59.6, "60s", "00:60")]
    [InlineData(3599, "59m 59s", "59m")]
    [InlineData(3600, "01h 00m", "1h 0m")]
    [InlineData(90000, "01d 01h", "1d 1h")]
    public void Countdowns_show_their_two_largest_units(double seconds, string building, string buff) =>
        Assert.Equal((building, buff), (LobbyBuilding_TimeInfo.Format(seconds).Text, CtrBulletBuff.Format(seconds).Text));
}
