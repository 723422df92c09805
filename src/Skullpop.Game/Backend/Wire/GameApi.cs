namespace Skullpop.Game.Backend;

/// <summary>The request format of the game API, which its four clients share.</summary>
static class GameApi
{
    static ServiceAccess Access => OnlineSettings.Current.GameApi;

    public static WebRequest Get(string endpoint, WebForm fields) =>
        WebRequest.Get(Url(endpoint), new() { { "key", Access.ServiceKey }, fields });

    public static WebRequest Post(string endpoint, WebForm fields) =>
        WebRequest.Post(Url(endpoint), new() { { "key", Access.ServiceKey }, fields });

    /// <summary>
    /// A POST that acts for the player's device: it also carries the platform's access token, by which the built-in server knows the
    /// device to be the sender's own. Other hosts ignore it.
    /// </summary>
    public static WebRequest PostForDevice(string endpoint, WebForm fields)
    {
        var request = Post(endpoint, fields);
        if (Prefs.GetString(PlayZUNTA.Configure.ACCESS_TOKEN, "") is { Length: > 0 } token)
            request.BearerToken = token;
        return request;
    }

    /// <summary>The fields "timestamp" and "hash", the hash covering the service key, <paramref name="signed"/> and the time.</summary>
    public static WebForm Stamp(params string[] signed)
    {
        string timestamp = Signature.Timestamp;
        return new() { { "timestamp", timestamp }, { "hash", Access.Sign([.. signed, timestamp]) } };
    }

    /// <summary>
    /// Sends a request and reads its body whatever the HTTP status. After a transport error or an unusable reply, nothing is retried and
    /// <paramref name="onFailure"/> runs; what <paramref name="read"/> had applied by then stays.
    /// </summary>
    public static void Send(WebRequest request, Action<ReplyJson> read, Action? onFailure = null) => Web.Send(request, reply =>
    {
        if (reply.Error != null || !ReplyJson.TryRead(reply.Text, read))
            onFailure?.Invoke();
    });

    static string Url(string endpoint) => $"{Access.Origin}/skullpop/v1/{endpoint}";
}
