/*
 * Keeps two stacked views, a filled card and an empty well, and switches between them. SetItem
 * looks the item up by its slot id, shows the card only while stock is left, and fills in its
 * picture, name and count.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

/// <summary>A battle item that the leader carries. One whose stock is used up looks like an empty slot.</summary>
public sealed class PanelMapDetail_ItemSlot : Component
{
    public const float Height = 116;

    readonly Label textItem = Kit.Heading().FontSize(22).Dark().Left().Wrapped();
    readonly Label textCount = Kit.Heading().Colored(Palette.Rust).Left();
    readonly Picture imgItem = Kit.Image(Icon.Help, 80);
    readonly Node objActive;
    readonly Node objDisable;

    public PanelMapDetail_ItemSlot()
    {
        objActive = Kit.Paper(Ui.Row(imgItem, Ui.Column(textItem, textCount).Gap(0).Grow()).Gap(12).Grow()).Named("Filled").Node;
        objDisable = Kit.Well(Ui.Row(Kit.Image(Icon.Plus).Faded(0.5f), Kit.Caption(Term("빈 슬롯"))).Grow()).Named("Empty").Node;
        Node.Named("Slot").AsStack(objActive, objDisable).High(Height);
    }

    /// <param name="id">A <see cref="BattleItem_Type"/> value, or -1.</param>
    public void SetItem(int id)
    {
        var item = Items.InSlot(id);
        // The comparison is false when the item is null, so an id without an item and a stock of 0
        // both end in the empty view.
        objActive.Shown = item?.Count > 0;
        objDisable.Shown = !objActive.Shown;
        if (item is null)
            return;
        imgItem.SetSprite(Icon.ItemById(item.Id));
        (textItem.Content, textCount.Content) = (Term(item.NameTerm), (Phrase)"X " + item.Count);
    }
}
