/*
 * Builds the clip sets of three low-lying enemies, each with its own idle and walk and an attack
 * based on Pounce. Moves.Set binds the clips by name. The crawler and the maggot die with
 * DeathClips.Slump, while the parasite is flipped onto its back.
 */
using static Skullpop.Game.Look.EnemyJoints;
using static Skullpop.Game.Look.Moves;

namespace Skullpop.Game.Look;

/// <summary>The clips of the crawler, the maggot and the parasite.</summary>
static class VerminClips
{
    public static ClipSet Crawler()
    {
        var pose = WalkerClips.Pose().Bend(NearArm, 14, 66).Bend(FarArm, 36, 46);
        // The arms pull in turn, half a cycle apart. Each lower arm trails its upper arm by 0.42
        // of a cycle, so a change to one phase needs the same change to its partner.
        return Set(
        [
            Clip.Loop(Idle, 1.8f).With(pose).Breathe().Turn(Tail, Curve.Wave(6)),
            Walking(0.52f).With(pose)
                .Bend(NearArm, Curve.Wave(42, middle: 10), Curve.Wave(34, phase: 0.42f))
                .Bend(FarArm, Curve.Wave(42, phase: 0.5f), Curve.Wave(34, phase: 0.92f))
                .MoveX(Hips, Curve.Wave(2.5f, cycles: 2)).Turn(Torso, Curve.Wave(3, cycles: 2)).Turn(Head, Curve.Wave(6))
                .Turn(Jaw, Curve.Wave(8, cycles: 2)).Turn(Tail, Curve.Wave(9, cycles: 2)),
            Pounce(54).With(pose).Turn(Torso, Blow(22, -4)).Turn(Head, Blow(-12, 4)).Turn(Jaw, Blow(-24, 10))
                .Bend(NearArm, Blow(150, 66), Blow(-20, -56)).Bend(FarArm, Blow(-40, 60), Blow(-30, -40)),
            .. DeathClips.Slump(EnemyBuild.Crawler, pose),
        ]);
    }

    /// <summary>
    /// Scales need a rest of 1, as Blow's default of 0 would squash the part to nothing at both
    /// ends of the clip. The body's width goes from 1 to 0.838 at 0.28 and 0.82 at 0.41, stretches
    /// to 1.2 at the hit and returns to 1.
    /// </summary>
    public static ClipSet Maggot() => Set(
    [
        Clip.Loop(Idle, 1.8f).Breathe().Turn(Torso, Curve.Wave(3)).Turn(TailTip, Curve.Wave(10, middle: -8)),
        Walking(0.8f)
            .MoveX(Tail, Curve.Wave(4, middle: 1)).MoveY(Tail, Curve.Wave(3, middle: 3)).Turn(Tail, Curve.Wave(9, middle: 9))
            .MoveX(TailTip, Curve.Wave(3, phase: 0.1f)).ScaleX(Torso, Curve.Wave(0.08f, phase: 0.5f, middle: 1))
            .Turn(Torso, Curve.Wave(4, phase: 0.85f)).Turn(Head, Curve.Wave(7, phase: 0.3f)),
        Pounce(52).Turn(Torso, Blow(30, -18)).ScaleX(Body, Blow(0.82f, 1.2f, rest: 1)).Turn(Head, Blow(-18, 22))
            .Scale(Head, Blow(1.05f, 1.18f, rest: 1)).Turn(TailTip, Blow(-36, 0)),
        .. DeathClips.Slump(EnemyBuild.Maggot, WalkerClips.Pose()),
    ]);

    /// <summary>
    /// The four legs step a quarter of a cycle apart, and the opposite signs of fold bend the front
    /// and hind pairs in opposite directions.
    /// </summary>
    public static ClipSet Parasite() => Set(
    [
        Clip.Loop(Idle, 0.9f).Breathe().Turn(Tail, Curve.Wave(7)).Turn(TailTip, Curve.Wave(12, phase: 0.8f)),
        Walking(0.22f)
            .Stride(NearArm, 0, 16, 20).Stride(FarArm, 0.5f, 16, 20).Stride(NearLeg, 0.25f, 16, -20).Stride(FarLeg, 0.75f, 16, -20)
            .MoveY(Hips, Curve.Wave(1.2f, cycles: 2)).Turn(Tail, Curve.Wave(6, middle: 20)).Turn(Head, Curve.Wave(3)),
        Pounce(64).Turn(Torso, Blow(24, -6)).Turn(Head, Blow(-16, 8))
            .Bend(NearArm, Blow(36, 0), Blow(60, 56)).Bend(FarArm, Blow(20, 14), Blow(70, 60))
            .Turn(Tail, Blow(34, -48)).Scale(Tail, Blow(1.1f, 1.45f, rest: 1)).Turn(TailTip, Blow(-20, 26)),
        .. DeathClips.Flip(EnemyBuild.Parasite, 20),
    ]);

    /// <summary>
    /// The impact mark is placed 70 beyond the leap, so a distance of 54 puts it at 124. The hop
    /// begins at 0.41, where Blow's wind-up ends, and has to move along with HitTime.
    /// </summary>
    static Clip Pounce(float distance) =>
        Melee(distance, impactX: distance + 70, impactY: 40, impactScale: 0.7f).MoveY(Body, (0.41f, 0), (HitTime, 12), (0.68f, 0));
}
