using Skullpop.Game.Core;
using Skullpop.Game.Lobby;

namespace Skullpop.Game.ArcadeStore;

/// <summary>Sells the levels of one permanent upgrade for bottle caps.</summary>
public abstract partial class ListItem_Upgrade : Component
{
    protected const string Arrow = "<sprite=1>";

    readonly PanelStore panelStore;
    readonly string nameTerm;

    /// <summary>The effect of a level, as the row's text tells it.</summary>
    public int addValue { get; init; }

    public int maxLevel { get; init; }

    /// <summary>The term that names the effect.</summary>
    public required string myterm { get; init; }

    /// <summary>The caps that the next level costs.</summary>
    public abstract int price { get; }

    protected abstract ref int Level { get; }

    /// <summary>Whether the store's badge is judged on the caps left after a purchase, or on those held before it.</summary>
    protected virtual bool PaysFirst => false;

    public virtual void SetData()
    {
        var level = Level;
        var isMax = level >= maxLevel;
        textLevel.Content = textCurrentLevel.Content = LevelText(level);
        (objUpgrade.Node.Shown, objUpgradeMax.Shown) = (!isMax, isMax);
        if (isMax)
        {
            // A gift may have raised it further.
            Level = maxLevel;
            ShowMaximum(level);
        }
        else
        {
            ShowStep(level);
            MgrNewItems.Instance?.Check_UpgradeStoreItem();
        }
        textCost.Value = price;
    }

    public void ClickUpgrade()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_survivor_sfx_levelup_bonus_upgrade);
        if (Level >= maxLevel)
            return;
        var cost = price;
        if (Items.Cap.Count < cost)
        {
            Shortage.Caps();
            return;
        }
        if (PaysFirst)
            Items.Cap.Count -= cost;
        SetLevel();
        SetData();
        if (!PaysFirst)
            Items.Cap.Count -= cost;
        panelStore.UpdateResourceInfo();
        GameManager.Instance.MiddleToastWithVaule("{[value01]} 레벨이 상승하였습니다.", Term(nameTerm));
        display.Celebrate();
    }

    protected static Phrase LevelText(int level) => "Lv." + Numbers.Text(level);

    protected override void OnShow() => SetData();

    /// <summary>Raises the level by one.</summary>
    protected virtual void SetLevel() => Level++;

    /// <summary>The effect at a level below the maximum.</summary>
    protected virtual Phrase EffectAt(int level) => "+" + Numbers.Text(addValue * (level + 1));

    protected virtual Phrase EffectAtMaximum(int level) => Term(myterm) + " +" + addValue * level;

    protected virtual void ShowStep(int level)
    {
        textNextLevel.Content = LevelText(level + 1);
        textCurrentValue.Content = Term(myterm) + " " + EffectAt(level) + Arrow + EffectAt(level + 1);
    }

    protected virtual void ShowMaximum(int level)
    {
        textNextLevel.Text = "MAX";
        textCurrentValue.Content = EffectAtMaximum(level);
    }
}
