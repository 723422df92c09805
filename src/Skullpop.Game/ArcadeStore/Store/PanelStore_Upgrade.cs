/*
 * Lists one row for each permanent upgrade in a scrolling grid, first the find rows, then eleven
 * others in a fixed order. Each row sells and refreshes itself; the page only builds it and
 * supplies its terms and, for some, its values.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>The store's page of permanent upgrades.</summary>
public sealed class PanelStore_Upgrade : Component
{
    public PanelStore_Upgrade(PanelStore store)
    {
        var rows = Ui.Grid(2, ListItem_Upgrade.Height);
        // A value added to the enum gets a row here by itself, but sells nothing until the Kinds
        // table has an entry for it.
        foreach (var type in Enum.GetValues<FindItem_Type>())
            rows.Add(new ListItem_Upgrade_FindItem(store, type) { myterm = "Upgrade_Find", addValue = 10 }.Named($"Find{type}"));
        // Initializers run after the constructor, so a value given here replaces the row's own:
        // the car's addValue is 20, not 33.
        rows.Add(
            new ListItem_Upgrade_Book(store) { myterm = "Upgrade_Book" }.Named("Book"),
            new ListItem_Upgrade_Weapon(store) { myterm = "Upgrade_Weapon" }.Named("Weapon"),
            new ListItem_Upgrade_Car(store) { myterm = "Upgrade_Car", addValue = 20 }.Named("Car"),
            new ListItem_Upgrade_Brain(store) { myterm = "Upgrade_Brain", startValue = 2 }.Named("Brain"),
            new ListItem_Upgrade_Armor(store) { myterm = "Upgrade_Armor", myterm2 = "Upgrade_ArmorLevel" }.Named("Armor"),
            new ListItem_Upgrade_Bomb(store) { myterm = "Upgrade_Bomb" }.Named("Bomb"),
            new ListItem_Upgrade_Knife(store) { myterm = "Upgrade_Knife" }.Named("Knife"),
            new ListItem_Upgrade_Can(store) { myterm = "Upgrade_Can" }.Named("Can"),
            new ListItem_Upgrade_Com(store) { myterm = "Upgrade_Com", addValue = 100 }.Named("Com"),
            new ListItem_Upgrade_Magazine(store) { myterm = "Upgrade_Magazine", addValue = 5 }.Named("Magazine"),
            new ListItem_Upgrade_Grip(store) { myterm = "Upgrade_Grip" }.Named("Grip"));
        Node.Add(Kit.Scroll(rows).Fill());
    }
}
