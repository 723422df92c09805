using Skullpop.Game.Core;
using Skullpop.Game.Lobby;
using Skullpop.Game.Platform;

namespace Skullpop.Game.Expedition;

/// <summary>What the victory and the defeat panel share: the experience, the gift for an ad, the network check and the way home.</summary>
public abstract partial class ResultPanel : Component
{
    public const string GiftTimeKey = "startTime_gift";

    static readonly TimeSpan GiftSpacing = TimeSpan.FromMinutes(7);

    /// <summary>The experience that this panel granted.</summary>
    public int exp { get; private set; }

    public bool isRewardInfoGift { get; private set; }

    /// <summary>The moment from which the next gift may be offered.</summary>
    public DateTime startTime_gift { get; private set; }

    public int indexGiftItem { get; private set; }

    /// <summary>The day has been settled. The lobby takes a second to load, in which the panel ignores every press.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>The running ad is the one for the gift.</summary>
    protected bool bSendGiftItem { get; set; }

    protected static bool IsStageBattle => World.Instance.battleType == BattleMode_Type.StageMode;

    public void StartTimeGift() => StoredInstant.Set(GiftTimeKey, startTime_gift = Clock.Now + GiftSpacing);

    public void SetGiftItem()
    {
        indexGiftItem = ResultGift.Draw();
        var gift = ResultGift.All[indexGiftItem];
        textGiftItemName.Content = Term(gift.LabelTerm).With("count", gift.Count);
        imgGiftItem.SetSprite(gift.Sprite);
    }

    public void GetGiftItem() => ResultGift.All[indexGiftItem].Grant();

    /// <summary>Answers with the message "CheckWifi_Success" or "CheckWifi_Fail".</summary>
    public void CheckWifi(SceneObject _obj)
    {
        var online = Phone.IsOnline;
        _obj.Node.Send(online ? "CheckWifi_Success" : "CheckWifi_Fail");
        if (!online)
            Templates.Create(LobbyScene.OfflineNotice, Node);
    }

    /// <summary>Offers a gift if the last offer is old enough. The wait starts now, whether or not the gift is taken.</summary>
    protected void OfferGiftIfDue()
    {
        isRewardInfoGift = StoredInstant.GetNoLaterThan(GiftTimeKey, Clock.Now + GiftSpacing) is not { } due
            || StoredInstant.SecondsUntil(due) <= 0;
        if (!isRewardInfoGift)
            return;
        StartTimeGift();
        SetGiftItem();
    }

    protected void GrantExperience()
    {
        var world = World.Instance;
        if (IsStageBattle)
            world.countEnermyKill = MgrData.Instance.stageMode_KillCount;
        exp = world.GetAddExp();
        world.exp = Item.Sum(world.exp, exp);
        textExp.Content = exp;
    }

    protected void SettleDayAndGoHome()
    {
        IsLeaving = true;
        World.Instance.CheckResourceBeforeNextDay();
        World.Instance.LoadScene(SceneNames.Lobby, true);
    }
}
