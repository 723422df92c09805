/*
 * Shows three totals for the camp: its defence bonus in percent, and the food and water it uses
 * up. The figures do not follow the world by themselves; they change only when UpdateResourceInfo
 * runs, which the survivor screen calls in both of its refreshes.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Survivors;

/// <summary>What the whole roster adds to the camp's defence, and what it eats and drinks in a day.</summary>
public sealed class CampMgr_SurvivorResourceInfo : Component
{
    readonly Amount textDefenceRate = Figure("Defence", Icon.Defence);
    readonly Amount textWasteFood = Figure("Food", Icon.Food);
    readonly Amount textWasteWater = Figure("Water", Icon.Water);

    public CampMgr_SurvivorResourceInfo() =>
        Node.Named("Upkeep").AsRow(textDefenceRate.Grow(1.25f), textWasteFood.Grow(), textWasteWater.Grow()).Gap(16)
            .Padded(new Insets(14, 0, 0, 0));

    public void UpdateResourceInfo()
    {
        var world = World.Instance;
        var defence = DefenceShares.Of(world);
        textDefenceRate.Value = Numbers.N2(defence.Share(world.DefenceWallRate(), defence.Survivors)) + "%";
        // The use is negated to read as a loss: 12 from GetWasteFood is handed on as -12, and
        // water goes the same way.
        textWasteFood.Value = -world.GetWasteFood();
        textWasteWater.Value = -world.GetWasteWater();
    }

    static Amount Figure(string name, string icon)
    {
        var figure = Kit.Counter(name, icon);
        figure.Label.FontSize(20);
        figure.Node.Width = null;
        return figure.Padded(new Insets(32, 0, 6, 0));
    }
}
