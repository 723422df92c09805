using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Skullpop.Server;

namespace Skullpop.Tests;

/// <summary>A real server and a client of its wire format that shares no code with the server or the game.</summary>
sealed class ServerFixture : IDisposable
{
    const string GameKey = "game-key", GameSecret = "GameSecret", PlatformKey = "platform-key", PlatformSecret = "PlatformSecret";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skullpop-server");
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    readonly Seed seed;
    LocalServer server;

    public ServerFixture(Seed? seed = null)
    {
        this.seed = seed ?? Seed.BuiltIn;
        server = Start();
    }

    public ManualClock Clock { get; } = new(new DateTimeOffset(2030, 5, 1, 12, 0, 0, TimeSpan.Zero));

    public string DatabasePath => Path.Combine(folder.FullName, "server.db");

    /// <summary>What the server said when it moved a damaged database aside.</summary>
    public List<string> SetAsideNotices { get; } = [];

    /// <summary>What the server reported as its own fault.</summary>
    public List<Exception> Faults { get; } = [];

    /// <summary>Changes the next request after it has been signed. The entry "bearer" is its token.</summary>
    public Action<List<(string Name, string Value)>>? Tamper { get; set; }

    string Now => Clock.GetUtcNow().ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);

    public void Restart(Action? meanwhile = null)
    {
        server.Dispose();
        meanwhile?.Invoke();
        server = Start();
    }

    /// <summary>The token of a device, as the installation <paramref name="install"/> asks for it: by default each device's own.</summary>
    public string Token(string uuid, string? install = null) => AccessInit(uuid, install ?? $"install of {uuid}").Text("token");

    /// <summary>Asks for a device's token; <paramref name="install"/> null sends no install secret, as other clients do.</summary>
    public Reply AccessInit(string uuid, string? install) => Send("v20170501/access/init",
        [("id", "skullpop"), ("service_key", PlatformKey), ("uuid", uuid), .. install == null ? [] : new[] { ("install_secret", install) }]);

    public Reply Platform(string path, string uuid, params (string Name, string Value)[] fields)
    {
        var signed = fields.Where(field => field.Name is "uid" or "friend_uuid" or "item_code" or "item_count" or "item_expire_day");
        string hash = Sign(PlatformSecret, [PlatformKey, "skullpop", uuid, .. signed.Select(field => field.Value), Now]);
        var tamper = Tamper;
        Tamper = null;
        string token = Token(uuid);
        Tamper = tamper;
        return Send($"v20170501/{path}",
            [("id", "skullpop"), ("service_key", PlatformKey), ("uuid", uuid), .. fields, ("ts", Now), ("hash", hash), ("bearer", token)]);
    }

    public Reply Game(string path, string uuid, params (string Name, string Value)[] fields)
    {
        var signed = fields.Where(field => field.Name is "score" or "fb_id" or "bearer");
        string hash = Sign(GameSecret, [GameKey, uuid, .. signed.Select(field => field.Value), Now]);
        return Send($"skullpop/v1/{path}", [("key", GameKey), ("uuid", uuid), .. fields, ("timestamp", Now), ("hash", hash)]);
    }

    public byte[] Download(string url) => http.GetByteArrayAsync(url).GetAwaiter().GetResult();

    /// <summary>
    /// Sends a request as it is written, with "{host}" standing for the server's address and each line ended as HTTP wants, and
    /// gives the status that the reply begins with.
    /// </summary>
    public int Port => server.Address.Port;

    public int SendRaw(string request)
    {
        using var client = new System.Net.Sockets.TcpClient();
        client.Connect(server.Address.Host, server.Address.Port);
        using var stream = client.GetStream();
        stream.Write(Encoding.ASCII.GetBytes(request.Replace("{host}", server.Address.Authority).ReplaceLineEndings("\r\n")));
        string status = new StreamReader(stream, Encoding.ASCII).ReadLine() ?? "";
        return int.Parse(status.Split(' ')[1], CultureInfo.InvariantCulture);
    }

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    LocalServer Start()
    {
        var started = new LocalServer(new ServerOptions
        {
            DatabasePath = DatabasePath,
            GameKeys = new ApiKeys(GameKey, GameSecret),
            PlatformKeys = new ApiKeys(PlatformKey, PlatformSecret),
            Clock = Clock,
            Seed = seed,
            OnSetAside = SetAsideNotices.Add,
            OnFault = fault =>
            {
                lock (Faults)
                    Faults.Add(fault);
            },
        });
        started.StartAsync().GetAwaiter().GetResult();
        return started;
    }

    Reply Send(string path, List<(string Name, string Value)> fields)
    {
        Tamper?.Invoke(fields);
        Tamper = null;
        string form = string.Join('&', fields
            .Where(field => field.Name != "bearer")
            .Select(field => $"{Uri.EscapeDataString(field.Name)}={Uri.EscapeDataString(field.Value)}"));
        using var request = path.Split('/')[^1] is "init" or "rank" or "world_rank" or "load_v2" or "item" or "thread"
            ? new HttpRequestMessage(HttpMethod.Get, $"{server.Address}{path}?{form}")
            : new HttpRequestMessage(HttpMethod.Post, $"{server.Address}{path}")
            {
                Content = new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded"),
            };
        if (fields.Find(field => field.Name == "bearer").Value is { } token)
            request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {token}");
        using var response = http.Send(request);
        return new Reply((int)response.StatusCode, JsonNode.Parse(response.Content.ReadAsStream())!);
    }

    static string Sign(string secret, string[] values) =>
        Convert.ToBase64String(HMACSHA256.HashData(Encoding.ASCII.GetBytes(secret), Encoding.ASCII.GetBytes(string.Concat(values))));

    public sealed record Reply(int Status, JsonNode Json)
    {
        /// <summary>The value at a path such as "total.0.score", as text.</summary>
        public string Text(string path) =>
            path.Split('.').Aggregate<string, JsonNode?>(Json, (node, step) => int.TryParse(step, out int i) ? node?[i] : node?[step])
                ?.ToString() ?? "null";

        public override string ToString() => Json.ToJsonString();
    }
}
