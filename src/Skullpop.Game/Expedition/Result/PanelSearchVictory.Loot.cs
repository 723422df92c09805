/*
 * Chooses the contents of the boxes and writes them into ctrSuffleBox. InitData must have loaded
 * the map's pool and emptied the list of drawn items before FillBoxes runs. FillBoxes then takes
 * one of two ways: a tutorial battle puts its one wanted item in all boxes, while other battles
 * place the map's extra loot first and draw the rest by weighted rolls. The length of
 * listSeletedItem serves as the index of the next box throughout.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Battle;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Expedition;

// The draw that decides what lies in the boxes.
partial class PanelSearchVictory
{
    const int RollLimit = 10000;

    /// <summary>The map's loot pool.</summary>
    public readonly List<MapRewardItemData> listItemData = [];
    /// <summary>The items drawn, in box order.</summary>
    public readonly List<MapRewardItemData> listSeletedItem = [];

    bool AllBoxesFilled => listSeletedItem.Count >= Constants.COUNT_MAP_REWARDITEM;

    public void GetRewardListItem()
    {
        listItemData.Clear();
        listItemData.AddRange(LootRow.ForMap(World.Instance.mapID, bHellMode).Select(MapRewardItemData.From));
    }

    /// <summary>
    /// Both ends of a band belong to it: with a band from 1 to 500, a roll of 500 still hits. A
    /// roll outside all bands gives null, which ends SetItemLoop.
    /// </summary>
    public MapRewardItemData? FindMapRewardItemData(int _rate) =>
        listItemData.Find(item => item.rate_min <= _rate && _rate <= item.rate_max);

    public MapRewardItemData? FindMapRewardItemDataById(int _id) => listItemData.Find(item => item.item_id == _id);

    public void SetItemStickyReward() => AddExtraLoot(hell: false);

    public void SetItemStickyReward_Hell() => AddExtraLoot(hell: true);

    public void SetItemLoop()
    {
        while (!AllBoxesFilled && FindMapRewardItemData(Rng.Range(1, RollLimit)) is { } candidate)
        {
            // Rolls again without using up a box, so a refused serum leaves no gap.
            if (bSkipSerum && candidate.item_id == Items.Serum.Id)
                continue;
            AddToBox(candidate, LootBonus.Apply(candidate.item_id, Rng.Range(candidate.count_min, candidate.count_max)));
        }
    }

    /// <summary>What the tutorial sent the player out to find, if this was one of its battles.</summary>
    static Item? TutorialLoot() => MgrTutorial.Instance.indexTutorial switch
    {
        TutorialBattle.First or TutorialBattle.Bullets => Items.Water,
        TutorialBattle.Second => Items.Food,
        TutorialBattle.Last => Items.Wood,
        _ => null,
    };

    void FillBoxes()
    {
        // If the map's pool lacks the wanted item, the normal draw below takes over. The
        // tutorial's counts are rolled for each box and get no LootBonus.
        if (TutorialLoot() is { } wanted && FindMapRewardItemDataById(wanted.Id) is { } candidate)
        {
            while (!AllBoxesFilled)
                AddToBox(candidate, Rng.Range(candidate.count_min, candidate.count_max));
            return;
        }
        if (bHellMode)
            SetItemStickyReward_Hell();
        else
            SetItemStickyReward();
        SetItemLoop();
    }

    void AddExtraLoot(bool hell)
    {
        // Each row takes a box without a roll against the bands, which leaves fewer boxes for
        // SetItemLoop.
        foreach (var extra in ExtraLootRow.ForMap(World.Instance.mapID, hell).Select(MapRewardItemData.From))
            AddToBox(extra, LootBonus.Apply(extra.item_id, Rng.Range(extra.count_min, extra.count_max + 1)));
    }

    void AddToBox(MapRewardItemData candidate, int count)
    {
        // The pool entry can be drawn again, so the rolled count goes into a copy.
        var item = new MapRewardItemData();
        item.CopyData(candidate);
        item.count = count;
        // Must come before the Add below: the count is still the index of the free box, 0 for the
        // first item.
        ctrSuffleBox.itemBox[listSeletedItem.Count].SettingItem(item.item_id, Term(item.item_name) + " x" + count, count);
        listSeletedItem.Add(item);
    }
}
