using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>One entry of a recipe: an item, and how many are owned of those needed.</summary>
public sealed class CampMgr_SurvivorUpgrade_Resource_Item : Component
{
    readonly CtrUpgradeItemUI ctrItemUI = new();
    readonly Label textCount = Kit.Heading().FontSize(22).Named("Count");
    readonly Picture tick = Kit.Image(Icon.Check, 30);
    readonly Box objDisable = Kit.Well().Faded(0.35f);
    readonly Box objEnable;
    int id = PlayerInfo.None;
    int count;

    public CampMgr_SurvivorUpgrade_Resource_Item()
    {
        objEnable = Kit.Well(ctrItemUI, textCount.High(28), tick.Anchored(Anchor.TopRight, -5, -5)).Gap(0).Padded(6, 8);
        Node.Named("Entry").High(144).AsStack(objDisable, objEnable);
    }

    /// <summary>Enough of the item is owned.</summary>
    public bool bExistItem { get; private set; }

    public static int GetItemCount(int id) => Items.ById(id)?.Count ?? 0;

    public void SetData(int item_id, int item_count)
    {
        (id, count) = (item_id, item_count);
        var owned = GetItemCount(id);
        var blank = id == PlayerInfo.None;
        (objDisable.Node.Shown, objEnable.Node.Shown) = (blank, !blank);
        tick.Node.Shown = bExistItem = !blank && owned >= count;
        if (blank)
            return;
        ctrItemUI.SetItem(id);
        textCount.Text = bExistItem ? $"{count}/{count}" : $"<color=red>{owned}</color>/{count}";
        objEnable.Edge = bExistItem ? Palette.Toxic.Darker(0.25f) : Palette.Ink;
    }

    /// <summary>Takes the amount from the stock, or nothing when there is too little.</summary>
    public void DeleteItem() => Items.ById(id)?.TrySpend(count);
}
