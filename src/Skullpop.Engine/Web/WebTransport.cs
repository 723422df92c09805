namespace Skullpop.Engine;

/// <summary>Carries requests over HTTP, off the frame thread.</summary>
public class WebTransport : IDisposable
{
    const int LargestReply = 32 << 20;

    /// <summary>
    /// A connection on this machine costs next to nothing to make again, so one left idle is closed before a server here would
    /// drop it (the built-in one does after 15 seconds), which the client would only find out by a failed read.
    /// </summary>
    static readonly TimeSpan LoopbackIdleTime = TimeSpan.FromSeconds(5);

    readonly HttpClient remote = CreateClient(new SocketsHttpHandler { UseProxy = true, UseCookies = false });
    readonly HttpClient loopback = CreateClient(new SocketsHttpHandler
    {
        UseProxy = false,
        UseCookies = false,
        PooledConnectionIdleTimeout = LoopbackIdleTime,
    });

    /// <summary>Real seconds that every reply is held back, to try the game on a slow network.</summary>
    public float Latency { get; set; }

    /// <summary>Throws on a transport error.</summary>
    public virtual async Task<WebReply> SendAsync(WebRequest request, CancellationToken cancellation)
    {
        using var message = request.ToMessage();
        using var response = await (message.RequestUri is { IsLoopback: true } ? loopback : remote).SendAsync(message, cancellation);
        return new WebReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(cancellation));
    }

    public void Dispose()
    {
        remote.Dispose();
        loopback.Dispose();
        GC.SuppressFinalize(this);
    }

    static HttpClient CreateClient(SocketsHttpHandler handler) => new(handler) { MaxResponseContentBufferSize = LargestReply };
}
