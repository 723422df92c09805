using Skullpop.Game.Core;

namespace Skullpop.Game.Backend;

partial class MgrNetwork
{
    public const short GiftExpireDays = 10;

    const float BusyTime = 5;
    const float GrantToastTime = 5;

    /// <summary>The player's postbox as last listed.</summary>
    public readonly List<GiftBoxData> listGiftItem = [];

    /// <summary>The next list that arrives opens the gift box.</summary>
    public bool bOpenGiftBox;

    /// <summary>The gift-box row whose claim is under way.</summary>
    public Node? objGiftItem;

    /// <summary>The open gift box. The back key destroys it without a word, so read it with <c>OrNull()</c>.</summary>
    /// <summary>The open gift box; null once it is closed or destroyed.</summary>
    public IGiftBoxPopup? popup_GiftBox
    {
        get => giftBox.OrNull() as IGiftBoxPopup;
        set => giftBox = value as SceneObject;
    }

    SceneObject? giftBox;

    Routine? busyGuard;

    /// <summary>The busy guard is running: lists and claims are refused until a reply or its time ends it.</summary>
    public bool bReceiveData { get; private set; }

    /// <summary>Puts a reward into the player's own postbox. A failure is not retried.</summary>
    /// <param name="_message">A term, or null.</param>
    public void SendGiftItem(string _itemCode, int _itemCount, short _itemExpireDay, string? _message)
    {
        playZunta.PostboxItemSend(_itemCode, _itemCount, _itemExpireDay, _message);
        ICampBadges.Current?.ForceGiftBox();
    }

    public void SendGiftItem_Friend(string _friendUUID, string _itemCode, int _itemCount, short _itemExpireDay, string? _message) =>
        playZunta.PostboxFriendItemSend(_friendUUID, _itemCode, _itemCount, _itemExpireDay, _message);

    public void PostboxItem()
    {
        if (bReceiveData)
            return;
        StartSendData();
        playZunta.PostboxItem();
    }

    public void PostboxItem_NoLoadingBar() => playZunta.PostboxItem();

    /// <summary>Follows every list that arrives.</summary>
    public void OpenGiftBox()
    {
        if (bOpenGiftBox && popup_GiftBox == null)
            ICampScreen.Current?.OpenGiftBox();
        bOpenGiftBox = false;
        SetReceiveData(false);
    }

    /// <summary>
    /// Follows every list that fails. The player who asked for the gift box hears so, and a later list does not open it unasked.
    /// </summary>
    public void ListFailed()
    {
        if (bOpenGiftBox)
            LobbyBar.GiveUp();
        bOpenGiftBox = false;
        SetReceiveData(false);
    }

    /// <summary>Claims one entry. False when the busy guard or an earlier claim drops it, so that no reply will come.</summary>
    public bool UseGiftItem(string _uid, Node _objItem)
    {
        if (bReceiveData || objGiftItem != null)
            return false;
        StartSendData();
        objGiftItem = _objItem;
        playZunta.PostboxItemUse(_uid);
        return true;
    }

    /// <summary>Grants a claimed gift or a coupon's item.</summary>
    public void GetGiftItem(string _item_code, int _itemCount)
    {
        EndClaim();
        GameManager.Instance._PanelTextAlram.dealyTime = GrantToastTime;
        GiftCodes.Grant(_item_code, _itemCount);

        // The server has used the gift up, so from here on only the save holds it.
        World.Instance.SaveData();
        ICampScreen.Current?.InitLobbyData();
        AfterClaim();
    }

    /// <summary>Grants the entry <paramref name="uid"/> that the platform has confirmed, unless it has paid before.</summary>
    public void GetClaimedGiftItem(string uid, GiftItem item)
    {
        listGiftItem.RemoveAll(gift => gift.uid == uid);
        if (PaidGifts.Add(uid))
        {
            GetGiftItem(item.item_code, item.item_count);
            return;
        }
        Log.Info("The platform confirmed a gift that had already paid; it pays nothing again.");
        EndClaim();
        AfterClaim();
    }

    /// <summary>Notes that today's share was made. It pays nothing.</summary>
    public static void SendReward_DailyMsg() => BoolPrefs.SetBool(DailyFlags.InviteSent, true);

    public void SetReceiveData(bool busy)
    {
        if (busy)
        {
            StartSendData();
            return;
        }
        bReceiveData = false;
        LobbyBar.End();
    }

    void EndClaim()
    {
        SetReceiveData(false);
        objGiftItem.OrNull()?.Destroy();
        objGiftItem = null;
    }

    void AfterClaim()
    {
        ICampBadges.Current?.Check_Hidden_GiftBox();
        popup_GiftBox?.CheckGiftItem();
    }

    void StartSendData()
    {
        busyGuard?.Stop();
        busyGuard = Run(CoSendPacket());
    }

    IEnumerator<Wait> CoSendPacket()
    {
        bReceiveData = true;
        LobbyBar.Start();
        yield return Wait.Seconds(BusyTime);
        SetReceiveData(false);
    }
}
