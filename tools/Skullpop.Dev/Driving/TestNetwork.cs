using System.Collections.Concurrent;
using System.Text;
using Skullpop.Desktop;

namespace Skullpop.Dev;

/// <summary>The way from a headless game to its real local server, with switches that make it misbehave.</summary>
public sealed class TestNetwork(OnlineServices services) : OnlineServices.Transport(services)
{
    readonly ConcurrentQueue<string> sent = [];
    readonly ConcurrentDictionary<string, WebReply> canned = [];

    /// <summary>Every request ends in a transport error.</summary>
    public bool Down { get; set; }

    /// <summary>Answers every endpoint that ends in <paramref name="endpoint"/> ("" for all) without asking the server.</summary>
    public void Answer(string endpoint, string body, int status = 200) =>
        canned[endpoint] = new WebReply(status, Encoding.UTF8.GetBytes(body));

    /// <summary>Takes every fault back.</summary>
    public void Mend()
    {
        (Down, Latency) = (false, 0);
        canned.Clear();
    }

    /// <summary>How many requests have gone to an endpoint, such as "postbox/item_use", up to the last frame.</summary>
    public int Count(string endpoint) => sent.Count(url => url.EndsWith(endpoint, StringComparison.Ordinal));

    public override Task<WebReply> SendAsync(WebRequest request, CancellationToken cancellation)
    {
        sent.Enqueue(request.Endpoint);
        if (Down)
            throw new HttpRequestException("The server is down.");
        return canned.FirstOrDefault(entry => request.Endpoint.EndsWith(entry.Key, StringComparison.Ordinal)).Value is { } reply
            ? Task.FromResult(reply)
            : base.SendAsync(request, cancellation);
    }
}
