/*
 * Builds on Gun by overriding its factors and hooks: levels and carried items scale the shots, and
 * the hooks update the view, use up special bullets and draw trails. CtrPlayer must load the
 * survivor and the items before calling InitData, which reads them. In the arcade, a SkullPop hit
 * goes from HitWithSpecialBullet to Score, which raises the score and the combo; CheckComboHit
 * then shows both, or ends the combo if nothing popped.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.Battle;

/// <summary>The fighter's gun, which adds items, special bullets, grenades, the knife and the arcade's score.</summary>
public sealed class CtrPlayerAttack(CtrPlayer ctrPlayer, ViewPlayer_Arcade? viewPlayerArcade) : Gun(ctrPlayer)
{
    const int SmallestStreak = 2;
    static readonly Vector2 BannerPosition = new(0, 1);

    public bool bArcadeMode;
    public bool bStartCombo;
    public int scoreArcade;
    public int countCombo;

    readonly CtrPlayer ctrPlayer = ctrPlayer;
    readonly WaitBar objBarReloading = ctrPlayer.Node.AddChild(new WaitBar(ctrPlayer));
    readonly Sight objLaserPoint = ctrPlayer.Node.AddChild(new Sight(ctrPlayer));

    /// <summary>
    /// With bBestWeapon at level 3 the base factor is multiplied by 5. The arcade leaves out the
    /// base factor as well.
    /// </summary>
    protected override float DamageFactor =>
        bArcadeMode ? 1 : (World.Instance.bBestWeapon ? World.Instance.levelBestWeapon + 2 : 1) * base.DamageFactor;

    protected override float HeadFactor => ctrPlayer.bBattleItem_Compensator ? World.Instance.levelCompensator + 1 : 1;

    /// <summary>
    /// Level 1 gives 1.5 and each level after it 0.05 more, so level 5 gives 1.7.
    /// </summary>
    protected override float MagazineFactor => ctrPlayer.bBattleItem_Magazine ? 1.5f + 0.05f * (World.Instance.levelMagazine - 1) : 1;

    protected override float PenetrationFactor => ctrPlayer.bBattleItem_Grip ? 1 + 0.02f * (World.Instance.levelGrip + 1) : 1;

    public void InitData()
    {
        SetUp(World.Instance.currentPlayerInfo);
        SetScope();
        ctrPlayer.viewPlayer.UpdateBullet(World.Instance.countBullet);
    }

    public void InitData_Arcade()
    {
        // Set first, so that a DamageFactor read during SetUp already has the arcade's value.
        bArcadeMode = true;
        SetUp(World.Instance.currentPlayerInfo);
        if (ctrPlayer.data.weaponType == WeaponTypes.Shotgun)
            pentrationRate_SpecialBullet = 0;
    }

    public void SetKillCount(int kill) => viewPlayerArcade?.UpdateKill(kill);

    public void ClickBomb()
    {
        // TrySpend stands last because it takes the grenade: a refused throw must not cost one.
        if (!ctrPlayer.CanAct || bDelayBomb || !Items.Bomb.TrySpend(1))
            return;
        StartBomb();
        if (Items.Bomb.Count > 0)
            return;
        ctrPlayer.bBattleItem_Bomb = false;
        CtrGame.Instance?.ShowUI();
    }

    protected override void SetMagazine(int count)
    {
        base.SetMagazine(count);
        ctrPlayer.viewPlayer.UpdateMagazine(count, totalCountMagazine);
    }

    protected override void CheckBulletCount()
    {
        base.CheckBulletCount();
        if (!ctrPlayer.bSpecialBulletMode || bArcadeMode || MgrTime.Instance.bBulletBuff)
            return;
        var world = World.Instance;
        if (world.countBullet > 0)
            world.RemoveSpeicalBullet();
        // The count is read again after the removal, so the shot that empties the stock also
        // triggers ClickChangeUI.
        if (world.countBullet <= 0)
        {
            world.countBullet = 0;
            CtrGame.Instance?.ClickChangeUI();
        }
        ctrPlayer.viewPlayer.UpdateBullet(world.countBullet);
    }

    protected override void ShowWait(float seconds, bool reloading)
    {
        // While a reload is running, other waits leave its bar alone.
        if (reloading || !ctrPlayer.bReload)
            objBarReloading.Fill(seconds, reloading);
    }

    protected override void ShowBulletTrail(Vector2 posEnd)
    {
        // The ray starts inside the gun; what is seen of it starts at the barrel's end.
        var from = objShotEffect.WorldPosition;
        // A hit nearer than the barrel's end would draw the trail backwards. Facing left with the
        // barrel at -2 and the hit at -1.8, 0.2 * -1 is negative, so nothing is drawn.
        if ((posEnd.X - from.X) * ctrPlayer.Facing <= 0)
            return;
        var color = ctrPlayer.bSpecialBulletMode ? GunArt.SpecialTracer : GunArt.Tracer;
        Effects.Take<CtrBulletTrail>(Effects.TrailLine).StartEffect(from, posEnd, color);
        Effects.Take<CtrBulletTrailEffect>(Effects.Trail).StartEffect(from, posEnd, color);
    }

    protected override void OnImpact()
    {
        if (ctrPlayer.data.weaponType is WeaponTypes.Shotgun or WeaponTypes.Sniper)
            ctrPlayer.CameraShaking();
    }

    protected override void HitWithSpecialBullet(CheckDmgZone zone, Vector2 point)
    {
        if (!bArcadeMode)
        {
            base.HitWithSpecialBullet(zone, point);
        }
        else if (zone.type == DmgZoneType.SkullPop)
        {
            Score(point);
            zone.DamageSpecialBullet(ctrPlayer.data.weaponType, point, bShowDmg: false);
        }
        else
        {
            // Other zones still receive the hit, but with 0 damage and no score.
            zone.Damage(0, point);
        }
    }

    protected override void CheckComboHit()
    {
        if (bArcadeMode)
        {
            if (_countSkullPop == 0)
                (bStartCombo, countCombo) = (false, 0);
            viewPlayerArcade?.UpdateScore(scoreArcade);
            viewPlayerArcade?.UpdateCombo(countCombo);
            if (_countSkullPop >= SmallestStreak)
                ShowStreak(_countSkullPop - SmallestStreak);
        }
        if (_bHeadHit)
            SoundManager.Instance.PlayEffect(SoundList.sound_play_common_sfx_skullpop);
    }

    void SetScope() => objLaserPoint.HasLaser = ctrPlayer.bBattleItem_Scope;

    void Score(Vector2 point)
    {
        _countSkullPop++;
        // From a fresh start, three pops counted together score 1, then 2 * 1 + 1 = 3, then 3 * 2
        // + 1 = 7. The first only starts the combo and leaves countCombo at 0; later ones raise it
        // before multiplying.
        var score = bStartCombo ? _countSkullPop * ++countCombo + 1 : 1;
        bStartCombo = true;
        scoreArcade += score;
        Effects.Take<CtrTextDamageAni>(Constants.EFFECT_SKULLPOP_01, point).SetScore(score);
    }

    void ShowStreak(int rank)
    {
        // Two pops give rank 0, the first banner; ranks beyond the last banner reuse it.
        var banner = Pool.Take(Effects.Streaks[Math.Min(rank, Effects.Streaks.Length - 1)], BannerPosition);
        ctrPlayer.shakeCam.Node.Parent?.Add(banner);
        banner.Get<CtrTextEffectUI>()?.StartEffect();
        banner.Get<CtrEffectAnimation>()?.StartEffect(bRight: true);
    }
}
