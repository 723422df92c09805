/*
 * Gives the scene constants names by role. They have to stay compile-time constants, because
 * SaveNotices matches the current scene against Search, Arcade and Raid in a pattern, which
 * accepts nothing else.
 */
namespace Skullpop.Game.Core;

/// <summary>The scenes, by the part that each plays.</summary>
public static class SceneNames
{
    public const string Title = Constants.SCENE_START;
    public const string Story = Constants.SCENE_SYNOPSIS;
    public const string FirstWeapon = Constants.SCENE_GUNSELECT;
    public const string Lobby = Constants.SCENE_LOBBY;
    public const string Search = Constants.SCENE_PLAY_SEARCH;
    public const string Result = Constants.SCENE_RESULT_SEARCH;
    public const string ArcadeLobby = Constants.SCENE_LOBBY_ARCADE;
    public const string Arcade = Constants.SCENE_PLAY_ARCADE;
    public const string Raid = Constants.SCENE_PLAY_RAID;
}
