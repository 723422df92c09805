namespace Skullpop.Game.Backend;

/// <summary>One entry of the player's postbox.</summary>
/// <param name="uid">The handle that claims it.</param>
/// <param name="message">A term shown under the title.</param>
/// <param name="item_count">The count; for some codes a parameter, such as minutes or a survivor's row.</param>
public sealed record GiftBoxData(string uid, string item_code, string? message, int item_count, int expire_sec);
