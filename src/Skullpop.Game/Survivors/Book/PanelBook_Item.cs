/*
 * Moves one set between incomplete, claimable and cooling down. RefleshData works out the state
 * from the roster and the stored reward state, and Show puts it on screen. ClickReward stores the
 * claim with the end of its cooldown and pays the parts. While the set cools, a routine looks at
 * the clock every ten seconds, then makes the reward ready and has the list sort again.
 */
using Skullpop.Game.Tables;
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

public enum BookItemState { disable, enable, wait }

/// <summary>One set of four kinds. While the roster holds them all, it pays parts each time its cooldown has run out.</summary>
public sealed partial class PanelBook_Item : Component
{
    const float MissingAlpha = 0.4f;
    const float CheckSeconds = 10;
    const int MinutesInHour = 60;

    readonly CtrBookList ctrBookList;
    readonly playerbook_tableRow data;
    readonly int[] kinds;

    /// <summary>The end of the cooldown, as last read or written.</summary>
    DateTime startTime_BookItem;

    public BookItemState state { get; private set; }

    /// <summary>How many of the set's kinds are owned.</summary>
    public int playerCount { get; private set; }

    /// <summary>
    /// Empty slots don't count, so a set with three kinds and one empty slot is complete at three.
    /// </summary>
    int playerTotalCount => kinds.Count(kind => kind != PlayerInfo.None);

    string CooldownKey => MgrData.BookCooldownKey(data._book_id);

    bool HasCooledDown => StoredInstant.SecondsUntil(startTime_BookItem) <= 0;

    int StoredState
    {
        get => MgrData.Instance.listBookSubRewardInfo[data._book_id];
        set
        {
            // Every change is saved at once, so callers need no save of their own for the reward
            // state.
            MgrData.Instance.listBookSubRewardInfo[data._book_id] = value;
            MgrData.Instance.SaveData_Book();
        }
    }

    public void SetData()
    {
        foreach (var (card, kind) in ctrPlayerCards.Zip(kinds))
        {
            // An empty slot's card is hidden and left unfilled, because SetPlayerSkinData uses the
            // id to pick a table row.
            card.Node.Shown = kind != PlayerInfo.None;
            if (card.Node.Shown)
                card.SetPlayerSkinData(kind);
        }
        RefleshData();
    }

    public void RefleshData()
    {
        var world = World.Instance;
        foreach (var (card, kind) in ctrPlayerCards.Zip(kinds))
            card.Node.Alpha = world.IsPlayerID(kind) ? 1 : MissingAlpha;
        playerCount = kinds.Count(world.IsPlayerID);
        (textCount.Text, textTotalCount.Text) = (Numbers.Text(playerCount), Numbers.Text(playerTotalCount));
        progress.Value = playerCount / (float)playerTotalCount;

        // Missing kinds come before the stored state, which is left alone: a set that loses a kind
        // while cooling shows as incomplete, and picks up from its stored state once it is whole
        // again.
        if (playerCount < playerTotalCount)
        {
            Show(BookItemState.disable);
        }
        else if (StoredState == RewardState.Claimed)
        {
            Show(BookItemState.wait);
            SetWaitTime();
        }
        else
        {
            // A set completed for the first time goes from None to Ready. One that is Ready
            // already is not saved again.
            if (StoredState == RewardState.None)
                StoredState = RewardState.Ready;
            Show(BookItemState.enable);
        }
    }

    public void ClickPlayerCard(int index)
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        if (index >= 0 && index < kinds.Length && kinds[index] != PlayerInfo.None)
            ctrBookList.ClickPlayerCard(kinds[index]);
    }

    public void ClickReward()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        // The refresh below turns the state to wait, so a second click pays nothing.
        if (state != BookItemState.enable)
            return;
        // The claim and its cooldown must both be stored before RefleshData, which reads Claimed
        // and then looks up the end of the wait.
        StoredState = RewardState.Claimed;
        StoredInstant.Set(CooldownKey, Clock.Now.AddMinutes(data._cooltime));
        RefleshData();
        ctrBookList.SortBookItem();
        Items.Parts.Add(data._reward_num);
        // The claim is already stored, and must not outlive its reward.
        World.Instance.SaveData();
        GameManager.Instance.MiddleToastWithVaule("파츠 {[value01]}개를 획득했습니다.", data._reward_num);
    }

    void SetWaitTime()
    {
        // The limit passed is one full cooldown from now, the longest wait that a claim can set.
        var end = StoredInstant.GetNoLaterThan(CooldownKey, Clock.Now.AddMinutes(data._cooltime));
        paramWaitTime.Node.Shown = end is not null;
        if (end is not null)
        {
            startTime_BookItem = end.Value;
            ShowTimeLeft();
            // A cooldown that ran out while the book was closed is claimable right away, without
            // waiting for the routine's first check.
            if (HasCooledDown)
            {
                StoredState = RewardState.Ready;
                Show(BookItemState.enable);
            }
        }
        // Each refresh of a cooling set comes through here, so the old routine is stopped to keep
        // just one running.
        StopRoutines();
        Run(CheckWaitTime());
    }

    IEnumerator<Wait> CheckWaitTime()
    {
        yield return Wait.Seconds(CheckSeconds);
        while (!HasCooledDown)
        {
            ShowTimeLeft();
            yield return Wait.Seconds(CheckSeconds);
        }
        StoredInstant.Clear(CooldownKey);
        // Ready must be stored before the refresh, which would otherwise read Claimed and start
        // another wait.
        StoredState = RewardState.Ready;
        RefleshData();
        ctrBookList.SortBookItem();
    }

    void ShowTimeLeft()
    {
        // The cast drops part minutes: 125.7 minutes left become 125, shown as 2 hours and 5
        // minutes.
        var minutes = (int)(startTime_BookItem - Clock.Now).TotalMinutes;
        paramWaitTime.Content = Term("Book_Wait").With("hour", minutes / MinutesInHour).With("min", minutes % MinutesInHour);
    }

    void Show(BookItemState shown)
    {
        state = shown;
        objReward_Deactive.Node.Shown = state == BookItemState.disable;
        objReward_Active.Node.Shown = state == BookItemState.enable;
        objReward_Wait.Node.Shown = state == BookItemState.wait;
        progress.Color = state == BookItemState.disable ? Palette.Amber : Palette.Toxic;
    }
}
