namespace Skullpop.Game;

/// <summary>The doctor's flask, thrown at where the fighter stood when the attack began.</summary>
public sealed class AttackData_StandOff_01 : AreaAttack
{
    const float fTime_ThrowAnim = 1.8f;
    const float fTime_Throw = 1;
    const float ArcHeight = 1.5f;

    readonly Node nodeThrowObject = new Node("Flask").Sorted(DrawOrder.Debris).Hidden();
    readonly Node objArea_Damage = new Node("Splash").Hidden().With(
        new Flare("battle/splat", 0.9f) { Growth = (0.8f, 2), Ease = Ease.OutExpo }.Scaled(1, 1.7f).Sorted(DrawOrder.Stain),
        Effects.Dust(7, 0.8f, Palette.Toxic.WithAlpha(0.7f)).Sorted(DrawOrder.Debris),
        Effects.Drops(12, 4, (30, 150)).Sorted(DrawOrder.Debris));

    public AttackData_StandOff_01(CtrEnermyAttack runner) : base(runner, Collider.Box(Rect.Centered(new(1.4f, 0.7f)))) =>
        Node.Add(objArea_Damage, nodeThrowObject);

    public override IEnumerator<Wait> Perform()
    {
        objArea_Damage.Hide();
        SetPosition_Area(Enemy.targetNode.Position);
        Marker.Warn(fTime_AreaIn + fTime_ThrowAnim + fTime_Throw);
        yield return Wait.Seconds(fTime_AreaIn);
        Animator.SetTrigger(EnemyParameters.AttackStandOff);
        yield return Wait.Seconds(fTime_ThrowAnim);

        Enemy.ctrSound.AttackSound();
        if (nodeThrowObject.Children.Count == 0)
            nodeThrowObject.Add(Enemy.Figure.CreateFlask());
        nodeThrowObject.Show();
        var hand = Node.ToLocal(Enemy.Figure.Node.ToWorld(EnemyProps.FlaskRelease));
        for (var gone = 0f; gone < 1; gone += Time.Delta / fTime_Throw)
        {
            nodeThrowObject.At(hand * (1 - gone) + new Vector2(0, 4 * ArcHeight * gone * (1 - gone))).Rotated(gone * 720);
            yield return Wait.Frame;
        }

        nodeThrowObject.Hide();
        Replay(objArea_Damage);
        Enemy.ctrSound.FinishSound();
        yield return Wait.For(Strike(fTime_Damage));
    }

    public override void AreaOff()
    {
        base.AreaOff();
        nodeThrowObject.Hide();
    }

    protected override void OnHide() => objArea_Damage.Hide();
}
