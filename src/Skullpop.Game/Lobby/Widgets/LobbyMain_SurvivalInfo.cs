/*
 * Keeps the camp's readings current and lets one building popup be open at a time. SetData
 * refreshes the buttons, the water and food gauges, the wall's state and the head count from
 * World. Building clicks go through Toggle to CloseAllPopup, which closes everything and perhaps
 * opens one popup. RefreshPopups redraws what is open and doesn't touch the buttons' readings.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>The buttons that lie over the camp's buildings, with their readings and their popups, one open at a time.</summary>
public sealed partial class LobbyMain_SurvivalInfo : Component
{
    static readonly Color Calm = Color.Bytes(255, 255, 255, 180);
    static readonly Color Warning = Color.Bytes(255, 62, 44, 180);

    readonly LobbyController lobby;

    public BuildingButton ButtonOf(Building building) => buttons[building.Index];

    /// <summary>
    /// For the wall and the fence this is the panel inside the shared popup, not the popup that
    /// opens and closes.
    /// </summary>
    public BuildingPopup PopupOf(Building building) => upgradePopups[building.Index];

    public void SetData()
    {
        var world = World.Instance;
        foreach (var button in buttons.Append(home))
            button.SetData();
        ShowSupply(Supply.Water, sliderWater, textWaterLeft, textWaste_Water);
        ShowSupply(Supply.Food, sliderFood, textFoodLeft, textWaste_Food);
        textWallLeft.Text = Numbers.N2(world.DefenceWallRate()) + "%";
        // Serum players are taken off the first number but not the second: with 12 listed and 3 of
        // them on serum it reads "9/12".
        textPlayerCountInfo.Text = $"{world.listPlayer.Count - world.GetSerumPlayerCount()}/{world.listPlayer.Count}";
        // Recruiting has no flag of its own here and appears together with the store.
        objLobbyButton_SearchPlayer.Node.Shown = MgrTutorial.Instance.bEnableButton_Store;
        lobby.ctrMoveMap.Fireside.SetData();
    }

    /// <summary>Redraws the popup that is open.</summary>
    public void RefreshPopups()
    {
        foreach (var popup in upgradePopups.Where(popup => popup.Node.Active))
            popup.SetData();
        // The shared wall popup isn't in upgradePopups, just its two panels are, so its own data
        // is refreshed apart.
        if (objPopupWall.Node.Active)
            objPopupWall.SetData();
    }

    public void ClickWaterTank() => Toggle(objPopupWaterTank, SoundList.sound_lobby_btn_water);

    public void ClickFoodInven() => Toggle(objPopupFoodInven, SoundList.sound_lobby_btn_storage);

    public void ClickWell() => Toggle(objPopupWell, SoundList.sound_lobby_btn_well);

    public void ClickFarm() => Toggle(objPopupFarm, SoundList.sound_lobby_btn_farm);

    public void ClickWall() => Toggle(objPopupWall, SoundList.sound_lobby_btn_fence);

    public void ClosePopup() => CloseAllPopup(null);

    /// <summary>Closes every popup, and opens the given one unless it was open.</summary>
    public void CloseAllPopup(Node? popup)
    {
        // Must be read before the loop hides everything, or a tap on an open popup would find it
        // closed and open it again. Null doesn't match the pattern, so ClosePopup opens nothing
        // and hides the catcher.
        var opens = popup is { Shown: false };
        foreach (var other in popups)
            other.Node.Hide();
        objButtonPopupClose.Node.Shown = opens;
        popup?.Shown = opens;
    }

    public void ClickResourceInfo() => PanelBattleItemInfo.Open(lobby.canvasPanels);

    /// <summary>
    /// Serves water and food alike: the bar shows the share in stock, the days turn to the warning
    /// colour when the supply is low, and the balance takes its colour from the supply.
    /// </summary>
    static void ShowSupply(Supply supply, ProgressBar slider, Label daysLeft, Label balance)
    {
        slider.Value = supply.Share;
        daysLeft.Colored(supply.IsLow ? Warning : Calm).Content = supply.DaysText("{[leftday]}일치");
        balance.Colored(supply.NetColor).Content = Term("Lobby_PerDay").With("value", supply.NetText);
    }

    void Toggle(SceneObject popup, string sound)
    {
        SoundManager.Instance.PlayEffect(sound);
        CloseAllPopup(popup.Node);
    }
}
