/*
 * Quotes one slot and sells it at that quote. The owner shows the node and then calls SetData,
 * which picks currency and cost; ClickAddSlot charges exactly those and reports a sale through
 * onBought.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Survivors;

/// <summary>Sells a slot on the recruitment board: whatever the camp's levels, and for upgrade bullets when caps are short.</summary>
public sealed class PopupMoreSlot_PlayerAdd : Component
{
    readonly Amount textCost = Kit.Price(Icon.Cap);
    readonly Action onBought;
    bool bBulletMode;
    int cost;

    public PopupMoreSlot_PlayerAdd(Action onBought)
    {
        this.onBought = onBought;
        Node.Named("MoreSlot").Fill().Hidden().Add(SurvivorSlots.Question(textCost, ClickAddSlot, ClickClose));
    }

    public void SetData()
    {
        if (SurvivorSlots.AreAllOwned)
        {
            Node.Hide();
            return;
        }
        var caps = SurvivorSlots.Price(World.Instance.totalCountPlayerSlot);
        // The currency is settled here, not at the click. With 400 caps against a price of 500,
        // the quote becomes 500 times BulletsPerCap in bullets.
        bBulletMode = World.Instance.countCap < caps;
        textCost.Value = cost = bBulletMode ? caps * MgrData.BulletsPerCap : caps;
        textCost.Picture.SetSprite(bBulletMode ? Icon.Bullet : Icon.Cap);
        MgrPopupObject.Push(this);
    }

    public void ClickAddSlot()
    {
        ClickClose();
        var world = World.Instance;
        // A reference to the chosen stock itself, so the subtraction below changes the field in
        // World and not a copy.
        ref var stock = ref bBulletMode ? ref world.countBullet : ref world.countCap;
        if (stock >= cost)
        {
            stock -= cost;
            SurvivorSlots.Add();
            onBought();
        }
        else if (bBulletMode)
        {
            Shortage.Bullets();
        }
    }

    public void ClickClose()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        Node.Hide();
    }
}
