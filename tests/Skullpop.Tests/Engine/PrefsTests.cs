/*
 * Starts headless games one after another on a single temporary data folder, to check what Prefs
 * and the chosen language leave in the save and when it is written. Each host is given the same
 * folder, so what a later one reads is what an earlier one stored. Sql opens the save beside the
 * game, to count its rows or to make its writes fail.
 */
using Microsoft.Data.Sqlite;

namespace Skullpop.Tests;

public sealed class PrefsTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ACrashKeepsFinishedFramesAndAQuitKeepsEverything()
    {
        var crashing = Start();
        Prefs.SetInt("day", 1);
        // Finishing the frame is what stores the 1. The 2 is set after it and no frame follows, so
        // Kill loses it.
        crashing.Step();
        Prefs.SetInt("day", 2);
        crashing.Kill();

        using (Start())
        {
            Assert.Equal(1, Prefs.GetInt("day"));
            // No frame is stepped after this, so the 3 can reach the save only as the host is
            // disposed of.
            Prefs.SetInt("day", 3);
        }
        using (Start())
            Assert.Equal(3, Prefs.GetInt("day"));
    }

    [Fact]
    public void AFailedWriteLeavesNothingBehindIsReportedOnceAndIsTriedAgain()
    {
        using var game = Start();
        var reports = 0;
        Prefs.WriteFailed += () => reports++;
        // RAISE(FAIL) keeps the rows written before it, so "bullets" would stay in the table
        // unless the game rolls back the whole write.
        Sql("CREATE TRIGGER full BEFORE INSERT ON entries WHEN new.key = 'caps' BEGIN SELECT RAISE(FAIL, 'disk full'); END");

        Prefs.SetInt("bullets", 5);
        Prefs.SetInt("caps", 7);
        game.Run(3);
        Assert.Equal((1, 0L), (reports, Sql("SELECT count(*) FROM entries WHERE key IN ('bullets', 'caps')")));

        Sql("DROP TRIGGER full");
        game.Run(1.5f);
        // The sum is 5 + 7: both values arrive on the retry without being set again.
        Assert.Equal(12L, Sql("SELECT sum(value) FROM entries"));
    }

    /// <summary>A program that holds the save, such as a database tool or a backup, must not make each frame that commits wait for it.</summary>
    [Fact]
    public void ASaveThatAnotherProgramHoldsHoldsUpNoFrameAndGetsItsChangesOnceLetGo()
    {
        using var game = Start();
        var reports = 0;
        Prefs.WriteFailed += () => reports++;
        Prefs.SetInt("caps", 1);
        game.Step();
        using var other = new SqliteConnection($"Data Source={folder.PathOf(StoreFile.SaveName)};Pooling=False");
        other.Open();
        // Not deferred, so SQLite takes the write lock here and not at a first change, which this
        // transaction never makes.
        var holding = other.BeginTransaction(deferred: false);

        var longest = TimeSpan.Zero;
        for (var frame = 0; frame < 180; frame++)
        {
            Prefs.SetInt("caps", frame);
            var watch = System.Diagnostics.Stopwatch.StartNew();
            game.Step();
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, watch.Elapsed.Ticks));
        }
        holding.Rollback();
        game.Run(1.5f);

        Assert.InRange(longest, TimeSpan.Zero, TimeSpan.FromMilliseconds(400));
        // The last of the 180 frames set 179, and the many refused writes count as one report.
        Assert.Equal((1, 179L), (reports, Sql("SELECT value FROM entries WHERE key = 'caps'")));
    }

    [Fact]
    public void TheSystemsLanguageHoldsUntilOneIsChosen()
    {
        using (Start(Language.German))
            Assert.Equal(Language.German, Localization.Language);
        using (Start(Language.French))
        {
            Assert.Equal(Language.French, Localization.Language);
            Localization.Language = Language.Taiwan;
        }
        using var game = Start(Language.German);
        Assert.Equal(Language.Taiwan, Localization.Language);
        Assert.Equal("no such term", Localization.Translate("no such term"));
        Assert.Contains("no such term", Assert.Single(game.Flaws));
    }

    HeadlessHost Start(Language language = Language.English) =>
        new(new HostOptions { DataDirectory = folder.Path, SystemLanguage = language });

    object? Sql(string sql)
    {
        // Without pooling, disposing of the connection really closes the file, so no idle handle
        // is left on the save.
        using var database = new SqliteConnection($"Data Source={folder.PathOf(StoreFile.SaveName)};Pooling=False");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        return command.ExecuteScalar();
    }
}
