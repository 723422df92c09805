namespace Skullpop.Game.Core;

/// <summary>Strikes somewhere else each time it is shown.</summary>
public sealed class LightningBolt : Component
{
    const float Reach = 5;

    protected override void OnShow()
    {
        Node.KillTweens();
        Node.X = Rng.Range(-Reach, Reach);
        Node.Mirrored = Rng.Range(0, 10) >= 5;
        Node.Faded(1).FadeTo(0, Rng.Range(0.2f, 0.5f), Ease.Linear);
    }
}
