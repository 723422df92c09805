/*
 * Checks how loot is drawn for the boxes of a won battle and how LootBonus raises an amount. The
 * bonus test calls LootBonus directly after setting levels, grade and skills on the shared World
 * and MgrSkill; the others open a result scene through Draw and read the list its victory panel
 * filled.
 */
namespace Skullpop.Tests;

public sealed class LootTests : IDisposable
{
    readonly TestGame game = TestGame.Loaded("new");

    /// <summary>
    /// Skills left in the shared table would add to the amounts, so a test starts with none but
    /// those it gives.
    /// </summary>
    public LootTests() => MgrSkill.Instance.skillDatas.Clear();

    public void Dispose() => game.Dispose();

    [Fact]
    public void BonusesApplyInOrderAndTruncateAtEveryStep()
    {
        var world = World.Instance;
        world.levelFindFood = 3;
        Assert.Equal(65, LootBonus.Apply(Items.Food.Id, 50));
        GiveSkill(SkillKind.ExtraFood, 4.9f);
        world.levelCar = 2;
        // The same 50 that gave 65 now passes the skill and the car as well and gives 96; the 4.9
        // brings in a fraction that has to be cut.
        Assert.Equal(96, LootBonus.Apply(Items.Food.Id, 50));

        world.listPlayer[0].playerGrade = Constants.INDEX_LEGEND;
        GiveSkill(SkillKind.ExtraParts, 0.5f);
        world.levelCar = 1;
        Assert.Equal(72, LootBonus.Apply(Items.Parts.Id, 10));

        world.levelCar = 3;
        Assert.Equal(15, LootBonus.Apply(Items.Cap.Id, 10));
        // At the same car level 10 caps become 15 while 10 bronze badges stay 10, so badges take
        // no bonus.
        Assert.Equal(10, LootBonus.Apply(Items.BronzeBadge.Id, 10));
    }

    [Fact]
    public void TheFixedLootComesFirstAndAWellStockedGroupDrawsNoMoreSerum()
    {
        var loot = Draw(mapId: 201);
        Assert.Equal([Items.Serum.Id, Items.Wood.Id], loot.Take(2).Select(item => item.item_id));

        var panel = game.Find<PanelSearchVictory>();
        // The draw is random, so a single round without serum would prove little.
        for (var round = 0; round < 200; round++)
        {
            panel.listSeletedItem.Clear();
            panel.SetItemLoop();
            Assert.Equal(7, panel.listSeletedItem.Count);
            Assert.DoesNotContain(panel.listSeletedItem, item => item.item_id == Items.Serum.Id);
            // The upper bound is exclusive unless both bounds meet: 10 to 50 allows 10 to 49, and
            // 1 to 1 allows 1.
            Assert.All(panel.listSeletedItem,
                item => Assert.InRange(item.count, item.count_min, Math.Max(item.count_min, item.count_max - 1)));
        }
    }

    [Fact]
    public void ATutorialBattleFillsEveryBoxWithWhatWasSoughtAndNoBonus()
    {
        (MgrTutorial.Instance.indexTutorial, World.Instance.levelFindFood) = (10, 50);

        var loot = Draw(mapId: 102);

        Assert.Equal(7, loot.Count(item => item.item_id == Items.Food.Id && item.count is >= 10 and < 50));
        Assert.False(game.Find<PanelSearchVictory>().isRewardInfoGift);
    }

    static void GiveSkill(SkillKind kind, float value) =>
        MgrSkill.Instance.skillDatas[Numbers.Text((int)kind)] = new((int)kind, value, 0, 0);

    /// <summary>
    /// Returns the panel's own list, not a copy, so it must be read before anything clears it.
    /// </summary>
    List<MapRewardItemData> Draw(int mapId)
    {
        game.OpenResult(mapId, victory: true).Wait(1.5f);
        return game.Find<PanelSearchVictory>().listSeletedItem;
    }
}
