using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Skullpop.Engine;

/// <summary>
/// What a player can send in after the game stopped unexpectedly: a text file beside the save with what was running, the
/// last lines of the log and the stack. The next start tells of it once.
/// </summary>
public static partial class CrashReport
{
    const string Prefix = "crash-";
    const string UntoldName = "crash.untold";

    /// <summary>How many reports the data folder keeps, the latest ones.</summary>
    public const int KeptReports = 10;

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
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        DropOldReports(directory);
        return path;
    }

    /// <summary>Deletes all but the latest <see cref="KeptReports"/> reports, so that a game that stops at every start does not fill the folder.</summary>
    static void DropOldReports(string directory)
    {
        try
        {
            var reports = Directory.GetFiles(directory, $"{Prefix}*.txt")
                .Where(report => ReportName().IsMatch(Path.GetFileName(report)))
                .Order(StringComparer.Ordinal)
                .ToList();
            foreach (var report in reports.Take(reports.Count - KeptReports))
                File.Delete(report);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // They are kept a while longer; the next report tries again.
        }
    }

    [GeneratedRegex(@"^crash-\d{8}-\d{6}\.txt$")]
    private static partial Regex ReportName();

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
