using Skullpop.Game.Core;

namespace Skullpop.Game.Backend;

public static class NativeReviewRequest
{
    /// <summary>Sends the player to the game's store page.</summary>
    public static void RequestReview() => Links.Open(OnlineSettings.Link(links => links.StoreReview));
}
