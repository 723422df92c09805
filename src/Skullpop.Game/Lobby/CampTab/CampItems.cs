/*
 * Lays out the six building cards in two rows and redraws them together. Each card's Upgraded
 * event goes to the owner's callback, because a purchase lowers stocks that the other cards may
 * need too, and so the whole set has to be redrawn. The card classes supply the building, the
 * caption and the readout: the stores and the wall also report a state, the others show a single
 * figure.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>The six buildings' cards, which fill their node.</summary>
public sealed class CampItems : Component
{
    readonly CampItem[] items =
    [
        new PanelBaseCamp_WaterInven(), new PanelBaseCamp_FoodInven(), new PanelBaseCamp_Wall(),
        new PanelBaseCamp_Well(), new PanelBaseCamp_Farm(), new PanelBaseCamp_Fence(),
    ];

    public CampItems(Action onUpgraded)
    {
        Node.AsColumn().Gap(14);
        // The array order is the screen order: the first three cards form the upper row, the next
        // three the lower. This puts the well below the water store and the farm below the food
        // store.
        foreach (var row in items.Chunk(3))
            Node.Add(Ui.Row([.. row.Select(item => item.Grow())]).Gap(14).Aligned(across: Align.Stretch).Grow());
        foreach (var item in items)
            item.Upgraded += onUpgraded;
    }

    public void SetData()
    {
        foreach (var item in items)
            item.SetData();
    }
}

public sealed class PanelBaseCamp_WaterInven() : CampItem(Building.WaterTank, "식수", InfoButtonType.watertank)
{
    protected override void DrawReadouts() => ShowStore(Supply.Water, "일 후 식수 고갈");
}

public sealed class PanelBaseCamp_FoodInven() : CampItem(Building.FoodStorage, "식량", InfoButtonType.foodtank)
{
    protected override void DrawReadouts() => ShowStore(Supply.Food, "일 후 식량 고갈");
}

public sealed class PanelBaseCamp_Wall() : CampItem(Building.Wall, "방어력", InfoButtonType.fence)
{
    const float DangerRate = 30;

    protected override void DrawReadouts()
    {
        var rate = World.Instance.DefenceWallRate();
        textGauge.Text = Numbers.N2(rate) + "%";
        // The limit itself counts as danger: a rate of 30 raises the alarm, 30.5 does not. The
        // unrounded rate is compared, not the text with its two decimals.
        ShowState(Term(rate <= DangerRate ? "위험" : "양호"), rate <= DangerRate);
    }
}

public sealed class PanelBaseCamp_Fence() : CampItem(Building.Fence, "Lobby_WallBonus")
{
    /// <summary>
    /// The bonus shown is worked out here from the level alone, so level 3 reads +18%.
    /// </summary>
    const int PercentPerLevel = 6;

    protected override void DrawReadouts() => textGauge.Text = $"+{PercentPerLevel * Building.Fence.Level}%";
}

/// <summary>
/// Draws the gauge only. Without a ShowState call the state line and the warning mark stay hidden,
/// as they began.
/// </summary>
public sealed class PanelBaseCamp_Well() : CampItem(Building.Well, "Lobby_Production")
{
    protected override void DrawReadouts() => textGauge.Text = $"+{Supply.Water.Made}";
}

public sealed class PanelBaseCamp_Farm() : CampItem(Building.Farm, "Lobby_Production")
{
    protected override void DrawReadouts() => textGauge.Text = $"+{Supply.Food.Made}";
}
