/*
 * Covers raising a survivor: levels for experience, weapon levels for parts, and promotions for
 * bullets and items. Tests set the stocks through SurvivorTab, click the detail panel or the
 * promotion screen, and compare labels with World and Items. Several repeat a payment by a second
 * tap or a direct call, to prove that nothing is charged twice. The last one shows the older level
 * strip on its own, without a lobby.
 */
namespace Skullpop.Tests;

public class SurvivorGrowthTests
{
    /// <summary>
    /// Looks the survivor up on each use, since a restart replaces World and a kept reference would
    /// still show the old state.
    /// </summary>
    static PlayerInfo Aella => World.Instance.listPlayer[0];

    [Fact]
    public void LevelsAreBoughtUntilTheStockRunsOut()
    {
        // A level costs ten times the current one: 10 + 20 + 30 = 60 reaches level 4, whose next
        // price of 40 can no longer be paid. The 10 parts buy one weapon level.
        using var game = SurvivorGames.SurvivorTab(world => (world.exp, world.countParts) = (60, 10));
        for (var i = 0; i < 3; i++)
            game.Click("SurvivorLevel/LevelUp");
        game.Click("WeaponLevel/LevelUp");

        Assert.Equal(("Lv.4", "40", "Lv.2"),
            (game.Text("SurvivorLevel/Level"), game.Text("SurvivorLevel/Price"), game.Text("WeaponLevel/Level")));
        Assert.Equal(("0", "0"), (game.Text("CampPanel/Experience"), game.Text("CampPanel/TopBar/Parts")));
        Assert.True(game.Find("SurvivorLevel/LevelUp") is { IgnoresTaps: true, Alpha: 0.25f });
    }

    [Fact]
    public void ABonusLevelTakesASecondTapAndTheCapIsPassedByOne()
    {
        using var game = SurvivorGames.SurvivorTab(world => (world.exp, Aella.playerLevel, Aella.playerTier) = (240, 24, 3));
        // Level 25 brings a bonus, so the first tap takes nothing; only the tap on Bonus spends 24
        // * 10 = 240.
        game.Click("SurvivorLevel/LevelUp");
        Assert.Equal((24, 240), (Aella.playerLevel, World.Instance.exp));
        game.Click("SurvivorLevel/Bonus");
        game.Wait(0.3f);
        Assert.Equal((25, 0), (Aella.playerLevel, World.Instance.exp));
        Assert.True(game.Shows(Term("Detail_Bonus_Group").With("value01", 15)));

        (World.Instance.exp, Aella.playerLevel) = (1_000_000, Aella.GetPlayerMaxLevel());
        // Level and stock were just changed behind the panel's back, so the survivor is picked
        // again before the taps.
        game.Click("Roster/Survivor");
        game.Click("SurvivorLevel/LevelUp");
        game.Click("SurvivorLevel/LevelUp");
        // Two taps with ample experience give one level: the step from the maximum to one above it
        // is allowed, the next is not.
        Assert.Equal(Aella.GetPlayerMaxLevel() + 1, Aella.playerLevel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APromotionIsPaidOnceHoweverItsResultIsClosed(bool byBackKey)
    {
        using var game = SurvivorGames.SurvivorTab(world => world.countBullet = 100);
        game.Click("Detail/Promotion");
        game.Wait(0.5f);
        Assert.Equal(["5/5", "3/3", "3/3", "3/3"], Recipe());
        Assert.Equal(("100", "500", "600"), (game.Text("Promote/Price"), game.Text("Before/Value[3]"), game.Text("After/Value[3]")));

        game.Click("Promote");
        if (byBackKey)
            game.Back();
        else
            game.Click("PromotionResult/OK");
        // The recipe now shown is that of the next grade, as held/needed; its shortages lock the
        // button.
        Assert.Equal(["0/10", "0/1", "5/11", "5/12", "5/7"], Recipe());
        Assert.True(game.Exists("Promote/Locked"));
        Assert.Equal("0", game.Text("CampPanel/Bullets"));

        // Calls the handler directly, past the locked button. Grade, bullets and items must stay
        // as the first promotion left them.
        game.Find<CampMgr_SurvivorUpgrade>().ClickUpgrade();
        Assert.Equal([1, 0, 0, 2, 2, 2],
            [Aella.playerGrade, World.Instance.countBullet, Items.BronzeBadge.Count, Items.Armor.Count, Items.Can.Count, Items.Grip.Count]);

        // Evaluated anew on each call, so it reads the screen as it is then; the slash picks the
        // counts out from other texts.
        IEnumerable<string> Recipe() => game.Texts("Recipe").Where(text => text.Contains('/'));
    }

    // The first promotion stores the survivor at once; the count of promotions, which missions pay for, must go with it.
    [Fact]
    public void AFirstPromotionIsStoredWithItsCountHoweverSoonTheGameDies()
    {
        using var game = SurvivorGames.SurvivorTab(world => world.countBullet = 100);
        game.Click("Detail/Promotion");
        game.Wait(0.5f);

        game.Click("Promote");
        // Noted right after the click, with no wait and the result still open, so nothing later
        // can have done the storing.
        var promoted = (Aella.playerGrade, World.Instance.countBullet, Items.BronzeBadge.Count, World.Instance.groupInfo.totalCount_UpgradePlayer);
        game.Restart(quit: false);

        Assert.Equal(promoted, (Aella.playerGrade, World.Instance.countBullet, Items.BronzeBadge.Count, World.Instance.groupInfo.totalCount_UpgradePlayer));
    }

    [Fact]
    public void TheWalkthroughPromotesForNothingAndMovesOnAtTheBackKey()
    {
        using var game = SurvivorGames.SurvivorTab(world => Items.Armor.Count = 2);
        var (tutorial, bullets) = (MgrTutorial.Instance, World.Instance.countBullet);
        // Step 1 makes the shown price 0. The promotion itself runs at step 2, and the back key
        // must move the walkthrough on to 3 just as closing the result would.
        tutorial.indexTutorial_Upgrade = 1;
        game.Click("Detail/Promotion");
        game.Wait(0.5f);
        Assert.Equal("0", game.Text("Promote/Price"));

        tutorial.indexTutorial_Upgrade = 2;
        game.Find<CampMgr_SurvivorUpgrade>().ClickUpgrade();
        game.Back();
        // The bullets end as they began and Armor keeps its 2, while the bronze badges end at 0.
        Assert.Equal([1, bullets, 2, 0, 3],
            [Aella.playerGrade, World.Instance.countBullet, Items.Armor.Count, Items.BronzeBadge.Count, tutorial.indexTutorial_Upgrade]);
    }

    [Fact]
    public void TheLastPromotionReturnsToTheRoster()
    {
        using var game = SurvivorGames.SurvivorTab(world =>
        {
            (Aella.playerGrade, world.countBullet) = (Constants.INDEX_MASTER, 100);
            foreach (var item in Items.All)
                item.Add(1000);
        });
        game.Click("Detail/Promotion");
        game.Click("Promote");
        game.Click("PromotionResult/OK");
        game.Wait(0.5f);
        Assert.False(game.Exists("PromotionScreen"));
        Assert.False(game.Find("Detail/Promotion").Require<Button>().Interactable);
    }

    [Theory]
    [InlineData("Survivors", "Roster/Survivor")]
    [InlineData("Book", "Set/Kind")]
    public void TheBackKeyLeavesNoPromotionScreenBehind(string tab, string control)
    {
        using var game = SurvivorGames.SurvivorTab();
        game.Click("Detail/Promotion");
        game.Back();
        game.Click($"MenuBottom/{tab}");
        game.Wait(0.5f);
        Assert.False(game.Exists("PromotionScreen"));
        Assert.True(game.Exists(control));
        // Returning to the roster and leaving again proves that no leftover screen swallows the
        // taps.
        game.Click("CampPanel/Tabs/Survivors");
        game.Click("Roster/Survivor");
        game.Click("CampPanel/Home");
    }

    [Fact]
    public void TheOlderStripHasItsOwnPrice()
    {
        using var game = TestGame.Loaded("new");
        (World.Instance.exp, Aella.playerLevel) = (2400, 24);
        var strip = new PanelPlayer_Item_LevelUp().Wide(1000);
        strip.SetPlayerInfo();
        game.Show(strip);
        game.DoubleClick("SurvivorLevel/LevelUp");
        // This strip takes 2,400 - 37 = 2,363 experience for level 25, where the roster's panel
        // takes 240. The rest cannot pay for the second click.
        Assert.Equal((25, 37, "250"), (Aella.playerLevel, World.Instance.exp, game.Text("SurvivorLevel/Price")));
        Assert.Empty(Inspector.Flaws());
    }
}
