/*
 * Takes an enemy from its last hit to a corpse, an explosion or a second form. Die and
 * Die_SkullPop differ only in the animation trigger; ProcessDie ends the attack and the routines,
 * shuts the enemy down through StopLiving and then picks the ending.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

// The ways in which an enemy ends.
partial class CtrEnermy
{
    const float CorpseSeconds = 1.5f;
    const float HatchSeconds = 1;

    public void ReportKill() => manager.KillEnermy(this);

    /// <summary>The end of a self-destruction: nothing is left.</summary>
    public void Die_SelfBomb()
    {
        StopLiving();
        Pool.Return(this);
    }

    void Die() => ProcessDie(EnemyParameters.Die);

    void Die_SkullPop() => ProcessDie(EnemyParameters.SkullPop);

    void ProcessDie(string trigger)
    {
        ctrAttack.FinishData();
        Figure.Animator.SetTrigger(trigger);
        StopRoutines();
        StopLiving();
        // Comes first, so that a mine hatches whatever its death type. ShowSecondForm hides
        // objType01, so the next death passes on to the endings below.
        if (changeData is { objType01.Shown: true })
            Die_ChangeMode(changeData);
        else if (data.ExplodesOnDeath)
            ctrAttack.DeathSelfBomb();
        else
            LeaveCorpse();
    }

    void LeaveCorpse()
    {
        // Flies are nobody's to count.
        if (!data.HasTwoForms)
            ReportKill();
        objItemBox?.Place(Node.Position);
        // The instance goes back to the pool and must not place the same box again.
        objItemBox = null;
        After(Wait.Seconds(CorpseSeconds), () => Pool.Return(this));
    }

    void StopLiving()
    {
        (bLoading, bDie, bMove, bAttack) = (true, true, false, false);
        ctrHitZone.EnableHitZone(false);
        ctrDefence?.objShieldZone.Hide();
        objHpBar.Dismiss();
        agent.Stop();
    }

    /// <summary>
    /// Must run after StopLiving, which it partly undoes: the health is full again, but the zones
    /// stay off for HatchSeconds.
    /// </summary>
    void Die_ChangeMode(ChangeEnermyData forms)
    {
        (bLoading, bDie, health) = (false, false, totalHealth);
        Figure.Animator.SetBool(EnemyParameters.FlyMode, true);
        forms.ShowSecondForm();
        ctrHitZone.Fit(Figure.Size);
        Run(ChangeModeStartCo());
    }

    IEnumerator<Wait> ChangeModeStartCo()
    {
        yield return Wait.Seconds(HatchSeconds);
        EnableHitZone();
        Run(MonsterAI_Type01());
    }
}
