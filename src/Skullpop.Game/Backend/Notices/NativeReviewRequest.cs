namespace Skullpop.Game;

public static class NativeReviewRequest
{
    /// <summary>Sends the player to the game's store page.</summary>
    public static void RequestReview() => App.OpenUrl(OnlineSettings.Link(links => links.StoreReview));
}
