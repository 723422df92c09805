/*
 * Resolves the rays of one shot. CheckBulletHit gives each ray a direction and picks one of three
 * ways to trace it: special, piercing or stopping at the nearest zone. All three pass live zones
 * to Strike, which shows the hit, updates the cycle's head bonus and deals the damage. The head
 * flag and damage rate carry over between rays and burst shots until the next cycle resets them.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.Battle;

// What one shot hits, and how hard.
partial class Gun
{
    const int PerMille = 1000;

    /// <summary>A ray of this cycle has hit a head.</summary>
    protected bool _bHeadHit;

    /// <summary>The heads that this cycle has scored with in the arcade.</summary>
    protected int _countSkullPop;

    readonly List<RayHit> hits = [];
    Vector2 pos;
    CheckDmgZone? objHit;

    protected virtual void ShowBulletTrail(Vector2 posEnd) { }

    /// <summary>A ray has hit at least one live enemy.</summary>
    protected virtual void OnImpact() { }

    protected virtual void HitWithSpecialBullet(CheckDmgZone zone, Vector2 point) =>
        zone.DamageSpecialBullet(owner.data.weaponType, point, bShowDmg: true);

    void CheckBulletHit()
    {
        (pos, objHit) = (owner.posFire, null);
        var special = owner.bSpecialBulletMode;
        for (var i = 0; i < bulletPerShot; i++)
        {
            // With a spread of 0.1, a ray strays at most 1 unit up or down over 10 units forward.
            var dir = new Vector2(owner.Facing, fMoa == 0 ? 0 : Rng.Range(-fMoa, fMoa));
            if (special)
                CalculateRaycastHit_SpecialBullet(dir);
            else if (pentrationRate != 0)
                CalculateRaycastHit_Pentration(dir);
            else
                CalculateRaycastHit(dir);
        }
    }

    void CalculateRaycastHit(Vector2 dir)
    {
        if (new Ray(pos, dir, fAttackRange).Nearest(BattleLayer.ZoneMask) is not { } hit)
        {
            ShowBulletTrail(pos + dir * fAttackRange);
        }
        else if (CheckDmgZone.Of(hit) is { ctrEnermy.bDie: false } zone)
        {
            Strike(zone, hit, special: false);
            ShowBulletTrail(hit.Point);
            OnImpact();
        }
    }

    /// <summary>
    /// A rate of 300 is passed as 301, while the special rate goes through unchanged. A rate of 0
    /// never gets here, because CheckBulletHit uses the single-hit ray for it.
    /// </summary>
    void CalculateRaycastHit_Pentration(Vector2 dir) => Pierce(dir, pentrationRate + 1, special: false);

    void CalculateRaycastHit_SpecialBullet(Vector2 dir) => Pierce(dir, pentrationRate_SpecialBullet, special: true);

    /// <summary>Hits the first zone on a ray, and each further one with a chance in a thousand, until a shield stops it.</summary>
    void Pierce(Vector2 dir, int chance, bool special)
    {
        new Ray(pos, dir, fAttackRange).All(BattleLayer.ZoneMask, hits);
        var struck = false;
        // The first failed draw ends the ray, so chances multiply: at 500, the third zone is
        // reached about one time in four. Dead enemies take up a place and a draw too, although
        // they are not struck.
        for (var i = 0; i < hits.Count && (i == 0 || Rng.Range(0, PerMille) < chance); i++)
        {
            var zone = CheckDmgZone.Of(hits[i]);
            if (zone.ctrEnermy.bDie)
                continue;
            Strike(zone, hits[i], special);
            struck = true;
            if (zone.type == DmgZoneType.Shield)
                break;
        }
        ShowBulletTrail(pos + dir * fAttackRange);
        if (struck)
            OnImpact();
    }

    void Strike(CheckDmgZone zone, RayHit hit, bool special)
    {
        ShowHit(zone, hit.Point);
        var head = zone.type == DmgZoneType.SkullPop;
        _bHeadHit |= head;
        if (head && !special)
        {
            // This must precede the choice of damage below, because it may set bDeathShot for this
            // very hit. Otherwise the rate compounds: from 1, with a head rate of 2, two head hits
            // score at 2 and then 4.
            SetAddDmgRate_Head();
            fAddDmgRate *= fAddDmgRate_Head;
        }

        // A shotgun's normal damage fades in a straight line, to half at half range and nothing at
        // full range.
        var falloff = owner.data.weaponType == WeaponTypes.Shotgun ? 1 - hit.Distance / fAttackRange : 1;
        if (special || bDeathShot)
            HitWithSpecialBullet(zone, hit.Point);
        else
            zone.Damage(falloff * fDamage * fAddDmgRate, hit.Point);
    }

    void ShowHit(CheckDmgZone zone, Vector2 point)
    {
        if (zone.type == DmgZoneType.Shield)
        {
            Effects.Take<CtrEffectAnimation>(Effects.ShieldHit, point).StartEffect(owner.bRight);
        }
        else if (zone != objHit)
        {
            // Blood shows only when the zone differs from the last one hit, so pellets landing in
            // a row on one zone bleed once.
            var blood = zone.type == DmgZoneType.SkullPop ? Constants.EFFECT_BLOOD_HEAD : Constants.EFFECT_BLOOD;
            Effects.Take<CtrEffect_Floor>(blood, point).StartEffect(owner.bRight, zone.ctrEnermy.Node.Y);
        }
        objHit = zone;
    }
}
