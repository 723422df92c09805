/*
 * Builds the lobby as one tree: the constructor makes the parts that need the controller, gathers
 * them into top, bottom and centre menus, and stacks these with the camp, map, panels and popups
 * on canvases of different depths. Property initialisers run before the constructor's body, so the
 * parts made there are ready when the tree is put together. Afterwards ShowUnlockedFeatures
 * adjusts the buttons to the tutorial, and OnLateUpdate decides whether the camp is drawn.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Backend;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

partial class LobbyController
{
    /// <summary>
    /// Parent of the swipe map and the weather, so that one alpha value covers both.
    /// </summary>
    readonly Node backdrop = Ui.Group("Camp");

    public LobbyController()
    {
        // Has to exist before SocialLayer and StoreLayer are called below, since both place panels
        // that belong to it.
        hiddenMenu = new HiddenMenu(this);
        lobbyGroupInfo = new LobbyMain_GroupInfo(OpenSurvivorGroup);
        lobbySurvivalInfo = new LobbyMain_SurvivalInfo(this);
        lobbyResourceInfo = new LobbyMain_ResourceInfo(this);
        BottomBar = new LobbyBottomBar(this);

        menuTop = new Node("MenuTop").Docked(Anchor.Top).Pivoted(Anchor.Center).High(140).At(0, TopMenuY)
            .With(lobbyResourceInfo, lobbyGroupInfo);
        menuBottom = new Node("MenuBottom").Docked(Anchor.Bottom).Pivoted(Anchor.Center).High(150).At(0, BottomMenuY).With(BottomBar);
        menuCenter = Ui.Group("MenuCenter", lobbySurvivalInfo, hiddenMenu);
        UI_Top = Ui.Group("Top", menuTop);
        UI_Bottom = Ui.Group("Bottom", menuBottom);
        UI_Center = Ui.Group("Center", menuCenter);
        // Holds just the three menu groups. The feature panels are its siblings under
        // objCanvas_Camera, so hiding it leaves them free to be shown in its place.
        canvasLobby = Ui.Group("Lobby", UI_Center, UI_Top, UI_Bottom);

        // Kept in a variable because it is used twice: the popup manager receives its node as
        // objQuit, and the tree holds it on a canvas of its own.
        var quit = new PanelQuit();
        // Reading maps makes the map panel if there is none yet, and that panel is given
        // canvasLobby, which must therefore be set before this.
        Node.Having(new MgrPopupObject { objQuit = quit.Node, ctrMapPanel = maps }).Having(badges).Having(new SetEventSystem()).Add(
            new AdBroker(),
            new Canvas(LobbyScene.BackdropDepth).With(backdrop.Add(ctrMoveMap, Weather)),
            objCanvas_Camera.With(
                canvasLobby, panelDayWarning, mgrCamp, ctrMoveMap.RecruitLayer(), SocialLayer(), StoreLayer(), objCross),
            new Canvas(LobbyScene.MapDepth).With(MapLayer()),
            canvasPanels,
            objCanvas,
            new Canvas(LobbyScene.QuitDepth).With(quit),
            new Canvas(Layer.Overlay - 1).With(loadingProcess));
        Node.Add(new Lobby_ResourceDataLink(this));
    }

    /// <summary>The canvas of the lobby's screen and the feature panels.</summary>
    public Node objCanvas_Camera { get; } = new Canvas(LobbyScene.CameraDepth).Named("CameraCanvas").Node;

    /// <summary>The parent of popups made at run time.</summary>
    public Node canvasPanels { get; } = new Canvas(LobbyScene.PanelsDepth).Named("Panels").Node;

    /// <summary>The canvas of the defeat and level-up panels, over everything that the tutorial points at.</summary>
    public Node objCanvas { get; } = new Canvas(LobbyScene.TutorialDepth).Named("PanelCanvas").Node;

    /// <summary>The lobby's own screen, hidden while a feature panel is open.</summary>
    public Node canvasLobby { get; }

    public Node UI_Top { get; }
    public Node UI_Bottom { get; }
    public Node UI_Center { get; }
    public Node menuTop { get; }
    public Node menuBottom { get; }
    public Node menuCenter { get; }

    public LobbyMain_GroupInfo lobbyGroupInfo { get; }
    public LobbyMain_SurvivalInfo lobbySurvivalInfo { get; }
    public LobbyMain_ResourceInfo lobbyResourceInfo { get; }
    public LobbyBottomBar BottomBar { get; }
    public HiddenMenu hiddenMenu { get; }
    /// <summary>
    /// Attached to the lobby's own node, while the badges it owns may sit elsewhere: StoreLayer
    /// puts objStore_Upgrade on the store's upgrade tab.
    /// </summary>
    public MgrNewItems badges { get; } = new();
    public LobbySwipeMap ctrMoveMap { get; } = new();
    /// <summary>
    /// Starts hidden; while it is shown, OnLateUpdate turns the backdrop transparent.
    /// </summary>
    public CtrCampManages mgrCamp { get; } = new CtrCampManages().Hidden();
    public Node panelCampMgr => mgrCamp.Node;
    public PopupCross objCross { get; } = new PopupCross().Hidden();
    public LoadingProgress loadingProcess { get; } = new();
    public PanelLobbyWarring panelDayWarning { get; } = new();
    public CtrExpBuff ctrExpBuff { get; } = new();
    public CtrBulletBuff ctrBulletBuff { get; } = new();
    public CtrLobbyEnv Weather { get; } = new();

    /// <summary>Shows the buttons and store shortcuts that the tutorial has unlocked, and hides the others.</summary>
    public void ShowUnlockedFeatures()
    {
        BottomBar.ShowUnlocked();
        lobbyResourceInfo.ShowStoreShortcuts(MgrTutorial.Instance.bEnableButton_Store);
    }

    // The camp lives on behind an opaque screen, but is not worth drawing there.
    protected override void OnLateUpdate() => backdrop.Alpha = mgrCamp.Node.Shown || maps.Node.Shown ? 0 : 1;
}
