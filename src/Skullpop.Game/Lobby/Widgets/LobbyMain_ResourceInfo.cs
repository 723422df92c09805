/*
 * Shows the six stocks along the top, with the running buffs and the stock button beneath them.
 * Each counter's plus leads to a store tab through OpenStore, which asks the tutorial first.
 * SetData copies the stocks from World and passes the refresh on to the survival info, so one call
 * updates both. The buff widgets belong to the lobby and are merely placed here; SetData doesn't
 * refresh them.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>The stock counters along the top, with their ways into the store.</summary>
public sealed class LobbyMain_ResourceInfo : Component
{
    readonly LobbyController lobby;
    readonly LobbyMain_SurvivalInfo survivalInfo;
    readonly Amount textCountWater, textCountFood, textCountWood, textCountFence, textCountCap, textCountBullet;
    readonly Amount[] counters;

    /// <summary>
    /// The lobby must already have its survival info and both buff widgets, as they are read here
    /// at once.
    /// </summary>
    public LobbyMain_ResourceInfo(LobbyController lobby)
    {
        (this.lobby, survivalInfo) = (lobby, lobby.lobbySurvivalInfo);
        // Each counter is assigned to its field while the array is built: SetData needs them by
        // name, TopBar and ShowStoreShortcuts as a row. The array's order is the order on screen.
        counters =
        [
            textCountWater = Counter("Water", Icon.Water, ClickWaterStore),
            textCountFood = Counter("Food", Icon.Food, ClickFoodStore),
            textCountWood = Counter("Materials", Icon.Materials, ClickItemStore),
            textCountFence = Counter("Wire", Icon.BarbedWire, ClickItemStore),
            textCountCap = Counter("Caps", Icon.Cap, ClickItemStore),
            textCountBullet = Counter("Bullets", Icon.Bullet, ClickBulletStore),
        ];
        // The left padding is the group plate's 384 plus 22, so the row starts at 406.
        Node.Fill().Add(
            Kit.TopBar(counters).High(64).Gap(18).Aligned(Align.End).Padded(new Insets(LobbyMain_GroupInfo.Width + 22, 0, 12, 3)),
            Ui.Row(lobby.ctrExpBuff, lobby.ctrBulletBuff, Kit.IconButton("Stock", Icon.Grenade, survivalInfo.ClickResourceInfo))
                .Gap(20).Anchored(Anchor.TopRight, -12, -74));
    }

    public void SetData()
    {
        var world = World.Instance;
        (textCountWater.Value, textCountFood.Value) = (world.countWater, world.countFood);
        (textCountWood.Value, textCountFence.Value) = (world.countWood, world.countFence);
        (textCountCap.Value, textCountBullet.Value) = (world.countCap, world.countBullet);
        survivalInfo.SetData();
    }

    /// <summary>Switches between the counters with a plus and those without.</summary>
    public void ShowStoreShortcuts(bool shown)
    {
        // A counter's plus is the button found below its node; a counter without one is passed
        // over.
        foreach (var counter in counters)
            counter.Node.GetInChildren<Button>()?.Node.Shown = shown;
    }

    public void ClickBulletStore() => OpenStore(LobbyController.BulletStoreTab);

    public void ClickFoodStore() => ClickItemStore();

    public void ClickWaterStore() => ClickItemStore();

    /// <summary>
    /// Water, food, materials, wire and caps share this tab, and bullets alone have their own.
    /// </summary>
    void ClickItemStore() => OpenStore(LobbyController.ItemStoreTab);

    void OpenStore(int tab)
    {
        // Until the tutorial unlocks the store, a tap on a plus does nothing, even if the plus is
        // visible.
        if (MgrTutorial.Instance.bEnableButton_Store)
            lobby.OpenStore(tab, false);
    }

    static Amount Counter(string name, string icon, Action onPlus) =>
        Kit.Counter(name, icon, onPlus).Padded(new Insets(32, 0, 2, 0)).Gap(2).Wide(137);
}
