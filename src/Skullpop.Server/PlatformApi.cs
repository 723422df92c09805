/*
 * Maps the platform's routes to handlers that take a Call and return the object to reply with. The
 * two access routes use Answer directly, while the others are wrapped by Signed, which checks
 * token and signature before the handler runs. Handlers turn a request down by throwing a Refusal.
 * One-time coupon claims are kept by Players, gifts go through the Postbox, and the thread list
 * comes from the Seed with links built by Site.
 */
using System.Net;
namespace Skullpop.Server;

/// <summary>Access tokens, coupons, the postbox and the forum's thread list.</summary>
sealed class PlatformApi(ServerOptions options, Database database, Players players, Site site) : Api(database, options.OnFault)
{
    const string ChannelId = "skullpop";

    /// <summary>Our own client's proof that it is the installation that first asked for a device's token. Other hosts ignore it.</summary>
    const string InstallSecretField = "install_secret";

    /// <summary>The one item whose count may be 0, because the count is a row of the survivor table.</summary>
    const string SurvivorByRow = "SURVIVOR_ID";

    static readonly object Done = new();

    readonly Checks checks = new(options.PlatformKeys, options.Clock, (int)HttpStatusCode.Forbidden);
    readonly Postbox postbox = new(database, options.Clock);

    public void Map(Routes.Group routes)
    {
        // Not wrapped in Signed, because a client has no token until this answers. IssueToken
        // gives null when the token is not this caller's to have.
        routes.MapGet("access/init", Answer(call => new
        {
            token = players.IssueToken(call.Uuid, call.Optional(InstallSecretField)) ?? throw Refusal.Forbidden("uuid taken"),
        }));
        routes.MapPost("access/adid", Answer(_ => Done));
        routes.MapPost("coupon/code_use", Signed(UseCoupon));
        routes.MapGet("postbox/item", Signed(call => postbox.List(call.Uuid)));
        // The names after a handler are the extra fields its signature covers, in signing order;
        // reordering them makes the signatures of existing clients fail.
        routes.MapPost("postbox/item_use", Signed(UseGift, "uid"));
        routes.MapPost("postbox/item_send", Signed(SendGift, "item_code", "item_count", "item_expire_day"));
        routes.MapPost("postbox/item_send_friend", Signed(SendFriendGift, "friend_uuid", "item_code", "item_count", "item_expire_day"));
        routes.MapPost("postbox/clear", Signed(Clear));
        routes.MapGet("forum/thread", Signed(Threads));
    }

    protected override void Admit(Call call)
    {
        checks.Key(call.Optional("service_key"));
        checks.Require(call.Optional("id") == ChannelId, "bad channel");
    }

    /// <summary>
    /// Status 403 with reason "bad channel" becomes error.http_code 403 and error.message_code "bad
    /// channel".
    /// </summary>
    protected override object ErrorReply(int status, string reason) => new { error = new { http_code = status, message_code = reason } };

    /// <summary>
    /// Mention creates or renames the player's row, so it runs only after token and signature have
    /// passed. For postbox/item_use the signed values are the channel, the uuid and the uid, in
    /// that order.
    /// </summary>
    Func<Exchange, Task> Signed(Func<Call, object> handle, params string[] signedFields) => Answer(call =>
    {
        if (players.OwnerOf(call.Token) != call.Uuid)
            throw Refusal.BadToken();
        checks.Signature(call, "ts", [ChannelId, call.Uuid, .. signedFields.Select(name => call[name])]);
        players.Mention(call.Uuid, call.OptionalText("nickname") ?? "");
        return handle(call);
    });

    // Every refusal is a 400: clients tell the player only of 400, 401 and 403.
    Item UseCoupon(Call call)
    {
        var coupon = options.Seed.Coupons.FirstOrDefault(coupon => coupon.Code == call["code"])
            ?? throw Refusal.BadRequest("no such coupon");
        // A coupon without an end has a null Ends, for which this comparison is false, so it does
        // not expire. One that ends exactly now is already refused.
        if (coupon.Ends <= options.Clock.GetUtcNow())
            throw Refusal.BadRequest("coupon expired");
        // Claiming uses the coupon up, so it comes after the other checks. The insert behind it
        // changes a row only the first time, which also settles two requests at once.
        if (!players.TryClaim(call.Uuid, ClaimKind.Coupon, coupon.Code))
            throw Refusal.BadRequest("coupon already used");
        return new Item(coupon.Item, coupon.Count);
    }

    Item UseGift(Call call) => postbox.Use(call.Uuid, call["uid"]) ?? throw Refusal.BadRequest("no such gift");

    object SendGift(Call call)
    {
        postbox.Send(call.Uuid, GiftOf(call), call.OptionalText("item_message"), ExpiryOf(call));
        return Done;
    }

    // Each gift lands in a box that is not the sender's: how many one sender may put there is bounded.
    object SendFriendGift(Call call)
    {
        var (gift, message, days) = (GiftOf(call), call.OptionalText("item_message"), ExpiryOf(call));
        return postbox.TrySendFromFriend(call.Uuid, call.Name("friend_uuid"), gift, message, days)
            ? Done
            : throw Refusal.BadRequest("friend already gifted today");
    }

    static Item GiftOf(Call call)
    {
        string code = call.Name("item_code");
        return new Item(code, call.Number("item_count", min: code == SurvivorByRow ? 0 : 1));
    }

    static int ExpiryOf(Call call) => call.Number("item_expire_day", 1, short.MaxValue);

    object Clear(Call call)
    {
        postbox.Clear(call.Uuid);
        return Done;
    }

    /// <summary>
    /// The section is filtered before the limit, so the limit counts matching threads only, and an
    /// unknown section gives an empty list. The link carries the language asked for, not the one
    /// the title fell back to; SendThreads makes the same choice again through Translate.
    /// </summary>
    object Threads(Call call)
    {
        string language = call["language"];
        return options.Seed.Threads
            .Where(thread => thread.Section == call["section"])
            .Take(call.Number("limit"))
            .Select(thread => new { title = options.Seed.Translate(thread, language).Title, url = site.ThreadUrl(thread, language) })
            .ToList();
    }
}
