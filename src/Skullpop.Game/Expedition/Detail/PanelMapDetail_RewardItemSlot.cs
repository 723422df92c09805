using Skullpop.Game.Core;

namespace Skullpop.Game.Expedition;

/// <summary>A socket of the map detail's rewards, where battle items are drawn smaller than resources.</summary>
public sealed class PanelMapDetail_RewardItemSlot : MapRewardInfo_Item
{
    const float BattleItemScale = 0.8f;

    public override void SetItem(int id)
    {
        base.SetItem(id);
        imgItem.Scaled(id >= (int)MapDetail_RewardItem.Armor ? BattleItemScale : 1);
    }
}
