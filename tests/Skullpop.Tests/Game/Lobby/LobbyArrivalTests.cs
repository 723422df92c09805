/*
 * Checks what meets the player on arriving in the lobby: the fallen camp with its restart and
 * refill, the level-up, the warning banner and the start-up popups. The flags bDefeat and bLevelUp
 * on the shared World decide which panel comes up, so the tests set them before the lobby opens.
 * Several tests also check the order in which panels, toasts and popups give way to each other.
 * One test only watches the firelight over many frames.
 */
namespace Skullpop.Tests;

public sealed class LobbyArrivalTests : IDisposable
{
    readonly TestGame game = TestGame.Loaded("mid");

    static World World => World.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(20, 1)]
    [InlineData(45, 15)]
    public void Starting_over_goes_back_thirty_days_pays_parts_once_and_is_saved(int day, int dayAfter)
    {
        (World.bDefeat, World.bLevelUp, World.countDay, World.countParts) = (true, true, day, 0);
        // With both flags set the defeat comes first, and the level-up stays pending even after
        // the restart is pressed.
        game.OpenLobby();
        Assert.False(game.Exists("Panel_levelup_group"));
        Assert.False(game.Exists("Refill"));

        game.DoubleClick("Restart");
        Assert.True(World.bLevelUp);
        game.Restart(quit: false);
        // Day 45 goes back to 15, while day 20 would fall to -10 and stops at 1. The parts are ten
        // for each day reached, 200 or 450; a double press that counted twice would show in them
        // and in the count of game overs.
        Assert.Equal((dayAfter, day * 10, 1), (World.countDay, World.countParts, World.groupInfo.totalCount_GameOver));
    }

    [Fact]
    public void The_firelight_dims_to_four_fifths_and_back_each_time_from_a_point_inside_the_ball_of_its_shake()
    {
        game.OpenLobby();
        var light = game.Find<Fireside>().Node.Subtree().First(node => node.Get<Picture>()?.Sprite?.Name == "camp/firelight");
        var (places, dimmest) = (new List<Vector2>(), 1f);
        // Ten minutes' worth is not needed: 600 frames are enough to find the dimmest moment and a
        // steady average position.
        for (var frame = 0; frame < 600; frame++)
        {
            game.Step();
            places.Add(light.Position);
            dimmest = MathF.Min(dimmest, light.Alpha);
        }
        // Where it rests is where it is on average, within a tenth of the shake or so.
        var rest = places.Aggregate(Vector2.Add) / places.Count;
        Assert.Equal(0.8f, dimmest, 0.005f);
        // The upper bound is the shake of 1.5 with 15 percent to spare, about 1.73, as the resting
        // place is only estimated. A shake that started from the last position instead of the
        // resting one would wander out of it; the lower bound rules out a light that hardly moves.
        Assert.InRange(places.Max(place => Vector2.Distance(rest, place)), 0.75f, 1.5f * 1.15f);
    }

    [Fact]
    public void A_refill_needs_a_hundred_bullets_and_fills_both_stores_and_heals()
    {
        (World.bDefeat, World.countFood, World.countWater, World.countBullet) = (true, 0, 7, 99);
        // One sick survivor, so that the healing has something to show.
        World.listPlayer[1].stateSerum = 1;
        game.OpenLobby();
        game.Click("Refill");
        // At 99 bullets, one short, the camp stays fallen; the same button works once the count is
        // 100.
        Assert.True(World.bDefeat);

        World.countBullet = 100;
        game.Click("Refill");
        Assert.Equal((0, World.totalCountFood, World.totalCountWater), (World.countBullet, World.countFood, World.countWater));
        // The day reads 40: a refill does not take thirty days off as starting over does.
        Assert.Equal((false, 0, 40), (World.bDefeat, World.GetSerumPlayerCount(), World.countDay));
    }

    [Fact]
    public void A_tutorial_step_begun_under_the_fallen_camp_keeps_its_toast_back_until_the_panel_goes()
    {
        (World.bDefeat, World.countWater, World.countBullet, World.groupInfo.totalCount_Day) = (true, 0, 0, 8);
        (MgrTutorial.Instance.indexTutorial, MgrTutorial.Instance.stateButton_Friend) = (MgrTutorial.FriendIndex, 0);
        game.OpenLobby();
        var toast = game.Find("MiddleToast");
        game.Wait(2.5f);
        // The toast's vertical scale tells whether it is seen, 0 for hidden and 1 for shown. Here
        // the tutorial step has begun, but its toast must still be hidden under the panel.
        var underPanel = toast.Scale.Y;

        // With no bullets the press is refused, and the warning uses the same toast. It has to
        // show over the panel and go again without letting the tutorial's text through.
        game.Click("Refill");
        game.Wait(0.5f);
        var warning = (toast.Scale.Y, GameManager.Instance._PanelTextAlram.middleText.Text);
        game.Wait(2.5f);
        var afterWarning = toast.Scale.Y;

        game.Click("Restart");
        Assert.Equal((0f, 1f, Localization.Translate("강화 총알이 부족합니다."), 0f), (underPanel, warning.Item1, warning.Text, afterWarning));
        // The mission toast of the rebuild comes first.
        game.WaitFor(() => GameManager.Instance._PanelTextAlram.middleText.Text == Localization.Translate("튜토리얼_STEP 37"), 12);
        game.Wait(0.5f);
        Assert.Equal(1f, toast.Scale.Y);
    }

    [Fact]
    public void A_level_up_pays_once_and_is_followed_by_the_banner_which_closes_itself()
    {
        (World.bLevelUp, World.countBullet, World.groupInfo.addRate_Exp) = (true, 0, 300);
        game.OpenLobby();
        game.Wait(1);
        // A press that paid twice would give 60 bullets and raise addRate_Exp by 200 instead of
        // 100.
        game.DoubleClick("Done");
        game.WaitFor("PanelLobbyWarring");
        Assert.Equal((false, 30, 400), (World.bLevelUp, World.countBullet, World.groupInfo.addRate_Exp));
        Assert.Equal("30", game.Text("MenuTop/Bullets"));
        game.WaitFor(() => !game.Exists("PanelLobbyWarring"), 3);
    }

    [Fact]
    public void The_banner_warns_of_each_shortage_and_takes_no_taps()
    {
        (World.levelWell, World.levelFarm, World.countFood, World.countDay) = (0, 0, 1, 5000);
        // Twice the water wasted still counts as short. Together with a single unit of food and a
        // late day, this calls up the three warnings, checked below in their order.
        World.countWater = 2 * World.GetWasteWater();
        MgrData.Instance.stateStartLobby = 1;
        game.Open(SceneNames.Lobby, 2);
        string[] terms = ["식수가 부족합니다.", "식량을 당장 구하지 않으면 내일은 없습니다.", "방어벽과 철조망을 당장 업그레이드 하지 않으면 내일은 없습니다."];
        Assert.Equal(terms.Select(Localization.Translate), game.Texts("Warnings"));
        // The banner lies over the lobby but must let presses through to the buildings.
        Assert.True(Input.IsReachable(game.Find("Buildings/Well")));
    }

    [Theory]
    [InlineData("close")]
    [InlineData("back key")]
    [InlineData("offline")]
    public void Every_end_of_the_start_up_popups_sets_the_visit_up(string end)
    {
        BoolPrefs.SetBool(DailyFlags.FreeSpin, true);
        MgrNetwork.Instance.serviceInfo.bCrossProm = end != "offline";
        game.Host.Service<LocalReachability>().Fails = end == "offline";
        World.bDefeat = true;
        game.Open(SceneNames.Lobby);

        // The defeat panel waits until the start-up popup is closed. Offline there is no popup to
        // wait for, so the panel is already up.
        Assert.Equal(end == "offline", game.Exists("Panel_defeat"));
        if (end == "close")
            game.Click("PopupCross/Close");
        else if (end == "back key")
            game.Back();
        Assert.True(game.Exists("Panel_defeat") && game.Exists("MenuBottom"));
    }
}
