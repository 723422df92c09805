using System.Net;
using System.Net.Sockets;

namespace Skullpop.Server;

/// <summary>
/// The game API and the backend platform as one local service. Their wire format lets a client name its own identity, gifts and scores,
/// so it listens on loopback only, and answers only requests that name it by its loopback address.
/// </summary>
public sealed class LocalServer : IDisposable
{
    /// <summary>Tries at a free port that another program took in the meantime.</summary>
    const int PortTries = 8;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    readonly ServerOptions options;
    readonly HttpListener listener;
    readonly Lazy<Task> started;
    readonly HashSet<Task> answering = [];
    Database? database;
    Task serving = Task.CompletedTask;
    volatile bool stopping;

    /// <summary>Takes a free port and listens on it. Requests made before the start wait until it.</summary>
    public LocalServer(ServerOptions options)
    {
        this.options = options;
        (listener, Address) = Listen();
        started = new(() => Task.Run(RunAsync));
    }

    public Uri Address { get; }

    /// <summary>Starts the service off the calling thread, once; the task ends when it answers requests.</summary>
    public Task StartAsync() => started.Value;

    public void Dispose()
    {
        if (started.IsValueCreated)
            Task.Run(StopAsync).Wait();
        listener.Close();
    }

    static (HttpListener Listener, Uri Address) Listen()
    {
        for (int tries = 1; ; tries++)
        {
            var address = new Uri($"http://{IPAddress.Loopback}:{FreePort()}/");
            var listener = new HttpListener { IgnoreWriteExceptions = true };
            listener.Prefixes.Add(address.ToString());
            try
            {
                listener.Start();
                return (listener, address);
            }
            catch (HttpListenerException) when (tries < PortTries)
            {
                listener.Close();
            }
        }
    }

    static int FreePort()
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        probe.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.LocalEndPoint!).Port;
    }

    Task RunAsync()
    {
        database = options.DatabasePath is { } path ? Database.Open(path, options.OnSetAside) : Database.InMemory();
        var players = new Players(database, options.Seed);
        var site = new Site(options.Seed, Address);
        var routes = new Routes();
        new GameApi(options, database, players, site).Map(routes.MapGroup("/skullpop/v1"));
        new PlatformApi(options, database, players, site).Map(routes.MapGroup("/v20170501"));
        site.Map(routes);
        serving = ServeAsync(routes);
        return Task.CompletedTask;
    }

    async Task ServeAsync(Routes routes)
    {
        while (true)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            var answer = Task.Run(() => AnswerAsync(context, routes));
            lock (answering)
                answering.Add(answer);
            _ = answer.ContinueWith(done =>
            {
                lock (answering)
                    answering.Remove(done);
            }, TaskScheduler.Default);
        }
    }

    async Task AnswerAsync(HttpListenerContext context, Routes routes)
    {
        var exchange = new Exchange(context);
        try
        {
            if (stopping)
                exchange.Status = (int)HttpStatusCode.ServiceUnavailable;
            else if (routes.TryFind(exchange.Method, exchange.Path, out var answer, out int status))
                await answer!(exchange);
            else
                exchange.Status = status;
        }
        catch (InvalidDataException)
        {
            TryReply(() => exchange.Status = (int)HttpStatusCode.BadRequest);
        }
        catch (Exception error) when (error is HttpListenerException or IOException or ObjectDisposedException)
        {
            // The client went away.
        }
        catch (Exception error)
        {
            options.OnFault?.Invoke(error);
            TryReply(() => exchange.Status = (int)HttpStatusCode.InternalServerError);
        }
        finally
        {
            TryReply(context.Response.Close);
        }
    }

    static void TryReply(Action reply)
    {
        try
        {
            reply();
        }
        catch (Exception error) when (error is HttpListenerException or IOException or ObjectDisposedException or InvalidOperationException)
        {
            // The reply had begun, or the client went away.
        }
    }

    async Task StopAsync()
    {
        // A failed start was already handed to whoever awaited it.
        await started.Value.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        stopping = true;
        await Answered().WaitAsync(Patience).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        listener.Close();
        await serving.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await Answered().WaitAsync(Patience).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        database?.Dispose();
    }

    Task Answered()
    {
        lock (answering)
            return Task.WhenAll([.. answering]);
    }
}
