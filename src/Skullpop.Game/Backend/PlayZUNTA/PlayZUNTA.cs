namespace Skullpop.Game.Backend;

/// <summary>
/// The client of the backend platform: <see cref="Plugin"/> makes its requests and <see cref="EventHandler"/> reads the replies.
/// </summary>
public static partial class PlayZUNTA
{
    /// <summary>The name of the platform object, by which the device SDK addresses it.</summary>
    public const string ObjectName = "PlayZUNTA";

    public static class Configure
    {
        public const string CHANNEL_ID = "skullpop";
        public const string API_VERSION = "v20170501";

        /// <summary>The key under which the access token is stored.</summary>
        public const string ACCESS_TOKEN = "PlayZUNTAAccessToken";

        public const string URL_PLAYZUNTA_API_ACCESS_INIT = "access/init";
        public const string URL_PLAYZUNTA_API_ADID = "access/adid";
        public const string URL_PLAYZUNTA_FORUM_THREAD = "forum/thread";
        public const string URL_PLAYZUNTA_API_COUPON_USE = "coupon/code_use";
        public const string URL_PLAYZUNTA_API_POSTBOX_ITEM = "postbox/item";
        public const string URL_PLAYZUNTA_API_POSTBOX_ITEM_USE = "postbox/item_use";
        public const string URL_PLAYZUNTA_API_POSTBOX_ITEM_SEND = "postbox/item_send";
        public const string URL_PLAYZUNTA_API_POSTBOX_FRIEND_ITEM_SEND = "postbox/item_send_friend";
        public const string URL_PLAYZUNTA_API_POSTBOX_CLEAR = "postbox/clear";

        public static string HOST_PLAYZUNTA_API => OnlineSettings.Current.Platform.Origin;
        public static string SERVICE_KEY => OnlineSettings.Current.Platform.ServiceKey;
        public static string SECRET_KEY => OnlineSettings.Current.Platform.SecretKey;
    }
}
