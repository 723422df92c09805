/*
 * Keeps the survivor on view and passes it to the card, the figures and the skills. SetPlayerData
 * redraws them all, and UpdatePlayerData does so again for the same record after it has changed.
 * The tabs only flip isDetailTap, from which ShowPage sets both tabs and pages.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.Survivors;

/// <summary>The checked survivor: its card and actions, beside a page of figures or a page of skills.</summary>
public sealed partial class CampMgr_SurvivorDetail : Component
{
    /// <summary>
    /// Null until the first SetPlayerData; UpdatePlayerData does nothing before then.
    /// </summary>
    public PlayerInfo? playerInfo { get; private set; }

    public bool isDetailTap { get; private set; } = true;
    public bool isSkillTap => !isDetailTap;

    public void SetPlayerData(PlayerInfo playerInfo)
    {
        this.playerInfo = playerInfo;
        panel.Title.Content = Phrase.Literal(playerInfo.Character._name);
        gradeName.Content = Grades.Name(playerInfo.playerGrade);
        // Grades count from zero, so grade 0 has one star.
        stars.Count = playerInfo.playerGrade + 1;
        playerDetail.SetPlayerData(playerInfo);
        playerDetailInfo.SetPlayerData(playerInfo);
        playerDetailSkill.SetPlayerInfo(playerInfo);
    }

    public void UpdatePlayerData()
    {
        if (playerInfo is not null)
            SetPlayerData(playerInfo);
    }

    public void ClickTap_Detail() => ChoosePage(detail: true);

    public void ClickTap_Skill() => ChoosePage(detail: false);

    public void ClickSkillInfo()
    {
        // Read before the popup changes, since the sound, the new visibility and the push all
        // depend on it.
        var opens = !skillInfoPopup.Node.Shown;
        SoundManager.Instance.PlayEffect(opens ? SoundList.sound_common_btn_default_open : SoundList.sound_common_btn_default_close);
        skillInfoPopup.Node.Shown = opens;
        if (opens)
            MgrPopupObject.Push(skillInfoPopup);
    }

    void ChoosePage(bool detail)
    {
        if (detail == isDetailTap)
            return;
        isDetailTap = detail;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_tap);
        ShowPage();
    }

    void ShowPage()
    {
        // One value drives all three: the open page's tab looks selected and ignores taps.
        leftTapImg.Selected = leftTapImg.Node.IgnoresTaps = leftTapDetail.Shown = isDetailTap;
        rightTapImg.Selected = rightTapImg.Node.IgnoresTaps = rightTapSkill.Shown = isSkillTap;
    }
}
