using Skullpop.Game.Core;

namespace Skullpop.Game.Backend;

/// <summary>The game's one door to the backend platform: it turns the platform's results into game effects.</summary>
public sealed class PlayZUNTA_Skullpop : Component
{
    const string EventPackCode = "PRE_ORDER_PACK";
    const float EventPackInterval = 0.5f;
    const short NewsThreads = 3;

    static readonly GiftItem[] EventPack =
        [new("S_BULLET", 3000), new("MATERIALS", 3000), new("BOTTLE_CAPS", 300), new("SURVIVOR_EVENT_SS", 1)];

    readonly MgrNetwork mgrNetwork;
    readonly PlayZUNTA.Plugin _playZUNTA;
    readonly Queue<GiftItem> unsentPackGifts = [];
    bool quitting;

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

    // The coupon is spent, so the rest of its pack cannot wait for its turn.
    protected override void OnQuit()
    {
        quitting = true;
        while (unsentPackGifts.Count > 0)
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

    void OnInit(PlatformResult<string> result) => mgrNetwork.bZuntaAccessToken |= result.Status == PlatformStatus.Success;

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
                Run(CoSendEventPack01());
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

    IEnumerator<Wait> CoSendEventPack01()
    {
        GameManager.Instance.MiddleToast(Phrase.Term("깜짝 이벤트 선물이 선물함에 도착!"));
        foreach (var gift in EventPack)
            unsentPackGifts.Enqueue(gift);
        while (unsentPackGifts.Count > 0)
        {
            SendNextPackGift();
            // The coupon's reply can also come in the last moments of a run, when no frame follows.
            if (!quitting)
                yield return Wait.Seconds(EventPackInterval);
        }
    }

    void SendNextPackGift()
    {
        var gift = unsentPackGifts.Dequeue();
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
