/*
 * Maps the paths of the client's game service to handlers that check a request, call the arcade,
 * player and save stores and shape the JSON reply. Map wraps each handler in Answer, which reads
 * the request, has Admit check the key and then runs the handler in one transaction. The POST
 * handlers and Load first verify a signature, while the init and ranking handlers need only the
 * key. A handler refuses by throwing a Refusal, which becomes the error reply and undoes the
 * changes made so far.
 */
using System.Globalization;
using System.Net;

namespace Skullpop.Server;

/// <summary>Service flags, the arcade, social friends and cloud saves.</summary>
sealed class GameApi(ServerOptions options, Database database, Players players, Site site) : Api(database, options.OnFault)
{
    const string Ok = "ok";
    /// <summary>
    /// The bounds are inclusive: grade 4 and a list of 30 friends pass, grade 5 and 31 friends are
    /// refused.
    /// </summary>
    const int LastCharacter = 87, LastGrade = 4, MostFriends = 30;
    const int LargestOffset = 24 * 60 * 60;

    /// <summary>Sent by our own client with its social profile, as with its token request. Other hosts ignore it.</summary>
    const string InstallSecretField = "install_secret";

    /// <summary>
    /// A save's entries travel as fields beside the request's own, so an entry with one of these
    /// names would be read from the wrong field. In Load, an entry called "version" or "uuid" would
    /// overwrite the reply's own value.
    /// </summary>
    static readonly string[] ReservedEntryNames = ["key", "uuid", "timestamp", "hash", "version"];
    static readonly object Done = new { status = Ok };

    readonly Checks checks = new(options.GameKeys, options.Clock, (int)HttpStatusCode.Unauthorized);
    readonly Arcade arcade = new(database, players, options);
    readonly CloudSaves saves = new(database);

    public void Map(Routes.Group routes)
    {
        routes.MapGet("service/init", Answer(ServiceInit));
        routes.MapGet("arcade/init", Answer(ArcadeInit));
        // The season is looked up inside the lambda, at each request, so the board follows a
        // change of round without mapping the routes again.
        routes.MapGet("arcade/rank", Answer(call => Ranking(call, Board.OfSeason(arcade.Season.Round))));
        routes.MapGet("arcade/world_rank", Answer(call => Ranking(call, Board.OfWeapon(Weapon(call)))));
        routes.MapPost("arcade/record", Answer(Record));
        routes.MapPost("arcade/day_reward", Answer(ClaimDay));
        routes.MapPost("arcade/season_reward", Answer(ClaimSeason));
        routes.MapPost("facebook/save", Answer(SaveProfile));
        routes.MapPost("facebook/friends", Answer(Friends));
        routes.MapPost("storage/save", Answer(Save));
        routes.MapGet("storage/load_v2", Answer(Load));
    }

    protected override void Admit(Call call) => checks.Key(call.Optional("key"));

    // Clients read some replies whatever their status, so an error holds no key of a success.
    protected override object ErrorReply(int status, string reason) => new { status = "error", message = reason };

    /// <summary>
    /// Ad slot keys and slots are paired by position, and Zip drops the surplus of the longer list,
    /// so the order of both matters. A missing build_number is refused, while a missing language is
    /// passed on as null.
    /// </summary>
    object ServiceInit(Call call)
    {
        var seed = options.Seed;
        string? language = call.Optional("language");
        return new
        {
            status = Ok,
            update = call.Number("build_number") < seed.MinimumBuild,
            block = seed.Block,
            ad = options.AdSlotKeys.Zip(seed.AdSlots).ToDictionary(),
            crosspromotion = seed.CrossPromotion is not { } promotion ? null : new
            {
                aos_link = site.PageUrl(promotion.Page),
                ios_link = site.PageUrl(promotion.Page),
                image = site.PictureUrl(promotion.Image),
                image_width = promotion.Width,
                image_height = promotion.Height,
            },
            banner = seed.Banners.Select(banner =>
            {
                // Each banner must name exactly one thread of the seed. None or two make Single
                // throw, and the whole call then ends as a server fault.
                var thread = seed.Threads.Single(thread => thread.Name == banner.Thread);
                return new
                {
                    title = seed.Translate(thread, language).Title,
                    url = site.ThreadUrl(thread, language),
                    image = site.PictureUrl(banner.Image),
                    image_width = banner.Width,
                    image_height = banner.Height,
                };
            }).ToList(),
        };
    }

    object ArcadeInit(Call call)
    {
        // Read once, so that the season and the weapon in the reply belong to the same round.
        var season = arcade.Season;
        string day = Day(call);
        return new
        {
            status = Ok,
            season,
            reward_season = new { status = arcade.SeasonReward(call.Uuid) },
            reward_day = new { status = arcade.DayReward(call.Uuid, day), count = arcade.Plays(call.Uuid, day) },
            weapon = Board.OfSeason(season.Round).Weapon,
        };
    }

    object Ranking(Call call, Board board)
    {
        // Pages count from 1, so page 0 is refused as a bad field.
        var (total, player) = arcade.Ranking(board, call.Uuid, call.Number("page", min: 1));
        return new { status = Ok, total, player };
    }

    object Record(Call call)
    {
        // The hash covers the score as it was sent, before parsing: "0100" is signed as those four
        // characters but recorded as 100.
        VerifyForDevice(call, call["score"]);
        string day = Day(call);
        // Character may be -1 as well as 0 to 87; a value outside its range refuses the run before
        // anything is stored.
        var run = new Run(
            call.Number("score"), Weapon(call), call.Number("character", -1, LastCharacter), call.Number("grade", 0, LastGrade));
        players.Mention(call.Uuid, call.Text("nickname"));
        arcade.Record(call.Uuid, day, run);
        return new { status = Ok, play_count = arcade.Plays(call.Uuid, day) };
    }

    object ClaimDay(Call call)
    {
        VerifyForDevice(call);
        return arcade.TryClaimDay(call.Uuid, Day(call)) ? Done : throw Refusal.BadRequest("nothing to claim");
    }

    object ClaimSeason(Call call)
    {
        VerifyForDevice(call);
        // Null means that there was nothing to claim, which is kept apart from a claim of zero
        // bullets.
        int bullets = arcade.ClaimSeason(call.Uuid) ?? throw Refusal.BadRequest("nothing to claim");
        return new { status = Ok, item = "S_BULLET", item_count = bullets };
    }

    object SaveProfile(Call call)
    {
        VerifyForDevice(call, call["fb_id"]);
        var profile = new Friend(call.Uuid, call.Text("nickname"), call.Name("fb_id"), call.Text("fb_name"), call.Text("fb_locale"));
        // The claim comes before the registration, but a refusal in the next step undoes it too,
        // so a taken social id leaves no half-made profile.
        if (!players.TryClaimInstall(call.Uuid, call.Optional(InstallSecretField)))
            throw Refusal.Forbidden("uuid taken");
        return players.TryRegister(profile) ? Done : throw Refusal.Forbidden("social id taken");
    }

    object Friends(Call call)
    {
        Verify(call);
        var ids = call.Repeated("fb_id[]");
        return ids.Length <= MostFriends ? new { status = Ok, friends = players.FindFriends(ids) } : throw Refusal.BadField("fb_id[]");
    }

    object Save(Call call)
    {
        string principal = VerifyStorage(call);
        var names = call.Repeated("field[]");
        // Case is ignored, so "UUID" is refused like "uuid". One reserved name refuses the whole
        // save.
        if (names.Length == 0 || names.Intersect(ReservedEntryNames, StringComparer.OrdinalIgnoreCase).Any())
            throw Refusal.BadField("field[]");
        // "field[]=gold&gold=5" gives the pair gold and 5. The pairs are built only as Save walks
        // through them, so a listed entry that is missing or sent twice throws from inside that
        // call, and the transaction drops what was already written.
        long version = saves.Save(call.Uuid, principal, names.Select(name => (name, call[name])));
        return new { status = Ok, version = version.ToString(CultureInfo.InvariantCulture) };
    }

    object Load(Call call)
    {
        VerifyStorage(call);
        long version = saves.VersionOf(call.Uuid);
        // Version 0 stands for no save, so a stored save must have another number.
        if (version == 0)
            throw Refusal.BadRequest("no save");
        // These two go in first and keep their place at the head of the reply, with the version as
        // text, as Save returns it.
        var data =
            new OrderedDictionary<string, string> { ["version"] = version.ToString(CultureInfo.InvariantCulture), ["uuid"] = call.Uuid };
        foreach (var (name, value) in saves.Load(call.Uuid))
            data[name] = value;
        return new { status = Ok, data };
    }

    /// <summary>
    /// The values are joined in a fixed order, which the client must match: service key, uuid, the
    /// extra values, then timestamp. For a record that is key, uuid, score, timestamp.
    /// </summary>
    void Verify(Call call, params string[] alsoSigned) => checks.Signature(call, "timestamp", [call.Uuid, .. alsoSigned]);

    /// <summary>
    /// The wire format names the device by its id alone, which friends' replies give away. A device whose token its installation holds
    /// is therefore acted for only with that token, which our own client sends along, and a bot never; other clients' devices as the
    /// format has it.
    /// </summary>
    void VerifyForDevice(Call call, params string[] alsoSigned)
    {
        Verify(call, alsoSigned);
        if (players.IsGuarded(call.Uuid) && players.OwnerOf(call.Token) != call.Uuid)
            throw Refusal.BadToken();
    }

    /// <summary>
    /// A storage call's uuid is a game-service id, which nothing links to a device. Its copy is tied to whoever first wrote it: the
    /// installation of that token, or that token alone. Returns the caller.
    /// </summary>
    string VerifyStorage(Call call)
    {
        // The order matters: the token must belong to a known caller, then the signature, which
        // covers the token too, must match. Only then may TryClaim tie the copy to the caller, so
        // a badly signed call claims nothing.
        string principal = players.PrincipalOf(call.Token) ?? throw Refusal.BadToken();
        Verify(call, call.Token);
        return saves.TryClaim(call.Uuid, principal) ? principal : throw Refusal.BadToken();
    }

    /// <summary>
    /// The client's offset may be up to 86,400 either way, a day in seconds; anything beyond is
    /// refused.
    /// </summary>
    string Day(Call call) => arcade.DayAt(call.Number("offset", -LargestOffset, LargestOffset));

    /// <summary>
    /// Weapon types count from 0, so the highest accepted value is one less than their number.
    /// </summary>
    static int Weapon(Call call) => call.Number("weapon", 0, Board.WeaponTypes - 1);
}
