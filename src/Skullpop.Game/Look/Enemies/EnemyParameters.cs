namespace Skullpop.Game.Look;

/// <summary>The parameters and events of an enemy's animator.</summary>
public static class EnemyParameters
{
    // Bools.
    public const string Move = "Move";
    public const string FlyMode = "FlyMode";
    public const string AttackDash = "AttackDash";

    // Triggers.
    public const string Attack = "Attack";
    public const string AttackStandOff = "AttackStandOff";
    public const string AttackJump = "AttackJump";
    public const string AttackMine = "AttackMine";
    public const string Die = "Die";
    public const string SkullPop = "SkullPop";

    /// <summary>A float that multiplies the speed of the walk cycle.</summary>
    public const string Pace = "Pace";

    /// <summary>The event sent at each of the bear's footfalls.</summary>
    public const string BearWalk = "BearWalk";
}
