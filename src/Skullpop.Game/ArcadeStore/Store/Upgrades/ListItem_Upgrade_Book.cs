using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>Combat manuals, which raise the survivors' level cap.</summary>
public sealed class ListItem_Upgrade_Book : ListItem_Upgrade
{
    public ListItem_Upgrade_Book(PanelStore store) : base(store, "전투교본", Icon.Manual) => (addValue, maxLevel) = (2, 200);

    public override int price => MgrData.Instance.GetPrice_BattleBook();
    protected override ref int Level => ref World.Instance.countBattleBook;
    protected override bool PaysFirst => true;

    // The count alone, without the label, and never past the limit.
    protected override Phrase EffectAtMaximum(int level) => "+" + Numbers.Text(addValue * maxLevel);

    protected override void ShowMaximum(int level)
    {
        base.ShowMaximum(level);
        objArrow.Node.Hide();
    }
}
