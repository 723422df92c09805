/*
 * Sells ten levels of the compensator's head damage and shows the current level alone once the
 * last is reached.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>More head damage with the compensator.</summary>
public sealed class ListItem_Upgrade_Com : ListItem_Upgrade
{
    /// <summary>
    /// The page replaces this 5 with 100, so level 10 reads +1000.
    /// </summary>
    public ListItem_Upgrade_Com(PanelStore store) : base(store, "보정기", Icon.Compensator) => (addValue, maxLevel) = (5, 10);

    public override int price => MgrData.Instance.price_Com;
    protected override ref int Level => ref World.Instance.levelCompensator;

    protected override void ShowMaximum(int level)
    {
        base.ShowMaximum(level);
        HideNextLevel();
    }
}
