/*
 * Runs one spin from network check to payment. Showing the board asks the lobby for a check, whose
 * success resets it; a click, or a gift's timers, then leads to StartSpin. That draws the prize
 * first and triggers the wheel, whose clip calls back ChangeSlot, FxSparkOff and EndSpin in that
 * order. EndSpin starts the routine that sends the prize, waits and leaves. The flags bSpinAnim,
 * bGetReward and owesGiftSpin decide which of these steps are allowed.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Lobby;
using Skullpop.Game.Backend;

namespace Skullpop.Game.ArcadeStore;

/// <summary>A roulette board: the day's free spin, or a spin that came as a gift. The prize goes to the postbox.</summary>
public sealed partial class PanelSpin : Component, IHandlesBack
{
    const float GiftDelay = 1;
    const float PurchaseDelay = 0.5f;
    const float ResultSeconds = 3;
    const float ButtonsIn = 0.2f;
    const float ButtonsSwap = 0.15f;
    const float CloseButtonDelay = 0.05f;

    readonly LobbyController lobby;
    /// <summary>
    /// The check's callbacks take no argument, so this remembers which request they answer. A later
    /// request overwrites it.
    /// </summary>
    Pending indexWifi;

    // The gift is already used up, so nothing may end or restart its spin before the prize is sent.
    bool owesGiftSpin;

    /// <summary>What waits for the network check.</summary>
    enum Pending { Showing = 1, Spin = 2 }

    /// <summary>This is the premium board.</summary>
    public bool bSpecialMode { get; }

    /// <summary>
    /// Drawn when the spin starts, used to shift the slots a second later and read again when the
    /// prize is sent.
    /// </summary>
    public int rewardID { get; private set; }

    /// <summary>A spin has been started.</summary>
    public bool bSpinAnim { get; private set; }

    /// <summary>The wheel has stopped.</summary>
    public bool bGetReward { get; private set; }

    public bool isInfoOn => objRewardInfo.Shown;

    /// <summary>Shows the board, which then spins by itself.</summary>
    internal void ShowForGift()
    {
        // Must come before the flag is set: hiding this board, if it was open, runs OnHide, which
        // clears owesGiftSpin.
        HideBoards();
        lobby.bAutoPopupSpin = false;
        owesGiftSpin = true;
        Node.Show();
        if (Node.Active)
            After(Wait.Seconds(GiftDelay), StartSpinFromPurchase);
    }

    /// <summary>
    /// Adds its own half second, so a gift spin starts 1.5 seconds after the board is shown. The
    /// board must still be active at each stage.
    /// </summary>
    public void StartSpinFromPurchase()
    {
        if (Node.Active)
            After(Wait.Seconds(PurchaseDelay), StartSpin);
    }

    public void ClickSpin()
    {
        if (!owesGiftSpin)
            CheckWifi(Pending.Spin);
    }

    public void ClickClose()
    {
        if (!owesGiftSpin)
            Close();
    }

    void IHandlesBack.OnBack() => ClickClose();

    public void ClickInfo()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_option);
        objRewardInfo.Shown = !isInfoOn;
    }

    public void CheckWifi_Success()
    {
        MgrPopupObject.Push(this);
        if (indexWifi == Pending.Showing)
        {
            Reset();
            buttonInfo.ScaleTo(1, ButtonsIn, Ease.OutBack);
            // A board that owes a gift spin keeps its close button at scale 0, in line with
            // ClickClose ignoring the request.
            if (!owesGiftSpin)
                buttonClose.ScaleTo(1, ButtonsIn, Ease.OutBack, CloseButtonDelay);
        }
        else if (!bSpinAnim)
        {
            // Reached only while no spin has begun, so a second success reply cannot redraw the
            // prize in mid-turn.
            StartSpin();
        }
    }

    public void CheckWifi_Fail()
    {
        // A failed check on a spin request leaves the board open, and the player can try again.
        if (indexWifi == Pending.Showing)
            Close();
    }

    public void Reset()
    {
        ChangeSlotReset();
        buttonSpin?.Interactable = !owesGiftSpin;
        bSpinAnim = bGetReward = false;
        wheel.rouletteAnim.SetTrigger(PanelSpinAnim.SpinEnd);
        lights.spinAnim.SetBool(PanelSpinAnim.Spin, false);
        fxResult.Hide();
        ShowPrize(null);
    }

    /// <summary>
    /// IdOf walks the bands, subtracting each chance until the draw falls below zero: 0 to 30 wins
    /// id 6, 31 to 130 wins id 3.
    /// </summary>
    public void GetRewarItem() => rewardID = SpinPrize.IdOf(Rng.Range(0, SpinPrize.Draws));

    /// <summary>Moves the drawn prize to the position that ends under the pointer.</summary>
    public void ChangeSlot() => ShiftSlots(rewardID);

    public void ChangeSlotReset() => ShiftSlots(0);

    public void FxSparkOn() => SetSparks(true);

    public void FxSparkOff() => SetSparks(false);

    public void EndSpin()
    {
        ScaleButtons(1, Ease.OutBack);
        fxResult.Show();
        Celebrate();
        // Set before the routine runs, because ClickReward does nothing until it is true.
        bGetReward = true;
        Run(CoEndSpin());
    }

    public void ClickReward()
    {
        if (!bGetReward)
            return;
        if (owesGiftSpin)
            GiftedSpins.MarkPaid(bSpecialMode);
        // From here the board may be closed again. It also marks the gift as settled, after
        // MarkPaid has recorded it.
        owesGiftSpin = false;
        BoolPrefs.SetBool(bSpecialMode ? DailyFlags.SpecialSpin : DailyFlags.FreeSpin, true);
        lobby.badges.Check_Hidden_Spin();
        var prize = SpinPrize.Of(rewardID, bSpecialMode);
        GameManager.Instance.MiddleToastWithVaule(prize.ToastTerm, prize.Count);
        var message = bSpecialMode ? "프리미엄 스핀 상품" : "무료 스핀 상품";
        MgrNetwork.Instance.SendGiftItem(prize.GiftCode, prize.Count, MgrNetwork.GiftExpireDays, message);
    }

    protected override void OnShow()
    {
        // Over the gift box, which stays open when a spin is claimed.
        Node.BringToFront();
        CheckWifi(Pending.Showing);
    }

    protected override void OnHide()
    {
        owesGiftSpin = false;
        objRewardInfo.Hide();
        FxSparkOff();
        // Tweens are killed before the scale is set, or one still running would bring the button
        // back.
        foreach (var button in new[] { buttonClose, buttonInfo })
        {
            button.KillTweens();
            button.Scaled(0);
        }
    }

    void CheckWifi(Pending action)
    {
        indexWifi = action;
        lobby.CheckWifi(this);
    }

    void StartSpin()
    {
        buttonSpin?.Interactable = false;
        objRewardInfo.Hide();
        ScaleButtons(0, Ease.OutCubic);
        bSpinAnim = true;
        SoundManager.Instance.PlayEffect(SoundList.sound_roulette_sfx_rotate);
        FxSparkOn();
        lights.spinAnim.SetBool(PanelSpinAnim.Spin, true);
        // The draw has to precede the trigger, as the clip's ChangeSlot event reads rewardID.
        GetRewarItem();
        wheel.rouletteAnim.SetTrigger(PanelSpinAnim.Spin);
    }

    IEnumerator<Wait> CoEndSpin()
    {
        // Paid before the wait, so closing the board during the three result seconds comes after
        // the gift was sent.
        ClickReward();
        yield return Wait.Seconds(ResultSeconds);
        Leave();
    }

    void Close()
    {
        // The pegs' rattle is one long clip.
        if (bSpinAnim && !bGetReward)
            SoundManager.Instance.StopEffectSound();
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        Leave();
    }

    void Leave()
    {
        HideBoards();
        if (lobby.bAutoPopupSpin && MgrNetwork.Instance.serviceInfo.bCrossProm)
            lobby.OpenCross();
        else
            lobby.EndStartUpChain();
    }

    void HideBoards() => lobby.objSpinFree.Node.Shown = lobby.objSpinSpecail.Node.Shown = false;

    void ShiftSlots(int by)
    {
        // Brings the drawn prize to position 0. For id 6, slot 3 moves to (3 + 6) % 9 = 0, and
        // slot 3 was built with prize 9 - 3 = 6. Shifting by 0 restores the starting order.
        foreach (var (i, slot) in wheel.spinSlots.Index())
            slot.ImageTextChange((i + by) % SpinPrize.Total);
    }

    void SetSparks(bool on)
    {
        foreach (var emitter in sparks)
            emitter.Emitting = on;
    }

    void ScaleButtons(float scale, Ease ease)
    {
        foreach (var button in new[] { buttonClose, buttonInfo })
        {
            button.KillTweens();
            button.ScaleTo(scale, ButtonsSwap, ease);
        }
    }
}
