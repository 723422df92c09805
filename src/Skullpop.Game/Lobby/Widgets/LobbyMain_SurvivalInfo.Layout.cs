/*
 * Builds what lies over the camp: a plate for each building, the house button, the upgrade popups
 * and the recruit button. Two arrays follow the order of Building.All, so that ButtonOf and
 * PopupOf can look up by a building's index. A third, popups, holds what opens and closes as a
 * unit. The constructor needs the lobby's camp map and badges to exist already.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;
using Skullpop.Game.Survivors;

namespace Skullpop.Game.Lobby;

partial class LobbyMain_SurvivalInfo
{
    readonly ProgressBar sliderWater = Kit.Bar(Palette.Water, 14);
    readonly ProgressBar sliderFood = Kit.Bar(Palette.Rust, 14);
    readonly Label textWaterLeft = Reading();
    readonly Label textFoodLeft = Reading();
    readonly Label textWaste_Water = Reading();
    readonly Label textWaste_Food = Reading();
    readonly Label textWallLeft = Reading();
    readonly Label textPlayerCountInfo = Kit.Text().Bold();
    readonly BuildingPopup objPopupWaterTank = new Popup_Upgarade_WaterTank().At(-192, 96);
    readonly BuildingPopup objPopupFoodInven = new Popup_Upgarade_FoodInven().At(4, 96);
    readonly BuildingPopup objPopupWell = new Popup_Upgarade_Well().At(-24, 96);
    readonly BuildingPopup objPopupFarm = new Popup_Upgarade_Farm().At(184, 104);
    /// <summary>
    /// One popup for two buildings: it holds a panel for the wall and one for the fence, and both
    /// plates open it.
    /// </summary>
    readonly Popup_Upgrade_Defence objPopupWall = new Popup_Upgrade_Defence().At(0, 40);
    /// <summary>
    /// Catches taps beside an open popup and closes it. CloseAllPopup shows it together with a
    /// popup and hides it otherwise.
    /// </summary>
    readonly Button objButtonPopupClose;
    readonly BuildingButton home;

    // Both in the order of Building.All.
    readonly BuildingButton[] buttons;
    /// <summary>
    /// Six entries, one for each building; the last two are the panels inside objPopupWall.
    /// </summary>
    readonly BuildingPopup[] upgradePopups;

    /// <summary>
    /// Five entries, with objPopupWall standing for both of its panels. CloseAllPopup hides these,
    /// so a new popup must be added here to close with the others.
    /// </summary>
    readonly SceneObject[] popups;

    public LobbyMain_SurvivalInfo(LobbyController lobby)
    {
        this.lobby = lobby;
        var camp = lobby.ctrMoveMap.Buildings;
        // Kept out of the buttons array, whose places are building indices. SetData therefore adds
        // it by hand.
        home = new BuildingButton(camp.ctrBuilding_House, lobby.OpenSurvivorClickHomeIcon, Kit.Image(Icon.Person, 26), textPlayerCountInfo)
            .Named("House").At(0, 76);
        // A plate added or moved here needs the same change in upgradePopups, or the two lookups
        // answer for different buildings.
        buttons =
        [
            Plate(Building.WaterTank, ClickWaterTank, Gauge(sliderWater, textWaterLeft)).At(-519, -110),
            Plate(Building.FoodStorage, ClickFoodInven, Gauge(sliderFood, textFoodLeft)).At(314, -98),
            Plate(Building.Well, ClickWell, Balance(Icon.Water, textWaste_Water)).At(-325, -110),
            Plate(Building.Farm, ClickFarm, Balance(Icon.Food, textWaste_Food)).At(528, -150),
            Plate(Building.Wall, ClickWall, Ui.Row(Kit.Image(Icon.Defence, 22), textWallLeft).Gap(6)).At(-215, -236)
                .Covering(new Rect(-840, -280, 840, 100)),
            Plate(Building.Fence, ClickWall, null).At(215, -248).Covering(new Rect(0, -280, 840, 100)),
        ];
        // The four popups that serve a single building go into both lists, in the order of the
        // first four plates.
        BuildingPopup[] standalone = [objPopupWaterTank, objPopupFoodInven, objPopupWell, objPopupFarm];
        upgradePopups = [.. standalone, objPopupWall.panel_UpgradeWall, objPopupWall.panel_UpgradeFence];
        popups = [.. standalone, objPopupWall];
        // Starts hidden, as no popup is open yet.
        objButtonPopupClose = new Button(ClosePopup).Named("CloseCatcher").Fill().Hidden();
        objLobbyButton_SearchPlayer = Kit.TileButton("Recruit", Icon.Recruit, Term("영입"), new BtnSearchPlayer(lobby).ClickPlayerSearch)
            .Sized(120, 92).Anchored(Anchor.TopRight, -12, -138).With(lobby.badges.objSearchPlayer);
        // Later children cover earlier ones. The close catcher comes first, so the building
        // buttons stay above it and can be tapped while a popup is open; the popups come last and
        // cover everything.
        Node.Named("Buildings").Fill().Add(objButtonPopupClose, home).Add(buttons).Add(objLobbyButton_SearchPlayer).Add(popups);

        // The picture and the badge are looked up by building, so a plate needs just its click and
        // its reading. The fence passes no reading.
        BuildingButton Plate(Building building, Action onClick, SceneObject? reading) =>
            new(building, camp.PictureOf(building), lobby.badges.BadgeOf(building), onClick, reading);
    }

    public KitButton objLobbyButton_SearchPlayer { get; }

    /// <summary>
    /// Static, because the field initialisers above call it.
    /// </summary>
    static Label Reading() => Kit.Text().FontSize(18).Bold().Named("Reading");

    static Node Gauge(ProgressBar slider, Label daysLeft) => Ui.Row(slider.Wide(64), daysLeft.Grow()).Gap(4).Padded(2, 0);

    static Box Balance(string icon, Label balance) => new Box(Palette.Bone, 6).AsRow(Kit.Image(icon, 20), balance).Gap(4);
}
