using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

/// <summary>The pin of the day's "help" or "danger" map, over a pulsing light and under a word that pops up. Hidden until placed.</summary>
sealed class MapMarker : Component
{
    const float PulseSeconds = 1;

    static readonly Vector2 Offset = new(100, 50);

    readonly Picture backdrop;
    readonly Node image;

    public MapMarker(string kind, string term, Color color)
    {
        backdrop = Kit.Glow(color.Lighter(0.35f), 190).Faded();
        image = new Node("Pin").Faded().With(
            Kit.Image($"expedition/marker-{kind}", 68).Having(new MapIconHelp { isOnlyScale = true }),
            Kit.Chip(Kit.Text(Term(term)).Bold(), color).At(0, 56).Having(new MapIconHelp()));
        Node.Named($"Marker-{kind}").Hidden().Add(backdrop, image);
    }

    /// <summary>Shows the marker beside a place that has the same parent.</summary>
    public void PlaceAt(MapItem item) => Node.At(item.Node.Position + Offset).Show();

    public void FadeIn(float duration) => Fade(1, duration).Then(() => backdrop.FadeTo(0, PulseSeconds, Ease.InOutCubic).Yoyo());

    public void FadeOut(float duration) => Fade(0, duration);

    Tween Fade(float alpha, float duration)
    {
        image.KillTweens();
        backdrop.KillTweens();
        image.FadeTo(alpha, duration);
        return backdrop.FadeTo(alpha, duration);
    }
}
