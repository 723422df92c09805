using static Skullpop.Game.Look.EnemyJoints;

namespace Skullpop.Game.Look;

/// <summary>How enemies die. Each kind of fall comes as a pair of clips: with the head on, and with the head popping off.</summary>
static class DeathClips
{
    const float Length = 1.5f;
    const float FadeStart = 1.2f;

    /// <summary>How long a head swells before it comes off.</summary>
    const float PopTime = 0.06f;

    /// <summary>How long a body stands without its head before it notices.</summary>
    const float HeadlessDelay = 0.28f;

    /// <summary>An upright walker goes over backwards and lands with its back <paramref name="thickness"/> above the ground.</summary>
    public static Clip[] Topple(EnemyBuild build, Clip pose, float thickness) => Pair(build, (clip, start) => clip.With(pose)
        .Turn(Body, (start, 0), (start + 0.16f, 22), (start + 0.38f, 90), (start + 0.47f, 82), (start + 0.58f, 88))
        .MoveY(Body, (start, 0), (start + 0.16f, thickness * 0.35f), (start + 0.36f, thickness))
        .MoveX(Body, (start, 0), (start + 0.38f, build.HipsAt.Y * 1.3f))
        .MoveX(Root, (0, 0), (start + 0.45f, -build.HipsAt.Y * 1.3f - 14))
        .Turn(Torso, (0, 0), (0.1f, 14), (start + 0.4f, 4))
        .Turn(NearArm.Upper, (0, 0), (start + 0.2f, 70), (start + 0.42f, 40), (start + 0.7f, -40))
        .Turn(FarArm.Upper, (0, 0), (start + 0.24f, 60), (start + 0.5f, 30), (start + 0.8f, -14))
        .MoveX(FarLeg.Step, (start, 0), (start + 0.3f, 12), (start + 0.6f, 0))
        .MoveY(FarLeg.Step, (start, 0), (start + 0.3f, 8), (start + 0.6f, 5))
        .Puff(start + 0.36f));

    /// <summary>Four legs give way and the belly drops by <paramref name="drop"/>.</summary>
    public static Clip[] Collapse(EnemyBuild build, float drop) => Pair(build, (clip, start) =>
    {
        Curve Fall(float reared, float fallen) =>
            Curve.Keys((0, 0), (start + 0.14f, reared), (start + 0.4f, fallen), (start + 0.48f, fallen * 0.88f), (start + 0.58f, fallen));

        return clip.MoveX(Root, (0, 0), (0.4f, -14)).MoveY(Hips, Fall(2, -drop)).Turn(Torso, Fall(16, -6))
            .Turn(Neck, Fall(10, -30)).MoveY(Neck, Fall(0, -drop * 0.6f)).Turn(Tail, Fall(-20, 50))
            .Bend(NearArm, Fall(20, 52), Fall(-20, 40)).Bend(FarArm, Fall(35, 60), Fall(-20, 34))
            .Bend(NearLeg, Fall(0, -62), Fall(0, -24)).Bend(FarLeg, Fall(0, -70), Fall(0, -16))
            .Puff(start + 0.38f);
    });

    /// <summary>Something that already lies on the ground rears once and goes flat.</summary>
    public static Clip[] Slump(EnemyBuild build, Clip pose) => Pair(build, (clip, start) => clip.With(pose)
        .MoveX(Root, (0, 0), (0.3f, -10))
        .Turn(Torso, (0, 0), (start + 0.14f, 26), (start + 0.38f, -20), (start + 0.46f, -14), (start + 0.56f, -18))
        .Turn(Neck, (start + 0.14f, 0), (start + 0.44f, -38))
        .Turn(Tail, Moves.Shake(16, 0, 1, 0.24f))
        .Turn(NearArm.Upper, (0, 0), (start + 0.38f, 62))
        .Turn(FarArm.Upper, (0, 0), (start + 0.38f, 50))
        .ScaleY(Body, (start + 0.3f, 1), (start + 0.6f, 0.86f))
        .Puff(start + 0.36f));

    /// <summary>A small thing is flipped over and lands on its back with its hips at <paramref name="height"/>, twitching.</summary>
    /// <remarks>A negative <paramref name="armScale"/> folds wings over the belly, out of the ground.</remarks>
    public static Clip[] Flip(EnemyBuild build, float height, float armScale = 1) => Pair(build, (clip, _) => clip
        .MoveX(Root, (0, 0), (0.5f, -26))
        .MoveY(Hips, (0, 0), (0.16f, 20), (0.46f, height - build.HipsAt.Y), (0.54f, height + 6 - build.HipsAt.Y),
            (0.64f, height - build.HipsAt.Y))
        .Turn(Hips, (0, 0), (0.46f, 150))
        .Turn(Neck, (0.2f, 0), (0.5f, -40))
        .Turn(Tail, (0, 0), (0.46f, 90))
        .ScaleY(NearArm.Upper, (0.2f, 1), (0.46f, armScale)).ScaleY(FarArm.Upper, (0.2f, 1), (0.46f, armScale))
        .Turn(NearArm.Upper, Moves.Shake(22, 0, 1.1f, 0.16f)).Turn(FarArm.Upper, Moves.Shake(-22, 0, 1, 0.18f))
        .Turn(NearLeg.Upper, Moves.Shake(18, 0, 1.2f, 0.2f)).Turn(FarLeg.Upper, Moves.Shake(-18, 0, 0.9f, 0.14f))
        .Puff(0.44f));

    /// <summary>Swells the head, then swaps it for a loose copy that spins away, bounces and fades.</summary>
    public static Clip PopHead(this Clip clip, EnemyBuild build)
    {
        const float Landing = 0.74f;
        var reach = 95 + build.HalfWidth + build.HeadCentre.X;
        var floor = 20 - build.HeadCentre.Y;
        foreach (var slot in HeadSlots)
            clip.Hide(slot, PopTime).Swap(Loose(slot), PopTime, slot).Fade(Loose(slot), (FadeStart, 1), (Length, 0));

        return clip.Show(Neck, PopTime)
            .Scale(Head, (0, 1.1f), (PopTime, 1.4f))
            .Scale(LooseHead, (PopTime, 1.4f), (0.24f, 1))
            .MoveX(LooseHead, Curve.Linear((PopTime, 0), (Landing, -reach), (1.04f, -reach - 34), (1.25f, -reach - 44)))
            .Turn(LooseHead, Curve.Linear((PopTime, 0), (Landing, 520), (1.04f, 700), (1.25f, 750)))
            .MoveY(LooseHead,
                Curve.Linear([.. Arc(PopTime, Landing, 0, floor, 70 - floor / 2), .. Arc(Landing, 1.04f, floor, floor, 20).Skip(1)]));
    }

    /// <summary>The keys of a thrown thing's height, which bulges by <paramref name="rise"/> over the straight way.</summary>
    public static IEnumerable<(float Time, float Value)> Arc(float start, float end, float from, float to, float rise)
    {
        const int Steps = 12;
        return Enumerable.Range(0, Steps + 1).Select(i => (float)i / Steps)
            .Select(t => (float.Lerp(start, end, t), float.Lerp(from, to, t) + 4 * rise * t * (1 - t)));
    }

    static Clip[] Pair(EnemyBuild build, Func<Clip, float, Clip> fall) =>
    [
        fall(Dying(Moves.Die), 0).Show(DeadEyes).Turn(Jaw, -14).Turn(Head, (0, 0), (0.1f, 20), (0.6f, -6)),
        fall(Dying(Moves.SkullPop), HeadlessDelay).PopHead(build),
    ];

    static Clip Dying(string name)
    {
        var clip = Clip.Hold(name, Length).FadeIn(0.04f).Priority(1);
        foreach (var slot in CreatureSlots.Append(Shadow))
            clip.Fade(slot, (FadeStart, 1), (Length, 0));

        return clip;
    }

    static Clip Puff(this Clip clip, float time) =>
        clip.Show(Dust, time).Scale(Dust, (time, 0.6f), (time + 0.35f, 1.5f)).Fade(Dust, (time + 0.1f, 1), (time + 0.4f, 0));
}
