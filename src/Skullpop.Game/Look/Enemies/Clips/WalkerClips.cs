/*
 * Builds the clips of upright walkers by chaining calls that each add movement to a clip. Stand,
 * Shamble and Claw start from a held pose such as ArmsOut, and movements given for the same bone
 * add up, so a sway, a swing and a spread can be stacked. Step moves the foot targets rather than
 * the leg bones; the rig from EnemyBuild bends the knees to follow, which needs a build with an
 * AnkleHeight.
 */
using static Skullpop.Game.Look.EnemyJoints;
using static Skullpop.Game.Look.Moves;

namespace Skullpop.Game.Look;

/// <summary>The clips of the ordinary dead, and the steps that all upright walkers share.</summary>
static class WalkerClips
{
    public static Clip ArmsOut { get; } = Pose().Bend(NearArm, 52, 30).Bend(FarArm, 72, 24);

    public static ClipSet Shambler(float cycle) => Set(
    [
        Stand(ArmsOut, 9), Shamble(ArmsOut, cycle), Claw(ArmsOut), .. DeathClips.Topple(EnemyBuild.Adult, ArmsOut, 16),
    ]);

    /// <summary>
    /// The attack is a leap: the body is at 0 at 0.41, 20 up at HitTime and back at 0 by 0.68, so
    /// HitTime has to lie between those two.
    /// </summary>
    public static ClipSet Toddler(float cycle) => Set(
    [
        Stand(ArmsOut, 6),
        Walking(cycle).With(ArmsOut).Step(stride: 7, lift: 7, bob: 1).SwingArms(24)
            .MoveY(Body, Curve.Wave(1.5f, cycles: 2, middle: 1.5f)).Turn(Head, Curve.Wave(7)).Turn(BackHair, Curve.Wave(7, cycles: 2)),
        Melee(lunge: 62, impactX: 116, impactY: 42, impactScale: 0.75f).With(ArmsOut).Spread(6)
            .MoveY(Hips, Blow(-6, -1)).MoveY(Body, (0.41f, 0), (HitTime, 20), (0.68f, 0))
            .Turn(Torso, Blow(12, -22)).Turn(Head, Blow(-8, 16)).Turn(Jaw, Blow(-22, 12))
            .Turn(NearArm.Upper, Blow(-110, 50)).Turn(FarArm.Upper, Blow(-110, 40)),
        .. DeathClips.Topple(EnemyBuild.Child, ArmsOut, 15),
    ]);

    /// <summary>An empty clip to hold a pose that others copy.</summary>
    public static Clip Pose() => Clip.Loop("pose", 1);

    /// <summary>
    /// Spread moves both feet, so it gets half the stance: a stance of 9 shifts each foot 4.5 and
    /// parts them by 9 more.
    /// </summary>
    public static Clip Stand(Clip pose, float stance) => Clip.Loop(Idle, 2.2f).With(pose).Spread(stance * 0.5f).Breathe().SwingArms(4)
        .MoveY(Hips, Curve.Wave(0.8f, middle: -0.6f)).Turn(Torso, Curve.Wave(1.5f, phase: 0.1f));

    /// <summary>An adult's lurching walk.</summary>
    public static Clip Shamble(Clip pose, float cycle, float armSwing = 9) => Walking(cycle).With(pose)
        .Step(stride: 13, lift: 8, bob: 1.3f).SwingArms(armSwing)
        .Turn(Torso, Curve.Wave(3.5f, phase: 0.1f, middle: -2))
        .Turn(Head, Curve.Wave(6, phase: 0.4f, middle: 2))
        .Turn(BackHair, Curve.Wave(5, phase: 0.2f))
        .Turn(Jaw, Curve.Wave(8, cycles: 2, middle: 2));

    /// <summary>An adult rears back with one hand up and rakes it down.</summary>
    public static Clip Claw(Clip pose) => Lunge(50, 122, 56).With(pose)
        .Bend(NearArm, Overhand(-175, 34), Blow(-70, -22)).Bend(FarArm, Blow(20, 34), Blow(20, -16));

    /// <summary>An adult's melee attack without the arms.</summary>
    public static Clip Lunge(float distance, float impactX, float impactY, float impactScale = 1) =>
        Melee(distance, impactX, impactY, impactScale)
        .Turn(Torso, Blow(16, -22)).Turn(Head, Blow(-4, 16)).Turn(Jaw, Blow(-24, 10)).MoveY(Hips, Blow(-3, -6))
        .MoveX(FarLeg.Step, Blow(8, 14)).MoveX(NearLeg.Step, Blow(-4, -18)).MoveY(FarLeg.Step, Blow(7, 0));

    /// <summary>One cycle of two planted steps.</summary>
    public static Clip Step(this Clip clip, float stride, float lift, float bob) => clip
        .MoveX(NearLeg.Step, Curve.Even(stride, 0, -stride, 0, stride))
        .MoveY(NearLeg.Step, Curve.Even(0, 0, 1, lift, 0))
        .Turn(NearLeg.Step, Curve.Even(10, 0, -20, -18, 10))
        .MoveX(FarLeg.Step, Curve.Even(-stride, 0, stride, 0, -stride))
        .MoveY(FarLeg.Step, Curve.Even(1, lift, 0, 0, 1))
        .Turn(FarLeg.Step, Curve.Even(-20, -18, 10, 0, -20))
        .MoveY(Hips, Curve.Even(-bob, bob, -bob, bob, -bob))
        .Spread(-stride / 4);

    /// <summary>
    /// The two arms run half a cycle apart, 0.75 against 0.25, so one goes forward as the other
    /// goes back. Each lower arm is 0.15 of a cycle off its upper arm and swings 0.6 as far.
    /// </summary>
    public static Clip SwingArms(this Clip clip, float swing) => clip
        .Bend(NearArm, Curve.Wave(swing, phase: 0.75f), Curve.Wave(swing * 0.6f, phase: 0.6f))
        .Bend(FarArm, Curve.Wave(swing, phase: 0.25f), Curve.Wave(swing * 0.6f, phase: 0.1f));

    /// <summary>
    /// A negative distance draws the feet together. Step passes -stride / 4 on top of its stride
    /// curves: for a stride of 13 each foot moves 3.25 inward, so an Adult's feet, 11 apart at
    /// rest, stride about centres 4.5 apart.
    /// </summary>
    public static Clip Spread(this Clip clip, float distance) => clip.MoveX(NearLeg.Step, -distance).MoveX(FarLeg.Step, distance);
}
