namespace Skullpop.Game.Core;

/// <summary>One skill of one survivor.</summary>
public sealed class PlayerSkillInfo
{
    public const int TargetOwner = 0;
    public const int TargetWeaponType = 1;
    public const int TargetGroup = 2;

    public int skillID = -1;
    /// <summary>The survivor level from which the skill is active; -1 from the start.</summary>
    public int unlockLevel = -1;
    public int targetType = TargetOwner;
    public float value_01 = -1;
    public float value_02 = -1;
    public float value_03 = -1;

    /// <summary>A special skill needs no level.</summary>
    public bool IsSpecial => unlockLevel == -1;
}
