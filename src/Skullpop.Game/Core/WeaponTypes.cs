namespace Skullpop.Game;

public static class WeaponTypes
{
    public static IReadOnlyList<string> NameTerms { get; } = ["PISTOL", "SHOTGUN", "RIFLE", "SNIPER"];

    /// <summary>The term that names a weapon type, from 0 to 3.</summary>
    public static string NameTerm(int type) => NameTerms[type];
}
