using System.Security.Cryptography;

namespace Skullpop.Server;

sealed record Friend(string Uuid, string Nickname, string FacebookId, string FacebookName, string FacebookLocale);

/// <summary>Things a player can have only once each.</summary>
enum ClaimKind { Coupon, Day, Season }

/// <summary>Players, who come into being on first mention, with their tokens, social profiles and one-time claims.</summary>
sealed class Players
{
    const int TokenLength = 48;

    readonly Database database;

    public Players(Database database, Seed seed)
    {
        this.database = database;
        database.Transact(() =>
        {
            foreach (var bot in seed.Bots)
                Register(new Friend(bot.Uuid, bot.Name, bot.SocialId, bot.Name, seed.FallbackLanguage));
            return seed.Bots.Count;
        });
    }

    /// <summary>Notes the name that rankings show. An empty one (the player gave no consent) replaces nothing.</summary>
    public void Mention(string uuid, string nickname) => database.Execute("""
        INSERT INTO players (uuid, nickname) VALUES ($1, $2)
        ON CONFLICT (uuid) DO UPDATE SET nickname = $2 WHERE $2 NOT IN ('', nickname)
        """, uuid, nickname);

    /// <summary>A device keeps its first token for good, because a client may ask twice at once and never refreshes.</summary>
    public string IssueToken(string uuid) => database.Query("""
        INSERT INTO players (uuid, token) VALUES ($1, $2)
        ON CONFLICT (uuid) DO UPDATE SET token = coalesce(token, $2) RETURNING token
        """, row => row.GetString(0), uuid, RandomNumberGenerator.GetHexString(TokenLength, lowercase: true))[0];

    /// <summary>The device that a token was issued to, if any.</summary>
    public string? OwnerOf(string token) => database
        .Query("SELECT uuid, token FROM players WHERE token IS NOT NULL", row => (Uuid: row.GetString(0), Token: row.GetString(1)))
        .Find(player => Checks.SameSecret(player.Token, token)).Uuid;

    public void Register(Friend profile)
    {
        Mention(profile.Uuid, profile.Nickname);
        database.Execute("INSERT OR REPLACE INTO profiles VALUES ($1, $2, $3, $4, $5)",
            profile.FacebookId, profile.Uuid, profile.Nickname, profile.FacebookName, profile.FacebookLocale);
    }

    public List<Friend> FindFriends(IEnumerable<string> socialIds) =>
    [
        .. socialIds.SelectMany(id => database.Query(
            "SELECT uuid, nickname, name, locale FROM profiles WHERE social_id = $1",
            row => new Friend(row.GetString(0), row.GetString(1), id, row.GetString(2), row.GetString(3)), id)),
    ];

    public bool HasClaimed(string uuid, ClaimKind kind, string name) =>
        database.Number("SELECT count(*) FROM claims WHERE uuid = $1 AND kind = $2 AND name = $3", uuid, kind.ToString(), name) > 0;

    /// <summary>True the first time, false ever after.</summary>
    public bool TryClaim(string uuid, ClaimKind kind, string name) =>
        database.Execute("INSERT OR IGNORE INTO claims VALUES ($1, $2, $3)", uuid, kind.ToString(), name) > 0;
}
