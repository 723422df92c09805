namespace Skullpop.Game;

// The store, and the side menu's ways to prizes.
partial class LobbyController
{
    public const int ItemStoreTab = 2;
    public const int BulletStoreTab = 3;

    /// <summary>The store's tab that was opened last.</summary>
    public int indexStoreTab = BulletStoreTab;

    public Node panelStore { get; } = new Node("PanelStore").Hidden();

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
        // Opened from the camp panel's bar, the store lies over that panel, and the back key leads back to it.
        if (mgrCamp.Node.Shown)
            MgrPopupObject.Instance?.objPopups.Insert(0, mgrCamp.Node);
    }

    Node StoreLayer() => Ui.Group("StoreLayer", panelStore.Having(new WhenHidden(mgrCamp.Refresh)));
}
