/*
 * Takes a coupon code and passes it to CouponCheck. Each showing pops the dialog in, empties the
 * field and pushes the popup to MgrPopupObject. The button can be used only while the field holds
 * text, which OnValueChanged sees to. After a code is sent the field is emptied and the popup
 * stays open for another.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Backend;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>The popup in which a coupon code is typed. The outcome comes as a toast.</summary>
public sealed class Panel_InputCoupon : Component
{
    const int CodeLimit = 24;

    readonly TextField inputField = Kit.TextField("Code", Term("Coupon_Placeholder"), CodeLimit);
    readonly KitButton buttonDone;
    readonly TitledPanel popup;
    readonly Box imageDim;

    public Panel_InputCoupon()
    {
        buttonDone = Kit.MainButton("Done", Term("확인"), ClickDone);
        var dialog = Kit.Dialog(Term("Coupon_Title"), ClickClose,
            Ui.Row(Kit.Image(Icon.Coupon, 88), Kit.Body(Term("Coupon_Text")).Left().Grow()).Gap(20), inputField, buttonDone).Still();
        (popup, imageDim) = (dialog.Panel, dialog.Dim);
        inputField.Changed += _ => OnValueChanged();
        inputField.Submitted += buttonDone.Click;
        Node.Fill().Add(dialog);
    }

    public void OnValueChanged() => buttonDone.Interactable = inputField.Text.Length > 0;

    public void ClickDone()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_action);
        // ClickDone is public, so it can be reached without the button that is disabled for an
        // empty field.
        if (inputField.Text.Length == 0)
            return;
        MgrNetwork.Instance.playZunta.CouponCheck(inputField.Text);
        // Comes after the call, which would otherwise get the emptied text.
        StartAfresh();
    }

    public void ClickClose()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        Node.Hide();
    }

    protected override void OnShow()
    {
        imageDim.Faded().FadeTo(1, PopupAnim.Seconds, Ease.Flash);
        // The field takes the focus only when the panel has reached its full size.
        popup.Scaled(0).ScaleTo(1, PopupAnim.Seconds, Ease.Flash).Then(inputField.Focus);
        StartAfresh();
        MgrPopupObject.Push(this);
    }

    protected override void OnHide() => popup.KillTweens();

    void StartAfresh()
    {
        inputField.Text = "";
        // Called directly, so the button is right even if setting the text raises no Changed
        // event.
        OnValueChanged();
    }
}
