/*
 * Maps a store type to its icon, its title and the action that hands it over. Types that sell the
 * same good for different payments share one case in Of. Goods with a stock go through Stocked,
 * with either a gift code or an action of their own, while the buffs and the supply box have fixed
 * sizes and ignore the amount. Payment and saving are left to the row, which charges before Grant
 * and saves after it.
 */
using static Skullpop.Game.ArcadeStore.StoreItem_Type;
using Skullpop.Game.Core;
using Skullpop.Game.Backend;
using Skullpop.Game.Lobby;

namespace Skullpop.Game.ArcadeStore;

/// <summary>What an item row sells, whatever it is paid with.</summary>
/// <param name="Title">May use the parameter "count", which is the row's amount.</param>
/// <param name="Grant">Takes the amount, changes the game state and shows the toast.</param>
/// <param name="Stock">The stock that grows, if it is a single one.</param>
public sealed record StoreGood(string Icon, Phrase Title, Action<int> Grant, Item? Stock = null)
{
    /// <summary>
    /// Goes into both the title and the grant, so the promise and the buff stay equal.
    /// </summary>
    const int ExpBuffMinutes = 20;
    /// <summary>
    /// Reaches only the title and the toast. MgrTime.StartBulletBuff is not given it, so changing
    /// it alters the words but not the buff.
    /// </summary>
    const int BulletBuffDays = 7;
    const float SupplyBoxShare = 0.3f;

    /// <summary>
    /// ListItem_Item calls this in its constructor, so a type without a case fails when its row is
    /// built, not when it is bought.
    /// </summary>
    public static StoreGood Of(StoreItem_Type type) => type switch
    {
        Cap_Food or Ad_Food => Stocked(Items.Food, "FOOD"),
        Cap_Water or Ad_Water => Stocked(Items.Water, "WATER"),
        Cap_Wood or Ad_Wood => Stocked(Items.Wood, "MATERIALS"),
        Cap_Fence or Ad_Fence or Vip_Fence => Stocked(Items.Fence, "BARBED_WIRE"),
        Cap_Serum or Vip_Serum => Stocked(Items.Serum, "VACCINE"),
        Cap_Fuel => Stocked(Items.Fuel, AddFuel),
        Bullet_Cap => Stocked(Items.Cap, "BOTTLE_CAPS"),
        Cap_Armor or Ad_Armor => Stocked(Items.Armor, "COMBAT_GEAR"),
        Cap_Bomb or Ad_Bomb => Stocked(Items.Bomb, "GRENADE"),
        Cap_Knife or Ad_Knife => Stocked(Items.Knife, "KNIFE"),
        Cap_Can or Ad_Can => Stocked(Items.Can, "STIMULANT"),
        Cap_Compensator or Ad_Compensator => Stocked(Items.Compensator, "MUZZLE_BRAKE"),
        Cap_Scope or Ad_Scope => Stocked(Items.Scope, "LASER_SCOPE"),
        Cap_Mag or Ad_Mag => Stocked(Items.Magazine, "LARGE_MAGAZINE"),
        Cap_Grip or Ad_Grip => Stocked(Items.Grip, "CUSTOM_GRIP"),
        Cap_BronzeItem01 => Stocked(Items.BronzeBadge, "1_SURVIVAL_GUIDE"),
        Cap_SiverItem02 => Stocked(Items.SilverBadge, "2_SURVIVAL_GUIDE"),
        Cap_GoldItem03 => Stocked(Items.GoldBadge, "3_SURVIVAL_GUIDE"),
        Ad_Exp or Vip_ExpX2 => ExpBuff(Look.Icon.ExpX2, 2),
        Bullet_ExpX3 => ExpBuff(Look.Icon.ExpX3, 3),
        Vip_Pack_01 => new("store/supply-box", Term("Store_SupplyBox"), _ => AddSupplyBox()),
        Vip_BulletTimeX7 => new(Look.Icon.BulletBuff, Term("Store_BulletBuff").With("day", BulletBuffDays), _ => StartBulletBuff()),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// The code decides what is added, while the item supplies only icon, title and stock, so both
    /// must stand for the same good.
    /// </summary>
    static StoreGood Stocked(Item item, string giftCode) => Stocked(item, amount => GiftCodes.Grant(giftCode, amount));

    static StoreGood Stocked(Item item, Action<int> grant) =>
        new(Look.Icon.ItemById(item.Id), Term("Store_Amount").With("name", Term(item.NameTerm)), grant, item);

    static StoreGood ExpBuff(string icon, int multiplier) =>
        new(icon, Term("Store_ExpBuff").With("value01", multiplier).With("min", ExpBuffMinutes), _ => StartExpBuff(multiplier));

    static void StartExpBuff(int multiplier)
    {
        // A multiplier of 2 gives the code "EXP_X2". The second argument is the minutes here, not
        // the row's amount.
        GiftCodes.Grant($"EXP_X{multiplier}", ExpBuffMinutes);
        // Without a lobby instance only this refresh is skipped; the buff has already been
        // granted.
        LobbyController.instance?.ctrExpBuff.SetData();
    }

    static void AddFuel(int amount)
    {
        Items.Fuel.Add(amount);
        GameManager.Instance.MiddleToastWithVaule("가솔린 {[value01]}개를 획득했습니다.", amount);
    }

    static void AddSupplyBox()
    {
        var world = World.Instance;
        // The cast drops the fraction: a total of 255 gives 76.5, so 76 is added.
        world.AddFood((int)(world.totalCountFood * SupplyBoxShare));
        world.AddWater((int)(world.totalCountWater * SupplyBoxShare));
        GameManager.Instance.MiddleToast(Term("생필품 박스를 획득했습니다."));
    }

    static void StartBulletBuff()
    {
        GameManager.Instance.MiddleToastWithVaule("생존 {[value01]}일 동안 강화 총알 무한 사용", BulletBuffDays);
        MgrTime.Instance.StartBulletBuff();
        LobbyController.instance?.ctrBulletBuff.SetData();
    }
}
