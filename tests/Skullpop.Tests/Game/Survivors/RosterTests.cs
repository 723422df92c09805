/*
 * Covers the survivor tab: buying slots, healing, choosing a leader and exiling. Each screen test
 * prepares World before the lobby opens, acts through clicks, and compares the labels with World's
 * fields. Roster positions matter throughout, since World.indexPlayer points into listPlayer and
 * an exile shifts the survivors behind the one who left. The last test needs no screen and checks
 * the wording of skills.
 */
namespace Skullpop.Tests;

public class RosterTests
{
    /// <summary>
    /// The first three cases fall short in one store or both and get a message of their own; only
    /// with both at 5 does the price count, and 4 caps are too few.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 5, "Error_AddSlot_01")]
    [InlineData(4, 5, 5, "Error_AddSlot_02")]
    [InlineData(5, 4, 5, "Error_AddSlot_03")]
    [InlineData(5, 5, 4, "병뚜껑이 부족합니다.")]
    public void ASlotNeedsBothStoresAndItsPrice(int food, int water, int caps, string refusal)
    {
        using var game = SurvivorGames.SurvivorTab(world =>
            (world.levelFoodInven, world.levelWaterInven, world.countCap) = (food, water, caps));
        game.Click("Roster/Lock");
        game.Wait(0.3f);
        Assert.True(game.Shows(Term(refusal)));
        Assert.False(game.Exists("PopupAddSlot"));
    }

    [Fact]
    public void SlotsAreSoldOneByOneUpToTheHundredth()
    {
        // From 97 slots, three purchases at 50 caps each use up the 150 and reach 100, where the
        // lock disappears. One survivor leaves 99 slots empty.
        using var game = SurvivorGames.SurvivorTab(world =>
            (world.levelFoodInven, world.levelWaterInven, world.countCap, world.totalCountPlayerSlot) = (99, 99, 150, 97));
        for (var i = 0; i < 3; i++)
        {
            game.Click("Roster/Lock");
            game.Click("PopupAddSlot/Buy");
        }
        Assert.Equal((100, "0"), (World.Instance.totalCountPlayerSlot, game.Text("CampPanel/Caps")));
        Assert.Equal(99, NodePath.Find("Roster/Empty").Count);
        Assert.False(game.Exists("Roster/Lock"));
    }

    [Fact]
    public void ASurvivorIsHealedMadeLeaderAndExiled()
    {
        using var game = SurvivorGames.SurvivorTab(world =>
        {
            // These levels set the refund: 60 experience and 10 parts, the same sums that buy
            // survivor level 4 and weapon level 2 in SurvivorGrowthTests.
            var second = world.Enlist(tier: 2);
            (second.playerLevel, second.playerWeaponLevel, second.stateSerum) = (4, 2, 1);
        });
        var world = World.Instance;
        var defence = game.Text("Upkeep/Defence");
        game.Click("Roster/Survivor[1]");
        game.Click("Detail/Heal");
        Assert.Equal(("29", 1), (game.Text("CampPanel/Serum"), world.groupInfo.totalCount_UseSerum));
        Assert.NotEqual(defence, game.Text("Upkeep/Defence"));
        game.Click("MakeLeader");
        Assert.Same(world.listPlayer[1], world.currentPlayerInfo);

        game.Click("Detail/Exile");
        game.Wait(0.3f);
        Assert.Equal("+60 +10 +0 +0 +3", game.Text("Refund"));
        game.Click("Confirm");
        // The leader could be exiled a moment ago because another survivor was there to take over;
        // the last one left is refused.
        game.Click("Detail/Exile");
        game.Wait(0.3f);
        Assert.True(game.Shows(Term("대표 생존자는 추방할 수 없습니다.")));

        game.Restart(quit: false);
        // The restart brings a new World, so the old reference must be replaced before anything is
        // checked.
        world = World.Instance;
        Assert.Equal((1, 0, 60, 8), (world.listPlayer.Count, world.indexPlayer, world.exp, Items.BronzeBadge.Count));
    }

    [Fact]
    public void WithoutSerumAnAdHeals()
    {
        using var game = SurvivorGames.SurvivorTab(world =>
            (world.countSerum, world.listPlayer[0].stateSerum, world.levelDefenceWall, world.levelFence) = (0, 1, 0, 0));
        var world = World.Instance;
        Assert.Equal("0.00%", game.Text("Upkeep/Defence"));
        game.Click("HealByAd");
        game.WaitFor("Detail/Promotion");
        // Healing by ad clears the infection without touching the serum stock or the count of
        // serums used.
        Assert.Equal((0, 0, 0), (world.listPlayer[0].stateSerum, world.countSerum, world.groupInfo.totalCount_UseSerum));
    }

    [Fact]
    public void AnExiledLeaderIsFollowedBySomebodyFitAtHome()
    {
        using var game = SurvivorGames.SurvivorTab(world =>
        {
            // Builds the order infected, away, leader, tier 3. Exiling the leader at index 2 moves
            // the tier 3 survivor from 3 to 2, and the leadership must skip the first two and land
            // there.
            world.listPlayer[0].stateSerum = world.Enlist().stateDispatch = 1;
            world.SetPlayerInfo(world.Enlist().index);
            world.Enlist(tier: 3);
        });
        game.Click("Detail/Exile");
        game.Click("Confirm");
        Assert.Equal((2, 3), (World.Instance.indexPlayer, World.Instance.currentPlayerInfo.playerTier));

        game.Click("Roster/Survivor[1]");
        game.Click("Detail/Away");
        Assert.False(game.Exists("Detail/Exile"));
        Assert.Equal(2, World.Instance.indexPlayer);
    }

    [Fact]
    public void EverySkillOfEveryKindIsPutIntoWords()
    {
        using var game = TestGame.Loaded("new");
        var skills = character.Instance.Rows.SelectMany(kind => PlayerInfo.Roll(kind._id, kind._tier, Constants.INDEX_VETERAN).listSkills);
        // The pattern catches an unfilled placeholder, a raw skill key, and a number left with
        // three or more decimals.
        Assert.All(skills, skill => Assert.DoesNotMatch(@"\{\[|skill_|\d\.\d{3}", new SkillText().Describe(skill).ToString()));
    }
}
