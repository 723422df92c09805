using Skullpop.Game.Core;

namespace Skullpop.Game.Backend;

/// <summary>The player's privacy consent. Once given, only a wipe of the whole store takes it back.</summary>
public static class Consent
{
    const string Key = "CheckGDPR";

    public static bool IsGiven => BoolPrefs.GetBool(Key);

    public static void Give() => BoolPrefs.SetBool(Key, true);
}
