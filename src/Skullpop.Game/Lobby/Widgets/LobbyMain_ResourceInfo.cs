namespace Skullpop.Game;

/// <summary>The stock counters along the top, with their ways into the store.</summary>
public sealed class LobbyMain_ResourceInfo : Component
{
    readonly LobbyController lobby;
    readonly List<(Amount Counter, Func<World, int> Stock)> counters = [];

    public LobbyMain_ResourceInfo(LobbyController lobby)
    {
        this.lobby = lobby;
        Node.Fill().Add(
            Kit.TopBar(
                Counter("Water", Icon.Water, world => world.countWater, ClickWaterStore),
                Counter("Food", Icon.Food, world => world.countFood, ClickFoodStore),
                Counter("Materials", Icon.Materials, world => world.countWood, ClickItemStore),
                Counter("Wire", Icon.BarbedWire, world => world.countFence, ClickItemStore),
                Counter("Caps", Icon.Cap, world => world.countCap, ClickItemStore),
                Counter("Bullets", Icon.Bullet, world => world.countBullet, ClickBulletStore))
                .High(64).Gap(18).Aligned(Align.End).Padded(new Insets(LobbyMain_GroupInfo.Width + 22, 0, 12, 3)),
            Ui.Row(lobby.ctrExpBuff, lobby.ctrBulletBuff, Kit.IconButton("Stock", Icon.Grenade, lobby.lobbySurvivalInfo.ClickResourceInfo))
                .Gap(20).Anchored(Anchor.TopRight, -12, -74));
    }

    public void SetData()
    {
        foreach (var (counter, stock) in counters)
            counter.Value = stock(World.Instance);
        lobby.lobbySurvivalInfo.SetData();
    }

    /// <summary>Switches between the counters with a plus and those without.</summary>
    public void ShowStoreShortcuts(bool shown)
    {
        foreach (var (counter, _) in counters)
            counter.Node.GetInChildren<Button>()?.Node.Shown = shown;
    }

    public void ClickBulletStore() => OpenStore(LobbyController.BulletStoreTab);

    public void ClickFoodStore() => ClickItemStore();

    public void ClickWaterStore() => ClickItemStore();

    void ClickItemStore() => OpenStore(LobbyController.ItemStoreTab);

    void OpenStore(int tab)
    {
        if (MgrTutorial.Instance.bEnableButton_Store)
            lobby.OpenStore(tab, false);
    }

    Amount Counter(string name, string icon, Func<World, int> stock, Action onPlus)
    {
        var counter = Kit.Counter(name, icon, onPlus).Padded(new Insets(32, 0, 2, 0)).Gap(2).Wide(137);
        counters.Add((counter, stock));
        return counter;
    }
}
