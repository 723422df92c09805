namespace Skullpop.Desktop;

/// <summary>Takes a game from the command line to its exit code.</summary>
public static class Launcher
{
    const int Success = 0, Failure = 1;

    /// <param name="install">Puts the game into the host, whose store is open by then.</param>
    public static int Run(string[] arguments, Action<Host, CommandLine> install)
    {
        try
        {
            var options = CommandLine.Parse(arguments);
            if (options.ShowHelp)
                Console.WriteLine(CommandLine.Help);
            else
                Play(options, install);
            return Success;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception is StartupException or StoreException ? exception.Message : exception.ToString());
            return Failure;
        }
    }

    static void Play(CommandLine options, Action<Host, CommandLine> install)
    {
        if (options.Verbose)
            Log.Output = Console.Error;
        _ = Task.Run(WarmUpText);

        using var window = GameWindow.Open(options.UseGl);
        window.FullScreen = options.FullScreen;
        var host = new Host(new HostOptions
        {
            DataDirectory = options.DataDirectory,
            SystemLanguage = SystemLocale.Language,
            Shell = new WindowShell(window),
        });
        using var loop = new WindowLoop(window, host);
        using (host)
        {
            Prefs.Open();
            install(host, options);
            using var audio = new AudioDevice(Mixer.Current);
            loop.PausedChanged += audio.SetPaused;
            loop.Run();
        }
    }

    /// <summary>Reads the terms and finds the fonts while the window is being made.</summary>
    static void WarmUpText()
    {
        _ = TermTable.Shipped;
        TextLayout.Get(SkullpopGame.Title, false, new TextStyle(20, Bold: true), SystemLocale.Language, float.MaxValue, float.MaxValue);
    }
}
