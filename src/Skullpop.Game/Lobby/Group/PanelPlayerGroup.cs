/*
 * Completes the group panel with the tabbed figures beside the header, the id line in the top bar
 * and one help popup shared by all topics. A help button in the tabs passes its topic number up
 * through a callback to ClickHelpPopup, which fills the popup from HelpTopics. Callers know the
 * topics by position, so their order must match the numbers used in PanelPlayerGroup_Contents.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>The group's panel: its header, four tabs of figures with their help, and the player's id.</summary>
public sealed class PanelPlayerGroup : GroupPanel
{
    /// <summary>What the help buttons explain, by their number.</summary>
    public static readonly IReadOnlyList<(string Icon, string Title, string Text)> HelpTopics =
    [
        (Icon.Camp, "캠프 레벨", "캠프 레벨 도움말"),
        (Icon.Exp, "획득 경험치 보너스", "경험치 획득량 보너스 도움말"),
        (Icon.Food, "식량 획득량 보너스", "식량 획득량 보너스 도움말"),
        (Icon.Water, "식수 획득량 보너스", "식수 획득량 보너스 도움말"),
        (Icon.Materials, "자재 획득량 보너스", "자재 획득량 보너스 도움말"),
        (Icon.Parts, "파츠 획득량 보너스", "파츠 획득량 보너스 도움말"),
    ];

    readonly Box helpPopupDim = Kit.Dim().Named("HelpPopup").Hidden();
    readonly Picture helpPopupIcon = Kit.Image(Icon.Help, 88);
    readonly Label helpPopupInfo = Kit.Body().Left().Grow();
    readonly TitledPanel helpPopups;

    public PanelPlayerGroup()
    {
        helpPopups = Kit.TitledPanel(default, Ui.Row(helpPopupIcon, helpPopupInfo).Gap(24).AtLeast(0, 128)).Wide(680);
        helpPopups.Bar.Add(Kit.CloseButton(CloseHelpPopup).Sized(48, 44));
        groupPanel.Add(new PanelPlayerGroup_Infos(ClickHelpPopup).Grow());
        TopBar.Add(new PlayerIdLine());
        // The popup lies in its dim, which is all that the back key hides.
        Node.Add(helpPopupDim.With(helpPopups));
    }

    public void ClickHelpPopup(int count)
    {
        // A number outside 0 to 5 yields a tuple of nulls and the pattern fails, so the icon and
        // texts are left as they were.
        if (HelpTopics.ElementAtOrDefault(count) is ({ } icon, { } title, { } text))
        {
            SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
            helpPopupIcon.SetSprite(icon);
            (helpPopups.Title.Term, helpPopupInfo.Term) = (title, text);
        }
        helpPopupDim.Node.Show();
        helpPopupDim.Faded().FadeTo(1, PopupAnim.Seconds, Ease.Flash);
        // Set to 0 first, so that the popup grows from nothing at each opening and not just the
        // first.
        helpPopups.Scaled(0).ScaleTo(1, PopupAnim.Seconds, Ease.Flash);
        MgrPopupObject.Push(helpPopupDim);
    }

    public void CloseHelpPopup()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        helpPopupDim.Node.Hide();
    }
}
