/*
 * Puts the zoomable map and the map detail panel side by side under one node and switches between
 * them. A place tapped on the map stores its id in World and calls OpenMapDetail through Instance,
 * which fills the panel from that id. The shortcuts in the map's top bar take the same path and
 * then open the leader or item sub-panel on top. The map's canvas is also handed to the panel,
 * which shows it again when it hides.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Expedition;

/// <summary>Hosts the zoomable map together with a map detail, so that a tap on a place leads there and not straight to battle.</summary>
public sealed class CtrSearch : Component
{
    readonly Node canvasLobbySearch;
    readonly Amount textFuelCount = Kit.Counter("Fuel", Icon.Fuel);

    /// <summary>They lead into the detail of the place last opened, so they wait until there is one.</summary>
    readonly Node shortcuts;

    public CtrSearch()
    {
        var map = new MapControl();
        shortcuts = Ui.Row(
            Kit.Button("Leader", Term("리더 교체"), OpenPlayerChange).WithIcon(Icon.Crown).High(52),
            Kit.Button("Items", Term("아이템 장착"), OpenItemChange).WithIcon(Icon.Grenade).High(52)).Named("Shortcuts").Padded(16, 0).Hidden();
        map.TopBar.Add(shortcuts, textFuelCount);
        canvasLobbySearch = Ui.Group("SearchCanvas", map);
        panelMapDetail = new PanelMapDetail(canvasLobbySearch);
        Node.Fill().Add(canvasLobbySearch, panelMapDetail);
    }

    public static CtrSearch? Instance => Instances.Get<CtrSearch>();

    public PanelMapDetail panelMapDetail { get; }
    public PanelPlayerChange panelPlayerChange => panelMapDetail._PanelPlayerChange;
    public PanelItemChange panelItemChange => panelMapDetail._PanelItemChange;

    /// <summary>
    /// World.mapID must already hold the place. The battle type is set before SetMapData, which
    /// reads it to choose the bonus weapon and the start button.
    /// </summary>
    public void OpenMapDetail()
    {
        panelMapDetail.Node.Show();
        World.Instance.battleType = BattleMode_Type.SearchMode;
        panelMapDetail.SetMapData(World.Instance.mapID);
        (canvasLobbySearch.Shown, shortcuts.Shown) = (false, true);
    }

    /// <summary>
    /// The detail is filled first, because the sub-panel takes its best weapon type from there.
    /// </summary>
    public void OpenPlayerChange()
    {
        OpenMapDetail();
        panelMapDetail.OpenPlayerChange();
        panelPlayerChange.SetData();
    }

    public void ClosePlayerChange() => panelPlayerChange.ClosePlayerChange();

    public void OpenItemChange()
    {
        OpenMapDetail();
        panelMapDetail.OpenItemChange();
    }

    public void CloseItemChange() => panelItemChange.ClosePanel();

    public void ClosePanel(SceneObject panel) => (canvasLobbySearch.Shown, panel.Node.Shown) = (true, false);

    protected override void OnCreate() => Instances.Set(this);

    protected override void OnStart()
    {
        World.Instance.bStart = true;
        textFuelCount.Value = World.Instance.countFuel;
    }
}
