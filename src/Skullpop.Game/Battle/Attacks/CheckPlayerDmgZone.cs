namespace Skullpop.Game.Battle;

public enum PlayerDmgZoneType { Continue, Once }

/// <summary>An attack's area, which hurts the fighter who enters it while it is armed.</summary>
public sealed class CheckPlayerDmgZone : Component
{
    readonly Collider collider;

    public CheckPlayerDmgZone(CtrEnermyAttack ctrEnermyAttack, Collider area, PlayerDmgZoneType type = PlayerDmgZoneType.Once)
    {
        collider = Node.Attach(area.Watching(BattleLayer.FighterMask, _ =>
        {
            ctrEnermyAttack.DamageToPlayer();
            if (type == PlayerDmgZoneType.Once)
                Armed = false;
        }));
        Armed = false;
    }

    public bool Armed
    {
        get => collider.Enabled;
        set => collider.Enabled = value;
    }
}
