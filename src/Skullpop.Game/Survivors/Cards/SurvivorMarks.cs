using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>What is pinned on a survivor's card to show a state. Each starts hidden.</summary>
public static class SurvivorMarks
{
    public static Node Leader(float size) => Kit.Image(Icon.Crown, size).Named("LeaderMark").Rotated(-14).Hidden().Node;

    /// <summary>A gold frame with a tick.</summary>
    public static Node Chosen() => new Box(Color.Clear, 16) { Edge = Palette.Gold, EdgeWidth = 5 }.Named("Chosen").Fill(-4)
        .With(Kit.Image(Icon.Check, 48).Anchored(Anchor.TopRight, -6, -6)).Hidden().Node;

    /// <summary>An icon on a dark disc.</summary>
    public static Node Disc(string name, string icon, float size) =>
        new Box(Palette.Ink.WithAlpha(0.85f), size / 2).Named(name).Sized(size).With(Kit.Image(icon, size * 0.82f)).Hidden().Node;

    /// <summary>A sickly green wash over the whole card.</summary>
    public static Node InfectionFrame() =>
        new Box(Palette.Toxic.WithAlpha(0.42f), 12) { BottomColor = Palette.Toxic.WithAlpha(0.05f), Edge = Palette.Toxic, EdgeWidth = 4 }
            .Named("InfectionFrame").Fill(2).Hidden().Node;
}
