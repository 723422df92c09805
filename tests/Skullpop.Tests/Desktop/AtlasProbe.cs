using Skullpop.Desktop;

namespace Skullpop.Tests;

/// <summary>A square more at each tap, each a drawing of a colour of its own and small enough to be copied onto an atlas page.</summary>
sealed class AtlasProbe : PointerTarget
{
    public static readonly Color[] Colors = [Color.Hex("#ff0000"), Color.Hex("#00ff00"), Color.Hex("#0000ff"), Color.Hex("#ffff00")];

    public const float Side = 80;
    const float Spacing = 150;

    int shown;

    public static int Run(string[] arguments) => Launcher.Run(arguments, (_, _) =>
        Scenes.Keep(new Canvas().With(new AtlasProbe().Fill())));

    /// <summary>How far right of the middle the square of that index lies.</summary>
    public static float Offset(int index) => (index - (Colors.Length - 1) / 2f) * Spacing;

    protected internal override void OnTap(PointerEvent pointer)
    {
        if (shown == Colors.Length)
            return;
        var color = Colors[shown];
        var square = new VectorSprite($"square {shown}",
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Side} {Side}"><rect width="{Side}" height="{Side}" fill="{color.ToHex()}"/></svg>""",
            null);
        Node.Add(new Picture(square).Sized(Side).CenteredOn(Anchor.Center, Offset(shown++)));
    }
}
