/*
 * Holds a survivor's name, health, movement and weapon figures as plain fields. Fill overwrites
 * all of them in one go, from the character row, the weapon row and PlayerInfo's own members;
 * until then the initial values stand.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.Battle;

/// <summary>A survivor's figures as a battle reads them.</summary>
public sealed class PlayerData
{
    public string strName = "None";
    public int weaponType;
    public int weaponID;
    public int originHealth = 1;
    public float originDamage = 10;
    public float originAttackDelay = 1;
    public float originReloadTime = 4;
    public int bulletPerShot = 1;
    public int penetrationRate;
    public int originCountMagazine = 10;
    public float attackRange = 10;
    public float addDmg_skullpop = 2;
    public float moveSpeed = 2;
    public float moa;
    public float moa_Press = 0.1f;

    /// <summary>
    /// The figures are copied, so a later change to info shows here only after another call. Name,
    /// weapon id and health come from the character row, and bulletPerShot from the weapon row.
    /// </summary>
    public void Fill(PlayerInfo info)
    {
        var row = info.Character;
        (strName, weaponID, originHealth) = (row._name, row._weapon_id, row._hp);
        weaponType = info.playerWeaponType;
        originDamage = info.weaponDamage;
        originAttackDelay = info.attackDelay;
        originReloadTime = info.reload;
        bulletPerShot = info.Weapon._bullet_per_shot;
        penetrationRate = info.penetrationRate;
        originCountMagazine = info.magazine;
        attackRange = info.attackRange;
        addDmg_skullpop = info.skullpopDamage;
        moveSpeed = info.moveSpeed;
        (moa, moa_Press) = (info.moaClick, info.moaPress);
    }
}
