namespace Skullpop.Game.Lobby;

/// <summary>The tabs of the group's panel.</summary>
public enum PlayerGroupContent_Type { GroupInfo, GamePlay, VIP, Arcade }
