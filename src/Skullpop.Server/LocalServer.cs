using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Skullpop.Server;

/// <summary>
/// The game API and the backend platform as one local service. Their wire format lets a client name its own identity, gifts and scores,
/// so it listens on loopback only.
/// </summary>
public sealed class LocalServer : IDisposable
{
    const int LargestField = 24 << 20;

    readonly ServerOptions options;
    readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    readonly Lazy<Task> started;
    Database? database;
    WebApplication? app;

    /// <summary>Only takes a free port, which costs next to nothing. Connections made before the start wait in its backlog.</summary>
    public LocalServer(ServerOptions options)
    {
        this.options = options;
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        Address = new Uri($"http://{listener.LocalEndPoint}");
        started = new(() => Task.Run(RunAsync));
    }

    public Uri Address { get; }

    /// <summary>Starts the service off the calling thread, once; the task ends when it answers requests.</summary>
    public Task StartAsync() => started.Value;

    public void Dispose()
    {
        if (started.IsValueCreated)
            Task.Run(StopAsync).Wait();
        listener.Dispose();
    }

    async Task RunAsync()
    {
        database = options.DatabasePath is { } path ? Database.Open(path, options.OnSetAside) : Database.InMemory();

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost
            .UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener)
            .ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, Address.Port));
        builder.Services
            .AddRoutingCore()
            .AddSingleton<IHostLifetime, EmbeddedLifetime>()
            .Configure<FormOptions>(form => form.ValueLengthLimit = LargestField);
        app = builder.Build();

        var players = new Players(database, options.Seed);
        var site = new Site(options.Seed, Address);
        new GameApi(options, database, players, site).Map(app.MapGroup("/skullpop/v1"));
        new PlatformApi(options, database, players, site).Map(app.MapGroup("/v20170501"));
        site.Map(app);
        await app.StartAsync();
    }

    async Task StopAsync()
    {
        // A failed start was already handed to whoever awaited it.
        await started.Value.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (app != null)
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
            await app.StopAsync(patience.Token);
            await app.DisposeAsync();
        }
        database?.Dispose();
    }

    /// <summary>The default lifetime would take over SIGINT and SIGTERM, which belong to the program around the server.</summary>
    sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
