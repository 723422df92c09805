/*
 * Turns an enemy's attack data into behaviours and runs them one at a time. AttackFromData sets
 * the damage and starts ProcessAttack, which repeats the behaviour while it can start and the
 * fighter is in reach, then sends a living enemy back to the chase. An armed area that touches the
 * fighter calls DamageToPlayer, which uses the damage set last.
 */
namespace Skullpop.Game.Battle;

/// <summary>Runs one enemy's attacks. Each kind is a behaviour of its own; this class starts, repeats and stops them.</summary>
public sealed class CtrEnermyAttack : Component
{
    /// <summary>The knife parries only enemies with a lower id.</summary>
    const int FirstSpecialistId = 2000;

    const float LongestRest = 2;

    public readonly CtrEnermy ctrEnermy;
    public float damage;

    readonly Dictionary<AttackKind, AttackBehaviour> behaviours = [];

    public CtrEnermyAttack(CtrEnermy enemy)
    {
        ctrEnermy = enemy;
        // The enemy's attack list must be filled before this runs. Kinds without a behaviour are
        // left out, and AttackFromData starts nothing for them.
        foreach (var attack in enemy.listAttackData)
            if (CreateBehaviour(attack) is { } behaviour)
                behaviours[attack.attackType] = enemy.Node.AddChild(behaviour);
    }

    /// <summary>The attack that is being wound up or struck.</summary>
    public AttackBehaviour? Current { get; private set; }

    /// <summary>
    /// Grows with the level: 10 originDamage and 2 addDamage make 16 at level 3.
    /// </summary>
    public void SetDamage(EnermyAttackDataBase data) => damage = data.originDamage + data.addDamage * ctrEnermy.level;

    public void AttackFromData(EnermyAttackDataBase data)
    {
        SetDamage(data);
        if (behaviours.TryGetValue(data.attackType, out var behaviour))
            Run(ProcessAttack(behaviour, data));
    }

    /// <summary>Breaks off whatever attack is running.</summary>
    public void FinishData()
    {
        // Routines stop first, so no step can start another move or arm an area after the cleanup.
        // Killing the tweens halts a dash or leap midway.
        StopRoutines();
        Current = null;
        ctrEnermy.KillTweens();
        foreach (var behaviour in behaviours.Values)
            behaviour.AreaOff();
    }

    public void DeathSelfBomb()
    {
        // Goes straight to the fuse, skipping the death flag and animation trigger that Perform
        // sets. Enemies without this attack do nothing.
        if (behaviours.GetValueOrDefault(AttackKind.SelfDestruct) is AttackData_SelfBomb_01 bomb)
        {
            Current = bomb;
            Run(bomb.ProcessDeath_SelfBomb());
        }
    }

    public void DamageToPlayer()
    {
        if (CtrPlayer.Instance is not { } player)
            return;
        if (ctrEnermy.id < FirstSpecialistId && player.bBattleItem_Knife)
            player.DefenceKnife(damage, ctrEnermy);
        else
            player.PlayerDamage(damage);
    }

    protected override void OnHide() => Current = null;

    AttackBehaviour? CreateBehaviour(EnermyAttackDataBase attack) => attack.attackType switch
    {
        AttackKind.Melee => new AttackData_Melee(this, attack.attackRange),
        AttackKind.Throw => new AttackData_StandOff_01(this),
        AttackKind.SecondThrow => new AttackData_StandOff_02(this),
        AttackKind.Dash => new AttackData_Dash(this),
        AttackKind.Jump => new AttackData_Jump(this),
        AttackKind.SelfDestruct => new AttackData_SelfBomb_01(this),
        AttackKind.Summon => new AttackData_Mine(this),
        _ => null,
    };

    IEnumerator<Wait> ProcessAttack(AttackBehaviour behaviour, EnermyAttackDataBase data)
    {
        while (behaviour.CanStart)
        {
            ctrEnermy.Halt();
            Current = behaviour;
            yield return Wait.For(behaviour.Perform());
            Current = null;
            if (!behaviour.Repeats)
                break;
            yield return Wait.Seconds(data.originAttackDelay);
            // Distance is measured again after the pause, since the fighter may have moved
            // meanwhile.
            ctrEnermy.CalculateRotateAndDistance();
            if (data.Reaches(ctrEnermy.fDistance))
                continue;
            yield return Wait.Seconds(Rng.Range(0, LongestRest));
            break;
        }
        // A self-destructing enemy has set bDie by now and must not resume the chase.
        if (!ctrEnermy.bDie)
            ctrEnermy.Chase();
    }
}
