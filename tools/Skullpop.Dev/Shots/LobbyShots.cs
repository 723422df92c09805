/*
 * Photographs the lobby at rest and busy, at five stages of growth, on arrival at a new day, and
 * with its buildings, camp tab and popups open. The entries write the wanted state straight into
 * World and the managers, then drive the lobby by clicking controls by path. State that shapes the
 * opening lobby is set before it opens. Loading a game disposes the one before it, so an earlier
 * game must not be used after the next call of Loaded.
 */
namespace Skullpop.Dev;

static class LobbyShots
{
    [Shot("lobby")]
    static void Lobby(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby();
        shoot.Snap();
        MgrTime.Instance.StartExpBuff(3, 120);
        MgrTime.Instance.StartBulletBuff();
        Building.Well.Timer.Start(Building.Well.Level);
        // The lobby opened before the buffs and the well's timer were started, so its data is set
        // up again for the pictures that follow.
        game.Find<LobbyController>().InitLobbyData();
        game.Find<CtrLobbyEnv>().objRain.Node.Show();
        Visit(shoot, game, "side-menu", "SideMenu/Handle");
        Visit(shoot, game, "battle-items", "Stock", "Item[1]");
        game.Back();
        Visit(shoot, game, "recruitment-ground", "SideMenu/Handle", "Recruit");
    }

    [Shot("lobby-growth")]
    static void Growth(Shoot shoot)
    {
        foreach (var (buildings, group) in new[] { (0, 1), (1, 19), (15, 49), (15, 69), (49, 89) })
        {
            // Level 1 takes the save "new", 19 and 49 take "mid", and 69 and 89 take "late".
            var game = shoot.Loaded(group switch { 1 => "new", < 69 => "mid", _ => "late" });
            var world = World.Instance;
            // The levels are written between loading and OpenLobby, so the lobby opens with them
            // in place.
            world.levelWaterInven = world.levelFoodInven = world.levelWell = world.levelFarm = buildings;
            world.groupInfo.level = group;
            game.OpenLobby();
            shoot.Snap($"level-{group}");
        }
    }

    [Shot("lobby-buildings")]
    static void Buildings(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby();
        World.Instance.countBullet = World.Instance.countFence = 0;
        Visit(shoot, game, "tank", "Buildings/WaterTank");
        Visit(shoot, game, "farm", "Buildings/Farm");
        // The clicks run in order: open the wall's popup, upgrade, then open the wall again. The
        // popup this leaves open is the one the next visit clicks, with the bullets set to zero
        // above.
        Visit(shoot, game, "defence", "Buildings/Wall", "Popup_Upgarade_Wall/Upgrade", "Buildings/Wall");
        Visit(shoot, game, "bullets-short", "Popup_Upgarade_Wall/Upgrade");
    }

    [Shot("lobby-camp")]
    static void Camp(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby();
        (World.Instance.levelWell, World.Instance.countWater) = (0, 2 * Supply.Water.Used);
        // The well and the water were changed after the lobby opened but before this click, so the
        // tab opens on the new values.
        Visit(shoot, game, "tab", "MenuBottom/Camp");
        foreach (var building in new[] { "WaterTank", "FoodStore", "Wall" })
        {
            Visit(shoot, game, $"help-{building.ToLowerInvariant()}", $"CampTab/{building}/Help");
            // Closes the help so that the next building's button can be clicked.
            game.Back();
        }
        // Every building at its highest level: each card names its price on the greyed button.
        var top = shoot.Loaded().OpenLobby();
        // Read after the second Loaded, so that the levels go into the new game's world.
        var world = World.Instance;
        (world.levelWaterInven, world.levelFoodInven, world.levelDefenceWall) = (99, 99, 49);
        (world.levelFence, world.levelWell, world.levelFarm) = (30, 60, 60);
        Visit(shoot, top, "tab-highest", "MenuBottom/Camp");
        // This panel and the next are shown in freshly loaded games, with no lobby opened behind
        // them.
        shoot.Loaded().Show(new PanelBaseCamp());
        shoot.Snap("full-screen");
        shoot.Loaded().Show(new CampManageResource());
        shoot.Snap("resources");
    }

    [Shot("lobby-day")]
    static void Days(Shoot shoot)
    {
        Arrive("banner", 2, world =>
            (world.levelWell, world.levelFarm, world.countWater, world.countFood) = (0, 0, 1, 2 * Supply.Food.Used));
        Arrive("level-up", 3, world => world.bLevelUp = true);
        // The two defeats differ in their water: this one arrives with none, the next with what
        // the save holds.
        Arrive("defeat", 3.5f, world => (world.bDefeat, world.countWater) = (true, 0));
        Arrive("defeat-wall", 3.5f, world => world.bDefeat = true);

        // Each call loads a new game and arranges its world before the lobby opens. The seconds
        // are handed to Open, and no other wait comes before the picture.
        void Arrive(string name, float seconds, Action<World> arrange)
        {
            var game = shoot.Loaded();
            MgrData.Instance.stateStartLobby = 1;
            arrange(World.Instance);
            game.Open(SceneNames.Lobby, seconds);
            shoot.Snap(name);
        }
    }

    [Shot("lobby-popups")]
    static void Popups(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby();
        var lobby = game.Find<LobbyController>();
        // With nothing open, Back brings up the question whether to quit, which is cancelled after
        // its picture.
        game.Back();
        Visit(shoot, game, "quit");
        game.Click("PanelQuit/Cancel");
        Templates.Create<PanelMoreCap>(PanelMoreCap.Template, lobby.canvasPanels).SetCapCount(7);
        Visit(shoot, game, "more-caps");
        game.Click("Popup_more_cap/Cancel");
        lobby.canvasPanels.AddChild(new PopupItemInfo()).ShowInfo(Items.Magazine.Id);
        Visit(shoot, game, "item");
        game.Back();
        // Has to be set before OpenCross. It takes the first banner's image, so the banner list
        // must not be empty.
        MgrNetwork.Instance.serviceInfo.url = MgrNetwork.Instance.listBanner[0].bannerImageURL;
        lobby.OpenCross();
        Visit(shoot, game, "cross-promotion");
        game.Back();
        // Both notices are put on the same parent, and one picture takes them together.
        Templates.Create(LobbyScene.OfflineNotice, lobby.canvasPanels);
        Templates.Create(PopupWarningArcade.Template, lobby.canvasPanels);
        Visit(shoot, game, "notices");
    }

    /// <summary>
    /// Clicks the controls one after another without a pause, then waits a second and takes the
    /// picture. With no clicks it only waits and snaps, as for "quit", where the caller has already
    /// opened the popup.
    /// </summary>
    static void Visit(Shoot shoot, TestGame game, string name, params string[] clicks)
    {
        foreach (var click in clicks)
            game.Click(click);
        game.Wait(1);
        shoot.Snap(name);
    }
}
