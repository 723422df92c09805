/*
 * Takes one survivor through a sortie, each step starting the next on arrival. InitData loads the
 * unit, PlayerMoveToPos walks it out and starts the gun, and the gun calls PlayerMoveToFinishPos
 * when it is done. The unit hides once it is back at startPos, which has to be set by then.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.Battle;

/// <summary>A survivor in the raid: walks to a spot, empties five magazines and walks back.</summary>
public sealed class CtrPlayer_Raid : Gunner
{
    public readonly CtrPlayerAttack_Raid ctrPlayerAttack;
    public Vector2 startPos;

    readonly Agent agent;

    public CtrPlayer_Raid()
    {
        agent = Node.Attach(new Agent());
        ctrPlayerAttack = Node.Attach(new CtrPlayerAttack_Raid(this));
    }

    protected override Gun Gun => ctrPlayerAttack;

    /// <summary>
    /// The index is a place in the world's roster. A repeated call fills health up again.
    /// </summary>
    public void InitData(int indexPlayer)
    {
        var info = World.Instance.listPlayer[indexPlayer];
        GetDataFromDB(info);
        health = totalHealth = data.originHealth;
        fOriginSpeed = fSpeed = data.moveSpeed * SpeedFactor;
        agent.MaxSpeed = fAnimationMoveSpeed;
        ctrPlayerAttack.InitData(info);
    }

    public void PlayerMoveToPos(float x, float y) => WalkTo(new(x, y), ctrPlayerAttack.AutoFire);

    public void PlayerMoveToFinishPos() => WalkTo(startPos, Node.Hide);

    void WalkTo(Vector2 spot, Action then)
    {
        // Normalizing a zero vector gives NaN, so a unit already on its spot gets no direction.
        if (spot != Node.Position)
            PlayerMove(Vector2.Normalize(spot - Node.Position));
        agent.SetDestination(spot, () =>
        {
            PlayerMoveEnd();
            then();
        });
    }
}
