/*
 * Builds the store's header and copies the player's VIP points, bullets and caps into it whenever
 * PanelStore calls SetData; the counters do not follow the world by themselves.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.ArcadeStore;

/// <summary>The store's header: what the player has to spend.</summary>
public sealed class PanelStore_ResourceInfo : Component
{
    readonly Amount textCountVip = Kit.Counter("Vip", Icon.Vip);
    readonly Amount textCountBullet;
    readonly Amount textCountCap;

    public PanelStore_ResourceInfo(PanelStore store)
    {
        // These two counters need the store for their taps, which lead to the tab that supplies
        // more, so they are built here.
        textCountBullet = Kit.Counter("Bullets", Icon.Bullet, store.ClickBulletStore).Wide(184);
        textCountCap = Kit.Counter("Caps", Icon.Cap, store.ClickItemStore).Wide(184);
        Node.Named("Header").AsRow(Kit.HelpButton(store.ClickVipInfo), textCountVip, textCountBullet, textCountCap).Gap(24);
    }

    public void SetData()
    {
        var world = World.Instance;
        textCountVip.Value = world.pointVip;
        textCountBullet.Value = world.countBullet;
        textCountCap.Value = world.countCap;
    }
}
