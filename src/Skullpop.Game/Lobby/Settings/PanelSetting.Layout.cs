/*
 * Builds the settings screen from two halves: the switches, language and credits on the left, the
 * player's id and the services on the right. The constructor creates the nodes and ties each
 * button to a click handler of the class, which later slides the halves and moves the switches
 * through the fields kept here. The load question and the coupon popup lie inside the panel and
 * start hidden. The language and credits pages are created here too, but whoever creates the panel
 * has to place them.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

partial class PanelSetting
{
    /// <summary>
    /// Shared by both columns, so that their tops and bottoms line up when each is centred in its
    /// half.
    /// </summary>
    const float ContentHeight = 718;

    readonly Box backDim = Kit.Dim();
    readonly Picture imgFlag = new Picture().Sized(48);
    readonly Label imgLang = Kit.Heading().Left().Grow();
    readonly Panel_InputCoupon panelCoupon = new Panel_InputCoupon().Hidden();
    /// <summary>
    /// Assigned in the constructor, because a field initialiser can't refer to instance methods
    /// such as ClickBGM.
    /// </summary>
    readonly PanelSettingSwitch buttonStwitchBgm;
    readonly PanelSettingSwitch buttonStwitchSound;
    readonly PanelSettingSwitch buttonStwitchPush;
    readonly FollowButton facebookLike;
    readonly FollowButton twitterLike;
    readonly Node objCoupon;
    readonly Node panelLeft;
    /// <summary>
    /// Anchored to the right edge and 2 * 521 = 1042 wide. With its centre at RightX it ends at
    /// that edge, and at -RightX it lies wholly outside. Together with the left half's 384 that
    /// makes 1426, and a narrower screen makes them overlap.
    /// </summary>
    readonly Node panelRight;
    readonly Dialog objPopupLoadData;

    /// <param name="saveBadge">The dot that reminds the player of today's cloud save.</param>
    public PanelSetting(Node saveBadge)
    {
        // Both pages receive the panel while it is half built, so their constructors may only
        // store it and must not read from it.
        panelSettingLanguage = new PanelSettingLanguage(this).Hidden();
        panelSettingCredit = new PanelSettingCredit(this).Hidden();

        // The assignments inside the list put each switch into the column and into its field at
        // once.
        var switches = Ui.Column(
            Ui.Row(Kit.Image(Icon.Settings, 48), Kit.Title(Term("설정")).Left().Grow()).Gap(12).High(56),
            buttonStwitchBgm = new("Music", Icon.Music, "Settings_Music", ClickBGM),
            buttonStwitchSound = new("Sound", Icon.Sound, "Settings_Sound", ClickSound),
            buttonStwitchPush = new("Push", Icon.Bell, "Settings_Push", ClickPush),
            Kit.Caption(Term("Settings_Language")).Left().High(32),
            Kit.CustomButton("Language", Palette.Steel, ClickLanguage, imgFlag, Ui.Space(0), imgLang, Kit.Image(Icon.ArrowRight, 28))
                .High(80),
            Ui.Spacer(),
            new Picture(Icon.Logo).High(72),
            Kit.Caption(Term("Update_Version") + ": " + GameVersion.Shown).High(24),
            Kit.Button("Credits", Term("Settings_Credits"), ClickCredit).WithIcon(Icon.Star)).Gap(12).High(ContentHeight);
        // Twice LeftX wide and pivoted on its centre: at x = 192 it covers 0 to 384 from the left
        // edge, and at x = -192 it covers -384 to 0, just out of sight. A change of LeftX thus
        // moves and resizes it together.
        panelLeft = new Box(Palette.Slate) { BottomColor = Palette.Night }.Named("Left").Docked(Anchor.Left).Pivoted(Anchor.Center)
            .Wide(2 * LeftX).AsColumn(switches).Aligned(Align.Center).Padded(new Insets(20, 0, 22, 0)).Blocking()
            .With(new Box(Palette.Ink).Docked(Anchor.Right).Wide(4)).Node;

        var services = Ui.Column(
            Ui.Row(new PlayerIdLine(), Ui.Spacer(), Kit.CloseButton(ClickClose)).High(56),
            Kit.Actions(
                Section("Settings_Cloud",
                    Tile("Save", Icon.CloudSave, "Settings_Save", ClickSave).With(saveBadge),
                    Tile("Load", Icon.CloudLoad, "Settings_Load", ClickLoad)),
                Section("Settings_Records",
                    Tile("Achievements", Icon.GoldMedal, "Service_Achievements", ClickMission),
                    Tile("Ranking", Icon.Ranking, "랭킹", ClickRanking))),
            Section("Settings_More",
                Tile("Notice", Icon.News, "소식", ClickNotice),
                Tile("HelpDesk", Icon.Help, "Settings_HelpDesk", ClickCallCenter),
                Tile("MoreGames", Icon.Arcade, "Settings_MoreGames", ClickMoreGame),
                Tile("Story", Icon.Book, "Settings_Story", ClickSynopsis),
                objCoupon = Tile("Coupon", Icon.Coupon, "Coupon_Title", ClickCoupon).Node),
            Section("Follow_Title",
                facebookLike = new FollowButton(FollowPage.Facebook, ClickFacebookLike).High(88),
                twitterLike = new FollowButton(FollowPage.Twitter, ClickTwitterLike).High(88))).Gap(16).High(ContentHeight);
        // The halves overlap on a screen of the usual width, so this one keeps its left edge free.
        panelRight = Ui.Column(services).Named("Right").Aligned(Align.Center).Padded(new Insets(112, 0, 20, 0))
            .Docked(Anchor.Right).Pivoted(Anchor.Center).Wide(-2 * RightX);

        // Only loading asks first; ClickSave goes straight to the network check.
        objPopupLoadData = Kit.Dialog(Term("Settings_Load"), ClickClosePopupLoadData,
            Kit.Image(Icon.CloudLoad, 96),
            Kit.Body(Term("Settings_LoadQuestion")),
            Kit.Actions(Kit.Button("Cancel", Term("취소"), ClickClosePopupLoadData),
                Kit.DangerButton("OK", Term("Settings_Load"), ClickOK_PopupLoadData))).Named("LoadQuestion").Hidden();

        // Later nodes lie above earlier ones, so the left half covers the right one where they
        // overlap, and the two popups cover both.
        Node.Fill().Add(backDim, panelRight, panelLeft, objPopupLoadData, panelCoupon);
    }

    // These two hide the panel once they cover it, so they are placed beside it and not in it.
    public PanelSettingLanguage panelSettingLanguage { get; }
    public PanelSettingCredit panelSettingCredit { get; }

    static TitledPanel Section(string term, params ReadOnlySpan<SceneObject> buttons) =>
        Kit.TitledPanel(Term(term), Kit.Actions(buttons).Gap(12));

    /// <summary>
    /// One height for the tiles keeps sections that stand side by side equally high.
    /// </summary>
    static KitButton Tile(string name, string icon, string term, Action onClick) =>
        Kit.TileButton(name, icon, Term(term), onClick).High(120);
}
