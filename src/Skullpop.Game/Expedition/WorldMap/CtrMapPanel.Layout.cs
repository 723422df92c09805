/*
 * Builds the node tree of the world map: a scrolling region with its place buttons, a top bar, and
 * a bottom bar that describes the chosen place. The other half of the class writes to the labels
 * and icons made here and slides the bottom bar. The map detail and the stage list are siblings of
 * objMap under the root, so they can stay visible while objMap is hidden. The root itself starts
 * hidden.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

partial class CtrMapPanel
{
    /// <summary>The camp, then the maps in the order in which they open. A map's index is its number in stage mode.</summary>
    public readonly SelectStage[] stages;
    public readonly Node scrollPanel;
    /// <summary>The map itself with its bars; hidden under the map detail.</summary>
    public readonly Node objMap = Ui.Group("MapView");
    public readonly KitButton buttonHome;
    public readonly KitButton buttonSearch;
    public readonly PanelMapDetail _PanelMapDetail;
    public readonly CtrStagePanel _PanelStage;

    readonly Label textStageName = Kit.Title().Left().Named("Name");
    readonly Label textLevel = Kit.Caption().Left().Named("Level");
    /// <summary>
    /// What a trip to the chosen map costs, written with a leading minus by ChangeNameLevel; the
    /// fuel in stock is textCurrentFuelCount, refreshed in OnShow.
    /// </summary>
    readonly Label textFuelCount = Kit.Heading().Named("FuelCost");
    readonly Amount textCurrentFuelCount = Kit.Counter("Fuel", Icon.Fuel);
    readonly Picture imgWeapon = new Picture().Sized(112, 56);
    readonly Node iconHelp = SelectStage.Marker("help").Hidden();
    readonly MapRewardInfo rewardItemInfo = new();
    readonly MapTop_ResourceInfo resourceInfo = new();
    /// <summary>
    /// Shown each time the map opens and hidden by the first movement of the bar.
    /// </summary>
    readonly Node hint = Kit.Chip(Kit.Text(Term("장소를 고르세요. 지도를 끌면 더 볼 수 있습니다.")), Palette.Night)
        .Padded(24, 0).High(48).Anchored(Anchor.Bottom, 0, 28).Untappable().Node;
    readonly ScrollView scroll;
    readonly Node bottomPanel;

    /// <param name="canvasLobby">What is shown again on the way back to the camp.</param>
    public CtrMapPanel(Node canvasLobby)
    {
        this.canvasLobby = canvasLobby;
        _PanelMapDetail = new PanelMapDetail(objMap);
        // The stage list hands its taps to the map detail, so the detail must exist first.
        _PanelStage = new CtrStagePanel(_PanelMapDetail);
        // The index given to each button must equal its position in this array, since GoStageMove
        // looks the button up by it. It follows Region.Places, not the map IDs: map 205 gets 8 and
        // map 204 gets 9.
        stages = [.. Region.Places.Select((place, index) => new SelectStage(this, index, place.MapId).At(place.Position))];
        scrollPanel = new Node("Region").Wide(Region.Width).Add(Region.Terrain()).Add(stages);
        scroll = new ScrollView(scrollPanel, ScrollAxes.Horizontal).Fill();
        buttonHome = Kit.HomeButton(GoAgit);
        buttonSearch = Kit.MainButton("Search", Term("탐색"), ClickMapReady).WithIcon(Icon.Search, 44).Sized(216, 88);

        var bar = new Slab(Palette.Slate, 16) { CastsShadow = true }.Named("Bar").AsRow(
                Ui.Column(Ui.Row(textStageName.Grow(), iconHelp), Ui.Row(textLevel.Grow(), Kit.Image(Icon.Fuel, 32), textFuelCount))
                    .Gap(4).Wide(256),
                Captioned(Term("유리한 무기"), imgWeapon).Wide(144),
                Captioned(Term("보상"), rewardItemInfo).Grow(),
                Kit.Button("Stages", Term("소탕"), ClickStageReady).WithIcon(Icon.Star).Sized(216, 88),
                buttonSearch)
            .Gap(16).Padded(24, 0).Sized(1310, 124).Anchored(Anchor.Center).Blocking();
        // This wrapper is what slides, between Y 0 and BarDownY, while the bar stays centred
        // inside it.
        bottomPanel = new Node("BarSlide").Docked(Anchor.Bottom).High(144).Add(bar);

        var topBar = Kit.TopBar(buttonHome, Kit.Title(Term("지역 지도")), Ui.Spacer(), resourceInfo, textCurrentFuelCount);
        objMap.Add(scroll, topBar, hint, bottomPanel);
        Node.Named("Map").Fill().Hidden().Having(new Box(Palette.Night)).Blocking().Add(objMap, _PanelStage, _PanelMapDetail);
    }

    static Node Captioned(Phrase caption, SceneObject content) => Ui.Column(Kit.Caption(caption), Ui.Row(content)).Gap(4);
}
