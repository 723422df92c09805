using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>The pieces that the battle's displays share.</summary>
static class Hud
{
    /// <summary>A small slate whose children form a row.</summary>
    public static Slab Plate(params ReadOnlySpan<SceneObject?> children) =>
        new Slab(Palette.Slate, 10).Named("Plate").AsRow(children).Padded(14, 0).High(58);

    public static Box KeyCap(string name) =>
        new Box(Palette.Bone, 5) { BottomColor = Palette.Paper, Edge = Palette.Ink, EdgeWidth = 2 }.Named("Key")
            .AsRow(Kit.Caption(name).Bold().Dark()).Padded(8, 0).AtLeast(28).High(28);

    /// <summary>Makes something swell for a moment, as when its figure has changed.</summary>
    public static void Punch(SceneObject item, float scale = 1.35f) => item.Scaled(scale).ScaleTo(1, 0.18f);
}
