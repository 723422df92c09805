namespace Skullpop.Tests;

public sealed class CrashReportTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>A game that stops at every start leaves a report each time; the data folder keeps the latest of them only.</summary>
    [Fact]
    public void TheLatestReportsAreKeptAndTheNextStartTellsOfTheLastOne()
    {
        const int Crashes = 14;
        var start = new DateTimeOffset(2030, 3, 14, 12, 0, 0, TimeSpan.Zero);
        File.WriteAllText(folder.PathOf("crash-notes.txt"), "the player's own");
        var paths = Enumerable.Range(0, Crashes)
            .Select(crash => CrashReport.Write(folder.Path, new InvalidOperationException("The pump jammed."), "the start", start.AddMinutes(crash)))
            .ToList();

        var kept = Directory.GetFiles(folder.Path, "crash-*.txt").Order(StringComparer.Ordinal);
        Assert.Equal([.. paths[(Crashes - CrashReport.KeptReports)..], folder.PathOf("crash-notes.txt")], kept);
        Assert.Equal(paths[^1], CrashReport.TakeUntold(folder.Path));
    }
}
