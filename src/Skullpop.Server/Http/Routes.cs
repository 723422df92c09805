namespace Skullpop.Server;

/// <summary>What answers each method and path. Paths match whole, ignoring case and a trailing slash.</summary>
sealed class Routes
{
    readonly Dictionary<string, Dictionary<string, Func<Exchange, Task>>> byPath = new(StringComparer.OrdinalIgnoreCase);

    public void MapGet(string path, Func<Exchange, Task> answer) => Map("GET", path, answer);

    public void MapPost(string path, Func<Exchange, Task> answer) => Map("POST", path, answer);

    /// <summary>The routes under <paramref name="prefix"/>, named from there.</summary>
    public Group MapGroup(string prefix) => new(this, prefix);

    /// <summary>The status to reply with when nothing answers: no such path, or not by that method.</summary>
    public bool TryFind(string method, string path, out Func<Exchange, Task>? answer, out int status)
    {
        answer = null;
        status = 404;
        if (!byPath.TryGetValue(Normal(path), out var byMethod))
            return false;
        status = 405;
        return byMethod.TryGetValue(method, out answer);
    }

    void Map(string method, string path, Func<Exchange, Task> answer)
    {
        string normal = Normal(path);
        if (!byPath.TryGetValue(normal, out var byMethod))
            byPath[normal] = byMethod = new(StringComparer.OrdinalIgnoreCase);
        byMethod.Add(method, answer);
    }

    static string Normal(string path) => "/" + path.Trim('/');

    public sealed class Group(Routes routes, string prefix)
    {
        public void MapGet(string path, Func<Exchange, Task> answer) => routes.MapGet($"{prefix}/{path}", answer);

        public void MapPost(string path, Func<Exchange, Task> answer) => routes.MapPost($"{prefix}/{path}", answer);
    }
}
