/*
 * Plays the survivor list and the detail panel through their buttons: levelling, leading, healing,
 * buying slots and exile. Each test prepares the world before the lobby opens, then compares the
 * records in World with what the screen shows. Rows follow the order of listPlayer, so Entry[0] is
 * the survivor a new lobby already has and those enlisted come after.
 */
namespace Skullpop.Tests;

public class SurvivorListTests
{
    const string Detail = "Panel_player_detail";

    [Fact]
    public void RowsLevelLeadAndHeal()
    {
        using var game = Open(world =>
        {
            // Entry 1 is away on dispatch and entry 2 is wounded, with no serum in stock to heal
            // it.
            world.Enlist().stateDispatch = 1;
            world.Enlist().stateSerum = 1;
            (world.exp, world.countSerum) = (15, 0);
        });
        var world = World.Instance;
        game.Click("Entry[0]/SurvivorLevel/LevelUp");
        game.Click("Entry[0]/SurvivorLevel/LevelUp");
        // The two clicks spend 11 of the 15 in all; the 4 left do not pay for another level.
        Assert.Equal((2, "4"), (world.listPlayer[0].playerLevel, game.Text("SurvivorList/Stocks/Exp")));

        game.Click("Entry[1]/MakeLeader");
        Assert.Equal((1, false), (world.indexPlayer, game.Exists("Entry[0]/LeaderMark")));

        game.Click("Entry[2]/Heal");
        // Without serum the click changes nothing, and a wounded survivor is not offered as
        // leader. With 2 in stock, healing takes one and brings the button back.
        Assert.False(game.Exists("Entry[2]/MakeLeader"));
        world.countSerum = 2;
        game.Click("Entry[2]/Heal");
        Assert.Equal((1, false, true), (world.countSerum, world.listPlayer[2].IsWounded, game.Exists("Entry[2]/MakeLeader")));

        game.Click("SurvivorList/Back");
        Assert.True(game.Exists("MenuBottom"));
    }

    /// <summary>
    /// Each row that sells holds exactly the price, so the bullets end at 0. With 99 at a price of
    /// 100 nothing changes, and at 100 slots the button is gone, which the null stands for.
    /// </summary>
    [Theory]
    [InlineData(5, 100, 6, "200")]
    [InlineData(5, 99, 5, "100")]
    [InlineData(11, 1500, 12, "1,500")]
    [InlineData(14, 2500, 15, "3,000")]
    [InlineData(99, 3000, 100, null)]
    [InlineData(0, 3000, 1, "3,000")]
    public void SlotsAreSoldForBulletsUpToTheLimit(int slots, int bullets, int slotsAfter, string? nextPrice)
    {
        using var game = Open(world => (world.totalCountPlayerSlot, world.countBullet) = (slots, bullets));
        game.Click("BuySlot");
        Assert.Equal((slotsAfter, slotsAfter > slots ? 0 : bullets), (World.Instance.totalCountPlayerSlot, World.Instance.countBullet));
        Assert.Equal(nextPrice, game.Exists("BuySlot") ? game.Text("BuySlot") : null);
    }

    [Fact]
    public void TheDetailHealsForNothingAndLevelsOnePastTheCap()
    {
        using var game = Open(world =>
        {
            // No serum is in stock, so the healing has to be free, and 2363 is just what the step
            // up from level 24 takes.
            var survivor = world.Enlist();
            (survivor.stateSerum, survivor.playerLevel, world.countSerum, world.exp, world.countParts) = (1, 24, 0, 2363, 10);
        });
        var (world, survivor) = (World.Instance, World.Instance.listPlayer[1]);
        game.OpenDetail(1);
        game.Click($"{Detail}/HealForFree");
        game.Click($"{Detail}/MakeLeader");
        Assert.Equal((false, 1), (survivor.IsWounded, world.indexPlayer));

        game.Click($"{Detail}/SurvivorLevel/LevelUp");
        game.DoubleClick($"{Detail}/WeaponLevel/LevelUp");
        Assert.Equal((0, "250", 2), (world.exp, game.Text($"{Detail}/SurvivorLevel/Price"), survivor.playerWeaponLevel));

        (survivor.playerLevel, world.exp) = (survivor.GetPlayerMaxLevel(), 1_000_000);
        // With experience to spare, the first click goes one level past the cap and the second
        // must do nothing.
        game.DoubleClick($"{Detail}/SurvivorLevel/LevelUp");
        Assert.Equal(survivor.GetPlayerMaxLevel() + 1, survivor.playerLevel);

        game.Click($"{Detail}/Back");
        game.Wait(0.5f);
        Assert.Equal((false, true), (game.Exists(Detail), game.Exists("SurvivorTab")));
    }

    [Fact]
    public void AnExileClosesTheDetailAndRebindsTheRows()
    {
        using var game = Open(world => world.Enlist(tier: 2).stateDispatch = 1);
        // Held by reference, since its row changes from 1 to 0 when the other survivor is exiled.
        var staying = World.Instance.listPlayer[1];
        AskToExile(game, 1);
        Assert.True(game.Shows(Term("파견중인 생존자는 추방할 수 없습니다.")));
        game.Back();

        AskToExile(game, 0);
        game.Click("Pouup_player_exile/Confirm");
        // A frame lets the panel close and the rows show the shortened list before they are read.
        game.Step();
        Assert.Equal((false, false, staying.Character._name),
            (game.Exists(Detail), game.Exists("Entry[1]/Name"), game.Text("Entry[0]/Name")));
        Assert.Equal(("1", $"{World.Instance.totalCountPlayerSlot}"), (game.Text("HeadCount/Count"), game.Text("HeadCount/Total")));

        // The one left is now refused as the leader, so the list cannot be emptied this way.
        AskToExile(game, 0);
        Assert.True(game.Shows(Term("대표 생존자는 추방할 수 없습니다.")));
        Assert.Same(staying, Assert.Single(World.Instance.listPlayer));
    }

    static TestGame Open(Action<World> prepare) => SurvivorGames.NewLobby(prepare).OpenSurvivorList();

    /// <summary>
    /// Asks for the exile of a row's survivor and waits for the answer to come up, either a refusal
    /// or the popup whose Confirm the caller has to click.
    /// </summary>
    static void AskToExile(TestGame game, int row)
    {
        game.OpenDetail(row);
        game.Click($"{Detail}/Exile");
        game.Wait(0.5f);
    }
}
