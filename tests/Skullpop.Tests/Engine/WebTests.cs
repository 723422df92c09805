/*
 * Tests that Web sends requests through the host's WebTransport and hands back replies on the
 * game's frames. Most tests provide Echo, which returns what the request carried instead of using
 * the network, so the encoding can be read from the reply.
 */
namespace Skullpop.Tests;

public sealed class WebTests
{
    sealed class Echo : WebTransport
    {
        public override async Task<WebReply> SendAsync(WebRequest request, CancellationToken cancellation)
        {
            using var message = request.ToMessage();
            // An address ending in "slow" answers later than the others, which lets a test try to
            // get replies out of order.
            await Task.Delay(request.Endpoint.EndsWith("slow") ? 50 : 0, cancellation);
            return new WebReply(404,
                await (message.Content ?? new StringContent(message.RequestUri!.Query)).ReadAsByteArrayAsync(cancellation));
        }
    }

    [Fact]
    public void RepliesComeOnTheNextFrameInOrderEvenAtTimeScaleZero()
    {
        using var host = new HeadlessHost();
        host.Provide<WebTransport>(new Echo());
        Time.Scale = 0;
        var replies = new List<string>();

        // The slow request goes first, yet one step must deliver both replies in sending order. A
        // null value is left out, a repeated key is kept, and a space becomes %20 while a plus
        // becomes %2B.
        Web.Send(WebRequest.Post("http://a/slow", new() { { "id[]", "a&b" }, { "absent", null }, { "id[]", 2 } }),
            reply => replies.Add(reply.Text));
        Web.Send(WebRequest.Get("http://a/", new() { { "name", "가 +" } }), reply => replies.Add(reply.Text));
        Assert.Empty(replies);
        host.Step();

        Assert.Equal(["id%5B%5D=a%26b&id%5B%5D=2", "?name=%EA%B0%80%20%2B"], replies);
    }

    [Theory]
    [InlineData("file:///etc/hostname", null)]
    [InlineData("/etc/hostname", null)]
    [InlineData("http://a/", "token\r\nX-Injected: 1")]
    public void AnUnsafeRequestIsATransportError(string url, string? token)
    {
        using var host = new HeadlessHost();
        host.Provide<WebTransport>(new Echo());
        var request = WebRequest.Get(url);
        request.BearerToken = token;

        var call = Web.Send(request);
        host.Step();

        Assert.NotNull(call.Reply.Error);
        Assert.Null(call.Reply.ToSprite());
    }

    /// <summary>
    /// Disposing the host must wait for the pending reply and run its callback. Status 404 is an
    /// ordinary reply here, not a transport error.
    /// </summary>
    [Fact]
    public void AReplyUnderWayIsStillHandledAtQuit()
    {
        WebReply? received = null;
        using (var host = new HeadlessHost())
        {
            host.Provide<WebTransport>(new Echo());
            Web.Send(WebRequest.Get("http://a/slow"), reply => received = reply);
        }

        Assert.Equal(404, received?.Status);
    }

    [Fact]
    public async Task TheHostClosesTheTransportWithTheWeb()
    {
        var transport = new WebTransport();
        using (var host = new HeadlessHost())
        {
            host.Provide(transport);
            Web.Send(WebRequest.Get("http://127.0.0.1:9/"));
        }

        // Providing the transport hands it over: disposing the host disposes it too, whatever
        // became of the request.
        await Assert.ThrowsAsync<ObjectDisposedException>(() => transport.SendAsync(WebRequest.Get("http://127.0.0.1:9/"), default));
    }
}
