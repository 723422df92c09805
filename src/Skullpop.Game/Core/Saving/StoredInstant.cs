using System.Globalization;

namespace Skullpop.Game.Core;

/// <summary>Moments kept in the store as the decimal text of <see cref="DateTime.ToBinary"/>.</summary>
public static class StoredInstant
{
    public const string Unset = "empty";

    public static string Encode(DateTime instant) => Numbers.Text(instant.ToBinary());

    /// <summary>Null for "empty", "null" and any other text that is no instant.</summary>
    public static DateTime? Decode(string text)
    {
        if (!long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var binary))
            return null;
        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// The instant under the key, or null when it is unset. Text that is neither an instant nor unset was damaged, so the last good
    /// copy's instant is taken and written back: a timer that lost its end would otherwise pay at once, or a buff end at once.
    /// </summary>
    public static DateTime? Get(string key)
    {
        var text = Prefs.GetString(key, Unset);
        if (Decode(text) is { } instant)
            return instant;
        if (text is Unset or ArcadeInfo.NoTicketTime || Prefs.Backup.GetString(key, Unset) is var kept && Decode(kept) is not { } good)
            return null;
        Log.Error($"\"{key}\" held no moment and was taken from the last good copy.");
        Prefs.SetString(key, kept);
        return good;
    }

    /// <summary>
    /// The instant under the key, brought back to <paramref name="latest"/> and stored so if it lies beyond: a timer never ends later
    /// than its own length from now, or a clock that was set back or a hand edit would hold it for ever.
    /// </summary>
    public static DateTime? GetNoLaterThan(string key, DateTime latest)
    {
        var instant = Get(key);
        if (instant is null || instant <= latest)
            return instant;
        Set(key, latest);
        return latest;
    }

    public static void Set(string key, DateTime instant) => Prefs.SetString(key, Encode(instant));

    public static void Clear(string key, string unset = Unset) => Prefs.SetString(key, unset);

    /// <summary>Seconds from the local clock to the instant; negative once it has passed.</summary>
    public static double SecondsUntil(DateTime instant) => (instant - Clock.Now).TotalSeconds;
}
