/*
 * Shows how full a water or food store is, how many days it lasts and what the next level would
 * hold. The constructor builds the gauge and the panel once, and DrawReadouts refills them from a
 * fresh Supply snapshot. The sealed classes supply the building, the bar's colour and the function
 * that looks up a capacity in World.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

public sealed class Popup_Upgarade_WaterTank()
    : StorePopup(Building.WaterTank, Palette.Water, level => World.Instance.GetTotalWaterInven(level));

public sealed class Popup_Upgarade_FoodInven()
    : StorePopup(Building.FoodStorage, Palette.Rust, level => World.Instance.GetTotalFoodInven(level));

/// <summary>The popup of a building that holds a supply: how full it is, how long that lasts and what the next level holds.</summary>
public abstract class StorePopup : BuildingPopup
{
    readonly Label textGauge = Kit.Display(size: 20);
    readonly Label textLeftDay = Kit.Text().Bold();
    readonly Label textCurrentValue = Kit.Text();
    readonly Label textNextValue = Kit.Text();
    readonly ProgressBar slider;
    /// <summary>
    /// Takes a level and returns the capacity there. It is asked for the level after the present
    /// one, and not at all once the building is at its highest.
    /// </summary>
    readonly Func<int, int> capacityAt;

    protected StorePopup(Building building, Color color, Func<int, int> capacityAt) : base(building)
    {
        this.capacityAt = capacityAt;
        slider = Kit.Bar(color, 32).Labelled(textGauge);
        BuildPanel(
            Ui.Row(Kit.Image(Supply.Of(building).IconName), slider.Grow()),
            Kit.Paper(Kit.Stat(Icon.Calendar, Term("Lobby_Lasts"), textLeftDay), Kit.Divider(),
                Change(BuildingLook.Of(building).IconName, "Lobby_Capacity", textCurrentValue, textNextValue)));
    }

    protected override void DrawReadouts()
    {
        var supply = Supply.Of(Building);
        textGauge.Text = supply.Gauge;
        // The bar takes a fraction: 50 held of 200 gives 0.25, while the label on it spells out
        // both numbers.
        slider.Value = supply.Share;
        textCurrentValue.Content = supply.Capacity;
        textNextValue.Content = Building.IsAtMaxLevel ? Term("MAX") : capacityAt(Building.Level + 1);
        textLeftDay.Content = supply.DaysText("일치");
        // Zero to three days left give the bad colour, four days the good one. An empty store
        // counts as bad here, which IsLow alone would not cover.
        textLeftDay.Color = supply.IsLowOrOut ? Supply.Bad : Supply.Good;
    }
}
