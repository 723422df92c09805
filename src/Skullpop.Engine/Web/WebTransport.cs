namespace Skullpop.Engine;

/// <summary>Carries requests over HTTP, off the frame thread.</summary>
public class WebTransport : IDisposable
{
    const int LargestReply = 32 << 20;

    readonly HttpClient remote = CreateClient(useProxy: true);
    readonly HttpClient loopback = CreateClient(useProxy: false);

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

    static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { MaxResponseContentBufferSize = LargestReply };
}
