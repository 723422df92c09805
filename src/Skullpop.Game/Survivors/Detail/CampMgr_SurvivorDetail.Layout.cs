/*
 * Builds the detail panel: the survivor's card on the left, and on the right two tabs over two
 * pages that share one column. Grade and stars go into the title bar, while the skill help hangs
 * under the hub's popups. Building only arranges the parts; SetPlayerData fills them in later.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

partial class CampMgr_SurvivorDetail
{
    const float ButtonHeight = 52;

    readonly TitledPanel panel;
    readonly Label gradeName = Kit.Text().Bold().Colored(Palette.Gold).Named("Grade");
    readonly Stars stars = Kit.Stars(size: 26);
    readonly KitButton leftTapImg, rightTapImg;
    readonly Node leftTapDetail, rightTapSkill;
    readonly Dialog skillInfoPopup;

    public CampMgr_SurvivorDetail(CampMgr_SurvivorMgr hub)
    {
        // Comes first, because the figures need its level-up effect and each page below takes one
        // of its buttons.
        playerDetail = new CampMgr_SurvivorDetail_Player(hub);
        playerDetailInfo = new CampMgr_SurvivorDetail_Info(hub, playerDetail.fxLevelup);
        // The dialog's own click and the skill page's help button share ClickSkillInfo, which
        // closes the help if it is open and opens it otherwise.
        skillInfoPopup = hub.Popups.AddChild(
            Kit.Dialog(Term("스킬"), ClickSkillInfo, Kit.Image(Icon.Skill, 88), Kit.Body(Term("Detail_Help_Skills")))
                .Named("SkillHelp").Hidden());

        leftTapImg = Kit.Tab("StatsTab", Term("Detail_Tab"), ClickTap_Detail).High(ButtonHeight);
        rightTapImg = Kit.Tab("SkillsTab", Term("스킬"), ClickTap_Skill).High(ButtonHeight);
        leftTapDetail = Page("Stats", playerDetailInfo,
            Kit.Button("More", Term("Detail_More"), playerDetailInfo.ctrDetailInfo.ClickMoreInfo), playerDetail.objPlayerOutButton);
        rightTapSkill = Page("Skills", playerDetailSkill,
            Kit.Button("SkillInfo", Term("도움말"), ClickSkillInfo), playerDetail.objPlayerOutButton_Skill);
        var pages = Ui.Column(Ui.Row(leftTapImg, rightTapImg), leftTapDetail, rightTapSkill).Gap(10);

        panel = Kit.TitledPanel("", Ui.Row(playerDetail, pages.Grow()).Gap(16).Aligned(across: Align.Stretch).Grow());
        panel.Body.Padded(16);
        panel.Bar.Add(gradeName, stars, Ui.Space(0));
        Node.Named("Detail").AsStack(panel);
        // Hides the page that isn't chosen. Without this call both would show, and a tap on the
        // first tab would not help, as ChoosePage ignores the current page.
        ShowPage();
    }

    public CampMgr_SurvivorDetail_Player playerDetail { get; }
    public CampMgr_SurvivorDetail_Info playerDetailInfo { get; }
    public CtrPlayerDetail_Skill playerDetailSkill { get; } = new();

    static Node Page(string name, SceneObject content, KitButton more, KitButton exile) =>
        Ui.Column(content.Grow(), Kit.Actions(more.High(ButtonHeight), exile.High(ButtonHeight)).Gap(8)).Named(name).Gap(10).Grow();
}
