using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;

namespace Skullpop.Engine;

/// <summary>
/// Diagnostic lines. Each goes to the <see cref="Sink"/> (the log file) and to <see cref="Output"/> (standard error with
/// --verbose), and the last of them are kept for a crash report. Secrets are blotted out before a line goes anywhere.
/// </summary>
public static partial class Log
{
    const int KeptLines = 200;
    const int TrackedFaults = 64;
    const string Blot = "[hidden]";

    static readonly Lock gate = new();
    static readonly Queue<(LogLevel Level, string Line)> recent = [];
    static readonly HashSet<string> secrets = [];
    static readonly Dictionary<string, int> faults = [];
    static ILogger? sink;
    static int unsent;

    /// <summary>Gets every line as it is, without time or level.</summary>
    public static TextWriter? Output { get; set; }

    /// <summary>Gets every line; when set, first the last of those that no sink got, such as the ones logged at start-up.</summary>
    public static ILogger? Sink
    {
        get => sink;
        set
        {
            lock (gate)
            {
                sink = value;
                if (value == null)
                    return;
                // A new log tells each fault in full again.
                faults.Clear();
                foreach (var (level, line) in recent.Skip(recent.Count - unsent))
                    value.Log(level, "{Line}", line);
                unsent = 0;
            }
        }
    }

    /// <summary>The last lines logged, oldest first.</summary>
    public static IReadOnlyList<string> Recent
    {
        get
        {
            lock (gate)
                return [.. recent.Select(entry => entry.Line)];
        }
    }

    public static void Info(string line) => Write(LogLevel.Information, line);

    /// <summary>A fault that somebody should see even without diagnostics.</summary>
    public static void Error(string line) => Write(LogLevel.Error, line);

    /// <summary>
    /// An exception that ended a call. The first from a place is written with its stack and <paramref name="where"/>; later ones
    /// from the same place are counted and told at 10, 100, 1,000 times and so on, so that a fault that comes back every frame or
    /// every sound block keeps neither its first time nor the start-up facts out of the kept files.
    /// </summary>
    /// <param name="where">What was running, such as the scene and the frame.</param>
    public static void Fault(Exception exception, string? where = null)
    {
        var place = PlaceOf(exception);
        int count;
        lock (gate)
        {
            count = faults.GetValueOrDefault(place) + 1;
            if (count > 1 || faults.Count < TrackedFaults)
                faults[place] = count;
        }
        var suffix = where == null ? "" : $"\n{where}";
        if (count == 1)
            Error($"{exception}{suffix}");
        else if (IsPowerOfTen(count))
            Error($"The same fault again, {count} times in all: {exception.GetType()}: {exception.Message}{suffix}");
    }

    /// <summary>Keeps a key, token or password out of every later line.</summary>
    public static void Conceal(string secret)
    {
        lock (gate)
        {
            if (secret.Length > 0)
                secrets.Add(secret);
        }
    }

    /// <summary>The line with every concealed secret, every value of a secret-sounding field and every password in an address blotted out.</summary>
    public static string Scrub(string line)
    {
        lock (gate)
        {
            foreach (var secret in secrets)
                line = line.Replace(secret, Blot, StringComparison.Ordinal);
        }
        line = SecretField().Replace(line, match => match.Groups["name"].Value + Blot);
        return AddressPassword().Replace(line, "${scheme}" + Blot + "@");
    }

    /// <summary>
    /// Where an exception was thrown, whatever its message says: the kinds and stacks of it and of what it wraps. One that was never
    /// thrown has no stack, and is told apart by its message.
    /// </summary>
    static string PlaceOf(Exception exception)
    {
        var place = new System.Text.StringBuilder();
        for (Exception? each = exception; each != null; each = each.InnerException)
            place.Append(each.GetType().FullName).Append('\n').Append(each.StackTrace ?? each.Message).Append('\n');
        return place.ToString();
    }

    static bool IsPowerOfTen(int count)
    {
        while (count % 10 == 0)
            count /= 10;
        return count == 1;
    }

    static void Write(LogLevel level, string line)
    {
        line = Scrub(line);
        lock (gate)
        {
            if (recent.Count == KeptLines)
                recent.Dequeue();
            recent.Enqueue((level, line));
            if (sink == null)
                unsent = Math.Min(unsent + 1, KeptLines);
            sink?.Log(level, "{Line}", line);
            var echo = Output ?? (level >= LogLevel.Error && sink == null ? Console.Error : null);
            echo?.WriteLine(line);
        }
    }

    // key=..., "secretKey": "...", access_token: ... and the like, but not "monkey: ...".
    [GeneratedRegex("""(?<name>\b(?:[a-z][A-Za-z]*(?:Key|Token|Secret|Password)|(?i:(?:[a-z]+_)?(?:key|token|secret|password|signature|hash)))["']?\s*[=:]\s*["']?)[^\s"'&,;]+""")]
    private static partial Regex SecretField();

    [GeneratedRegex("""(?<scheme>\b[a-z][a-z0-9+.-]*://)[^/\s@]+@""", RegexOptions.IgnoreCase)]
    private static partial Regex AddressPassword();
}
