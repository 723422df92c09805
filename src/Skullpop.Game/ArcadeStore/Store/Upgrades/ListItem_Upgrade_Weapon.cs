/*
 * Sells eight levels of bonus weapon damage, 100 a level, ending at +800. The base takes the caps
 * after raising the level.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>More damage with a map's bonus weapon.</summary>
public sealed class ListItem_Upgrade_Weapon : ListItem_Upgrade
{
    public ListItem_Upgrade_Weapon(PanelStore store) : base(store, "전략적인 전투", Icon.Damage) => (addValue, maxLevel) = (100, 8);

    public override int price => MgrData.Instance.price_BestWeapon;
    protected override ref int Level => ref World.Instance.levelBestWeapon;
}
