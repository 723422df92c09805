using Skullpop.Game.Lobby;
using Skullpop.Game.Core;

namespace Skullpop.Game.Survivors;

/// <summary>The camp panel's survivor tab, which slides between the survivor screen and the promotion screen.</summary>
public sealed class CampManageSurvivor : Component
{
    const float HiddenX = 1500;
    const float SurvivorsAwayX = -1800;
    const float PromotionAwayX = 1334;
    const float ScreenSlide = 0.2f;
    const float ColumnSlide = 0.15f;

    readonly CtrCampManages camp;
    bool promoting;

    /// <summary>The promotion screen is in front, or on its way there.</summary>
    public bool IsPromoting => promoting;

    public CampManageSurvivor(CtrCampManages camp)
    {
        this.camp = camp;
        survivorMgr = new CampMgr_SurvivorMgr(this, camp._CtrCampTopbar);
        panelUpgrade = new CampMgr_SurvivorUpgrade(survivorMgr).At(PromotionAwayX, 0).Hidden();
        camp._CtrCampTopbar.buttonBackSuvivor.Clicked += ClickBackSuvivor;
        Node.Named("SurvivorTab").Fill().At(HiddenX, 0).Add(survivorMgr, panelUpgrade, survivorMgr.Popups);
    }

    public CampMgr_SurvivorMgr survivorMgr { get; }
    public CampMgr_SurvivorUpgrade panelUpgrade { get; }
    public Node panelSuvivor => survivorMgr.Node;

    /// <summary>Opens the promotion screen for the survivor shown in the detail.</summary>
    public void ClickUpgrade()
    {
        if (promoting || survivorMgr.playerDetail.playerInfo is not { } player)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        Slide(toPromotion: true);
        panelUpgrade.SetData(player);
    }

    public void ClickBackSuvivor()
    {
        if (!promoting)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        survivorMgr.playerDetail.UpdatePlayerData();
        Slide(toPromotion: false);
    }

    /// <summary>Sent by the camp panel once the store has lain over it.</summary>
    public void UpdateResourceInfo()
    {
        survivorMgr.UpdatePlayerInfo();
        if (promoting && panelUpgrade.playerInfo is { } player)
            panelUpgrade.SetData(player);
    }

    protected override void OnShow()
    {
        panelSuvivor.Show();
        this.MoveXTo(0, ScreenSlide, Ease.InOutCubic);
        survivorMgr.UpdatePlayerInfo();
    }

    protected override void OnHide()
    {
        this.KillTweens();
        Node.X = HiddenX;
        if (!promoting)
            return;
        // The back key closes the whole panel, which must not open again half way into a promotion.
        promoting = false;
        StopSliding();
        (panelSuvivor.X, panelUpgrade.Node.X, camp.leftTapPanel.X) = (0, PromotionAwayX, CtrCampManages.TabColumnShownX);
        panelUpgrade.Node.Hide();
        camp._CtrCampTopbar.SetTopBar(camp.selectTapIndex);
    }

    void Slide(bool toPromotion)
    {
        promoting = toPromotion;
        StopSliding();
        var (coming, leaving) = toPromotion ? (panelUpgrade.Node, panelSuvivor) : (panelSuvivor, panelUpgrade.Node);
        coming.Show();
        coming.MoveXTo(0, ScreenSlide);
        leaving.MoveXTo(toPromotion ? SurvivorsAwayX : PromotionAwayX, ScreenSlide).Then(leaving.Hide);
        camp.leftTapPanel.MoveXTo(
            toPromotion ? CtrCampManages.TabColumnHiddenX : CtrCampManages.TabColumnShownX, ColumnSlide, Ease.OutCubic);
        camp._CtrCampTopbar.SetTopBar(toPromotion ? CampTab.Promotion : CampTab.Survivors);
    }

    void StopSliding()
    {
        panelSuvivor.KillTweens();
        panelUpgrade.KillTweens();
        camp.leftTapPanel.KillTweens();
    }
}
