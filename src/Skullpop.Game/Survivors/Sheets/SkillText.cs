/*
 * Turns a skill into a sentence by filling the term of its id with the target and up to three
 * values, each first converted by SkillPercentages.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Survivors;

/// <summary>Puts skills into words, for every list that shows them.</summary>
public sealed class SkillText
{
    const float NoValue = -1;

    /// <summary>
    /// Carried from call to call: an id for which SkillPercentages.Of gives null leaves it as it
    /// was.
    /// </summary>
    SkillPercentages percentages;

    /// <summary>Whom the skill helps.</summary>
    public static Phrase Target(PlayerSkillInfo skill) => Term($"skill_target_{skill.targetType}");

    public Phrase Describe(PlayerSkillInfo skill)
    {
        CheckPercentage(skill.skillID);
        var (first, second, third) = percentages.Shown(skill.value_01, skill.value_02, skill.value_03);
        var text = Term($"skill_{skill.skillID}").With("target", Target(skill));
        foreach (var (name, value) in new[] { ("value01", first), ("value02", second), ("value03", third) })
        {
            // A -1 means there is no such value, and its parameter is left out.
            if (value != NoValue)
                text = text.With(name, Numbers.G7(value));
        }
        return text;
    }

    void CheckPercentage(int skillid) => percentages = SkillPercentages.Of(skillid) ?? percentages;
}
