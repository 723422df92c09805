namespace Skullpop.Engine;

/// <summary>
/// Sends requests and hands their replies over at the start of a later frame, also while the time scale is 0.
/// A <see cref="WebTransport"/> provided to the host carries them in place of the default one.
/// </summary>
public sealed class Web : Service, IDisposable
{
    static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(30);
    static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(2);

    readonly List<Pending> pending = [];
    readonly WebTransport transport = Host.Current.Find<WebTransport>() ?? new WebTransport();
    readonly CancellationTokenSource closing = new();
    Task lastExchange = Task.CompletedTask;

    public static WebCall Send(WebRequest request, Action<WebReply>? onReply = null) => Host.Current.Service<Web>().Start(request, onReply);

    protected internal override void BeginFrame()
    {
        if (pending.Count == 0)
            return;

        // A simulated clock would outrun the network, so the frame waits for it.
        if (Host.Current.IsHeadless)
            lastExchange.Wait();
        Deliver(Time.RealElapsed);
    }

    // A reward may be on its way, and the server hands each one out only once.
    protected internal override void Drain()
    {
        using var patience = new CancellationTokenSource(QuitPatience);
        while (pending.Count > 0 && !patience.IsCancellationRequested)
        {
            Task.WaitAny(Task.WhenAll(pending.Select(each => each.Exchange)), Task.Delay(Timeout.Infinite, patience.Token));
            Deliver(double.PositiveInfinity);
        }
    }

    protected internal override void Shutdown() => closing.Cancel();

    /// <summary>Closes the transport, which the host handed over with the web or which the web made itself.</summary>
    public void Dispose()
    {
        closing.Cancel();
        closing.Dispose();
        transport.Dispose();
    }

    WebCall Start(WebRequest request, Action<WebReply>? onReply)
    {
        // Headless runs must repeat exactly, so there requests reach the server in the order they were made.
        var turn = Host.Current.IsHeadless ? lastExchange : Task.CompletedTask;
        var closed = closing.Token; // taken here, since the source may be disposed before a queued request starts
        var exchange = Task.Run(async () =>
        {
            await turn;
            return await ExchangeAsync(request, closed);
        });
        lastExchange = exchange;

        var call = new WebCall();
        pending.Add(new Pending(request, exchange, Time.RealElapsed + transport.Latency, call, onReply));
        return call;
    }

    async Task<WebReply> ExchangeAsync(WebRequest request, CancellationToken closed)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(closed);
        limit.CancelAfter(TimeLimit);
        try
        {
            return await transport.SendAsync(request, limit.Token);
        }
        catch (Exception error)
        {
            return WebReply.Failure(error is OperationCanceledException ? "Timed out." : error.Message);
        }
    }

    void Deliver(double now)
    {
        foreach (var each in pending.FindAll(each => each.Exchange.IsCompleted && each.NotBefore <= now))
        {
            pending.Remove(each);
            var reply = each.Call.Reply = each.Exchange.Result;
            if (reply.Error != null)
                Log.Info($"{each.Request.Endpoint}: {reply.Error}");
            else if (!reply.IsSuccessStatus)
                Log.Info($"{each.Request.Endpoint}: status {reply.Status}.");
            if (each.OnReply is { } onReply)
                Host.Current.Guard(reply, onReply);
        }
    }

    sealed record Pending(WebRequest Request, Task<WebReply> Exchange, double NotBefore, WebCall Call, Action<WebReply>? OnReply);
}
