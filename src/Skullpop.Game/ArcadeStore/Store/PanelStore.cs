/*
 * Runs the lobby's store panel: it switches between the tab pages, keeps the header of spendable
 * resources current, and slides the panel in and out. OpenStore picks a tab, refreshes the header
 * and asks for a network check, whose answer decides whether the offer wall's entry is shown. Rows
 * call UpdateResourceInfo after they change what the player holds. Showing the panel starts the
 * slide, and hiding it puts the parts back at their starting places, ready for the next showing.
 */
using Skullpop.Game.Lobby;
using Skullpop.Game.Backend;
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>The lobby's store: upgrades, items and upgrade bullets, a tab each.</summary>
public sealed partial class PanelStore : Component
{
    public const string VipHelpTemplate = "Panels/Popup_help_vip_point";
    public const int UpgradeTab = 1;

    const float SlideSeconds = 0.15f;
    const float FadeSeconds = 0.25f;
    const float ContentDelay = 0.05f;
    const float TopBarHiddenY = 100;
    const float ContentHiddenX = 1500;

    /// <summary>While set, the store refuses to close.</summary>
    public bool isAnimation;

    readonly LobbyController lobby;

    public static void Register() => Templates.Register(VipHelpTemplate, () => new PanelHelp(Term("VIP 포인트"),
        PanelHelp.Line(Icon.Ad, "Store_VipEarn"), PanelHelp.Line(Icon.Vip, "Store_VipSpend")));

    /// <param name="index">The tab, from 1; 0 when none has been chosen yet.</param>
    public void OpenStore(int index)
    {
        // A 0 opens the bullet tab.
        ButtonAction(index == 0 ? LobbyController.BulletStoreTab : index);
        // ButtonAction refreshes the header only for the bullet tab, by way of that page's
        // SetData, so the other tabs need this call.
        SetData();
        lobby.CheckWifi(this);
    }

    public void ButtonAction(int num)
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_tap);
        lobby.indexStoreTab = num;
        foreach (var (tab, button) in buttons)
        {
            button.Selected = tab == num;
            panels[tab].Hide();
        }
        panels[num].Show();
        if (num == LobbyController.BulletStoreTab)
            bulletPage.SetData();
    }

    public void SetData() => resourceInfo.SetData();

    public void UpdateResourceInfo() => SetData();

    public void ClosePanel()
    {
        if (isAnimation)
            return;
        lobby.ClosePanel(this);
        lobby.MenuIn(LobbyController.MenuSlide);
    }

    public void ClickItemStore() => lobby.OpenStore(LobbyController.ItemStoreTab, false);

    public void ClickBulletStore() => lobby.OpenStore(LobbyController.BulletStoreTab, false);

    public void ClickVipInfo() => Templates.Create(VipHelpTemplate, lobby.canvasPanels);

    public void CheckWifi_Success() => bulletPage.OfferWallEntry.Shown = !MgrNetwork.Instance.serviceInfo.bBlockService;

    public void CheckWifi_Fail() => bulletPage.OfferWallEntry.Hide();

    public void InAnimation(float time)
    {
        background.FadeTo(1, FadeSeconds, Ease.OutCubic);
        topBar.MoveYTo(0, time, Ease.InOutCubic);
        // The lobby stays visible until the content's slide has ended, since the panel does not
        // cover it before then.
        contentObject.MoveXTo(0, time, Ease.InOutCubic, ContentDelay).Then(() => lobby.canvasLobby.Hide());
    }

    public void OutAnimation()
    {
        // A tween still running would go on moving its part after the reset below, so all three
        // are stopped first. The reset itself is immediate, without a slide.
        background.KillTweens();
        topBar.KillTweens();
        contentObject.KillTweens();
        background.Node.Alpha = 0;
        topBar.Node.Y = TopBarHiddenY;
        contentObject.X = ContentHiddenX;
    }

    protected override void OnShow() => InAnimation(SlideSeconds);

    protected override void OnHide()
    {
        OutAnimation();
        panelMoreCap.Node.Hide();
        // Here, since the back key runs no close handler.
        if (!Node.Shown)
            lobby.badges.Check_UpgradePlayer();
    }
}
