/*
 * Carries an item with its count range and rate range, copied out of a loot table row so that a
 * draw can set the count without touching the table. The two From methods build candidates, and
 * CopyData turns an existing object into a copy of another.
 */
using Skullpop.Game.Tables;

namespace Skullpop.Game.Expedition;

/// <summary>A candidate of a loot pool, or a reward drawn from one.</summary>
public sealed class MapRewardItemData
{
    public string item_name = "";
    public int img_index;
    public int item_id;
    public int count_min;
    public int count_max;
    public int rate_min;
    public int rate_max;
    /// <summary>What is granted; 0 until a draw sets it.</summary>
    public int count;

    public static MapRewardItemData From(LootRow row) => new()
    {
        item_name = row._item_name,
        img_index = row._img_index,
        item_id = row._item_id,
        count_min = row._count_min,
        count_max = row._count_max,
        rate_min = row._rate_min,
        rate_max = row._rate_max,
    };

    /// <summary>
    /// These rows carry no rates, so rate_min and rate_max stay 0 and cannot be used to weigh such
    /// a candidate.
    /// </summary>
    public static MapRewardItemData From(ExtraLootRow row) => new()
    {
        item_name = row._item_name,
        img_index = row._img_index,
        item_id = row._item_id,
        count_min = row._count_min,
        count_max = row._count_max,
    };

    /// <summary>
    /// Overwrites every field, the drawn count included, and leaves the source as it was.
    /// </summary>
    public void CopyData(MapRewardItemData item)
    {
        (item_name, img_index, item_id, count) = (item.item_name, item.img_index, item.item_id, item.count);
        (count_min, count_max, rate_min, rate_max) = (item.count_min, item.count_max, item.rate_min, item.rate_max);
    }
}
