/*
 * Animates two winged enemies with shared helpers for hovering, diving and beating wings. The crow
 * goes through Moves.Set, while the fly builds its ClipSet itself, because its resting clip and
 * its deaths depend on whether it has hatched. The fly rests in Dormant until FlyMode is set. A
 * death that arrives during Dormant, or before any clip plays, runs Hatch instead, and a later one
 * runs the real death.
 */
using static Skullpop.Game.Look.EnemyJoints;
using static Skullpop.Game.Look.Moves;

namespace Skullpop.Game.Look;

/// <summary>The clips of the crow and of the fly, which lies in its pupa until it is first killed.</summary>
static class FlierClips
{
    const string Dormant = "dormant";
    const string Hatch = "hatch";

    public static ClipSet Crow() => Set(
    [
        Hover(Clip.Loop(Idle, 0.9f)).Flap(2),
        Hover(Walking(0.64f)).Flap(2).Turn(Hips, -6).Turn(Head, 6),
        Dive().Flap(4),
        .. DeathClips.Flip(EnemyBuild.Crow, 20, armScale: -0.8f),
    ]);

    public static ClipSet Fly()
    {
        var dormant = Clip.Loop(Dormant, 0.9f).FadeIn(0).Show(Nest).Show(Pupa).Turn(Pupa, Curve.Wave(4))
            .ScaleX(Pupa, Curve.Wave(0.05f, cycles: 2, middle: 1)).ScaleY(Pupa, Curve.Wave(-0.04f, cycles: 2, middle: 1));
        // The body stays hidden while the pupa is closed. Hatch hides no slots, so there the body
        // shows and grows from 0.4 of its size.
        foreach (var slot in CreatureSlots)
            dormant.Hide(slot);

        var hatch = Clip.Once(Hatch, 0.9f).FadeIn(0).Buzz(12).Show(Nest).Show(Pupa)
            .Scale(Pupa, (0, 1), (0.14f, 1.5f)).Fade(Pupa, (0.06f, 1), (0.16f, 0))
            .ScaleY(Nest, (0.2f, 1), (0.8f, 0.3f)).Fade(Nest, (0.45f, 1), (0.85f, 0))
            .Scale(Hips, (0, 0.4f), (0.35f, 1.1f), (0.5f, 1)).MoveY(Hips, (0, -22), (0.4f, 26), (0.9f, 0))
            .Turn(Hips, Shake(14, 0.1f, 0.9f, 0.26f));

        // "FlyMode" is already set when the first death arrives, so only the playing clip tells the two deaths apart.
        static string Death(Animator animator, string clip) => animator.Current is null or { Name: Dormant } ? Hatch : clip;

        return new ClipSet(
            [
                dormant, hatch, Hover(Clip.Loop(Idle, 0.8f)).Buzz(10), Hover(Walking(0.6f)).Buzz(8).Turn(Hips, -6), Dive().Buzz(15),
                .. DeathClips.Flip(EnemyBuild.Fly, 20, armScale: -0.8f),
            ])
            .Rest(animator => animator.GetBool(EnemyParameters.FlyMode) ? Gait(animator) : Dormant)
            .On(EnemyParameters.Attack, Attack)
            .On(EnemyParameters.Die, animator => Death(animator, Die))
            .On(EnemyParameters.SkullPop, animator => Death(animator, SkullPop));
    }

    static Clip Hover(Clip clip) =>
        clip.MoveY(Hips, Curve.Wave(2.5f, cycles: 2)).Turn(Head, Curve.Wave(4)).Turn(Jaw, Curve.Wave(8, middle: -6));

    static Clip Dive() => Melee(lunge: 66, impactX: 128, impactY: 58, impactScale: 0.7f)
        .MoveY(Hips, Blow(14, -12)).Turn(Hips, Blow(24, -34)).Turn(Head, Blow(-26, 16)).Turn(Jaw, Blow(-34, 0));

    /// <summary>
    /// The near wing's scale runs from -0.8 to 1.1, and below zero the wing is mirrored to the
    /// other side. Beats are counted per clip, so 4 in the 1.15 second dive are quicker than 2 in
    /// the 0.9 second idle.
    /// </summary>
    static Clip Flap(this Clip clip, int beats) => clip
        .ScaleY(NearArm.Upper, Curve.Wave(0.95f, cycles: beats, middle: 0.15f)).Turn(NearArm.Upper, Curve.Wave(-14, cycles: beats))
        .ScaleY(FarArm.Upper, Curve.Wave(0.9f, phase: 0.06f, cycles: beats, middle: 0.2f))
        .Turn(FarArm.Upper, Curve.Wave(-26, cycles: beats));

    static Clip Buzz(this Clip clip, int beats) => clip
        .Turn(NearArm.Upper, Curve.Wave(22, cycles: beats, middle: 16)).Turn(FarArm.Upper, Curve.Wave(-20, cycles: beats, middle: -14));
}
