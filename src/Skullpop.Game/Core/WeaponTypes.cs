namespace Skullpop.Game.Core;

public static class WeaponTypes
{
    public const int Pistol = 0;
    public const int Shotgun = 1;
    public const int Rifle = 2;
    public const int Sniper = 3;
    public const int None = -1;
    public const int Last = Constants.COUNT_WEAPON_TYPE - 1;

    public static IReadOnlyList<string> NameTerms { get; } = ["PISTOL", "SHOTGUN", "RIFLE", "SNIPER"];

    /// <summary>The term that names a weapon type, from 0 to 3.</summary>
    public static string NameTerm(int type) => NameTerms[type];
}
