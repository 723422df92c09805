/*
 * Runs the weapon from trigger to readiness. Fire checks the magazine and bFire, then starts
 * ProcessFire, which draws the skills, pays for each shot, casts its rays after a short delay, and
 * finally waits out the pace or reloads an empty magazine. ReloadMagazine reaches the same Reload
 * routine on demand. bFire stays set throughout either path and is what keeps them from being
 * started over by Fire. Subclasses hook in through the virtual methods.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Battle;

/// <summary>A survivor's weapon: its figures, the fire cycle, the magazine and reloading.</summary>
public abstract partial class Gun(Gunner owner) : Component
{
    /// <summary>The seconds from the muzzle flash to the rays.</summary>
    public const float RayDelay = 0.1f;

    public readonly Node objShotEffect = owner.Figure.Node.AddChild(new Node("Shot").Hidden());
    public int countMagazine;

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

    /// <summary>
    /// Built on first use, since its constructor copies the skill list from MgrSkill at that
    /// moment.
    /// </summary>
    protected BattleSkills Skills => field ??= new(this);

    /// <summary>Starts a fire cycle, unless one is under way.</summary>
    public void Fire()
    {
        // Tested before bFire, so pulling the trigger during a reload from empty still clicks.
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

    protected void RestartCycle()
    {
        // Stopping the old routine first keeps two cycles from spending bullets and clearing bFire
        // side by side.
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
        // Drawn before burst is worked out, so a lucky draw turns this very cycle into a burst,
        // with the skill's own delay and number of shots.
        if (!owner.bPressFire && Skills.Lucky(SkillKind.BurstChance) is { } skill)
            (bBurstShotBySkill, bBurstShot, fAttackDelay_Burst, numBurstShot) = (true, true, skill.value_02, (int)skill.value_03);
        var burst = bBurstShot && !owner.bPressFire;
        CheckSkillEffect();

        for (var shots = burst ? numBurstShot : 1; shots > 0; shots--)
        {
            if (burst)
                PlayShotSound();
            // The free-shot draw is made once a cycle, so it covers a whole burst. Otherwise each
            // shot pays, stopping at 0: a burst of 3 with 2 bullets left still fires 3 times.
            if (!bSkipWasteBulletBySkill)
                CheckBulletCount();
            ApplyFlashMuzzle();
            yield return Wait.Seconds(RayDelay);
            CheckBulletHit();
            // The ray delay counts towards the interval: 0.25 seconds leaves 0.15 to wait, while a
            // burst delay of 0.05 leaves none and the shots come 0.1 apart.
            if ((burst ? fAttackDelay_Burst : fAttactAnimTime) - RayDelay is > 0 and var rest)
                yield return Wait.Seconds(rest);
            owner.Figure.Upper.SetBool("Attack", false);
        }
        CheckComboHit();

        if (countMagazine > 0)
        {
            // The animation's time has already passed: a delay of 1 second at pace 1.25 is 0.8,
            // less 0.25 for the animation, which leaves 0.55.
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
        // After a shot the animation counts as part of the reload: 1 second with a head start of
        // 0.15 leaves 0.85. A reload on demand has no head start.
        var seconds = MathF.Max(0, ReloadFactor() * fReloadTime - headStart);
        SetReloading(true);
        ShowWait(seconds, reloading: true);
        yield return Wait.Seconds(seconds);
        SetReloading(false);
        // The magazine fills only after the wait, so until then the count stays at what was left.
        SetMagazine(totalCountMagazine);
    }

    void RefillAtOnce()
    {
        audioSourceReload.Play();
        SetMagazine(totalCountMagazine);
    }

    void PlayShotSound() => CtrSound.Play(strAttackSound);

    void ApplyFlashMuzzle()
    {
        // Off and on again, so that a shot which cuts the last one short still flashes and kicks.
        objShotEffect.Hide();
        objShotEffect.Show();
        owner.Figure.Upper.SetBool("Attack", false);
        owner.Figure.Upper.SetBool("Attack", true);
        // The casings are made at the first shot and reused, so they keep the look of the weapon
        // type held then.
        casings ??= Scenes.Add(GunArt.Casings(owner.data.weaponType));
        casings.Emit(1, owner.posFire);
    }
}
