/*
 * Checks the game's web service by sending it requests as a client would: arcade scores and
 * rewards, cloud saves, social profiles and friends. xUnit makes a new instance of the class for
 * each test, so each has its own server and no data passes between them. Small helpers fill in the
 * usual fields, and the fixture's Clock, Restart and Tamper move time, reopen the stored data and
 * alter a request after it has been signed. Tamper has to be set before the request it is meant
 * for.
 */
namespace Skullpop.Tests;

public sealed class GameApiTests : IDisposable
{
    /// <summary>
    /// The offset from UTC in seconds: nine hours of 3600 make 32400. It decides when a player's
    /// local day changes.
    /// </summary>
    const string Seoul = "32400";

    readonly ServerFixture server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Extra fields follow the two that go with each arcade call, so a test names only what matters
    /// to it.
    /// </summary>
    ServerFixture.Reply Arcade(string path, string uuid = "A", params (string, string)[] fields) =>
        server.Game($"arcade/{path}", uuid, [("offset", Seoul), ("page", "1"), .. fields]);

    /// <summary>
    /// The nickname is made from the uuid, which lets the ranking test recognise a row's owner by
    /// its name.
    /// </summary>
    ServerFixture.Reply Play(string uuid, int score, int weapon = 0, int character = 1) => Arcade("record", uuid,
        ("nickname", $"그룹 {uuid}"), ("character", $"{character}"), ("grade", "0"), ("weapon", $"{weapon}"), ("score", $"{score}"));

    [Fact]
    public void ServiceInitHoldsEveryFlagAndItsBannersAreServed()
    {
        var flags = server.Game("service/init", "A", ("language", "en_US"), ("build_number", "98"));

        Assert.StartsWith(
            """{"status":"ok","update":false,"block":false,"ad":{"ads_01":{"service":true,"percent":40},""", flags.ToString());
        Assert.Contains("\"crosspromotion\":null", flags.ToString());
        // A PNG file starts with one byte that is not text, followed by the letters PNG, hence the
        // three bytes from index 1.
        Assert.All(flags.Json["banner"]!.AsArray(),
            banner => Assert.Equal("PNG"u8, server.Download((string)banner!["image"]!).AsSpan(1, 3)));
    }

    [Fact]
    public void TheDayRewardOpensAtSevenPlaysOnceForEachLocalDate()
    {
        // The reward is asked for before each play, so the seventh refusal comes with six plays
        // counted. Only the seventh play opens it, and a score of 0 counts as a play.
        for (int play = 1; play <= 7; play++)
        {
            Assert.Equal(400, Arcade("day_reward").Status);
            Assert.Equal($"{play}", Play("A", 0).Text("play_count"));
        }
        Assert.Equal("ready", Arcade("init").Text("reward_day.status"));
        Assert.Equal("ok", Arcade("day_reward").Text("status"));
        Assert.Equal("error", Arcade("day_reward").Text("status"));
        Assert.Equal("complete", Arcade("init").Text("reward_day.status"));

        // Three hours carry the clock past midnight in Seoul, so count and status start afresh.
        // The season runs on regardless: 604800 seconds for a week less 10800 leave 594000.
        server.Clock.Advance(TimeSpan.FromHours(3));
        var init = Arcade("init");
        Assert.Equal(("none", "0", "594000"), (init.Text("reward_day.status"), init.Text("reward_day.count"), init.Text("season.second")));
    }

    [Fact]
    public void RankingsKeepEachPlayersBestAndTheSeasonPaysByRankOnce()
    {
        // A and B end level at 2000, and A got there first, so A ranks above B. A's second 2000
        // only equals the first and doesn't replace it, which is why the row keeps character 7. C
        // plays with another weapon and so enters a different ranking.
        Play("B", 100);
        Play("A", 2000, character: 7);
        Play("B", 2000);
        Play("A", 2000, character: 8);
        Play("C", 9000, weapon: 2);

        Assert.Equal(("1", "7", "그룹 A"), Row(Arcade("rank", "A")));
        Assert.Equal(("2", "1", "그룹 B"), Row(Arcade("rank", "B")));
        Assert.Equal(9, Arcade("rank").Json["total"]!.AsArray().Count);
        Assert.Equal("null", Arcade("rank", "C").Text("player"));
        Assert.Equal("1", Arcade("world_rank", "C", ("weapon", "2")).Text("player.rank"));
        Assert.Equal(400, Arcade("season_reward", "B").Status);

        // A week ends the season. The restart comes before anything is asked, so the final
        // standings must be found from stored data.
        server.Clock.Advance(TimeSpan.FromDays(7));
        server.Restart();

        var init = Arcade("init", "B");
        Assert.Equal(("2", "1", "ready"), (init.Text("season.round"), init.Text("weapon"), init.Text("reward_season.status")));
        Assert.Equal("null", Arcade("rank", "B").Text("player"));
        Assert.Equal("""{"status":"ok","item":"S_BULLET","item_count":700}""", Arcade("season_reward", "B").ToString());
        Assert.Equal("complete", Arcade("init", "B").Text("reward_season.status"));
        // B has already been paid, and C has no place in the ended season's ranking because its
        // only score was made with weapon 2.
        Assert.All(["B", "C"], uuid => Assert.Equal(400, Arcade("season_reward", uuid).Status));

        static (string, string, string) Row(ServerFixture.Reply reply) =>
            (reply.Text("player.rank"), reply.Text("player.character"), reply.Text("player.nickname"));
    }

    [Fact]
    public void AForgedOrImpossibleRecordCountsForNothing()
    {
        // The score changes after the hash was made, so the two no longer agree. Tamper serves a
        // single request: the init call below has no score field, and the lookup would fail on it.
        server.Tamper = fields => fields[fields.FindIndex(field => field.Name == "score")] = ("score", "999");
        Assert.Equal("""{"status":"error","message":"bad hash"}""", Play("A", 1).ToString());
        Assert.Equal(400, Play("A", 1, character: 88).Status);
        // Neither the forged play nor the one with an unknown character was counted.
        Assert.Equal("0", Arcade("init").Text("reward_day.count"));
    }

    [Fact]
    public void ASaveIsReplacedWholeAndComesBackUntouchedOnAnyDevice()
    {
        // Holds what a careless round trip would change: letters outside ASCII, characters with a
        // meaning in forms, and a trailing comma that strict JSON forbids. The server must treat
        // it as plain text, and accept five million characters of it.
        string large = "{\"이름\": \"a+b&c\", }" + new string('x', 5_000_000);
        // Two devices get their tokens under the same install value, and that is what lets the
        // second read what the first saved.
        var (first, second) = (("bearer", server.Token("A", "home")), ("bearer", server.Token("B", "home")));
        Assert.Equal(400, server.Game("storage/load_v2", "player", first).Status);

        // The field[] entries name the fields that make up the save. The second save doesn't name
        // old, so old must be gone afterwards.
        server.Game("storage/save", "player", first, ("old", "1"), ("field[]", "old"));
        Assert.Equal("2", server.Game("storage/save", "player", first, ("group", large), ("field[]", "group")).Text("version"));
        // Naming a field that was not sent is refused, and the version saved before it must
        // remain, as the load below shows.
        Assert.Equal(400, server.Game("storage/save", "player", first, ("field[]", "missing")).Status);
        Assert.Equal(401, server.Game("storage/load_v2", "player", ("bearer", "made-up")).Status);

        var loaded = server.Game("storage/load_v2", "player", second);
        Assert.Equal(["version", "uuid", "group"], loaded.Json["data"]!.AsObject().Select(member => member.Key));
        Assert.Equal(large, loaded.Text("data.group"));
    }

    [Fact]
    public void ACloudSaveIsSavedAndLoadedOnlyByWhoeverWroteItFirst()
    {
        var (mine, theirs) = (("bearer", server.Token("A")), ("bearer", server.Token("B")));
        // The first write ties player-a to the installation behind this token. The other token is
        // valid too, as its own save of player-b shows, so the refusals between are about
        // ownership.
        server.Game("storage/save", "player-a", mine, ("group", "mine"), ("field[]", "group"));

        Assert.Equal(401, server.Game("storage/save", "player-a", theirs, ("group", "theirs"), ("field[]", "group")).Status);
        Assert.Equal(401, server.Game("storage/load_v2", "player-a", theirs).Status);
        Assert.Equal("mine", server.Game("storage/load_v2", "player-a", mine).Text("data.group"));
        Assert.Equal("ok", server.Game("storage/save", "player-b", theirs, ("group", "theirs"), ("field[]", "group")).Text("status"));
    }

    [Fact]
    public void ADeviceWhoseInstallationHoldsItsTokenIsActedForOnlyWithThatToken()
    {
        var (mine, theirs) = (server.Token("A"), server.Token("B"));
        ServerFixture.Reply With(string? token, Func<ServerFixture.Reply> send)
        {
            // The token is added after signing and for one request only, so it is set anew each
            // time an act is sent.
            server.Tamper = fields => fields.AddRange(token == null ? [] : [("bearer", token)]);
            return send();
        }
        Func<ServerFixture.Reply>[] acts =
        [
            () => Play("A", 5), () => Arcade("day_reward"), () => Arcade("season_reward"),
            () => server.Game("facebook/save", "A", ("nickname", "A"), ("fb_id", "5"), ("fb_name", "A"), ("fb_locale", "en_US")),
        ];

        // Once A has been given a token, a request in its name fails both without a token and with
        // B's.
        Assert.All(acts, act => Assert.Equal((401, 401), (With(null, act).Status, With(theirs, act).Status)));
        // A count of 1 shows that the refused plays before it left nothing behind.
        Assert.Equal("1", With(mine, acts[0]).Text("play_count"));
        Assert.Equal("ok", With(mine, acts[3]).Text("status"));
        // C has never asked for a token, so it can still play without one.
        Assert.Equal("1", Play("C", 5).Text("play_count"));
    }

    // The device's own client sends its install secret after the signed fields, as it does when it asks for the token.
    ServerFixture.Reply OwnProfile(string uuid, string? install)
    {
        server.Tamper = fields => fields.AddRange(install == null ? [] : [("install_secret", install)]);
        // Each uuid has its own social id, so a refusal here can't come from an id that is already
        // taken.
        return server.Game("facebook/save", uuid, ("nickname", uuid), ("fb_id", $"fb {uuid}"), ("fb_name", uuid), ("fb_locale", "en_US"));
    }

    /// <summary>
    /// The install secret sent with an early profile decides who may later fetch the token. D's is
    /// recorded, so the same installation gets the token and E or a caller with no secret is
    /// refused. F's first profile carried none, so E's later one is accepted but doesn't earn the
    /// token. The bot is refused throughout.
    /// </summary>
    [Theory]
    [InlineData("D", "install of D", "install of D", 200, 200)]
    [InlineData("D", "install of D", "install of D", 200, 200, "install of E", null)]
    [InlineData("F", null, "install of E", 200, 403)]
    [InlineData("BOT-01", "install of BOT-01", "install of BOT-01", 401, 403)]
    public void AProfilePostedBeforeTheFirstTokenLeavesThatTokenToTheSameInstallation(
        string uuid, string? first, string asker, int profileStatus, int tokenStatus, params string?[] others)
    {
        Assert.Equal(profileStatus, OwnProfile(uuid, first).Status);
        // Passes without doing anything in the cases that name no others. Their attempts come
        // before the rightful asker's, so a refused one must not take the uuid over.
        Assert.All(others, other =>
        {
            var refused = OwnProfile(uuid, other);
            Assert.Equal($"{other} 403 uuid taken", $"{other} {refused.Status} {refused.Text("message")}");
            Assert.Equal($"{other} 403", $"{other} {server.AccessInit(uuid, other).Status}");
        });
        Assert.Equal(profileStatus, OwnProfile(uuid, asker).Status);
        server.Restart();

        // Asking twice must give the same token, not a fresh one that would make the first
        // useless.
        var (token, again) = (server.AccessInit(uuid, asker), server.AccessInit(uuid, asker));
        Assert.Equal((tokenStatus, tokenStatus), (token.Status, again.Status));
        Assert.Equal(token.Text("token"), again.Text("token"));
        // From the moment the token is handed out, a play without it is refused.
        if (tokenStatus == 200)
            Assert.Equal(401, Play(uuid, 5).Status);
    }

    ServerFixture.Reply Register(string uuid, string socialId, string name, string? token = null)
    {
        server.Tamper = fields => fields.AddRange(token == null ? [] : [("bearer", token)]);
        return server.Game("facebook/save", uuid, ("nickname", name), ("fb_id", socialId), ("fb_name", name), ("fb_locale", "en_US"));
    }

    /// <summary>
    /// Asks as C and keeps the server's order, so callers can check the order as well as the
    /// members.
    /// </summary>
    List<string?> FriendsOf(params string[] socialIds) =>
        [.. server.Game("facebook/friends", "C", [.. socialIds.Select(id => ("fb_id[]", id))]).Json["friends"]!.AsArray()
            .Select(friend => (string?)friend!["uuid"])];

    [Fact]
    public void ASocialIdStaysWithTheDeviceThatRegisteredItFirst()
    {
        var (a, b) = (server.Token("A"), server.Token("B"));
        Assert.Equal("ok", Register("B", "77", "Bea", b).Text("status"));

        // Three ways to take an id: A with its own token wants B's id, A wants one that BOT-02
        // holds from the start, and C tries B's without any token.
        Assert.All([("77", a), ("9002", a), ("77", null)], taken =>
            Assert.Equal($"{taken.Item1} 403", $"{taken.Item1} {Register(taken.Item2 == null ? "C" : "A", taken.Item1, "Eve", taken.Item2).Status}"));
        // The owner may register again, and the newer name replaces the older.
        Assert.Equal("ok", Register("B", "77", "Bea Two", b).Text("status"));
        Assert.Equal(["B", "BOT-02"], FriendsOf("77", "9002"));
        Assert.Equal("Bea Two", server.Game("facebook/friends", "C", ("fb_id[]", "77")).Text("friends.0.facebook_name"));
    }

    [Fact]
    public void NobodyActsForABot()
    {
        string mine = server.Token("A");
        Func<ServerFixture.Reply>[] acts =
        [
            () => Play("BOT-01", 99_999), () => Arcade("day_reward", "BOT-01"), () => Arcade("season_reward", "BOT-01"),
            () => Register("BOT-01", "5", "Eve"),
        ];
        // A valid token of another device must help no more than none at all.
        foreach (string? token in new[] { null, mine })
        {
            Assert.All(acts, act =>
            {
                server.Tamper = fields => fields.AddRange(token == null ? [] : [("bearer", token)]);
                Assert.Equal(401, act().Status);
            });
        }
        // The refused 99,999 would have replaced this score, so 1500 shows that the bot's row is
        // untouched.
        Assert.Equal(("1", "Ash Bot", "1500"), (Arcade("rank", "BOT-01").Text("player.rank"), Arcade("rank", "BOT-01").Text("player.nickname"),
            Arcade("rank", "BOT-01").Text("player.score")));
        Assert.Empty(FriendsOf("5"));
    }

    [Theory]
    [InlineData("arcade/record", "nickname")]
    [InlineData("facebook/save", "nickname")]
    [InlineData("facebook/save", "fb_name")]
    [InlineData("facebook/save", "fb_locale")]
    public void AnOverlongTextIsRefusedAndNothingIsKept(string path, string field)
    {
        (string, string)[] fields = path == "arcade/record"
            ? [("offset", Seoul), ("nickname", "Ann"), ("character", "1"), ("grade", "0"), ("weapon", "0"), ("score", "5")]
            : [("nickname", "Ann"), ("fb_id", "55"), ("fb_name", "Ann"), ("fb_email", "ann@example.com"), ("fb_locale", "en_US")];
        // Only the named field grows to 100,000 characters. The same request with its normal text
        // is accepted at the end, so the length alone caused the refusal.
        var tampered = fields.Select(pair => pair.Item1 == field ? (field, new string('x', 100_000)) : pair).ToArray();

        Assert.Equal(400, server.Game(path, "C", tampered).Status);
        Assert.Equal(("0", "null"), (Arcade("init", "C").Text("reward_day.count"), Arcade("rank", "C").Text("player")));
        Assert.Empty(FriendsOf("55"));
        Assert.Equal(200, server.Game(path, "C", fields).Status);
    }

    [Fact]
    public void FriendsAreTheRegisteredOnesInTheOrderAsked()
    {
        server.Game("facebook/save", "B", ("nickname", ""), ("fb_id", "77"), ("fb_name", "Bea"), ("fb_locale", "en_US"));

        // Id 1 belongs to nobody and is left out of the answer, not returned as a gap. The others
        // follow the order of the question.
        var friends = server.Game("facebook/friends", "A", ("fb_id[]", "9002"), ("fb_id[]", "1"), ("fb_id[]", "77")).Json["friends"]!;

        Assert.Equal(["BOT-02", "B"], friends.AsArray().Select(friend => (string?)friend!["uuid"]));
        Assert.Equal("""{"uuid":"B","nickname":"","facebook_id":"77","facebook_name":"Bea","facebook_locale":"en_US"}""",
            friends[1]!.ToJsonString());
    }
}
