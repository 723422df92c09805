/*
 * Times the game's start and plays the named benchmarks in a window, all on a temporary data
 * directory that is filled with a save first and deleted even on failure. Start times come from
 * child processes running the game, while the frame benchmarks run in this process. A full run
 * measures memory last, in a child that runs this same command with "--only memory". PlayInWindow
 * advances one Benchmarks script by a step per frame and hands it the cost of the frame just
 * drawn.
 */
using System.Diagnostics;
using Skullpop.Desktop;

namespace Skullpop.Dev;

/// <summary>Measures the game in its real window at 1334 x 750, uncapped.</summary>
static class BenchCommand
{
    public const string Usage = "bench [--only start|battle|scenes|lobby|roster|save|memory[,...]]";

    const int Starts = 5;

    public static int Run(Arguments arguments)
    {
        var only = arguments.Option("--only")?.Split(',');
        arguments.End();
        // "start" is allowed separately because it is timed here and has no script in Benchmarks.
        // A wrong name is refused before any directory is made.
        if (only?.FirstOrDefault(name => name != "start" && !Benchmarks.Names.Contains(name)) is { } unknown)
            throw new UsageException($"There is no benchmark \"{unknown}\".");
        var directory = Directory.CreateTempSubdirectory("skullpop-").FullName;
        try
        {
            ReadySaves.Write("late", directory);
            if (only is null || only.Contains("start"))
                Console.WriteLine($"start to first frame: {Samples.Of(Enumerable.Range(0, Starts).Select(_ => TimeStart(directory)))}");
            if (only is null)
            {
                PlayInWindow(directory, Benchmarks.Names.Where(name => name != Benchmarks.MemoryName));
                MeasureMemoryAlone();
            }
            else if (only.Any(name => name != "start"))
                PlayInWindow(directory, only.Where(name => name != "start"));
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
        return 0;
    }

    static TimeSpan TimeStart(string directory)
    {
        var started = Stopwatch.GetTimestamp();
        var launch = new ProcessStartInfo("dotnet", [typeof(Launcher).Assembly.Location, "--verbose", "--data-dir", directory]);
        launch.RedirectStandardError = true;
        using var game = Process.Start(launch) ?? throw new IOException("The game did not start.");
        // Lines before the notice are dropped. A null line means that the game closed its error
        // stream, so waiting longer would be useless.
        while ((game.StandardError.ReadLine() ?? throw new IOException("The game ended at once.")) != WindowLoop.FirstFrameNotice)
        {
        }
        // The time is taken before the kill, so ending the process is not counted.
        var took = Stopwatch.GetElapsedTime(started);
        game.Kill();
        game.WaitForExit();
        return took;
    }

    // In a process of its own, as a player's game is: the benchmarks before it leave a hundred-survivor roster, a crowded
    // battle and every scene's drawings behind, which no round of play would hold.
    static void MeasureMemoryAlone()
    {
        var bench = new ProcessStartInfo("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", "--only", Benchmarks.MemoryName]);
        using var child = Process.Start(bench) ?? throw new IOException("The memory benchmark did not start.");
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new IOException($"The memory benchmark failed with exit code {child.ExitCode}.");
    }

    static void PlayInWindow(string directory, IEnumerable<string> names)
    {
        GlCalls.Counting = true;
        using var window = GameWindow.Open(vsync: false);
        using var host = new Host(new() { DataDirectory = directory, Shell = new WindowShell(window), Seed = 1 });
        using var loop = new WindowLoop(window, host) { Uncapped = true, FixedFrameTime = HeadlessHost.FrameTime };
        OnlineServices.Install(host).Start();
        SkullpopGame.Install();
        var benchmarks = new Benchmarks();
        using var script = benchmarks.Script(names).GetEnumerator();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        loop.Run(took =>
        {
            // The script reads Last as soon as it resumes, so this must be set before MoveNext.
            benchmarks.Last = new(loop.UpdateTime, took, GC.GetAllocatedBytesForCurrentThread() - allocated, GlCalls.Take());
            host.QuitRequested = !script.MoveNext();
            // Taken again after MoveNext, so that what the script itself allocates is not charged
            // to the next frame.
            allocated = GC.GetAllocatedBytesForCurrentThread();
        });
    }
}
