using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>The doctor's flask, thrown at where the fighter stood when the attack began.</summary>
public sealed class AttackData_StandOff_01(CtrEnermyAttack runner) : ThrowAttack(runner)
{
    const float fTime_ThrowAnim = 1.8f;

    public override IEnumerator<Wait> Perform()
    {
        ShowAreaDamage(false);
        SetPosition_Area(Enemy.targetNode.Position);
        PlayAnim_AreaIn(fTime_AreaIn + fTime_ThrowAnim + fTime_Throw);
        yield return Wait.Seconds(fTime_AreaIn);
        Animator.SetTrigger(EnemyParameters.AttackStandOff);
        yield return Wait.Seconds(fTime_ThrowAnim);

        Enemy.ctrSound.AttackSound();
        // The brew's colour follows the skin, which is not known before the first spawn.
        if (nodeThrowObject.Children.Count == 0)
            nodeThrowObject.Add(Enemy.Figure.CreateFlask());
        StartThrowObject();
        yield return Wait.Seconds(fTime_Throw);

        StopThrowObject();
        Enemy.ctrSound.FinishSound();
        yield return Wait.For(Strike(fTime_Damage));
    }
}
