using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>The store's page of ways to earn upgrade bullets.</summary>
public sealed class PanelStore_Bullet : Component
{
    const int BulletsPerAd = 30;

    readonly PanelStore panelStore;
    readonly ListItem_Item_Bullet[] items;
    readonly Label objKoreaInfo = Kit.Caption(Term("Store_KoreaNotice")).Wrapped();

    public PanelStore_Bullet(PanelStore store)
    {
        panelStore = store;
        var ad = new ListItem_Item_Bullet(store, ListItem_Bullet_Type.Ad, BulletsPerAd);
        var offers = new ListItem_Item_Bullet(store, ListItem_Bullet_Type.Free);
        items = [ad, offers];
        OfferWallEntry = Ui.Stack(offers).Named("OfferWall");
        Node.AsColumn(Ui.Row(ad, OfferWallEntry).Gap(32).Grow(), objKoreaInfo);
    }

    /// <summary>Shown only while there is a network and the service is not blocked.</summary>
    public Node OfferWallEntry { get; }

    public void SetData()
    {
        objKoreaInfo.Node.Shown = Localization.Language == Language.Korean;
        foreach (var item in items)
            item.SetData();
        panelStore.UpdateResourceInfo();
    }
}
