/*
 * Fires a fixed number of magazines on a timer and then sends its unit back. AutoFire starts the
 * routine, and the routine ends by calling PlayerMoveToFinishPos on the unit.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.Battle;

/// <summary>A raid unit's gun, which fires by itself as fast as its recoil allows.</summary>
public sealed class CtrPlayerAttack_Raid(CtrPlayer_Raid ctrPlayer) : Gun(ctrPlayer)
{
    const int Magazines = 5;

    readonly CtrPlayer_Raid ctrPlayer = ctrPlayer;
    Routine? firing;

    public void InitData(PlayerInfo playerInfo) => SetUp(playerInfo);

    public void AutoFire()
    {
        // Two routines at once would double the rate of fire and send the unit back twice.
        firing?.Stop();
        firing = Run(CoAutoFire());
    }

    IEnumerator<Wait> CoAutoFire()
    {
        for (var magazine = 1; magazine <= Magazines; magazine++)
        {
            SetReloading(false);
            for (var shot = 0; shot < totalCountMagazine; shot++)
            {
                RestartCycle();
                yield return Wait.Seconds(fAttactAnimTime);
            }
            // The last magazine is followed by half a second's rest instead of a reload. Magazines
            // of 30 make 150 shots with four reloads.
            var more = magazine < Magazines;
            SetReloading(more);
            yield return Wait.Seconds(more ? fReloadTime : 0.5f);
        }
        ctrPlayer.PlayerMoveToFinishPos();
    }
}
