namespace Skullpop.Game.Core;

/// <summary>What an enemy's drop box can hold.</summary>
public enum MapDetail_RewardItem
{
    Cap,
    Food,
    Water,
    Wood,
    Fuel,
    Parts,
    Serum,
    Fence,
    Armor,
    Bomb,
    Knife,
    Can,
    Compensator,
    Magazine,
    Scope,
    Grip,
}
