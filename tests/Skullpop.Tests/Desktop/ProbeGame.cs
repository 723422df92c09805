using Skullpop.Desktop;

namespace Skullpop.Tests;

/// <summary>The least game that shows the window working: a corner that changes colour at each tap, and a count saved on quit.</summary>
sealed class ProbeGame : PointerTarget
{
    public static readonly Color[] Colors = [Color.Hex("#ff0000"), Color.Hex("#00ff00"), Color.Hex("#0000ff")];

    readonly Box box = new(Colors[0]);
    int taps;

    public static int Run(string[] arguments) => Launcher.Run(arguments, (_, _) =>
    {
        var probe = new ProbeGame();
        Scenes.Keep(new Canvas().With(probe.Having(probe.box).Spanning(Anchor.Center, Anchor.TopRight)));
    });

    protected internal override void OnTap(PointerEvent pointer) => box.Color = Colors[++taps];

    protected override void OnQuit() => Prefs.SetInt("taps", taps);
}
