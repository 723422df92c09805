using Skullpop.Game.Core;

namespace Skullpop.Game.Survivors;

/// <summary>Celebrates a promotion: the card lands, the new star strikes home, and the perks slide in.</summary>
public sealed partial class CampMgr_SurvivorUpgrade_Done : Component
{
    const float CardSeconds = 0.3f;
    const float StarSeconds = 0.3f;

    readonly CampMgr_SurvivorUpgrade panelUpgrade;
    PlayerInfo? playerInfo;

    /// <summary>Shows the popup for a survivor who has just been promoted.</summary>
    public void SetPlayerData(PlayerInfo playerInfo)
    {
        this.playerInfo = playerInfo;
        playerCard.SetPlayerData(playerInfo);
        playerCardInfo.SetAfterStarData(playerInfo.playerGrade);
        gradeName.Content = Grades.Name(playerInfo.playerGrade);
        Node.Show();
        Run(CelebrateCo(playerInfo.playerGrade));
    }

    public void ClickOK()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        Node.Hide();
    }

    protected override void OnShow()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_survivor_sfx_survivor_upgrade);
        MgrPopupObject.Push(this);
    }

    // The back key only hides the popup, and has to finish the promotion just as the button does.
    protected override void OnHide()
    {
        if (Node.Shown || playerInfo is not { } player)
            return;
        playerInfo = null;
        panelUpgrade.FinishPromotion(player);
    }

    IEnumerator<Wait> CelebrateCo(int grade)
    {
        this.KillTweens(withChildren: true);
        fxStar.Node.Hide();
        stars.Count = grade;
        newStar.At((grade + 0.5f) * StarSize, 0).Faded().Scaled(6).Rotated(-140);
        foreach (var part in new SceneObject[] { headline, gradeName, playerCardInfo, rays, btnOK })
            part.Faded();
        // The button lies where the promote button was, and a double click must not skip the show.
        btnOK.Node.IgnoresTaps = true;
        playerCard.Scaled(0.3f).ScaleTo(1, CardSeconds, Ease.OutBack);
        yield return Wait.Seconds(CardSeconds);

        newStar.FadeTo(1, StarSeconds / 2);
        newStar.ScaleTo(1, StarSeconds, Ease.InCubic);
        newStar.RotateTo(0, StarSeconds);
        yield return Wait.Seconds(StarSeconds);

        btnOK.Node.IgnoresTaps = false;
        fxStar.Play();
        flash.Faded(0.55f).FadeTo(0, 0.35f);
        playerCard.Scaled(1.1f).ScaleTo(1, 0.4f, Ease.OutBack);
        rays.Scaled(0.4f).ScaleTo(1, 0.5f, Ease.OutCubic);
        rays.FadeTo(1, 0.3f);
        headline.Faded(1).Scaled(1.8f).ScaleTo(1, 0.3f, Ease.OutBack);
        playerCardInfo.At(80, 0).MoveXTo(0, 0.3f, Ease.OutCubic);
        foreach (var part in new SceneObject[] { gradeName, playerCardInfo, btnOK })
            part.FadeTo(1, 0.25f);
    }
}
