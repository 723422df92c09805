namespace Skullpop.Game.Tables;

/// <summary>
/// The skill ids of <see cref="char_skill"/>. A name's ending says when the skill acts and what its three values are:
/// <list type="bullet">
/// <item>none: always, or by the chance that the name implies; the amount or that chance.</item>
/// <item>Held: while fire is held; the amount.</item>
/// <item>Chance: on a lucky draw; the chance, the amount (for a burst: the seconds between its shots, their number).</item>
/// <item>Streak: for a while after a lucky draw; the chance, the seconds, the amount.</item>
/// <item>Crowd: while enough enemies are alive; their number, the amount.</item>
/// <item>Opening, Closing: in the first or last seconds of the countdown; the seconds, the amount.</item>
/// </list>
/// </summary>
public enum SkillKind
{
    Damage = 1101,
    DamageChance = 1102,
    DamageStreak = 1103,
    DamageHeld = 1104,
    DamageCrowd = 1105,
    DamageOpening = 1106,
    DamageClosing = 1107,

    HeadHit = 1201,
    HeadHitChance = 1202,
    HeadHitKill = 1203,
    HeadHitCrowd = 1204,
    HeadHitHeld = 1205,
    HeadHitOpening = 1206,
    HeadHitClosing = 1207,

    Pace = 1301,
    PaceStreak = 1302,
    PaceCrowd = 1303,
    PaceOpening = 1304,
    PaceClosing = 1305,

    Penetration = 1401,
    PenetrationChance = 1402,
    PenetrationHeld = 1403,
    PenetrationCrowd = 1404,
    PenetrationOpening = 1405,
    PenetrationClosing = 1406,

    Reload = 1501,
    ReloadChance = 1502,
    InstantReload = 1503,
    RefillOnShot = 1504,
    ReloadCrowd = 1505,
    ReloadOpening = 1506,
    ReloadClosing = 1507,

    FreeShot = 1601,
    Magazine = 1701,
    MoveSpeed = 1801,
    MoveSpeedArcade = 1802,
    MoveSpeedCrowd = 1803,

    ShotgunSpread = 2001,
    SpreadHeld = 2002,
    Pellets = 2101,
    BurstChance = 2202,

    ExtraWater = 2301,
    ExtraFood = 2302,
    ExtraMaterials = 2303,

    LevelCap = 9901,
    ExtraParts = 9902,
    KillExperience = 9903,
}
