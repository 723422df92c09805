/*
 * Sells the combat suit's single level, so the row has two states, level 0 and the maximum. In
 * both, the base fills the effect text, then ShowLevels writes the whole level line into one
 * label.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>A combat suit that takes more hits.</summary>
public sealed class ListItem_Upgrade_Armor : ListItem_Upgrade
{
    public ListItem_Upgrade_Armor(PanelStore store) : base(store, "개량된 전투복", Icon.Armor) => (addValue, maxLevel) = (1, 1);

    /// <summary>The term that stands before the level.</summary>
    public required string myterm2 { get; init; }

    public override int price => MgrData.Instance.price_Armor;
    protected override ref int Level => ref World.Instance.levelArmor;

    protected override void ShowStep(int level)
    {
        base.ShowStep(level);
        ShowLevels(level, Arrow + "<color=#7BC5FFFF>" + LevelText(level + 1) + "</color>");
    }

    protected override void ShowMaximum(int level)
    {
        base.ShowMaximum(level);
        ShowLevels(level, "<sprite=2>MAX");
    }

    void ShowLevels(int level, Phrase next)
    {
        // The label below already holds the arrow and what follows it, as in Lv.0, arrow, Lv.1, so
        // the separate parts would repeat them.
        HideNextLevel();
        textCurrentLevel.Content = Term(myterm2) + " " + LevelText(level) + next;
    }
}
