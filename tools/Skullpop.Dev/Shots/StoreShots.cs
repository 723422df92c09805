/*
 * Drives the store, the missions, the roulette and the safe by clicking named controls. States
 * that would take long play to reach are written straight into World, the managers or the stored
 * values, after which the screen is opened or refreshed. OpenFromSideMenu starts the last three
 * entries, and ScrollToEnd brings the lower part of a long list into view.
 */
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
        // The caps and upgrade levels were set before this click, so the store opens with them.
        game.Click("MenuBottom/Store");
        shoot.SnapSettled("bullets");
        game.Click("PanelStore/Tabs/Upgrades");
        shoot.SnapSettled("upgrades");
        ScrollToEnd(game);
        shoot.SnapSettled("upgrades-end");
        game.Click("PanelStore/Tabs/Items");
        // The tab is already open when this time, twelve minutes ahead, is stored; the second
        // click makes it show the new value.
        StoredInstant.Set("startTime_item_Ad_Water", Clock.Now.AddMinutes(12));
        game.Click("PanelStore/Tabs/Items");
        shoot.SnapSettled("items");
        // The 40 caps set above are too few for this item, which brings up the offer of more caps.
        game.Click("Cap_GoldItem03/Buy");
        shoot.SnapSettled("caps-short");
        game.Click("MoreCap/Cancel");
        ScrollToEnd(game);
        shoot.SnapSettled("items-end");
        game.Click("PanelStore/Header/Help");
        shoot.SnapSettled("vip-help");
    }

    [Shot("missions")]
    static void Missions(Shoot shoot)
    {
        var game = OpenFromSideMenu(shoot, "Missions");
        shoot.SnapSettled("top");
        MgrMission.Instance.listMission[MissionId.Fence].bComplete = true;
        // The mission was marked complete behind the panel's back, so the panel has to read its
        // data again.
        game.Find<PanelMission>().SetData();
        ScrollToEnd(game);
        shoot.SnapSettled("end");
    }

    [Shot("roulette")]
    static void Roulette(Shoot shoot)
    {
        var game = OpenFromSideMenu(shoot, "Roulette");
        shoot.SnapSettled("free");
        game.Click("FreeRoulette/Info");
        shoot.SnapSettled("prizes");
        // The second click on Info puts the prizes away, so that Spin can be reached.
        game.Click("FreeRoulette/Info");
        game.Click("FreeRoulette/Spin");
        // Waits for the wheel's own flag instead of a fixed time, so the picture follows the end
        // of the spin.
        game.WaitFor(() => game.Find<PanelSpin>().bGetReward);
        shoot.SnapSettled("won");
        game.Wait(4);
        GiftCodes.Grant("PREMIUM_SPIN", 1);
        game.Wait(3);
        shoot.SnapSettled("premium");
    }

    [Shot("safe")]
    static void Safe(Shoot shoot)
    {
        var game = OpenFromSideMenu(shoot, "SafeBox");
        game.Click("SafeBox/Code");
        game.Drag("SafeBox/Wheel[1]", new(0, 2 * PopupStrongBox.distance));
        shoot.SnapSettled("locked");
        // Changed only after the "locked" picture, so that the same box can then be photographed
        // opened.
        MgrTime.Instance.safeBox_Passward = 200;
        game.Click("SafeBox/Open");
        shoot.SnapSettled("opened");
        game.Wait(3);
        game.Click("SafeBox/Close");
        // Opened a second time after its prize was taken, for the picture of the empty box.
        game.Click("SideMenu/SafeBox");
        shoot.SnapSettled("empty");
    }

    static TestGame OpenFromSideMenu(Shoot shoot, string entry)
    {
        var game = shoot.Loaded().OpenLobby();
        game.Click("SideMenu/Handle");
        game.Click("SideMenu/" + entry);
        return game;
    }

    /// <summary>
    /// Finds a ScrollView by type alone, so the wanted list must be the one that lookup returns.
    /// </summary>
    static void ScrollToEnd(TestGame game)
    {
        // A step first lets a list that has just been opened or refilled take its layout, on which
        // Range depends.
        game.Step();
        var list = game.Find<ScrollView>();
        list.Offset = list.Range;
    }
}
