namespace Skullpop.Game;

/// <summary>A survivor's weapon: its figures, the fire cycle, the magazine and reloading.</summary>
public abstract partial class Gun(Gunner owner) : Component
{
    /// <summary>The seconds from the muzzle flash to the rays.</summary>
    public const float RayDelay = 0.1f;

    static readonly float[] AnimationTimes = [0.15f, 0.25f, 0.07f, 0.25f];
    static readonly int[] SpecialPenetration = [800, 100, 800, 900];

    public readonly Node objShotEffect = owner.Figure.Node.AddChild(new Node("Shot").Hidden());
    public int totalCountMagazine;
    public int countMagazine;
    public int bulletPerShot;

    // Per mille.
    public int originPentrationRate;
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

    /// <summary>A cycle, a reload or a swing of the knife is under way.</summary>
    public bool bFire;

    public bool bBurstShot;
    public int numBurstShot = 3;
    public float fAttackDelay_Burst = 0.05f;

    readonly AudioSource audioSourceEmptyBullet = owner.Node.Attach(new AudioSource(Sounds.Get(Sounds.EmptyClick)));
    readonly AudioSource audioSourceReload = owner.Node.Attach(new AudioSource(Sounds.Get(Sounds.Reload)));
    bool bBurstShotBySkill;
    Routine? cycle;
    Particles? casings;

    protected BattleSkills Skills => field ??= new(this);

    /// <summary>Starts a fire cycle, unless one is under way.</summary>
    public void Fire()
    {
        if (countMagazine <= 0)
        {
            if (!audioSourceEmptyBullet.IsPlaying)
                audioSourceEmptyBullet.Play();
            return;
        }
        if (bFire || owner.bDie)
            return;
        bFire = true;
        if (owner.data.weaponType == WeaponTypes.Sniper || !bBurstShot || owner.bPressFire)
            PlayShotSound();
        RestartCycle();
    }

    public void ReloadMagazine()
    {
        if (!owner.bReload && countMagazine < totalCountMagazine)
            Run(ProcessReload());
    }

    /// <summary>Works the weapon's figures out from the survivor, the skills and the factors that items add.</summary>
    protected void SetUp(PlayerInfo info, float magazineFactor = 1, float penetrationFactor = 1)
    {
        var data = owner.data;
        fDamage = info.GetPlayerDamage() * DamageFactor;
        fOriginDmgRate_Head = data.addDmg_skullpop * (1 + Skills.Always(SkillKind.HeadHit));
        totalCountMagazine = (int)(magazineFactor * data.originCountMagazine) + (int)Skills.Always(SkillKind.Magazine);
        bulletPerShot = data.bulletPerShot + (int)Skills.Always(SkillKind.Pellets);
        penetrationFactor *= 1 + Skills.Always(SkillKind.Penetration);
        originPentrationRate = pentrationRate = (int)(penetrationFactor * data.penetrationRate);
        pentrationRate_SpecialBullet = SpecialPenetration[data.weaponType];
        fReloadTime = data.originReloadTime * (1 - Skills.Always(SkillKind.Reload));
        fAttackDelay = data.originAttackDelay / (1 + Skills.Always(SkillKind.Pace));
        fAttactAnimTime = AnimationTimes[data.weaponType];
        var spread = data.weaponType == WeaponTypes.Shotgun ? 1 - Skills.Always(SkillKind.ShotgunSpread) : 1;
        (fMoa_Click, fMoa_Press) = (spread * data.moa, spread * data.moa_Press);
        fAttackRange = data.attackRange;
        if (info.Weapon is { _burst_mode: 1 } weapon)
            (bBurstShot, numBurstShot, fAttackDelay_Burst) = (true, info.burstNum, weapon._burst_attack_delay);
        SetMagazine(totalCountMagazine);
        if (objShotEffect.Children.Count == 0)
            objShotEffect.At(owner.Figure.MuzzleTip(data.weaponType)).Add(GunArt.MuzzleFlash(data.weaponType));
    }

    protected virtual float DamageFactor => 1 + Skills.Always(SkillKind.Damage);

    protected void RestartCycle()
    {
        cycle?.Stop();
        cycle = Run(ProcessFire());
    }

    protected virtual void SetMagazine(int count) => countMagazine = count;

    /// <summary>Pays for one shot, however many rays it has.</summary>
    protected virtual void CheckBulletCount() => SetMagazine(Math.Max(0, countMagazine - 1));

    /// <summary>The cycle's shots are out.</summary>
    protected virtual void CheckComboHit() { }

    /// <summary>The gun will be ready again after a wait.</summary>
    protected virtual void ShowWait(float seconds, bool reloading) { }

    protected void SetReloading(bool reloading)
    {
        owner.bReload = reloading;
        owner.Figure.Upper.SetBool("Reload", reloading);
        if (reloading)
            audioSourceReload.Play();
    }

    IEnumerator<Wait> ProcessFire()
    {
        (_bHeadHit, _countSkullPop) = (false, 0);
        if (!owner.bPressFire && Skills.Lucky(SkillKind.BurstChance) is { } skill)
            (bBurstShotBySkill, bBurstShot, fAttackDelay_Burst, numBurstShot) = (true, true, skill.value_02, (int)skill.value_03);
        var burst = bBurstShot && !owner.bPressFire;
        CheckSkillEffect();

        for (var shots = burst ? numBurstShot : 1; shots > 0; shots--)
        {
            if (burst)
                PlayShotSound();
            if (!bSkipWasteBulletBySkill)
                CheckBulletCount();
            ShowShot();
            yield return Wait.Seconds(RayDelay);
            CheckBulletHit();
            if ((burst ? fAttackDelay_Burst : fAttactAnimTime) - RayDelay is > 0 and var rest)
                yield return Wait.Seconds(rest);
            owner.Figure.Upper.SetBool("Attack", false);
        }
        CheckComboHit();

        if (countMagazine > 0)
        {
            var delay = MathF.Max(0, fAttackDelay / PaceFactor() - fAttactAnimTime);
            ShowWait(delay, reloading: false);
            yield return Wait.Seconds(delay);
        }
        else
        {
            yield return Wait.For(Reload(headStart: fAttactAnimTime));
        }

        bBurstShot &= !bBurstShotBySkill;
        objShotEffect.Hide();
        bFire = false;
    }

    IEnumerator<Wait> ProcessReload()
    {
        bFire = true;
        yield return Wait.For(Reload(headStart: 0));
        bFire = false;
    }

    IEnumerator<Wait> Reload(float headStart)
    {
        if (Skills.Lucky(SkillKind.InstantReload) is not null)
        {
            RefillAtOnce();
            yield break;
        }
        var seconds = MathF.Max(0, ReloadFactor() * fReloadTime - headStart);
        SetReloading(true);
        ShowWait(seconds, reloading: true);
        yield return Wait.Seconds(seconds);
        SetReloading(false);
        SetMagazine(totalCountMagazine);
    }

    void RefillAtOnce()
    {
        audioSourceReload.Play();
        SetMagazine(totalCountMagazine);
    }

    void PlayShotSound() => CtrSound.Play(Effects.GunSounds[owner.data.weaponType]);

    void ShowShot()
    {
        // Off and on again, so that a shot which cuts the last one short still flashes and kicks.
        objShotEffect.Hide();
        objShotEffect.Show();
        owner.Figure.Upper.SetBool("Attack", false);
        owner.Figure.Upper.SetBool("Attack", true);
        casings ??= Scenes.Add(GunArt.Casings(owner.data.weaponType));
        casings.Emit(1, owner.posFire);
    }
}
