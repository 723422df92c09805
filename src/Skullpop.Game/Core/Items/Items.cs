/*
 * Builds the fixed set of stock items as shared objects and finds one of them by table id, by
 * battle item type, by drop kind or by slot number. Each item pairs an id, a name term and an
 * image index with a delegate that reaches its counter in the world, so the counts themselves live
 * there. Two lists turn enum values into items purely by position, so their order has to follow
 * the enums.
 */
namespace Skullpop.Game.Core;

/// <summary>Every <see cref="Item"/>, and the ways in which tables, slots and drop boxes name one.</summary>
public static class Items
{
    /// <summary>
    /// The lambda gets the world afresh on each access to the count and returns a ref to the field,
    /// so one item can both read and change its stock without holding on to a world.
    /// </summary>
    public static readonly Item Cap = new(101, "병뚜껑", 0, world => ref world.countCap);
    public static readonly Item Food = new(102, "식량", 1, world => ref world.countFood);
    public static readonly Item Water = new(103, "식수", 2, world => ref world.countWater);
    public static readonly Item Wood = new(104, "자재", 3, world => ref world.countWood);
    public static readonly Item Fuel = new(105, "가솔린", 4, world => ref world.countFuel);
    public static readonly Item Parts = new(106, "파츠", 5, world => ref world.countParts);
    public static readonly Item Serum = new(107, "혈청", 6, world => ref world.countSerum);
    public static readonly Item Fence = new(108, "철조망", 7, world => ref world.countFence);
    public static readonly Item Armor = new(201, "전투복", 8, world => ref world.countArmor);
    public static readonly Item Bomb = new(202, "수류탄", 9, world => ref world.countBomb);
    public static readonly Item Knife = new(203, "나이프", 10, world => ref world.countKnife);
    public static readonly Item Can = new(204, "각성제", 11, world => ref world.countCan);
    public static readonly Item Compensator = new(205, "보정기", 12, world => ref world.countCompensator);
    public static readonly Item Magazine = new(206, "대형탄창", 13, world => ref world.countMagazine);
    public static readonly Item Scope = new(207, "레이저 스코프", 14, world => ref world.countScope);
    public static readonly Item Grip = new(208, "수직손잡이", 15, world => ref world.countGrip);
    public static readonly Item BattleBook = new(301, "전투교본", 16, world => ref world.countBattleBook);
    /// <summary>
    /// The badges' ids run against their image indexes: gold is 403 at 17, bronze is 401 at 19. An
    /// id therefore can't be worked out from a position.
    /// </summary>
    public static readonly Item GoldBadge = new(403, "골드뱃지", 17, world => ref world.countUpgradeItem03);
    public static readonly Item SilverBadge = new(402, "실버뱃지", 18, world => ref world.countUpgradeItem02);
    public static readonly Item BronzeBadge = new(401, "브론즈뱃지", 19, world => ref world.countUpgradeItem01);

    /// <summary>In the order of <see cref="Item.ImageIndex"/>, which begins with that of <see cref="MapDetail_RewardItem"/>.</summary>
    public static readonly IReadOnlyList<Item> All =
    [
        Cap, Food, Water, Wood, Fuel, Parts, Serum, Fence, Armor, Bomb, Knife, Can, Compensator, Magazine, Scope, Grip,
        BattleBook, GoldBadge, SilverBadge, BronzeBadge,
    ];

    /// <summary>In the order of <see cref="BattleItem_Type"/>.</summary>
    public static readonly IReadOnlyList<Item> BattleItems = [Armor, Bomb, Knife, Can, Grip, Scope, Magazine, Compensator];

    /// <summary>
    /// Gives null for an id that no item has, so callers must allow for that.
    /// </summary>
    public static Item? ById(int id) => All.FirstOrDefault(item => item.Id == id);

    /// <summary>
    /// The enum value is the position: Grip is 4 and yields id 208, although Compensator has the
    /// lower id 205. A value outside the enum throws here, whereas InSlot gives null.
    /// </summary>
    public static Item Of(BattleItem_Type type) => BattleItems[(int)type];

    /// <summary>
    /// The kinds cover positions 0 to 15 only, so the battle book and the badges can't be reached
    /// this way.
    /// </summary>
    public static Item Of(MapDetail_RewardItem kind) => All[(int)kind];

    /// <summary>What a survivor's item slot holds; null when it is empty.</summary>
    public static Item? InSlot(int slot) => BattleItems.ElementAtOrDefault(slot);
}
