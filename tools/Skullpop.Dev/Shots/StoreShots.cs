namespace Skullpop.Dev;

/// <summary>The store, and the side menu's ways to prizes.</summary>
static class StoreShots
{
    [Shot("store")]
    static void Store(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby();
        var world = World.Instance;
        (world.countCap, world.levelKnife, world.levelCompensator, world.levelCar, world.levelBrain) = (40, 3, 10, 1, 3);
        game.Click("MenuBottom/Store");
        Snap(shoot, game, "bullets");
        game.Click("PanelStore/Tabs/Upgrades");
        Snap(shoot, game, "upgrades");
        ScrollToEnd(game);
        Snap(shoot, game, "upgrades-end");
        game.Click("PanelStore/Tabs/Items");
        StoredInstant.Set("startTime_item_Ad_Water", Clock.Now.AddMinutes(12));
        game.Click("PanelStore/Tabs/Items");
        Snap(shoot, game, "items");
        game.Click("Cap_GoldItem03/Buy");
        Snap(shoot, game, "caps-short");
        game.Click("MoreCap/Cancel");
        ScrollToEnd(game);
        Snap(shoot, game, "items-end");
        game.Click("PanelStore/Header/Help");
        Snap(shoot, game, "vip-help");
    }

    [Shot("missions")]
    static void Missions(Shoot shoot)
    {
        var game = OpenFromSideMenu(shoot, "Missions");
        Snap(shoot, game, "top");
        MgrMission.Instance.listMission[MissionId.Fence].bComplete = true;
        game.Find<PanelMission>().SetData();
        ScrollToEnd(game);
        Snap(shoot, game, "end");
    }

    [Shot("roulette")]
    static void Roulette(Shoot shoot)
    {
        var game = OpenFromSideMenu(shoot, "Roulette");
        Snap(shoot, game, "free");
        game.Click("FreeRoulette/Info");
        Snap(shoot, game, "prizes");
        game.Click("FreeRoulette/Info");
        game.Click("FreeRoulette/Spin");
        game.WaitFor(() => game.Find<PanelSpin>().bGetReward);
        Snap(shoot, game, "won");
        game.Wait(4);
        GiftCodes.Grant("PREMIUM_SPIN", 1);
        game.Wait(3);
        Snap(shoot, game, "premium");
    }

    [Shot("safe")]
    static void Safe(Shoot shoot)
    {
        var game = OpenFromSideMenu(shoot, "SafeBox");
        game.Click("SafeBox/Code");
        game.Drag("SafeBox/Wheel[1]", new(0, 2 * PopupStrongBox.distance));
        Snap(shoot, game, "locked");
        MgrTime.Instance.safeBox_Passward = 200;
        game.Click("SafeBox/Open");
        Snap(shoot, game, "opened");
        game.Wait(3);
        game.Click("SafeBox/Close");
        game.Click("SideMenu/SafeBox");
        Snap(shoot, game, "empty");
    }

    static TestGame OpenFromSideMenu(Shoot shoot, string entry)
    {
        var game = shoot.Loaded().OpenLobby();
        game.Click("SideMenu/Handle");
        game.Click("SideMenu/" + entry);
        return game;
    }

    static void ScrollToEnd(TestGame game)
    {
        game.Step();
        var list = game.Find<ScrollView>();
        list.Offset = list.Range;
    }

    static void Snap(Shoot shoot, TestGame game, string name)
    {
        game.Wait(0.45f);
        shoot.Snap(name);
    }
}
