namespace Skullpop.Game.Core;

/// <summary>Booleans in the store, kept as the integers 1 and 0.</summary>
public static class BoolPrefs
{
    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key) => Prefs.GetInt(key, 0) == 1;
}
