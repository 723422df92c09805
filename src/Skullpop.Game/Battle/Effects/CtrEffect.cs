namespace Skullpop.Game.Battle;

/// <summary>A burst of particles and flares. Its parts play from their start whenever the pool shows it.</summary>
public class CtrEffect(float duration) : TimedEffect(duration)
{
    public void StartEffect(bool bRight)
    {
        Node.Z = Node.Y;
        Node.Mirrored = !bRight;
        Begin();
    }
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

/// <summary>A burst that lasts as long as its one animation.</summary>
public sealed class CtrEffectAnimation(float length) : CtrEffect(length);
