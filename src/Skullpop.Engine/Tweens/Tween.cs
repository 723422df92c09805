/*
 * Moves property values over time. TweenRunner steps its tweens on each Update; a Tween turns its
 * clock into a progress from 0 to 1, and Show eases that and hands it to Write, after a first call
 * of Begin has read the start value. The generic Tween does both through a Tweenable. Ending a
 * tween only clears IsRunning, and the runner drops it from the list when a pass ends.
 */
namespace Skullpop.Engine;

/// <summary>A value on its way to a target. It runs on while its node is hidden and dies silently with it.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    readonly float duration;
    readonly Ease ease;
    /// <summary>
    /// Starts at minus the delay, so it is below 0 while the delay runs.
    /// </summary>
    float elapsed;
    bool begun;
    int loops = 1;
    bool yoyo;
    bool realTime;
    Action? then;

    private protected Tween(Node owner, float duration, Ease ease, float delay) =>
        (Owner, this.duration, this.ease, elapsed) = (owner, duration, ease, -delay);

    public bool IsRunning { get => field && !Owner.IsDestroyed; private set; } = true;

    internal Node Owner { get; }

    /// <summary>Plays <paramref name="count"/> times in all, each from the start.</summary>
    public Tween Loop(int count = Forever)
    {
        loops = count;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times in all, there and back by turns.</summary>
    public Tween Yoyo(int count = Forever)
    {
        yoyo = true;
        return Loop(count);
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween RealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Calls back on arrival, but not when killed.</summary>
    public Tween Then(Action action)
    {
        then += action;
        return this;
    }

    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end and calls back.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;
        // A yoyo of even count ends where it began: Yoyo(2) shows 0 and Yoyo(3) shows 1. Forever
        // is -1, whose remainder is -1, so it shows 1.
        Show(yoyo && loops % 2 == 0 ? 0 : 1);
        // Cleared before the callback, so that a Complete from inside it does nothing.
        IsRunning = false;
        then?.Invoke();
    }

    internal Tween Launch()
    {
        // Without duration or delay the value is set at once, but the callbacks wait for the next
        // Update, which leaves the caller time to chain Then.
        if (duration <= 0 && elapsed >= 0)
            Show(1);
        Host.Current.Tweens.Add(this);
        return this;
    }

    internal void Update()
    {
        var step = realTime ? Time.RealDelta : Time.Delta;
        elapsed += step;
        if (elapsed < 0 || (step == 0 && duration > 0))
            return;
        var rounds = duration > 0 ? elapsed / duration : float.PositiveInfinity;
        if (duration <= 0 || (loops != Forever && rounds >= loops - 1e-4f))
        {
            Complete();
            return;
        }
        // On odd rounds a yoyo runs back: with a duration of 2 and 3.5 elapsed, rounds is 1.75 and
        // 0.25 is shown.
        Show(yoyo && (int)rounds % 2 == 1 ? 1 - rounds % 1 : rounds % 1);
        // Taking off whole pairs of rounds keeps odd and even as they were, and keeps the float
        // small enough to stay precise.
        if (loops == Forever)
            elapsed %= 2 * duration;
    }

    void Show(float t)
    {
        if (!begun)
            Begin();
        begun = true;
        Write(ease.Apply(t));
    }

    private protected abstract void Begin();

    private protected abstract void Write(float progress);
}

/// <summary>A tween of one property of a target, which it reaches without closures.</summary>
sealed class Tween<TTarget, TValue>(TTarget target, Tweenable<TTarget, TValue> property, TValue to, float duration, Ease ease, float delay)
    : Tween(target.Node, duration, ease, delay) where TTarget : SceneObject where TValue : struct
{
    TValue from;

    private protected override void Begin() => from = property.Get(target);

    private protected override void Write(float progress) => property.Set(target, property.Blend(from, to, progress));
}

sealed record Tweenable<TTarget, TValue>(Func<TTarget, TValue> Get, Action<TTarget, TValue> Set, Func<TValue, TValue, float, TValue> Blend);

sealed class TweenRunner
{
    readonly List<Tween> running = [];

    public void Add(Tween tween) => running.Add(tween);

    public void Kill(Node owner, bool withChildren)
    {
        foreach (var tween in running)
            if (withChildren ? tween.Owner.IsWithin(owner) : ReferenceEquals(tween.Owner, owner))
                tween.Kill();
    }

    public void Update()
    {
        // The count is fixed first, so tweens added by a callback wait for the next pass.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                if (tween.IsRunning)
                    tween.Update();
            }
            catch (Exception exception)
            {
                tween.Kill();
                Host.Current.Report(exception);
            }
        }
        running.RemoveAll(static tween => !tween.IsRunning);
    }
}
