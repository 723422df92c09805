namespace Skullpop.Game.Platform;

public sealed record ShareResult(bool Cancelled = false, string? Error = null);

/// <summary>The social network's device SDK.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }

    /// <summary>The logged-in user's id.</summary>
    string UserId { get; }

    /// <param name="onGameShown">Told false when one of the SDK's own screens covers the game, and true when it is gone.</param>
    void Initialize(Action onDone, Action<bool> onGameShown);

    void ActivateApp();

    /// <summary>Calls back when the dialog has closed; <see cref="IsLoggedIn"/> tells how it went.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action onDone);

    void LogOut();

    /// <summary>A graph query, answered with its raw JSON.</summary>
    void Query(string path, Action<string> onReply);

    /// <summary>A graph query for a picture, answered with null when there is none.</summary>
    void QueryPicture(string path, Action<Sprite?> onReply);

    void ShareLink(string url, Action<ShareResult> onDone);
}
