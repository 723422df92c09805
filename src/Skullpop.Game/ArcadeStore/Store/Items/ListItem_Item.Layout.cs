/*
 * Builds an item row: the way of paying picks the button's currency, click handler and light,
 * while the good picks the picture. After that, OnLateUpdate keeps the stock caption current by
 * comparing counts and writing only on a change.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

partial class ListItem_Item
{
    public const float Height = 240;

    readonly Label textItemTitle = Kit.Text().Bold().Wrapped().Named("Title").High(54);
    readonly Label textStock = Kit.Caption().ShrinksFar().AtMost(132).Anchored(Anchor.Bottom, 0, 4);
    readonly StoreDisplay picture;
    int? shownStock;

    /// <summary>
    /// type is assigned first because listItemType, which picks the button, is derived from it.
    /// </summary>
    public ListItem_Item(PanelStore store, StoreItem_Type type, int amount, int price) : base(store, CooldownKeyOf(type))
    {
        (this.type, this.amount, this.price, Good) = (type, amount, price, StoreGood.Of(type));
        (objButtonOK, var light) = listItemType switch
        {
            ListItem_Item_Type.Ad => (Kit.CustomButton("Buy", Palette.Teal, ClickPlayAd, Kit.Price(Icon.Ad, Term("무료"))), Palette.Teal),
            ListItem_Item_Type.Bullet => (PriceButton(Icon.Bullet, ClickBuy_Bullet), Palette.Water),
            ListItem_Item_Type.Vip => (PriceButton(Icon.Vip, ClickBuy_Vip), Palette.Tier(4)),
            _ => (PriceButton(Icon.Cap, type == StoreItem_Type.Ad_Armor ? null : ClickBuy_Cap), Palette.Amber),
        };
        // A good with a stock has its last inset widened from 8 to 26, to leave room for the
        // caption at the bottom.
        picture = new StoreDisplay(new Picture(Good.Icon).Fill(new Insets(8, 8, 8, Good.Stock is null ? 8 : 26)), light).With(textStock);
        Node.Named(type.ToString()).AsStack(
            Kit.ListRow().AsColumn(picture.Grow(), textItemTitle, Ui.Stack(objButtonOK, objWait).High(60)).Gap(0).Padded(8));
    }

    protected override KitButton objButtonOK { get; }

    // Several rows fill the same stock, and the caps go down with every purchase.
    protected override void OnLateUpdate()
    {
        // shownStock starts as null, so the first count is written even when it is 0. A good
        // without a single stock leaves here.
        if (Good.Stock?.Count is not { } count || count == shownStock)
            return;
        shownStock = count;
        textStock.Content = Term("보유") + " " + count;
    }

    KitButton PriceButton(string currency, Action? onClick) => Kit.CustomButton("Buy", Palette.Amber, onClick, Kit.Price(currency, price));
}
