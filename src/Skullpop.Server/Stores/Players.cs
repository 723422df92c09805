using System.Security.Cryptography;
using System.Text;

namespace Skullpop.Server;

sealed record Friend(string Uuid, string Nickname, string FacebookId, string FacebookName, string FacebookLocale);

/// <summary>Things a player can have only once each.</summary>
enum ClaimKind { Coupon, Day, Season }

/// <summary>Players, who come into being on first mention, with their tokens, social profiles and one-time claims.</summary>
sealed class Players
{
    const int TokenLength = 48;

    readonly Database database;
    readonly HashSet<string> bots;

    public Players(Database database, Seed seed)
    {
        this.database = database;
        bots = [.. seed.Bots.Select(bot => bot.Uuid)];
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

    /// <summary>
    /// A device keeps its first token for good, because a client may ask twice at once and never refreshes. The token is handed out
    /// again only to the installation that <paramref name="installSecret"/> proves it to be; null when it is someone else's.
    /// </summary>
    /// <remarks>
    /// Device ids are no secret: friends' replies carry them. A client that gives no secret gets a token once. An id that has none yet
    /// goes to the installation that posted the device's own social profile, if one did (see <see cref="TryClaimInstall"/>); else, if
    /// it is known as someone's social profile (a friend who never asked, or a bot), it is nobody's to take.
    /// </remarks>
    public string? IssueToken(string uuid, string? installSecret)
    {
        string? install = installSecret is { Length: > 0 } ? InstallOf(installSecret) : null;
        var held = Held(uuid);
        if (held is { Token: { } token } player)
            return IsInstall(player.Install, install) ? token : null;
        if (held is { Install: { } recorded } && !IsInstall(recorded, install))
            return null;
        if (held is { Install: null, Known: true })
            return null;
        return database.Query("""
            INSERT INTO players (uuid, token, install) VALUES ($1, $2, $3)
            ON CONFLICT (uuid) DO UPDATE SET token = $2, install = $3 RETURNING token
            """, row => row.GetString(0), uuid, RandomNumberGenerator.GetHexString(TokenLength, lowercase: true), install)[0];
    }

    /// <summary>
    /// Records the installation that posts the social profile of a device that has no token yet, as asking for the token would, so that
    /// the token goes to that installation alone when it asks. False when another installation is recorded for the device: the profile
    /// is then as much refused as that installation's token would be. A device that has a token or a social profile already, or a client
    /// that gives no secret, records nothing.
    /// </summary>
    public bool TryClaimInstall(string uuid, string? installSecret)
    {
        string? install = installSecret is { Length: > 0 } ? InstallOf(installSecret) : null;
        var held = Held(uuid);
        switch (held)
        {
            case { Token: not null }:
                return true;
            case { Install: { } recorded }:
                return IsInstall(recorded, install);
        }
        // A profile posted earlier without a secret made the device nobody's to take, and a later one does not make it someone's.
        if (install != null && held is not { Known: true })
        {
            database.Execute("INSERT INTO players (uuid, install) VALUES ($1, $2) ON CONFLICT (uuid) DO UPDATE SET install = $2",
                uuid, install);
        }
        return true;
    }

    (string? Token, string? Install, bool Known)? Held(string uuid) => database.Query("""
        SELECT token, install, EXISTS (SELECT 1 FROM profiles WHERE profiles.uuid = players.uuid) FROM players WHERE uuid = $1
        """, row => ((string? Token, string? Install, bool Known)?)(row.IsDBNull(0) ? null : row.GetString(0),
            row.IsDBNull(1) ? null : row.GetString(1), row.GetBoolean(2)), uuid).FirstOrDefault();

    static bool IsInstall(string? recorded, string? install) => recorded != null && install != null && Checks.SameSecret(recorded, install);

    /// <summary>
    /// The device's token is held by an installation that proves itself, and so only that token acts for the device; or the device is a
    /// bot, which no token acts for.
    /// </summary>
    public bool IsGuarded(string uuid) => bots.Contains(uuid) ||
        database.Number("SELECT count(*) FROM players WHERE uuid = $1 AND token IS NOT NULL AND install IS NOT NULL", uuid) > 0;

    /// <summary>The device that a token was issued to, if any.</summary>
    public string? OwnerOf(string token) => Holder(token)?.Uuid;

    /// <summary>
    /// Who holds a token: its installation, or, for a client that gave none, the token's own device. Null for a token never issued.
    /// </summary>
    public string? PrincipalOf(string token) =>
        Holder(token) is { } holder ? holder.Install is { } install ? $"install:{install}" : $"device:{holder.Uuid}" : null;

    (string Uuid, string? Install)? Holder(string token) => database
        .Query("SELECT uuid, token, install FROM players WHERE token IS NOT NULL",
            row => (Uuid: row.GetString(0), Token: row.GetString(1), Install: row.IsDBNull(2) ? null : row.GetString(2)))
        .Where(player => Checks.SameSecret(player.Token, token))
        .Select(player => ((string, string?)?)(player.Uuid, player.Install))
        .FirstOrDefault();

    // Only a digest is kept, so that the file gives away no secret that the client's settings hold.
    static string InstallOf(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>
    /// Registers a device's social profile. False when the social id is another device's: the wire format proves no social login, so
    /// a social id stays with the device that registered it first, or friends' gifts would go to whoever named it last.
    /// </summary>
    public bool TryRegister(Friend profile)
    {
        var holders = database.Query("SELECT uuid FROM profiles WHERE social_id = $1", row => row.GetString(0), profile.FacebookId);
        if (holders is [var holder] && holder != profile.Uuid)
            return false;
        Register(profile);
        return true;
    }

    void Register(Friend profile)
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
