/*
 * Opens a circular hit area for 0.2 seconds each time the blast is shown, and damages the bodies
 * that the area reports through Hurt.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.Battle;

/// <summary>A grenade's blast, which hurts every body that it reaches in the explosion's first moment.</summary>
public sealed class BombDmgZone : Component
{
    public const float Radius = 2;
    const float Duration = 0.2f;

    readonly Collider area;

    public BombDmgZone() => area = Node.Attach(Collider.Circle(Radius).Watching(BattleLayer.BodyMask, Hurt));

    protected override void OnShow()
    {
        area.Enabled = true;
        After(Wait.Seconds(Duration), () => area.Enabled = false);
    }

    static void Hurt(Collider body)
    {
        if (CtrPlayer.Instance is not { } player)
            return;
        // The factor grows by 5 a level: 10 times the gun's damage at level 0, 20 times at level
        // 2.
        var damage = player.ctrPlayerAttack.fDamage * (5 * (World.Instance.levelBomb + 1) + 5);
        body.Node.Require<CheckDmgZone>().Damage(damage, body.WorldArea.Center);
    }
}
