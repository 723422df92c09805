/*
 * Lists the counts of a fixed set of items in a grid, each with its icon and name. Listed drives
 * both the labels and the cells, so another item needs just one more entry there. SetData reads
 * the counts again and has to be called after a change.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>Every stock, with the empty ones in red.</summary>
public sealed class CampMgr_Resource_Right : Component
{
    static readonly Item[] Listed =
    [
        Items.Water, Items.Food, Items.Wood, Items.Fence,
        Items.Serum, Items.Fuel, Items.Parts, Items.GoldBadge,
        Items.SilverBadge, Items.BronzeBadge, Items.Armor, Items.Bomb,
        Items.Knife, Items.Can, Items.Magazine, Items.Scope,
        Items.Compensator, Items.Grip,
    ];

    /// <summary>
    /// One label for each item, at the same position. Building them from Listed keeps the lengths
    /// equal; Zip would silently drop the surplus of a longer side.
    /// </summary>
    readonly Label[] valueTexts = [.. Listed.Select(_ => Kit.Heading())];

    public CampMgr_Resource_Right() => Node.AsStack(Kit.TitledPanel(Term("보유"), Ui.Grid(4, 100, [.. Listed.Zip(valueTexts, Cell)])));

    public void SetData()
    {
        // The colour is set on every pass, so an item that is stocked again turns from red back to
        // white.
        foreach (var (item, text) in Listed.Zip(valueTexts))
            text.Colored(item.Count == 0 ? Palette.Alarm : Color.White).Content = item.Count;
    }

    static SceneObject Cell(Item item, Label count) =>
        Kit.Well(Ui.Row(Kit.Image(Icon.ItemById(item.Id), 44), count), Kit.Caption(Term(item.NameTerm))).Gap(2).Padded(8)
            .Aligned(Align.Center);
}
