using Skullpop.Game.Core;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Battle;

/// <summary>
/// The skill bonuses in force, as a gun asks for them. Each question gives the skill's amount, or 0 when the skill is absent or does
/// not apply at this moment.
/// </summary>
public sealed class BattleSkills(Component owner)
{
    readonly Dictionary<int, SkillData> skills = MgrSkill.Instance.skillDatas.Values.ToDictionary(skill => skill.skillID);

    /// <summary>Switches off the timed effects that an earlier battle left on.</summary>
    public static void ClearFlags()
    {
        foreach (var skill in MgrSkill.Instance.skillDatas.Values)
            skill.bApply = false;
    }

    /// <summary>Keeps a skill's flag set for a while.</summary>
    public static void OpenWindow(Component owner, SkillData skill, float seconds)
    {
        skill.bApply = true;
        owner.After(Wait.Seconds(seconds), () => skill.bApply = false);
    }

    public float Always(SkillKind kind) => Find(kind)?.value_01 ?? 0;

    /// <summary>The skill, if its draw succeeds.</summary>
    public SkillData? Lucky(SkillKind kind) => Find(kind) is { } skill && Rng.Range(0f, 1f) < skill.value_01 ? skill : null;

    public float ByChance(SkillKind kind) => Lucky(kind)?.value_02 ?? 0;

    public float InStreak(SkillKind kind)
    {
        if (Find(kind) is not { } skill)
            return 0;
        if (!skill.bApply && Lucky(kind) is not null)
            OpenWindow(owner, skill, skill.value_02);
        return skill.bApply ? skill.value_03 : 0;
    }

    public float InCrowd(SkillKind kind) =>
        Find(kind) is { } skill && MgrEnermy.Instance?.GetCurrentEnermyCount() >= (int)skill.value_01 ? skill.value_02 : 0;

    public float WhileOpening(SkillKind kind) => Find(kind) is { bApply: true } skill ? skill.value_02 : 0;

    /// <summary>Once the countdown has been seen to run low, the skill stays on even if time is added.</summary>
    public float WhileClosing(SkillKind kind)
    {
        if (Find(kind) is not { } skill)
            return 0;
        skill.bApply |= CtrGame.Instance?.timer is { HasBegun: true } timer && timer.timeLeft < skill.value_01;
        return skill.bApply ? skill.value_02 : 0;
    }

    /// <summary>The factor of the three skills that raise one figure in a crowd, early in a battle and late in it.</summary>
    public float Situation(SkillKind crowd, SkillKind opening, SkillKind closing) =>
        (1 + InCrowd(crowd)) * (1 + WhileOpening(opening)) * (1 + WhileClosing(closing));

    SkillData? Find(SkillKind kind) => skills.GetValueOrDefault((int)kind);
}
