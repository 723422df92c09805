/*
 * Sells the grenade upgrade in ten levels of 100, so the row ends at +1000.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>Stronger grenades.</summary>
public sealed class ListItem_Upgrade_Bomb : ListItem_Upgrade
{
    public ListItem_Upgrade_Bomb(PanelStore store) : base(store, "수류탄", Icon.Grenade) => (addValue, maxLevel) = (100, 10);

    public override int price => MgrData.Instance.price_Bomb;
    /// <summary>
    /// A reference, so the base's Level++ writes straight into the world.
    /// </summary>
    protected override ref int Level => ref World.Instance.levelBomb;
}
