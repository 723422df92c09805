/*
 * Runs the social network's part of the game as chains of callbacks. Login asks the network for
 * the player's profile, pays a one-time bonus and registers the profile with the game API. Friends
 * fetches one page of friends from the network, asks the game API which of them play, and replaces
 * MgrData.listFriends with the answer. Both chains report to the lobby bar, and to the camp
 * screen's friends panel if there is one. The SDK is initialised or activated on creation and on
 * each return from a pause; until it is initialised, IsLoggedIn is false.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Platform;

namespace Skullpop.Game.Backend;

/// <summary>The client of the social network: login, the friends who also play, and sharing.</summary>
public sealed class ZUNTAFacebook : Singleton<ZUNTAFacebook>
{
    public const int FirstLoginBonus = 100;

    const int friendLimitCount = 30;

    static readonly string[] Permissions = ["public_profile", "email", "user_friends"];

    public static bool IsLoggedIn => Sdk is { IsInitialized: true, IsLoggedIn: true };

    static string appShareURL => OnlineSettings.Link(links => links.Share);
    static ISocialNetwork Sdk => Phone.Social;
    static MgrNetwork Network => MgrNetwork.Instance;
    /// <summary>
    /// Looked up anew at each use, so a reply that arrives when no camp screen is current finds
    /// null and skips the panel.
    /// </summary>
    static IFriendsPanel? Panel => ICampScreen.Current?.Friends;

    protected override void OnCreate() => Activate();

    protected override void OnPause(bool paused)
    {
        if (!paused)
            Activate();
    }

    public void Login() => Sdk.LogIn(Permissions, LoginCallback);

    public void Logout() => Sdk.LogOut();

    /// <summary>Fetches the first page of friends into <see cref="MgrData.listFriends"/>.</summary>
    public void Friends()
    {
        if (IsLoggedIn)
            Sdk.Query($"/me/friends?limit={friendLimitCount}", text => ReplyJson.TryRead(text, FriendsCallback));
        else
            Panel?.SetModeLogin();
    }

    /// <summary>Fetches a friend's picture, 100 by 100; the callback gets null when there is none.</summary>
    public void Picture(string fb_id, Action<Sprite?> onReply) =>
        Sdk.QueryPicture($"{Uri.EscapeDataString(fb_id)}/picture?width=100&height=100", onReply);

    public void Share() => Sdk.ShareLink(appShareURL, ShareCallback);

    static void Activate()
    {
        // An SDK that is already up just needs activating. Otherwise initialisation is tried, so a
        // failed attempt is repeated at the next return from a pause.
        if (Sdk.IsInitialized)
        {
            Sdk.ActivateApp();
            return;
        }
        Sdk.Initialize(
            onDone: () =>
            {
                if (Sdk.IsInitialized)
                    Sdk.ActivateApp();
                else
                    Log.Info("The social network could not be initialised.");
            },
            onGameShown: shown => Time.Scale = shown ? 1 : 0);
    }

    static void LoginCallback()
    {
        // The callback carries no result, so the SDK's own state tells whether the login
        // succeeded.
        if (Sdk.IsLoggedIn)
        {
            // Only now, or it would give up while the player is still reading the login dialog.
            LobbyBar.Start();
            // The reply is handled later by LoginSaveCallback; the bonus below waits neither for
            // the profile nor for its registration.
            Sdk.Query("/me?fields=id,email,name,locale", text => ReplyJson.TryRead(text, LoginSaveCallback));
            PayFirstLoginBonus();
        }
        else
        {
            LobbyBar.End();
        }
        Panel?.SetData();
    }

    static void PayFirstLoginBonus()
    {
        var data = MgrData.Instance;
        if (data.stateFacebookLogin != 0)
            return;
        // The flag is set and saved before the grant, so an interruption between the two costs the
        // player the bonus instead of paying it twice.
        data.stateFacebookLogin = 1;
        data.SaveData_LobbyFlags();
        GiftCodes.Grant("S_BULLET", FirstLoginBonus);
        World.Instance.SaveData();
    }

    static void LoginSaveCallback(ReplyJson profile)
    {
        string id = profile["id"].Text;
        // The email may be absent, hence Find. The other profile members are required: a missing
        // one throws BadReplyException, which TryRead catches, and nothing is sent.
        var form = new WebForm
        {
            { "uuid", Network.UUID },
            { "nickname", Network.strNickname },
            { "fb_id", id },
            { "fb_name", profile["name"].Text },
            { "fb_email", profile.Find("email")?.Text },
            { "fb_locale", profile["locale"].Text },
            GameApi.Stamp(Network.UUID, id),
            // After the fields that every host reads: the built-in server keeps the device's first token for this installation.
            { "install_secret", OnlineSettings.Current.InstallSecret },
        };
        GameApi.Send(GameApi.PostForDevice("facebook/save", form), ZUNTASaveCallback);
    }

    static void ZUNTASaveCallback(ReplyJson reply)
    {
        LobbyBar.End();
        if (reply.IsOk)
            CtrTitle.instance?.ResetFBPage();
        else
            Log.Info("The game API did not register the social profile.");
    }

    void FriendsCallback(ReplyJson graph)
    {
        // An error from the network ends the session and puts the panel back into login mode,
        // without asking the game API.
        if (graph.Find("error") != null)
        {
            Logout();
            LobbyBar.End();
            Panel?.SetModeLogin();
            return;
        }

        var form = new WebForm
        {
            { "current_fb_id", Sdk.UserId },
            { "uuid", Network.UUID },
            { "nickname", Network.strNickname },
            GameApi.Stamp(Network.UUID),
        };
        // Keeps the ids sent in the form, so that ZUNTAFriendsCallback can drop friends nobody
        // asked about.
        var asked = new HashSet<string>(StringComparer.Ordinal);
        foreach (var friend in graph["data"].Items)
        {
            string id = friend["id"].Text;
            form.Add("fb_id[]", id);
            asked.Add(id);
        }
        // Each step tolerates a missing member, so a reply without paging sends two empty cursors.
        var cursors = graph.Find("paging")?.Find("cursors");
        var page = new WebForm { { "after", cursors?.Find("after")?.Text ?? "" }, { "before", cursors?.Find("before")?.Text ?? "" } };
        // GiveUp here covers transport errors and unreadable replies; a readable reply without the
        // "ok" status is handled in the callback.
        GameApi.Send(GameApi.Post($"facebook/friends?{page.Encode()}", form), reply => ZUNTAFriendsCallback(reply, asked),
            onFailure: LobbyBar.GiveUp);
    }

    /// <param name="asked">The social ids that the request named: the reply says which of them play.</param>
    static void ZUNTAFriendsCallback(ReplyJson reply, IReadOnlySet<string> asked)
    {
        if (!reply.IsOk)
        {
            LobbyBar.GiveUp();
            return;
        }
        // Friends are counted towards rewards and sent gifts, so each is one friend among those asked about, and the player is none.
        var friends = reply["friends"].Items
            .Select(friend => new FriendData(
                friend["uuid"].Text, friend["nickname"].Text, friend["facebook_id"].Text, friend["facebook_name"].Line))
            .Where(friend => friend.uuid != Network.UUID && asked.Contains(friend.fb_id))
            .DistinctBy(friend => friend.uuid)
            .DistinctBy(friend => friend.fb_id)
            .ToList();
        // The new list is complete by now, because ToList has read each entry. A malformed entry
        // throws before this point and leaves the previous friends in place.
        MgrData.Instance.listFriends.ReplaceWith(friends);
        Panel?.GetFriendsList();
    }

    static void ShareCallback(ShareResult result)
    {
        // A cancelled or failed share is just logged; the daily reward is requested for a share
        // without an error.
        if (result.Cancelled || !string.IsNullOrEmpty(result.Error))
            Log.Info($"Nothing was shared. {result.Error}");
        else
            MgrNetwork.SendReward_DailyMsg();
    }
}
