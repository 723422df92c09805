/*
 * Translates the item code of a gift into the GiftItem_Type value by which it is drawn, and tells
 * from that value whether the gift needs a survivor slot. Of is the single table:
 * NeedsSurvivorSlot asks it instead of listing codes again, so a code added to the table is
 * covered at once if its value falls in the slot range. Matching is exact and case-sensitive, and
 * a null code ends in the last arm like an unlisted one.
 */
using static Skullpop.Game.Lobby.GiftItem_Type;

namespace Skullpop.Game.Lobby;

/// <summary>How the gift box draws each item code.</summary>
public static class GiftItemTypes
{
    /// <summary>
    /// Drawn the same as "SURVIVOR_RANDOM_SS". It has to stay a constant, as the switch uses it as
    /// a pattern.
    /// </summary>
    public const string EventSurvivor = "SURVIVOR_EVENT_SS";

    /// <summary>Null for a code that this version does not know.</summary>
    public static GiftItem_Type? Of(string itemCode) => itemCode switch
    {
        "S_BULLET" => Bullet_0,
        "BOTTLE_CAPS" => Cap_1,
        "VACCINE" => Serum_2,
        "FOOD" => Food_3,
        "WATER" => Water_4,
        "MATERIALS" => Wood_5,
        "PARTS" => Parts_6,
        "BARBED_WIRE" => Fence_7,
        "EXP" => Exp_8,
        "COMBAT_GEAR" => Armor_9,
        "GRENADE" => Bomb_10,
        "KNIFE" => Knife_11,
        "STIMULANT" => Can_12,
        "MUZZLE_BRAKE" => Compensator_13,
        "CUSTOM_GRIP" => Grip_14,
        "LARGE_MAGAZINE" => Mag_15,
        "LASER_SCOPE" => Scope_16,
        "UPGRADE_SEARCH_FOOD" => Food_Search_Upgrade_17,
        "UPGRADE_SEARCH_WATER" => Water_Search_Upgrade_18,
        "UPGRADE_SEARCH_MATERIALS" => Wood_Search_Upgrade_19,
        "UPGRADE_SEARCH_PARTS" => Parts_Search_Upgrade_20,
        "UPGRADE_COMBAT_SKILL" => BattleBook_Upgrade_21,
        "UPGRADE_FIELD_MANUAL" => Armor_Upgrade_22,
        "UPGRADE_GRENADE" => Bomb_Upgrade_23,
        "UPGRADE_KNIFE" => Knife_Upgrade_24,
        "UPGRADE_STIMULANT" => Can_Upgrade_25,
        "UPGRADE_MUZZLE_BRAKE" => Compensator_Upgrade_26,
        "UPGRADE_CUSTOM_GRIP" => Grip_Upgrade_27,
        "UPGRADE_LARGE_MAGAZINE" => Mag_Upgrade_28,
        "UPGRADE_EFFECTIVE_COMBAT" => BestWeapon_Upgrade_29,
        "UPGRADE_MEMORY" => Brain_Upgrade_30,
        "UPGRADE_CAR" => Car_Upgrade_31,
        "EXP_X2" => Exp_2X_32,
        "EXP_X3" => Exp_3X_33,
        "EXP_X5" => Exp_5X_34,
        "FOOD_MAX" => Food_Max_35,
        "WATER_MAX" => Water_Max_36,
        EventSurvivor or "SURVIVOR_RANDOM_SS" => player_SS_37,
        "SURVIVOR_RANDOM_S" => player_S_38,
        "SURVIVOR_RANDOM_A" => player_A_39,
        "SURVIVOR_RANDOM_B" => player_B_40,
        "SURVIVOR_RANDOM_C" => player_C_41,
        "SURVIVOR_ID" => player_ID_42,
        "SURVIVOR_RANDOM_ALL" => player_All_43,
        "1_SURVIVAL_GUIDE" => UpgradeItem_01_44,
        "2_SURVIVAL_GUIDE" => UpgradeItem_02_45,
        "3_SURVIVAL_GUIDE" => UpgradeItem_03_46,
        "NORMAL_SPIN" => Spin_Free_47,
        "PREMIUM_SPIN" => Spin_Special_48,
        _ => null,
    };

    /// <summary>
    /// Relies on the enum's order: the range takes in the S, A, B and C values between its ends.
    /// player_All_43 lies just past it, so "SURVIVOR_RANDOM_ALL" gives false, and so does an
    /// unknown code, because null matches no comparison.
    /// </summary>
    public static bool NeedsSurvivorSlot(string itemCode) => Of(itemCode) is >= player_SS_37 and <= player_ID_42;
}
