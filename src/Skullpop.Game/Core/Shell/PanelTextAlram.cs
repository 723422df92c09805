namespace Skullpop.Game.Core;

/// <summary>The two places for toasts: a box that unfolds and a strip along the bottom. A new toast replaces the old.</summary>
public sealed partial class PanelTextAlram : Component
{
    const float UsualHold = 2;
    const float Swing = 0.1f;
    const float StripShown = 39;
    const float StripHidden = -39;

    /// <summary>How long the next toast stays. Any toast that runs its course sets it back.</summary>
    public float dealyTime = UsualHold;

    Routine? routineMiddleAlram;
    Routine? routineBottomToast;
    Toast? standing;
    float unfolded;
    bool tucked;
    bool tutorialHeld;

    public void MiddleToast(Phrase text, bool isGray) => ShowMiddle(new(text, null, StyleOf(isGray)));

    public void MiddleToast(Phrase text, Phrase subtext, bool isGray) => ShowMiddle(new(text, subtext, StyleOf(isGray)));

    public void MiddleToastWithVaule(string text, Phrase value, bool isGray) => MiddleToast(Term(text).With("value01", value), isGray);

    public void MiddleMissionToast(Phrase text) => ShowMiddle(new(text, text, Gray));

    /// <summary>Stays until it is disabled. An ordinary toast takes its place only for a while.</summary>
    public void MiddleToast_Tutorial(Phrase text, bool isGray)
    {
        standing = new(text, null, StyleOf(isGray));
        if (!tutorialHeld)
            ShowMiddle(standing);
    }

    /// <summary>
    /// Keeps the tutorial's standing toast back while a panel lies over the screen that it speaks of; other toasts still show.
    /// Let go, the standing toast shows again unless another toast is running.
    /// </summary>
    public void HoldTutorial(bool hold)
    {
        if (tutorialHeld == hold)
            return;
        tutorialHeld = hold;
        var ordinaryRunning = routineMiddleAlram?.IsRunning == true;
        if (hold && !ordinaryRunning)
            Unfold(0);
        else if (!hold && standing is not null && !ordinaryRunning)
            ShowMiddle(standing);
    }

    public void DisableMiddleToastTutorial()
    {
        standing = null;
        Unfold(0);
    }

    public void BottomToast(Phrase text, bool value)
    {
        if (End(ref routineBottomToast))
            Slide(StripHidden, Swing / 2).Then(() => BottomToast(text, value));
        else
            routineBottomToast = Run(BottomAlramCo(text, value ? Red : Blue));
    }

    /// <summary>Folds the box away while a panel needs the top of the screen; untucked, it shows again whatever it still holds.</summary>
    public void Tuck(bool tuck)
    {
        tucked = tuck;
        Unfold(unfolded);
    }

    public void CloseMiddleToastPopup()
    {
        End(ref routineMiddleAlram);
        DisableMiddleToastTutorial();
    }

    public void CloseBottomToastPopup()
    {
        End(ref routineBottomToast);
        Slide(StripHidden, Swing);
    }

    // True has always meant yellow; grey belongs to the mission toast.
    static Style StyleOf(bool isGray) => isGray ? Yellow : Blue;

    static bool End(ref Routine? routine)
    {
        var had = routine is not null;
        routine?.Stop();
        routine = null;
        return had;
    }

    void ShowMiddle(Toast toast)
    {
        if (!End(ref routineMiddleAlram))
        {
            routineMiddleAlram = Run(MiddleAlramCo(toast));
            return;
        }
        middleRect.KillTweens();
        middleRect.Scaled(1, 0);
        After(Wait.Frame, () => ShowMiddle(toast));
    }

    IEnumerator<Wait> MiddleAlramCo(Toast toast)
    {
        Dress(toast);
        Unfold(1);
        yield return Wait.Seconds(dealyTime);
        if (standing is null || tutorialHeld)
            Unfold(0);
        else
            Dress(standing);
        dealyTime = UsualHold;
    }

    IEnumerator<Wait> BottomAlramCo(Phrase text, Style style)
    {
        DressStrip(text, style);
        Slide(StripShown, Swing);
        yield return Wait.Seconds(dealyTime);
        Slide(StripHidden, Swing);
        dealyTime = UsualHold;
    }

    void Unfold(float height)
    {
        if (height > 0 && !tucked && middleRect.Node.Scale.Y == 0 && KeepsClearOf.OrNull() is not { Active: true })
            Place(null);
        unfolded = height;
        middleRect.KillTweens();
        middleRect.ScaleYTo(tucked ? 0 : height, Swing, Ease.Flash).RealTime();
    }

    Tween Slide(float y, float seconds) => bottomRect.MoveYTo(y, seconds, Ease.Flash).RealTime();

    sealed record Toast(Phrase Text, Phrase? Subtext, Style Style);
}
