/*
 * Shows the dispatch level and sells its upgrades for caps. The level is kept in MgrData, and
 * SetData reads it afresh whenever the row is shown or an upgrade is bought. A purchase charges
 * the caps, raises the level, saves both stores and then redraws the row.
 */
using Skullpop.Game.Lobby;
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Expedition;

/// <summary>The dispatch level, which raises the odds of harder missions.</summary>
public sealed class PanelDispatchInfo : Component
{
    const int MaxLevel = 10;
    const int CapsPerLevel = 20;

    readonly CtrCampTopbar topBar;
    readonly Label textLevel = Kit.Title().Colored(Palette.Amber).Named("Level").Wide(88);
    readonly Amount textCostUpgrade = Kit.Price(Icon.Cap);
    readonly Label objMax = Kit.Title(Term("MAX")).Colored(Palette.Gold).Wide(120);
    readonly KitButton btnUpgrade;

    public PanelDispatchInfo(CtrCampTopbar topBar)
    {
        this.topBar = topBar;
        btnUpgrade = Kit.CustomButton("Upgrade", Palette.Steel, ClickUpagrade, Kit.Image(Icon.Upgrade, 32), textCostUpgrade).Sized(152, 52);
        Node.Named("DispatchLevel").Having(new Slab(Palette.Slate)).High(68)
            .AsRow(Kit.Image(Icon.Dispatch, 48), textLevel,
                Kit.Text(Term("Dispatch_LevelHint")).Left().Wrapped().High(56).Grow(), btnUpgrade, objMax)
            .Gap(12).Padded(12, 0);
    }

    static int level => MgrData.Instance.levelDispatch;
    /// <summary>
    /// The price follows the current level: 20 caps at level 1, 60 at level 3 and 180 at level 9,
    /// the last step on sale.
    /// </summary>
    static int cost => level * CapsPerLevel;

    public void SetData()
    {
        textLevel.Text = "Lv." + Numbers.Text(level);
        textCostUpgrade.Value = cost;
        // The two swap at level 10: the MAX label takes the place of the button.
        objMax.Node.Shown = level >= MaxLevel;
        btnUpgrade.Node.Shown = level < MaxLevel;
    }

    public void ClickUpagrade()
    {
        if (level >= MaxLevel)
            return;
        // The price must be taken before the level rises, since cost is worked out from the level
        // and would then be that of the following step.
        if (!Items.Cap.TrySpend(cost))
        {
            Shortage.Caps();
            return;
        }
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        topBar.UpdateResourceInfo();
        MgrData.Instance.levelDispatch++;
        MgrData.Instance.SaveData_Dispatch();
        // The caps are stored along with the level, or a crash would give the upgrade away.
        World.Instance.SaveData();
        SetData();
    }

    protected override void OnShow() => SetData();
}
