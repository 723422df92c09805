namespace Skullpop.Game;

/// <summary>Keeps a copy of every stored group that could not be read, since the next save overwrites the group itself.</summary>
public static class UnreadableSaves
{
    /// <summary>The message for the player. Its value is what <see cref="TakeUntold"/> returns.</summary>
    public const string NoticeTerm = "Save_Unreadable";

    const string UntoldKey = "UnreadableSaves";

    /// <summary>The keys of the copies that the player has not been told about yet, or null. Asking counts as telling.</summary>
    public static string? TakeUntold()
    {
        if (!Prefs.HasKey(UntoldKey))
            return null;
        var keys = Prefs.GetString(UntoldKey, "");
        Prefs.DeleteKey(UntoldKey);
        return keys;
    }

    internal static void SetAside(string groupKey, string text)
    {
        var copyKey = $"{groupKey}_Unreadable";
        for (var number = 2; Prefs.HasKey(copyKey); number++)
        {
            if (Prefs.GetString(copyKey, "") == text)
                return;
            copyKey = $"{groupKey}_Unreadable{number}";
        }
        Prefs.SetString(copyKey, text);
        Prefs.SetString(UntoldKey, Prefs.HasKey(UntoldKey) ? $"{Prefs.GetString(UntoldKey, "")}, {copyKey}" : copyKey);
    }
}
