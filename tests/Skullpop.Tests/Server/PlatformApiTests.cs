/*
 * Checks the platform service: gifts in the postbox, coupons, access tokens and forum threads, and
 * how the server starts on a damaged or older database. Each test has its own fixture, whose
 * server runs on a clock that the test moves by hand. Restart can run an action while the server
 * is down, which is how the stored file gets changed. Many refusals are followed by a look at the
 * postbox, because a refused request must leave nothing there.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using Skullpop.Server;

namespace Skullpop.Tests;

public sealed class PlatformApiTests : IDisposable
{
    /// <summary>
    /// The added coupon expired at the Unix epoch, so it is out of date whatever the clock says.
    /// The with expression makes a copy and leaves the built-in seed as it was.
    /// </summary>
    readonly ServerFixture server = new(Seed.BuiltIn with
    {
        Coupons = [.. Seed.BuiltIn.Coupons, new Seed.Coupon("OLD", "FOOD", 1, DateTimeOffset.UnixEpoch)],
    });

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A sends to its own postbox here; a gift to somebody else goes through item_send_friend.
    /// </summary>
    ServerFixture.Reply SendGift(string code = "S_BULLET", string count = "5") =>
        server.Platform("postbox/item_send", "A", ("item_code", code), ("item_count", count), ("item_expire_day", "10"));

    ServerFixture.Reply List(string uuid = "A") => server.Platform("postbox/item", uuid);

    [Fact]
    public void AGiftIsClaimedOnceByItsOwnerAndOutlastsARestart()
    {
        SendGift();
        SendGift();
        string token = server.Token("A");
        server.Restart();

        Assert.Equal(token, server.Token("A"));
        string uid = List().Text("0.uid");
        // Ten days of 86400 seconds are 864000. Nothing has gone off it, because the restart
        // doesn't move the clock.
        Assert.Equal(
            $$"""{"uid":"{{uid}}","message":null,"item_code":"S_BULLET","item_count":5,"expire_sec":864000}""",
                List().Json[0]!.ToJsonString());
        // B knows the uid but doesn't own the gift, and the failed attempt must not use it up: A's
        // claim right after succeeds.
        Assert.Equal(400, server.Platform("postbox/item_use", "B", ("uid", uid)).Status);
        Assert.Equal("""{"item_code":"S_BULLET","item_count":5}""", server.Platform("postbox/item_use", "A", ("uid", uid)).ToString());
        Assert.Equal("400", server.Platform("postbox/item_use", "A", ("uid", uid)).Text("error.http_code"));
        Assert.Single(List().Json.AsArray());

        server.Platform("postbox/clear", "A");
        Assert.Empty(List().Json.AsArray());
    }

    [Fact]
    public void ADevicesTokenGoesOnlyToTheInstallationThatFirstAskedForIt()
    {
        string token = server.Token("A"), friendsToken = server.Token("B");
        // B has already been given a token, so its profile is accepted only with that token added.
        server.Tamper = fields => fields.Add(("bearer", friendsToken));
        server.Game("facebook/save", "B", ("nickname", "Bea"), ("fb_id", "77"), ("fb_name", "Bea"), ("fb_locale", "en_US"));
        var friends = server.Game("facebook/friends", "A", ("fb_id[]", "77"), ("fb_id[]", "9002")).Json["friends"]!.AsArray()
            .Select(friend => (string)friend!["uuid"]!).ToList();
        server.Restart();

        Assert.Equal(["B", "BOT-02"], friends);
        // The friends list tells A these uuids, but knowing a uuid must not be enough to get its
        // token, whatever install value comes with it.
        Assert.All(friends, uuid => Assert.All(new[] { "install of A", "", null },
            install => Assert.Equal($"{uuid} 403", $"{uuid} {server.AccessInit(uuid, install).Text("error.http_code")}")));
        Assert.Equal(token, server.Token("A"));
        // A first request without an install value gets a token, but leaves nothing to recognise
        // the caller by, so the second is refused.
        Assert.Equal(200, server.AccessInit("C", null).Status);
        Assert.Equal(403, server.AccessInit("C", null).Status);
    }

    [Fact]
    public void AFriendsGiftReachesOnlyTheFriendAndExpires()
    {
        server.Platform("postbox/item_send_friend", "A",
            ("friend_uuid", "B"), ("item_code", "FOOD"), ("item_count", "1"), ("item_message", "친구 선물"), ("item_expire_day", "1"));
        Assert.Empty(List("A").Json.AsArray());

        // One second short of a day leaves 1 in expire_sec. At exactly 86400 the gift is gone, and
        // its uid can no longer be claimed.
        server.Clock.Advance(TimeSpan.FromSeconds(86399));
        var listed = List("B");
        Assert.Equal(("친구 선물", "1"), (listed.Text("0.message"), listed.Text("0.expire_sec")));

        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Empty(List("B").Json.AsArray());
        Assert.Equal(400, server.Platform("postbox/item_use", "B", ("uid", listed.Text("0.uid"))).Status);
    }

    [Fact]
    public void AnOverlongTextIsRefusedAndNothingIsKept()
    {
        // Three fields times two kinds of sending give six cases.
        var cases = new[] { "item_message", "item_code", "nickname" }.SelectMany(field => new[] { ("", field), ("_friend", field) });
        foreach (var (kind, field) in cases)
        {
            (string Name, string Value)[] fields =
            [
                ("nickname", "Ann"), .. kind == "" ? Array.Empty<(string, string)>() : [("friend_uuid", $"friend {field}")],
                ("item_code", "FOOD"), ("item_count", "1"), ("item_message", "선물"), ("item_expire_day", "10"),
            ];
            var tampered = fields.Select(pair => pair.Name == field ? (field, new string('X', 100_000)) : pair).ToArray();
            // Each field has a friend of its own, since three accepted gifts to the same friend in
            // a day would run into the daily limit.
            string receiver = kind == "" ? "B" : $"friend {field}";
            // Empties what the case before left in B's box, so that the counts below start from
            // nothing.
            server.Platform("postbox/clear", receiver);

            Assert.Equal($"{kind} {field} 400", $"{kind} {field} {server.Platform($"postbox/item_send{kind}", "B", tampered).Status}");
            Assert.Empty(List(receiver).Json.AsArray());
            Assert.Equal(200, server.Platform($"postbox/item_send{kind}", "B", fields).Status);
            Assert.Single(List(receiver).Json.AsArray());
        }
    }

    [Fact]
    public void AFriendIsGiftedByTheSameSenderAtMostTwiceADay()
    {
        ServerFixture.Reply Gift(string receiver) => server.Platform("postbox/item_send_friend", "B",
            ("friend_uuid", receiver), ("item_code", "S_BULLET"), ("item_count", "10"), ("item_expire_day", "10"));

        // The calls run from left to right, so it is the third gift that is refused. The limit is
        // for each receiver, as the gift to C shows.
        Assert.Equal((200, 200, 400), (Gift("A").Status, Gift("A").Status, Gift("A").Status));
        Assert.Equal(200, Gift("C").Status);
        Assert.Equal(2, List().Json.AsArray().Count);

        // Twelve hours are enough to give again, so the limit goes by the day and not by the last
        // 24 hours. The first two gifts are still valid, which makes three.
        server.Clock.Advance(TimeSpan.FromHours(12));
        Assert.Equal(200, Gift("A").Status);
        Assert.Equal(3, List().Json.AsArray().Count);
    }

    [Fact]
    public void ForgedStaleAndMalformedSendsAreRefused()
    {
        (string Field, string Value, int Status)[] forgeries =
        [
            ("item_count", "5000", 403), ("hash", "AAAA", 403), ("service_key", "other", 403), ("id", "other", 403),
            ("bearer", "", 401), ("bearer", server.Token("B"), 401),
        ];
        foreach (var (name, value, status) in forgeries)
        {
            server.Tamper = fields => fields[fields.FindIndex(field => field.Name == name)] = (name, value);
            Assert.Equal($"{name} {status}", $"{name} {SendGift().Text("error.http_code")}");
        }
        // Used here only for its moment: it runs after the request has been stamped and before it
        // is sent, so the request arrives 301 seconds old. One that is 300 seconds old is still
        // accepted below.
        server.Tamper = _ => server.Clock.Advance(TimeSpan.FromSeconds(301));
        Assert.Equal(403, SendGift().Status);
        // The last count is beyond the 2147483647 that a 32-bit integer holds.
        Assert.All(["0", "-1", "1.5", "99999999999"], count => Assert.Equal(400, SendGift(count: count).Status));
        Assert.Empty(List().Json.AsArray());

        server.Tamper = _ => server.Clock.Advance(TimeSpan.FromSeconds(300));
        // A count of 0, refused for bullets above, is accepted for this item.
        Assert.Equal("{}", SendGift("SURVIVOR_ID", "0").ToString());
    }

    [Fact]
    public void ACouponWorksOnceForEachPlayerAndOnlyAsWritten()
    {
        ServerFixture.Reply Use(string uuid, string code) => server.Platform("coupon/code_use", uuid, ("code", code));

        Assert.Equal("""{"item_code":"S_BULLET","item_count":500}""", Use("A", "SKULLPOP500").ToString());
        // In turn: already used by A, wrong case, a trailing space, a code that isn't accepted, an
        // expired one, and SQL text that must be taken as a mere code.
        Assert.All(["SKULLPOP500", "supplydrop", "SUPPLYDROP ", "PRE_ORDER_PACK", "OLD", "' OR 1=1 --"],
            code => Assert.Equal("400", Use("A", code).Text("error.http_code")));
        Assert.Equal(200, Use("B", "SKULLPOP500").Status);
        // A coupon's item comes in the reply itself and is not put in the postbox as well.
        Assert.Empty(List().Json.AsArray());
    }

    [Fact]
    public void AGiftOrCouponClaimedByManyAtOnceIsGrantedOnce()
    {
        SendGift();
        string uid = List().Text("0.uid");
        Func<ServerFixture.Reply>[] claims =
        [
            () => server.Platform("postbox/item_use", "A", ("uid", uid)), () => server.Platform("coupon/code_use", "A", ("code", "SKULLPOP500")),
        ];

        // Up to eight requests run side by side, and just one may succeed. A server that checked
        // first and marked the claim later could grant it twice.
        Assert.All(claims, claim => Assert.Equal(1, Enumerable.Range(0, 8).AsParallel().WithDegreeOfParallelism(8)
            .Count(_ => claim().Status == 200)));
    }

    [Theory]
    [InlineData("de-DE", "Willkommen im Lager")]
    [InlineData("de_DE", "Willkommen im Lager")]
    [InlineData("xx", "Welcome to the camp")]
    public void ThreadsComeInThePlayersLanguageOrTheFallback(string language, string title)
    {
        // Both ways of writing the German locale find the same threads, and an unknown language
        // gets the English ones.
        var threads = server.Platform("forum/thread", "A", ("language", language), ("section", "sticky"), ("limit", "2"));

        Assert.Equal((2, title), (threads.Json.AsArray().Count, threads.Text("0.title")));
        Assert.StartsWith(title, Encoding.UTF8.GetString(server.Download(threads.Text("0.url"))));
    }

    [Fact]
    public void DamageBehindASoundFirstPageIsFoundAtTheStart()
    {
        const int PageSize = 4096;
        SendGift();
        server.Restart(meanwhile: () =>
        {
            byte[] file = File.ReadAllBytes(server.DatabasePath);
            // The first two pages stay whole, so the file still opens like a proper database and
            // the damage shows only to a check that reads further.
            file.AsSpan(2 * PageSize).Fill(0xff);
            File.WriteAllBytes(server.DatabasePath, file);
        });

        Assert.Equal(200, SendGift().Status);
    }

    [Fact]
    public void AFileOfAnEarlierBuildIsUpgradedAndItsTokensStillWork()
    {
        string token = server.Token("A");
        server.Restart(meanwhile: () =>
        {
            using var database = new SqliteConnection($"Data Source={server.DatabasePath};Pooling=False");
            database.Open();
            // Removes the two columns to give the file its earlier shape. Pooling is off, so the
            // file is let go before the server opens it again.
            using var command = new SqliteCommand(
                "ALTER TABLE players DROP COLUMN install; ALTER TABLE saves DROP COLUMN writer", database);
            command.ExecuteNonQuery();
        });

        // The upgraded row has no install value to compare with, so even the device that owns the
        // token can't fetch it again.
        Assert.Equal(403, server.AccessInit("A", "install of A").Status);
        ServerFixture.Reply WithOldToken(Func<ServerFixture.Reply> send)
        {
            // Puts the token handed out before the upgrade in place of the last field, since a new
            // one can't be had.
            server.Tamper = fields => fields[^1] = ("bearer", token);
            return send();
        }
        Assert.Equal(200, WithOldToken(() => SendGift()).Status);
        Assert.Single(WithOldToken(() => List()).Json.AsArray());
    }

    [Fact]
    public void ADamagedDatabaseIsKeptAsideAndTheServerStarts()
    {
        string junk = new('x', 5000);
        server.Restart(meanwhile: () => File.WriteAllText(server.DatabasePath, junk));

        Assert.Equal(200, SendGift().Status);
        // Single also fails if the file was set aside more than once. Its content must be
        // unchanged, so that it can still be examined.
        string aside = Directory.GetFiles(Path.GetDirectoryName(server.DatabasePath)!, "*.damaged-*").Single();
        Assert.Equal(junk, File.ReadAllText(aside));
        Assert.Contains(aside, Assert.Single(server.SetAsideNotices));
    }
}
