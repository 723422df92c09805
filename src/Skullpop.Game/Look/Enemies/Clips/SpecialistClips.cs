/*
 * Builds the clip sets of adults whose arms are posed around something they hold or have grown.
 * Four of them pass a pose and their attacks to Adult, which adds the idle, walk and toppling
 * deaths. The soldier and the worker call Moves.Set themselves, one to fall in a different pose
 * and the other to replace both deaths with a burning fuse. Set binds the attack, dash and deaths
 * by clip name, so only the doctor's throw needs its own On.
 */
using static Skullpop.Game.Look.EnemyJoints;
using static Skullpop.Game.Look.Moves;
using static Skullpop.Game.Look.WalkerClips;

namespace Skullpop.Game.Look;

/// <summary>The clips of the adults who carry something.</summary>
static class SpecialistClips
{
    const string Throw = "throw";
    const float ReleaseTime = 1.8f;
    /// <summary>
    /// Fuse's swelling has a fixed key at 1.55 before the one at FuseTime, so this must stay above
    /// 1.55.
    /// </summary>
    const float FuseTime = 1.8f;

    /// <summary>The far hand holds something up in front and the near arm hangs.</summary>
    static readonly Clip Carrying = Pose().Bend(NearArm, -6, 34).Bend(FarArm, 52, 38);

    public static ClipSet Fireman()
    {
        // Calls on a Clip change that clip, so the hand's turn goes on a separate pose. Put on the
        // shared Carrying, it would also reach worker clips built afterwards.
        var pose = Pose().With(Carrying).Turn(FarArm.End, -18);
        return Adult(pose, 0.62f, Lunge(62, 158, 0, 0.6f).With(pose)
            .Bend(FarArm, Blow(88, 26), Blow(0, -30)).Turn(FarArm.End, Blow(0, -56)).Bend(NearArm, Blow(60, -40), Blow(20, 0)));
    }

    /// <summary>The near arm is a tentacle, which stretches over the whole of the enemy's long reach.</summary>
    public static ClipSet Irradiated()
    {
        var pose = Pose().Bend(NearArm, 4, 44).Bend(FarArm, 66, 26);
        // The lunge is only 34 while the impact lies at 246, so the forearm covers the distance by
        // stretching to 3.1 times its length at HitTime. It is back to 1 at one second, before the
        // clip ends at 1.15.
        return Adult(pose, 1, Lunge(34, 246, 54).With(pose)
            .Bend(NearArm, Blow(-130, 106), Blow(-100, -46))
            .ScaleY(NearArm.Lower, (0, 1), (0.41f, 0.9f), (HitTime, 3.1f), (0.8f, 2.9f), (1, 1))
            .Turn(NearArm.Lower, Shake(3, HitTime, 0.95f, 0.12f)));
    }

    public static ClipSet Doctor()
    {
        // The keys stay in time order only while ReleaseTime lies between 1.4 and 2.06, because
        // those at 1.3 and 2.1 are fixed.
        static Curve Toss(float raised, float back, float thrown, float end = 0) => Curve.Keys(
            (0, 0), (0.35f, raised), (0.9f, raised), (1.3f, back * 0.92f), (ReleaseTime - 0.1f, back), (ReleaseTime + 0.04f, thrown),
            (2.1f, thrown), (2.6f, end));

        // He shakes the flask in front of him, then bowls it overarm.
        var pose = Pose().Bend(NearArm, 30, 52).Bend(FarArm, 70, 26);
        // The near upper arm keeps turning the same way from 44 through -140 and -300 to -360,
        // which looks like 0, so it need not swing back. The end of that arm is hidden from the
        // release until 2.45, when the arm is almost back in its pose.
        var toss = Clip.Once(Throw, 2.6f).With(pose).Spread(8).Warn(ReleaseTime)
            .Bend(NearArm, Toss(44, -140, -300, end: -360), Toss(10, -90, -44)).Turn(NearArm.End, Toss(-16, 150, 0))
            .Turn(NearArm.Lower, Shake(16, 0.3f, 0.9f, 0.15f))
            .Turn(FarArm.Upper, Toss(-40, 20, -70)).Turn(Torso, Toss(4, 20, -20)).Turn(Head, Toss(8, -12, 14))
            .Turn(Jaw, Shake(12, 0.2f, 1.6f, 0.2f)).MoveY(Hips, Toss(-1, -3, -5))
            .Hide(NearArm.End, ReleaseTime).Show(NearArm.End, 2.45f);
        return Adult(pose, 1.1f, Claw(pose), toss).On(EnemyParameters.AttackStandOff, Throw);
    }

    public static ClipSet RugbyPlayer()
    {
        var pose = Pose().Bend(NearArm, -18, 92).Bend(FarArm, 58, 34);
        var barge = Lunge(60, 128, 56).With(pose).Turn(NearArm.Upper, Blow(-40, 30)).Bend(FarArm, Blow(-80, 54), Blow(40, -30));
        // From DashStart the feet shake by 16 and -16 with the same timing, so one goes forward as
        // the other goes back.
        var dash = Dashing().With(pose)
            .MoveY(Hips, Charge(-7, -3)).MoveX(Hips, Charge(-8, 0)).Turn(Torso, Charge(-22, -38)).Turn(Head, Charge(20, 14))
            .Bend(FarArm, Charge(-30, 70), Charge(-20, -30)).MoveX(FarLeg.Step, Charge(6, 0)).MoveX(NearLeg.Step, Charge(-14, 0))
            .MoveX(NearLeg.Step, Shake(9, 0.4f, DashStart, 0.3f))
            .MoveX(NearLeg.Step, Shake(16, DashStart, 2.6f, 0.18f)).MoveX(FarLeg.Step, Shake(-16, DashStart, 2.6f, 0.18f))
            .MoveY(Body, Charge(0, 4));
        return Adult(pose, 0.46f, barge, dash);
    }

    /// <summary>The worker has no blow: either death lights the fuse, and the blast takes the body away.</summary>
    public static ClipSet Worker() => Set(
        Stand(Carrying, 9), Shamble(Carrying, 0.95f), Fuse(Die).Turn(Jaw, -22).Turn(Head, Shake(9, 0.1f, FuseTime, 0.22f)),
        Fuse(SkullPop).PopHead(EnemyBuild.Adult));

    /// <summary>The far hand stays behind the shield, which is drawn apart and does not move, so the soldier strikes over it.</summary>
    public static ClipSet Soldier()
    {
        var pose = Pose().Bend(NearArm, -34, 58).Turn(NearArm.End, -20).Bend(FarArm, 20, 50);
        // Overhand takes the upper arm from -90 at the end of the wind-up to -200 at the hit and
        // on to -360, a whole turn that ends in the guard pose.
        var strike = Melee(lunge: 10, impactX: 108, impactY: 70, impactScale: 1.15f).With(pose).Spread(7)
            .Turn(Torso, Blow(14, -20)).Turn(Head, Blow(-6, 14)).Turn(Jaw, Blow(-22, 8)).MoveY(Hips, Blow(-4, 0))
            .Bend(NearArm, Overhand(-90, 160), Blow(-110, -54)).Turn(NearArm.End, Blow(0, -66)).MoveX(NearArm.Upper, Blow(-2, 12));
        return Set([Stand(pose, 12), Shamble(pose, 0.75f, armSwing: 4), strike, .. DeathClips.Topple(EnemyBuild.Adult, ArmsOut, 18)]);
    }

    static ClipSet Adult(Clip pose, float cycle, params Clip[] attacks) =>
        Set([Stand(pose, 9), Shamble(pose, cycle), .. attacks, .. DeathClips.Topple(EnemyBuild.Adult, pose, 18)]);

    /// <summary>
    /// Stands in for a death clip, so it holds its last frame and has the same priority of 1. The
    /// torso swells in growing pulses of 1.14, 1.26 and 1.36 before reaching 1.6 at the blast.
    /// </summary>
    static Clip Fuse(string name)
    {
        var clip = Clip.Hold(name, FuseTime + 0.05f).Priority(1).With(Carrying).Spread(7).Warn(FuseTime)
            .Show(Spark).Scale(Spark, Curve.Wave(0.35f, middle: 1.1f, cycles: 14)).Turn(Spark, Curve.Linear((0, 0), (FuseTime, 900)))
            .MoveY(Hips, (0, 0), (0.3f, -5))
            .Turn(NearArm.Upper, (0, 0), (0.3f, -120)).Turn(NearArm.Upper, Shake(24, 0.3f, FuseTime, 0.2f))
            .Turn(FarArm.Upper, (0, 0), (0.3f, 50)).Turn(FarArm.Upper, Shake(-18, 0.3f, FuseTime, 0.2f))
            .Scale(Torso, (0.2f, 1), (0.55f, 1.14f), (0.75f, 1.05f), (1.05f, 1.26f), (1.2f, 1.14f), (1.45f, 1.36f), (1.55f, 1.28f),
                (FuseTime, 1.6f))
            .MoveX(Root, Shake(2.5f, 0.8f, FuseTime, 0.07f));
        // Everything vanishes within 0.03 seconds of the blast, just before the clip ends at 1.85.
        // PopHead fades the loose head itself, and that is over by 1.5.
        foreach (var slot in CreatureSlots.Append(Shadow).Append(Spark))
            clip.Fade(slot, (FuseTime, 1), (FuseTime + 0.03f, 0));

        return clip;
    }
}
