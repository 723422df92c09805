/*
 * Takes damage off an enemy's health or shield and starts its death when the health runs out.
 * Whatever touches the health ends in Survives, which lowers it and reports the outcome; the
 * caller then picks Die or Die_SkullPop. The shield has a count of its own and leaves the health
 * alone. InitData must have set totalHealth first, since shares, bar and shield are measured by
 * it.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.Battle;

// The ways in which an enemy is hurt. None of them counts while it is loading.
partial class CtrEnermy
{
    const float FewestShieldHits = 5;
    const float MostShieldHits = 25;
    const float MostShieldHitsInArcade = 15;
    const float HpBarSeconds = 2;

    /// <summary>The share of the total health that a special bullet takes from a body, by weapon type.</summary>
    static readonly float[] SpecialShares = [0.334f, 0.2f, 0.334f, 0.5f];

    // In hits.
    public float totalShieldHealth;
    public float shieldHealth;

    public void DamageHead(float damage)
    {
        if (bLoading)
            return;
        if (Survives(damage))
        {
            if (damage != 0)
                ctrHitZone.ShowHitEffect();
            return;
        }
        ctrHitZone.ShowSkullPopEffect();
        Die_SkullPop();
    }

    public void DamageBody(float damage)
    {
        if (!bLoading)
            ctrHitZone.ShowHitEffect();
        DamageSlow(damage);
    }

    public void DamageSlow(float damage)
    {
        // bLoading is tested first because Survives already changes the health.
        if (bLoading || Survives(damage))
            return;
        Figure.Flinch();
        Die();
    }

    /// <summary>Takes one hit off the shield, however hard it is.</summary>
    public void DamageShield(float damage)
    {
        if (bLoading || ctrDefence is null)
            return;
        ctrDefence.StartHitEffect();
        var wasWhole = shieldHealth > 0;
        shieldHealth--;
        // With 5 hits in all, 3 left is 0.6 and gives stage 1; 1 left is 0.2 and gives stage 2.
        if (shieldHealth / totalShieldHealth is <= 0.67f and var left)
            ctrDefence.SetLevelShield(left > 0.34f ? 1 : 2);
        // Only the hit that crosses zero counts, as later ones would restart the wait in
        // DisableShield.
        if (wasWhole && shieldHealth <= 0)
            ctrDefence.DisableShield();
    }

    public void DamageHead_SpecialMode(Vector2 pos, bool bShowDmg)
    {
        if (bLoading)
            return;
        DamageHead(health);
        if (bShowDmg)
            Effects.Take<CtrTextDamageAni>(Constants.EFFECT_SKULLPOP_01, pos).SetDamage(totalHealth);
    }

    public void Damage_SpecialMode(int weapontype, Vector2 pos, bool bShowDmg) => DamageBody(SpecialDamage(weapontype, pos, bShowDmg));

    public void DamageShield_SpecialMode(int weapontype, Vector2 pos, bool bShowDmg) =>
        DamageShield(SpecialDamage(weapontype, pos, bShowDmg));

    public void DamageKill() => DamageBody(health);

    float SpecialDamage(int weaponType, Vector2 pos, bool showNumber)
    {
        // A weapon type outside the table gets a share of 0; type 1 takes 180 from a total of 900.
        var damage = SpecialShares.ElementAtOrDefault(weaponType) * totalHealth;
        if (showNumber && !bLoading)
            CtrTextDamage.Show(damage, pos);
        return damage;
    }

    /// <summary>Takes the damage off the health, and says whether any is left.</summary>
    bool Survives(float damage)
    {
        // Overkill stops at exactly 0, which the test below relies on.
        health = damage >= health ? 0 : health - damage;
        if (health == 0)
            return false;
        if (damage != 0)
            Figure.Flinch();
        ShowHpBar();
        return true;
    }

    void ShowHpBar() => objHpBar.Show(health / totalHealth, World.Instance.levelBrain + HpBarSeconds, Figure.Size.HealthBarHeight);

    void InitShield()
    {
        ctrDefence?.InitShield();
        // A total of 3000 against a damage of 100 makes 30 hits, cut to 25, or to 15 in arcade
        // mode.
        var hits = totalHealth / World.Instance.currentPlayerInfo.GetPlayerDamage();
        var most = manager.bArcadeMode ? MostShieldHitsInArcade : MostShieldHits;
        totalShieldHealth = shieldHealth = Math.Clamp(hits, FewestShieldHits, most);
    }
}
