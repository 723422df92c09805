/*
 * Decides whether a survivor can be promoted, and carries the promotion out. SetData fills both
 * views, the recipe and the price, then locks or unlocks the button. ClickUpgrade checks again,
 * takes the payment, raises the survivor and opens the result popup. When that popup closes it
 * calls FinishPromotion, which refreshes the hub and runs SetData for the new grade.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Lobby;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>The promotion screen: a survivor before and after, the recipe and the price.</summary>
public sealed partial class CampMgr_SurvivorUpgrade : Component
{
    /// <summary>The step of the tutorial's walkthrough that opens this screen.</summary>
    const int WalkthroughOpens = 1;
    /// <summary>The step that promotes, for nothing and whatever is in stock.</summary>
    const int WalkthroughPromotes = 2;
    const int BulletsPerTier = 100;
    const float InfoBarY = 85;

    readonly CampMgr_SurvivorMgr hub;

    public PlayerInfo? playerInfo { get; private set; }

    /// <summary>In upgrade bullets.</summary>
    public int cost { get; private set; }

    static int WalkthroughStep => MgrTutorial.Instance.indexTutorial_Upgrade;

    /// <summary>
    /// Relies on the recipe and cost of the last SetData, so both must be set before it is read.
    /// </summary>
    bool CanPay => playerResourceInfo.bEnableUpgrade && World.Instance.countBullet >= cost;

    public void SetData(PlayerInfo playerInfo)
    {
        this.playerInfo = playerInfo;
        // A survivor at the top grade has no next step to show, so the button is locked and the
        // hub is sent back before the views are filled.
        if (playerInfo.playerGrade >= Constants.INDEX_LEGEND)
        {
            ShowUsable(false);
            hub.CampMgrSurvivor.ClickBackSuvivor();
            return;
        }
        beforePlayer.SetPlayerData(playerInfo);
        afterPlayer.SetPlayerData(playerInfo);
        playerResourceInfo.SetPlayerData(playerInfo);
        // A survivor of tier 3 costs 300 bullets, whatever the grade.
        cost = WalkthroughStep == WalkthroughOpens ? 0 : playerInfo.playerTier * BulletsPerTier;
        textCost.Value = textCost_Disable.Value = cost;
        textCost_Disable.Label.Color = World.Instance.countBullet < cost ? Palette.Alarm : Palette.Bone;
        ShowUsable(CanPay);
    }

    public void ClickUpgrade()
    {
        if (playerInfo is not { playerGrade: < Constants.INDEX_LEGEND } player || panelPopupUpgradeResult.Node.Shown)
            return;
        // Counts the stock anew, since bEnableUpgrade only holds what was true when the recipe was
        // last shown.
        playerResourceInfo.SetPlayerData(player);
        var free = WalkthroughStep == WalkthroughPromotes;
        if (!free && !CanPay)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        World.Instance.countBullet -= free ? 0 : cost;
        playerResourceInfo.DeleteItems();
        player.SetPlayerUpgrade();
        hub.topBar.UpdateResourceInfo();
        panelPopupUpgradeResult.SetPlayerData(player);
    }

    public void ClickOpenInfo()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        // Stops a closing fade that is still running, whose end would hide the popup just opened.
        popupInfo.KillTweens(withChildren: true);
        popupInfo.Faded().Show();
        popupInfo.FadeTo(1, 0.15f, Ease.Flash);
        popupInfoTopbar.At(0, InfoBarY).MoveYTo(-InfoBarY, 0.2f);
        MgrPopupObject.Push(popupInfo);
    }

    public void ClickCloseInfo()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        popupInfoTopbar.MoveYTo(InfoBarY, 0.15f);
        popupInfo.FadeTo(0, 0.15f).Then(popupInfo.Hide);
    }

    /// <summary>Follows the closing of the result popup, by its button or by the back key.</summary>
    internal void FinishPromotion(PlayerInfo player)
    {
        hub.UpdatePlayerInfo(player.index);
        // SetData comes before the walkthrough step is cleared, so the price is still worked out
        // under the step that promoted.
        SetData(player);
        if (WalkthroughStep == WalkthroughPromotes)
            MgrTutorial.Instance.ClearStepUpgrade();
        MgrNewItems.Instance?.Check_UpgradePlayer();
        hub.slotMgr.CheckPlayerUpgradeInfo();
    }

    void ShowUsable(bool usable) => (btnUpgrade.Interactable, btnUpgrade.Content.Shown, lockOverlay.Shown) = (usable, usable, !usable);
}
