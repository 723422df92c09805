using Skullpop.Game.Backend;
using Skullpop.Game.Core;
using Skullpop.Game.Lobby;

namespace Skullpop.Game.ArcadeStore;

/// <summary>A way to earn upgrade bullets: a rewarded ad or the offer wall.</summary>
public sealed partial class ListItem_Item_Bullet : StoreRow
{
    public const string CooldownKey = "startTime_bullet_ad_30";

    public ListItem_Bullet_Type type { get; }

    /// <summary>The bullets that the title promises for an ad.</summary>
    public int amount { get; }

    /// <summary>The bullets that an ad pays on top.</summary>
    public int amount02 { get; init; }

    public void SetData()
    {
        if (type == ListItem_Bullet_Type.Ad)
            SetTime();
        else if (MgrNetwork.Instance.serviceInfo.bBlockService)
            Node.Hide();
    }

    public void ClickBuy_Free()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_action);
        LobbyController.instance?.CheckWifi(this);
    }

    public override void CheckWifi_Success()
    {
        if (type == ListItem_Bullet_Type.Ad)
        {
            base.CheckWifi_Success();
        }
        else if (LobbyController.instance?.loadingProcess is { } bar)
        {
            bar.StartLoadingProgress();
            OfferWallView.RequestPlacement(bar.EndLoadingProgress);
        }
    }

    public void AddItem() => World.Instance.AddBullets(amount + amount02);

    protected override void PayForAd()
    {
        AddItem();
        GameManager.Instance.MiddleToastWithVaule("강화 총알 {[value01]}개를 획득했습니다.", amount + amount02);
        World.Instance.SaveData();
    }
}
