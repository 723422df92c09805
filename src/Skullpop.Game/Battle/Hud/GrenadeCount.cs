using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>The stock on the grenade button, which it dims until the next throw is allowed.</summary>
sealed class GrenadeCount : Component
{
    readonly CtrPlayerAttack attack;
    readonly Label label = Kit.Display(size: 22);
    int shown = -1;

    public GrenadeCount(CtrPlayerAttack attack)
    {
        this.attack = attack;
        Node.CenteredOn(Anchor.TopRight, -4, -8).Add(label);
    }

    protected override void OnUpdate()
    {
        Node.Parent?.Alpha = attack.bDelayBomb ? 0.45f : 1;
        if (shown != Items.Bomb.Count)
            label.Text = Numbers.Compact(shown = Items.Bomb.Count);
    }
}
