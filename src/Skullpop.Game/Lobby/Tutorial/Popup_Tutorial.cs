/*
 * Answers the buttons of the tutorial's two popups, each of which ends its step through Finish
 * before the popup is gone.
 */
using Skullpop.Game.Backend;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>The two steps of the tutorial that are popups: the key-point guide and the request for a review.</summary>
public sealed partial class Popup_Tutorial : Component
{
    Popup_Tutorial() { }

    public void ClickPopupTutorial()
    {
        if (MgrNetwork.Instance.serviceInfo.bCrossProm)
            LobbyController.instance?.OpenCross();
        else
            LobbyController.instance?.CheckWifi_News();
        Finish();
    }

    public void ClickPopupReviewOK()
    {
        NativeReviewRequest.RequestReview();
        ClickPopupReviewNo();
    }

    /// <summary>
    /// Also the last part of the OK button's way, so both answers lead on alike. Finish clears the
    /// step before the index is compared, and step 32 follows only at StoreIndex.
    /// </summary>
    public void ClickPopupReviewNo()
    {
        Finish();
        if (MgrTutorial.Instance.indexTutorial != MgrTutorial.StoreIndex || Lobby_ResourceDataLink.Instance is not { } hook)
            return;
        hook.Action_Step32();
        hook.SetData();
    }

    void Finish()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        MgrTutorial.Instance.ClearStep();
        Node.Destroy();
    }
}
