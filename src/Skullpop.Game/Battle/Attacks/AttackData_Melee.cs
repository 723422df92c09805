/*
 * Strikes a box in front of the enemy after a short wind-up, during which the marker fills.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>A blow at whatever stands just in front.</summary>
public sealed class AttackData_Melee : AreaAttack
{
    const float fTime_Hit = 0.5f;
    const float fDurTime_Hit = 0.5f;
    const float HalfBand = 0.5f;
    const float HalfDepth = 0.45f;
    const float Behind = 0.2f;
    const float ShortOfRange = 0.15f;

    /// <summary>A giant's blow ends in a thud.</summary>
    readonly bool bFinishSound;

    /// <summary>
    /// The box is laid out facing left: a range of 1.65 spans x from -1.5 to 0.2. Perform mirrors
    /// it for an enemy facing right.
    /// </summary>
    public AttackData_Melee(CtrEnermyAttack runner, float range)
        : base(runner, Collider.Box(Rect.Between(new(ShortOfRange - range, -HalfDepth), new(Behind, HalfDepth))))
    {
        bFinishSound = Enemy.Figure.Look.Size == EnemySize.Giant;
        Marker.Strength = 0.7f;
    }

    /// <summary>
    /// The runner asks before each blow, so a fighter who leaves this band of height ends the
    /// series and is chased again.
    /// </summary>
    public override bool CanStart => Enemy.targetNode.Y - Enemy.Node.Y is >= -HalfBand and < HalfBand;

    public override IEnumerator<Wait> Perform()
    {
        Node.Mirrored = Enemy.bRight;
        Animator.SetTrigger(EnemyParameters.Attack);
        PlayAnim_AreaIn(fTime_Hit);
        yield return Wait.Seconds(fTime_Hit);
        Enemy.ctrSound.AttackSound();
        if (bFinishSound)
            Enemy.ctrSound.FinishSound();
        yield return Wait.For(Strike(fDurTime_Hit));
    }
}
