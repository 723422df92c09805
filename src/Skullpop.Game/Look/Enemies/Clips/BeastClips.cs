/*
 * Builds the clip sets of three enemies that go on all fours, each from an idle, a walk, a melee
 * attack and the two deaths of DeathClips.Collapse. Moves.Set binds these to the animator's
 * parameters by clip name, so only the gorilla's jump and the bear's summon are bound here with
 * On. The bear's dash needs no binding, since Set plays a clip named Dash while AttackDash is
 * true.
 */
using static Skullpop.Game.Look.EnemyJoints;
using static Skullpop.Game.Look.Moves;

namespace Skullpop.Game.Look;

/// <summary>The clips of the dog, the gorilla and the bear.</summary>
static class BeastClips
{
    const string Jump = "jump";
    const string Summon = "summon";
    /// <summary>
    /// Leap's keys stay in time order only while Landing is more than 0.28 after TakeOff and below
    /// 2.05, because its last key is fixed at 2.3.
    /// </summary>
    const float TakeOff = 1;
    const float Landing = 1.6f;
    const float SummonLength = 3;

    public static ClipSet Dog() => Set(
    [
        Stand(1.1f).Turn(Tail, Curve.Wave(14, cycles: 2)),
        Gallop(0.4f, swing: 38, bounce: 2.5f).Turn(Tail, Curve.Wave(16, middle: 24)),
        Melee(lunge: 50, impactX: 126, impactY: 44, impactScale: 0.7f)
            .MoveY(Body, (0.41f, 0), (HitTime, 16), (0.7f, 0))
            .Turn(Torso, Blow(-12, 8)).Turn(Head, Blow(20, -10)).Turn(Jaw, Blow(-26, 16)).Turn(Tail, Blow(-30, 40))
            .Bend(NearArm, Blow(36, 36), Blow(44, -20)).Bend(FarArm, Blow(42, 50), Blow(40, -20))
            .Turn(NearLeg.Upper, Blow(14, -34)).Turn(FarLeg.Upper, Blow(14, -24)),
        .. DeathClips.Collapse(EnemyBuild.Dog, 16),
    ]);

    public static ClipSet Gorilla()
    {
        // Leap(-14, 0, -14) on the hips sinks to -11.2 at 0.5 and -14 at 0.96, is level from 1.14
        // to 1.46, sinks again from 1.6 to 1.85 and is back at 0 at 2.3.
        static Curve Leap(float crouched, float rising, float landed) => Curve.Keys(
            (0, 0), (0.5f, crouched * 0.8f), (TakeOff - 0.04f, crouched), (TakeOff + 0.14f, rising), (Landing - 0.14f, rising),
            (Landing, landed),
            (Landing + 0.25f, landed), (2.3f, 0));

        var pound = Melee(lunge: 76, impactX: 178, impactY: 0)
            .Turn(Torso, Blow(30, -14)).Turn(Neck, Blow(-20, 14))
            .Bend(NearArm, Blow(140, 54), Blow(40, 4)).Bend(FarArm, Blow(110, 56), Blow(40, 8))
            .Turn(NearLeg.Upper, Blow(6, -20)).Turn(FarLeg.Upper, Blow(6, -8));
        // Arc lifts Body from 0 to a peak of 130 at 1.3 seconds and back to 0 at Landing, while
        // the crouches before and after it move Hips.
        var jump = Clip.Once(Jump, 2.3f).Warn(TakeOff).Burst(Landing, 0, 0, 1.6f)
            .MoveY(Body, Curve.Linear([.. DeathClips.Arc(TakeOff, Landing, 0, 0, 130)]))
            .MoveY(Hips, Leap(-14, 0, -14)).Turn(Torso, Leap(0, 26, -4)).Turn(Neck, Leap(8, -20, 6))
            .MoveX(Root, Shake(2, 0.5f, TakeOff, 0.08f))
            .Bend(NearArm, Leap(-30, 140, 42), Leap(56, 30, -20)).Bend(FarArm, Leap(-28, 115, 46), Leap(56, 30, -20))
            .Bend(NearLeg, Leap(48, -30, 48), Leap(-66, -10, -66)).Bend(FarLeg, Leap(48, -14, 48), Leap(-66, -10, -66));
        return Set([Stand(2), Gallop(0.7f, swing: 18, bounce: 3), pound, jump, .. DeathClips.Collapse(EnemyBuild.Gorilla, 38)])
            .On(EnemyParameters.AttackJump, Jump);
    }

    public static ClipSet Bear()
    {
        var maul = Melee(lunge: 92, impactX: 206, impactY: 72, impactScale: 1.7f)
            .Turn(Torso, Blow(32, -2)).Turn(Neck, Blow(-14, -4)).Turn(Jaw, Blow(-24, 8))
            .Bend(NearArm, Blow(110, 62), Blow(30, 6)).Bend(FarArm, Blow(70, 24), Blow(-40, -10))
            .Turn(NearLeg.Upper, Blow(6, -22)).Turn(FarLeg.Upper, Blow(6, -10));
        // The two shakes of the near upper arm meet at DashStart, where both are zero, so the slow
        // pawing passes into the run without a jump. The 2.6 is the length of the dash loop.
        var dash = Dashing()
            .Turn(Torso, Charge(-5, -2)).Turn(Neck, Charge(-4, -10)).Turn(Jaw, Charge(-8, -22))
            .Bend(FarArm, Charge(16, 0), Charge(8, 0)).Bend(NearArm, Charge(14, 0), Charge(-34, -14))
            .Turn(NearArm.Upper, Shake(22, 0.3f, DashStart, 0.4f)).MoveY(Body, Charge(0, 6))
            .Turn(NearArm.Upper, Shake(42, DashStart, 2.6f, 0.24f)).Turn(FarArm.Upper, Shake(34, DashStart + 0.04f, 2.6f, 0.24f))
            .Turn(NearLeg.Upper, Shake(-38, DashStart, 2.6f, 0.24f)).Turn(FarLeg.Upper, Shake(-30, DashStart + 0.04f, 2.6f, 0.24f));

        // It shakes the brood out of its back like a wet dog and then roars, with its head where it can still be shot.
        var summon = Clip.Once(Summon, SummonLength).Warn(0.8f)
            .Turn(Torso, Shake(4, 0, 1.3f, 0.15f)).MoveX(Hips, Shake(5, 0, 1.3f, 0.15f)).Turn(Head, Shake(-14, 0, 1.3f, 0.15f))
            .Show(Dust).Scale(Dust, Curve.Wave(0.3f, middle: 1.2f, cycles: 10)).Fade(Dust, (1, 1), (1.4f, 0))
            .Turn(Neck, (1.3f, 0), (1.6f, 28), (2.5f, 32), (SummonLength, 0))
            .Turn(Jaw, (1.3f, 0), (1.6f, -28), (2.5f, -28), (SummonLength, 0))
            .Turn(Head, Shake(3, 1.6f, 2.5f, 0.08f));
        // The event sits a quarter of the way into the 0.56 second cycle, so it has to move if the
        // cycle changes.
        var walk = Gallop(0.56f, swing: 28, bounce: 4).Event(0.14f, EnemyParameters.BearWalk);
        return Set([Stand(2.2f), walk, maul, dash, summon, .. DeathClips.Collapse(EnemyBuild.Bear, 38)])
            .On(EnemyParameters.AttackMine, Summon);
    }

    static Clip Stand(float seconds) => Clip.Loop(Idle, seconds).Breathe().Turn(NearArm.Upper, -3).Turn(FarArm.Upper, 5);

    /// <summary>
    /// The hind legs run half a cycle after the arms, and each far limb 0.16 after its near one.
    /// The negative fold bends the lower joints one way only: with a swing of 38, down to -38 in
    /// front and -26.6 behind.
    /// </summary>
    static Clip Gallop(float cycle, float swing, float bounce) => Walking(cycle)
        .Stride(NearArm, 0, swing, -swing).Stride(FarArm, 0.16f, swing, -swing)
        .Stride(NearLeg, 0.5f, swing, -swing * 0.7f).Stride(FarLeg, 0.66f, swing, -swing * 0.7f)
        .MoveY(Body, Curve.Wave(bounce, phase: 0.1f, middle: bounce * 0.4f))
        .Turn(Torso, Curve.Wave(2.5f, phase: 0.2f)).Turn(Head, Curve.Wave(5, phase: 0.7f)).Turn(Jaw, Curve.Wave(7));
}
