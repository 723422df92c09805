/*
 * Turns the share of time gone into the share of way gone. Apply handles both ends, Linear and
 * Flash itself, and builds the other forms from the In curve of their family, so a family needs
 * only one formula.
 */
namespace Skullpop.Engine;

/// <summary>
/// Apply does arithmetic on these values, so from InQuad to InOutElastic each family must keep the
/// order In, Out, InOut.
/// </summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InSine, OutSine, InOutSine,
    InCirc, OutCirc, InOutCirc,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    Flash,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>Maps the time gone, from 0 to 1, to the way gone.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);
        if (ease is Ease.Linear or Ease.Flash)
            return ease == Ease.Linear ? t : 1 - MathF.Pow(1 - t, 4);
        // The curves come in threes, and the second and third are reflections of the first.
        var form = (ease - Ease.InQuad) % 3;
        // InOutCubic is 6, so form is (6 - 1) % 3 = 2 and curve is 6 - 2 = 4, which is InCubic.
        var curve = ease - form;
        return form switch
        {
            0 => In(curve, t),
            1 => 1 - In(curve, 1 - t),
            _ => t < 0.5f ? In(curve, 2 * t) / 2 : 1 - In(curve, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease curve, float t) => curve switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t * 10 - 10.75f) * MathF.Tau / 3),
    };
}
