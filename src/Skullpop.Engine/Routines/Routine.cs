namespace Skullpop.Engine;

/// <summary>A running sequence of steps and waits.</summary>
public sealed class Routine
{
    internal static readonly Routine Finished = new(null);

    IEnumerator<Wait>? steps;

    // The steps that the present ones were called from, and those further out. Most routines call in no deeper than once, and so
    // need no stack of their own; a blow or a shot starts one.
    IEnumerator<Wait>? caller;
    Stack<IEnumerator<Wait>>? outerCallers;
    Wait wait;
    double waitingSince;
    long waitingSinceFrame;

    internal Routine(IEnumerator<Wait>? steps) => this.steps = steps;

    public bool IsRunning => steps is not null;

    /// <summary>Ends the routine. Called from inside it, the code still runs on to its next wait.</summary>
    public void Stop() => steps = null;

    internal void Resume(FrameClock clock, bool first)
    {
        try
        {
            if (first || (IsRunning && clock.Frame > waitingSinceFrame && wait.IsOver(clock, waitingSince)))
                Advance(clock);
        }
        catch (Exception exception)
        {
            Stop();
            Host.Current.Report(exception);
        }
    }

    void Advance(FrameClock clock)
    {
        while (steps is { } current)
        {
            var goesOn = current.MoveNext();
            if (!IsRunning)
                return;
            if (!goesOn)
            {
                steps = caller;
                caller = outerCallers is { Count: > 0 } ? outerCallers.Pop() : null;
            }
            else if (current.Current.Steps is { } inner)
            {
                if (caller is not null)
                    (outerCallers ??= []).Push(caller);
                (caller, steps) = (current, inner);
            }
            else
            {
                wait = current.Current;
                (waitingSince, waitingSinceFrame) = (wait.Now(clock), clock.Frame);
                return;
            }
        }
    }
}

// The host's clock is handed to every routine, so that hundreds of waits do not each look the host up to read the time.
sealed class RoutineRunner(FrameClock clock)
{
    readonly List<Routine> running = [];

    public void Start(Routine routine)
    {
        running.Add(routine);
        routine.Resume(clock, first: true);
    }

    public void Update()
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(clock, first: false);
        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
