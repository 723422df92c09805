namespace Skullpop.Game.Battle;

/// <summary>A burst of particles and flares. Its parts play from their start whenever the pool shows it.</summary>
public class CtrEffect(float duration) : TimedEffect(duration)
{
    public void StartEffect(bool bRight)
    {
        Node.Z = Node.Y;
        Node.Mirrored = !bRight;
        Begin(Lead());
    }

    /// <summary>The seconds by which this start of the effect is held back.</summary>
    protected virtual float Lead() => 0;
}

/// <summary>A burst with a part that lies on the floor below it.</summary>
public sealed class CtrEffect_Floor : CtrEffect
{
    readonly Node tfFloor;

    public CtrEffect_Floor(float duration, SceneObject floor) : base(duration) => tfFloor = Node.AddChild(floor).Node;

    public void StartEffect(bool bRight, float posY)
    {
        tfFloor.Y = posY - Node.Y;
        StartEffect(bRight);
    }
}

/// <summary>
/// A burst that lasts as long as its one animation. The first time its object is used the animation starts a moment late, and the
/// object stays out that much longer; every later use plays at once.
/// </summary>
public sealed class CtrEffectAnimation(float length) : CtrEffect(length)
{
    const float FirstLead = 0.05f;

    bool bFirst = true;
    bool held;

    protected override float Lead()
    {
        if (!bFirst)
            return 0;
        bFirst = false;
        held = true;
        return FirstLead;
    }

    // The parts play from their start when they are shown.
    protected override void Animate()
    {
        if (!held)
            return;
        held = Age < 0;
        foreach (var part in Node.Children)
            part.Shown = !held;
    }
}
