using System.Runtime.CompilerServices;
using Skullpop.Desktop;

namespace Skullpop.Tests;

/// <summary>A game that counts its frames into the save, and whose helper thread throws once the tenth frame is saved.</summary>
sealed class BreakingGame : Component
{
    public const string Message = "The generator broke down.";
    public const int SavedFrames = 10;

    public static int Run(string[] arguments) => Launcher.Run(arguments, (_, _) =>
    {
        Scenes.Register("Yard", root => root.AddChild(new BreakingGame()));
        Scenes.Load("Yard");
    });

    /// <summary>A game that throws on the frame thread, outside every hook, once its scene is running.</summary>
    public static int RunBreakingOnFrameThread(string[] arguments) => Launcher.Run(arguments, (host, _) =>
    {
        Scenes.Register("Shed", _ => { });
        Scenes.Load("Shed");
        for (var frame = 0; frame < 5; frame++)
            host.Frame(1 / 60f);
        throw new InvalidOperationException(Message);
    });

    protected override void OnUpdate()
    {
        if (Time.Frame > SavedFrames + 1)
            return;
        Prefs.SetInt("frames", (int)Time.Frame);
        // The save of the tenth frame has been committed by the end of the eleventh.
        if (Time.Frame == SavedFrames + 1)
            new Thread(BreakDown) { Name = "generator" }.Start();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void BreakDown() => throw new InvalidOperationException(Message);
}
