namespace Skullpop.Game.Core;

/// <summary>Turns its node once every two seconds, without end.</summary>
public sealed class HandFx : Component
{
    protected override void OnStart() => Node.RotateTo(Node.Rotation + 360, 2, Ease.Linear).Loop();
}
