namespace Skullpop.Game.Battle;

/// <summary>Gives something that never moves its depth in the lane, on its first frame.</summary>
public sealed class SetZPos : Component
{
    protected override void OnStart() => Node.Z = Node.Y;
}
