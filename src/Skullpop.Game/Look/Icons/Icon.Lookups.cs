namespace Skullpop.Game.Look;

// Indices come from saves and server replies too, so one outside its list gives the question mark instead of throwing.
public static partial class Icon
{
    /// <summary>The items in the order of the reward tables' <c>img_index</c>.</summary>
    static readonly (int Id, string Sprite)[] Items =
    [
        (101, Cap), (102, Food), (103, Water), (104, Materials), (105, Fuel), (106, Parts), (107, Serum), (108, BarbedWire),
        (201, Armor), (202, Grenade), (203, Knife), (204, Stimulant), (205, Compensator), (206, Magazine), (207, Scope), (208, Grip),
        (301, Manual), (403, GoldBadge), (402, SilverBadge), (401, BronzeBadge),
    ];

    static readonly string[] Gifts =
    [
        Bullet, Cap, Serum, Food, Water, Materials, Parts, BarbedWire, Exp,
        Armor, Grenade, Knife, Stimulant, Compensator, Grip, Magazine, Scope,
        Food, Water, Materials, Parts, Manual, Armor, Grenade, Knife, Stimulant, Compensator, Grip, Magazine, Range, Brain, Car,
        ExpX2, ExpX3, ExpX5, Food, Water,
        RankSS, RankS, RankA, RankB, RankC, Person, Recruit,
        BronzeBadge, SilverBadge, GoldBadge, Roulette, RoulettePremium,
    ];

    static readonly string[] Weapons = [Pistol, Shotgun, Rifle, Sniper];
    static readonly string[] WhiteWeapons = [PistolWhite, ShotgunWhite, RifleWhite, SniperWhite];
    static readonly string[] Ranks = [RankC, RankB, RankA, RankS, RankSS];
    static readonly string[] Medals = [GoldMedal, SilverMedal, BronzeMedal];

    static readonly string[] Flags =
        [FlagKorea, FlagUsa, FlagChina, FlagTaiwan, FlagJapan, FlagSpain, FlagPortugal, FlagGermany, FlagFrance, FlagRussia];

    /// <summary>Every icon's sprite name.</summary>
    public static IEnumerable<string> All => typeof(Icon).GetFields().Select(constant => constant.GetRawConstantValue()).OfType<string>();

    /// <summary>An item by its <c>img_index</c>, 0 to 19.</summary>
    public static string Item(int imgIndex) => Items.ElementAtOrDefault(imgIndex).Sprite ?? Help;

    /// <summary>An item by its <c>item_id</c>, 101 to 403.</summary>
    public static string ItemById(int id) => Item(Array.FindIndex(Items, item => item.Id == id));

    /// <summary>A gift box entry by its type, 0 to 48.</summary>
    public static string GiftItem(int type) => Pick(Gifts, type);

    /// <summary>A weapon type: 0 pistol, 1 shotgun, 2 rifle, 3 sniper rifle.</summary>
    public static string Weapon(int type) => Pick(Weapons, type);

    public static string WeaponWhite(int type) => Pick(WhiteWeapons, type);

    /// <summary>The letter of a rarity tier, 1 (C) to 5 (SS).</summary>
    public static string Rank(int tier) => Pick(Ranks, tier - 1);

    /// <summary>The medal of a ranking place, 1 to 3.</summary>
    public static string Medal(int place) => Pick(Medals, place - 1);

    /// <summary>The flag of a language, in the order of the settings list.</summary>
    public static string Flag(int languageIndex) => Pick(Flags, languageIndex);

    static string Pick(string[] sprites, int index) => sprites.ElementAtOrDefault(index) ?? Help;
}
