/*
 * Shows what the group's new level brings and grants it. The level is already raised when OnStart
 * runs, so the old values are worked out from one level less; the experience rate and the bullets
 * are granted there, not on closing. PanelLevelUpGroupAnimation receives the lines and the Close
 * method, and calls Close when its exit has played.
 */
using Skullpop.Game.Backend;
using Skullpop.Game.Core;
using Skullpop.Game.Look;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Lobby;

/// <summary>Shows the group's new level and grants what comes with it.</summary>
public sealed class PanelLevelUpGroup : Component
{
    public const string Template = "Panels/Panel_levelup_group";

    const int ExpPercentPerLevel = 100;

    readonly Label textLevel = Kit.Display(size: 76).Named("Level");
    readonly Label textNextDay = Kit.Heading(Term("Lobby_LevelUp_Next"));
    readonly Label textWood_Old = Kit.Heading().Dark();
    readonly Label textWood_New = Gain();
    readonly Label textParts_Old = Kit.Heading().Dark();
    readonly Label textParts_New = Gain();
    readonly Label textCountBullet = Gain();

    public PanelLevelUpGroup() => Node.Fill().Add(new PanelLevelUpGroupAnimation(
        textLevel,
        Kit.Paper(
            Line(Icon.Exp, "Lobby_LevelUp_Exp", textWood_Old, textWood_New),
            Line(Icon.Parts, "Lobby_LevelUp_Parts", textParts_Old, textParts_New),
            Line(Icon.Bullet, "강화 총알", null, textCountBullet)).Wide(600),
        textNextDay,
        Close));

    protected override void OnStart()
    {
        var world = World.Instance;
        var group = world.groupInfo;
        var addBullet = skullpop_rate_table.Instance.Rows[0]._levelup_add_bullet;
        textLevel.Content = group.level;
        // At level 3 the lines read +200% to +300% for experience, if the cap allows it, and +2 to
        // +3 for parts.
        textWood_Old.Text = $"+{(group.level - 1) * ExpPercentPerLevel}%";
        textWood_New.Text = $"+{Math.Min(group.level * ExpPercentPerLevel, Constants.MAX_ADD_EXP_RATE)}%";
        textParts_Old.Text = $"+{group.level - 1}";
        textParts_New.Text = $"+{group.level}";
        textCountBullet.Text = $"+{addBullet}";
        textNextDay.SetParameter("day", group.totalCount_Nextlevel);
        // At the highest level there is no next one to wait for, so the line is hidden.
        textNextDay.Node.Shown = group.level < Constants.MAX_LEVEL_GROUP;

        // The stored rate grows by one step each time and is not worked out from the level as the
        // label is. Running this twice for one level would grant both the rate and the bullets
        // twice.
        group.addRate_Exp = Math.Min(group.addRate_Exp + ExpPercentPerLevel, Constants.MAX_ADD_EXP_RATE);
        world.bLevelUp = false;
        world.AddBullets(addBullet);
    }

    static Label Gain() => Kit.Heading().Colored(Supply.Good);

    /// <summary>
    /// A null before stands for a gain with nothing to compare, such as the bullets: the old value
    /// and the arrow are both left out.
    /// </summary>
    static Node Line(string icon, string term, Label? before, Label after) => Ui.Row(
        Kit.Image(icon), Kit.Heading(Term(term)).Dark().Left().Grow(),
        before, before is null ? null : BuildingPopup.Arrow(24), after).Gap(12).High(44);

    /// <summary>
    /// The calls on the lobby are skipped when there is none, but the level is still reported.
    /// </summary>
    void Close()
    {
        var lobby = LobbyController.instance;
        lobby?.panelDayWarning.Node.Show();
        lobby?.CheckTutorialIndex();
        MgrNetwork.Instance.ReportGroupLevel(World.Instance.groupInfo.level);
        lobby?.lobbyResourceInfo.SetData();
        Node.Destroy();
    }
}
