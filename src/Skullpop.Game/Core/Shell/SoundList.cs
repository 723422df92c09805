/*
 * Maps the names that code uses for sounds to the strings by which they are played, and builds the
 * names of the numbered battle tracks. Screens pass a constant to the sound manager, as PanelQuit
 * does with its close sound. The constant's name and its string often differ, so search for both
 * before changing either. PlayerBgmPlay draws a number and hands it to BattleTrack, which turns it
 * into a name; no state is kept between draws.
 */
namespace Skullpop.Game.Core;

/// <summary>The names of the screens' effects and music.</summary>
public static class SoundList
{
    public const string sound_common_btn_default_open = "common_btn_in";
    /// <summary>
    /// PanelQuit plays this through the constant, but SaveNotices passes the same string as a
    /// literal, so a new value here has to be repeated there.
    /// </summary>
    public const string sound_common_btn_default_close = "common_btn_close";
    /// <summary>
    /// The string ends in "tab" where the constant says tap; the string is what reaches the sound
    /// manager.
    /// </summary>
    public const string sound_common_btn_default_tap = "common_btn_tab";
    public const string sound_common_btn_default_option = "common_btn_option";
    public const string sound_common_btn_default_action = "common_btn_action";
    public const string sound_common_bgsfx_search = "common_bgsfx_search";
    public const string sound_common_sfx_tooltip = "common_sfx_tooltip";
    public const string sound_common_sfx_tooltip_warning = "common_sfx_tooltip_warning";
    public const string sound_common_sfx_warning = "common_sfx_warning";
    public const string sound_lobby_sfx_restart = "lobby_sfx_restart";
    public const string sound_lobby_sfx_relay = "lobby_sfx_relay";
    /// <summary>
    /// This string and the next write "strongbox" as one word, while the fail and open sounds below
    /// write "strong_box", so the prefix can't be used to find all four.
    /// </summary>
    public const string sound_strongbox_select = "strongbox_select";
    public const string sound_strongbox_drag_up_down = "strongbox_drag_up_down";
    public const string sound_sfx_care = "sfx_care";
    /// <summary>
    /// The constant ends in a double d but its string does not, so the two can't be derived from
    /// each other.
    /// </summary>
    public const string sound_strong_box_fail_soundd = "strong_box_fail_sound";
    public const string soudn_strong_box_open = "strong_box_open";
    public const string sound_title_start = "title_btn_start";
    public const string sound_title_sfx_title_in = "title_sfx_title_in";
    /// <summary>
    /// The selectgun sounds carry the title prefix in their strings, so a search for "selectgun"
    /// finds only the constants.
    /// </summary>
    public const string sound_selectgun_flicking = "title_sfx_flicking";
    public const string sound_selectgun_select = "title_sfx_flicking_select";
    /// <summary>
    /// The constants count from 0 and the strings from 01, so Lighting_0 plays title_Lighting_01
    /// and Lighting_2 plays title_Lighting_03. The strings also have a capital L, unlike the other
    /// names here.
    /// </summary>
    public const string sound_title_Lighting_0 = "title_Lighting_01";
    public const string sound_title_Lighting_1 = "title_Lighting_02";
    public const string sound_title_Lighting_2 = "title_Lighting_03";
    public const string sound_lobby_sfx_warning = "lobby_sfx_warning";
    public const string sound_lobby_sfx_play_day = "lobby_sfx_play_day";
    public const string sound_lobby_btn_slide = "lobby_btn_slide";
    public const string sound_lobby_btn_start = "lobby_btn_start";
    public const string sound_lobby_amb_default = "lobby_amb_default";
    public const string sound_play_arcade_btn_battle = "play_arcade_btn_battle";
    public const string sound_survivor_sfx_levelup_bonus = "survivor_sfx_levelup_bonus";
    public const string sound_survivor_sfx_levelup_bonus_upgrade = "survivor_sfx_levelup_bonus_upgrade";
    public const string sound_survivor_sfx_survivor_upgrade = "survivor_sfx_survivor_upgrade";
    public const string sound_survivor_btn_leader = "survivor_btn_leader";
    public const string sound_lobby_bgsfx_group_levelup = "lobby_bgsfx_group_levelup";
    public const string sound_lobby_btn_well = "lobby_btn_well";
    public const string sound_lobby_btn_water = "lobby_btn_water";
    public const string sound_lobby_btn_home = "lobby_btn_home";
    public const string sound_lobby_btn_storage = "lobby_btn_storage";
    public const string sound_lobby_btn_farm = "lobby_btn_farm";
    public const string sound_lobby_btn_fence = "lobby_btn_fence";
    public const string sound_agit_sfx_upgrade = "agit_sfx_upgrade";
    public const string sound_survivor_sfx_cure = "survivor_sfx_cure";
    public const string sound_survivor_sfx_delete = "survivor_sfx_delete";
    public const string sound_survivor_sfx_levelup = "survivor_sfx_levelup";
    public const string sound_survivor_sfx_survivor_default = "survivor_sfx_survivor_default";
    public const string sound_survivor_sfx_survivor_s = "survivor_sfx_survivor_s";
    public const string sound_survivor_sfx_survivor_ss = "survivor_sfx_survivor_ss";
    public const string sound_survivor_btn_refresh = "survivor_btn_refresh";
    public const string sound_survivor_sfx_search = "survivor_sfx_search";
    public const string sound_roulette_sfx_rotate = "roulette_sfx_rotate";
    public const string sound_play_explore_sfx_project_survivor = "play_explore_sfx_project_survivor";
    public const string sound_play_common_sfx_dropitem = "play_common_sfx_dropitem";
    /// <summary>
    /// Holds the same string as sound_play_common_sfx_victory below, so a change to one has to be
    /// made in both if they are to stay the same sound.
    /// </summary>
    public const string sound_play_victory = "play_common_sfx_victory";
    public const string sound_play_explore_sfx_go = "play_explore_sfx_go";
    /// <summary>
    /// This is the button's sound, with "btn" in the string only; the constant above it, with "sfx"
    /// in its name, is a different sound.
    /// </summary>
    public const string sound_play_explore_go = "play_explore_btn_go";
    public const string sound_play_explore_sfx_warning = "play_explore_sfx_warning";
    public const string sound_play_common_sfx_playerdead = "play_common_sfx_playerdead";
    public const string sound_play_common_sfx_dead_female = "play_common_sfx_dead_female";
    public const string sound_play_common_sfx_dead_male = "play_common_sfx_dead_male";
    public const string sound_play_common_sfx_skullpop = "play_common_sfx_skullpop";
    public const string sound_play_common_sfx_bomb = "play_common_sfx_bomb";
    public const string sound_play_explore_sfx_boxmix_start = "play_explore_sfx_boxmix_start";
    public const string sound_play_explore_sfx_boxmix_end = "play_explore_sfx_boxmix_end";
    public const string sound_play_common_sfx_victory = "play_common_sfx_victory";
    public const string sound_play_explore_sfx_boxfree = "play_explore_sfx_boxfree";
    public const string sound_play_explore_sfx_boxmix = "play_explore_sfx_boxmix";
    public const string sound_play_explore_btn_boxopen = "play_explore_btn_boxopen";
    public const string sound_play_explore_btn_boxopen_bullet = "play_explore_btn_boxopen_bullet";
    public const string sound_play_explore_sfx_result_infection = "play_explore_sfx_result_infection";
    public const string sound_play_explore_sfx_result_timeover = "play_explore_sfx_result_timeover";
    public const string sound_bgm_play_explore_over = "bgm_play_explore_over";
    public const string sound_play_explore_sfx_rescue = "play_explore_sfx_rescue";
    public const string sound_bgm_play_arcade_default = "bgm_play_arcade_default";
    public const string soound_bgm_lobby_gameover = "bgm_lobby_gameover";
    public const string sound_bgm_title_default = "bgm_title_default";
    public const string sound_bgm_title_rain = "bgm_title_rain";
    /// <summary>
    /// The map's music is the string named for exploring, so changing it here changes what plays
    /// wherever this constant is used for either.
    /// </summary>
    public const string sound_bgm_map = "bgm_play_explore_default";
    public const string sound_bgm_lobby = "bgm_lobby_default";
    public const string sound_bgm_synopsis_default = "bgm_synopsis_default";
    public const string sound_bgm_play_explore_result = "bgm_play_explore_result";

    /// <summary>
    /// Tracks are numbered from 1, so the names run from bgm_play_common_default1 to
    /// bgm_play_common_default9. The draw below takes its upper bound from this count, so raise it
    /// only together with a track of the matching name.
    /// </summary>
    public const int BattleTracks = 9;

    /// <summary>Draws one of the battle tracks.</summary>
    public static string PlayerBgmPlay() => BattleTrack(Rng.Range(1, BattleTracks + 1));

    /// <summary>
    /// Appends the number without padding, so 3 gives bgm_play_common_default3. The number is not
    /// checked, and the caller has to keep it between 1 and BattleTracks.
    /// </summary>
    public static string BattleTrack(int number) => $"bgm_play_common_default{number}";
}
