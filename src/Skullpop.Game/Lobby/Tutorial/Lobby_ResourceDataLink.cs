/*
 * Turns a tap on the tutorial's hand in the lobby into a press of the real control, and then into
 * a change of the tutorial's state. The constructor puts a spot on each control that the hand can
 * point at. A tap arrives in Perform, which gets the control's own click method from ControlOf,
 * runs it, takes the hand and the blocks away and leaves the rest to MoveOn. MoveOn works on the
 * state kept in MgrTutorial, so this class holds no progress of its own.
 */
using static Skullpop.Game.Lobby.TutotialHand;
using static Skullpop.Game.Lobby.TutotialHand_Type;
using Skullpop.Game.Core;
using Skullpop.Game.Expedition;
using Skullpop.Game.Survivors;

namespace Skullpop.Game.Lobby;

/// <summary>The tutorial in the lobby: it shows each step that <see cref="MgrTutorial"/> reaches there, and carries out the taps.</summary>
public sealed partial class Lobby_ResourceDataLink : TutorialHook, ITutorialLobby
{
    // Places in the world map's list of stages.
    const int Stream = 1;
    const int Farm = 2;
    const int Alley = 3;

    readonly LobbyController lobby;
    readonly CampManageSurvivor ctrPlayerUpgrade;
    readonly CtrPlayerDetail_LevelUp ctrPlayerLevelUp;
    readonly CampMgr_SurvivorUpgrade ctrUpgadeDetail;
    readonly CtrCampTopbar ctrCampTopbar;

    /// <summary>
    /// The numbers are those of the tutorial's steps. A guided search runs from the bottom bar
    /// through the stage and the map's search button to the search button of the detail panel: 02
    /// to 05, 07 to 10, 12 to 15 and 17 to 20. The steps between them, 06, 11, 16 and 21, belong to
    /// the result scene. The third search has no spot on a stage.
    /// </summary>
    readonly Node posHand_Step02, posHand_Step03, posHand_Step04, posHand_Step05;
    readonly Node posHand_Step07, posHand_Step08, posHand_Step09, posHand_Step10;
    readonly Node posHand_Step12, posHand_Step14, posHand_Step15;
    readonly Node posHand_Step17, posHand_Step18, posHand_Step19, posHand_Step20;
    readonly Node posHand_Step22, posHand_Step23, posHand_Step24, posHand_Step25, posHand_Step26, posHand_Step27;
    readonly Node posHand_Survival_LevelUp, posHand_Survival_Upgrade, posHand_Survival_Close;
    readonly Node posHand_Upgrade_Upgrade, posHand_Upgrade_Close;
    readonly Node posHand_Step_Survival, posHand_Step_Store, posHand_Step_Friend;
    readonly Node posHand_Step_Arcade, posHand_Step_BookList, posHand_Step_Dispatch;

    /// <param name="lobby">Its canvases must be complete, as the blocks go on top of them.</param>
    public Lobby_ResourceDataLink(LobbyController lobby) : base(lobby.objCanvas)
    {
        // This comes first because Map and Camp read through the field, and the spots below are
        // made with their help.
        this.lobby = lobby;
        // The base class has already put objBlock and the hand on objCanvas; this second block
        // goes on the camera's canvas. Point moves the hand to the parent of whichever block it
        // raises.
        lobby.objCanvas_Camera.Add(objBlock_Cam);
        ctrCampTopbar = lobby.mgrCamp._CtrCampTopbar;
        ctrPlayerUpgrade = lobby.mgrCamp.SurvivorTab;
        ctrUpgadeDetail = ctrPlayerUpgrade.panelUpgrade;
        var detail = ctrPlayerUpgrade.survivorMgr.playerDetail;
        ctrPlayerLevelUp = detail.playerDetailInfo.ctrLevelup;

        var bar = lobby.BottomBar;
        // SpotOn adds a node to the control with each call, so steps that point at the same
        // control share one spot instead of adding four.
        posHand_Step02 = posHand_Step07 = posHand_Step12 = posHand_Step17 = SpotOn(bar.Search);
        posHand_Step03 = SpotOn(Map.stages[Stream].button, right: true);
        posHand_Step08 = SpotOn(Map.stages[Farm].button);
        posHand_Step18 = SpotOn(Map.stages[Alley].button);
        posHand_Step04 = posHand_Step09 = posHand_Step14 = posHand_Step19 = SpotOn(Map.buttonSearch);
        posHand_Step05 = posHand_Step10 = posHand_Step15 = posHand_Step20 = SpotOn(Map._PanelMapDetail.objButton_Search);

        // A spot is a child of its button and moves along with it. With right set it lies 6 units
        // inside the right edge, otherwise 6 units inside the left one.
        posHand_Step22 = SpotOn(Camp.ButtonOf(Building.WaterTank), right: true);
        posHand_Step23 = SpotOn(Camp.PopupOf(Building.WaterTank).UpgradeButton, right: true);
        posHand_Step24 = SpotOn(Camp.ButtonOf(Building.FoodStorage));
        posHand_Step25 = SpotOn(Camp.PopupOf(Building.FoodStorage).UpgradeButton);
        posHand_Step26 = SpotOn(Camp.ButtonOf(Building.Wall));
        posHand_Step27 = SpotOn(Camp.PopupOf(Building.Wall).UpgradeButton);

        posHand_Survival_LevelUp = SpotOn(ctrPlayerLevelUp.btnPlayerLevelUp);
        posHand_Survival_Upgrade = SpotOn(detail.playerDetail.objUpgradeButton);
        posHand_Upgrade_Upgrade = SpotOn(ctrUpgadeDetail.btnUpgrade);
        posHand_Upgrade_Close = SpotOn(ctrCampTopbar.buttonBackSuvivor, right: true);
        posHand_Survival_Close = SpotOn(ctrCampTopbar.buttonBackHome, right: true);

        posHand_Step_Survival = SpotOn(bar.Survivors, right: true);
        posHand_Step_Store = SpotOn(bar.Store, right: true);
        posHand_Step_Friend = SpotOn(bar.Friends, right: true);
        posHand_Step_Arcade = SpotOn(bar.Arcade);
        posHand_Step_BookList = SpotOn(bar.Book);
        posHand_Step_Dispatch = SpotOn(bar.Dispatch);
    }

    /// <summary>
    /// Null while no hook is registered for the lobby, so callers must test it, as Popup_Tutorial
    /// does after the request for a review.
    /// </summary>
    public static Lobby_ResourceDataLink? Instance => Instances.Get<Lobby_ResourceDataLink>();

    /// <summary>The block over the camp and its panels; <see cref="TutorialHook.objBlock"/> covers the world map too.</summary>
    public TutorialBlock objBlock_Cam { get; } = new();

    CtrMapPanel Map => lobby.maps;

    LobbyMain_SurvivalInfo Camp => lobby.lobbySurvivalInfo;

    public void SetLobbyButton() => lobby.BottomBar.ShowUnlocked();

    public void SetData() => lobby.ShowUnlockedFeatures();

    /// <summary>
    /// The base hides objBlock, the hand and the toast, but does not know of the camera's block.
    /// Left up, that one would go on taking the player's taps after the step is over.
    /// </summary>
    public override void ClearAction()
    {
        base.ClearAction();
        objBlock_Cam.Node.Hide();
    }

    protected override void OnCreate()
    {
        Instances.Set(this);
        Tutorial.Lobby = this;
    }

    protected override void OnDestroy() => Tutorial.Forget(this);

    /// <summary>
    /// The order counts: the control runs first, so that MoveOn sees its outcome, and ClearAction
    /// runs before MoveOn, because it would otherwise hide the hand and the block of a step that
    /// MoveOn has just started.
    /// </summary>
    protected override void Perform(TutotialHand_Type type)
    {
        // The day's banner would lie over a building's popup.
        if (lobby.panelDayWarning.Node.Shown)
            lobby.panelDayWarning.CloseDayInfo();
        // A type without a control in the lobby, such as Action_Change_Bullet, gives null: nothing
        // is pressed, yet MoveOn still clears the step.
        ControlOf(type)?.Invoke();
        ClearAction();
        MoveOn(type);
    }

    /// <summary>
    /// Gives the click method without running it. Action_Map_Farm, for example, gives the
    /// ClickActionStage of stage 2. The upgrades are wrapped, since they need a building and must
    /// also close its popup.
    /// </summary>
    Action? ControlOf(TutotialHand_Type type) => type switch
    {
        Action_GoToMap => lobby.OpenMap,
        Action_Map_Stream => Map.stages[Stream].ClickActionStage,
        Action_Map_Farm => Map.stages[Farm].ClickActionStage,
        Action_Map_Alley => Map.stages[Alley].ClickActionStage,
        Action_Map_Ready => Map.ClickMapReady,
        Action_Play_Search => Map._PanelMapDetail.ClickSearch,
        Action_Click_WaterTank => Camp.ClickWaterTank,
        Action_Click_FoodInven => Camp.ClickFoodInven,
        Action_Click_Wall => Camp.ClickWall,
        Action_Upgrade_WaterTank => () => Upgrade(Building.WaterTank),
        Action_Upgrade_FoodInven => () => Upgrade(Building.FoodStorage),
        Action_Upgrade_Wall => () => Upgrade(Building.Wall),
        Action_Click_Survival => lobby.OpenSurvivor,
        Action_Click_Survival_LevelUp => ctrPlayerLevelUp.ClickPlayerLevelUp,
        Action_Click_Survival_Upgrade => ctrPlayerUpgrade.ClickUpgrade,
        Action_Click_Upgrade_Upgrade => ctrUpgadeDetail.ClickUpgrade,
        Action_Click_Upgrade_Close => ctrPlayerUpgrade.ClickBackSuvivor,
        Action_Click_Survival_Close => ctrCampTopbar.ClickBackHome,
        Action_Click_BookList => lobby.OpenBook,
        Action_Click_Store => lobby.OpenStore,
        Action_Click_Friend => lobby.OpenFriends,
        Action_Click_Arcade => lobby.ClickArcadeMode,
        Action_Click_Dispatch => lobby.OpenDispatch,
        _ => null,
    };

    /// <summary>
    /// Runs after the control has done its work. Steps with no case of their own only have the
    /// current step cleared; the survivor walkthrough has its own states and is cleared with
    /// ClearStepUpgrade.
    /// </summary>
    void MoveOn(TutotialHand_Type type)
    {
        switch (type)
        {
            case Action_Click_Survival:
                // The walkthrough starts only while stateUpgrade is 0; the cases below set it to 1
                // once the upgrade has been pressed.
                if (Tutorial.stateUpgrade == 0)
                    Tutorial.Step_Upgrade_01();
                break;
            case Action_Click_Survival_LevelUp:
                Tutorial.stateLevelUp = 1;
                Tutorial.ClearStepUpgrade();
                break;
            // IsPromoting is read after ClickUpgrade has run, so it tells whether that press
            // opened a promotion. The case further down takes the presses that did.
            case Action_Click_Survival_Upgrade when !ctrPlayerUpgrade.IsPromoting:
                // A survivor past the last rank, as only a damaged save holds, has no promotion to show: end the walkthrough.
                Tutorial.stateUpgrade = 1;
                // The save follows the change of state, so that it already counts the upgrade as
                // done.
                Tutorial.SaveData_Tutorial();
                Tutorial.Step_Upgrade_05();
                break;
            case Action_Click_Survival_Upgrade or Action_Click_Upgrade_Close:
                Tutorial.ClearStepUpgrade();
                break;
            case Action_Click_Upgrade_Upgrade:
                // The walkthrough goes on when the promotion's popup closes.
                Tutorial.stateUpgrade = 1;
                Tutorial.SaveData_Tutorial();
                break;
            case Action_Click_Survival_Close:
                Tutorial.ClearStep();
                // The index is read after ClearStep, so a change that ClearStep makes to it
                // decides whether the book's step follows.
                if (Tutorial.indexTutorial == MgrTutorial.BookIndex)
                    Action_Step30();
                break;
            default:
                Tutorial.ClearStep();
                break;
        }
    }

    // The popup goes even if the upgrade was refused: it would hide the next building.
    void Upgrade(Building building)
    {
        Camp.PopupOf(building).ClickUpgrade();
        Camp.ClosePopup();
    }
}
