/*
 * Shows the stocks, a summary and the building cards as a screen that slides in over the lobby.
 * SetData redraws all three parts and also serves as the cards' callback after an upgrade. Both
 * ways out, home and store, go through Leave, which lets LobbyController update its data before
 * the node is hidden.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>The camp tab's cards as a screen of their own, beside the summary of the stocks.</summary>
public sealed class PanelBaseCamp : Component
{
    const float AwayX = 1500;
    const float AwayY = 100;
    const float SlideSeconds = 0.15f;

    readonly PanelBaseCamp_ResourceInfo stocks = new(withCaps: true);
    readonly PanelResourceInfo summary = new();
    readonly Box background = Kit.Backdrop();
    readonly Box topBar;
    readonly CampItems items;

    public PanelBaseCamp()
    {
        items = new CampItems(SetData);
        topBar = Kit.TopBar(Kit.HomeButton(ClosePanel), Kit.Title(Term("캠프")), Ui.Spacer(), stocks,
            Kit.IconButton("Store", Icon.Store, ClickStore));
        Node.Fill().Add(background, topBar,
            Ui.Row(summary, items.Grow()).Gap(16).Aligned(across: Align.Stretch).Fill(new Insets(16, Kit.TopBarHeight + 16, 16, 16)));
    }

    public void SetData()
    {
        stocks.SetData();
        summary.SetData();
        items.SetData();
    }

    public void UpdateResourceInfo() => SetData();

    public void ClosePanel()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        Leave();
    }

    public void ClickStore()
    {
        // Leaves without the closing sound, and before the store opens, so that the lobby has
        // dealt with this panel first.
        Leave();
        LobbyController.instance?.OpenStore(LobbyController.ItemStoreTab, false);
    }

    protected override void OnShow()
    {
        SetData();
        background.Faded().FadeTo(1, 0.25f, Ease.OutCubic);
        topBar.At(0, AwayY).MoveYTo(0, SlideSeconds, Ease.InOutCubic);
        summary.At(AwayX, 0).MoveXTo(0, SlideSeconds, Ease.InOutCubic);
        // The cards arrive last, after 0.05 + 0.15 = 0.2 seconds, and only then is the lobby
        // canvas hidden. Until that moment it remains visible behind the incoming parts.
        items.At(AwayX, 0).MoveXTo(0, SlideSeconds, Ease.InOutCubic, delay: 0.05f).Then(() => LobbyController.instance?.canvasLobby.Hide());
    }

    /// <summary>
    /// The slides run on the child parts, hence withChildren. If they went on after an early close,
    /// the last one could still hide the lobby canvas that the player has returned to.
    /// </summary>
    protected override void OnHide() => this.KillTweens(withChildren: true);

    void Leave()
    {
        LobbyController.instance?.ClosePanelUpdateData();
        Node.Hide();
    }
}
