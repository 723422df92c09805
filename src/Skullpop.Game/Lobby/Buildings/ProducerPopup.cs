/*
 * Shows what a well or farm adds to the camp each day, and what its next level would add. The
 * constructor builds the panel once, and DrawReadouts refills the same labels from a fresh Supply
 * snapshot. The sealed classes differ in nothing but the building and the yield per level that
 * they pass on.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

public sealed class Popup_Upgarade_Well() : ProducerPopup(Building.Well, Constants.ADD_WELL);

public sealed class Popup_Upgarade_Farm() : ProducerPopup(Building.Farm, Constants.ADD_FARM);

/// <summary>The popup of a building that yields a supply: the day's balance.</summary>
public abstract class ProducerPopup : BuildingPopup
{
    readonly Label textAdd = Kit.Text();
    readonly Label textNextAdd = Kit.Text();
    readonly Label textRemove = Kit.Text().Bold().Dark();
    readonly Label textWaste = Kit.Heading();
    readonly int yieldPerLevel;

    protected ProducerPopup(Building building, int yieldPerLevel) : base(building)
    {
        this.yieldPerLevel = yieldPerLevel;
        BuildPanel(Kit.Paper(
            Change(BuildingLook.Of(building).IconName, "Lobby_Production", textAdd, textNextAdd),
            Kit.Stat(Icon.Person, Term("Lobby_Consumption"), textRemove),
            Kit.Divider(),
            Kit.Stat(Supply.Of(building).IconName, Term("Lobby_DailyBalance"), textWaste)));
    }

    protected override void DrawReadouts()
    {
        var supply = Supply.Of(Building);
        textAdd.Content = supply.Made;
        // The next figure is a projection: today's production plus one level's yield, so 12 made
        // with a yield of 5 reads 17. At the highest level a word stands there instead.
        textNextAdd.Content = Building.IsAtMaxLevel ? Term("MAX") : supply.Made + yieldPerLevel;
        textRemove.Content = supply.Used;
        textWaste.Colored(supply.NetColor).Text = supply.NetText;
    }
}
