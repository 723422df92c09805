/*
 * Sells ten levels of the grip's penetration, 2 a level; the base does the selling and shows +20
 * at level 10.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>More penetration with the grip.</summary>
public sealed class ListItem_Upgrade_Grip : ListItem_Upgrade
{
    public ListItem_Upgrade_Grip(PanelStore store) : base(store, "수직손잡이", Icon.Grip) => (addValue, maxLevel) = (2, 10);

    public override int price => MgrData.Instance.price_Grip;
    protected override ref int Level => ref World.Instance.levelGrip;
}
