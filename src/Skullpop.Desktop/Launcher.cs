using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;

namespace Skullpop.Desktop;

/// <summary>Takes a game from the command line to its exit code.</summary>
public static class Launcher
{
    public const int Success = 0, Failure = 1, Crashed = 2;

    /// <summary>How long a crash on another thread waits for the frame under way to end and the save to close.</summary>
    static readonly TimeSpan CrashPatience = TimeSpan.FromSeconds(3);

    /// <param name="install">Puts the game into the host, whose store is open by then.</param>
    public static int Run(string[] arguments, Action<Host, CommandLine> install)
    {
        try
        {
            var options = CommandLine.Parse(arguments);
            if (options.ShowHelp)
            {
                Console.WriteLine(CommandLine.Help);
                return Success;
            }
            return new Session(options).Play(install);
        }
        catch (Exception exception) when (exception is StartupException or StoreException)
        {
            Console.Error.WriteLine(exception.Message);
            return Failure;
        }
    }

    /// <summary>Reads the terms and finds the fonts while the window is being made.</summary>
    static void WarmUpText()
    {
        _ = TermTable.Shipped;
        TextLayout.Get(SkullpopGame.Title, false, new TextStyle(20, Bold: true), SystemLocale.Language, float.MaxValue, float.MaxValue);
    }

    /// <summary>One run of the game in its window, with its log, and a report if it crashes.</summary>
    sealed class Session(CommandLine options)
    {
        readonly ManualResetEventSlim closed = new();
        readonly Thread frameThread = Thread.CurrentThread;
        volatile WindowLoop? loop;
        volatile Host? game;
        LogFile? logFile;
        int crashes;

        public int Play(Action<Host, CommandLine> install)
        {
            if (options.Verbose)
                Log.Output = Console.Error;
            frameThread.Name ??= "frame";
            AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
            TaskScheduler.UnobservedTaskException += OnUnobserved;
            try
            {
                Open(install);
                var code = crashes > 0 ? Crashed : Success;
                Log.Info($"Exit, code {code}.");
                return code;
            }
            catch (Exception exception) when (exception is not (StartupException or StoreException))
            {
                Crash(exception);
                Log.Info($"Exit, code {Crashed}.");
                return Crashed;
            }
            finally
            {
                AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
                TaskScheduler.UnobservedTaskException -= OnUnobserved;
                CloseLog();
                closed.Set();
            }
        }

        void Open(Action<Host, CommandLine> install)
        {
            _ = Task.Run(WarmUpText);
            using var window = GameWindow.Open(options.UseGl);
            window.FullScreen = options.FullScreen;
            var host = new Host(new HostOptions
            {
                DataDirectory = options.DataDirectory,
                SystemLanguage = SystemLocale.Language,
                Shell = new WindowShell(window),
            });
            game = host;
            using var loop = new WindowLoop(window, host);
            try
            {
                // Only the game that holds the folder may turn its logs over.
                Prefs.Open();
                OpenLog(window);
                install(host, options);
                using var audio = new AudioDevice(Mixer.Current);
                loop.PausedChanged += audio.SetPaused;
                this.loop = loop;
                loop.Run();
                this.loop = null;
            }
            catch (Exception exception) when (exception is not (StartupException or StoreException))
            {
                // Told while the host still says what was running. The frame under way did not end, so its changes are dropped;
                // the save keeps what the frames before it made.
                Crash(exception);
                this.loop = null;
                host.Abandon();
                throw;
            }
            host.Dispose();
        }

        void OpenLog(GameWindow window)
        {
            logFile = new LogFile(options.DataDirectory);
            Log.Sink = LoggerFactory.Create(logging => logging.AddProvider(logFile).SetMinimumLevel(LogLevel.Information))
                .CreateLogger("Skullpop");
            var (width, height) = window.PixelSize;
            Log.Info($"Skullpop {CrashReport.Version} on {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), " +
                $".NET {Environment.Version}.");
            Log.Info($"Window {width} x {height} pixels{(options.FullScreen ? ", full screen" : "")}; system language {SystemLocale.Language}.");
            Log.Info($"Data folder {options.DataDirectory}.");
        }

        void CloseLog()
        {
            Log.Sink = null;
            logFile?.Dispose();
            logFile = null;
        }

        void OnUnobserved(object? sender, UnobservedTaskExceptionEventArgs e) => Log.Error($"A task failed unobserved: {e.Exception}");

        /// <summary>
        /// A thread other than the frame's threw: the frame under way ends, the game closes as on a signal so that its save is whole,
        /// and the process ends.
        /// </summary>
        void OnUnhandled(object sender, UnhandledExceptionEventArgs e)
        {
            var exception = e.ExceptionObject as Exception ?? new Exception($"{e.ExceptionObject}");
            if (Thread.CurrentThread == frameThread)
            {
                // Play's own handler has seen it, or it came from outside the game.
                Environment.Exit(Crashed);
                return;
            }
            Crash(exception);
            loop?.Stop();
            closed.Wait(CrashPatience);
            Environment.Exit(Crashed);
        }

        void Crash(Exception exception)
        {
            if (Interlocked.Increment(ref crashes) > 1)
                return;
            Log.Error($"The game stopped unexpectedly: {exception}");
            // The thread that threw may be one that no host started, and the host is to be told of in any case.
            game?.MakeCurrent();
            var running = Host.IsRunning ? $"the scene \"{Scenes.Current}\", frame {Time.Frame}" : "the start, before the first scene";
            var report = CrashReport.Write(options.DataDirectory, exception, running, DateTimeOffset.Now);
            Console.Error.WriteLine(report == null
                ? $"The game stopped unexpectedly: {Log.Scrub(exception.Message)}"
                : $"The game stopped unexpectedly. What happened is in {report}.");
            logFile?.Flush(CrashPatience);
        }
    }
}
