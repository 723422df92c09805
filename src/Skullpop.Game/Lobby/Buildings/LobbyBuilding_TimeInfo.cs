/*
 * Shows the time left on a building's upgrade and completes the upgrade when none is left. SetData
 * is the way in, on showing or when a timer starts: it picks between counting down, completing at
 * once and staying hidden, and CountDown then runs as a routine until the time is up.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>The countdown over a building that is being upgraded. It completes the upgrade when the time is up.</summary>
public sealed class LobbyBuilding_TimeInfo : Component
{
    readonly Building building;
    readonly Label textTime = Kit.Display(size: 20);
    readonly ProgressBar sliderTimer = Kit.Bar(Palette.Toxic.Darker(0.2f), 30);
    readonly Node objTimer;

    public LobbyBuilding_TimeInfo(Building building)
    {
        this.building = building;
        var hammer = new Picture("camp/hammer", Fit.Origin).CenteredOn(Anchor.Left, -20, -16).Having(new Sway(0.5f, degrees: 24));
        objTimer = new Node("Countdown").Sized(132, 30).Add(sliderTimer.Labelled(textTime).Fill(), hammer).Hidden();
        Node.Untappable().Add(objTimer);
    }

    /// <summary>The words for a time left, and the seconds after which they need a refresh.</summary>
    public static (string Text, float Refresh) Format(double seconds)
    {
        // The refresh follows the smallest unit shown: 3725 seconds read "01h 02m" and are looked
        // at again after 30 seconds.
        var left = TimeSpan.FromSeconds(seconds);
        return left switch
        {
            { TotalMinutes: < 1 } => (Numbers.Format(seconds, "00") + "s", 0.1f),
            { TotalHours: < 1 } => ($"{left.Minutes:00}m {left.Seconds:00}s", 0.5f),
            { TotalDays: < 1 } => ($"{left.Hours:00}h {left.Minutes:00}m", 30),
            _ => ($"{left.Days:00}d {left.Hours:00}h", 3600),
        };
    }

    public void SetData()
    {
        // Stops an earlier countdown first, so that two never run side by side and complete the
        // upgrade twice.
        StopRoutines();
        var timer = building.Timer;
        objTimer.Shown = timer.IsRunning && timer.HasTimeLeft;
        if (objTimer.Shown)
            Run(CountDown(timer));
        else if (timer.IsRunning)
            LevelUp_Building();
    }

    public void LevelUp_Building() => building.Timer.Complete();

    protected override void OnShow() => SetData();

    IEnumerator<Wait> CountDown(BuildingTimer timer)
    {
        // The level rises only on completion, so this is still the duration the upgrade started
        // with. With 30 of 120 seconds left the bar stands at 1 - 30 / 120 = 0.75.
        var totalSec = building.Duration(building.Level);
        while (timer.SecondsLeft is >= 0 and var leftTime)
        {
            sliderTimer.Value = (float)(1 - leftTime / totalSec);
            (textTime.Text, var delayTime) = Format(leftTime);
            yield return Wait.Seconds(delayTime);
        }
        objTimer.Hide();
        LevelUp_Building();
    }
}
