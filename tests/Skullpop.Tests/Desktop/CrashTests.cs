/*
 * Crashes a real game in a child process on a virtual display, then reads what it left in the data
 * folder. BreakingGame supplies both crashes, one on a helper thread and one on the frame thread.
 * The child must have finished before its files are read, and the first test then starts headless
 * hosts on the same folder to see what the player is told.
 */
namespace Skullpop.Tests;

[Collection(Alone.Name)]
public sealed class CrashTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [LinuxFact]
    public void ACrashOnAnyThreadLeavesAReportAWholeSaveAndANoticeForTheNextStart()
    {
        using (var display = new VirtualDisplay())
        {
            using var game = ChildProcess.Play(nameof(BreakingGame), ["--data-dir", folder.Path, "--no-gl"], display.Name);
            var (exitCode, _, errors) = game.Finish();

            Assert.Equal(2, exitCode);
            Assert.Contains("The game stopped unexpectedly. What happened is in", errors);
        }
        // Assert.Single also proves that one crash writes one report, not several.
        var report = File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "crash-*.txt")));
        Assert.Contains("Running: the scene \"Yard\"", report);
        Assert.Contains("Thread: generator", report);
        Assert.Contains("Drawing without OpenGL.", report);
        Assert.Contains($"System.InvalidOperationException: {BreakingGame.Message}", report);
        // BreakDown is kept from being inlined so that this line of the stack trace exists.
        Assert.Contains($"at {typeof(BreakingGame).FullName}.BreakDown()", report);
        var log = File.ReadAllText(folder.PathOf("skullpop.log"));
        Assert.Contains("ERROR The game stopped unexpectedly", log);
        Assert.Contains("Exit, code 2.", log);
        // The helper thread starts in frame 11, just after that frame's count is set, so the save
        // may hold 10 or 11. The store is closed again before the hosts below use the folder.
        using (var store = new KeyValueStore(folder.Path))
            Assert.InRange(store.GetInt("frames"), BreakingGame.SavedFrames, BreakingGame.SavedFrames + 1);

        // Two starts in turn: the first must show the notice, the second must not show it again.
        foreach (var told in (bool[])[false, true])
        {
            using var host = new HeadlessHost(new() { DataDirectory = folder.Path, SystemLanguage = Language.German });
            var game = new Driver(host);
            _ = SaveNotices.Instance;
            game.Step(2);
            if (told)
            {
                Assert.False(game.Exists("SaveNotice"));
                continue;
            }
            Assert.Contains("Das Spiel wurde beim letzten Mal unerwartet beendet", game.Text("SaveNotice"));
            Assert.Contains(Path.GetFileName(Directory.GetFiles(folder.Path, "crash-*.txt")[0]), game.Text("SaveNotice"));
        }
    }

    [LinuxFact]
    public void ACrashOnTheFrameThreadTellsWhichSceneWasRunning()
    {
        using (var display = new VirtualDisplay())
        {
            using var game = ChildProcess.Play(nameof(BreakingGame.RunBreakingOnFrameThread), ["--data-dir", folder.Path, "--no-gl"],
                display.Name);
            Assert.Equal(2, game.Finish().ExitCode);
        }
        var report = File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "crash-*.txt")));
        // The text stops before the frame's number, which the test leaves open.
        Assert.Contains("Running: the scene \"Shed\", frame ", report);
        Assert.Contains("Thread: frame", report);
    }
}
