/*
 * Drops the logo from double size to normal in 0.3 seconds, and only then brings in sparks, glow
 * and motto, so that they look like the result of the impact.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Core;

/// <summary>The word mark, which slams down when it is shown and then hovers.</summary>
sealed class TitleLogo : Component
{
    const float Slam = 0.3f;

    readonly Picture mark = Kit.Image(Icon.Logo).Sized(768, 179);
    readonly Picture glow = Kit.Glow(Palette.Rust.WithAlpha(0.5f), 0).Sized(1100, 330);
    readonly Label motto = Kit.Display(Term("Title_Motto"), 26);
    readonly Particles sparks = Kit.Sparkles(Palette.Toxic, 520);

    public TitleLogo() => Node.Add(glow.Faded(), sparks.Hidden(), mark, motto.AtMost(760).At(0, -108).Faded());

    protected override void OnShow()
    {
        mark.Faded().FadeTo(1, Slam);
        mark.Scaled(2).ScaleTo(1, Slam, Ease.InCubic).Then(() =>
        {
            sparks.Node.Show();
            glow.FadeTo(1, 0.2f);
            motto.FadeTo(1, 0.8f, delay: 0.5f);
            // Starts wider and flatter than normal, so the elastic ease springs it back as if from
            // the blow.
            mark.Scaled(1.08f, 0.86f).ScaleTo(1, 0.6f, Ease.OutElastic);
            mark.MoveYTo(8, 1.8f, Ease.InOutSine).Yoyo();
        });
    }
}
