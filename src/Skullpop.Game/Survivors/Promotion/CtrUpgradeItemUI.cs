using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>The picture and name of an item that a recipe asks for.</summary>
public sealed class CtrUpgradeItemUI : Component
{
    readonly Picture imgItem = new();
    readonly Label itemName = Kit.Caption().Wrapped();

    public CtrUpgradeItemUI() => Node.AsColumn(imgItem.High(52), itemName.High(48)).Gap(0);

    /// <summary>An id that names no item is shown as the bronze badge.</summary>
    public void SetItem(int id)
    {
        var item = Items.ById(id) ?? Items.BronzeBadge;
        imgItem.SetSprite(Icon.ItemById(item.Id));
        itemName.Term = item.NameTerm;
    }
}
