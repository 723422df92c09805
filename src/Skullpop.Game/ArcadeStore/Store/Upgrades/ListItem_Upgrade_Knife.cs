/*
 * Sells three levels of the knife's parries, 1 a level, with texts and payment left to the base;
 * the last reads +3.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>More parries with the knife.</summary>
public sealed class ListItem_Upgrade_Knife : ListItem_Upgrade
{
    public ListItem_Upgrade_Knife(PanelStore store) : base(store, "나이프", Icon.Knife) => (addValue, maxLevel) = (1, 3);

    public override int price => MgrData.Instance.price_Knife;
    protected override ref int Level => ref World.Instance.levelKnife;
}
