using static Skullpop.Game.Tables.SkillKind;

namespace Skullpop.Game.Tables;

/// <summary>Which of a skill's three values are fractions, which the skill lists show as percentages.</summary>
public readonly record struct SkillPercentages(bool First, bool Second, bool Third)
{
    /// <summary>An id that no survivor has and no rule reads, but that the skill lists still know.</summary>
    const SkillKind RetiredBurst = (SkillKind)2201;

    /// <summary>The flags of a skill id, or nothing for an unknown id.</summary>
    public static SkillPercentages? Of(int skillId) => (SkillKind)skillId switch
    {
        Damage or DamageHeld or HeadHit or HeadHitKill or HeadHitHeld or Pace or Penetration or PenetrationHeld or Reload
            or InstantReload or RefillOnShot or FreeShot or MoveSpeed or MoveSpeedArcade or ShotgunSpread or SpreadHeld
            or BurstChance or ExtraParts or KillExperience => new(First: true, Second: false, Third: false),
        DamageChance or HeadHitChance or PenetrationChance or ReloadChance => new(First: true, Second: true, Third: false),
        DamageStreak or PaceStreak => new(First: true, Second: false, Third: true),
        DamageCrowd or DamageOpening or DamageClosing or HeadHitCrowd or HeadHitOpening or HeadHitClosing or PaceCrowd
            or PaceOpening or PaceClosing or PenetrationCrowd or PenetrationOpening or PenetrationClosing or ReloadCrowd
            or ReloadOpening or ReloadClosing or MoveSpeedCrowd => new(First: false, Second: true, Third: false),
        Magazine or Pellets or ExtraWater or ExtraFood or ExtraMaterials or LevelCap or RetiredBurst
            => new(First: false, Second: false, Third: false),
        _ => null,
    };

    /// <summary>The three values as a skill's description shows them.</summary>
    public (float First, float Second, float Third) Shown(float first, float second, float third) =>
        (Scale(first, First), Scale(second, Second), Scale(third, Third));

    // Multiplied as a decimal, so that 0.3 shows as 30 and not as 30.000002.
    static float Scale(float value, bool percentage) => percentage ? (float)((decimal)value * 100) : value;
}
