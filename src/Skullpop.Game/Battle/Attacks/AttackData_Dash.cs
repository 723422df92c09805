/*
 * Charges in a straight line at a spot fixed when the wind-up starts, so the fighter can step out
 * of the way. Perform lays a track of arrows as the warning, waits, then moves the enemy while
 * Strike keeps the damage area armed. AreaOff clears the track and the animation, whether the
 * charge ends or is broken off.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>A charge to where the fighter stood when the wind-up began.</summary>
public sealed class AttackData_Dash : AreaAttack
{
    const float fTime_DashReady = 1.6f;
    const float SecondsPerUnit = 0.1f;
    static readonly Vector2 Bulk = new(1, 0.6f);

    readonly Track track = new();
    Vector2 vecTargetPos;

    public AttackData_Dash(CtrEnermyAttack runner) : base(runner, Collider.Box(Rect.Centered(Bulk))) =>
        Node.Add(track.Sorted(DrawOrder.Warning).Hidden());

    /// <summary>
    /// The path from the enemy to the target, grown by half the body on each side: from (0, 0) to
    /// (3, 0) it spans x -0.5 to 3.5 and y -0.3 to 0.3.
    /// </summary>
    public override Rect? Threat => Rect.Between(Enemy.Node.Position, vecTargetPos).Inset(new Insets(-Bulk.X / 2, -Bulk.Y / 2));

    public override IEnumerator<Wait> Perform()
    {
        Enemy.CalculateRotateAndDistance();
        vecTargetPos = Enemy.targetNode.Position;
        Animator.SetBool(EnemyParameters.AttackDash, true);
        track.Lay(vecTargetPos - Enemy.Node.Position);
        yield return Wait.Seconds(fTime_DashReady);

        // Time grows with distance, so the speed is constant: 3 units take 0.3 seconds.
        var seconds = Enemy.fDistance * SecondsPerUnit;
        track.Node.Hide();
        Enemy.ctrSound.AttackSound();
        Enemy.MoveTo(vecTargetPos, seconds, Ease.Linear);
        // Lasts as long as the move, so the area is armed during the charge.
        yield return Wait.For(Strike(seconds));
        Enemy.ctrSound.FinishSound();
    }

    public override void AreaOff()
    {
        base.AreaOff();
        track.Node.Hide();
        Animator.SetBool(EnemyParameters.AttackDash, false);
    }

    /// <summary>Arrows along the path of the charge, which light up one after another.</summary>
    sealed class Track : Graphic
    {
        const float Spacing = 0.4f;

        readonly Sprite arrow = Sprite.Get("battle/chevron");
        float length;
        float age;

        public void Lay(Vector2 way)
        {
            (length, age) = (way.Length() + Bulk.X / 2, 0);
            Node.Rotated(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X))).Show();
        }

        protected override void OnUpdate() => age += Time.Delta;

        protected override void Draw(Painter painter)
        {
            painter.Fill(new Rect(0, -Bulk.Y / 2, length, Bulk.Y), Palette.Blood.WithAlpha(0.25f), Bulk.Y / 3);
            // A length of 2.5 gives arrows at 0.4, 0.8, 1.2, 1.6 and 2.0. The one at 1.2 lights up
            // after 0.48 of the wind-up, about 0.77 seconds.
            for (var x = Spacing; x < length - Spacing / 2; x += Spacing)
            {
                painter.Save();
                painter.Multiply(Palette.Alarm.WithAlpha(x / length < age / fTime_DashReady ? 0.9f : 0.3f));
                painter.Sprite(arrow, Rect.Centered(arrow.Bounds.Size / Sprite.UnitsPerWorldUnit, new(x, 0)));
                painter.Restore();
            }
        }
    }
}
