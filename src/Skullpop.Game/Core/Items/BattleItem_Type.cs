namespace Skullpop.Game.Core;

/// <summary>What a survivor's item slot can hold. The values are saved.</summary>
public enum BattleItem_Type
{
    Armor,
    Bomb,
    Knife,
    Can,
    Grip,
    Scope,
    Magazine,
    Compensator,
}
