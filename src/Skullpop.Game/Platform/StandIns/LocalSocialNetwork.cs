/*
 * Answers the game's social calls from the settings and StandInMemory, with query replies as JSON
 * text. Queries answer on the next frame, while login and sharing go through Ask, which puts up a
 * question and tells the game through onGameShown that it is covered and then back. Initialize
 * hands over that callback, so a question asked earlier runs without the signal.
 */
using System.Text.Json;
using Skullpop.Game.Backend;
using Skullpop.Game.Look;

namespace Skullpop.Game.Platform;

/// <summary>A social network of made-up friends. Failing, it lets nobody in and answers every query and share with an error.</summary>
public sealed class LocalSocialNetwork : StandIn, ISocialNetwork
{
    static readonly object GraphError = new { error = new { message = "The query was refused." } };
    static readonly Color[] Paints = [Palette.Teal, Palette.Rust, Palette.Water, Palette.Toxic, Palette.Amber, Palette.Fog, Palette.Paper];

    Action<bool>? onGameShown;

    /// <summary>Everyone who could be a friend; the settings say how many of them are.</summary>
    public IReadOnlyList<(string Id, string Name)> Acquaintances { get; set; } = [];

    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => Memory.Facts.SocialLogin;
    public string UserId => $"social-{Settings.PlayerId}";

    public void Initialize(Action onDone, Action<bool> onGameShown)
    {
        this.onGameShown = onGameShown;
        Later(() =>
        {
            // onDone carries no result, so the caller has to read IsInitialized afterwards.
            IsInitialized = !Fails;
            onDone();
        });
    }

    public void ActivateApp()
    {
    }

    public void LogIn(IReadOnlyList<string> permissions, Action onDone) => Ask(
        Phrase.Term("Social_LoginQuestion").With("name", Phrase.Literal(Settings.PlayerName)), Phrase.Term("Social_Login"), accepted =>
        {
            if (accepted && !Fails)
                Memory.Update(facts => facts.SocialLogin = true);
            // Runs after a refusal or a failure too; IsLoggedIn tells the outcome.
            onDone();
        });

    public void LogOut() => Memory.Update(facts => facts.SocialLogin = false);

    public void Query(string path, Action<string> onReply) =>
        Later(() => onReply(JsonSerializer.Serialize(Fails || !IsLoggedIn ? GraphError : Graph(path))));

    public void QueryPicture(string path, Action<Sprite?> onReply) => Later(() =>
    {
        // The slash keeps an id from matching a longer one that starts with it. The position picks
        // the paint, so with seven paints the friend at index 7 gets the first again.
        int index = Acquaintances.ToList().FindIndex(friend => path.StartsWith($"{friend.Id}/picture", StringComparison.Ordinal));
        onReply(Fails || index < 0 ? null : Sprite.Get("online/bot", new Colorway(("paint", Paints[index % Paints.Length]))));
    });

    /// <summary>
    /// With Fails set, the error is given even when the player cancels, so both fields can be set
    /// at once.
    /// </summary>
    public void ShareLink(string url, Action<ShareResult> onDone) => Ask(Phrase.Term("Social_ShareQuestion"), Phrase.Term("Social_Share"),
        accepted => onDone(new ShareResult(Cancelled: !accepted, Error: Fails ? "The link could not be shared." : null)));

    /// <summary>
    /// Only the part before the question mark counts: "/me?fields=name" still gives the whole
    /// profile.
    /// </summary>
    object Graph(string path) => path.Split('?')[0] switch
    {
        "/me" => new { id = UserId, name = Settings.PlayerName, email = "player@example.invalid", locale = LocaleCode.Current },
        "/me/friends" => new
        {
            data = Acquaintances.Take(Settings.FriendCount).Select(friend => new { id = friend.Id, name = friend.Name }),
            paging = new { cursors = new { before = "first", after = "last" } },
        },
        _ => GraphError,
    };

    void Ask(Phrase question, Phrase accept, Action<bool> onAnswer)
    {
        onGameShown?.Invoke(false);
        StandInScreens.Question(Phrase.Term("Social_Title"), Icon.Friends, question, accept, accepted =>
        {
            // Comes before the answer, so that onAnswer runs when the game already knows it is
            // back.
            onGameShown?.Invoke(true);
            onAnswer(accepted);
        });
    }
}
