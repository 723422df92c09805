using System.Text.Json;
using Skullpop.Game.Core;

namespace Skullpop.Game.Backend;

/// <summary>
/// The handles of the postbox entries that have paid, newest last, so that a server that lists or confirms one again cannot pay it
/// twice. They are kept with the save, which commits them in the same step as the grant.
/// </summary>
static class PaidGifts
{
    const string Key = "PaidGiftUids";

    // Entries expire on the platform after ten days, and a player claims far fewer than this in that time.
    const int Kept = 500;

    public static bool Contains(string uid) => Read().Contains(uid);

    /// <summary>False when <paramref name="uid"/> has paid before.</summary>
    public static bool Add(string uid)
    {
        var paid = Read();
        if (paid.Contains(uid))
            return false;
        paid.Add(uid);
        Prefs.SetString(Key, JsonSerializer.Serialize(paid.TakeLast(Kept)));
        return true;
    }

    /// <summary>
    /// A list that does not read is kept aside and taken from the last good copy, since read as empty it would let every gift that has
    /// paid pay again.
    /// </summary>
    static List<string> Read()
    {
        var stored = Prefs.GetString(Key, "[]");
        if (Parse(stored) is { } paid)
            return paid;
        var kept = Prefs.Backup.HasKey(Key) ? Parse(Prefs.Backup.GetString(Key)) : null;
        UnreadableSaves.SetAside(Key, stored, restored: kept != null);
        kept ??= [];
        Prefs.SetString(Key, JsonSerializer.Serialize(kept));
        return kept;
    }

    static List<string>? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<List<string>>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
