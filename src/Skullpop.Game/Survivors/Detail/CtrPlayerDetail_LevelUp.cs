/*
 * Sells levels for a survivor and its weapon against the world's experience and parts.
 * SetPlayerInfo caches the costs and the level cap and fills both controls; the click handlers
 * test the stock against those cached values, take the price, raise the level and have the hub
 * refresh. If the next level is a bonus level, the first tap buys nothing and only swaps in the
 * bonus button, whose handler makes the purchase and starts the announcement.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Survivors;

/// <summary>Buys survivor levels with experience and weapon levels with parts. Every 25th takes a second, festive tap.</summary>
public sealed partial class CtrPlayerDetail_LevelUp : Component
{
    const float UnfoldSeconds = 0.1f;
    const float AnnounceSeconds = 2;

    readonly CampMgr_SurvivorMgr hub;
    readonly Flourish fxLevelup;
    /// <summary>
    /// An empty survivor until SetPlayerInfo is called, so the checks never meet a null.
    /// </summary>
    PlayerInfo playerInfo = new();
    int maxPlayerLevel;
    /// <summary>
    /// Both costs hold only for the levels at which SetPlayerInfo last ran, so it has to run again
    /// after a purchase, before the next tap.
    /// </summary>
    int needExpPlayerLevelup;
    int needExpWeaponLevelup;

    // Strictly above, so a survivor gets one level past the cap.
    bool CanLevelUp => playerInfo.playerLevel <= maxPlayerLevel && World.Instance.exp >= needExpPlayerLevelup;

    /// <summary>
    /// Depends on the parts alone; no level cap is tested for weapons here.
    /// </summary>
    bool CanLevelUpWeapon => World.Instance.countParts >= needExpWeaponLevelup;

    public void SetPlayerInfo(PlayerInfo playerInfo)
    {
        this.playerInfo = playerInfo;
        needExpPlayerLevelup = playerInfo.GetNeedLevepUpExp(playerInfo.playerLevel);
        needExpWeaponLevelup = playerInfo.GetNeedWeaponLevepUpExp(playerInfo.playerWeaponLevel);
        maxPlayerLevel = playerInfo.GetPlayerMaxLevel();
        survivorLevel.Show(playerInfo.playerLevel, needExpPlayerLevelup, World.Instance.exp);
        weaponLevel.Show(playerInfo.playerWeaponLevel, needExpWeaponLevelup, World.Instance.countParts);
    }

    public void ClickPlayerLevelUp()
    {
        // The order matters: OffersBonus swaps the buttons as a side effect, so it may run only
        // once the level is known to be affordable.
        if (!CanLevelUp || OffersBonus(survivorLevel, playerInfo.playerLevel))
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_survivor_sfx_levelup);
        BuyPlayerLevel();
        GameManager.Instance.BottomToast(Term("생존자 레벨이 상승하였습니다."));
    }

    public void ClickPlayerLevelUp_Bonus()
    {
        // Tested again because the button stays up between the two taps, while the stock may
        // change.
        if (!CanLevelUp)
            return;
        // The cast drops fractions of a percent before the tier multiplies the rate: 0.125 becomes
        // 12, and tier 3 then shows 36, not 37.5.
        var percentPerTier = (int)(skullpop_rate_table.Instance.Rows[0]._levelup_dmg_add_rate * 100);
        locParamMgr_AddDmgRate.SetParameter("value01", playerInfo.playerTier * percentPerTier);
        TakeBonus(survivorLevel);
        BuyPlayerLevel();
        hub.slotMgr.UpdatePlayerInfo();
    }

    public void ClickWeaponLevelUp()
    {
        if (!CanLevelUpWeapon || OffersBonus(weaponLevel, playerInfo.playerWeaponLevel))
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_survivor_sfx_levelup);
        BuyWeaponLevel();
    }

    public void ClickWeaponLevelUp_Bonus()
    {
        if (!CanLevelUpWeapon)
            return;
        TakeBonus(weaponLevel);
        BuyWeaponLevel();
    }

    public void ClickHelpLevelup() => OpenHelp(helpPanelLevelup);

    public void ClickHelpLevelupWeapon() => OpenHelp(helpPanelLevelupWeapon);

    public void ClickCloseHelp()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        helpDim.Hide();
    }

    // The announcement lies over the whole tab, and its routine ends here.
    protected override void OnHide() => objToastBonus.Hide();

    /// <summary>Turns the button into the bonus button if the next level is a bonus level.</summary>
    static bool OffersBonus(LevelControl control, int level)
    {
        // With a step of 25, level 24 gives 25 % 25 = 0 and offers the bonus, while level 25 gives
        // 26 % 25 = 1 and doesn't.
        if ((level + 1) % PlayerInfo.LevelStep != 0)
            return false;
        SoundManager.Instance.PlayEffect(SoundList.sound_survivor_sfx_levelup_bonus);
        control.OffersBonus = true;
        return true;
    }

    void TakeBonus(LevelControl control)
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_survivor_sfx_levelup_bonus_upgrade);
        control.OffersBonus = false;
        // The line with the rate is filled in for survivor levels only, so a weapon bonus shows
        // the banner without it.
        locParamMgr_AddDmgRate.Node.Shown = control == survivorLevel;
        // Ends an announcement still running, whose final Hide would otherwise cut the new one
        // short.
        StopRoutines();
        Run(ShowToastPopup_BonusCo());
    }

    /// <summary>
    /// Charges the cached cost and raises the level before the hub refreshes, so that the refresh
    /// reads the new stock and level.
    /// </summary>
    void BuyPlayerLevel()
    {
        fxLevelup.Play();
        World.Instance.exp -= needExpPlayerLevelup;
        playerInfo.AddPlayerLevel();
        hub.UpdatePlayerInfo(playerInfo.index);
        survivorLevel.Bounce();
    }

    /// <summary>
    /// Keeps the same order as BuyPlayerLevel. The toast is here, so plain and bonus purchases both
    /// show it; for survivor levels it is in ClickPlayerLevelUp, and a bonus there has the
    /// announcement alone.
    /// </summary>
    void BuyWeaponLevel()
    {
        World.Instance.countParts -= needExpWeaponLevelup;
        playerInfo.AddPlayerWeaponLevel();
        hub.UpdatePlayerInfo(playerInfo.index);
        weaponLevel.Bounce();
        GameManager.Instance.BottomToast(Term("생존자 무기 레벨이 상승하였습니다."));
    }

    /// <summary>
    /// Unfolds the banner from zero height, folds it again 2 seconds after the start and hides it
    /// 0.1 seconds later, when the fold has ended. The 2 seconds include the unfolding.
    /// </summary>
    IEnumerator<Wait> ShowToastPopup_BonusCo()
    {
        objToastBonus.KillTweens();
        objToastBonus.Scaled(1, 0).Show();
        objToastBonus.ScaleYTo(1, UnfoldSeconds, Ease.Flash);
        fxBonus.Play();
        yield return Wait.Seconds(AnnounceSeconds);
        objToastBonus.ScaleYTo(0, UnfoldSeconds, Ease.Flash);
        yield return Wait.Seconds(UnfoldSeconds);
        objToastBonus.Hide();
    }

    void OpenHelp(TitledPanel help)
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        // Tweens left from an earlier opening would work against the scales and the fade set
        // below.
        helpDim.KillTweens(withChildren: true);
        helpPanelLevelup.Scaled(0);
        helpPanelLevelupWeapon.Scaled(0);
        helpDim.Faded().Show();
        helpDim.FadeTo(1, 0.3f, Ease.Flash);
        help.ScaleTo(1, 0.15f, Ease.OutCubic);
        MgrPopupObject.Push(helpDim);
    }
}
