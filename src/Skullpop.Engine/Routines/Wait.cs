namespace Skullpop.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    // Sums of frame times fall a hair short of round figures.
    const double Slack = 1e-5;

    readonly float seconds;
    readonly bool realTime;
    readonly Func<bool>? condition;

    Wait(float seconds, bool realTime, Func<bool>? condition = null, IEnumerator<Wait>? steps = null) =>
        (this.seconds, this.realTime, this.condition, Steps) = (seconds, realTime, condition, steps);

    public static Wait Frame => default;

    internal IEnumerator<Wait>? Steps { get; }

    internal double Now(FrameClock clock) => realTime ? clock.RealElapsed : clock.Elapsed;

    public static Wait Seconds(float seconds) => new(seconds, realTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, realTime: true);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Runs other steps as part of this routine, beginning at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(0, false, steps: steps);

    internal bool IsOver(FrameClock clock, double since) => condition?.Invoke() ?? Now(clock) - since + Slack >= seconds;
}
