namespace Skullpop.Game.Battle;

/// <summary>Moves its node a little way in a random direction, on its first frame.</summary>
public sealed class CirclePos : Component
{
    const float Radius = 0.3f;

    protected override void OnStart()
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        Node.Position += new Vector2(cos, sin) * Radius * MathF.Sqrt(Rng.Range(0f, 1f));
    }
}
