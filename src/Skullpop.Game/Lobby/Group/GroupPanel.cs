/*
 * Keeps two pages in one node and slides that node sideways to turn between them: x 0 shows the
 * group, and x -1334 the rename page, which is placed one page width to the right. isNameChangeOn
 * records the current page and so decides what the back button does. The header's rename button
 * leads to ChangeGroupName, and the rename page calls ClosePanel once the name is set.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>A screen of two pages side by side: the group, and the page on which it is renamed.</summary>
public abstract class GroupPanel : Component
{
    public const float SlideSeconds = 0.2f;

    const float PageWidth = 1334;
    const float PageMargin = 16;
    const float TitleFade = 0.1f;
    const string InfoTitle = "생존자 집단 정보";
    const string RenameTitle = "생존자 집단명 변경";

    readonly Label barTitle = Kit.Title().Named("Title");
    readonly Node panels;
    readonly PanelChangeGroupName chageNamePopup;

    protected GroupPanel()
    {
        groupInfo = new PanelPlayerGroup_GroupInfo(ChangeGroupName);
        chageNamePopup = new PanelChangeGroupName(this);
        groupPanel = Ui.Row(groupInfo).Named("GroupPage").Gap(16).Aligned(across: Align.Stretch).Wide(1302)
            .Spanning(Anchor.Bottom, Anchor.Top, new Insets(0, PageMargin, 0, PageMargin)).Pivoted(Anchor.Center);
        panels = new Node("Pages").Fill(new Insets(0, Kit.TopBarHeight, 0, 0)).Add(groupPanel, chageNamePopup.At(PageWidth, 0));
        TopBar = Kit.TopBar(Kit.BackButton(ClosePanel), barTitle, Ui.Spacer()).Node;
        Node.Fill().Add(Kit.Backdrop(), panels, TopBar);
    }

    public PanelPlayerGroup_GroupInfo groupInfo { get; }
    public bool isNameChangeOn { get; private set; }

    /// <summary>The first page: a row that begins with the header.</summary>
    protected Node groupPanel { get; }

    protected Node TopBar { get; }

    public void ChangeGroupName()
    {
        if (isNameChangeOn)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_option);
        TurnPage(toRename: true);
    }

    /// <summary>Leaves the rename page, or else the panel.</summary>
    public void ClosePanel()
    {
        if (!isNameChangeOn)
        {
            LobbyController.instance?.ClosePanel(this);
            return;
        }
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        TurnPage(toRename: false);
    }

    /// <summary>
    /// Starts on the group page at every showing, whatever page or half-run title fade the panel
    /// was left with.
    /// </summary>
    protected override void OnShow()
    {
        isNameChangeOn = false;
        barTitle.Faded(1).KillTweens();
        barTitle.Term = InfoTitle;
        groupPanel.Show();
        chageNamePopup.Node.Hide();
        groupInfo.SetData();
        SlideTo(0);
    }

    void TurnPage(bool toRename)
    {
        isNameChangeOn = toRename;
        var (coming, going) = toRename ? (chageNamePopup.Node, groupPanel) : (groupPanel, chageNamePopup.Node);
        coming.Show();
        // Both pages are visible during the slide; the one being left is hidden only when it ends.
        SlideTo(toRename ? -PageWidth : 0).Then(going.Hide);
        barTitle.KillTweens();
        // The text is swapped while it is invisible: 0.1 s out and 0.1 s in together fill the 0.2
        // s of the slide.
        barTitle.FadeTo(0, TitleFade).Then(() =>
        {
            barTitle.Term = toRename ? RenameTitle : InfoTitle;
            barTitle.FadeTo(1, TitleFade);
        });
    }

    Tween SlideTo(float x)
    {
        // A slide still under way is dropped first, or two tweens would pull the node to different
        // places.
        panels.KillTweens();
        return panels.MoveXTo(x, SlideSeconds, Ease.InOutCubic);
    }
}
