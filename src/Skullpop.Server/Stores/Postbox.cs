using System.Globalization;

namespace Skullpop.Server;

sealed record Item(string ItemCode, int ItemCount);

sealed record Gift(string Uid, string? Message, string ItemCode, int ItemCount, long ExpireSec);

/// <summary>Every player's gifts, until they are used or expire.</summary>
sealed class Postbox(Database database, TimeProvider clock)
{
    /// <summary>
    /// A player gifts each friend once on each day of the player's own clock. One such day overlaps two dates of the server's, so each
    /// date allows two.
    /// </summary>
    const int FriendGiftsADate = 2;

    long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    public void Send(string uuid, Item item, string? message, int days) =>
        database.Execute("INSERT INTO gifts VALUES ($1, $2, $3, $4, $5, $6)",
            Guid.NewGuid().ToString("N"), uuid, item.ItemCode, item.ItemCount, message, Now + days * TimeSpan.SecondsPerDay);

    /// <summary>Sends a friend's gift; false when the sender has already gifted the receiver as often as a date allows.</summary>
    public bool TrySendFromFriend(string sender, string receiver, Item item, string? message, int days)
    {
        string date = clock.GetUtcNow().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        if (database.Number("SELECT count FROM friend_gifts WHERE sender = $1 AND receiver = $2 AND date = $3", sender, receiver, date)
            >= FriendGiftsADate)
            return false;
        database.Execute("""
            INSERT INTO friend_gifts VALUES ($1, $2, $3, 1) ON CONFLICT (sender, receiver, date) DO UPDATE SET count = count + 1
            """, sender, receiver, date);
        Send(receiver, item, message, days);
        return true;
    }

    // Expired gifts are passed over, not deleted: the clock is the player's own, and one set wrongly for a while must cost nothing.
    public List<Gift> List(string uuid) => database.Query(
        "SELECT uid, message, code, count, expires - $2 FROM gifts WHERE uuid = $1 AND expires > $2 ORDER BY rowid",
        row => new Gift(row.GetString(0), row.IsDBNull(1) ? null : row.GetString(1), row.GetString(2), row.GetInt32(3), row.GetInt64(4)),
        uuid, Now);

    /// <summary>Takes a gift out of its owner's box; null when the box holds no such gift.</summary>
    public Item? Use(string uuid, string uid) => database.Query(
        "DELETE FROM gifts WHERE uuid = $1 AND uid = $2 AND expires > $3 RETURNING code, count",
        row => new Item(row.GetString(0), row.GetInt32(1)), uuid, uid, Now).SingleOrDefault();

    public void Clear(string uuid) => database.Execute("DELETE FROM gifts WHERE uuid = $1", uuid);
}
