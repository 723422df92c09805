/*
 * Runs the card of a mission that has been sent. While the mission is active, SetData starts a
 * routine that polls the clock until the end time, then marks the mission finished and saves.
 * Bullets end it sooner: ClickFinishByBullet opens the popup for it and SetFinishByBullet carries
 * it out. Both endings go through Finish but leave different states, and ShowResult uses that
 * state to decide whether survivors may come back infected.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.Expedition;

/// <summary>A mission that is under way or over.</summary>
public sealed partial class PanelDispatch_Item_Search : Component
{
    const float PollSeconds = 0.5f;

    /// <summary>
    /// Holds the instant the mission ends, not its start; strStartTime stores the same instant in
    /// encoded form.
    /// </summary>
    DateTime startTime_DispatchItem;
    int priceFinish;

    public DispatchItemInfo Mission => ctrDisPatchItem.info;

    CtrDispatch Board => ctrDisPatchItem.ctrDisPatch;
    double SecondsLeft => StoredInstant.SecondsUntil(startTime_DispatchItem);

    public void SetData()
    {
        // SetData runs each time the card is shown. Without this, an earlier countdown could go on
        // beside the new one.
        StopRoutines();
        destination.Show(Mission);
        ShowParty();
        ShowFinished(Mission.state != DispatchItemState.active);
        if (Mission.state != DispatchItemState.active)
            return;
        var end = StoredInstant.Decode(Mission.strStartTime);
        // If no end time can be decoded, the full duration starts over from now. It is stored at
        // once, so that the next SetData counts down to the same instant.
        startTime_DispatchItem = end ?? Clock.Now.AddMinutes(Mission.timeDispatch);
        if (end is null)
        {
            Mission.strStartTime = StoredInstant.Encode(startTime_DispatchItem);
            MgrData.Instance.SaveData_Dispatch();
        }
        Run(CheckWaitTime());
    }

    public int GetPriceFinish() => MgrTime.Instance.GetPrice(SecondsLeft);

    public void ClickFinishByBullet()
    {
        if (!CtrDispatch.CanPay(priceFinish))
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        Board.popupFinish.Node.Show();
        Board.popupFinish.SetData(this);
    }

    public void SetFinishByBullet()
    {
        Board._CtrCampTopbar.UpdateResourceInfo();
        // The state has to change before the board is sorted, because cards are placed by state
        // and finished ones come first.
        Finish(DispatchItemState.finishByBullet);
        Board.SortedListItem();
        ShowResult();
    }

    public void ClickDispatchResult()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        ShowResult();
    }

    public void ClickCancel() => ctrDisPatchItem.DispatchCanel();

    protected override void OnShow() => SetData();

    IEnumerator<Wait> CheckWaitTime()
    {
        while (SecondsLeft > 0)
        {
            textPriceFinish.Value = priceFinish = GetPriceFinish();
            textDispatchTime.Text = DispatchEstimate.Countdown(SecondsLeft);
            // Share of the time that has passed: with 15 of 60 minutes left this is 0.75. Math.Max
            // guards against dividing by a duration of zero.
            progress.Value = 1 - (float)(SecondsLeft / 60 / Math.Max(1, Mission.timeDispatch));
            yield return Wait.Seconds(PollSeconds);
        }
        Finish(DispatchItemState.finish);
    }

    void Finish(DispatchItemState state)
    {
        (Mission.state, Mission.strStartTime) = (state, StoredInstant.Unset);
        MgrData.Instance.SaveData_Dispatch();
        ShowFinished(true);
    }

    void ShowFinished(bool finished) => (objFinish.Shown, objProcess.Shown) = (finished, !finished);

    void ShowResult()
    {
        Board.ctrDispatchResult.Node.Show();
        Board.ctrDispatchResult.SetData(this, enableFail: Mission.state != DispatchItemState.finishByBullet);
    }

    void ShowParty()
    {
        var party = Mission.listPlayer;
        // The label counts those without a card: a party of 7 fills five cards and shows 2. With
        // five or fewer it is hidden.
        textCountPlayer.Node.Shown = party.Count > playerCards.Length;
        textCountPlayer.SetParameter("count", party.Count - playerCards.Length);
        foreach (var (i, card) in playerCards.Index())
        {
            // An id that finds no survivor hides its card, just like a place beyond the end of the
            // party.
            var survivor = i < party.Count ? World.Instance.GetPlayerInfoByUniqueID(party[i]) : null;
            card.Node.Shown = survivor != null;
            if (survivor != null)
                card.SetPlayerData(survivor);
        }
    }
}
