namespace Skullpop.Tests;

public sealed class KeyValueStoreTests : IDisposable
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    readonly TempFolder folder = new();

    string SavePath => folder.PathOf(StoreFile.SaveName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesKeepTheirTypeAndOnlyTheOwnerCanReadThem()
    {
        using (var first = Open())
        {
            first.SetInt("wiped", 1);
            first.Commit();
            first.DeleteAll();
            first.SetString("text", "007");
            first.SetString("'; --", "좀비\0");
            first.SetInt("number", int.MinValue);
            first.Freeze();
            first.SetInt("number", 2);
            first.DeleteKey("text");
            first.Commit();
        }

        using var store = Open();
        Assert.Null(store.Recovery);
        Assert.Equal(("007", "좀비\0", int.MinValue), (store.GetString("text"), store.GetString("'; --"), store.GetInt("number")));
        Assert.Equal((5, "none", false), (store.GetInt("text", 5), store.GetString("number", "none"), store.HasKey("wiped")));
        foreach (var file in Directory.GetFiles(folder.Path))
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == OwnerOnly, file);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(5000, false)]
    [InlineData(0, true)]
    [InlineData(4096, true)]
    public void ADamagedFileIsSetAsideUntouchedAndTheLastGoodCopyIsUsed(int keptBytes, bool garbageFollows)
    {
        for (var round = 1; round <= 2; round++)
        {
            Save("day", round);
            var damaged = File.ReadAllBytes(SavePath).Select((old, i) => i < keptBytes ? old : (byte)(i * 7)).ToArray();
            damaged = garbageFollows ? damaged : damaged[..keptBytes];
            File.WriteAllBytes(SavePath, damaged);

            using var store = Open();
            Assert.Equal(round, store.GetInt("day"));
            Assert.Equal(new StoreRecovery($"{SavePath}.damaged-{round}", UsedBackup: true), store.Recovery);
            Assert.Equal(damaged, File.ReadAllBytes($"{SavePath}.damaged-{round}"));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneChangedByteIsNoticedWhereSqliteWouldNot(bool inHeader)
    {
        using (var first = Open())
        {
            first.SetString("game", "day 1234, half a pair \ud83e");
            first.Commit();
        }
        var bytes = File.ReadAllBytes(SavePath);
        bytes[inHeader ? 18 : bytes.AsSpan().IndexOf("1234"u8)] = (byte)'0';
        File.WriteAllBytes(SavePath, bytes);

        using var store = Open();

        Assert.True(store.Recovery?.UsedBackup);
        Assert.StartsWith("day 1234", store.GetString("game"));
    }

    [Fact]
    public void WithBothCopiesDamagedBothAreKeptAndTheStoreBeginsEmpty()
    {
        File.WriteAllText(SavePath, "not a database");
        File.WriteAllText(folder.PathOf(StoreFile.BackupName), "nor is this");

        using var store = Open();

        Assert.False(store.Recovery?.UsedBackup);
        Assert.Equal(2, Directory.GetFiles(folder.Path, "*.damaged-1").Length);
    }

    [Fact]
    public void AHeldCopyFollowsOnlyAStateThatItsOwnerCallsWhole()
    {
        var whole = false;
        using (var store = Open())
        {
            store.HoldBackup();
            store.SetInt("day", 1);
            store.Commit();
            store.BackUp();
            Assert.False(File.Exists(folder.PathOf(StoreFile.BackupName)), "Nobody said how to tell a good state.");

            store.RenewBackupWhile(() => whole);
            store.SetInt("day", 2);
            store.Commit();
            store.BackUp();
            Assert.Empty(store.Backup.Keys);

            whole = true;
            store.SetString("game", "day 3");
            store.BackUp();
            Assert.False(File.Exists(folder.PathOf(StoreFile.BackupName)), "What is not committed is not what was checked.");
            store.Commit();
            store.BackUp();

            store.SetInt("day", 4);
            store.Commit();
        }

        using (var reopened = Open())
        {
            Assert.Equal((4, 2, "day 3"), (reopened.GetInt("day"), reopened.Backup.GetInt("day"), reopened.Backup.GetString("game")));
            Assert.Equal([2, "day 3", null], new[] { reopened.Backup.Find("day"), reopened.Backup.Find("game"), reopened.Backup.Find("none") });
            reopened.RenewBackupWhile(() => true);
            reopened.KeepBackup();
            reopened.SetInt("day", 5);
            reopened.Commit();
            reopened.BackUp();
        }

        using var last = Open();
        Assert.Equal((5, 2), (last.GetInt("day"), last.Backup.GetInt("day")));
    }

    [Fact]
    public void AValueOfTheWrongTypeIsTakenFromTheLastGoodCopyEvenWhenFirstReadAfterARenewal()
    {
        using (var first = Open())
        {
            first.SetString("device", "A1B2");
            first.SetInt("owed", 2);
            first.Commit();
        }
        Edit("UPDATE entries SET value = 12345 WHERE key = 'device'",
            "UPDATE entries SET value = 'two' WHERE key = 'owed'",
            "INSERT INTO entries VALUES ('unknown', 'text', NULL)");

        using (var store = Open())
        {
            store.RenewBackupWhile(() => true);
            store.Commit();
            Assert.Equal(("A1B2", 2, 7), (store.GetString("device"), store.GetInt("owed"), store.GetInt("unknown", 7)));
            store.Commit();
            store.BackUp();
        }

        using var reopened = Open();
        Assert.Equal(["A1B2", 2, "text"], new[] { reopened.Find("device"), reopened.Find("owed"), reopened.Find("unknown") });
        Assert.Equal(["A1B2", 2], new[] { reopened.Backup.Find("device"), reopened.Backup.Find("owed") });
    }

    [Fact]
    public void AValueOfTheWrongTypeThatNoRunReadsDoesNotReplaceTheLastGoodCopy()
    {
        using (var first = Open())
        {
            first.SetInt("owed", 2);
            first.SetInt("day", 1);
            first.Commit();
        }
        Edit("UPDATE entries SET value = 'two' WHERE key = 'owed'");

        for (var day = 2; day <= 3; day++)
        {
            using var store = Open();
            store.RenewBackupWhile(() => true);
            store.SetInt("day", day);
            store.Commit();
            store.BackUp();
        }

        using var last = Open();
        Assert.Equal((2, 3), (last.GetInt("owed"), last.Backup.GetInt("day")));
        Assert.DoesNotContain(Directory.GetFiles(folder.Path), file => file.Contains(".new"));
    }

    [Fact]
    public void ASecondGameIsTurnedAway()
    {
        using var first = Open();
        Assert.Contains("already running", Assert.Throws<StoreException>(Open).Message);
    }

    [Fact]
    public void AKilledProcessLeavesOneWholeFrame()
    {
        for (var round = 0; round < 6; round++)
        {
            using var writer = ChildProcess.Play(nameof(EndlessWriter), [folder.Path]);
            var committed = 0;
            for (var i = 0; i <= round * 23; i++)
                committed = int.Parse(writer.ReadLine());
            Thread.Sleep(round);
            writer.Kill();

            using var store = Open();
            var frame = store.GetInt("frame");
            Assert.Null(store.Recovery);
            Assert.True(frame >= committed, $"Frame {committed} was committed, but the store holds frame {frame}.");
            Assert.All(EndlessWriter.Keys, key => Assert.Equal(EndlessWriter.ValueAt(frame), store.GetString(key)));
        }
    }

    KeyValueStore Open() => new(folder.Path);

    /// <summary>Changes the file while the game is closed, as a hand edit with the sqlite3 tool would.</summary>
    void Edit(params string[] statements)
    {
        using var database = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={SavePath};Pooling=False");
        database.Open();
        foreach (var statement in statements)
        {
            using var command = new Microsoft.Data.Sqlite.SqliteCommand(statement, database);
            command.ExecuteNonQuery();
        }
    }

    void Save(string key, int value)
    {
        using var store = Open();
        store.SetInt(key, value);
        store.Commit();
    }
}
