/*
 * Writes HTTP requests by hand and sends them to a running server, to see that odd or malformed
 * ones get the right status and that it keeps serving afterwards. Requests holds the cases, built
 * with Get and Post, in which {host} is left for the fixture to fill in. A further test checks
 * that the server can be reached only through its own loopback address.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Skullpop.Tests;

/// <summary>How the server meets requests that none of its services would make.</summary>
public sealed class LocalServerTests : IDisposable
{
    const string Form = "id=skullpop&service_key=platform-key&uuid=A+B";

    readonly ServerFixture server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Has to be worked out on request: ManyFields is set further down, and a static field
    /// initialised here would still see it as null.
    /// </summary>
    public static TheoryData<string, string, int> Requests => new()
    {
        { "a form", Post("application/x-www-form-urlencoded; charset=utf-8", Form), 200 },
        { "a form in capitals", Post("Application/X-WWW-Form-Urlencoded", Form), 200 },
        { "no such path", "GET /nowhere HTTP/1.1\nHost: {host}\nConnection: close\n\n", 404 },
        { "a GET service posted to", Post("application/x-www-form-urlencoded", Form, path: "/v20170501/access/init"), 405 },
        { "another host named", "GET /forum HTTP/1.1\nHost: game.example\nConnection: close\n\n", 404 },
        { "not a form", Post("text/plain", Form), 400 },
        { "no type", Post(null, Form), 400 },
        { "a type that only begins as a form's", Post("application/x-www-form-urlencodedx", Form), 400 },
        { "too many fields", Post("application/x-www-form-urlencoded", Form + ManyFields), 400 },
        { "too long a name", Post("application/x-www-form-urlencoded", Form + $"&{new string('n', 2049)}=1"), 400 },
        { "too many fields in a service's query", Get("/v20170501/access/init?" + Form + ManyFields), 400 },
        { "too many fields in a page's query", Get("/forum?language=en" + ManyFields), 400 },
        { "escapes that are none", Get("/forum?language=%ZZ%"), 200 },
        {
            "a body said to be larger than any form, and not sent",
            "POST /v20170501/access/adid HTTP/1.1\nHost: {host}\nContent-Type: application/x-www-form-urlencoded\n"
                + "Content-Length: 40000000\nConnection: close\n\n",
            400
        },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void ARequestIsAnsweredOrRefusedAsAWholeWithoutTheServerFailing(string what, string request, int status)
    {
        // The case's name stands on both sides, so a failure says which request it was.
        Assert.Equal($"{what}: {status}", $"{what}: {server.SendRaw(request)}");
        // An ordinary request must still succeed on the same server after the odd one.
        Assert.Equal(200, server.AccessInit("after", "install").Status);
        Assert.Empty(server.Faults);
    }

    [Fact]
    public void NoOtherAddressOfThisMachineReachesTheServer()
    {
        // Only IPv4 addresses outside loopback are tried. A machine without any skips the loop and
        // still makes the last check.
        var others = NetworkInterface.GetAllNetworkInterfaces()
            .SelectMany(card => card.GetIPProperties().UnicastAddresses)
            .Select(unicast => unicast.Address)
            .Where(address => address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address));
        foreach (var address in others)
        {
            using var client = new TcpClient();
            // The connection itself must fail; an error status would mean that the server was
            // listening there.
            Assert.Throws<SocketException>(() => client.Connect(address, server.Port));
        }
        // 127.0.0.2 is loopback as well, but not the address that the server gives out.
        Assert.Equal(404, server.SendRaw("GET /forum HTTP/1.1\nHost: 127.0.0.2\nConnection: close\n\n"));
    }

    /// <summary>
    /// Goes past the limit in both uses: 1027 fields with the three of Form, and 1025 beside a
    /// page's language.
    /// </summary>
    static readonly string ManyFields = string.Concat(Enumerable.Repeat("&x=1", 1024));

    static string Get(string target) => $"GET {target} HTTP/1.1\nHost: {{host}}\nConnection: close\n\n";

    /// <summary>
    /// Content-Length counts characters, which equals bytes only while the body is plain ASCII. A
    /// null type leaves the header out altogether.
    /// </summary>
    static string Post(string? type, string body, string path = "/v20170501/access/adid") =>
        $"POST {path} HTTP/1.1\nHost: {{host}}\n{(type == null ? "" : $"Content-Type: {type}\n")}"
        + $"Content-Length: {body.Length}\nConnection: close\n\n{body}";
}
