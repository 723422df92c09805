/*
 * Sells ten levels of longer health bars, with the effect told as a total in seconds.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>Enemies' health bars stay longer.</summary>
public sealed class ListItem_Upgrade_Brain : ListItem_Upgrade
{
    public ListItem_Upgrade_Brain(PanelStore store) : base(store, "기억력 강화", Icon.Brain) => (addValue, maxLevel) = (1, 10);

    /// <summary>The seconds at level 0.</summary>
    public int startValue { get; init; } = 1;

    public override int price => MgrData.Instance.price_Brain;
    protected override ref int Level => ref World.Instance.levelBrain;

    /// <summary>
    /// The numbers are summed before the unit is joined on: with startValue 2, level 3 gives 2 + 1
    /// * 3 = 5 seconds, and level 10 gives 12.
    /// </summary>
    protected override Phrase EffectAt(int level) => startValue + addValue * level + Term("초");

    protected override Phrase EffectAtMaximum(int level) => EffectAt(level);
}
