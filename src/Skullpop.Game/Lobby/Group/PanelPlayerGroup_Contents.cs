/*
 * Builds one tab page according to its type, either a sheet of lines or a showcase of one large
 * figure. Building only pairs each figure's label with a function that reads its value; the
 * numbers appear when SetData runs those functions. Lines with help take their icon and title from
 * PanelPlayerGroup.HelpTopics, so one topic number settles both the caption and what the help
 * explains.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>One tab of the group's figures, which are read afresh whenever it is shown.</summary>
public sealed class PanelPlayerGroup_Contents : Component
{
    const int PercentPerFindLevel = 10;

    readonly List<(Label Label, Func<Phrase> Read)> textInfos = [];
    readonly Action<int> onHelp;

    public PanelPlayerGroup_Contents(PlayerGroupContent_Type type, Action<int> onHelp)
    {
        this.onHelp = onHelp;
        // The last arm builds the Arcade page, and would catch any type added without an arm of
        // its own.
        Node.Named("Page").AsStack(type switch
        {
            PlayerGroupContent_Type.GroupInfo => Sheet(
                Line(Icon.Survivors, "생존자", () => World.Instance.listPlayer.Count),
                Explained(0, () => Group.level),
                Line(Icon.Calendar, "Group_NextLevel", () => Days(Group.totalCount_Nextlevel - Group.count_Nextlevel)),
                Explained(1, () => (Phrase)Group.addRate_Exp + "%"),
                Explained(5, () => FindBonus(World.Instance.levelFindParts, Group.GetAddPartsRate())),
                Explained(2, () => FindBonus(World.Instance.levelFindFood)),
                Explained(3, () => FindBonus(World.Instance.levelFindWater)),
                Explained(4, () => FindBonus(World.Instance.levelFindWood))),
            PlayerGroupContent_Type.GamePlay => Sheet(
                Line(Icon.Sun, "Service_Days", () => Days(Group.maximumDay)),
                Line(Icon.Calendar, "Group_TotalDays", () => Days(Group.totalCount_Day)),
                Line(Icon.Skull, "Service_Kills", () => Group.totalCount_Kill),
                Line(Icon.Skullpop, "스컬팝", () => Group.totalCount_SkullPop),
                Line(Icon.Recruit, "Service_Rescues", () => Term("Group_People").With("count", Group.totalCount_SavePlayer)),
                Line(Icon.Flame, "Service_GameOvers", () => Group.totalCount_GameOver)),
            PlayerGroupContent_Type.VIP => Showcase(Icon.Vip, "VIP 포인트", "Group_VipText", () => World.Instance.pointVip),
            _ => Showcase(Icon.Arcade, "Group_BestScore", "Group_ArcadeText", () => Group.arcadeBestScore),
        });
    }

    /// <summary>
    /// Looked up at each use, so the figures stay right even if the world's groupInfo is replaced
    /// by another object.
    /// </summary>
    static PlayerGroupInfo Group => World.Instance.groupInfo;

    public void SetData()
    {
        foreach (var (label, read) in textInfos)
            label.Content = read();
    }

    protected override void OnShow() => SetData();

    static Phrase Days(int days) => Term("Group_Days").With("day", days);

    /// <summary>
    /// Adds the extra rate, 10 points for each find level and the general resource rate: level 3
    /// with an extra of 5 and a resource rate of 20 gives 5 + 30 + 20, shown as 55%. Only the parts
    /// line passes an extra.
    /// </summary>
    static Phrase FindBonus(int findLevel, int extra = 0) =>
        (Phrase)(extra + findLevel * PercentPerFindLevel + World.Instance.GetAddResourceRate()) + "%";

    static Box Sheet(params ReadOnlySpan<Node> lines)
    {
        var sheet = Kit.Paper().Gap(0).Padded(24, 8);
        // A divider goes before each line but the first, for which the sheet is still empty and
        // null is passed instead.
        foreach (var line in lines)
            sheet.With(sheet.Node.Children.Count > 0 ? Kit.Divider() : null, line.Grow());
        return sheet;
    }

    /// <summary>
    /// A label that shows a changing value has to pass through here, or SetData will not fill it.
    /// </summary>
    Label Figure(Label label, Func<Phrase> read)
    {
        textInfos.Add((label, read));
        return label.Named("Figure");
    }

    /// <summary>
    /// Without a help button the last cell stays as an empty stack 44 wide, so the figures line up
    /// on all lines.
    /// </summary>
    Node Line(string icon, string term, Func<Phrase> read, KitButton? help = null) => Ui.Row(
        Kit.Image(icon, 44),
        Kit.Text(Term(term)).FontSize(24).Dark().Left().Grow(),
        Figure(Kit.Heading().FontSize(26).Dark(), read),
        Ui.Stack(help).Sized(44)).Named("Line").Gap(16);

    /// <summary>
    /// The topic is a position in HelpTopics, not on the sheet: parts, topic 5, stands above food,
    /// topic 2. It must be a valid index, as this lookup throws where ClickHelpPopup tolerates a
    /// wrong number.
    /// </summary>
    Node Explained(int topic, Func<Phrase> read)
    {
        var (icon, title, _) = PanelPlayerGroup.HelpTopics[topic];
        return Line(icon, title, read, Kit.HelpButton(() => onHelp(topic)).Sized(44));
    }

    /// <summary>
    /// Its figure is registered through Figure like those of a sheet, so SetData refreshes both
    /// kinds of page alike.
    /// </summary>
    Box Showcase(string icon, string title, string text, Func<Phrase> read) => Kit.Well(
        Ui.Stack(Kit.Rays(Palette.Amber.WithAlpha(0.35f), 300), Kit.Image(icon, 160)).High(220),
        Kit.Title(Term(title)),
        Figure(Kit.Display(size: 64).Colored(Palette.Gold), read),
        Kit.Body(Term(text)).Colored(Palette.Fog.Lighter(0.15f))).Aligned(Align.Center).Padded(96, 12);
}
