/*
 * Signed calls go through HTTPGet or HTTPPost, which build the form and its hash at once and leave
 * the sending to SendSignedCo, where a missing token is asked for and waited for. Init and
 * OnADIDReceive send directly, without a hash or bearer token. The stored token and the identity
 * given to SetInfo are shared by all of them, so SetInfo has to come first. Forum, help and
 * screenshot pages belong to the device SDK, which is handed the token before each opening.
 */
using static Skullpop.Game.Backend.PlayZUNTA.Configure;
using Skullpop.Game.Platform;
using Skullpop.Game.Core;

namespace Skullpop.Game.Backend;

partial class PlayZUNTA
{
    /// <summary>Builds, signs and sends the platform's requests. Each carries its own result handler, so they may overlap freely.</summary>
    public sealed class Plugin : Component
    {
        const string _platform = "AOS";
        /// <summary>
        /// Seconds that a signed request is held back when no token is stored. The wait is fixed
        /// and does not end early when the token arrives.
        /// </summary>
        const float TokenWait = 5;

        string _gameUUID = "";
        string _gameNickname = "";
        int _versionCode;

        /// <summary>Told the outcome of every request for an access token, also of those that the client makes by itself.</summary>
        public Action<PlatformResult<string>>? OnAccessDelegate { get; set; }

        static bool HasToken => Prefs.HasKey(ACCESS_TOKEN);
        static string Token => Prefs.GetString(ACCESS_TOKEN, "");

        WebForm Sender => new() { { "id", CHANNEL_ID }, { "service_key", SERVICE_KEY }, { "uuid", _gameUUID } };
        /// <summary>
        /// The same three fields as Sender in a different order, used by the signed GET requests.
        /// </summary>
        WebForm QuerySender => new() { { "service_key", SERVICE_KEY }, { "id", CHANNEL_ID }, { "uuid", _gameUUID } };
        WebForm Nickname => new() { { "nickname", _gameNickname } };
        WebForm Build => new() { { "version", _versionCode }, { "platform", _platform } };

        /// <summary>
        /// Needed before any request, because until then the id and nickname are empty and the
        /// version is 0. A call with another uuid also makes Init drop the replies still due for
        /// the old one.
        /// </summary>
        public void SetInfo(string uuid, string nickname, int versionCode)
        {
            (_gameUUID, _gameNickname, _versionCode) = (uuid, nickname, versionCode);
            var sdk = Phone.DeviceSdk;
            sdk.setGameID(CHANNEL_ID);
            sdk.setServiceKey(SERVICE_KEY);
            sdk.setSecretKey(SECRET_KEY);
            sdk.setGameUUID(uuid);
            sdk.setGameNickname(nickname);
            sdk.setVersionCode(versionCode);
        }

        /// <summary>
        /// Asks for an access token and, with <paramref name="isSaveID"/> and the player's consent, for the advertising id.
        /// </summary>
        public void Init(bool isSaveID)
        {
            // The secret comes last, after the fields that every host reads.
            var fields = new WebForm { Sender, Build, { "install_secret", OnlineSettings.Current.InstallSecret } };
            // Copied now, because the field may have changed by the time the reply is handled.
            string asked = _gameUUID;
            Web.Send(WebRequest.Get(Url(URL_PLAYZUNTA_API_ACCESS_INIT), fields), reply =>
            {
                // A token belongs to the device id it was asked for. A cloud load may have replaced that id since, and asked for its own.
                if (asked != _gameUUID)
                {
                    Log.Info("A token came for a device id that is no longer this device's; it is not kept.");
                    return;
                }
                // The token is stored in here, so a listener that sends requests straight from
                // OnAccessDelegate already has it.
                var result = EventHandler.OnInitReceive(reply);
                OnAccessDelegate?.Invoke(result);
            });
            // Does not wait for the token's reply. The SDK answers later through OnADIDReceive.
            if (isSaveID && Consent.IsGiven)
                Phone.DeviceSdk.AdvertisingID();
        }

        /// <summary>The device SDK's answer, sent by name.</summary>
        public void OnADIDReceive(string adid)
        {
            // The SDK calls this by name, apart from the check in Init, so consent is read again
            // before the id leaves the device.
            if (!Consent.IsGiven)
                return;
            AccessTokenValidation();
            Web.Send(WebRequest.Post(Url(URL_PLAYZUNTA_API_ADID), new() { Sender, Nickname, Build, { "adid", adid } }));
        }

        public void CouponCheck(string code, Action<PlatformResult<GiftItem>> handler) =>
            HTTPPost(URL_PLAYZUNTA_API_COUPON_USE, new() { { "code", code } }, [],
                reply => handler(EventHandler.OnCouponCheckReceive(reply)));

        public void PostboxItem(Action<PlatformResult<List<GiftBoxData>>> handler) =>
            HTTPGet(URL_PLAYZUNTA_API_POSTBOX_ITEM, Nickname, reply => handler(EventHandler.OnPostboxItemReceive(reply)));

        public void PostboxItemUse(string itemID, Action<PlatformResult<GiftItem>> handler) =>
            HTTPPost(URL_PLAYZUNTA_API_POSTBOX_ITEM_USE, new() { { "uid", itemID } }, [itemID],
                reply => handler(EventHandler.OnPostboxItemUseReceive(reply)));

        public void PostboxItemSend(
            string itemCode, int itemCount, short itemExpireDay, string? itemMessage, Action<PlatformStatus> handler) =>
            SendGift(URL_PLAYZUNTA_API_POSTBOX_ITEM_SEND, null, new GiftItem(itemCode, itemCount), itemExpireDay, itemMessage, handler);

        public void PostboxFriendItemSend(
            string friendUUID, string itemCode, int itemCount, short itemExpireDay, string? itemMessage, Action<PlatformStatus> handler) =>
            SendGift(URL_PLAYZUNTA_API_POSTBOX_FRIEND_ITEM_SEND, friendUUID, new GiftItem(itemCode, itemCount),
                itemExpireDay, itemMessage, handler);

        /// <summary>
        /// Without a callback, the outcome is reported to nobody.
        /// </summary>
        public void PostboxClear() => HTTPPost(URL_PLAYZUNTA_API_POSTBOX_CLEAR, [], [], null);

        public void ForumThread(string language, string section, short limit, Action<PlatformResult<List<PostData>>> handler) =>
            HTTPGet(URL_PLAYZUNTA_FORUM_THREAD, new() { { "language", language }, { "section", section }, { "limit", limit } },
                reply => handler(EventHandler.OnForumThreadReceive(reply)));

        public void SetHelpOptional(string key, string value) => Phone.DeviceSdk.setHelpOptional(key, value);

        public void OpenForum() => SignedInSdk().OpenForum();

        /// <summary>
        /// An address that is not a web address is ignored without a message.
        /// </summary>
        public void OpenForumView(string url)
        {
            if (App.IsWebAddress(url, out _))
                SignedInSdk().OpenForumView(url);
        }

        public void OpenHelp() => SignedInSdk().OpenHelp();

        public void OpenScreenshot() => After(Wait.Frame, () => OnOpenScreenshot(Screen.CaptureJpeg()));

        static string Url(string path) => $"{HOST_PLAYZUNTA_API}/{API_VERSION}/{path}";

        /// <summary>Asks for a token while none is stored, without waiting for it.</summary>
        void AccessTokenValidation()
        {
            // Passes false so that a request's own need for a token never asks for the advertising
            // id; with true, OnADIDReceive could set off another round of itself.
            if (!HasToken)
                Init(false);
        }

        void OnOpenScreenshot(byte[] jpg) => SignedInSdk().OpenScreenshot(jpg);

        /// <summary>
        /// Hands the SDK the token as stored at this moment. If there was none, one is asked for
        /// but not awaited, so this opening may go ahead with an empty token.
        /// </summary>
        IDeviceSdk SignedInSdk()
        {
            AccessTokenValidation();
            Phone.DeviceSdk.setAccessToken(Token);
            return Phone.DeviceSdk;
        }

        void SendGift(string path, string? friendUUID, GiftItem item, short days, string? message, Action<PlatformStatus> handler)
        {
            var fields = new WebForm
            {
                { "friend_uuid", friendUUID },
                { "item_code", item.item_code },
                { "item_count", item.item_count },
                { "item_message", message },
                { "item_expire_day", days },
            };
            // The signed values keep fixed places: a gift to the player's own postbox signs an
            // empty string where the friend's id would be. Ten MATERIALS for 7 days sign as "",
            // "MATERIALS", "10", "7".
            HTTPPost(path, fields, [friendUUID ?? "", item.item_code, Numbers.Text(item.item_count), Numbers.Text(days)],
                reply => handler(EventHandler.OnPostboxItemSendReceive(reply)));
        }

        void HTTPGet(string path, WebForm fields, Action<WebReply> callback) =>
            Run(SendSignedCo(WebRequest.Get(Url(path), new() { QuerySender, fields, Build, Stamp([]) }), callback));

        void HTTPPost(string path, WebForm fields, string[] signed, Action<WebReply>? callback) =>
            Run(SendSignedCo(WebRequest.Post(Url(path), new() { Sender, Nickname, fields, Build, Stamp(signed) }), callback));

        /// <summary>
        /// Signs the channel, the device id, the caller's values in their given order and the time.
        /// PostboxItemUse("u7") signs skullpop, the uuid, u7 and ts; an empty array leaves just the
        /// other three.
        /// </summary>
        WebForm Stamp(string[] signed)
        {
            // Read once, because the ts field and the time inside the hash must be the same text.
            string ts = Signature.Timestamp;
            return new() { { "ts", ts }, { "hash", OnlineSettings.Current.Platform.Sign([CHANNEL_ID, _gameUUID, .. signed, ts]) } };
        }

        /// <summary>
        /// The request arrives complete, so its device id and timestamp date from the call and not
        /// from the end of the wait.
        /// </summary>
        IEnumerator<Wait> SendSignedCo(WebRequest request, Action<WebReply>? callback)
        {
            AccessTokenValidation();
            if (!HasToken)
                yield return Wait.Seconds(TokenWait);
            // Read after the wait, to pick up a token that came meanwhile. If none did, the
            // request still goes out, with an empty one.
            request.BearerToken = Token;
            Web.Send(request, callback);
        }
    }
}
