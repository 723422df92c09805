using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;
using Skullpop.Desktop;

namespace Skullpop.Tests;

[Collection(Alone.Name)]
public sealed partial class LogFileTests : IDisposable
{
    readonly TempFolder folder = new();
    LogFile file;

    public LogFileTests() => file = Attach(new LogFile(folder.Path));

    public void Dispose()
    {
        Log.Sink = null;
        file.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void AnExceptionInARoutineLeavesItsStackInTheLogFile()
    {
        using var host = new Host(new HostOptions());
        Scenes.Add(new Owner()).Run(Fail());
        for (var frame = 0; frame < 3; frame++)
            host.Frame(1 / 60f);

        var log = Read();
        Assert.Matches(@"(?m)^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} ERROR System\.InvalidOperationException: The fuel ran out\.\n", log);
        Assert.Matches($@"\n    +at {nameof(LogFileTests)}\.{nameof(BreakDown)}\(\)", log.Replace("Skullpop.Tests.", ""));

        static IEnumerator<Wait> Fail()
        {
            yield return Wait.Frame;
            BreakDown();
        }
    }

    public static TheoryData<string> EveryFrame => ["a hook", "a drawing", "a reply handler"];

    /// <summary>
    /// A fault that comes back each frame would fill every kept file in a minute or two, and push out its first time, the scene
    /// it began in and the start-up facts. Its stack is written once, with the scene, and the times after it are counted.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryFrame))]
    public void AFaultThatComesBackEveryFrameLeavesItsStackAndSceneOnceAndIsThenCounted(string place)
    {
        const int Frames = 600;
        using var host = new Host(new HostOptions());
        host.Provide<WebTransport>(new Answering());
        var broken = new VectorSprite("broken", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><circle r=</svg>""", null);
        Scenes.Register("Yard", root =>
        {
            if (place == "a hook")
                root.AddChild(new Owner { Breaks = true });
            else if (place == "a drawing")
                root.AddChild(new Canvas().With(new Picture(broken).Sized(40, 40)));
        });
        Scenes.Load("Yard");
        using var target = new RasterTarget(64, 64);
        for (var frame = 0; frame < Frames; frame++)
        {
            if (place == "a reply handler")
                Web.Send(WebRequest.Get("http://127.0.0.1:9/api/news"), _ => BreakDown());
            host.Frame(1 / 60f);
            if (place == "a drawing")
                host.Draw(target);
        }
        // Quitting hands over the replies still on their way.
        host.Dispose();

        var log = Read();
        Assert.Single(Regex.Matches(log, @"ERROR System\.[\w.]+: "));
        Assert.Contains("In the scene \"Yard\", frame ", log);
        Assert.Matches(@"ERROR The same fault again, 100 times in all: System\.[\w.]+: ", log);
        Assert.InRange(log.Length, 0, 16 << 10);
    }

    /// <summary>Faults handed over without being thrown have no stack to tell them apart, so each message is its own.</summary>
    [Fact]
    public void FaultsThatWereNeverThrownAreEachWrittenByTheirMessage()
    {
        using var host = new Host(new HostOptions());
        foreach (var table in (string[])["weapons", "maps", "weapons"])
            host.Report(new InvalidDataException($"The {table} table is damaged."));

        var log = Read();
        Assert.Equal(["weapons", "maps"], Regex.Matches(log, @"ERROR System\.IO\.InvalidDataException: The (\w+) table").Select(match => match.Groups[1].Value));
    }

    [Fact]
    public void EachRunAndEachFilePastItsCapMovesTheEarlierFilesUpAndTheOldestGoes()
    {
        const int Cap = 1000, Kept = 2;
        var line = new string('x', 90);
        file.Dispose();
        file = new LogFile(folder.Path, Cap, Kept);
        var log = file.CreateLogger("");
        log.LogInformation("the second run");
        for (var count = 0; count < 40; count++)
            log.LogInformation(line);
        log.LogInformation("the last line");
        file.Dispose();

        var paths = Directory.GetFiles(folder.Path).Order().ToArray();
        Assert.Equal([file.PathOf(1), file.PathOf(2), file.CurrentPath], paths);
        Assert.All(paths[..Kept], path => Assert.InRange(new FileInfo(path).Length, Cap, Cap + 2 * line.Length));
        Assert.EndsWith("the last line\n", File.ReadAllText(file.CurrentPath));
        Assert.DoesNotContain("the second run", string.Concat(paths.Select(File.ReadAllText)));
    }

    /// <summary>The file that a player sends in, the current one, still says which build wrote it once its run has filled others.</summary>
    [Fact]
    public void AFileBegunPastTheCapSaysWhichVersionWroteItAndWhereItsRunBegan()
    {
        file.Dispose();
        file = new LogFile(folder.Path, cap: 1000);
        var log = file.CreateLogger("");
        for (var count = 0; count < 25; count++)
            log.LogInformation(new string('x', 90));
        file.Dispose();

        Assert.DoesNotMatch("(?m)^.* INFO  Skullpop ", File.ReadAllText(file.PathOf(2)));
        Assert.All([file.PathOf(1), file.CurrentPath], path => Assert.Matches(
            $@"^\d{{4}}-\d\d-\d\d \S+ INFO  Skullpop {Regex.Escape(CrashReport.Version)}; the run goes on from skullpop\.1\.log\.\n",
            File.ReadAllText(path)));
    }

    [Fact]
    public void NoLineHoldsAKeyTokenOrSecretOfTheOnlineSettings()
    {
        using var host = new Host(new HostOptions { DataDirectory = folder.Path });
        OnlineServices.Install(host);
        var settings = OnlineSettings.Current;
        var token = settings.GameApi.Sign("player", "42");
        host.Provide<WebTransport>(new Refusing());
        Web.Send(WebRequest.Get($"{settings.GameApi.Origin}/api/save", new() { { "key", settings.GameApi.ServiceKey }, { "hash", token } }));
        for (var frame = 0; frame < 5; frame++)
            host.Frame(1 / 60f);
        host.Report(new InvalidDataException($"No player {settings.StandIns.PlayerId} under {settings.Platform.SecretKey}; hash={token}"));
        Log.Info($"Sending to https://{settings.Platform.ServiceKey}:{settings.Platform.SecretKey}@example.org/api/gift");
        Log.Info($"Asked for a token as {settings.InstallSecret}");
        host.Dispose();

        var log = Read();
        Assert.Contains("/api/save: Connection refused", log);
        Assert.Contains("InvalidDataException: No player [hidden]", log);
        var secrets = JsonDocument.Parse(File.ReadAllText(folder.PathOf(OnlineSettings.FileName))).RootElement.Descendants()
            .Where(value => value.Name is "serviceKey" or "secretKey" or "playerId" or "installSecret")
            .Select(value => value.Value.GetString()!).ToList();
        Assert.Equal(6, secrets.Count);
        Assert.All(secrets.Append(token), secret => Assert.DoesNotContain(secret, log));
    }

    [Fact]
    public async Task ALogThatCannotBeWrittenHoldsNoLinesAndAnswersAFlushAtOnce()
    {
        file.Dispose();
        // A folder where the oldest log should go keeps the files from moving up, so the writer gives up at its start.
        Directory.CreateDirectory(Path.Combine(folder.Path, "skullpop.2.log"));
        file = new LogFile(folder.Path, keptFiles: 2);
        var log = file.CreateLogger("");
        log.LogInformation("before the writer gave up");
        file.Flush(TimeSpan.FromSeconds(10));

        log.LogInformation("after it gave up");
        var flushed = Task.Run(() => file.Flush(Timeout.InfiniteTimeSpan));

        Assert.Same(flushed, await Task.WhenAny(flushed, Task.Delay(TimeSpan.FromSeconds(10))));
        Assert.False(await flushed);
    }

    [Theory]
    [InlineData("GET https://a.org/x?key=abc123&page=2 failed", "GET https://a.org/x?key=[hidden]&page=2 failed")]
    [InlineData("""{"secretKey": "Zq9", "host": "h"}""", """{"secretKey": "[hidden]", "host": "h"}""")]
    [InlineData("Authorization token: e30.x.y, then", "Authorization token: [hidden], then")]
    [InlineData("http://me:pa55@127.0.0.1:8/a", "http://[hidden]@127.0.0.1:8/a")]
    [InlineData("The monkey: a tame one", "The monkey: a tame one")]
    public void SecretSoundingFieldsAreBlottedOutEvenIfNobodyNamedTheSecret(string line, string expected) =>
        Assert.Equal(expected, Log.Scrub(line));

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void BreakDown() => throw new InvalidOperationException("The fuel ran out.");

    static LogFile Attach(LogFile file)
    {
        Log.Sink = LoggerFactory.Create(logging => logging.AddProvider(file)).CreateLogger("test");
        return file;
    }

    string Read()
    {
        Assert.True(file.Flush(TimeSpan.FromSeconds(10)));
        using var reader = new StreamReader(new FileStream(file.CurrentPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        // Lines that earlier tests logged are replayed when a sink is set; this test's own begin after them.
        return reader.ReadToEnd();
    }

    sealed class Owner : Component
    {
        public bool Breaks { get; init; }

        protected override void OnUpdate()
        {
            if (Breaks)
                BreakDown();
        }
    }

    sealed class Answering : WebTransport
    {
        public override Task<WebReply> SendAsync(WebRequest request, CancellationToken cancellation) =>
            Task.FromResult(new WebReply(200, "{}"u8.ToArray()));
    }

    sealed class Refusing : WebTransport
    {
        public override Task<WebReply> SendAsync(WebRequest request, CancellationToken cancellation) =>
            throw new HttpRequestException($"Connection refused ({request.ToMessage().RequestUri})");
    }
}

static class JsonElements
{
    public static IEnumerable<JsonProperty> Descendants(this JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject().SelectMany(property => property.Value.Descendants().Prepend(property)),
        JsonValueKind.Array => element.EnumerateArray().SelectMany(Descendants),
        _ => [],
    };
}
