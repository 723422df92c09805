/*
 * Draws a survivor's statistics at random from the ranges in its character and weapon rows. Roll
 * fills a new record through SetRandomValue, while SetRandomValue_Upgrade draws again on promotion
 * and merges the result with the values already there. Both find their rows through playerID and
 * playerGrade, so those two fields have to be set first. Nothing here saves the survivor or puts
 * it on the roster.
 */
namespace Skullpop.Game.Core;

partial class PlayerInfo
{
    /// <summary>A level 1 survivor of the given kind, with freshly rolled statistics and no id yet.</summary>
    public static PlayerInfo Roll(int id, int tier, int grade)
    {
        // Kind and grade go in before the rolls because they choose the weapon row, and
        // SetSkillList also picks the normal or promoted skill values by grade.
        var player = new PlayerInfo { playerID = id, playerTier = tier, playerGrade = grade };
        player.SetRandomValue();
        player.SetSkillList();
        return player;
    }

    public void SetRandomValue()
    {
        var kind = Character;
        wasteFood = GetWasteRangeValue(kind._min_waste_food, kind._max_waste_food);
        wasteWater = GetWasteRangeValue(kind._min_waste_water, kind._max_waste_water);
        playerWeaponType = kind._weapon_type;

        var row = Weapon;
        weaponDamage = Draw(row._min_damage, row._max_damage);
        skullpopDamage = Draw(row._min_skullpop_dmg, row._max_skullpop_dmg);
        attackRange = Draw(row._min_range, row._max_range);
        attackDelay = Draw(row._min_attack_delay, row._max_attack_delay);
        reload = Draw(row._min_reload, row._max_reload);
        moveSpeed = Draw(row._min_move_speed, row._max_move_speed);
        moaClick = Draw(row._min_moa_click, row._max_moa_click);
        moaPress = Draw(row._min_moa_press, row._max_moa_press);
        magazine = Draw(row._min_magazine, row._max_magazine);
        penetrationRate = Draw(row._min_penetration_rate, row._max_penetration_rate);
        burstNum = Draw(row._min_burst_num, row._max_burst_num);
    }

    /// <summary>Rolls again from the promoted weapon, keeping the better of each old and new value.</summary>
    public void SetRandomValue_Upgrade()
    {
        playerWeaponType = Character._weapon_type;

        // SetPlayerUpgrade has already raised the grade, so this is the promoted row. Weapon
        // damage is not drawn again; its gain comes from GetPlayerDamage, which doubles the result
        // at grade 1.
        var row = Weapon;
        skullpopDamage = MathF.Max(skullpopDamage, Draw(row._min_skullpop_dmg, row._max_skullpop_dmg));
        attackRange = MathF.Max(attackRange, Draw(row._min_range, row._max_range));
        // Lower is better for delay, reload and spread: an old delay of 0.8 survives a new draw of
        // 0.9.
        attackDelay = MathF.Min(attackDelay, Draw(row._min_attack_delay, row._max_attack_delay));
        reload = MathF.Min(reload, Draw(row._min_reload, row._max_reload));
        moveSpeed = MathF.Max(moveSpeed, Draw(row._min_move_speed, row._max_move_speed));
        if (playerWeaponType != WeaponTypes.Shotgun)
        {
            moaClick = MathF.Min(moaClick, Draw(row._min_moa_click, row._max_moa_click));
            moaPress = MathF.Min(moaPress, Draw(row._min_moa_press, row._max_moa_press));
        }
        magazine = Math.Max(magazine, Draw(row._min_magazine, row._max_magazine));
        penetrationRate = Math.Max(penetrationRate, Draw(row._min_penetration_rate, row._max_penetration_rate));
    }

    /// <summary>Draws a whole number from min to max, each with a weight equal to itself; 0 from an empty range.</summary>
    public int GetWasteRangeValue(int min, int max)
    {
        // The weights from min to max add up to the bound of the roll. For 2 to 4 that is 9: rolls
        // 0 and 1 give 2, rolls 2 to 4 give 3, and rolls 5 to 8 fall through the loop and give 4.
        var choices = max - min + 1;
        var roll = Rng.Range(0, (max - min) * choices / 2 + choices * min);
        if (choices < 1)
            return 0;
        for (var value = min; value < max; value++)
        {
            roll -= value;
            if (roll < 0)
                return value;
        }
        return max;
    }

    /// <summary>To three decimals, which is all that a save keeps.</summary>
    static float Draw(float min, float max) => MathF.Round(Rng.Range(min, max) * 1000) * 0.001f;

    /// <summary>
    /// The upper bound is exclusive, so the added 1 lets max itself come up.
    /// </summary>
    static int Draw(int min, int max) => Rng.Range(min, max + 1);
}
