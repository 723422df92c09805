/*
 * Carries an object from the enemy's hand to this attack's own origin in about one second.
 * StartThrowObject runs Fly as a routine; StopThrowObject hides the object and opens the damage
 * area. Fly does not call StopThrowObject itself, so the moment of landing is up to the caller.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>An attack in which something flies in an arc from the enemy's hand to the marked spot.</summary>
public abstract class ThrowAttack : AreaAttack
{
    protected const float fTime_Throw = 1;

    const float ArcHeight = 1.5f;
    const float Turns = 2;

    protected ThrowAttack(CtrEnermyAttack runner) : base(runner, Collider.Box(Rect.Centered(new(1.4f, 0.7f))), Splash()) =>
        Node.Add(nodeThrowObject);

    /// <summary>Carries whatever is thrown.</summary>
    protected Node nodeThrowObject { get; } = new Node("Thrown").Sorted(DrawOrder.Debris).Hidden();

    public void StartThrowObject() => Run(Fly());

    public void StopThrowObject()
    {
        // The flight ends first, because EndFlight stops routines and would also stop one that the
        // damage area had begun.
        EndFlight();
        StartDamageArea();
    }

    public override void AreaOff()
    {
        base.AreaOff();
        EndFlight();
    }

    static Node Splash() => new Node("Splash").With(
        new Flare("battle/splat", 0.9f) { Growth = (0.8f, 2), Ease = Ease.OutExpo }.Scaled(1, 1.7f).Sorted(DrawOrder.Stain),
        Effects.Dust(7, 0.8f, Palette.Toxic.WithAlpha(0.7f)).Sorted(DrawOrder.Debris),
        Effects.Drops(12, 4, (30, 150)).Sorted(DrawOrder.Debris));

    void EndFlight()
    {
        StopRoutines();
        nodeThrowObject.Hide();
    }

    IEnumerator<Wait> Fly()
    {
        nodeThrowObject.Show();
        var hand = Node.ToLocal(Enemy.Figure.Node.ToWorld(EnemyProps.FlaskRelease));
        for (var gone = 0f; gone < 1; gone += Time.Delta / fTime_Throw)
        {
            // The hand's share shrinks to nothing while the parabola adds height: halfway, 4 * 1.5
            // * 0.5 * 0.5 = 1.5, which is ArcHeight.
            nodeThrowObject.At(hand * (1 - gone) + new Vector2(0, 4 * ArcHeight * gone * (1 - gone))).Rotated(gone * Turns * 360);
            yield return Wait.Frame;
        }
    }
}
