/*
 * Lays out the item page from a fixed table: each shelf becomes a titled grid, and each offer a
 * ListItem_Item that derives its way of paying and its good from the type. An offer whose type has
 * no case in StoreGood.Of would throw while the page is being built.
 */
using static Skullpop.Game.ArcadeStore.StoreItem_Type;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>The store's page of items.</summary>
public sealed class PanelStore_Item : Component
{
    const int Columns = 6;

    /// <summary>
    /// A price is in the currency that the type implies: 10 means caps for Cap_Food, 50 means
    /// bullets for Bullet_ExpX3. An Amount left at 0 is either filled in by the row's SetData, as
    /// for food and water, or ignored by the grant, as for the experience buffs.
    /// </summary>
    static readonly Shelf[] Shelves =
    [
        new("Store_Supplies",
        [
            new(Cap_Food, Price: 10),
            new(Cap_Water, Price: 10),
            new(Cap_Wood, 200, 10),
            new(Cap_Fence, 10, 10),
            new(Cap_Fuel, 10, 10),
            new(Cap_Serum, 5, 10),
        ]),
        new("Store_Specials",
        [
            new(Ad_Food),
            new(Ad_Water),
            new(Ad_Wood, 50),
            new(Ad_Exp),
            new(Bullet_ExpX3, Price: 50),
            new(Bullet_Cap, 20, 100),
        ]),
        new("Store_Gear",
        [
            new(Cap_Armor, 5, 5),
            new(Cap_Bomb, 5, 5),
            new(Cap_Knife, 5, 5),
            new(Cap_Can, 5, 5),
            new(Cap_Compensator, 5, 5),
            new(Cap_Scope, 5, 5),
            new(Cap_Mag, 5, 5),
            new(Cap_Grip, 5, 5),
            new(Cap_BronzeItem01, 1, 20),
            new(Cap_SiverItem02, 1, 50),
            new(Cap_GoldItem03, 1, 100),
        ]),
        new("Store_Vip",
        [
            new(Vip_Pack_01, Price: 3),
            new(Vip_ExpX2, Price: 3),
            new(Vip_Fence, 10, 5),
            new(Vip_Serum, 5, 5),
            new(Vip_BulletTimeX7, Price: 100),
        ]),
    ];

    public PanelStore_Item(PanelStore store)
    {
        var list = Ui.Column();
        foreach (var shelf in Shelves)
        {
            list.Add(Kit.Section(Term(shelf.Title)), Ui.Grid(Columns, ListItem_Item.Height)
                .With([.. shelf.Offers.Select(offer => new ListItem_Item(store, offer.Type, offer.Amount, offer.Price))]));
        }
        Node.Add(Kit.Scroll(list).Fill());
    }

    sealed record Shelf(string Title, Offer[] Offers);

    /// <param name="Amount">Left out where the item decides it.</param>
    sealed record Offer(StoreItem_Type Type, int Amount = 0, int Price = 0);
}
