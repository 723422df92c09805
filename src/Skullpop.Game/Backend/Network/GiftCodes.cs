/*
 * Turns a gift's code and count into changes of the world. Grant looks the code up in Effects and
 * runs its action, which the helpers below build or carry out. What the count means depends on the
 * code: an amount for most, minutes for the EXP_X codes, a row position for SURVIVOR_ID, and
 * nothing for the spins, the MAX codes and the other survivors. Grant makes no save call of its
 * own.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Backend;

/// <summary>What each gift code does to the game state.</summary>
public static class GiftCodes
{
    /// <summary>
    /// The 41 is passed on as a survivor's id, not as a row position like the count of SURVIVOR_ID.
    /// </summary>
    const int EventSurvivor = 41, EventSurvivorTier = 5;

    /// <summary>
    /// Codes and fields differ in name: UPGRADE_COMBAT_SKILL raises the battle books and
    /// UPGRADE_FIELD_MANUAL the armor level. The levels added here are not held to the store's
    /// maximum; the store's row cuts them back when it next refreshes, so a car at level 2 with a
    /// gift of 3 goes to 5 and then to 3.
    /// </summary>
    static readonly Dictionary<string, Action<World, int>> Effects = new()
    {
        ["S_BULLET"] = Stock("강화 총알", (world, n) => world.AddBullets(n)),
        ["BOTTLE_CAPS"] = Stock("병뚜껑", Items.Cap),
        ["VACCINE"] = Stock("백신", Items.Serum),
        ["FOOD"] = Stock("식량", (world, n) => world.AddFood(n)),
        ["WATER"] = Stock("식수", (world, n) => world.AddWater(n)),
        ["MATERIALS"] = Stock("자재", Items.Wood) + CheckBuildings,
        ["PARTS"] = Stock("파츠", Items.Parts),
        ["BARBED_WIRE"] = Stock("철조망", Items.Fence) + CheckBuildings,
        ["EXP"] = Announced("생존자 경험치 {[value01]} Exp를 획득했습니다.", (world, n) => world.AddExp(n)),
        ["COMBAT_GEAR"] = Stock("전투복", Items.Armor),
        ["GRENADE"] = Stock("수류탄", Items.Bomb),
        ["KNIFE"] = Stock("나이프", Items.Knife),
        ["STIMULANT"] = Stock("각성제", Items.Can),
        ["MUZZLE_BRAKE"] = Stock("보정기", Items.Compensator),
        ["CUSTOM_GRIP"] = Stock("수직 손잡이", Items.Grip),
        ["LARGE_MAGAZINE"] = Stock("대형 탄창", Items.Magazine),
        ["LASER_SCOPE"] = Stock("레이져 스코프", Items.Scope),
        ["1_SURVIVAL_GUIDE"] = Stock("브론즈 뱃지", Items.BronzeBadge),
        ["2_SURVIVAL_GUIDE"] = Stock("실버 뱃지", Items.SilverBadge),
        ["3_SURVIVAL_GUIDE"] = Stock("골드 뱃지", Items.GoldBadge),

        ["UPGRADE_SEARCH_FOOD"] = (world, n) => world.UpgradeFindFood(n),
        ["UPGRADE_SEARCH_WATER"] = (world, n) => world.UpgradeFindWater(n),
        ["UPGRADE_SEARCH_MATERIALS"] = (world, n) => world.UpgradeFindWood(n),
        ["UPGRADE_SEARCH_PARTS"] = (world, n) => world.UpgradeFindParts(n),
        ["UPGRADE_COMBAT_SKILL"] = (world, n) => Add(ref world.countBattleBook, n),
        ["UPGRADE_FIELD_MANUAL"] = (world, n) => Add(ref world.levelArmor, n),
        ["UPGRADE_GRENADE"] = (world, n) => Add(ref world.levelBomb, n),
        ["UPGRADE_KNIFE"] = (world, n) => Add(ref world.levelKnife, n),
        ["UPGRADE_STIMULANT"] = (world, n) => Add(ref world.levelCan, n),
        ["UPGRADE_MUZZLE_BRAKE"] = (world, n) => Add(ref world.levelCompensator, n),
        ["UPGRADE_CUSTOM_GRIP"] = (world, n) => Add(ref world.levelGrip, n),
        ["UPGRADE_LARGE_MAGAZINE"] = (world, n) => Add(ref world.levelMagazine, n),
        ["UPGRADE_EFFECTIVE_COMBAT"] = (world, n) => Add(ref world.levelBestWeapon, n),
        ["UPGRADE_MEMORY"] = (world, n) => Add(ref world.levelBrain, n),
        ["UPGRADE_CAR"] = (world, n) => Add(ref world.levelCar, n),

        ["EXP_X2"] = (_, minutes) => StartExpBuff(2, minutes),
        ["EXP_X3"] = (_, minutes) => StartExpBuff(3, minutes),
        ["EXP_X5"] = (_, minutes) => StartExpBuff(5, minutes),

        ["NORMAL_SPIN"] = (_, _) => GiftedSpins.Grant(premium: false),
        ["PREMIUM_SPIN"] = (_, _) => GiftedSpins.Grant(premium: true),

        // These two add a whole store's worth, even past the capacity.
        ["FOOD_MAX"] = (world, _) => Add(ref world.countFood, world.totalCountFood),
        ["WATER_MAX"] = (world, _) => Add(ref world.countWater, world.totalCountWater),

        ["SURVIVOR_EVENT_SS"] = (world, _) => AddSurvivor(world, EventSurvivor, EventSurvivorTier),
        ["SURVIVOR_RANDOM_SS"] = (world, _) => AddRandomSurvivor(world, tier: 5),
        ["SURVIVOR_RANDOM_S"] = (world, _) => AddRandomSurvivor(world, tier: 4),
        ["SURVIVOR_RANDOM_A"] = (world, _) => AddRandomSurvivor(world, tier: 3),
        ["SURVIVOR_RANDOM_B"] = (world, _) => AddRandomSurvivor(world, tier: 2),
        ["SURVIVOR_RANDOM_C"] = (world, _) => AddRandomSurvivor(world, tier: 1),
        ["SURVIVOR_ID"] = AddSurvivorOfRow,
    };

    /// <summary>Applies a code and shows its toast. An unknown code does nothing.</summary>
    public static void Grant(string code, int count) => Effects.GetValueOrDefault(code)?.Invoke(World.Instance, count);

    /// <summary>
    /// The item finds its own stock, so the world is not passed on.
    /// </summary>
    static Action<World, int> Stock(string name, Item item) => Stock(name, (_, count) => item.Add(count));

    /// <summary>
    /// The string is not interpolated, so its braces survive as the placeholder that the toast
    /// fills with the count.
    /// </summary>
    static Action<World, int> Stock(string name, Action<World, int> add) => Announced(name + " {[value01]}개를 획득했습니다.", add);

    /// <summary>
    /// Joined delegates run in order: the goods go in first, and if that throws, no toast appears.
    /// The toast tells the gift's count, whatever add made of it.
    /// </summary>
    static Action<World, int> Announced(string term, Action<World, int> add) => add + ((_, count) => Toast(term, count));

    /// <summary>
    /// Takes the field by reference, so the sum lands in the world itself.
    /// </summary>
    static void Add(ref int stock, int count) => stock = Item.Sum(stock, count);

    static void Toast(string term, int value) => GameManager.Instance.MiddleToastWithVaule(term, value);

    /// <summary>
    /// Joined after the stock's own action, so the check sees the new goods. Without a current camp
    /// it does nothing. The unused parameters are there to fit the table's delegate.
    /// </summary>
    static void CheckBuildings(World world, int count) => ICampBadges.Current?.Check_UpgradeBuilding();

    static void StartExpBuff(int multiplier, int minutes)
    {
        // The toast tells only the multiplier; the minutes go to MgrTime alone.
        Toast("생존자 경험치 Exp {[value01]}배가 적용됩니다.", multiplier);
        MgrTime.Instance.StartExpBuff(multiplier, minutes);
    }

    /// <summary>
    /// The tier runs from 1 for a C code to 5 for SS, and serves both for the draw and for the new
    /// survivor.
    /// </summary>
    static void AddRandomSurvivor(World world, int tier) => AddSurvivor(world, SurvivorKinds.Draw(tier), tier);

    static void AddSurvivorOfRow(World world, int index)
    {
        // The count is a position from 0 in the survivor table. A negative or too large one finds
        // no row, so nothing is added and no toast appears.
        if (character.Instance.Rows.ElementAtOrDefault(index) is { } row)
            AddSurvivor(world, row._id, row._tier);
    }

    static void AddSurvivor(World world, int id, int tier)
    {
        world.AddNewPlayer(id, tier, 0);
        GameManager.Instance.MiddleToast(Phrase.Term("새로운 생존자를 획득했습니다."));
    }
}
