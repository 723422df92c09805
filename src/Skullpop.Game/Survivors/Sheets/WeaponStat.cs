using Skullpop.Game.Core;
using Skullpop.Game.Tables;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>One rolled figure of a weapon: its name, the range it is drawn from, and how it is written.</summary>
/// <param name="Write">Turns a stored value into the figure shown.</param>
public sealed record WeaponStat(string Sprite, string NameTerm, float Min, float Max, Func<float, string> Write, string Unit = "")
{
    const int Shotgun = 1;
    const float BestFrom = 0.8f;

    public bool LessIsBetter { get; init; }

    /// <summary>The figure shown falls as the stored value rises, as a rate does with its delay.</summary>
    public bool Inverted { get; init; }

    /// <summary>False for a figure that means nothing on this weapon.</summary>
    public bool Counts { get; init; } = true;

    /// <summary>The two ends, such as "1.90-2.10".</summary>
    public string Range => Inverted ? $"{Write(Max)}-{Write(Min)}" : $"{Write(Min)}-{Write(Max)}";

    public static WeaponStat Damage(weaponRow row) =>
        new(Icon.Damage, "공격력", row._min_damage, row._max_damage, value => Numbers.Format(value * 100, "0"));

    public static WeaponStat Skullpop(weaponRow row) =>
        new(Icon.Skullpop, "스컬팝 공격력", row._min_skullpop_dmg, row._max_skullpop_dmg, value => Percent(value * 100), "%");

    public static WeaponStat Penetration(weaponRow row) =>
        new(Icon.Penetration, "관통력", row._min_penetration_rate, row._max_penetration_rate, value => Percent(value * 0.1f), "%");

    public static WeaponStat FireRate(weaponRow row) =>
        new(Icon.FireRate, "연사 속도", row._min_attack_delay, row._max_attack_delay, delay => TwoPlaces(1 / delay), "/s")
        {
            LessIsBetter = true,
            Inverted = true,
        };

    public static WeaponStat Burst(weaponRow row) =>
        new(Icon.Fire, "점사 수", row._min_burst_num, row._max_burst_num, Numbers.G7) { Counts = row._burst_mode == 1 };

    public static WeaponStat Magazine(weaponRow row) => new(Icon.Ammo, "탄창", row._min_magazine, row._max_magazine, Numbers.G7);

    public static WeaponStat Reload(weaponRow row) =>
        new(Icon.Reload, "재장전", row._min_reload, row._max_reload, TwoPlaces, "s") { LessIsBetter = true };

    public static WeaponStat MoveSpeed(weaponRow row) => new(Icon.MoveSpeed, "이동 속도", row._min_move_speed, row._max_move_speed, TwoPlaces);

    /// <summary>A shotgun's spread, or another weapon's recoil, by the weapon type given.</summary>
    public static WeaponStat Scatter(weaponRow row, int weaponType) => weaponType == Shotgun
        ? new(Icon.Spread, "산탄범위", row._min_moa_click, row._max_moa_click, ThreePlaces)
        : new(Icon.Recoil, "반동", row._min_moa_press, row._max_moa_press, ThreePlaces) { LessIsBetter = true };

    /// <summary>A survivor's spread or recoil goes by the survivor's own weapon type, which need not be the row's.</summary>
    public static (WeaponStat Stat, float Value) ScatterOf(PlayerInfo player) =>
        (Scatter(player.BaseWeapon, player.playerWeaponType), player.playerWeaponType == Shotgun ? player.moaClick : player.moaPress);

    /// <summary>The shots a second that the weapon is built for, whatever was rolled.</summary>
    public static string NominalFireRate(weaponRow row) => Numbers.N1(1 / row._attack_delay);

    public static string NominalPenetration(weaponRow row) => Numbers.N1(row._penetration_rate * 0.1f) + "%";

    /// <summary>Whether a value lies in the best fifth of the range, or beyond it.</summary>
    public bool IsBest(float value) =>
        Counts && (LessIsBetter ? value <= Max - BestFrom * (Max - Min) : value >= Min + BestFrom * (Max - Min));

    /// <summary>From 0 for the worst roll to 1 for the best.</summary>
    public float Quality(float value)
    {
        if (!Counts || Max <= Min)
            return IsBest(value) ? 1 : 0;
        var share = Math.Clamp((value - Min) / (Max - Min), 0, 1);
        return LessIsBetter ? 1 - share : share;
    }

    // Rolls have three decimals, so any further digit is a float's noise.
    static string Percent(float value) => Numbers.Format(value, "0.#");

    static string TwoPlaces(float value) => Numbers.Format(value, "0.00");

    static string ThreePlaces(float value) => Numbers.Format(value, "0.000");
}
