/*
 * Opens the result scene directly, as a victory or a defeat, and checks what its panels pay,
 * charge and store: boxes, ads, gifts, experience, healing and the settlement of the day.
 * OpenResult stands in for the battle, so tests set bullets, serum or water on the shared World
 * first and compare totals afterwards. Leaving a panel settles the day and leads to the lobby,
 * which is why several tests press a button twice and expect one day. Gift times depend on the
 * game's clock, which tests advance by hand.
 */
namespace Skullpop.Tests;

public sealed class ResultTests : IDisposable
{
    const float AdSeconds = 3.3f;

    readonly TestGame game = TestGame.Loaded();

    public ResultTests() => MgrData.Instance.mapIdHelp = MgrData.Instance.mapIdBoss = MgrData.NoMap;

    static World World => World.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThreeBoxesAreFreeTheRestCostBulletsAndTheDayIsSettledOnce()
    {
        // Three boxes are free and the fourth costs 5, so 9 bullets leave 4 and the fifth box is
        // refused.
        World.countBullet = 9;
        var days = World.groupInfo.totalCount_Day;
        var panel = game.OpenResult(101, victory: true).Find<PanelSearchVictory>();
        // Taken before any box is opened, so that the gain of every item can be compared with what
        // the boxes held.
        var before = Items.All.ToDictionary(item => item, item => item.Count);

        var opened = game.OpenBoxes(2).ToList();
        // Pressing a box that is already open must not count as a third, and Home stays out of
        // reach while a free box is left.
        game.ClickAt(Driver.CenterOf(opened[0]));
        Assert.Equal(2, panel.countItem);
        Assert.False(Input.IsReachable(panel.objButtonHome.Node));

        opened.AddRange(game.OpenBoxes(2));
        var refused = game.OpenBoxes(1)[0];
        game.Wait(0.3f);
        Assert.True(refused.CanOpen && game.Shows(Phrase.Term("강화 총알이 부족합니다.")));
        Assert.Equal(4, World.countBullet);
        // Several boxes may hold the same item, so their counts are summed per item; an item in no
        // box must not have changed.
        Assert.All(Items.All,
            item => Assert.Equal(opened.Where(box => box.itemID == item.Id).Sum(box => box.itemCount), item.Count - before[item]));

        // With 50 bullets the refused box could be paid for, so an unchanged 50 shows that leaving
        // closed it. The second ClickHome must not settle another day.
        World.countBullet = 50;
        game.Click("Victory/Home");
        panel.ClickHome();
        refused.OpenBox();
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal((days + 1, 50), (World.groupInfo.totalCount_Day, World.countBullet));
    }

    [Fact]
    public void TheBoxAdComesBackWhenOfflineAndPaysOnce()
    {
        var panel = game.OpenResult(101, victory: true).Find<PanelSearchVictory>();
        game.Host.Service<LocalReachability>().Fails = true;
        game.Click("BoxAd");
        Assert.NotNull(Scenes.Find<PopupWarningNetworking>());

        game.Host.Service<LocalReachability>().Fails = false;
        // Long enough for the notice to go away, after which the same button must take a press
        // again.
        game.Wait(2.1f);
        game.Click("BoxAd");
        game.Wait(AdSeconds);

        Assert.Equal(5, panel.totalCountItem);
        Assert.False(game.Exists("BoxAd"));
    }

    /// <summary>
    /// A stored time too far ahead, as after the clock was set back, must not hold the gift off for
    /// longer than seven minutes. With 1 the stored moment is 8 minutes away, yet the gift is there
    /// after 7; null stands for the latest date there is.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(100 * 365 * 24 * 60)]
    [InlineData(null)]
    public void AGiftStoredToComeLaterThanItsSpacingComesWithinIt(int? minutesTooLong)
    {
        StoredInstant.Set(ResultPanel.GiftTimeKey, minutesTooLong is { } minutes ? Clock.Now.AddMinutes(7 + minutes) : DateTime.MaxValue);
        Assert.False(game.OpenResult(101, victory: true).Exists("GiftAd"));
        game.Clock.Advance(TimeSpan.FromMinutes(7));
        Assert.True(game.OpenResult(101, victory: false).Exists("GiftAd"));
    }

    [Fact]
    public void AGiftIsOfferedEverySevenMinutesOnEitherPanel()
    {
        // Text that is no date must count as a gift that is due, so the button is there at once.
        Prefs.SetString(ResultPanel.GiftTimeKey, "not a date");
        game.OpenResult(101, victory: true).Click("GiftAd");
        var vipPoints = World.pointVip;
        game.Wait(AdSeconds);
        Assert.Equal(vipPoints + 1, World.pointVip);
        Assert.False(game.Exists("GiftAd"));

        // The wait is shared by both panels: the gift was taken on the victory panel and is
        // missing from the defeat panel after 6 minutes. Opening that panel must not start the
        // wait anew, so one more minute is enough.
        game.Clock.Advance(TimeSpan.FromMinutes(6));
        Assert.False(game.OpenResult(101, victory: false).Exists("GiftAd"));
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(game.OpenResult(101, victory: false).Exists("GiftAd"));
    }

    [Fact]
    public void TheBoxesShakeNoFurtherThanTheStrongestShake()
    {
        const float StrongestShake = 8;
        var boxes = game.OpenResult(101, victory: true).Find<PanelSearchVictory>().ctrSuffleBox;
        var rest = boxes.Node.Position;
        var furthest = 0f;
        // A box that can be opened marks the end of the shuffle; until then the distance from rest
        // is sampled at every step.
        while (!boxes.itemBox.Any(box => box.CanOpen))
        {
            game.Step();
            furthest = MathF.Max(furthest, Vector2.Distance(rest, boxes.Node.Position));
        }
        // The lower bound of 4 keeps the test from passing when the boxes hardly move.
        Assert.InRange(furthest, StrongestShake / 2, StrongestShake);
    }

    [Fact]
    public void ABoxOfAnItemThatHasNoPictureShowsNoneAndKeepsItsLabelAndCount()
    {
        var box = game.OpenResult(101, victory: true).Find<PanelSearchVictory>().ctrSuffleBox.itemBox[0];
        box.SettingItem(999, Phrase.Literal("Relic x3"), 3);
        var pictures = box.Node.Subtree().Select(node => node.Get<Picture>()?.Sprite?.Name).OfType<string>();
        // The help icon must not appear in place of the missing picture.
        Assert.DoesNotContain(Icon.Help, pictures);
        Assert.Equal(("Relic x3", 999, 3), (box.Node.Subtree().First(node => node.Name == "Label").Get<Label>()?.Text, box.itemID, box.itemCount));
    }

    [Fact]
    public void OnTheHelpMapTheVictoryWaitsForTheRescue()
    {
        MgrData.Instance.mapIdHelp = 102;
        var exp = World.exp;
        game.OpenResult(102, victory: true);
        Assert.Equal(exp, World.exp);

        // Experience is paid when the rescue is answered, here by refusing it, and not when the
        // panel opens.
        game.Click("Reject");

        Assert.Equal(exp + World.GetAddExp(), World.exp);
    }

    /// <summary>
    /// The double click must spend one serum, so 2 leave 1. With none left the serum button still
    /// leads home but the leader stays wounded, and the ad heals without touching the serum.
    /// </summary>
    [Theory]
    [InlineData("Home", 1, true, 1)]
    [InlineData("HealSerum", 2, false, 1)]
    [InlineData("HealSerum", 0, true, 0)]
    [InlineData("HealAd", 1, false, 1)]
    public void EveryWayOutOfADefeatLeadsHomeOnce(string button, int serum, bool staysWounded, int serumLeft)
    {
        World.countSerum = serum;
        var (leader, days) = (World.currentPlayerInfo, World.groupInfo.totalCount_Day);

        game.OpenResult(101, victory: false).DoubleClick($"Defeat/{button}");
        game.WaitForScene(SceneNames.Lobby);

        Assert.Equal((staysWounded, serumLeft, days + 1), (leader.IsWounded, World.countSerum, World.groupInfo.totalCount_Day));
    }

    /// <summary>
    /// Gathers what a settlement changes, with the stored text of the maps, into one value that can
    /// be compared before and after a restart.
    /// </summary>
    static (int, int, int, int, string) Settlement() => (World.groupInfo.totalCount_Day, World.countFood, World.countWater,
        Items.All.Sum(item => item.Count), Prefs.GetString(SaveGroups.MapKey));

    // The day's maps are stored as soon as they are drawn, and the rest of the settlement must go with them.
    [Theory]
    [InlineData(true, "Victory/Home", 1000)]
    [InlineData(true, "Victory/Home", 0)] // a defeat
    [InlineData(false, "Defeat/Home", 1000)]
    [InlineData(false, "Defeat/HealSerum", 1000)]
    public void TheDaysSettlementIsStoredAlongWithItsMapsHoweverSoonTheGameDies(bool victory, string button, int water)
    {
        (World.countWater, World.levelWell, World.countSerum) = (water, water / 100, 5);
        // Water of 1000 comes with a well of level 10, and water of 0 with level 0, so that case
        // settles with neither.
        game.OpenResult(101, victory);
        if (victory)
            game.OpenBoxes(3);
        var before = Settlement();

        game.Click(button);
        // Read straight after the click, without waiting for the lobby, so the settlement has to
        // be complete within the click itself.
        var settled = Settlement();
        // Without a change here, the comparison after the restart would hold even if nothing had
        // been stored.
        Assert.NotEqual(before, settled);
        game.Restart(quit: false);

        Assert.Equal(settled, Settlement());
    }
}
