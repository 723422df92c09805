/*
 * Turns the survivor's data into the numbers that the fire cycle reads. SetUp runs the steps once,
 * each combining a base value with skill amounts and, for some, a factor that a subclass may
 * override for its items. Bonuses that depend on the moment are left to the cycle, which applies
 * them on top of these figures.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Battle;

// The weapon's figures, worked out once from the survivor, the skills and the items.
partial class Gun
{
    // By weapon type.
    static readonly float[] AnimationTimes = [0.15f, 0.25f, 0.07f, 0.25f];
    static readonly int[] SpecialPenetration = [800, 100, 800, 900];

    public int totalCountMagazine;
    public int bulletPerShot;

    // Per mille.
    public int originPentrationRate;
    /// <summary>
    /// The rate for the current cycle. It is worked out afresh from originPentrationRate, so that
    /// one cycle's bonus does not build on the last; an origin of 0 leaves it alone.
    /// </summary>
    public int pentrationRate;
    public int pentrationRate_SpecialBullet = 700;

    public float fDamage = 10;
    public float fOriginDmgRate_Head = 1;
    public float fReloadTime = 1;
    public float fAttackRange = 1;
    public float fAttackDelay = 1;
    public float fAttactAnimTime = 0.15f;
    public float fMoa_Click;
    public float fMoa_Press = 0.03f;

    string strAttackSound = Effects.GunSounds[WeaponTypes.Pistol];

    protected virtual float DamageFactor => 1 + Skills.Always(SkillKind.Damage);

    /// <summary>What an item adds to the magazine.</summary>
    protected virtual float MagazineFactor => 1;

    /// <summary>What an item adds to the penetration.</summary>
    protected virtual float PenetrationFactor => 1;

    PlayerData playerData => owner.data;

    protected void SetUp(PlayerInfo playerInfo)
    {
        SetWeaponEffect();
        SetAttackDamage(playerInfo);
        SetAddDamageSkullPop();
        SetBulletAndMagazine();
        SetPenetrationRate();
        SetReloadTime();
        SetAttackDelay();
        SetMoa();
        fAttackRange = playerData.attackRange;
        // Only a weapon row with burst mode 1 changes the burst fields; otherwise they keep what
        // they hold.
        if (playerInfo.Weapon is { _burst_mode: 1 } weapon)
            (bBurstShot, numBurstShot, fAttackDelay_Burst) = (true, playerInfo.burstNum, weapon._burst_attack_delay);
    }

    void SetWeaponEffect()
    {
        var type = playerData.weaponType;
        strAttackSound = Effects.GunSounds[type];
        // The flash is added only to an empty node, so a second set-up does not stack another on
        // it.
        if (objShotEffect.Children.Count == 0)
            objShotEffect.At(owner.Figure.MuzzleTip(type)).Add(GunArt.MuzzleFlash(type));
    }

    void SetAttackDamage(PlayerInfo playerInfo) => fDamage = playerInfo.GetPlayerDamage() * DamageFactor;

    void SetAddDamageSkullPop() => fOriginDmgRate_Head = playerData.addDmg_skullpop * (1 + Skills.Always(SkillKind.HeadHit));

    void SetBulletAndMagazine()
    {
        // The item's factor applies to the base count alone, and the fraction is dropped: 17
        // rounds at 1.2 make 20, and a skill of 2 then makes 22.
        totalCountMagazine = (int)(MagazineFactor * playerData.originCountMagazine) + (int)Skills.Always(SkillKind.Magazine);
        bulletPerShot = playerData.bulletPerShot + (int)Skills.Always(SkillKind.Pellets);
        SetMagazine(totalCountMagazine);
    }

    void SetPenetrationRate()
    {
        var factor = PenetrationFactor * (1 + Skills.Always(SkillKind.Penetration));
        originPentrationRate = pentrationRate = (int)(factor * playerData.penetrationRate);
        pentrationRate_SpecialBullet = SpecialPenetration[playerData.weaponType];
    }

    void SetReloadTime() => fReloadTime = playerData.originReloadTime * (1 - Skills.Always(SkillKind.Reload));

    void SetAttackDelay()
    {
        // Pace divides the delay: a skill of 0.25 turns 1 second into 0.8. Reload skills subtract
        // a share instead.
        fAttackDelay = playerData.originAttackDelay / (1 + Skills.Always(SkillKind.Pace));
        fAttactAnimTime = AnimationTimes[playerData.weaponType];
    }

    void SetMoa()
    {
        var spread = playerData.weaponType == WeaponTypes.Shotgun ? 1 - Skills.Always(SkillKind.ShotgunSpread) : 1;
        (fMoa_Click, fMoa_Press) = (spread * playerData.moa, spread * playerData.moa_Press);
    }
}
