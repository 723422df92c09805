/*
 * Slides the side menu in and out and answers its plainer entries. MenuOpenClose flips isOpen,
 * tells the badges and starts the slide, with isAnim raised until the slide ends. The click
 * methods play the common sound and hand over to the lobby, the phone's game service or the
 * settings popup.
 */
using Skullpop.Game.Backend;
using Skullpop.Game.Core;
using Skullpop.Game.Platform;

namespace Skullpop.Game.Lobby;

/// <summary>The side menu, which slides in from the left edge.</summary>
public sealed partial class HiddenMenu : Component
{
    const float Width = 333;
    const float SlideSeconds = 0.2f;

    readonly LobbyController lobby;

    public bool isOpen { get; private set; }
    public bool isAnim { get; private set; }

    public PanelSetting popupSetting { get; }

    public void MenuOpenClose()
    {
        // Taps during a slide are dropped, so that isOpen can't flip under the running animation
        // and its closing callback.
        if (isAnim)
            return;
        isAnim = true;
        SoundManager.Instance.PlayEffect(SoundList.sound_lobby_btn_slide);
        // The badges hold their own copy of the state, which must be set before Check_HiddenMenu
        // runs.
        lobby.badges.bIsOpenHiddenMenu = isOpen = !isOpen;
        lobby.badges.Check_HiddenMenu();
        iconArrow.Scaled(isOpen ? -1 : 1, 1);
        // The entries must be visible during both slides. After a closing slide the callback hides
        // them again.
        entries.Show();
        this.MoveXTo(isOpen ? 0 : -Width, SlideSeconds, Ease.OutCubic).Then(() => (isAnim, entries.Shown) = (false, isOpen));
    }

    public void ClickGiftBox()
    {
        PlayClick();
        lobby.CheckWifi_GiftBox();
    }

    public void ClickRanking()
    {
        PlayClick();
        var service = Phone.GameService;
        if (service.IsSignedIn)
        {
            service.ShowLeaderboards();
            return;
        }
        // Signing in answers later, through the callback; a failed attempt ends without a message
        // here.
        service.SignIn(success =>
        {
            if (success)
                service.ShowLeaderboards();
        });
    }

    public void ClickForum()
    {
        PlayClick();
        MgrNetwork.Instance.playZunta.OpenForum();
    }

    public void ClickNews()
    {
        PlayClick();
        lobby.CheckWifi_News();
    }

    public void ClickSetting()
    {
        PlayClick();
        lobby.MenuOut(LobbyController.MenuSlide);
        popupSetting.Node.Show();
        MgrPopupObject.Push(popupSetting);
    }

    static void PlayClick() => SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
}
