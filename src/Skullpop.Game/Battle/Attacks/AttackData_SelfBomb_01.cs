using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>The worker's charge, which goes off when he has come close or has been killed. He counts as dead once the fuse burns.</summary>
public sealed class AttackData_SelfBomb_01 : AreaAttack
{
    /// <summary>As far as the distance at which he halts; a smaller blast would be harmless.</summary>
    public const float Radius = 3.5f;

    const float fTime_AreaBomb = 1.8f;

    public AttackData_SelfBomb_01(CtrEnermyAttack runner) : base(runner, Collider.Circle(Radius)) => Marker.Strength = 0.5f;

    public override bool Repeats => false;

    public override IEnumerator<Wait> Perform()
    {
        Enemy.bDie = true;
        Animator.SetTrigger(EnemyParameters.Die);
        return ProcessDeath_SelfBomb();
    }

    public IEnumerator<Wait> ProcessDeath_SelfBomb()
    {
        Enemy.ReportKill();
        PlayAnim_AreaBomb();
        yield return Wait.Seconds(fTime_AreaBomb);
        StartDamageArea();
        yield return Wait.For(Strike(fTime_Damage));
        Enemy.Die_SelfBomb();
    }

    public void PlayAnim_AreaBomb() => PlayAnim_AreaIn(fTime_AreaBomb);

    public override void StartDamageArea()
    {
        ShowArea(false);
        SoundManager.Instance.PlayEffect(Sounds.Explosion);
        Effects.Take<CtrEffect>(Effects.GroundBlast, GetPosition_Area()).StartEffect(bRight: true);
        CtrPlayer.Instance?.CameraShaking();
    }
}
