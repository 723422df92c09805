/*
 * Passes requests on to the panels and the loading spinner that the controller holds, or makes a
 * popup under canvasPanels.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

// What the shell and the services ask of the camp while it is up.
partial class LobbyController
{
    public IFriendsPanel Friends => ctrFriends;

    /// <summary>
    /// The popup destroys its node on closing, so each call makes a new one.
    /// </summary>
    public void OpenGiftBox() => MgrPopupObject.RegisterClone(canvasPanels.AddChild(new Popup_GiftBox()));

    public void OpenNews()
    {
        canvasLobby.Hide();
        objNews.Node.Show();
        MgrPopupObject.Push(objNews);
    }

    public void OfferBulletStore()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_tooltip_warning);
        Templates.Create(Popup_Move_BulletStore.Template, canvasPanels);
    }

    /// <summary>
    /// Both boards are kept by the controller and made on first use.
    /// </summary>
    public void SpinGift(bool premium) => (premium ? objSpinSpecail : objSpinFree).ShowForGift();

    public void StartLoading() => loadingProcess.StartLoadingProgress();

    public void EndLoading() => loadingProcess.EndLoadingProgress();

    public void GiveUpLoading() => loadingProcess.GiveUp();
}
