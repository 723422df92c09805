/*
 * Runs the two side weapons as routines beside the fire cycle. The knife borrows the arms'
 * animation and holds bFire for its swing, so Fire refuses to start meanwhile; the grenade holds
 * only its own cool-down flag.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

// The knife and the grenade.
partial class Gun
{
    const float BombCoolDown = 2;
    const float KnifeSwing = 0.2f;
    const float KnifePose = 4;

    /// <summary>It is too soon for another grenade.</summary>
    public bool bDelayBomb;

    public void StartKnife() => Run(ProcessKnife());

    public void StartBomb() => Run(ProcessBomb());

    IEnumerator<Wait> ProcessBomb()
    {
        SoundManager.Instance.PlayEffect(Sounds.Throw);
        Effects.Take<BombObject>(Effects.Grenade, owner.posFire).StartBomb(owner.posFire, owner.bRight);
        bDelayBomb = true;
        yield return Wait.Seconds(BombCoolDown);
        bDelayBomb = false;
    }

    IEnumerator<Wait> ProcessKnife()
    {
        var arms = owner.Figure.Upper;
        SoundManager.Instance.PlayEffect(Sounds.Knife);
        bFire = true;
        arms.SetFloat("Weapon", KnifePose);
        // Dropping the flag before raising it gives the animation a fresh start even if a shot had
        // left it set.
        arms.SetBool("Attack", false);
        arms.SetBool("Attack", true);
        yield return Wait.Seconds(KnifeSwing);
        arms.SetBool("Attack", false);
        arms.SetFloat("Weapon", owner.data.weaponType);
        bFire = false;
    }
}
