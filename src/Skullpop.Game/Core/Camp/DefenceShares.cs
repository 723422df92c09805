namespace Skullpop.Game.Core;

/// <summary>How the camp's defence rate is put down to the wall, the fence and the survivors: by these weights.</summary>
public readonly record struct DefenceShares(float Wall, float Fence, float Survivors)
{
    const float WallWeight = 100;
    const float FenceWeight = 10;

    public static DefenceShares Of(World world) =>
        new(WallWeight * world.levelDefenceWall, FenceWeight * world.levelFence, world.DefenceWall_PlayerRate());

    public DefenceShares WithNextWall() => this with { Wall = Wall + WallWeight };

    public DefenceShares WithNextFence() => this with { Fence = Fence + FenceWeight };

    /// <summary>The part of a rate that one of the three weights stands for; 0 when nothing defends.</summary>
    public float Share(float rate, float weight) => Wall + Fence + Survivors is > 0 and var all ? weight * rate / all : 0;
}
