using System.Text;

namespace Skullpop.Engine;

/// <summary>A GET, or a POST of a URL-encoded form.</summary>
public sealed class WebRequest
{
    readonly string url;
    readonly string? body;

    WebRequest(string url, string? body) => (this.url, this.body) = (url, body);

    /// <summary>When set, even to an empty text, it is sent in the Authorization header.</summary>
    public string? BearerToken { get; set; }

    /// <summary>The address without its query, which may hold a signature: safe to log.</summary>
    public string Endpoint => url.Split('?')[0];

    public static WebRequest Get(string url, WebForm? query = null) => new(query == null ? url : $"{url}?{query.Encode()}", null);

    public static WebRequest Post(string url, WebForm form) => new(url, form.Encode());

    internal HttpRequestMessage ToMessage()
    {
        if (!App.IsWebAddress(url, out var address))
            throw new HttpRequestException("Not an http or https address.");
        if (BearerToken != null && BearerToken.Any(letter => letter is < ' ' or > '~'))
            throw new HttpRequestException("The token cannot be sent in a header.");

        var message = new HttpRequestMessage(body == null ? HttpMethod.Get : HttpMethod.Post, address);
        if (body != null)
            message.Content = new StringContent(body, Encoding.UTF8, "application/x-www-form-urlencoded");
        if (BearerToken != null)
            message.Headers.TryAddWithoutValidation("Authorization", $"Bearer {BearerToken}");
        return message;
    }
}
