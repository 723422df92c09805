using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace Skullpop.Engine;

/// <summary>
/// What a player can send in after the game stopped unexpectedly: a text file beside the save with what was running, the
/// last lines of the log and the stack. The next start tells of it once.
/// </summary>
public static class CrashReport
{
    const string Prefix = "crash-";
    const string UntoldName = "crash.untold";

    /// <summary>The game's version as built, the same everywhere it is shown.</summary>
    public static string Version { get; } =
        Assembly.GetEntryAssembly()?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "?";

    /// <summary>Writes the report into the data folder and leaves word of it for the next start.</summary>
    /// <param name="running">What the game was doing, such as its scene.</param>
    /// <returns>The report's path, or null if it could not be written.</returns>
    public static string? Write(string directory, Exception exception, string running, DateTimeOffset time)
    {
        var text = new StringBuilder()
            .AppendLine(CultureInfo.InvariantCulture, $"Skullpop {Version} stopped unexpectedly at {time:yyyy-MM-dd HH:mm:ss zzz}.")
            .AppendLine(CultureInfo.InvariantCulture, $"System: {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), .NET {Environment.Version}")
            .AppendLine(CultureInfo.InvariantCulture, $"Running: {running}")
            .AppendLine(CultureInfo.InvariantCulture, $"Thread: {Thread.CurrentThread.Name ?? "unnamed"} ({Environment.CurrentManagedThreadId})")
            .AppendLine()
            .AppendLine("The last lines of the log:");
        foreach (var line in Log.Recent)
            text.Append("    ").AppendLine(line.ReplaceLineEndings("\n    "));
        text.AppendLine().AppendLine("What went wrong:").AppendLine(Log.Scrub(exception.ToString()));

        var path = Path.Combine(directory, $"{Prefix}{time:yyyyMMdd-HHmmss}.txt");
        try
        {
            Directory.CreateDirectory(directory);
            File.WriteAllText(path, text.ToString());
            File.WriteAllText(Path.Combine(directory, UntoldName), Path.GetFileName(path));
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The path of a report that the player has not been told of, or null. Asking counts as telling.</summary>
    public static string? TakeUntold(string directory)
    {
        var untold = Path.Combine(directory, UntoldName);
        try
        {
            if (!File.Exists(untold))
                return null;
            var report = Path.Combine(directory, Path.GetFileName(File.ReadAllText(untold).Trim()));
            File.Delete(untold);
            return File.Exists(report) ? report : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
