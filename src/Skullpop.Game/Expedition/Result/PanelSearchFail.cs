/*
 * Settles a lost search or stage battle. On start it grants the experience, then either wounds the
 * leader or freezes the battle, and offers a gift if one is due. A defeat ends with the trip home,
 * healed or not; a time-out ends there too, or gives the battle more time and destroys the panel.
 * Ads take a detour: AskForAd notes the offer, CheckWifi_Success shows the ad and RewardAd pays
 * out.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Backend;
using Skullpop.Game.Battle;

namespace Skullpop.Game.Expedition;

/// <summary>The defeat panel of the result scene, which wounds the leader, or the time-out panel over a frozen battle.</summary>
public sealed partial class PanelSearchFail : ResultPanel
{
    public const string TimeOutTemplate = "Panels/Panel_search_fail_timeout";

    const int TimePrice = 10;
    const int SecondsForBullets = 60;
    const int SecondsForAd = 30;
    const string HealSound = "sfx_swap";

    /// <summary>
    /// The offer whose ad was last asked for, kept while the connection is checked.
    /// </summary>
    Offer _indexWifi;
    /// <summary>
    /// Set once the battle has been extended, so that later presses or a late ad reward cannot
    /// extend it again.
    /// </summary>
    bool timeBought;

    enum Offer { None, Time = 2, Heal, Gift }

    /// <summary>True after a defeat, false after a time-out.</summary>
    public bool bFailMode { get; }

    bool IgnoresPresses => IsLeaving || timeBought;

    static PlayerInfo Leader => World.Instance.currentPlayerInfo;

    public void InitData()
    {
        // A time-out of a search copies the kills so far into World first, so that they are in
        // place when the experience is granted.
        if (!bFailMode && !IsStageBattle && MgrEnermy.Instance is { } waves)
            World.Instance.countEnermyKill = waves.countEnermyKill;
        GrantExperience();
        if (bFailMode)
            OpenAsDefeat();
        else
            OpenAsTimeOut();
        OfferGiftIfDue();
        // Read after OfferGiftIfDue, which may have changed it.
        objRewardInfoGift.Shown = isRewardInfoGift;
    }

    public void ClickHome()
    {
        if (IgnoresPresses)
            return;
        if (!bFailMode)
        {
            // A battle that ends by itself counts its kills and its day; this one never got that far.
            Time.Scale = 1;
            CtrGame.Instance?.Conclude();
            MgrEnermy.Instance?.CreditKills();
            World.Instance.IncreaseSurvialDay();
        }
        SettleDayAndGoHome();
    }

    /// <summary>Heals for an ad.</summary>
    public void ClickHeal01()
    {
        if (IgnoresPresses)
            return;
        SoundManager.Instance.PlayEffect(HealSound);
        AskForAd(Offer.Heal);
    }

    /// <summary>Heals with a serum, and goes home even without one.</summary>
    public void ClickHeal02()
    {
        if (IgnoresPresses)
            return;
        if (Items.Serum.Count < 1)
        {
            GameManager.Instance.MiddleWarning(Term("백신이 부족합니다."));
        }
        else if (Leader.IsWounded)
        {
            SoundManager.Instance.PlayEffect(HealSound);
            Items.Serum.Count--;
            World.Instance.groupInfo.AddCountUseSerum();
            Heal();
        }
        SettleDayAndGoHome();
    }

    /// <summary>More time for an ad.</summary>
    public void ClickTime01() => AskForAd(Offer.Time);

    /// <summary>More time for upgrade bullets.</summary>
    public void ClickTime02()
    {
        if (IgnoresPresses)
            return;
        // With 9 bullets the panel stays open and nothing is charged; with 10 the battle goes on
        // and 0 are left.
        if (World.Instance.countBullet < TimePrice)
        {
            GameManager.Instance.MiddleWarning(Term("강화 총알이 부족합니다."));
            return;
        }
        World.Instance.countBullet -= TimePrice;
        ResumeBattle(SecondsForBullets);
    }

    public void ClickAd_Gift() => AskForAd(Offer.Gift);

    /// <summary>
    /// Continues what AskForAd began, once the connection is confirmed. Without a noted offer it
    /// does nothing.
    /// </summary>
    public void CheckWifi_Success()
    {
        if (_indexWifi == Offer.None)
            return;
        // RewardAd learns from this flag alone whether to hand out the gift; otherwise the panel's
        // mode decides between healing and time.
        bSendGiftItem = _indexWifi == Offer.Gift;
        loading.StartLoadingProgress();
        AdBroker.Instance?.ShowRewardedAd(this);
    }

    public void RewardAd()
    {
        // Comes before the check, so that the loading display ends even if the reward is ignored.
        loading.EndLoadingProgress();
        if (IgnoresPresses)
            return;
        if (bSendGiftItem)
        {
            GetGiftItem();
            WriteStocks();
            objRewardInfoGift.Hide();
            // The broker lets time run after every ad, but the battle must stay frozen behind this panel.
            if (!bFailMode)
                Time.Scale = 0;
        }
        else if (bFailMode)
        {
            Heal();
            SettleDayAndGoHome();
        }
        else
        {
            CtrGame.Instance?.imgFadeInOut.Node.Hide();
            ResumeBattle(SecondsForAd);
        }
    }

    /// <summary>
    /// The order matters: InitData may change the stocks and freezes a timed-out battle,
    /// WriteStocks then shows the numbers, and the entrance plays over the result.
    /// </summary>
    protected override void OnStart()
    {
        InitData();
        WriteStocks();
        PlayEntrance();
    }

    static void OpenAsDefeat()
    {
        var sound = SoundManager.Instance;
        sound.PlayBGM(SoundList.sound_bgm_play_explore_over);
        sound.PlayEffect(SoundList.sound_play_explore_sfx_result_infection);
        sound.PlayEffect("btn_warning_");
        // Wounds the leader. Heal sets this back to 0, so going home without healing leaves the
        // wound.
        Leader.stateSerum = 1;
    }

    static void OpenAsTimeOut()
    {
        var sound = SoundManager.Instance;
        sound.PauseBGM();
        sound.PauseSubBGM();
        sound.PlayEffect(SoundList.sound_play_explore_sfx_result_timeover);
        sound.PlayEffect("btn_warning_timeover_infection");
        // ClickHome and ResumeBattle set the scale back to 1; any new way out of a time-out must
        // do so as well.
        Time.Scale = 0;
        if (CtrGame.Instance is not { } battle)
            return;
        // Undone in ResumeBattle before it presses pause.
        battle.bClickButton = true;
        battle.objPause.Hide();
    }

    void AskForAd(Offer offer)
    {
        if (IgnoresPresses)
            return;
        _indexWifi = offer;
        CheckWifi(this);
    }

    void Heal()
    {
        Leader.stateSerum = 0;
        GameManager.Instance.BottomToast(Term("생존자가 치료되었습니다."));
        WriteStocks();
    }

    /// <summary>Hands the battle back paused, so that the player chooses the moment to go on.</summary>
    void ResumeBattle(int seconds)
    {
        // Set first, so that the panel ignores presses from here on.
        timeBought = true;
        SoundManager.Instance.ResumeBGM();
        SoundManager.Instance.ResumeSubBGM();
        Time.Scale = 1;
        if (CtrGame.Instance is { } battle)
        {
            battle.bClickButton = false;
            battle.timer.AddTime(seconds);
            // Comes after the scale is back at 1 and bClickButton is cleared, so that the pause is
            // the last word and is not undone by those lines.
            battle.ClickPause();
        }
        Node.Destroy();
    }

    void WriteStocks()
    {
        textCountSerum.Content = Term("보유") + " " + World.Instance.countSerum;
        textCountBullet_TimeOut.Content = Term("보유") + " " + World.Instance.countBullet;
    }
}
