/*
 * Drops flies around the enemy in a routine of its own, while Perform plays the animation and
 * holds the enemy for a fixed time. It marks no area, so Threat is null and AreaOff has nothing to
 * do.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>The bear's summons: flies drop around it and lie in wait.</summary>
public sealed class AttackData_Mine(CtrEnermyAttack runner) : AttackBehaviour(runner)
{
    public const string strMineName = "Enermy 00_99 Fly";

    const int minCount = 3;
    const int maxCount = 6;
    const float fRange = 3;
    const float Duration = 3;

    /// <summary>Per mille, the chance that a summon is carried out.</summary>
    public int rateSpawn = 1000;

    public override bool CanStart => Rng.Range(0, 1000) < rateSpawn;

    public override bool Repeats => false;

    public override Rect? Threat => null;

    public override IEnumerator<Wait> Perform()
    {
        Animator.SetTrigger(EnemyParameters.AttackMine);
        StartDropMine();
        yield return Wait.Seconds(Duration);
    }

    /// <summary>
    /// Perform does not wait for this routine, so the attack's length does not depend on the number
    /// of flies.
    /// </summary>
    public void StartDropMine() => Run(ProcessDrop());

    public override void AreaOff() { }

    IEnumerator<Wait> ProcessDrop()
    {
        for (var count = Rng.Range(minCount, maxCount); count > 0; count--)
        {
            // The offset is drawn per axis, so flies land in a square whose corners are about 4.2
            // units away.
            var spot = Enemy.Node.Position + new Vector2(Rng.Range(-fRange, fRange), Rng.Range(-fRange, fRange));
            var fly = Effects.Take<CtrEnermy>(strMineName, MgrEnermy.Instance?.EnemyArea.Clamp(spot) ?? spot);
            // Each fly gets its data after its time to appear, and the next one drops after that.
            yield return Wait.Seconds(MgrEnermy.SecondsToAppear);
            fly.InitData(fly.id, World.Instance.countDay);
        }
    }
}
