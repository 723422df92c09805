using Skullpop.Game.Tables;

namespace Skullpop.Game.Battle;

// What the skills do to one fire cycle.
partial class Gun
{
    /// <summary>The spread of this cycle's rays: the largest slope either way.</summary>
    public float fMoa;

    /// <summary>Multiplies this cycle's damage. Every head hit raises it for all the rays that follow.</summary>
    public float fAddDmgRate = 1;

    public float fAddDmgRate_Head = 1;

    /// <summary>For the rest of this cycle, normal rays hit like special bullets.</summary>
    public bool bDeathShot;

    bool bSkipWasteBulletBySkill;

    /// <summary>What an item adds to every head hit.</summary>
    protected virtual float HeadFactor => 1;

    float WhileHeld(SkillKind kind) => owner.bPressFire ? Skills.Always(kind) : 0;

    void CheckSkillEffect()
    {
        fMoa = owner.bPressFire || owner.bMove ? fMoa_Press : fMoa_Click;
        bSkipWasteBulletBySkill = Skills.Lucky(SkillKind.FreeShot) is not null;
        if (Skills.Lucky(SkillKind.RefillOnShot) is not null)
            RefillAtOnce();
        fMoa *= 1 - WhileHeld(SkillKind.SpreadHeld);
        if (owner.bSpecialBulletMode)
            return;

        // With normal bullets the steady hand counts twice.
        fMoa *= 1 - WhileHeld(SkillKind.SpreadHeld);
        (fAddDmgRate_Head, bDeathShot) = (1, false);
        fAddDmgRate = (1 + Skills.ByChance(SkillKind.DamageChance))
            * (1 + Skills.InStreak(SkillKind.DamageStreak))
            * (1 + WhileHeld(SkillKind.DamageHeld))
            * Skills.Situation(SkillKind.DamageCrowd, SkillKind.DamageOpening, SkillKind.DamageClosing);
        if (originPentrationRate != 0)
            pentrationRate = CyclePenetration();
    }

    int CyclePenetration()
    {
        if (Skills.Lucky(SkillKind.PenetrationChance) is { } skill)
            return (int)(skill.value_02 * PerMille);
        var factor = (1 + WhileHeld(SkillKind.PenetrationHeld))
            * Skills.Situation(SkillKind.PenetrationCrowd, SkillKind.PenetrationOpening, SkillKind.PenetrationClosing);
        return (int)(factor * originPentrationRate);
    }

    void SetAddDmgRate_Head()
    {
        bDeathShot |= Skills.Lucky(SkillKind.HeadHitKill) is not null;
        if (bDeathShot)
            return;
        fAddDmgRate_Head = fOriginDmgRate_Head * HeadFactor
            * (1 + WhileHeld(SkillKind.HeadHitHeld))
            * (1 + Skills.ByChance(SkillKind.HeadHitChance))
            * Skills.Situation(SkillKind.HeadHitCrowd, SkillKind.HeadHitOpening, SkillKind.HeadHitClosing);
    }

    float PaceFactor() =>
        (1 + Skills.InStreak(SkillKind.PaceStreak)) * Skills.Situation(SkillKind.PaceCrowd, SkillKind.PaceOpening, SkillKind.PaceClosing);

    float ReloadFactor() => (1 - Skills.ByChance(SkillKind.ReloadChance))
        * (1 - Skills.InCrowd(SkillKind.ReloadCrowd))
        * (1 - Skills.WhileOpening(SkillKind.ReloadOpening))
        * (1 - Skills.WhileClosing(SkillKind.ReloadClosing));
}
