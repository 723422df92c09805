/*
 * Holds one running mission and the bullets it costs to end it now. SetData must come before the
 * popup is used, as it fixes the price that is both shown and charged. Paying takes the bullets
 * and then tells the mission's row to finish.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;
using Skullpop.Game.Lobby;

namespace Skullpop.Game.Expedition;

/// <summary>Asks whether to bring a mission home at once for upgrade bullets.</summary>
public sealed class Popup_Dispatch_Finish : Component
{
    readonly Amount textPriceFinish = Kit.Price(Icon.Bullet);
    PanelDispatch_Item_Search? item;
    int priceFinish;

    public Popup_Dispatch_Finish() => Node.Named("FinishNow").Fill().Having(new OnBackStack()).Add(
        Kit.Dialog(Term("Dispatch_FinishNow"), ClickClose,
            Ui.Row(Kit.Image(Icon.Hourglass, 88)),
            Kit.Body(Term("Dispatch_FinishQuestion")),
            Kit.Actions(
                Kit.Button("Cancel", Term("취소"), ClickClose), Kit.MainButton("Pay", Term("확인"), ClickFinish).Showing(textPriceFinish))));

    public void SetData(PanelDispatch_Item_Search item)
    {
        this.item = item;
        // The price is kept, not asked for again on payment, so the player pays the amount on the
        // button.
        textPriceFinish.Value = priceFinish = item.GetPriceFinish();
    }

    public void ClickFinish()
    {
        // The popup closes before the check, so it goes away even when the bullets do not suffice
        // and nothing is charged.
        Node.Hide();
        if (!CtrDispatch.CanPay(priceFinish))
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        World.Instance.countBullet -= priceFinish;
        item?.SetFinishByBullet();
    }

    public void ClickClose()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        Node.Hide();
    }
}
