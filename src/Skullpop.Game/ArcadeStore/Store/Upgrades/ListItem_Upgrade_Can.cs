/*
 * Sells ten levels of the stimulant's speed, 3 a level, and reads +30 at the end.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>More speed from the stimulant.</summary>
public sealed class ListItem_Upgrade_Can : ListItem_Upgrade
{
    public ListItem_Upgrade_Can(PanelStore store) : base(store, "각성제", Icon.Stimulant) => (addValue, maxLevel) = (3, 10);

    public override int price => MgrData.Instance.price_Can;
    protected override ref int Level => ref World.Instance.levelCan;

    protected override void ShowMaximum(int level)
    {
        base.ShowMaximum(level);
        // The label after the arrow says MAX by now and stays, so only the arrow goes.
        objArrow.Node.Hide();
    }
}
