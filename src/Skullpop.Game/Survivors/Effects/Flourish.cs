using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>A burst of light in the middle of its parent. It starts hidden and plays each time it is shown.</summary>
public sealed class Flourish : Component
{
    readonly Picture flash;
    readonly Box ring;
    readonly Picture? beam;

    /// <param name="size">About how wide the burst grows.</param>
    /// <param name="grand">Adds a pillar of light and confetti.</param>
    public Flourish(Color color, float size, bool grand = false)
    {
        flash = Light(color.Lighter(0.5f), size, size);
        ring = new Box(Color.Clear, size / 2) { Edge = color.Lighter(0.3f), EdgeWidth = size / 40, Additive = true }.Sized(size);
        beam = grand ? Light(color.Lighter(0.25f).WithAlpha(0.6f), size * 0.7f, size * 3) : null;
        Node.Anchored(Anchor.Center).Hidden().Add(beam, flash, ring, Kit.Sparkles(color, size / 2), grand ? Confetti(color, size) : null);
    }

    /// <summary>One for each tier, from the lowest, in its colour. Those of the rare tiers are grand.</summary>
    public static Flourish[] ForTiers(Func<int, float> size) => [.. Enumerable.Range(1, RecruitOffers.TopTier)
        .Select(tier => new Flourish(Palette.Tier(tier), size(tier), grand: tier >= RecruitOffers.RareTier))];

    public void Play()
    {
        Node.Hide();
        Node.Show();
    }

    protected override void OnShow()
    {
        this.KillTweens(withChildren: true);
        flash.Faded(1).Scaled(0.6f).ScaleTo(1.3f, 0.5f, Ease.OutCubic);
        flash.FadeTo(0, 0.5f);
        ring.Faded(1).Scaled(0.2f).ScaleTo(1.1f, 0.55f, Ease.OutCubic);
        ring.FadeTo(0, 0.55f);
        beam?.Faded(1).Scaled(1).ScaleXTo(0.1f, 1, Ease.InCubic);
        beam?.FadeTo(0, 1, Ease.InQuad);
    }

    static Picture Light(Color color, float width, float height)
    {
        var light = Kit.Glow(color, width).High(height);
        light.Additive = true;
        return light;
    }

    static Particles Confetti(Color color, float size) => new(new("cards/confetti")
    {
        Burst = 60,
        Life = (1.4f, 2.4f),
        Speed = (size * 0.8f, size * 2.4f),
        Direction = (15, 165),
        Gravity = new(0, -600),
        Drag = 2.4f,
        Size = (10, 18),
        Spin = (-420, 420),
        Colors = [color, color.Lighter(0.4f), Palette.Gold, Palette.Bone],
    });
}
