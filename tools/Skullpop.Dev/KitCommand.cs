using Skullpop.Desktop;

namespace Skullpop.Dev;

/// <summary>Opens the kit's page in a real window: every widget, the ten scripts, a scrolling list and a survivor in motion.</summary>
static class KitCommand
{
    public const string Usage = "kit";

    public static int Run(Arguments arguments)
    {
        arguments.End();
        var directory = Directory.CreateTempSubdirectory("skullpop-kit-").FullName;
        try
        {
            using var window = GameWindow.Open(vsync: true);
            using var host = new Host(new() { DataDirectory = directory, Shell = new WindowShell(window), Seed = 1 });
            using var loop = new WindowLoop(window, host);
            SkullpopGame.Install();
            var figure = new SurvivorFigure(0.8f);
            figure.Present(0);
            Scenes.Add(new Canvas(1).With(new Box(Palette.Night).Fill(), KitShots.Page(), figure.At(100, -345)));
            loop.Run();
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
        return 0;
    }
}
