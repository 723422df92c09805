namespace Skullpop.Game;

/// <summary>The gorilla's leap onto where the fighter stood when the attack began.</summary>
public sealed class AttackData_Jump : AreaAttack
{
    const float fTime_JumpReady = 1;
    const float fTime_JumpMove = 0.6f;

    readonly Node objArea_Damage = new Node("Landing").Hidden().With(
        new Flare("battle/ring", 0.4f) { Growth = (1, 2.6f), Color = Palette.Bone }.Scaled(1, 0.4f).Sorted(DrawOrder.Warning),
        Effects.Dust(14, 1.6f, Palette.Paper.WithAlpha(0.7f)).Sorted(DrawOrder.Debris));

    public AttackData_Jump(CtrEnermyAttack runner) : base(runner, Collider.Box(Rect.Centered(new(2, 0.9f)))) => Node.Add(objArea_Damage);

    public override IEnumerator<Wait> Perform()
    {
        var sound = Enemy.ctrSound;
        var landing = Enemy.targetNode.Position;
        SetPosition_Area(landing);
        Marker.Warn(fTime_AreaIn + fTime_JumpReady + fTime_JumpMove);
        yield return Wait.Seconds(fTime_AreaIn);
        Animator.SetTrigger(EnemyParameters.AttackJump);
        sound.AttackSound();
        yield return Wait.Seconds(fTime_JumpReady);
        sound.JumpStartSound();
        Enemy.MoveTo(landing, fTime_JumpMove, Ease.Linear);
        yield return Wait.Seconds(fTime_JumpMove);
        sound.JumpEndSound();
        Replay(objArea_Damage);
        CtrPlayer.Instance?.CameraShaking();
        yield return Wait.For(Strike(fTime_Damage - 0.1f));
        sound.AttackSound();
    }

    protected override void OnHide() => objArea_Damage.Hide();
}
