namespace Skullpop.Tests;

public sealed class GameApiTests : IDisposable
{
    const string Seoul = "32400";

    readonly ServerFixture server = new();

    public void Dispose() => server.Dispose();

    ServerFixture.Reply Arcade(string path, string uuid = "A", params (string, string)[] fields) =>
        server.Game($"arcade/{path}", uuid, [("offset", Seoul), ("page", "1"), .. fields]);

    ServerFixture.Reply Play(string uuid, int score, int weapon = 0, int character = 1) => Arcade("record", uuid,
        ("nickname", $"그룹 {uuid}"), ("character", $"{character}"), ("grade", "0"), ("weapon", $"{weapon}"), ("score", $"{score}"));

    [Fact]
    public void ServiceInitHoldsEveryFlagAndItsBannersAreServed()
    {
        var flags = server.Game("service/init", "A", ("language", "en_US"), ("build_number", "98"));

        Assert.StartsWith(
            """{"status":"ok","update":false,"block":false,"ad":{"ads_01":{"service":true,"percent":40},""", flags.ToString());
        Assert.Contains("\"crosspromotion\":null", flags.ToString());
        Assert.All(flags.Json["banner"]!.AsArray(),
            banner => Assert.Equal("PNG"u8, server.Download((string)banner!["image"]!).AsSpan(1, 3)));
    }

    [Fact]
    public void TheDayRewardOpensAtSevenPlaysOnceForEachLocalDate()
    {
        for (int play = 1; play <= 7; play++)
        {
            Assert.Equal(400, Arcade("day_reward").Status);
            Assert.Equal($"{play}", Play("A", 0).Text("play_count"));
        }
        Assert.Equal("ready", Arcade("init").Text("reward_day.status"));
        Assert.Equal("ok", Arcade("day_reward").Text("status"));
        Assert.Equal("error", Arcade("day_reward").Text("status"));
        Assert.Equal("complete", Arcade("init").Text("reward_day.status"));

        server.Clock.Advance(TimeSpan.FromHours(3));
        var init = Arcade("init");
        Assert.Equal(("none", "0", "594000"), (init.Text("reward_day.status"), init.Text("reward_day.count"), init.Text("season.second")));
    }

    [Fact]
    public void RankingsKeepEachPlayersBestAndTheSeasonPaysByRankOnce()
    {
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

        server.Clock.Advance(TimeSpan.FromDays(7));
        server.Restart();

        var init = Arcade("init", "B");
        Assert.Equal(("2", "1", "ready"), (init.Text("season.round"), init.Text("weapon"), init.Text("reward_season.status")));
        Assert.Equal("null", Arcade("rank", "B").Text("player"));
        Assert.Equal("""{"status":"ok","item":"S_BULLET","item_count":700}""", Arcade("season_reward", "B").ToString());
        Assert.Equal("complete", Arcade("init", "B").Text("reward_season.status"));
        Assert.All(["B", "C"], uuid => Assert.Equal(400, Arcade("season_reward", uuid).Status));

        static (string, string, string) Row(ServerFixture.Reply reply) =>
            (reply.Text("player.rank"), reply.Text("player.character"), reply.Text("player.nickname"));
    }

    [Fact]
    public void AForgedOrImpossibleRecordCountsForNothing()
    {
        server.Tamper = fields => fields[fields.FindIndex(field => field.Name == "score")] = ("score", "999");
        Assert.Equal("""{"status":"error","message":"bad hash"}""", Play("A", 1).ToString());
        Assert.Equal(400, Play("A", 1, character: 88).Status);
        Assert.Equal("0", Arcade("init").Text("reward_day.count"));
    }

    [Fact]
    public void ASaveIsReplacedWholeAndComesBackUntouchedOnAnyDevice()
    {
        string large = "{\"이름\": \"a+b&c\", }" + new string('x', 5_000_000);
        var (first, second) = (("bearer", server.Token("A", "home")), ("bearer", server.Token("B", "home")));
        Assert.Equal(400, server.Game("storage/load_v2", "player", first).Status);

        server.Game("storage/save", "player", first, ("old", "1"), ("field[]", "old"));
        Assert.Equal("2", server.Game("storage/save", "player", first, ("group", large), ("field[]", "group")).Text("version"));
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
            server.Tamper = fields => fields.AddRange(token == null ? [] : [("bearer", token)]);
            return send();
        }
        Func<ServerFixture.Reply>[] acts =
        [
            () => Play("A", 5), () => Arcade("day_reward"), () => Arcade("season_reward"),
            () => server.Game("facebook/save", "A", ("nickname", "A"), ("fb_id", "5"), ("fb_name", "A"), ("fb_locale", "en_US")),
        ];

        Assert.All(acts, act => Assert.Equal((401, 401), (With(null, act).Status, With(theirs, act).Status)));
        Assert.Equal("1", With(mine, acts[0]).Text("play_count"));
        Assert.Equal("ok", With(mine, acts[3]).Text("status"));
        Assert.Equal("1", Play("C", 5).Text("play_count"));
    }

    [Fact]
    public void FriendsAreTheRegisteredOnesInTheOrderAsked()
    {
        server.Game("facebook/save", "B", ("nickname", ""), ("fb_id", "77"), ("fb_name", "Bea"), ("fb_locale", "en_US"));

        var friends = server.Game("facebook/friends", "A", ("fb_id[]", "9002"), ("fb_id[]", "1"), ("fb_id[]", "77")).Json["friends"]!;

        Assert.Equal(["BOT-02", "B"], friends.AsArray().Select(friend => (string?)friend!["uuid"]));
        Assert.Equal("""{"uuid":"B","nickname":"","facebook_id":"77","facebook_name":"Bea","facebook_locale":"en_US"}""",
            friends[1]!.ToJsonString());
    }
}
