/*
 * Moves the arcade screen between its home view and two ranking lists. OpenList and ClickBack
 * change the title and call SetPanelIn, which slides the panels and fades the background that
 * covers the lists. Tweens hide nodes when they finish, so a change of direction must first kill
 * those still running.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.ArcadeStore;

/// <summary>Switches between the arcade's home screen and its two lists.</summary>
public sealed partial class CtrArcadeLobbyUI : Component
{
    const string HomeTitle = "아케이드 : 스컬팝";
    const float RestX = 667;
    /// <summary>
    /// Just out of view on a canvas reaching 667 to either side: the left column, 755 wide, then
    /// ends at -683, and the right one, 578 wide, starts at 682.
    /// </summary>
    const float LeftAwayX = -1438;
    const float RightAwayX = 1260;
    const float WorldButtonAwayX = 1500;
    const float Slow = 0.25f;
    const float Quick = 0.15f;

    readonly BackKey backKey;

    /// <summary>True shows the home screen, false the list beneath it.</summary>
    public void SetPanelIn(bool value)
    {
        (buttonHome.Shown, buttonBack.Shown) = (value, !value);
        // A close still under way would hide the panels at its end, even if the player had gone
        // back home meanwhile.
        foreach (var moving in (Node[])[buttonWorldScore, leftpanelRect, rightpanelRect, fadeImage])
            moving.KillTweens();
        if (value)
        {
            leftpanelRect.Shown = rightpanelRect.Shown = fadeImage.Shown = true;
            buttonWorldScore.MoveXTo(RestX, Slow);
            leftpanelRect.MoveXTo(-RestX, Slow);
            rightpanelRect.MoveXTo(RestX, Slow);
            // The lists stay shown until the background covers them fully, or they would vanish in
            // sight.
            fadeImage.FadeTo(1, Quick).Then(() => rankingList.Shown = worldrankingList.Shown = false);
        }
        else
        {
            buttonWorldScore.MoveXTo(WorldButtonAwayX, Quick, Ease.InOutQuad);
            leftpanelRect.MoveXTo(LeftAwayX, Quick, Ease.InOutQuad);
            rightpanelRect.MoveXTo(RightAwayX, Quick, Ease.InOutQuad).Then(() => leftpanelRect.Shown = rightpanelRect.Shown = false);
            // Fading alone would leave a blocking node over the list, so it is also hidden, 0.35
            // seconds after the start.
            fadeImage.FadeTo(0, Slow, delay: 0.1f).Then(fadeImage.Hide);
        }
    }

    public void ChangeTitleText(string title)
    {
        // Drops a title change still under way, so the latest title wins. The text is swapped
        // while invisible.
        textTitle.KillTweens();
        textTitle.FadeTo(0, Quick, Ease.OutCubic).Then(() =>
        {
            textTitle.Term = title;
            textTitle.FadeTo(1, 0.2f, Ease.OutCubic);
        });
    }

    /// <summary>
    /// The titles are translation keys as well as Korean text, so changing one here loses its
    /// translation.
    /// </summary>
    public void ClickAllRanking() => OpenList(rankingList, "현재 시즌 랭킹");

    public void ClickWorldScore() => OpenList(worldrankingList, "세계 신기록");

    public void ClickBack()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        SetPanelIn(true);
        ChangeTitleText(HomeTitle);
    }

    public static void ClickHome()
    {
        // A battle that is already loading must keep the survivor it was started with.
        if (GameManager.Instance.bLoading)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        CtrArcadeLobby.ReturnToCamp();
    }

    /// <summary>Leaves only the fairground, for when there is no standing to show.</summary>
    public void Close()
    {
        leftpanelRect.Shown = rightpanelRect.Shown = buttonWorldScore.Shown = false;
        // BackKey answers only while shown, so hiding it stops the back key from bringing the home
        // panels back.
        backKey.Node.Hide();
    }

    void OpenList(Node list, string title)
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        ChangeTitleText(title);
        // Must come before the lists are shown, since it kills the fade that would hide them when
        // an earlier return home completes.
        SetPanelIn(false);
        (rankingList.Shown, worldrankingList.Shown) = (list == rankingList, list == worldrankingList);
        MgrPopupObject.Instance?.objPopupArcade = list;
        // Lifts the half-second lock left by an earlier press, so the back key can close this list
        // at once.
        backKey.Unlock();
    }
}
