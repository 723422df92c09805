/*
 * Runs a program with its output and errors redirected, so that a test can read them and its exit
 * code. Play starts the test assembly itself, whose Main picks the program by the role in the
 * first argument. A caller may read single lines first, then calls Finish for the rest; Dispose
 * kills whatever still runs.
 */
using System.Diagnostics;

namespace Skullpop.Tests;

/// <summary>A process that a test starts, and that does not outlive it.</summary>
sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Task<string> errors;

    /// <param name="display">The X display that the process gets; it never sees the developer's.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, string? display = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        // Read from the start, because a child that fills the pipe of its errors would block while
        // the test waits for its output.
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Starts this assembly as one of the programs that <see cref="Main"/> knows.</summary>
    public static ChildProcess Play(string role, string[] arguments, string? display = null) =>
        new("dotnet", [typeof(ChildProcess).Assembly.Location, role, .. arguments], display);

    public string ReadLine() => process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result
        ?? throw new EndOfStreamException($"The process ended: {errors.Result}");

    public (int ExitCode, string Output, string Errors) Finish()
    {
        // Read to the end before waiting for the exit, as a child blocked on a full pipe would
        // never exit. The time limit covers this read, not the wait after it.
        var output = process.StandardOutput.ReadToEndAsync().WaitAsync(Patience).Result;
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }

    /// <summary>Sends SIGTERM.</summary>
    public void Terminate()
    {
        // Finish here waits for the kill command, not for the process signalled; call Finish on
        // this one to see it end.
        using var kill = new ChildProcess("sh", ["-c", $"kill {process.Id}"]);
        kill.Finish();
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    static int Main(string[] arguments)
    {
        if (arguments[0] == nameof(ProbeGame))
            return ProbeGame.Run(arguments[1..]);
        if (arguments[0] == nameof(AtlasProbe))
            return AtlasProbe.Run(arguments[1..]);
        if (arguments[0] == nameof(BreakingGame))
            return BreakingGame.Run(arguments[1..]);
        if (arguments[0] == nameof(BreakingGame.RunBreakingOnFrameThread))
            return BreakingGame.RunBreakingOnFrameThread(arguments[1..]);
        // Any role not matched above ends up here, so a new one needs its test before this line.
        EndlessWriter.Run(arguments[1]);
        return 0;
    }
}
