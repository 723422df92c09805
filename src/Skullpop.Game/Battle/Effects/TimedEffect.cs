namespace Skullpop.Game.Battle;

/// <summary>A pooled object that gives itself back a fixed time after it was started.</summary>
public abstract class TimedEffect(float duration) : Component
{
    public readonly float fDuration = duration;

    bool running;

    protected float Age { get; private set; }

    protected void Begin()
    {
        (running, Age) = (true, 0);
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
