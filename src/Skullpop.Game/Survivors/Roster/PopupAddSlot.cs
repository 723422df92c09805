/*
 * Asks before a slot is bought. SetData remembers the slot and opens the popup with its price;
 * agreeing closes it, and the slot is added only if the caps could be spent.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Survivors;

/// <summary>Confirms the purchase of the grid's locked slot.</summary>
public sealed class PopupAddSlot : Component
{
    readonly Amount textCost = Kit.Price(Icon.Cap);
    CampMgr_Survivor_Slot? slot;

    public PopupAddSlot() => Node.Fill().Hidden().Add(SurvivorSlots.Question(textCost, ClickAddSlot, ClickClose));

    public void SetData(CampMgr_Survivor_Slot slot)
    {
        this.slot = slot;
        textCost.Value = slot.priceSlot;
        Node.Show();
        MgrPopupObject.Push(this);
    }

    public void ClickAddSlot()
    {
        ClickClose();
        // ClickClose only hides the node, so the slot is still at hand here.
        if (slot is not null && Items.Cap.TrySpend(slot.priceSlot))
            slot.AddSlot();
    }

    public void ClickClose()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        Node.Hide();
    }
}
