/*
 * Shows the time left on the bullet buff and hides itself when the buff ends. SetData reads
 * MgrTime and starts one routine, which rewrites the label through Format and sleeps for as long
 * as Format says. OnShow goes through SetData too, so becoming visible restarts the countdown.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>The bullet buff's countdown, shown while it runs.</summary>
public sealed class CtrBulletBuff : Component
{
    readonly Amount indicator = Kit.Counter("BulletBuff", Icon.BulletBuff).Wide(140);

    public CtrBulletBuff() => Node.AsStack(indicator).Hidden();

    /// <summary>The words for a time left, and the seconds after which they need a refresh.</summary>
    public static (string Text, float Refresh) Format(double seconds)
    {
        // The largest unit that fits picks the wording: 90 seconds gives "1m" and another look
        // after 0.5 seconds, 90000 seconds gives "1d 1h" and one after an hour.
        var left = TimeSpan.FromSeconds(seconds);
        return left switch
        {
            { TotalMinutes: < 1 } => ("00:" + Numbers.Format(seconds, "00"), 0.1f),
            { TotalHours: < 1 } => ($"{left.Minutes}m", 0.5f),
            { TotalDays: < 1 } => ($"{left.Hours}h {left.Minutes}m", 30),
            _ => ($"{left.Days}d {left.Hours}h", 3600),
        };
    }

    public void SetData()
    {
        Node.Shown = MgrTime.Instance.CheckTime_BulletBuff();
        // Stopping first keeps repeated calls from leaving several loops writing to the same
        // label.
        StopRoutines();
        Run(CoCheckTimer());
    }

    protected override void OnShow() => SetData();

    IEnumerator<Wait> CoCheckTimer()
    {
        var time = MgrTime.Instance;
        while (time.CheckTime_BulletBuff())
        {
            (indicator.Label.Text, var delayTime) = Format(StoredInstant.SecondsUntil(time.startTime_bullet_buff));
            yield return Wait.Seconds(delayTime);
        }
        Node.Hide();
    }
}
