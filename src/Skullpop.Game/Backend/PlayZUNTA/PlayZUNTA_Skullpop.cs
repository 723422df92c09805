using Skullpop.Game.Core;

namespace Skullpop.Game.Backend;

/// <summary>The game's one door to the backend platform: it turns the platform's results into game effects.</summary>
public sealed class PlayZUNTA_Skullpop : Component
{
    const string EventPackCode = "PRE_ORDER_PACK";
    /// <summary>The number of a spent pack's gifts still to send, which are the last ones of <see cref="EventPack"/>.</summary>
    const string UnsentPackGiftsKey = "UnsentPackGifts";
    /// <summary>More packs than this at once are no coupons' doing.</summary>
    const int MostPacksAtOnce = 4;
    const float EventPackInterval = 0.5f;
    const short NewsThreads = 3;

    static readonly GiftItem[] EventPack =
        [new("S_BULLET", 3000), new("MATERIALS", 3000), new("BOTTLE_CAPS", 300), new("SURVIVOR_EVENT_SS", 1)];

    readonly MgrNetwork mgrNetwork;
    readonly PlayZUNTA.Plugin _playZUNTA;
    bool quitting;
    bool sendingPack;

    public PlayZUNTA_Skullpop(MgrNetwork network)
    {
        mgrNetwork = network;
        Node.Name = PlayZUNTA.ObjectName;
        _playZUNTA = Node.Attach(new PlayZUNTA.Plugin { OnAccessDelegate = OnInit });
    }

    public void SetInfo(string _id, string _name, int _version) => _playZUNTA.SetInfo(_id, _name, _version);

    public void Init() => _playZUNTA.Init(true);

    public void ForumThread() => _playZUNTA.ForumThread(LocaleCode.Current, "sticky", NewsThreads, OnForumThread);

    public void CouponCheck(string _code) => _playZUNTA.CouponCheck(_code, OnCouponCheck);

    public void PostboxItem() => _playZUNTA.PostboxItem(OnPostboxItem);

    public void PostboxItemUse(string _itemUID) => _playZUNTA.PostboxItemUse(_itemUID, result => OnPostboxItemUse(_itemUID, result));

    public void PostboxItemSend(string _itemCode, int _itemCount, short _itemExpireDay, string? _message) =>
        _playZUNTA.PostboxItemSend(_itemCode, _itemCount, _itemExpireDay, _message, OnPostboxItemSend);

    public void PostboxFriendItemSend(string _friendUUID, string _itemCode, int _itemCount, short _itemExpireDay, string? _message) =>
        _playZUNTA.PostboxFriendItemSend(_friendUUID, _itemCode, _itemCount, _itemExpireDay, _message, OnPostboxFriendItemSend);

    public void OpenForum() => _playZUNTA.OpenForum();

    public void OpenForumView(string _url) => _playZUNTA.OpenForumView(_url);

    public void OpenHelp() => _playZUNTA.OpenHelp();

    public void OpenScreenshot() => _playZUNTA.OpenScreenshot();

    /// <summary>
    /// The coupon is spent, so the pack's gifts that are not sent yet are kept in the store: a run that is killed before the last one
    /// leaves the rest to the next access token.
    /// </summary>
    static int UnsentPackGifts => Math.Clamp(Prefs.GetInt(UnsentPackGiftsKey), 0, EventPack.Length * MostPacksAtOnce);

    // The rest of a pack under way cannot wait for its turn.
    protected override void OnQuit()
    {
        quitting = true;
        while (sendingPack && UnsentPackGifts > 0)
            SendNextPackGift();
    }

    static void OnPostboxFriendItemSend(PlatformStatus status)
    {
        if (status != PlatformStatus.Success)
            Log.Info("A gift did not reach the friend's postbox.");
    }

    static void OnPostboxItemSend(PlatformStatus status)
    {
        if (status == PlatformStatus.Success)
            ICampBadges.Current?.ForceGiftBox();
        else
            Log.Info("A gift did not reach the postbox.");
    }

    void OnInit(PlatformResult<string> result)
    {
        mgrNetwork.bZuntaAccessToken |= result.Status == PlatformStatus.Success;
        if (result.Status == PlatformStatus.Success && !sendingPack && UnsentPackGifts > 0)
            Run(CoSendEventPack01());
    }

    void OnForumThread(PlatformResult<List<PostData>> result)
    {
        if (result.Value is not { } threads)
        {
            LobbyBar.GiveUp();
            // The lobby's start-up may be waiting for the news.
            ICampScreen.Current?.EndStartUpChain();
            return;
        }
        LobbyBar.End();
        if (threads.Count > 0)
            mgrNetwork.listNewsItem.ReplaceWith(threads);
        MgrNetwork.OpenPanelNews();
    }

    void OnCouponCheck(PlatformResult<GiftItem> result)
    {
        LobbyBar.End();
        if (result.Value is { } item)
        {
            SoundManager.Instance.PlayEffect("common_sfx_tooltip");
            if (item.item_code == EventPackCode)
                SendEventPack();
            else
                mgrNetwork.GetGiftItem(item.item_code, item.item_count);
        }
        else
        {
            // The platform refuses a code it does not know. A coupon that never reached it, or whose answer is a failure or cannot
            // be read, may well be good.
            GameManager.Instance.Refuse(Phrase.Term(
                result.Unreached ? "Lobby_Offline"
                : result.Status == PlatformStatus.Error ? "존재하지 않는 쿠폰 코드입니다."
                : LoadingProgress.Apology));
        }
    }

    /// <summary>Sends the pack's gifts that are not sent yet, one every <see cref="EventPackInterval"/>.</summary>
    IEnumerator<Wait> CoSendEventPack01()
    {
        sendingPack = true;
        while (UnsentPackGifts > 0)
        {
            SendNextPackGift();
            // The coupon's reply can also come in the last moments of a run, when no frame follows.
            if (!quitting)
                yield return Wait.Seconds(EventPackInterval);
        }
        sendingPack = false;
    }

    void SendEventPack()
    {
        GameManager.Instance.MiddleToast(Phrase.Term("깜짝 이벤트 선물이 선물함에 도착!"));
        Prefs.SetInt(UnsentPackGiftsKey, UnsentPackGifts + EventPack.Length);
        if (!sendingPack)
            Run(CoSendEventPack01());
    }

    void SendNextPackGift()
    {
        var unsent = UnsentPackGifts;
        // Those left are the last of their pack: with n left, the next is the n-th from its end (a whole pack for a multiple).
        var gift = EventPack[(EventPack.Length - (unsent % EventPack.Length)) % EventPack.Length];
        Prefs.SetInt(UnsentPackGiftsKey, unsent - 1);
        mgrNetwork.SendGiftItem(gift.item_code, gift.item_count, MgrNetwork.GiftExpireDays, "이벤트 보상");
    }

    void OnPostboxItem(PlatformResult<List<GiftBoxData>> result)
    {
        if (result.Value is not { } gifts)
        {
            mgrNetwork.ListFailed();
            return;
        }
        // A server may list one entry twice, or again after it has paid: each is shown once, and only until it has paid.
        mgrNetwork.listGiftItem.ReplaceWith(gifts.DistinctBy(gift => gift.uid).Where(gift => !PaidGifts.Contains(gift.uid)));
        ICampBadges.Current?.EndForcedGiftBox();
        mgrNetwork.OpenGiftBox();
    }

    void OnPostboxItemUse(string uid, PlatformResult<GiftItem> result)
    {
        if (result.Value is { } item)
        {
            mgrNetwork.GetClaimedGiftItem(uid, item);
        }
        else
        {
            mgrNetwork.objGiftItem = null;
            mgrNetwork.SetReceiveData(false);
            LobbyBar.GiveUp();
        }
        mgrNetwork.popup_GiftBox?.EndClaim();
    }
}
