/*
 * Gates calls on a network and a stored access token, then sends them through GameApi with that
 * token as bearer; Send checks nothing itself, so callers run CanSend first.
 */
using Skullpop.Game.Platform;

namespace Skullpop.Game.Backend;

/// <summary>A client of those game-API calls that need the platform's access token.</summary>
public abstract class ZUNTABase : Component
{
    public static bool IsInternetState() => Phone.IsOnline;

    private protected static bool CanSend(out string token)
    {
        token = Prefs.GetString(PlayZUNTA.Configure.ACCESS_TOKEN, "");
        // Stops at the first failure, so offline with an empty token logs only the network
        // complaint.
        return Check(IsInternetState(), "Please check internet") && Check(token.Length > 0, "Please check access token");
    }

    private protected static bool Check(bool condition, string complaint)
    {
        if (!condition)
            Log.Info(complaint);
        return condition;
    }

    private protected static void Send(WebRequest request, string token, Action<ReplyJson> read, Action onFailure)
    {
        request.BearerToken = token;
        GameApi.Send(request, read, onFailure);
    }
}
