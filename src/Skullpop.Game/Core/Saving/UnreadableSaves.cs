namespace Skullpop.Game.Core;

/// <summary>Keeps a copy of every stored group that could not be read, since the next save overwrites the group itself.</summary>
public static class UnreadableSaves
{
    /// <summary>The message for groups that were reset. Its value is what <see cref="TakeUntold"/> returns.</summary>
    public const string NoticeTerm = "Save_Unreadable";

    /// <summary>The message for groups that were taken from the last good copy. Its value is what <see cref="TakeUntoldRestored"/> returns.</summary>
    public const string RestoredNoticeTerm = "Save_GroupRestored";

    const string UntoldKey = "UnreadableSaves";
    const string UntoldRestoredKey = "RestoredSaves";

    /// <summary>The keys of the copies of reset groups that the player has not been told about yet, or null. Asking counts as telling.</summary>
    public static string? TakeUntold() => Take(UntoldKey);

    /// <summary>The keys of the copies of groups that were restored from the last good copy, told like <see cref="TakeUntold"/>.</summary>
    public static string? TakeUntoldRestored() => Take(UntoldRestoredKey);

    /// <summary>Notes for the player a group that was missing and was taken from the last good copy; there is nothing to keep.</summary>
    internal static void TellRestored(string groupKey) => Tell(UntoldRestoredKey, groupKey);

    /// <param name="restored">Whether the group was taken from the last good copy, rather than started afresh.</param>
    internal static void SetAside(string groupKey, string text, bool restored)
    {
        var copyKey = $"{groupKey}_Unreadable";
        for (var number = 2; Prefs.HasKey(copyKey); number++)
        {
            if (Prefs.GetString(copyKey, "") == text)
                return;
            copyKey = $"{groupKey}_Unreadable{number}";
        }
        Prefs.SetString(copyKey, text);
        Tell(restored ? UntoldRestoredKey : UntoldKey, copyKey);
    }

    static void Tell(string untoldKey, string name) =>
        Prefs.SetString(untoldKey, Prefs.HasKey(untoldKey) ? $"{Prefs.GetString(untoldKey, "")}, {name}" : name);

    static string? Take(string untoldKey)
    {
        if (!Prefs.HasKey(untoldKey))
            return null;
        var keys = Prefs.GetString(untoldKey, "");
        Prefs.DeleteKey(untoldKey);
        return keys;
    }
}
