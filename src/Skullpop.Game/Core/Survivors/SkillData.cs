namespace Skullpop.Game.Core;

/// <summary>One skill's bonus, summed over the survivors whose skill applies to the leader.</summary>
public sealed class SkillData(int skillID, float value_01, float value_02, float value_03)
{
    public readonly int skillID = skillID;
    public float value_01 = value_01;
    public float value_02 = value_02;
    public float value_03 = value_03;
    /// <summary>The battle's switch for a timed or one-time effect.</summary>
    public bool bApply;

    public void AddValue(float first, float second, float third)
    {
        value_01 += first;
        value_02 += second;
        value_03 += third;
    }
}
