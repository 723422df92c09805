namespace Skullpop.Engine;

/// <summary>Diagnostic lines, which go nowhere until <see cref="Output"/> is set.</summary>
public static class Log
{
    public static TextWriter? Output { get; set; }

    public static void Info(string line) => Output?.WriteLine(line);

    /// <summary>A fault that somebody should see even without diagnostics.</summary>
    public static void Error(string line) => (Output ?? Console.Error).WriteLine(line);
}
