namespace Skullpop.Game.Look;

/// <summary>Turns its node for as long as it is shown, also while the game is paused.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + degreesPerSecond * Time.RealDelta) % 360;
}
