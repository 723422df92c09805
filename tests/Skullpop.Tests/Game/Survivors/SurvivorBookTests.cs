/*
 * Checks the rewards of the survivor book, which come in two sorts: one for a complete set,
 * claimable again after a cooldown, and one for every ten kinds, paid once. OpenBook enlists the
 * four kinds of one set, applies the test's own changes and opens the book. The state of a set's
 * reward lives in MgrData and the end of its cooldown in Prefs, so tests can plant both before the
 * book is seen.
 */
namespace Skullpop.Tests;

public class SurvivorBookTests
{
    const int SetId = 1;

    /// <summary>
    /// Read by position, which works because book ids run from 0 in row order; TableDataTests holds
    /// the sheet to that.
    /// </summary>
    static playerbook_tableRow Set => playerbook_table.Instance.Rows[SetId];

    [Fact]
    public void ACompleteSetPaysAgainAfterItsCooldown()
    {
        using var game = OpenBook();
        var parts = Items.Parts.Count;
        game.DoubleClick("Set[0]/Claim");
        // Eleven seconds take the six hours down to 5h 59m. The double click before must pay only
        // once.
        game.Wait(11);
        Assert.Equal((parts + Set._reward_num, "5h 59m"), (Items.Parts.Count, game.Text("Set[0]/Wait")));
        Assert.Equal(("4", "4"), (game.Text("Set[0]/Count"), game.Text("Set[0]/Total")));

        game.Restart(quit: false);
        game.OpenLobby().Click("MenuBottom/Book");
        Assert.Equal(parts + Set._reward_num, Items.Parts.Count);
        Assert.False(game.Exists("Set/Claim"));
        game.Clock.Advance(TimeSpan.FromMinutes(Set._cooltime));
        // The claim does not return the moment the time is up but at a check, which has to come
        // within 11 seconds.
        game.WaitFor("Set/Claim", timeOut: 11);
        Assert.Equal(RewardState.Ready, MgrData.Instance.listBookSubRewardInfo[SetId]);
    }

    /// <summary>
    /// Neither value can be read as an end, so the set must not stay claimed for good.
    /// </summary>
    [Theory]
    [InlineData(StoredInstant.Unset)]
    [InlineData("no date")]
    public void ASetWithoutAKnownEndIsFreedAtTheFirstCheck(string stored)
    {
        using var game = OpenBook(_ =>
        {
            MgrData.Instance.listBookSubRewardInfo[SetId] = RewardState.Claimed;
            Prefs.SetString(MgrData.BookCooldownKey(SetId), stored);
        });
        Assert.False(game.Exists("Set/Claim"));
        game.WaitFor("Set/Claim", timeOut: 11);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(100 * 365 * 24 * 60)]
    [InlineData(null)]
    public void ACooldownStoredToEndLaterThanItsOwnLengthEndsWithinItsLength(int? minutesTooLong)
    {
        using var game = OpenBook(_ =>
        {
            MgrData.Instance.listBookSubRewardInfo[SetId] = RewardState.Claimed;
            // An end one minute too late would read 6h 1m, yet the label must say 6h 0m: the wait
            // is cut to the set's own length. Null stands for the latest date there is, where
            // further adding would overflow.
            StoredInstant.Set(MgrData.BookCooldownKey(SetId),
                minutesTooLong is { } minutes ? Clock.Now.AddMinutes(Set._cooltime + minutes) : DateTime.MaxValue);
        });
        Assert.Equal("6h 0m", game.Text("Set[0]/Wait"));
        game.Clock.Advance(TimeSpan.FromMinutes(Set._cooltime));
        game.WaitFor("Set/Claim", timeOut: 11);
    }

    [Fact]
    public void EveryTenKindsPayOnce()
    {
        using var game = OpenBook(world =>
        {
            // 24 kinds contain two full tens, so two claims pay 100 bullets each and no third is
            // offered. The rate is 24 / 80 = 30.0 percent.
            for (var kind = 60; world.GetPlayerCount_BookList() < 24; kind++)
                world.AddNewPlayer(kind, 1, 0);
        });
        var bullets = World.Instance.countBullet;
        game.Click("Milestones/Claim");
        game.Click("Milestones/Claim");
        Assert.False(game.Exists("Milestones/Claim"));
        // The count, the book's size and the rate are figures of their own; the signs between them are labels.
        Assert.Equal((bullets + 200, "24", "80", "30.0"),
            (World.Instance.countBullet, game.Text("Milestones/Count"), game.Text("Milestones/Total"), game.Text("Milestones/Rate")));
        game.Restart(quit: false);
        Assert.Equal(bullets + 200, World.Instance.countBullet);
    }

    static TestGame OpenBook(Action<World>? prepare = null)
    {
        var game = SurvivorGames.NewLobby(world =>
        {
            foreach (var kind in new[] { Set._player_id_0, Set._player_id_1, Set._player_id_2, Set._player_id_3 })
                world.AddNewPlayer(kind, 1, 0);
            // Runs after the set's kinds are enlisted and before the lobby opens, so a test's
            // count includes them and its planted states are in place for the first display.
            prepare?.Invoke(world);
        });
        game.Click("MenuBottom/Book");
        game.Wait(0.5f);
        return game;
    }
}
