namespace Skullpop.Game.Backend;

/// <summary>Carries named texts to and from the game API's cloud storage. Each request has its own handler.</summary>
public sealed class ZUNTAStorageBox : ZUNTABase
{
    readonly OrderedDictionary<string, string> data = [];
    string uuid = "";

    /// <summary>Sets the cloud key, which is the player's game-service id.</summary>
    public void SetUUID(string id) => uuid = id;

    public void SetData(string key, string value) => data[key] = value;

    public void ClearData() => data.Clear();

    /// <summary>Without a network, a token or data, nothing is sent and the handler never runs.</summary>
    public void Save(Action<bool> onDone)
    {
        if (!CanSend(out string token) || !Check(data.Count > 0, "Please check data"))
            return;
        var form = Credentials(token);
        foreach (var (name, value) in data)
            form.Add(name, value);
        foreach (string name in data.Keys)
            form.Add("field[]", name);
        Send(GameApi.Post("storage/save", form), token, reply => onDone(reply.IsOk), () => onDone(false));
    }

    /// <summary>The handler gets the stored entries, or null on a failure. Without a network or a token it never runs.</summary>
    public void Load(Action<IReadOnlyDictionary<string, string>?> onDone)
    {
        if (CanSend(out string token))
            Send(GameApi.Get("storage/load_v2", Credentials(token)), token,
                reply => onDone(reply.IsOk ? Entries(reply) : null), () => onDone(null));
    }

    static Dictionary<string, string> Entries(ReplyJson reply) =>
        reply["data"].Members.Where(member => member.Key is not ("version" or "uuid"))
            .ToDictionary(member => member.Key, member => member.Value.Text);

    WebForm Credentials(string token) => new() { { "uuid", uuid }, GameApi.Stamp(uuid, token) };
}
