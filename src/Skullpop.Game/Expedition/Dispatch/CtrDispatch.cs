/*
 * Runs the dispatch board. SetData is the full refresh: it puts away an open preparation screen,
 * adds overdue missions, deals the stored list out to the cards and orders them. SortedListItem
 * only redraws and reorders the cards, so code that adds or removes missions has to end in
 * SetData. SetReady and ClickBackDispatch slide between the board and the preparation screen.
 * cancelItem and researchItem remember which card a dialog or an ad was opened for until the
 * answer comes.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Backend;
using Skullpop.Game.Lobby;

namespace Skullpop.Game.Expedition;

/// <summary>The dispatch board: up to five missions, refilled by the clock.</summary>
public sealed partial class CtrDispatch : Component
{
    public const int priceResearchAll = 50;

    /// <summary>
    /// Where each page goes when it is away: the board to the left, the preparation screen to the
    /// right. Both rest at 0 when in use.
    /// </summary>
    const float BoardAwayX = -1800;
    const float PreparationAwayX = 1334;
    const float PageSlide = 0.2f;
    const float TabsSlide = 0.15f;

    PanelDispatch_Item? cancelItem;
    PanelDispatch_Item_Ready? researchItem;

    static MgrData Data => MgrData.Instance;
    static List<DispatchItemInfo> Missions => Data.listDispatchItem;

    /// <summary>Adds a mission for each whole period that the next one is overdue. The wait card pays the period that is running.</summary>
    public static void CheckWaitTime()
    {
        if (Missions.Count < MgrData.MaxDispatchItems && StoredInstant.Get(MgrData.DispatchRefillKey) is { } due && due < Clock.Now)
        {
            // With a period of 600 seconds and a due time 1500 seconds ago, this gives 2 periods
            // and a rest of 300. Two missions are added and the due time moves to 300 seconds ago,
            // which the wait card then finds overdue and pays with one more. Within the first
            // period nothing is added here.
            var (periods, rest) = Math.DivRem((long)Math.Round(-StoredInstant.SecondsUntil(due)), MgrData.DispatchRefillSeconds);
            FillTo(Math.Min(Missions.Count + periods, MgrData.MaxDispatchItems));
            StoredInstant.Set(MgrData.DispatchRefillKey, Clock.Now.AddSeconds(-rest));
        }
        // A full board waits for nothing. A key left behind would later count the time the board
        // was full as overdue.
        if (Missions.Count >= MgrData.MaxDispatchItems)
            StoredInstant.Clear(MgrData.DispatchRefillKey);
    }

    public static void DispatchResearch(DispatchItemInfo info)
    {
        Data.DrawDispatchItem(info);
        Data.SaveData_Dispatch();
    }

    public void SetData()
    {
        _CtrCampTopbar.UpdateResourceInfo();
        // The preparation screen also counts as shown in the middle of a slide. The tweens are
        // killed before the positions are set, or they would move the pages away again.
        if (panelReady.Node.Shown)
        {
            _CtrCampTopbar.SetTopBar(CampTab.Dispatch);
            panelReady.KillTweens();
            panelDispatch.KillTweens();
            RestoreTabs();
            (panelDispatch.X, panelReady.Node.X) = (0, PreparationAwayX);
        }
        foreach (var item in items)
            item.Node.Hide();
        panelDispatch.Show();
        panelReady.Node.Hide();
        CheckWaitTime();

        foreach (var (i, item) in items.Index())
        {
            item.info = Missions.ElementAtOrDefault(i)
                ?? new() { state = i == Missions.Count ? DispatchItemState.wait : DispatchItemState.disable };
            item.SetData();
        }
        // Only now, because the wait card may add a mission as it appears.
        foreach (var item in items)
            item.Node.Shown = item.info.state != DispatchItemState.disable;
        OrderCards();
    }

    public void SortedListItem()
    {
        foreach (var item in items)
            item.SetData();
        OrderCards();
    }

    public void SetReady(DispatchItemInfo info)
    {
        panelReady.SetData(info);
        Slide(away: panelDispatch, BoardAwayX, coming: panelReady.Node, CtrCampManages.TabColumnHiddenX);
        _CtrCampTopbar.SetTopBar(CampTab.DispatchPreparation);
    }

    public void ClickBackDispatch()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        _CtrCampTopbar.SetTopBar(CampTab.Dispatch);
        Slide(away: panelReady.Node, PreparationAwayX, coming: panelDispatch, CtrCampManages.TabColumnShownX);
        // The player may be coming back from sending a mission, whose card then needs its new look
        // and place.
        SortedListItem();
    }

    /// <summary>Replaces every mission that has not been started, and fills the board.</summary>
    public void ClickDispatchSearch_Again()
    {
        if (!CanPay(priceResearchAll))
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        World.Instance.countBullet -= priceResearchAll;
        // Active and finished missions stay. If there are two of them, FillTo draws three new ones
        // for a board of five.
        RemoveAll(mission => mission.state is DispatchItemState.ready or DispatchItemState.wait or DispatchItemState.disable);
        FillTo(MgrData.MaxDispatchItems);
        // The bullets are stored along with the new board, or a crash would give it away.
        World.Instance.SaveData();
        SetData();
    }

    public void ClickDispatchCancelOpen(PanelDispatch_Item item)
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        // All cards share one dialog, so the card has to be remembered until the player answers.
        cancelItem = item;
        objCancel.Show();
    }

    public void ClickDispatchCancel()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        objCancel.Hide();
        if (cancelItem is { } item)
            EndMission(item.info);
    }

    public void ClickDispatchCancelClose()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        objCancel.Hide();
    }

    public void SetResearch_Ad(PanelDispatch_Item_Ready item)
    {
        researchItem = item;
        // The answer arrives in CheckWifi_Success or CheckWifi_Fail. The first asks for the ad,
        // which ends in RewardAd; the second unlocks the card's button.
        LobbyController.instance?.CheckWifi(this);
    }

    public void CheckWifi_Success() => AdBroker.Instance?.ShowRewardedAd(this);

    public void CheckWifi_Fail() => researchItem?.AllowResearch(true);

    public void RewardAd()
    {
        World.Instance.groupInfo.AddCountAd();
        researchItem?.SetDispatchResearch();
    }

    /// <summary>Whether there are that many upgrade bullets; tells the player if not.</summary>
    internal static bool CanPay(int bullets)
    {
        if (World.Instance.countBullet >= bullets)
            return true;
        GameManager.Instance.Refuse(Term("강화 총알이 부족합니다."));
        return false;
    }

    /// <summary>Takes a mission off the board, brings its survivors home and saves.</summary>
    internal void EndMission(DispatchItemInfo mission)
    {
        mission.state = DispatchItemState.disable;
        // The disabled state set above is the mark by which the mission is removed. It leaves the
        // list before the dispatch states are reset, and both happen before the saves, so that the
        // stored world and the stored board agree.
        RemoveAll(other => other.state == DispatchItemState.disable);
        Data.ResetDispatchStateInfo();
        World.Instance.SaveData();
        Data.SaveData_Dispatch();
        SetData();
    }

    protected override void OnShow() => SetData();

    protected override void OnHide()
    {
        // The camp panel may next open on another tab, which needs the column too.
        if (panelReady.Node.Shown)
            RestoreTabs();
    }

    static void FillTo(long count)
    {
        // Relies on CreateDispatchItem adding to the list, or the loop would not end. A count
        // already reached adds nothing but still saves.
        while (Missions.Count < count)
            Data.CreateDispatchItem();
        Data.SaveData_Dispatch();
    }

    static void RemoveAll(Predicate<DispatchItemInfo> unwanted)
    {
        Missions.RemoveAll(unwanted);
        // Removal shifts the missions behind the gap, so indexItem is renumbered to match the
        // position in the list again.
        foreach (var (i, mission) in Missions.Index())
            mission.indexItem = i;
    }

    void OrderCards()
    {
        // Bringing the cards to the front one after another leaves them in the order of Place,
        // from finished to disabled. OrderBy is stable, so cards of equal rank keep their order
        // from the items array.
        foreach (var item in items.OrderBy(item => Place(item.info.state)))
            item.Node.BringToFront();

        static int Place(DispatchItemState state) => state switch
        {
            DispatchItemState.finish or DispatchItemState.finishByBullet => 0,
            DispatchItemState.ready => 1,
            DispatchItemState.active => 2,
            DispatchItemState.wait => 3,
            _ => 4,
        };
    }

    void RestoreTabs()
    {
        leftTapPanel.KillTweens();
        leftTapPanel.X = CtrCampManages.TabColumnShownX;
    }

    void Slide(Node away, float awayX, Node coming, float tabsX)
    {
        // The opposite slide may still be running. Its tweens would pull the same nodes the other
        // way, and its closing Hide would hide the page that is now coming in.
        away.KillTweens();
        coming.KillTweens();
        leftTapPanel.KillTweens();
        away.MoveXTo(awayX, PageSlide).Then(away.Hide);
        coming.Show();
        coming.MoveXTo(0, PageSlide);
        leftTapPanel.MoveXTo(tabsX, TabsSlide, Ease.OutCubic);
    }
}
