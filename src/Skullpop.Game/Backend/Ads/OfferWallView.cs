using Skullpop.Game.Core;
using Skullpop.Game.Platform;

namespace Skullpop.Game.Backend;

/// <summary>The store's way to the offer wall.</summary>
public static class OfferWallView
{
    /// <summary>
    /// Asks for the wall. <paramref name="onAnswered"/> always follows, also without a connection, and ends the caller's wait.
    /// </summary>
    public static void RequestPlacement(Action onAnswered)
    {
        if (Phone.OfferWall.IsConnected)
        {
            Phone.OfferWall.RequestPlacement(onAnswered);
            return;
        }
        GameManager.Instance.MiddleToast(Phrase.Term(LoadingProgress.Apology));
        onAnswered();
    }
}
