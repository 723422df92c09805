namespace Skullpop.Game.Core;

/// <summary>The stored states of a star chest, a book and an arcade reward.</summary>
public static class RewardState
{
    public const int None = 0;
    public const int Ready = 1;
    public const int Claimed = 2;
}
