/*
 * Builds the card for earning bullets in one of two looks, picked by type: the ad gets the main
 * button, wired to ClickPlayAd, and the offer wall a plain one, wired to ClickBuy_Free.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

partial class ListItem_Item_Bullet
{
    public ListItem_Item_Bullet(PanelStore store, ListItem_Bullet_Type type, int amount = 0) : base(store, CooldownKey)
    {
        (this.type, this.amount) = (type, amount);
        var isAd = type == ListItem_Bullet_Type.Ad;
        objButtonOK = isAd
            ? Kit.MainButton("Buy", Term("광고 보기"), ClickPlayAd).WithIcon(Icon.Ad)
            : Kit.Button("Buy", Term("열기"), ClickBuy_Free).WithIcon(Icon.Gift);
        var display = Kit.Well().High(280).Clipped(10).With(
            Kit.Rays((isAd ? Palette.Amber : Palette.Water).WithAlpha(0.7f), 520),
            new Picture(isAd ? "store/ammo-tin" : "store/ammo-crate").Sized(320, 240).Anchored(Anchor.Center));
        // amount02 cannot appear here, because an init property is set only after the constructor
        // has run.
        var textTitle = Kit.Title(Term(isAd ? "Store_AdBullets" : "Store_OfferWall").With("count", amount)).Colored(Palette.Gold);
        var note = Kit.Body(Term(isAd ? "Store_AdBulletsNote" : "Store_OfferWallNote")).High(88);
        Node.Named(type.ToString()).Wide(440).AsStack(
            Kit.ListRow().AsColumn(display, textTitle, note, Ui.Stack(objButtonOK, objWait).High(60)).Gap(12).Padded(16));
    }

    protected override KitButton objButtonOK { get; }
}
