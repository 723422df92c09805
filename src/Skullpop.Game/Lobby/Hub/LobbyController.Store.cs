using Skullpop.Game.ArcadeStore;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

// The store, and the side menu's ways to prizes.
partial class LobbyController
{
    public const int ItemStoreTab = 2;
    public const int BulletStoreTab = 3;

    /// <summary>The store's tab that was opened last.</summary>
    public int indexStoreTab = BulletStoreTab;

    public PanelStore ctrStore => field ??= new PanelStore(this);
    public Node panelStore => ctrStore.Node;
    public PanelSpin objSpinFree => field ??= new PanelSpin(this, premium: false);
    public PanelSpin objSpinSpecail => field ??= new PanelSpin(this, premium: true);

    public void OpenStore(int tab, bool isSearch)
    {
        this.isSearch = true;
        indexStoreTab = tab;
        panelSurvivorGroup.Node.Hide();
        OpenStore();
    }

    public void OpenStore()
    {
        Play(SoundList.sound_common_btn_default_open);
        maps.Node.Hide();
        ShowFeature(panelStore);
        ctrStore.OpenStore(indexStoreTab);
        // Opened from the camp panel's bar, the store lies over that panel, and the back key leads back to it.
        if (mgrCamp.Node.Shown)
            MgrPopupObject.Instance?.objPopups.Insert(0, mgrCamp.Node);
    }

    /// <summary>Shows the day's free roulette in place of the lobby's screen.</summary>
    public void OpenFreeSpin(bool automatic)
    {
        bAutoPopupSpin = automatic;
        canvasLobby.Hide();
        objSpinFree.Node.Show();
    }

    Node StoreLayer()
    {
        ctrStore.ButtonOf(PanelStore.UpgradeTab).With(badges.objStore_Upgrade);
        // The boards belong with the popups, as a gifted spin must cover the gift box.
        canvasPanels.Add(objSpinFree, objSpinSpecail);
        return Ui.Group("StoreLayer", hiddenMenu.panelMission, hiddenMenu.panelStrongBox,
            panelStore.Having(new WhenHidden(mgrCamp.Refresh)));
    }
}
