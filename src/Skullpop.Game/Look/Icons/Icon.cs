/*
 * Names the icon sprites as string constants, so that screens and the lookup methods of this class
 * refer to a drawing without spelling its path. A value is "icons/" and the constant's name in
 * lower case with hyphens, as StarEmpty gives "icons/star-empty". The lookups turn an item, gift,
 * weapon, rank, medal or language number into one of these through arrays with an order of their
 * own, so constants can be moved here freely. All collects the public fields by reflection and
 * reads each as a constant, so a public field that is not const would make it throw. Constants are
 * compiled into the assemblies that use them, so those need a rebuild when a value changes.
 */
namespace Skullpop.Game.Look;

/// <summary>The sprite name of every icon. Icons are 64 units square and centred on their origin, unless noted.</summary>
public static partial class Icon
{
    // Controls and marks
    public const string Close = "icons/close";
    public const string Back = "icons/back";
    public const string Home = "icons/home";
    /// <summary>
    /// Kit.Counter draws it at the end of its pill, but only when it is given an action for it.
    /// </summary>
    public const string Plus = "icons/plus";
    public const string Minus = "icons/minus";
    /// <summary>
    /// Also the mark inside Kit's check box, drawn at 40 units in a frame of 48.
    /// </summary>
    public const string Check = "icons/check";
    public const string Star = "icons/star";
    public const string StarEmpty = "icons/star-empty";
    public const string Lock = "icons/lock";
    /// <summary>
    /// Does two jobs: the face of Kit.HelpButton, and what the lookups return for an index outside
    /// their list. ItemById(999) finds no entry, gets -1 from FindIndex and so ends here.
    /// </summary>
    public const string Help = "icons/help";
    public const string Info = "icons/info";
    public const string ArrowLeft = "icons/arrow-left";
    public const string ArrowRight = "icons/arrow-right";
    public const string ArrowUp = "icons/arrow-up";
    public const string ArrowDown = "icons/arrow-down";
    public const string Upgrade = "icons/upgrade";
    public const string Spinner = "icons/spinner";
    public const string Warning = "icons/warning";
    public const string Ad = "icons/ad";
    public const string Skull = "icons/skull";
    public const string Refresh = "icons/refresh";
    public const string Trash = "icons/trash";
    public const string Edit = "icons/edit";
    public const string Share = "icons/share";
    public const string Menu = "icons/menu";
    public const string Pause = "icons/pause";
    public const string Play = "icons/play";

    // The word mark, 480 by 112
    public const string Logo = "icons/logo";

    // Items
    public const string Bullet = "icons/bullet";
    /// <summary>
    /// Its numbers differ by lookup: Item(0), ItemById(101) and GiftItem(1) all give the cap.
    /// </summary>
    public const string Cap = "icons/cap";
    /// <summary>
    /// Stands in the gift list three times, so types 3, 17 and 35 look the same.
    /// </summary>
    public const string Food = "icons/food";
    public const string Water = "icons/water";
    public const string Materials = "icons/materials";
    /// <summary>
    /// An item (index 4, id 105) that has no entry in the gift list.
    /// </summary>
    public const string Fuel = "icons/fuel";
    public const string Parts = "icons/parts";
    public const string Serum = "icons/serum";
    public const string BarbedWire = "icons/barbed-wire";
    public const string Armor = "icons/armor";
    public const string Grenade = "icons/grenade";
    public const string Knife = "icons/knife";
    public const string Stimulant = "icons/stimulant";
    public const string Compensator = "icons/compensator";
    /// <summary>
    /// Index 13 as an item but 15 as a gift, since the gift list puts the grip first. The two kinds
    /// of number can't be swapped.
    /// </summary>
    public const string Magazine = "icons/magazine";
    public const string Scope = "icons/scope";
    public const string Grip = "icons/grip";
    public const string Manual = "icons/manual";
    /// <summary>
    /// Items lists the badges from gold down, against their ids: 403 is at index 17 and 401 at 19.
    /// The gift list runs the other way, with gold last at 46.
    /// </summary>
    public const string GoldBadge = "icons/gold-badge";
    public const string SilverBadge = "icons/silver-badge";
    public const string BronzeBadge = "icons/bronze-badge";

    // Progress and state
    public const string Exp = "icons/exp";
    /// <summary>
    /// The three multiplied ones are gift types 32 to 34; plain Exp is type 8.
    /// </summary>
    public const string ExpX2 = "icons/exp-x2";
    public const string ExpX3 = "icons/exp-x3";
    public const string ExpX5 = "icons/exp-x5";
    public const string BulletBuff = "icons/bullet-buff";
    public const string Vip = "icons/vip";
    public const string Ticket = "icons/ticket";
    public const string Clock = "icons/clock";
    public const string Heart = "icons/heart";
    public const string HeartEmpty = "icons/heart-empty";
    public const string Hourglass = "icons/hourglass";
    public const string Infection = "icons/infection";
    public const string Heal = "icons/heal";
    public const string Crown = "icons/crown";
    public const string Defence = "icons/defence";
    public const string Person = "icons/person";
    public const string Promotion = "icons/promotion";
    public const string Skill = "icons/skill";
    public const string Exile = "icons/exile";
    public const string Sun = "icons/sun";
    public const string Moon = "icons/moon";

    // Weapon stats
    public const string Damage = "icons/damage";
    /// <summary>
    /// Serves as gift type 29 too, so a new drawing changes more than the weapon stats.
    /// </summary>
    public const string Range = "icons/range";
    public const string Speed = "icons/speed";
    public const string FireRate = "icons/fire-rate";
    public const string Ammo = "icons/ammo";
    public const string Penetration = "icons/penetration";
    public const string Spread = "icons/spread";
    public const string Recoil = "icons/recoil";
    /// <summary>
    /// Has the same name as the root namespace. In an expression inside this class the bare word
    /// means this string, so a qualified name there has to start with global::.
    /// </summary>
    public const string Skullpop = "icons/skullpop";
    public const string MoveSpeed = "icons/move-speed";

    // Weapons, 128 by 64; the white ones are for tinting
    public const string Pistol = "icons/pistol";
    /// <summary>
    /// Weapon(1). The lookup's order, pistol, shotgun, rifle, sniper, is also that of
    /// Wardrobe.Guns, so one weapon type serves both.
    /// </summary>
    public const string Shotgun = "icons/shotgun";
    public const string Rifle = "icons/rifle";
    public const string Sniper = "icons/sniper";
    /// <summary>
    /// WeaponWhite(0). The white list repeats the order of the coloured one, and a new weapon needs
    /// an entry in both.
    /// </summary>
    public const string PistolWhite = "icons/pistol-white";
    public const string ShotgunWhite = "icons/shotgun-white";
    public const string RifleWhite = "icons/rifle-white";
    public const string SniperWhite = "icons/sniper-white";

    // Ranks and prizes
    public const string RankC = "icons/rank-c";
    public const string RankB = "icons/rank-b";
    public const string RankA = "icons/rank-a";
    public const string RankS = "icons/rank-s";
    /// <summary>
    /// Rank counts from 1, so tier 5 reads index 4 and tier 0 falls through to Help. The gift list
    /// has the ranks reversed, from SS at 37 to C at 41.
    /// </summary>
    public const string RankSS = "icons/rank-ss";
    public const string GoldMedal = "icons/gold-medal";
    /// <summary>
    /// Medal(2), as places count from 1 and gold comes first.
    /// </summary>
    public const string SilverMedal = "icons/silver-medal";
    public const string BronzeMedal = "icons/bronze-medal";
    public const string Chest = "icons/chest";
    public const string ChestOpen = "icons/chest-open";

    // Buildings
    public const string House = "icons/house";
    public const string WaterTank = "icons/water-tank";
    public const string Well = "icons/well";
    public const string FoodStore = "icons/food-store";
    public const string Farm = "icons/farm";
    public const string Wall = "icons/wall";
    public const string Fence = "icons/fence";

    // Lobby
    public const string Survivors = "icons/survivors";
    public const string Camp = "icons/camp";
    public const string Store = "icons/store";
    public const string Friends = "icons/friends";
    public const string Book = "icons/book";
    public const string Dispatch = "icons/dispatch";
    public const string Arcade = "icons/arcade";
    public const string Search = "icons/search";
    /// <summary>
    /// Gift type 43, right after Person at 42.
    /// </summary>
    public const string Recruit = "icons/recruit";
    public const string Raid = "icons/raid";
    public const string Safe = "icons/safe";
    public const string Missions = "icons/missions";
    public const string News = "icons/news";
    public const string Gift = "icons/gift";
    public const string Roulette = "icons/roulette";
    /// <summary>
    /// Gift type 48, the last one; 49 gives Help.
    /// </summary>
    public const string RoulettePremium = "icons/roulette-premium";
    public const string Ranking = "icons/ranking";
    public const string Forum = "icons/forum";
    public const string Settings = "icons/settings";
    public const string Calendar = "icons/calendar";
    /// <summary>
    /// Gift type 30, with Car following at 31.
    /// </summary>
    public const string Brain = "icons/brain";
    public const string Car = "icons/car";

    // Battle controls
    public const string Fire = "icons/fire";
    public const string Roll = "icons/roll";
    public const string Reload = "icons/reload";
    public const string Flame = "icons/flame";
    public const string SpecialBullet = "icons/special-bullet";
    public const string NormalBullet = "icons/normal-bullet";

    // Settings
    public const string Music = "icons/music";
    public const string Sound = "icons/sound";
    public const string SoundOff = "icons/sound-off";
    public const string Bell = "icons/bell";
    public const string Language = "icons/language";
    public const string Coupon = "icons/coupon";
    public const string CloudSave = "icons/cloud-save";
    public const string CloudLoad = "icons/cloud-load";
    public const string Copy = "icons/copy";
    public const string Mail = "icons/mail";
    public const string Power = "icons/power";
    public const string Fullscreen = "icons/fullscreen";

    // Flags
    public const string FlagKorea = "icons/flag-korea";
    /// <summary>
    /// Flag(1), counting from 0 unlike ranks and medals.
    /// </summary>
    public const string FlagUsa = "icons/flag-usa";
    public const string FlagChina = "icons/flag-china";
    public const string FlagTaiwan = "icons/flag-taiwan";
    public const string FlagJapan = "icons/flag-japan";
    public const string FlagSpain = "icons/flag-spain";
    public const string FlagPortugal = "icons/flag-portugal";
    public const string FlagGermany = "icons/flag-germany";
    public const string FlagFrance = "icons/flag-france";
    /// <summary>
    /// Flag(9), the end of the list. A further language shows Help until its flag is added to Flags
    /// as well as here.
    /// </summary>
    public const string FlagRussia = "icons/flag-russia";
}
