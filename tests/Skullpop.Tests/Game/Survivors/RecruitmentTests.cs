/*
 * Drives the recruitment screen through a simulated game: it clicks nodes by path, lets time pass,
 * then checks both World and the labels shown. Most tests start from a SurvivorGames lobby with
 * chosen stocks, open Recruit, and use the Roll helper to get a board of six offers. Purchases
 * then have to show up in the roster, the stock figures and the remaining offers. The tier odds
 * are checked without the screen, by drawing from RecruitOffers directly.
 */
namespace Skullpop.Tests;

public class RecruitmentTests
{
    /// <summary>
    /// Reading this takes a snapshot, because the spread copies the values into a new collection,
    /// so a board noted before a restart can be compared with the one loaded after it. Damage is
    /// rounded to three decimals so that a tiny float difference does not count.
    /// </summary>
    static IEnumerable<(int, float, int)> Offers =>
        [.. World.Instance.listSearchPlayer.Select(offer => (offer.playerID, MathF.Round(offer.weaponDamage, 3), offer.stateBulletMode))];

    // Kind 84 carries a shotgun but draws from a sniper's row: its sheet goes by its own weapon, and the book by the row's.
    [Theory]
    [InlineData(84, true, "산탄범위", "[0.000-0.000]")]
    [InlineData(84, false, "반동", "0.005-0.015")]
    public void TheSpreadOrRecoilLineGoesByTheSurvivorsWeaponAndTheBooksByTheRows(int kind, bool owned, string term, string range)
    {
        using var game = SurvivorGames.NewLobby(_ => { });
        var sheet = Scenes.Add(new SurvivorSheet(() => { }));
        if (owned)
        {
            World.Instance.AddNewPlayer(kind, 5, Constants.INDEX_ROOKIE);
            sheet.ShowSurvivor(World.Instance.listPlayer[^1]);
        }
        else
        {
            sheet.ShowKind(kind);
        }
        game.Step();
        var line = sheet.Node.Subtree(shownOnly: true).First(node => node.Name == "Scatter");
        var labels = Inspector.VisibleLabels(line).ToList();
        Assert.Equal(Phrase.Term(term).ToString(), labels[0].Text);
        Assert.Contains(range, labels[1].Text);
    }

    [Fact]
    public void OffersAreRolledBoughtAndKept()
    {
        // 150 bullets cover the whole test: the first roll leaves them at 150, the second takes
        // 100, and the third is refused with a popup because only 50 are left.
        using var game = SurvivorGames.NewLobby(world => (world.countCap, world.countBullet) = (600, 150));
        var world = World.Instance;
        game.Click("Recruit");
        game.WaitFor("EmptyBoard");
        Roll(game);
        Assert.Equal((150, 5, "3000"), (world.countBullet, world.listSearchPlayer[5].playerTier, game.Text("Offer[5]/Price")));

        // The price must be read before buying, since the bought offer leaves the board and the
        // others move up: the 3000 offer goes from Offer[5] to Offer[4].
        var (first, price) = (world.listSearchPlayer[0], game.Find("Offers/Slot").Require<PanelSearchSlot>().cost);
        game.Click("Offer[0]");
        game.Click("Sheet/Buy");
        // The second click of the pair must not buy again; the roster grows from 1 to 2 and the
        // price is taken once.
        game.DoubleClick("Question/Confirm");
        game.Wait(0.5f);
        Assert.Equal((2, $"{600 - price}"), (world.listPlayer.Count, game.Text("PanelSearch/Caps")));
        Assert.Equal((first.playerID, first.reload, first.magazine),
            world.listPlayer.Select(p => (p.playerID, p.reload, p.magazine)).Last());
        Assert.Equal((5, "3000"), (NodePath.Find("Offer").Count, game.Text("Offer[4]/Price")));

        game.WaitFor(() => !game.Exists("Welcome"));
        Roll(game);
        var offers = Offers;
        game.Click("Roll");
        Assert.True(game.Exists("Popup_move_bullet"));
        Assert.Equal(50, world.countBullet);

        game.Restart(quit: false);
        game.OpenLobby().Click("Recruit");
        game.WaitFor("Offer[5]");
        Assert.Equal(offers, Offers);
    }

    [Fact]
    public void ARollCutShortLeavesAWorkingBoard()
    {
        using var game = SurvivorGames.NewLobby();
        game.Click("Recruit");
        game.WaitFor("Roll");
        // Going back in the middle of the search must not lose the roll: the reopened board holds
        // six offers and is no longer searching.
        game.Click("Roll");
        game.Back();
        game.Click("Recruit");
        game.WaitFor("Offer[5]");
        Assert.False(game.Exists("Searching"));
        game.Click("PanelSearch/Back");
        game.WaitFor("MenuBottom");
        game.Click("MenuBottom/Survivors");
    }

    [Fact]
    public void ASlotBoughtOnTheBoardReachesTheGrid()
    {
        using var game = SurvivorGames.SurvivorTab(world =>
        {
            (world.totalCountPlayerSlot, world.countCap, world.countBullet) = (7, 3, 3075);
            // Filling the roster is what makes Sheet/Buy raise no question at first; the purchase
            // goes through only after AddSlot has made room.
            while (!SurvivorSlots.AreFull)
                world.Enlist();
        });
        game.Click("CampPanel/Home");
        game.Click("Recruit");
        game.WaitFor("Roll");
        Roll(game);
        game.Click("Offer[5]");
        game.Click("Sheet/Buy");
        Assert.False(game.Exists("Question"));
        game.Click("AddSlot");
        game.Click("MoreSlot/Buy");
        // The first roll is free here too, so 3,075 less 3,000 puts the slot's price at 75
        // bullets.
        Assert.Equal("3,000", game.Text("PanelSearch/Bullets"));
        game.Click("Sheet/Buy");
        game.Click("Question/Confirm");
        game.Back();

        game.Click("MenuBottom/Survivors");
        game.Click("Roster/Survivor[7]");
        game.Click("Detail/More");
        Assert.False(game.Exists("Sheet/Buy"));
        Assert.Equal(20, game.Find("Roster/Lock").GetInParents<CampMgr_Survivor_Slot>()?.priceSlot);
    }

    [Fact]
    public void TiersComeAtTheirOdds()
    {
        using var game = TestGame.Loaded("new");
        const int Draws = 50_000;
        var counts = Enumerable.Range(0, Draws).CountBy(_ => RecruitOffers.DrawCapTier()).ToDictionary();
        // Each count may stray 15 percent from its expectation. For tier 5 that is 0.01 * 50,000 =
        // 500, so 425 to 575 passes.
        foreach (var (tier, odds) in new[] { (1, 0.7), (2, 0.2), (3, 0.06), (4, 0.03), (5, 0.01) })
            Assert.InRange(counts[tier], 0.85 * odds * Draws, 1.15 * odds * Draws);
    }

    static void Roll(TestGame game)
    {
        // The button has to be gone still after 2.5 seconds and back by 2.9, so a change to the
        // length of the search fails here.
        game.Click("Roll");
        game.Wait(2.5f);
        Assert.False(game.Exists("Roll"));
        game.Wait(0.4f);
        Assert.True(game.Exists("Roll"));
    }
}
