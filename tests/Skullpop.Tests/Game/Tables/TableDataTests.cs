/*
 * Checks the loaded sheets against each other: ids, keys and ranges that other code relies on
 * without looking. Survivors, enemies and maps must point only at rows that exist. Spawn and loot
 * pools are then checked for every map in both its normal and its hell form, through the ForMap
 * methods that select a pool's rows. A failure here usually means that an edited sheet has lost a
 * row, a key or part of a range.
 */
namespace Skullpop.Tests;

/// <summary>What the game takes for granted about the sheets, so that an edit of the balance cannot break it unnoticed.</summary>
public sealed class TableDataTests
{
    /// <summary>
    /// Every map appears twice, once for each difficulty, so the pool tests below cover both
    /// sheets.
    /// </summary>
    static IEnumerable<(int Id, bool Hell)> Pools => map.Instance.Rows.SelectMany(row => new[] { (row._id, false), (row._id, true) });

    [Fact]
    public void SurvivorReferencesResolve()
    {
        var kinds = character.Instance.Rows;
        // An id must equal its row's position, because rows are also fetched as Rows[id].
        Assert.Equal(Enumerable.Range(0, kinds.Count), kinds.Select(kind => kind._id));
        Assert.Equal(kinds.Select(kind => kind._id), char_skill.Instance.Rows.Select(skill => skill._char_id).Distinct().Order());
        Assert.All(char_skill.Instance.Rows, skill => Assert.NotNull(SkillPercentages.Of(skill._skill_id)));
        Assert.All(kinds, kind =>
        {
            Assert.Equal(kind._weapon_id, weapon.Instance[$"Weapon_{kind._weapon_id}"]._id);
            Assert.Equal(kind._weapon_id, weapon.Instance[$"Weapon_{kind._weapon_id}_Upgrade"]._id);

            var recipes = promote_recipe.Instance.Rows.Where(row => row._char_tier == kind._tier && row._weapon_type == kind._weapon_type);
            // Compares the whole sequence, so each pairing of tier and weapon type needs exactly
            // four recipes in grade order. The refunds below need a fifth grade, since a survivor
            // at the top can be exiled too.
            Assert.Equal([0, 1, 2, 3], recipes.Select(row => row._promote_grade));
            Assert.All([0, 1, 2, 3, 4], grade => Assert.NotNull(delete_reward_table.Instance.GetRow($"Player_{kind._tier}_{grade}")));
        });

        var books = playerbook_table.Instance.Rows;
        var places = books.SelectMany(book => new[] { book._player_id_0, book._player_id_1, book._player_id_2, book._player_id_3 });
        Assert.Equal(Enumerable.Range(0, books.Count), books.Select(book => book._book_id));
        // Duplicates are not removed, so a kind with _get_type 0 must stand in exactly one place
        // of one set, and no other kind may appear.
        Assert.Equal(kinds.Where(kind => kind._get_type == 0).Select(kind => kind._id), places.Order());
    }

    [Fact]
    public void EnemyReferencesResolve() => Assert.All(enermy.Instance.Rows, enemy =>
    {
        Assert.Same(enemy, enermy.Instance[$"Enermy_{enemy._id}"]);
        // The first attack is required; the second, the third and the defence may say "null" for
        // none.
        Assert.Contains(enemy._attack_type_01, enermy_attack.Instance.rowNames);
        Assert.Contains(enemy._attack_type_02, enermy_attack.Instance.rowNames.Append("null"));
        Assert.Contains(enemy._attack_type_03, enermy_attack.Instance.rowNames.Append("null"));
        Assert.Contains(enemy._defence_type, enermy_defence.Instance.rowNames.Append("null"));
    });

    [Fact]
    public void MapReferencesResolve()
    {
        var ids = map.Instance.Rows.Select(row => row._id).ToList();

        Assert.Equal(ids, map_help_reward.Instance.Rows.Select(row => row._id));
        Assert.All(dispatch_map_table.Instance.Rows, row => Assert.Contains(row._reward_map_id, ids));
        // Joining the rows of all maps must give back the entire sheet in its order, so no row may
        // name an unknown map or stand outside its map's block.
        Assert.Equal(sticky_reward.Instance.Rows, ids.SelectMany(id => ExtraLootRow.ForMap(id, hell: false)));
        Assert.Equal(sticky_reward_hell.Instance.Rows, ids.SelectMany(id => ExtraLootRow.ForMap(id, hell: true)));
        // A map id without rows gives an empty pool, not an error.
        Assert.Empty(SpawnRow.ForMap(105, hell: false));
        Assert.Empty(LootRow.ForMap(-1, hell: true));
    }

    [Fact]
    public void EverySpawnTableHoldsEveryEnemyButTheSummonedFlies()
    {
        var enemies = enermy.Instance.Rows.Select(row => row._id).Except([1991, 1992, 1993]).Order();
        Assert.All(Pools, pool =>
        {
            var rows = SpawnRow.ForMap(pool.Id, pool.Hell);
            Assert.Equal(enemies, rows.Select(row => row._enermy_id).Order());
            // Both ends of the range count, so a rate of 70 needs a maximum 69 above its minimum.
            Assert.All(rows, row => Assert.Equal((pool.Id, row._rate), (row._map_id, row._rate_max - row._rate_min + 1)));
        });
    }

    /// <summary>
    /// The pair at 949 and 950 pins a threshold: one level adds 11860 - 11790 = 70 to the weight.
    /// </summary>
    [Theory]
    [InlineData(101, false, 0, 0)]
    [InlineData(101, false, 1, 6300)]
    [InlineData(101, true, 1, 6100)]
    [InlineData(201, false, 949, 11790)]
    [InlineData(201, false, 950, 11860)]
    [InlineData(306, true, 100_000, 11860)]
    public void ASpawnPoolGrowsWithTheLevelAndIsTheSameOnEveryLoad(int mapId, bool hell, int level, int weight)
    {
        int Load() => SpawnRow.ForMap(mapId, hell).Where(row => row.Admits(level)).Sum(row => row._rate);

        // Loading twice guards against a load that changes shared rows, which would make the
        // second sum differ.
        Assert.Equal((weight, weight), (Load(), Load()));
    }

    [Fact]
    public void EveryLootRollHitsExactlyOneItem() => Assert.All(Pools, pool =>
    {
        var covered = 0;
        foreach (var row in LootRow.ForMap(pool.Id, pool.Hell))
        {
            // Each range must start right after the last one ended, and the final one must end at
            // 10,000. A gap would leave a roll without an item, an overlap would give it two.
            Assert.Equal(covered + 1, row._rate_min);
            Assert.InRange(row._count_min, 1, row._count_max);
            covered = row._rate_max;
        }
        Assert.Equal(10_000, covered);
    });
}
