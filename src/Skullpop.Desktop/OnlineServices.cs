using Skullpop.Server;

namespace Skullpop.Desktop;

/// <summary>Connects a game to its online services: the hosts named in its settings, or else a server inside this process.</summary>
public sealed class OnlineServices : Service
{
    readonly LocalServer? server;

    OnlineServices(Host host)
    {
        var settings = LoadSettings(host.DataDirectory);
        foreach (var secret in (string[])[settings.GameApi.ServiceKey, settings.GameApi.SecretKey, settings.Platform.ServiceKey,
            settings.Platform.SecretKey, settings.StandIns.PlayerId, settings.InstallSecret])
            Log.Conceal(secret);
        if (settings.GameApi.Host.Length == 0 || settings.Platform.Host.Length == 0)
        {
            server = new LocalServer(new ServerOptions
            {
                DatabasePath = host.DataDirectory is { } folder ? Path.Combine(folder, "server.db") : null,
                GameKeys = new ApiKeys(settings.GameApi.ServiceKey, settings.GameApi.SecretKey),
                PlatformKeys = new ApiKeys(settings.Platform.ServiceKey, settings.Platform.SecretKey),
                Clock = host.TimeProvider,
                SeasonLength = TimeSpan.FromDays(settings.StandIns.SeasonDays),
                AdSlotKeys = settings.AdSlots,
                OnFault = fault => host.Post(() => host.Report(fault)),
                OnSetAside = message => Log.Error(message),
            });
            settings = settings with { GameApi = Served(settings.GameApi), Platform = Served(settings.Platform) };
        }
        host.Provide(settings);
        host.Service<LocalSocialNetwork>().Acquaintances = [.. Seed.BuiltIn.Bots.Select(bot => (bot.SocialId, bot.Name))];

        ServiceAccess Served(ServiceAccess access) => access.Host.Length > 0 ? access : access with { Host = server.Address.ToString() };
    }

    /// <summary>Call before the game's first frame. The server starts with the first request, or with <see cref="Start"/>.</summary>
    public static OnlineServices Install(Host host)
    {
        var services = host.Provide(new OnlineServices(host));
        host.Provide<WebTransport>(new Transport(services));
        return services;
    }

    /// <summary>Starts the server off the frame thread. If that fails, the game goes on and the requests to it fail.</summary>
    public void Start() => server?.StartAsync().ContinueWith(
        start => Log.Error($"The built-in server could not start: {start.Exception?.InnerException?.Message}"),
        TaskContinuationOptions.OnlyOnFaulted);

    protected override void Shutdown() => server?.Dispose();

    static OnlineSettings LoadSettings(string? folder)
    {
        try
        {
            return folder == null ? OnlineSettings.Generate() : OnlineSettings.LoadOrCreate(folder);
        }
        catch (InvalidDataException error)
        {
            throw new StartupException(error.Message);
        }
    }

    /// <summary>Holds each request until the server is up.</summary>
    public class Transport(OnlineServices services) : WebTransport
    {
        public override async Task<WebReply> SendAsync(WebRequest request, CancellationToken cancellation)
        {
            if (services.server is { } server)
                await server.StartAsync().WaitAsync(cancellation);
            return await base.SendAsync(request, cancellation);
        }
    }
}
