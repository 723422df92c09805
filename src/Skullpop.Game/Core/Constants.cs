/*
 * Gathers the fixed names, limits, production figures and colours that the rest of the game refers
 * to. Most are compile-time constants; the build number and colours are set once when the class is
 * initialised, and the links are looked up at each read. Several limits have to agree with tables
 * or formulas elsewhere, so a change to one needs a look at its users.
 */
using Skullpop.Game.Backend;

namespace Skullpop.Game.Core;

/// <summary>Names and limits shared by the whole game.</summary>
public static partial class Constants
{
    public static readonly int BUILD_NUMBER = GameVersion.Number;

    public const string SCENE_START = "StartScene";
    public const string SCENE_SYNOPSIS = "Synopsis";
    public const string SCENE_GUNSELECT = "GunSelect";
    public const string SCENE_LOBBY = "Lobby Main";
    /// <summary>
    /// An alias of the lobby scene, so a switch cannot have a case for both names.
    /// </summary>
    public const string SCENE_LOBBY_SEARCH = SCENE_LOBBY;
    public const string SCENE_PLAY_SEARCH = "Play Search";
    public const string SCENE_RESULT_SEARCH = "Result Search";
    public const string SCENE_LOBBY_ARCADE = "Lobby Arcade";
    public const string SCENE_PLAY_ARCADE = "Play Arcade";
    public const string SCENE_PLAY_RAID = "Play Raid";

    /// <summary>
    /// Stands in for the days to the next group level when the level table has no row, which puts
    /// that level out of practical reach.
    /// </summary>
    public const int NUMBER_INFINITY = 999999999;
    public const float DEFAULT_VOLUME = 1f;

    public const string PATH_EFFECT = "Sounds/";
    public const string PATH_SOUND = "Sounds/";

    public const string EFFECT_BLOOD = "Enermy_Hit_Blood";
    public const string EFFECT_BLOOD_HEAD = "Enermy_Hit_Blood_Skullpop";
    public const string EFFECT_HIT = "Enermy_Hit";
    public const string EFFECT_DMG_TEXT = "text_dmg";
    public const string EFFECT_CRITICAL_TEXT = "text_critical";
    public const string EFFECT_SKULLPOP_01 = "text_skullpop";
    public const string EFFECT_SKULLPOP_02 = "text_doublekill";
    public const string EFFECT_SKULLPOP_03 = "text_triplekill";
    public const string EFFECT_SKULLPOP_04 = "text_quadrakill";
    public const string EFFECT_SKULLPOP_05 = "text_pentakill";
    public const string EFFECT_SKULLPOP_06 = "text_legendkill";

    // A stored true means that the setting is switched off.
    public const string GAME_SOUND_SETTING_BGM = "SettingBGM";
    public const string GAME_SOUND_SETTING_SOUND = "SettingSound";
    public const string GAME_SOUND_SETTING_PUSH = "SettingPush";

    public const int DEFAULT_SLOT_COUNT = 5;
    public const int COUNT_MAP_REWARDITEM = 7;
    /// <summary>
    /// Sizes the quota array of a dispatch mission, whose entries 0 to 3 are then read one by one,
    /// so a smaller number would fail there.
    /// </summary>
    public const int COUNT_WEAPON_TYPE = 4;
    public const int TOTALCOUNT_BOOK_PLAYERLIST = 80;
    public const int TOTALCOUNT_MISSION = 26;
    public const int TOTALCOUNT_MISSION_DAILY = 2;
    public const int TOTALCOUNT_MISSION_FRIEND = 6;
    public const int TOTALCOUNT_FRIEND_SENDGIFT = 5;
    public const int TOTALCOUNT_TUTORIAL = 37;

    public const int MAX_SLOT_SURVIVOR = 100;
    public const int MAX_ADD_EXP_RATE = 100000;
    public const int MAX_ADD_PARTS_RATE = 1000;
    public const int MAX_ADD_RESOURCE_RATE = 1000;
    public const int MAX_TIER = 7;
    /// <summary>
    /// At this level CountSurvivedDay stops raising the group and holds its day counter at the
    /// target.
    /// </summary>
    public const int MAX_LEVEL_GROUP = 100;
    public const int MAX_LEVEL_FOODINVEN = 99;
    public const int MAX_LEVEL_WATERINVEN = 99;
    public const int MAX_LEVEL_FOODINVEN_IMG = 49;
    public const int MAX_LEVEL_WATERINVEN_IMG = 49;
    public const int MAX_LEVEL_WELL = 60;
    /// <summary>
    /// At 5 food a level, a farm at level 60 yields 300 a day.
    /// </summary>
    public const int MAX_LEVEL_FARM = 60;
    public const int MAX_LEVEL_WELL_IMG = 29;
    public const int MAX_LEVEL_FARM_IMG = 29;
    /// <summary>
    /// The defence formula multiplies by the wall level plus one, so the highest wall counts 50
    /// times as much as level 0.
    /// </summary>
    public const int MAX_LEVEL_WALL = 49;
    /// <summary>
    /// Level 30 multiplies the defence strength by 0.06 * 30 + 1 = 2.8.
    /// </summary>
    public const int MAX_LEVEL_FENCE = 30;
    public const int INIT_PLAYERLEVEL = 500;
    public const int MAX_ADD_PLAYERLEVEL_BOOK = 200;
    /// <summary>
    /// Equals the number of rows in MgrData's DifficultyThresholds; a loaded dispatch level is
    /// clamped to 1 through this value.
    /// </summary>
    public const int MAX_LEVEL_DISPATCH = 10;

    public const int ADD_FARM = 5;
    public const int ADD_WELL = 5;

    /// <summary>
    /// The five grade indexes follow the order of COLOR_GRADE, so reordering one means reordering
    /// the other.
    /// </summary>
    public const int INDEX_ROOKIE = 0;
    public const int INDEX_VETERAN = 1;
    public const int INDEX_HERO = 2;
    public const int INDEX_MASTER = 3;
    public const int INDEX_LEGEND = 4;

    public const float RATE_WATER_SAVE = 0.05f;
    public const float RATE_FOOD_SAVE = 0.05f;
    public const float VALUE_ATTACK_ENERMY = 1.0035f;

    public static readonly Color COLOR_BAR_BG = Color.Hex("#7f7f7f");
    public static readonly Color COLOR_RELOADBAR_BG = Color.Hex("#127a4d");
    public static readonly Color COLOR_RELOADBAR = Color.Hex("#5fb14b");
    public static readonly Color COLOR_ROOKIE = Color.Hex("#cccccc");
    public static readonly Color COLOR_VETERAN = Color.Hex("#4ff035");
    public static readonly Color COLOR_HERO = Color.Hex("#00c0ff");
    public static readonly Color COLOR_MASTER = Color.Hex("#aa31ce");
    public static readonly Color COLOR_LEGEND = Color.Hex("#ff6000");
    /// <summary>
    /// Must stay below the five colours, because static fields are initialised in textual order and
    /// the list would otherwise copy unset values.
    /// </summary>
    public static readonly IReadOnlyList<Color> COLOR_GRADE = [COLOR_ROOKIE, COLOR_VETERAN, COLOR_HERO, COLOR_MASTER, COLOR_LEGEND];

    /// <summary>
    /// A property rather than a field, so each read asks OnlineSettings again instead of keeping
    /// the first answer.
    /// </summary>
    public static string URL_FACEBOOK => OnlineSettings.Link(links => links.FirstSocialPage);
    public static string URL_TWITTER => OnlineSettings.Link(links => links.SecondSocialPage);
    public static string URL_ZUNTA_HOME => OnlineSettings.Link(links => links.MoreGames);
}
