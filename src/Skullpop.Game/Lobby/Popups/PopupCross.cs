/*
 * Shows one banner picture in a dialog and opens a link when it is tapped. The first showing
 * starts the spinner and requests the picture; ShowPicture then fills the hidden button and
 * reveals it. Closing hides the node instead of destroying it, so the loaded picture is there for
 * the next showing, and tells the lobby to end its start-up chain.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Backend;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>Shows the picture of a promoted game, which leads to its page.</summary>
public sealed class PopupCross : Component
{
    readonly Picture banner = new();
    readonly Button bannerButton;
    readonly LoadingProgress spinner = new(dims: false);
    /// <summary>
    /// Set before the request goes out and not reset, so later showings return early in OnShow.
    /// </summary>
    bool requested;

    public PopupCross()
    {
        bannerButton = Kit.Tappable("Banner", ClickBanner01, banner).Fill(8).Hidden();
        Node.Fill().Add(Kit.Dialog(Term("Lobby_Recommended"), ClickClose, Kit.Well().High(300).With(bannerButton, spinner)).WithWidth(840));
    }

    public void ClickBanner01()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        Links.Open(MgrNetwork.Instance.serviceInfo.cross_Link_aos);
    }

    public void ClickClose()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        Node.Hide();
        LobbyController.instance?.EndStartUpChain();
    }

    protected override void OnShow()
    {
        MgrPopupObject.Push(this);
        if (requested)
            return;
        requested = true;
        spinner.StartLoadingProgress();
        if (App.IsWebAddress(MgrNetwork.Instance.serviceInfo.url, out var address))
            Web.Send(WebRequest.Get(address.AbsoluteUri), ShowPicture);
    }

    void ShowPicture(WebReply reply)
    {
        // The reply can arrive after this component was destroyed, or hold no picture; the button
        // then stays hidden.
        if (this == null || reply.ToSprite() is not { } picture)
            return;
        banner.Sprite = picture;
        bannerButton.Node.Show();
        spinner.EndLoadingProgress();
    }
}
