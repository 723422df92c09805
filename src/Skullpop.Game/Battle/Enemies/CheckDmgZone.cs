/*
 * Turns a hit on one collider into the kind of damage that its zone stands for. Of leads from a
 * ray hit to the zone, and the zone's type picks the CtrEnermy method: in Damage for a given
 * amount, in DamageSpecialBullet for a weapon type. Both drop hits on an enemy whose bDie is set.
 * CtrHitZone builds the zones, sets their areas and switches their colliders.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.Battle;

public enum DmgZoneType { SkullPop, Body, Slow, Shield }

/// <summary>One hit zone of an enemy, and the only door by which shots and blasts reach it.</summary>
public sealed class CheckDmgZone : Component
{
    public readonly CtrEnermy ctrEnermy;
    public readonly DmgZoneType type;
    public readonly Collider thisCollider;

    public CheckDmgZone(CtrEnermy enemy, DmgZoneType type, int layer, Rect area = default)
    {
        (ctrEnermy, this.type) = (enemy, type);
        thisCollider = Node.Named(type.ToString()).Attach(Collider.Box(area, layer));
        // Off until CtrHitZone.EnableHitZone, so that no shot finds an enemy that InitData has not
        // set up.
        thisCollider.Enabled = false;
    }

    public static CheckDmgZone Of(RayHit hit) => hit.Collider.Node.Require<CheckDmgZone>();

    public void Damage(float damage, Vector2 pos)
    {
        if (ctrEnermy.bDie)
            return;
        switch (type)
        {
            case DmgZoneType.SkullPop:
                DamageHead(damage, pos);
                // A head writes its own text in DamageHead, so it must not reach the plain number
                // below.
                return;
            case DmgZoneType.Body:
                ctrEnermy.DamageBody(damage);
                break;
            case DmgZoneType.Slow:
                ctrEnermy.DamageSlow(damage);
                break;
            case DmgZoneType.Shield:
                ctrEnermy.DamageShield(damage);
                break;
        }
        if (damage != 0)
            CtrTextDamage.Show(damage, pos);
    }

    /// <param name="bShowDmg">Whether a head shows its number; the other zones always do.</param>
    public void DamageSpecialBullet(int weapontype, Vector2 pos, bool bShowDmg)
    {
        if (ctrEnermy.bDie)
            return;
        switch (type)
        {
            case DmgZoneType.SkullPop:
                ctrEnermy.DamageHead_SpecialMode(pos, bShowDmg);
                CountSkullpop();
                break;
            case DmgZoneType.Shield:
                ctrEnermy.DamageShield_SpecialMode(weapontype, pos, bShowDmg: true);
                break;
            default:
                ctrEnermy.Damage_SpecialMode(weapontype, pos, bShowDmg: true);
                break;
        }
    }

    void DamageHead(float damage, Vector2 pos)
    {
        ctrEnermy.DamageHead(damage);
        // Read after the hit: a fatal one has set bDie, but a fly's first form has been revived by
        // Die_ChangeMode, so it gets the critical text and no count.
        if (ctrEnermy.bDie)
            CountSkullpop();
        var text = ctrEnermy.bDie ? Constants.EFFECT_SKULLPOP_01 : Constants.EFFECT_CRITICAL_TEXT;
        Effects.Take<CtrTextDamageAni>(text, pos).SetDamage(damage);
    }

    static void CountSkullpop()
    {
        World.Instance.AddSkullpopCount();
        if (World.Instance.battleType == BattleMode_Type.StageMode)
            MgrEnermy.Instance?.CountStageSkullpop();
    }
}
