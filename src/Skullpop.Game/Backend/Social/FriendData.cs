namespace Skullpop.Game.Backend;

/// <summary>A social friend whom the game API knows.</summary>
/// <param name="uuid">The friend's device id, to which gifts are sent.</param>
public sealed record FriendData(string uuid, string nickname, string fb_id, string fb_name);
