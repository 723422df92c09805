namespace Skullpop.Game;

/// <summary>The values of <see cref="PlayerInfo.playerWeaponType"/>.</summary>
public static class WeaponType
{
    public const int Pistol = 0;
    public const int Shotgun = 1;
    public const int Rifle = 2;
    public const int Sniper = 3;
}
