/*
 * Builds the store's frame: a top bar, a column of three tabs and one page for each, all in the
 * same counter. Tab files the page and its button under the same number, and a click passes that
 * number to ButtonAction. The pages start hidden, as does the panel itself.
 */
using Skullpop.Game.Lobby;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

partial class PanelStore
{
    readonly Box background = Kit.Backdrop();
    readonly Box topBar;
    readonly Node contentObject;
    readonly PanelStore_Bullet bulletPage;

    // Both by tab number.
    readonly Dictionary<int, KitButton> buttons = [];
    readonly Dictionary<int, Node> panels = [];

    public PanelStore(LobbyController lobby)
    {
        // The children receive this panel while it is still being built, so whatever their
        // constructors read must be assigned before them.
        this.lobby = lobby;
        resourceInfo = new PanelStore_ResourceInfo(this);
        panelMoreCap = new PanelMoreCap_Store(this);
        bulletPage = new PanelStore_Bullet(this);

        var tabs = Ui.Column(
            Tab(UpgradeTab, "Upgrades", Icon.Upgrade, "업그레이드", new PanelStore_Upgrade(this)),
            Tab(LobbyController.ItemStoreTab, "Items", Icon.Chest, "Store_Items", new PanelStore_Item(this)),
            Tab(LobbyController.BulletStoreTab, "Bullets", Icon.Bullet, "강화 총알", bulletPage));
        // Has to follow the tabs, since Tab fills panels and the counter takes only what is there
        // by now.
        var counter = Kit.Panel().Fill(CtrCampManages.ContentMargin).With([.. panels.Values]);
        contentObject = Ui.Group("Content", tabs.Named("Tabs").Gap(12).Anchored(Anchor.TopLeft, 16, -Kit.TopBarHeight - 16), counter);
        topBar = Kit.TopBar(Kit.BackButton(ClosePanel), Kit.Title(Term("상점")), Ui.Spacer(), resourceInfo);
        Node.Fill().Hidden().Add(background, contentObject, topBar, panelMoreCap);
        OutAnimation();
    }

    public PanelMoreCap_Store panelMoreCap { get; }
    public PanelStore_ResourceInfo resourceInfo { get; }

    /// <summary>
    /// Throws for a number that was not given to Tab.
    /// </summary>
    public KitButton ButtonOf(int tab) => buttons[tab];

    KitButton Tab(int tab, string name, string icon, string term, Component page)
    {
        panels[tab] = page.Fill(12).Hidden().Node;
        return buttons[tab] = Kit.TileButton(name, icon, Term(term), () => ButtonAction(tab)).Sized(164, 120);
    }
}
