/*
 * Sells ten levels of the large magazine through the base.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>A larger large magazine.</summary>
public sealed class ListItem_Upgrade_Magazine : ListItem_Upgrade
{
    /// <summary>
    /// The page gives 5 in place of this 2, so level 10 reads +50.
    /// </summary>
    public ListItem_Upgrade_Magazine(PanelStore store) : base(store, "대형탄창", Icon.Magazine) => (addValue, maxLevel) = (2, 10);

    public override int price => MgrData.Instance.price_Mag;
    protected override ref int Level => ref World.Instance.levelMagazine;
}
