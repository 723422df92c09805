namespace Skullpop.Game.Battle;

/// <summary>A pooled object that gives itself back a fixed time after it was started.</summary>
public abstract class TimedEffect(float duration) : Component
{
    public readonly float fDuration = duration;

    bool running;

    protected float Age { get; private set; }

    /// <summary>Starts the timed life; with a lead, the age starts that far below zero and the life is that much longer.</summary>
    protected void Begin(float lead = 0)
    {
        (running, Age) = (true, -lead);
        Animate();
    }

    /// <summary>Poses the object for its <see cref="Age"/>.</summary>
    protected virtual void Animate() { }

    /// <summary>How far a move that starts at an age and takes some seconds has come.</summary>
    protected float Progress(float from, float seconds, Ease ease = Ease.OutQuad) => ease.Apply((Age - from) / seconds);

    protected sealed override void OnUpdate()
    {
        if (!running)
            return;
        Age += Time.Delta;
        Animate();
        if (Age < fDuration)
            return;
        running = false;
        Pool.Return(this);
    }
}
