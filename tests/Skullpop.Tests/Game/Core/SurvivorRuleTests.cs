/*
 * Checks the rules for survivors: costs and damage, daily use, promotion, choice of leader,
 * recruiting, ids, skills and the book badge. Each test gets a fresh installation without screens,
 * fills the world's survivor list, often through AddKinds, and calls the rule directly. The game
 * field must be initialised before the world field, because starting the game is what sets up the
 * singletons the tests read.
 */
namespace Skullpop.Tests;

public sealed class SurvivorRuleTests : IDisposable
{
    readonly SavedGame game = new();
    readonly World world = World.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void LevelCostsDamageAndDailyUse()
    {
        var player = new PlayerInfo { weaponDamage = 1.5f, playerLevel = 30, playerWeaponLevel = 10, playerGrade = 1, playerTier = 5 };
        world.AddPlayer(player);

        // The expected values fit 10 per level, raised by 10% for every full 25 levels and cut to
        // a whole number: level 25 gives 250 × 1.1 = 275, and level 100 gives 1000 × 1.1^4 =
        // 1464.1, so 1464.
        Assert.Equal([10, 240, 275, 1464], new[] { 1, 24, 25, 100 }.Select(player.GetNeedLevepUpExp));
        Assert.Equal([10, 250, 1010], new[] { 1, 25, 100 }.Select(player.GetNeedWeaponLevepUpExp));
        Assert.Equal(1838.25f, player.GetPlayerDamage(), 0.01f);
        Assert.Equal(601, player.GetPlayerMaxLevel());
        // The results fit 10% less per grade, rounded down: 5, 4.5, 4, 3.5 and 3 become 5, 4, 4, 3
        // and 3.
        var byGrade = Enumerable.Range(0, 5).Select(grade => new PlayerInfo { wasteFood = 5, playerGrade = grade });
        Assert.Equal([5, 4, 4, 3, 3], byGrade.Select(eater => eater.GetWasteFood()));
    }

    [Fact]
    public void DailyUseIsDrawnWithItsValueAsWeight()
    {
        var player = new PlayerInfo();
        var draws = Enumerable.Range(0, 12000).CountBy(_ => player.GetWasteRangeValue(3, 5)).ToList();

        Assert.Equal(3, draws.Count);
        // The weights 3, 4 and 5 add up to 12, so 12000 draws should give about 3000, 4000 and
        // 5000, a thousand times the value. The margin of 200 is more than three standard
        // deviations.
        Assert.All(draws, draw => Assert.InRange(draw.Value - draw.Key * 1000, -200, 200));
        Assert.Equal(0, player.GetWasteRangeValue(5, 4));
    }

    [Fact]
    public void OnlyTheFirstPromotionRollsAgainAndNeverForTheWorse()
    {
        foreach (var kind in character.Instance.Rows)
        {
            var player = PlayerInfo.Roll(kind._id, kind._tier, 0);
            // SetPlayerUpgrade changes the survivor in place, so copies are needed to compare the
            // states before and after.
            var rookie = player.Copy();
            player.SetPlayerUpgrade();
            var veteran = player.Copy();
            // With these four calls there are five promotions, yet the grade must stop at 4 and
            // the range and reload stay as the first one left them.
            for (var i = 0; i < 4; i++)
                player.SetPlayerUpgrade();

            Assert.True(veteran.attackRange >= rookie.attackRange && veteran.reload <= rookie.reload);
            Assert.True(veteran.magazine >= rookie.magazine);
            Assert.Equal(rookie.weaponDamage, veteran.weaponDamage);
            Assert.True(kind._weapon_type != 1 || veteran.moaClick == rookie.moaClick);
            Assert.Equal((4, veteran.attackRange, veteran.reload), (player.playerGrade, player.attackRange, player.reload));
        }
    }

    /// <summary>
    /// Kinds 0, 1 and 2 start at the indexes of the same number. When the leader is removed, the
    /// survivor now first in the list takes over; otherwise the leader stays, even if its index
    /// moves, as in the last case, where kind 2 slides from index 2 to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 1, 0)]
    [InlineData(1, 2, 1)]
    [InlineData(2, 0, 2)]
    public void RemovingASurvivorKeepsASensibleLeader(int leader, int removed, int expectedKind)
    {
        AddKinds(0, 1, 2);
        world.SetPlayerInfo(leader);

        world.RemovePlayerInfo(removed);

        Assert.Equal([0, 1], world.listPlayer.Select(player => player.index));
        Assert.Equal((expectedKind, expectedKind), (world.currentPlayerInfo.playerID, world.GetCurrentPlayerID()));
    }

    [Fact]
    public void AWoundedLeaderGivesWayOnlyToSomeoneAvailable()
    {
        AddKinds(0, 1, 2);
        world.SetPlayerInfo(0);
        // Two are wounded and one is away, so nobody can take over and the wounded leader has to
        // stay.
        world.listPlayer[0].stateSerum = world.listPlayer[1].stateDispatch = world.listPlayer[2].stateSerum = 1;
        world.CheckIndexPlayer();
        Assert.Equal(0, world.indexPlayer);

        world.listPlayer[2].stateSerum = 0;
        world.CheckIndexPlayer();
        Assert.Equal(2, world.indexPlayer);
    }

    [Fact]
    public void ARecruitKeepsTheCandidatesRolls()
    {
        world.AddNewSearchPlayer(5, 3, 0, stateBulletMode: 1);
        var candidate = world.listSearchPlayer[0];

        world.AddPlayer(candidate);

        var recruit = world.listPlayer[0];
        // The candidate still has the id -1 while the recruit has a real one, so the recruit must
        // be a separate object that took over the rolled values.
        Assert.Equal((candidate.weaponDamage, 3, -1), (recruit.weaponDamage, recruit.playerTier, candidate.uniqueID));
        Assert.True(recruit.uniqueID >= 0);
    }

    /// <summary>
    /// The first time is some hours after the seconds since 1970 outgrow a signed 32-bit integer.
    /// All 150 survivors are added without a frame in between, so an id made from the time alone
    /// would repeat.
    /// </summary>
    [Theory]
    [InlineData("2038-01-19T11:14:00Z")]
    [InlineData("2200-01-01T00:00:00Z")]
    public void IdsMadeInOneFrameDifferAndStayNonNegativePast2038(string now)
    {
        game.Clock.SetUtcNow(DateTimeOffset.Parse(now));
        AddKinds(new int[150]);
        Assert.Equal(150, world.listPlayer.Select(player => player.uniqueID).Where(id => id >= 0).Distinct().Count());
    }

    [Fact]
    public void OwnSkillsCountForTheLeaderAndGroupSkillsForEveryone()
    {
        AddKinds(0, 0, 0);
        foreach (var player in world.listPlayer)
        {
            player.listSkills =
            [
                new() { skillID = 1104, value_01 = 1 + player.index },
                new() { skillID = 9903, targetType = PlayerSkillInfo.TargetGroup, value_01 = 1 },
                new() { skillID = 1201, unlockLevel = 100 },
            ];
        }
        world.listPlayer[0].listSkills.Add(new() { skillID = 1301, value_01 = 9 });

        world.SetPlayerInfo(1);

        // Survivor 1 leads, so 1104 counts its own 2 alone, while 9903 adds 1 from each of the
        // three. 1301 belongs to a survivor who does not lead and stays listed at 0; 1201 is still
        // locked and must have no entry at all.
        var expected = new Dictionary<string, float> { ["1104"] = 2, ["9903"] = 3, ["1301"] = 0 };
        Assert.Equal(expected, MgrSkill.Instance.skillDatas.ToDictionary(skill => skill.Key, skill => skill.Value.value_01));
    }

    [Fact]
    public void TheBookBadgeLightsForACompleteSetAndAgainAfterItsCooldown()
    {
        var data = MgrData.Instance;
        var book = playerbook_table.Instance.Rows[0];
        Assert.False(data.Check_BookListReward());

        AddKinds(book._player_id_0, book._player_id_1, book._player_id_2, book._player_id_3);
        Assert.True(data.Check_BookListReward());

        data.listBookSubRewardInfo[0] = RewardState.Claimed;
        StoredInstant.Set(MgrData.BookCooldownKey(0), Clock.Now.AddMinutes(1));
        Assert.False(data.Check_BookListReward());
        // The clock now stands exactly at the end of the cooldown, which already counts as over.
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(data.Check_BookListReward());
    }

    void AddKinds(params int[] kinds)
    {
        foreach (var kind in kinds)
            world.AddNewPlayer(kind, 1, 0);
    }
}
