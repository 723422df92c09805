/*
 * Checks the camp's rules: how a day ends, when the group levels up, what buildings cost, how
 * experience adds up, which special maps are drawn and how items keep their stock. The tests set
 * fields of the shared World directly, run one rule and compare what it leaves there. They start
 * from a fresh game with one added survivor who uses 10 food and 10 water a day, and Dispose ends
 * that game afterwards.
 */
namespace Skullpop.Tests;

public sealed class CampRuleTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the game is set up before World.Instance is
    /// read on the next line.
    /// </summary>
    readonly SavedGame game = new();
    readonly World world = World.Instance;

    public CampRuleTests() => world.AddPlayer(new PlayerInfo { wasteFood = 10, wasteWater = 10 });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Water decides first: with 4 of each, water stops at 0 and the camp falls with food left at
    /// -6, while 4 food and 50 water bring food to 0. Ending on exactly 0 is already a fall, and
    /// 490 left over is cut to the store's 100. The last two rows differ only in the day.
    /// </summary>
    [Theory]
    [InlineData(1, 11, 11, 1, 1, false)]
    [InlineData(1, 50, 10, 40, 0, true)]
    [InlineData(1, 4, 50, 0, 40, true)]
    [InlineData(1, 4, 4, -6, 0, true)]
    [InlineData(1, 500, 500, 100, 100, false)]
    [InlineData(5, 50, 50, 40, 40, false)]
    [InlineData(6, 50, 50, 40, 40, true)]
    public void ADayIsSettledOnWaterFoodAndDefence(int day, int food, int water, int foodAfter, int waterAfter, bool falls)
    {
        (world.countDay, world.countFood, world.countWater) = (day, food, water);

        EndDay();

        Assert.Equal((foodAfter, waterAfter, falls), (world.countFood, world.countWater, world.bDefeat));
        Assert.Equal(falls ? 1 : 2, world.groupInfo.totalCount_Day);
    }

    [Fact]
    public void TheGroupStopsAtLevel100()
    {
        var group = world.groupInfo;
        group.level = 99;
        // Has to follow the change of level, because the next line needs the totalCount_Nextlevel
        // that belongs to level 99.
        world.SetSurvialDay();
        group.count_Nextlevel = group.totalCount_Nextlevel - 1;

        EndDay();

        Assert.Equal((100, Constants.NUMBER_INFINITY, true), (group.level, group.totalCount_Nextlevel, world.bLevelUp));
        EndDay();
        Assert.Equal((100, 1), (group.level, group.count_Nextlevel));
    }

    [Theory]
    [InlineData(0, 10, 10, 10, 10)]
    [InlineData(1, 66, 47, 60, 20)]
    [InlineData(2, 155, 94, 135, 40)]
    [InlineData(10, 1988, 720, 1489, 330)]
    public void BuildingPrices(int level, int producer, int store, int wall, int fence)
    {
        foreach (var building in Building.All)
        {
            while (building.Level < level)
                building.Upgrade();
        }
        Assert.Equal([store, store, producer, producer, wall, fence], Building.All.Select(building => building.Price));
        Assert.Equal(level * 100 + 100, world.totalCountFood);
    }

    [Fact]
    public void ExperienceStacksItsBonusesAndCountsTheMapOnlyInASearch()
    {
        world.SetKillEnermy(10);
        world.groupInfo.addRate_Exp = 100;
        MgrSkill.Instance.skillDatas["9903"] = new SkillData(9903, 3, 0, 0);
        MgrTime.Instance.StartExpBuff(3, 20);
        world.mapID = MgrData.Instance.mapIdBoss = 306;

        // Ten kills come to 60 here and the buff makes that 180. The factor 2 and the gas factor
        // come from the map, so both vanish in StageMode.
        Assert.Equal(180 * 2 * (map.Instance.Rows[^1]._gas_waste + 1), world.GetAddExp());
        world.battleType = BattleMode_Type.StageMode;
        Assert.Equal(180, world.GetAddExp());
        game.Clock.Advance(TimeSpan.FromMinutes(20));
        Assert.Equal(60, world.GetAddExp());
    }

    [Theory]
    [InlineData(4, 3, new[] { -1 })]
    [InlineData(5, 1, new[] { -1, 101 })]
    [InlineData(5, 3, new[] { -1, 101, 102, 103 })]
    public void SpecialMapsAreOpenMapsAndNeverTheSame(int day, int groupLevel, int[] expected)
    {
        (world.countDay, world.groupInfo.level) = (day, groupLevel);
        var data = MgrData.Instance;
        var seen = new SortedSet<int>();
        // Enough draws for each open map to turn up, so the set can be compared exactly; -1 stands
        // for no map.
        for (var i = 0; i < 100; i++)
        {
            data.CheckSpecialStage();
            Assert.True(data.mapIdHelp != data.mapIdBoss || data.mapIdBoss == MgrData.NoMap);
            seen.UnionWith([data.mapIdHelp, data.mapIdBoss]);
        }
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void ItemsAgreeWithTheLootTablesAndEachHasItsOwnStock()
    {
        foreach (var row in LootRow.ForMap(306, hell: true))
            Assert.Equal((row._item_name, row._img_index), (Items.ById(row._item_id)?.NameTerm, Items.ById(row._item_id)?.ImageIndex));
        foreach (var type in Enum.GetValues<BattleItem_Type>())
            Assert.Same(Items.Of(Enum.Parse<MapDetail_RewardItem>(type.ToString())), Items.Of(type));

        // Giving each item its own id as its count exposes two items that share a stock, since the
        // later one would overwrite the earlier.
        foreach (var item in Items.All)
            item.Count = item.Id;
        Assert.All(Items.All, item => Assert.Equal(item.Id, item.Count));
        Assert.Equal((205, 208, 401), (world.countCompensator, world.countGrip, world.countUpgradeItem01));

        // Cap still holds its id from the loop above, and the sum has to stop at int.MaxValue
        // instead of wrapping round.
        Items.Cap.Add(int.MaxValue);
        Assert.Equal(int.MaxValue, world.countCap);
    }

    void EndDay()
    {
        world.IncreaseSurvialDay();
        world.CheckResourceBeforeNextDay();
    }
}
