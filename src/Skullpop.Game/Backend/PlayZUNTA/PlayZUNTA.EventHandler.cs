/*
 * Each handler hands OnReceiveController a small reader for its own kind of body and gets back a
 * PlatformResult. The controller sorts out unreachable hosts and error objects first, so a reader
 * sees only bodies without an error. Nothing is kept here except the access token, which
 * OnInitReceive writes to Prefs.
 */
namespace Skullpop.Game.Backend;

partial class PlayZUNTA
{
    /// <summary>
    /// Turns the platform's replies into results. A body that lacks what its operation promises is a failure, never a success.
    /// </summary>
    public static class EventHandler
    {
        /// <summary>Also stores the token.</summary>
        public static PlatformResult<string> OnInitReceive(WebReply reply) => OnReceiveController(reply, json =>
        {
            string token = json["token"].LooseText;
            // Checked before the store is written, so an empty token cannot replace one that is
            // already kept.
            if (token.Length == 0)
                throw new BadReplyException("The token is empty.");
            Prefs.SetString(Configure.ACCESS_TOKEN, token);
            return token;
        });

        public static PlatformResult<GiftItem> OnCouponCheckReceive(WebReply reply) => OnReceiveController(reply, ReadItem);

        public static PlatformResult<GiftItem> OnPostboxItemUseReceive(WebReply reply) => OnReceiveController(reply, ReadItem);

        public static PlatformResult<List<PostData>> OnForumThreadReceive(WebReply reply) => OnReceiveController(reply, json =>
            json.Items.Select(thread => new PostData(thread["title"].Line, thread["url"].Text)).ToList());

        public static PlatformResult<List<GiftBoxData>> OnPostboxItemReceive(WebReply reply) => OnReceiveController(reply, json =>
            json.Items.Select(entry => new GiftBoxData(
                entry["uid"].LooseText,
                entry["item_code"].LooseText,
                entry.Find("message")?.Line,
                entry["item_count"].LooseCount,
                entry["expire_sec"].LooseCount)).ToList());

        /// <summary>The reply of a send or a clear, whose body says nothing unless it is an error.</summary>
        public static PlatformStatus OnPostboxItemSendReceive(WebReply reply)
        {
            // Only a status is returned, so an unreached platform looks the same to the caller as
            // a refusal.
            if (reply.Error != null)
                return PlatformStatus.Error;
            ReplyJson? error = null;
            ReplyJson.TryRead(reply.Text, json => error = json.Find("error"));
            // An error object outranks the HTTP status, which decides only when the body has none
            // or cannot be read. The identity reader just supplies a type, as the error branch is
            // the one taken.
            return error != null ? OnReceiveController(reply, json => json).Status
                : reply.IsSuccessStatus ? PlatformStatus.Success : PlatformStatus.Failed;
        }

        static PlatformResult<T> OnReceiveController<T>(WebReply reply, Func<ReplyJson, T> readSuccess)
            where T : class
        {
            if (reply.Error != null)
                return new(PlatformStatus.Error, Unreached: true);

            // Stays Failed unless the lambda below runs to its assignment, so a reader that throws
            // cannot leave a success behind. For example, http_code 403 gives Error and 503 gives
            // Update, each with its message_code, while 500 or no code keeps Failed.
            var result = new PlatformResult<T>(PlatformStatus.Failed);
            ReplyJson.TryRead(reply.Text, json => result = json.Find("error") is not { } error
                ? new(PlatformStatus.Success, readSuccess(json))
                : error.Find("http_code")?.LooseInt switch
                {
                    400 or 401 or 403 => new(PlatformStatus.Error, Message: error.Find("message_code")?.LooseText),
                    503 => new(PlatformStatus.Update, Message: error.Find("message_code")?.LooseText),
                    _ => result,
                });
            return result;
        }

        static GiftItem ReadItem(ReplyJson json) => new(json["item_code"].LooseText, json["item_count"].LooseCount);
    }
}
