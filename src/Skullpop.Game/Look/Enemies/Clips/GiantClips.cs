/*
 * Builds the clip sets of two heavy upright enemies that differ only in their pose and attack.
 * Each public method makes a pose, lays it under a Smash with its own arm curves and hands both to
 * Giant, which adds the idle, walk and deaths in that same pose.
 */
using static Skullpop.Game.Look.EnemyJoints;
using static Skullpop.Game.Look.Moves;
using static Skullpop.Game.Look.WalkerClips;

namespace Skullpop.Game.Look;

/// <summary>The clips of the giants that walk upright.</summary>
static class GiantClips
{
    /// <summary>Brings both fists down on the ground.</summary>
    public static ClipSet Brawler()
    {
        var pose = Pose().Bend(NearArm, -10, 20).Bend(FarArm, 12, 20);
        return Giant(pose, Smash(62, 172).With(pose).Bend(NearArm, Blow(175, 84), Blow(30, -10))
            .Bend(FarArm, Blow(135, 56), Blow(30, -10)));
    }

    /// <summary>Swings what the far hand holds.</summary>
    public static ClipSet Clubber()
    {
        var pose = Pose().Bend(NearArm, -12, 20).Bend(FarArm, 26, 56).Turn(FarArm.End, -8);
        return Giant(pose, Smash(22, 192).With(pose)
            .Bend(FarArm, Blow(110, 24), Blow(-14, -44)).Turn(FarArm.End, Blow(16, -30)).Turn(NearArm.Upper, Blow(40, -20)));
    }

    static ClipSet Giant(Clip pose, Clip attack) => Set(
    [
        Stand(pose, 6),
        Walking(0.95f).With(pose).Step(stride: 16, lift: 11, bob: 2.4f).SwingArms(10)
            .Turn(Torso, Curve.Wave(2.5f, phase: 0.1f)).Turn(Head, Curve.Wave(5, phase: 0.45f))
            .Turn(Jaw, Curve.Wave(5, cycles: 2)).Turn(Tail, Curve.Wave(12, cycles: 2)),
        attack,
        .. DeathClips.Topple(EnemyBuild.Giant, pose, 50),
    ]);

    /// <summary>
    /// The far foot is lifted by 14 at the end of the wind-up and is down again at HitTime, so the
    /// step lands with the blow. The impact height of 0 puts the mark on the ground.
    /// </summary>
    static Clip Smash(float lunge, float impactX) => Melee(lunge, impactX, 0)
        .Turn(Torso, Blow(14, -26)).Turn(Head, Blow(-4, 18)).Turn(Jaw, Blow(-18, 4)).MoveY(Hips, Blow(0, -12))
        .MoveX(FarLeg.Step, Blow(10, 18)).MoveY(FarLeg.Step, Blow(14, 0)).MoveX(NearLeg.Step, Blow(0, -16));
}
