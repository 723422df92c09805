/*
 * Counts the battle's time down and reports its end once through the timeOut callback. StartTime
 * sets the limit, OnUpdate takes off each frame's time while bStart is set, and ShowTime rewrites
 * the label only when the shown tenth changes.
 */
using Skullpop.Game.Tables;
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>The battle's time limit.</summary>
public sealed class CountDown : Component
{
    const float UrgentSeconds = 10;

    static readonly SkillKind[] OpeningSkills =
        [SkillKind.DamageOpening, SkillKind.HeadHitOpening, SkillKind.PaceOpening, SkillKind.PenetrationOpening, SkillKind.ReloadOpening];

    public float totalTime;
    public float timeLeft;
    public bool bStart;

    readonly Label textTime = Kit.Title("--.-").FontSize(36).Named("Time").Sized(100, 48);
    readonly Action timeOut;
    /// <summary>
    /// No time of zero or more gives -1, so the first ShowTime writes the label.
    /// </summary>
    int shownTenths = -1;

    public CountDown(Action timeOut)
    {
        this.timeOut = timeOut;
        Node.Anchored(Anchor.Top, 0, -16).AsStack(Hud.Plate(Kit.Image(Icon.Clock, 44), textTime));
    }

    public bool HasBegun => totalTime > 0;

    /// <summary>Starts counting, and opens the windows of the skills that act in a battle's first seconds.</summary>
    public void StartTime(float timeLeft)
    {
        (totalTime, this.timeLeft, bStart) = (timeLeft, timeLeft, true);
        ShowTime();
        foreach (var kind in OpeningSkills)
            if (MgrSkill.Instance.Find(kind) is { } skill)
                BattleSkills.OpenWindow(this, skill, skill.value_01);
    }

    public void PauseTimer() => bStart = false;

    public void StopTimer() => bStart = false;

    public void ResumeTimer() => bStart = true;

    /// <summary>
    /// Both figures grow, so the time used stays the same: 60 in total with 20 left becomes 70 with
    /// 30 after adding 10, still 40 used. It also sets a stopped clock running.
    /// </summary>
    public void AddTime(float timeAdd)
    {
        (totalTime, timeLeft, bStart) = (totalTime + timeAdd, timeLeft + timeAdd, true);
        ShowTime();
    }

    /// <summary>The seconds used so far.</summary>
    public float GetTotalTime() => totalTime - timeLeft;

    protected override void OnUpdate()
    {
        if (!bStart)
            return;
        // Compared before the subtraction, and cleared before timeOut is called, so the callback
        // does not repeat on the next frame.
        bStart = Time.Delta <= timeLeft;
        timeLeft = MathF.Max(0, timeLeft - Time.Delta);
        ShowTime();
        if (!bStart)
            timeOut();
    }

    void ShowTime()
    {
        // Rounds to the nearest tenth: 9.96 gives 100, shown as 10.0.
        var tenths = (int)(timeLeft * 10 + 0.5f);
        if (tenths == shownTenths)
            return;
        shownTenths = tenths;
        textTime.Text = Numbers.N1(tenths / 10f);
        textTime.Color = timeLeft < UrgentSeconds ? Palette.Alarm : Palette.Bone;
    }
}
