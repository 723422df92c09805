using static Skullpop.Game.Look.EnemyJoints;

namespace Skullpop.Game.Look;

/// <summary>
/// The timing that all enemies' clips share. The battle times damage by itself, so these moments must agree with its own.
/// </summary>
static class Moves
{
    public const string Idle = "idle";
    public const string Walk = "walk";
    public const string Attack = "attack";
    public const string Dash = "dash";
    public const string Die = "die";
    public const string SkullPop = "skullpop";

    public const float HitTime = 0.5f;
    public const float DashStart = 1.6f;
    const float DashLength = 2.6f;
    const float AttackLength = 1.15f;

    public static Clip Flinch { get; } = Clip.Once("flinch", 0.24f).FadeIn(0)
        .MoveX(Root, (0, -2), (0.04f, -6), (0.24f, 0))
        .Turn(Torso, (0, 2), (0.05f, 6), (0.24f, 0))
        .Turn(Head, (0, 6), (0.05f, 16), (0.24f, 0))
        .Turn(Jaw, (0, 0), (0.05f, -12), (0.24f, 0))
        .ScaleX(Pupa, (0, 1), (0.05f, 1.2f), (0.24f, 1));

    /// <summary>A clip set that answers the parameters common to all enemies. It must hold an idle, a walk and both deaths.</summary>
    public static ClipSet Set(params Clip[] clips)
    {
        var dashes = clips.Any(clip => clip.Name == Dash);
        var set = new ClipSet(clips).Rest(animator => dashes && animator.GetBool(EnemyParameters.AttackDash) ? Dash : Gait(animator));
        if (clips.Any(clip => clip.Name == Attack))
            set.On(EnemyParameters.Attack, Attack);

        return set.On(EnemyParameters.Die, Die).On(EnemyParameters.SkullPop, SkullPop);
    }

    public static string Gait(Animator animator) => animator.GetBool(EnemyParameters.Move) ? Walk : Idle;

    public static Clip Walking(float seconds) => Clip.Loop(Walk, seconds).SpeedFrom(EnemyParameters.Pace);

    /// <summary>A melee attack that throws the body forward by <paramref name="lunge"/> and marks the blow at the given point.</summary>
    public static Clip Melee(float lunge, float impactX, float impactY, float impactScale = 1) => Clip.Once(Attack, AttackLength)
        .Warn(HitTime - 0.06f)
        .MoveX(Root, Blow(-7, lunge))
        .Burst(HitTime - 0.02f, impactX, impactY, impactScale);

    /// <summary>The curve of a melee attack: draws back, snaps forward at the hit, holds and recovers.</summary>
    public static Curve Blow(float windUp, float strike, float rest = 0) => Curve.Keys(
        (0, rest), (0.28f, rest + (windUp - rest) * 0.9f), (HitTime - 0.09f, windUp), (HitTime, strike), (0.78f, strike),
        (AttackLength, rest));

    /// <summary>The curve of an arm that is drawn back and comes over the top, ending one whole turn on.</summary>
    public static Curve Overhand(float windUp, float strike) => Curve.Keys(
        (0, 0), (0.28f, windUp * 0.9f), (HitTime - 0.09f, windUp), (HitTime, strike - 360), (0.78f, strike - 370), (AttackLength, -360));

    /// <summary>A dash: a long wind-up and a charge that lasts until the battle ends it.</summary>
    public static Clip Dashing() => Clip.Loop(Dash, DashLength)
        .Warn(DashStart)
        .Show(Dust, 0.4f)
        .Scale(Dust, Curve.Wave(0.3f, middle: 1, cycles: 8))
        .MoveX(Root, Charge(-12, 8));

    /// <summary>The curve of a dash: settles into one value for the wind-up and snaps to another for the charge.</summary>
    public static Curve Charge(float windUp, float charge, float rest = 0) =>
        Curve.Keys((0, rest), (0.4f, rest + (windUp - rest) * 0.8f), (DashStart - 0.08f, windUp), (DashStart + 0.04f, charge));

    /// <summary>Swings between plus and minus <paramref name="amount"/> for a stretch of a clip, and is zero outside it.</summary>
    public static Curve Shake(float amount, float from, float to, float period)
    {
        var swings = (int)((to - from) / period * 2);
        var keys = Enumerable.Range(0, swings + 1)
            .Select(i => (from + (to - from) * i / swings, i == 0 || i == swings ? 0 : i % 2 == 0 ? -amount : amount));
        return Curve.Keys([.. keys]);
    }

    /// <summary>Pops the warning mark up over the head until the given second.</summary>
    public static Clip Warn(this Clip clip, float until) =>
        clip.Show(Warning).Scale(Warning, (0, 0.2f), (0.1f, 1.25f), (0.2f, 1)).Hide(Warning, until);

    /// <summary>Flashes the skin's impact drawing at a point measured from the feet.</summary>
    public static Clip Burst(this Clip clip, float time, float x, float y, float scale) => clip
        .Show(Impact, time)
        .Move(Impact, x, y)
        .Scale(Impact, (time, scale * 0.7f), (time + 0.08f, scale), (time + 0.32f, scale * 1.12f))
        .Fade(Impact, (time + 0.12f, 1), (time + 0.32f, 0));

    public static Clip Bend(this Clip clip, LimbJoints limb, Curve upper, Curve lower) =>
        clip.Turn(limb.Upper, upper).Turn(limb.Lower, lower);

    /// <summary>Swings a limb through one stride, folding it on the way forward.</summary>
    public static Clip Stride(this Clip clip, LimbJoints limb, float phase, float swing, float fold) =>
        clip.Bend(limb, Curve.Wave(swing, phase), Curve.Wave(fold / 2, phase + 0.25f, middle: fold / 2));

    /// <summary>The slow heave and lolling head of something standing still.</summary>
    public static Clip Breathe(this Clip clip) => clip
        .ScaleY(Body, Curve.Wave(0.012f, middle: 1))
        .Turn(Head, Curve.Wave(4, phase: 0.2f))
        .Turn(Jaw, Curve.Wave(6, cycles: 2, middle: 2));
}
