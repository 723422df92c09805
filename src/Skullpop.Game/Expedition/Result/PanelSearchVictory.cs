/*
 * Runs the victory panel from the grant of experience to the way home. OnCreate prepares the data
 * and parks the rows off screen, and IntroCo slides them in and then fills the boxes. Each opened
 * box is reported through ClickBox, and UpdateInfo brings up the home button once the free opens
 * are spent. An ad goes from AskForAd through the network check to CheckWifi_Success or
 * CheckWifi_Fail, and its reward arrives in RewardAd. The fields _indexWifi and bSendGiftItem
 * carry the choice of offer across these steps, and bLockBox blocks presses during the check.
 */
using Skullpop.Game.Backend;
using Skullpop.Game.Battle;
using Skullpop.Game.Core;
using Skullpop.Game.Lobby;

namespace Skullpop.Game.Expedition;

/// <summary>Grants a won battle's experience and lets the player open its boxes: some for free, more for an ad or bullets.</summary>
public sealed partial class PanelSearchVictory : ResultPanel
{
    const int FreeBoxesOfSearch = 3;
    const int FreeBoxesOfStage = 1;
    const int BoxesForAd = 2;
    const int PlentyOfSerum = 6;

    Offer _indexWifi;

    /// <summary>
    /// None is the starting value of _indexWifi; with it, a successful check shows no ad and only
    /// releases the lock.
    /// </summary>
    enum Offer { None, Boxes, Gift }

    /// <summary>The battle was a search of the day's boss map, which has richer pools.</summary>
    public bool bHellMode { get; private set; }

    /// <summary>
    /// Makes SetItemLoop pass over serum. It is fixed when the panel is created, and extra loot and
    /// tutorial loot don't heed it.
    /// </summary>
    public bool bSkipSerum { get; private set; }

    /// <summary>Boxes opened so far.</summary>
    public int countItem { get; private set; }

    /// <summary>Boxes that open without payment.</summary>
    public int totalCountItem { get; private set; }

    /// <summary>A network check is running.</summary>
    public bool bLockBox { get; private set; }

    public bool IgnoresPresses => bLockBox || IsLeaving;

    Node[] InfoRows => isRewardInfoGift ? rewardGiftObject : rewardNormalObject;

    /// <summary>
    /// Adds the experience to the world on every call, so it belongs to one battle once. The
    /// counters are written last because they show the values set here.
    /// </summary>
    public void InitData()
    {
        GetRewardListItem();
        listSeletedItem.Clear();
        countItem = 0;
        totalCountItem = IsStageBattle ? FreeBoxesOfStage : FreeBoxesOfSearch;
        GrantExperience();
        WriteCounters();
    }

    /// <summary>The boxes have been dealt out and wait for a tap.</summary>
    public void InviteToOpen() => prompt.FadeTo(1, ExpeditionScreens.SlideTime);

    /// <summary>Whether the free opens are used up.</summary>
    public bool CheckItemCount() => countItem >= totalCountItem;

    /// <summary>Counts a box that has opened.</summary>
    public void ClickBox()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        countItem++;
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        WriteCounters();
        // Equality, not CheckItemCount, so the sound marks the box that spends the last free open:
        // it plays at 3 of 3, but not when a fourth box follows.
        if (countItem == totalCountItem)
            SoundManager.Instance.PlayEffect(SoundList.sound_play_explore_sfx_boxfree);
        if (CheckItemCount())
            ShowRewardInfoEnd();
        else
            objButtonHome.Scaled(0);
    }

    public void ShowRewardInfoEnd()
    {
        Result_ResourceDataLink.Instance?.ShowStep();
        objButtonHome.ScaleTo(1, ExpeditionScreens.SlideTime, Ease.OutBack);
        objRewardInfo.Hide();
        objRewardInfoGift.Hide();
        objRewardInfoEnd.Node.Show();
        prompt.Node.Hide();
    }

    public void ClickAd() => AskForAd(Offer.Boxes);

    public void ClickAd_Gift() => AskForAd(Offer.Gift);

    public void CheckWifi_Success()
    {
        if (_indexWifi != Offer.None)
        {
            // Has to be set before the ad starts, since RewardAd reads it to tell the two rewards
            // apart.
            bSendGiftItem = _indexWifi == Offer.Gift;
            AdBroker.Instance?.ShowRewardedAd(this);
        }
        bLockBox = false;
    }

    public void CheckWifi_Fail()
    {
        bLockBox = false;
        // Brings back the button that AskForAd hid, so the player can try again.
        ShowAdButtons(_indexWifi, true);
    }

    public void RewardAd()
    {
        bLockBox = false;
        World.Instance.groupInfo.AddCountAd();
        if (bSendGiftItem)
        {
            GetGiftItem();
            // The gift may be bullets, which one of the counters shows.
            WriteCounters();
            // The plain rows take the place of the gift rows. OnCreate parked only the gift rows
            // away, so these already stand in position and need no slide.
            objRewardInfo.Shown = !CheckItemCount();
            objRewardInfoGift.Hide();
            return;
        }
        // With 3 free boxes this makes 5. After 3 opened boxes, UpdateInfo would then find 3 < 5
        // and take the home button away until the new opens are used.
        totalCountItem += BoxesForAd;
        ShowAdButtons(Offer.Boxes, false);
        UpdateInfo();
    }

    public void ClickHome()
    {
        // Tests IsLeaving alone, so a running network check doesn't hold the player here, while a
        // second press can't settle the day twice.
        if (IsLeaving)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        SettleDayAndGoHome();
    }

    protected override void OnCreate()
    {
        var world = World.Instance;
        // Both flags come before InitData, whose GetRewardListItem picks the pool by bHellMode.
        bHellMode = world.battleType == BattleMode_Type.SearchMode && world.mapID == MgrData.Instance.mapIdBoss;
        bSkipSerum = world.countSerum >= PlentyOfSerum;
        InitData();
        // Tutorial battles offer no gift. This sets isRewardInfoGift, which the lines below and
        // InfoRows depend on.
        if (MgrTutorial.Instance.indexTutorial > TutorialBattle.Last)
            OfferGiftIfDue();
        objRewardInfo.Shown = !isRewardInfoGift;
        objRewardInfoGift.Shown = isRewardInfoGift;
        ResultRows.MoveAway([textVictory, .. InfoRows]);
    }

    protected override void OnStart()
    {
        Run(IntroCo());
        SoundManager.Instance.PlayBGM(SoundList.sound_bgm_play_explore_result);
        ShowLeader();
    }

    IEnumerator<Wait> IntroCo()
    {
        textVictory.SlideX(0).Then(() => fxLastBoom.Node.Show());
        yield return Wait.Seconds(0.2f);
        // SlideIn returns 0.05 s for each row, so the boxes appear after 1.1 s with the two plain
        // rows and after 1.15 s with the three gift rows.
        yield return Wait.Seconds(ResultRows.SlideIn(InfoRows) + 1);
        rewardObjects.Show();
        FillBoxes();
    }

    void AskForAd(Offer offer)
    {
        if (IgnoresPresses)
            return;
        bLockBox = true;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        // The answer to CheckWifi reads the offer, so it is stored before the check is made.
        _indexWifi = offer;
        ShowAdButtons(offer, false);
        CheckWifi(this);
    }

    void ShowAdButtons(Offer offer, bool shown)
    {
        if (offer == Offer.Gift)
            objButtonAd_GiftItem.Node.Shown = shown;
        else if (offer == Offer.Boxes)
            objButtonAd.Node.Shown = objButtonAd_Gift.Node.Shown = shown;
    }

    void WriteCounters()
    {
        textCount.Content = textCount_Gift.Content = countItem;
        textTotalCount.Content = textTotalCount_Gift.Content = totalCountItem;
        textTotalCount_Bullet.Content = World.Instance.countBullet;
    }
}
