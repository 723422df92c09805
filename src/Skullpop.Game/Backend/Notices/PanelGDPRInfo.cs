/*
 * Showing the popup clears the tick, and only a tick enables the OK button. OK stores the consent,
 * hides the popup and goes on with MgrNetwork.InitData; closing runs onRefused and stores nothing.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.Backend;

/// <summary>The privacy consent. The start-up sign-ins wait until the player has accepted it once.</summary>
public sealed partial class PanelGDPRInfo : Component
{
    const string ButtonSound = "common_btn_close";

    readonly Action onRefused;

    bool bChecked => objCheck.IsOn;

    public void ClickOK()
    {
        SoundManager.Instance.PlayEffect(ButtonSound);
        if (!bChecked)
            return;
        // Stored before InitData, so that whatever the sign-ins start already finds
        // Consent.IsGiven true.
        Consent.Give();
        Node.Hide();
        MgrNetwork.Instance.InitData();
    }

    public void ClickClose()
    {
        SoundManager.Instance.PlayEffect(ButtonSound);
        onRefused();
        Node.Hide();
    }

    public void ClickCheck() => SetChecked(!bChecked);

    static void ClickLinkGDPR()
    {
        SoundManager.Instance.PlayEffect(ButtonSound);
        Links.Open(OnlineSettings.Link(links => links.Privacy));
    }

    protected override void OnShow() => SetChecked(false);

    void SetChecked(bool ticked) => objCheck.IsOn = btnOK.Interactable = ticked;
}
