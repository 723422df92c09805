/*
 * Turns a click on an item row into a purchase. The three paying handlers give Buy their purse and
 * what to do when it is short; Buy takes the price and calls AddItem, which grants, saves and
 * celebrates. An ad reaches the same AddItem through PayForAd, with no price taken. A shortage of
 * caps opens PanelMoreCap_Store instead, which calls AddItem itself once it has taken bullets.
 */
using System.Globalization;
using Skullpop.Game.Core;

namespace Skullpop.Game.ArcadeStore;

/// <summary>Sells one item, for caps, upgrade bullets, VIP points or a rewarded ad.</summary>
public sealed partial class ListItem_Item : StoreRow
{
    const float AdShareOfCapacity = 0.2f;

    public StoreItem_Type type { get; }
    public StoreGood Good { get; }
    public int price { get; }
    public int amount { get; private set; }

    public Phrase Title => Good.Title.With("count", amount);

    public ListItem_Item_Type listItemType => type switch
    {
        // The armour of the ad kind has no way to be paid for: it counts as a caps row whose button does nothing.
        StoreItem_Type.Ad_Armor => ListItem_Item_Type.Cap,
        >= StoreItem_Type.Ad_Food and <= StoreItem_Type.Ad_Exp => ListItem_Item_Type.Ad,
        StoreItem_Type.Bullet_ExpX3 or StoreItem_Type.Bullet_Cap => ListItem_Item_Type.Bullet,
        StoreItem_Type.Vip_Pack_01 or (>= StoreItem_Type.Vip_Fence and <= StoreItem_Type.Vip_BulletTimeX7) => ListItem_Item_Type.Vip,
        _ => ListItem_Item_Type.Cap,
    };

    /// <summary>0 for a text that is empty, missing or no number.</summary>
    public static double StringToDouble(string? text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public void SetData()
    {
        if (listItemType == ListItem_Item_Type.Ad)
            SetTime();
        var world = World.Instance;
        // Food and water follow the world's totals, so they are worked out again at each showing:
        // with a total of 250, Cap_Food sells 250 and Ad_Food gives 50. Other types keep the
        // amount from the constructor.
        amount = type switch
        {
            StoreItem_Type.Cap_Food => world.totalCountFood,
            StoreItem_Type.Cap_Water => world.totalCountWater,
            StoreItem_Type.Ad_Food => (int)(world.totalCountFood * AdShareOfCapacity),
            StoreItem_Type.Ad_Water => (int)(world.totalCountWater * AdShareOfCapacity),
            _ => amount,
        };
        textItemTitle.Content = Title;
    }

    public void ClickBuy_Cap() => Buy(ref World.Instance.countCap, () =>
    {
        // Set before SetCapCount, which reads the row's icon and title as it opens the panel.
        panelStore.panelMoreCap.listItem = this;
        panelStore.panelMoreCap.SetCapCount(price);
    });

    public void ClickBuy_Bullet() => Buy(ref World.Instance.countBullet, Shortage.Bullets);

    public void ClickBuy_Vip() => Buy(ref World.Instance.pointVip, () => GameManager.Instance.MiddleWarning(Term("VIP 포인트가 부족합니다.")));

    public override void ClickPlayAd()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_action);
        base.ClickPlayAd();
    }

    /// <summary>Grants the item, which has been paid for, and saves.</summary>
    public void AddItem()
    {
        Good.Grant(amount);
        World.Instance.SaveData();
        picture.Celebrate();
    }

    protected override void PayForAd() => AddItem();

    protected override void OnShow() => SetData();

    /// <summary>
    /// Food, water and experience each wait on a key of their own; the remaining types share one,
    /// so an ad for one of them holds up the others.
    /// </summary>
    static string CooldownKeyOf(StoreItem_Type type) =>
        type is StoreItem_Type.Ad_Food or StoreItem_Type.Ad_Water or StoreItem_Type.Ad_Exp ? $"startTime_item_{type}" : "startTime_item_ad";

    /// <summary>
    /// The purse is a reference, so the deduction lands in the world's own field. It comes before
    /// AddItem because that saves. A purse equal to the price is enough: 10 caps pay a price of 10
    /// and leave 0.
    /// </summary>
    void Buy(ref int purse, Action whenShort)
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_action);
        if (purse < price)
        {
            whenShort();
            return;
        }
        purse -= price;
        AddItem();
        panelStore.UpdateResourceInfo();
    }
}
