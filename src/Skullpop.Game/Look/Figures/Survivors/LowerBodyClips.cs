/*
 * Builds the clips for a survivor's legs and for whole-body moves, and the rules that choose
 * between them. SurvivorFigure runs this set in its Lower animator, next to the upper-body set on
 * the same view. Idle and Sit extend Resting, while Run, BackStep and Stroll extend Gait, which
 * moves both feet through Step. Floats and bools select the resting clip and triggers start Roll
 * and Die; Stroll and Sit are played by name.
 */
namespace Skullpop.Game.Look;

/// <summary>What a survivor's legs do, and the moves that carry the whole body.</summary>
static class LowerBodyClips
{
    /// <summary>
    /// Sets both the clip's length and the moment of its "RollEnd" event, so the two cannot drift
    /// apart.
    /// </summary>
    public const float RollTime = 0.35f;
    public const float DieTime = 0.9f;

    const float RunTime = 0.56f;
    const float RestTime = 3.6f;

    // One foot through a stride, from heel strike to heel strike.
    static readonly float[] Lift = [3, 0, 0, 2, 10, 19, 17, 10];
    /// <summary>
    /// Needs as many values as Lift: the far foot's shift is half of Lift's length, and the same
    /// index must mean the same moment in both.
    /// </summary>
    static readonly float[] Ankle = [18, 0, 0, -14, -50, -60, -22, 14];

    /// <summary>
    /// Must stay below Lift and Ankle: building the set runs Step, which would find them null if
    /// they were initialised later. "MoveBack" counts only while "Move" is true, and zero or less
    /// means Run.
    /// </summary>
    public static readonly ClipSet Set = new ClipSet(Idle(), Run(), BackStep(), Stroll(), Sit(), Roll(), Die())
        .Rest(body => !body.GetBool("Move") ? "Idle" : body.GetFloat("MoveBack") > 0 ? "BackStep" : "Run")
        .On("Roll", "Roll")
        .On("Die", "Die");

    static Clip Idle() => Resting("Idle").MoveY("hip", Curve.Wave(0.9f, middle: -0.3f, cycles: 2));

    static Clip Sit() => Resting("Sit")
        .MoveY("hip", -13)
        .MoveX("nearStep", 27)
        .MoveX("farStep", 14)
        .Turn("farStep", Curve.Wave(7, middle: 7, cycles: 4))
        .Turn("torso", Curve.Wave(1.2f, cycles: 2));

    /// <summary>
    /// The eyes shut at 2.3 and return at 2.42, a blink of 0.12 seconds in each loop of 3.6.
    /// </summary>
    static Clip Resting(string name) => Clip.Loop(name, RestTime)
        .Turn("neck", Curve.Wave(1.5f, phase: -0.15f, cycles: 2))
        .Turn("tail", Curve.Wave(2.5f, phase: -0.3f, cycles: 2))
        .Turn("back", Curve.Wave(1.5f, phase: -0.3f, cycles: 2))
        .Swap("eyes", 2.3f, "eyesShut")
        .Show("eyes", 2.42f);

    // The gun is turned against the lean, to stay on the line of fire.
    static Clip Run() => Gait("Run", RunTime, stride: 21, spring: 1).Turn("torso", -7).Turn("hold", 7).MoveY("hold", 4).Footsteps();

    /// <summary>
    /// The negative stride runs the feet's sideways wave the other way. Torso and hold turn by
    /// opposite amounts, as in Run.
    /// </summary>
    static Clip BackStep() => Gait("BackStep", RunTime, stride: -15, spring: 0.5f).Turn("torso", 4).Turn("hold", -4).Footsteps();

    static Clip Stroll() => Gait("Stroll", 0.9f, stride: 12, spring: 0.3f);

    /// <summary>
    /// Both feet use the same curves, the far one shifted by 4 of the 8 samples, half a stride.
    /// Hip, neck, tail and back go through two cycles because a stride holds two steps.
    /// </summary>
    static Clip Gait(string name, float length, float stride, float spring) => Clip.Loop(name, length)
        .Step("nearStep", middle: 11, stride, spring, shift: 0)
        .Step("farStep", middle: -11, stride, spring, shift: Lift.Length / 2)
        .MoveY("hip", Curve.Wave(3 * spring, phase: 0.35f, middle: -2 * spring, cycles: 2))
        .Turn("neck", Curve.Wave(3 * spring, phase: 0.2f, middle: 3 * spring, cycles: 2))
        .Turn("tail", Curve.Wave(9 * spring, middle: -6 * spring, cycles: 2))
        .Turn("back", Curve.Wave(6 * spring, phase: 0.1f, middle: -7 * spring, cycles: 2));

    static Clip Step(this Clip clip, string foot, float middle, float stride, float spring, int shift)
    {
        // Takes one sample more than there are values, so the curve ends where it began and the
        // loop has no jump. With a shift of 4 the indices run 4, 5, 6, 7, 0, 1, 2, 3, 4.
        Curve Cycle(float[] values) =>
            Curve.Even([.. Enumerable.Range(shift, values.Length + 1).Select(index => values[index % values.Length] * spring)]);

        // The shift moves the sideways wave by the same share of the cycle as the samples: for the
        // far foot, 0.25 + 4/8 = 0.75.
        return clip
            .Move(foot, Curve.Wave(stride, phase: 0.25f + (float)shift / Lift.Length, middle), Cycle(Lift))
            .Turn(foot, Cycle(Ankle));
    }

    /// <summary>
    /// The sounds lie half a loop apart, at 0.056 and 0.336 seconds in a clip of 0.56. Stroll does
    /// without this call, so it has neither these events nor the link to "MoveSpeed".
    /// </summary>
    static Clip Footsteps(this Clip clip) =>
        clip.SpeedFrom("MoveSpeed").Event(clip.Length * 0.1f, "SoundStepLeft").Event(clip.Length * 0.6f, "SoundStepRight");

    /// <summary>
    /// The body ends at -360 degrees, which looks the same as 0, and the other curves return to
    /// their starting values, so the next clip takes over from an upright pose.
    /// </summary>
    static Clip Roll() => Clip.Once("Roll", RollTime)
        .FadeIn(0.03f)
        .Turn("body", Curve.Even(0, -60, -150, -240, -320, -360))
        .MoveY("body", Curve.Even(0, 8, 14, -2, -10, 0))
        .Move("hip", Tuck(-12), Tuck(-14))
        .Turn("torso", Tuck(-24))
        .Turn("neck", Tuck(-26))
        .Turn("tail", Tuck(-16))
        .Move("nearStep", Tuck(14), Tuck(4))
        .Move("farStep", Tuck(-2), Tuck(9))
        .Scale("ground", Curve.Even(1, 0.8f, 0.9f, 1))
        .Swap("eyes", 0.04f, "eyesShut")
        .Show("eyes", 0.3f)
        .Event(0, "SoundJump")
        .Event(RollTime, "RollEnd");

    /// <summary>Reaches a value early in the roll and lets go of it just before the end.</summary>
    internal static Curve Tuck(float value) => Curve.Even(0, value, value, value, value, 0);

    /// <summary>
    /// Keys are pairs of time and value. The body tips to 92 degrees at 0.42, rebounds to 82 and
    /// settles at 87; the eyes change to "eyesOut" at that same 0.42. Keep the keys within DieTime.
    /// </summary>
    static Clip Die() => Clip.Hold("Die", DieTime)
        .FadeIn(0.04f)
        .Turn("body", (0, 0), (0.14f, 32), (0.42f, 92), (0.56f, 82), (0.7f, 87))
        .MoveX("body", (0, 0), (0.42f, -20), (0.8f, -26))
        .MoveY("body", (0, 0), (0.18f, 16), (0.42f, -36), (0.54f, -28), (0.68f, -35))
        .Turn("neck", (0, 0), (0.12f, 22), (0.42f, -14), (0.56f, -22), (0.8f, -8))
        .Turn("back", (0, 0), (0.42f, 18))
        .MoveX("nearStep", (0, 0), (0.3f, 24), (0.5f, 32), (0.85f, 10))
        .MoveX("farStep", (0, 0), (0.25f, 14), (0.55f, 12), (0.9f, -14))
        .MoveY("farStep", (0, 0), (0.4f, 12), (0.9f, 9))
        .MoveX("ground", (0, 0), (0.5f, -36))
        .ScaleX("ground", (0, 1), (0.5f, 1.8f))
        .Swap("eyes", 0, "eyesShut")
        .Swap("eyes", 0.42f, "eyesOut")
        .Swap("mouth", 0, "gasp");
}
