namespace Skullpop.Game.Battle;

/// <summary>The banner for several heads popped with one shot.</summary>
public sealed class CtrTextEffectUI() : TimedEffect(1)
{
    public void StartEffect() => Begin();

    protected override void Animate()
    {
        Node.Scale = new(float.Lerp(1.8f, 1, Progress(0, 0.16f, Ease.OutBack)));
        Node.Alpha = Progress(0, 0.06f) - Progress(0.8f, 0.2f, Ease.Linear);
    }
}
