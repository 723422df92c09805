/*
 * Pins the damage area to the fighter's position, leaps there after a wind-up, and arms the area
 * on landing, so the flight itself does not hurt.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>The gorilla's leap onto where the fighter stood when the attack began.</summary>
public sealed class AttackData_Jump(CtrEnermyAttack runner)
    : AreaAttack(runner, Collider.Box(Rect.Centered(new(2, 0.9f))), Effects.Shockwave())
{
    const float fTime_JumpReady = 1;
    const float fTime_JumpMove = 0.6f;

    public override IEnumerator<Wait> Perform()
    {
        var sound = Enemy.ctrSound;
        SetPosition_Area(Enemy.targetNode.Position);
        // The marker fills in 0.3 + 1 + 0.6 = 1.9 seconds, the sum of the three waits below;
        // change them together.
        PlayAnim_AreaIn(fTime_AreaIn + fTime_JumpReady + fTime_JumpMove);
        yield return Wait.Seconds(fTime_AreaIn);
        Animator.SetTrigger(EnemyParameters.AttackJump);
        sound.AttackSound();
        yield return Wait.Seconds(fTime_JumpReady);
        sound.JumpStartSound();
        // Aims at the pinned area, not at the fighter, who may have moved since.
        Enemy.MoveTo(GetPosition_Area(), fTime_JumpMove, Ease.Linear);
        yield return Wait.Seconds(fTime_JumpMove);
        sound.JumpEndSound();
        StartDamageArea();
        CtrPlayer.Instance?.CameraShaking();
        yield return Wait.For(Strike(fTime_Damage - 0.1f));
        sound.AttackSound();
    }
}
