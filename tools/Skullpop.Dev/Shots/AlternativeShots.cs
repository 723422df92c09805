/*
 * Drives a loaded game to chosen screens and takes pictures on the way. Each method marked with
 * Shot starts from shoot.Loaded, writes the state it wants straight into World.Instance or
 * MgrData.Instance, and then clicks, drags and waits. That state goes in before the screen that
 * shows it is opened.
 */
namespace Skullpop.Dev;

static class AlternativeShots
{
    [Shot("alternative-weapons")]
    static void Weapons(Shoot shoot)
    {
        var game = shoot.Loaded("new");
        game.Show(new PanelSelectWeapon());
        game.Drag("Strip", new(-400, 0));
        game.Wait(0.3f);
    }

    [Shot("alternative-list")]
    static void List(Shoot shoot)
    {
        var game = shoot.Loaded("late").OpenLobby();
        var world = World.Instance;
        // Keeps the first six survivors. The save must hold at least six, since a smaller list
        // makes the count negative and RemoveRange throws.
        world.listPlayer.RemoveRange(6, world.listPlayer.Count - 6);
        (world.totalCountPlayerSlot, world.listPlayer[2].stateSerum) = (8, 1);
        game.OpenSurvivorList();
        shoot.Snap("survivors");
        game.OpenDetail(2);
        shoot.Snap("detail");
        game.Click("Panel_player_detail/Help");
        game.Wait(0.3f);
        shoot.Snap("help");
        game.Back();
        game.Back();
        game.Find<ScrollView>().CenterOn(game.Find("BuySlot"));
        shoot.Snap("slots");
    }

    [Shot("alternative-board")]
    static void Board(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby().OpenSurvivorList();
        World.Instance.listSearchPlayer.Clear();
        game.Click("SurvivorList/Search");
        game.Wait(0.5f);
    }

    [Shot("alternative-map")]
    static void Map(Shoot shoot)
    {
        var game = shoot.Loaded();
        (MgrData.Instance.mapIdHelp, MgrData.Instance.mapIdBoss) = (203, 101);
        game.Show(new CtrSearch(), settle: 0.8f);
        shoot.Snap("chapter-1");
        game.Click("Map102");
        game.Wait(0.5f);
        game.Click("MapDetail/Back");
        game.TurnPage("Next");
        shoot.Snap("chapter-2");
        game.TurnPage("Next");
        shoot.Snap("chapter-3");
        // The pointer travels 280 units and is not released, so the picture catches the gesture
        // still in progress.
        game.PointerDown(new(-200, 0));
        game.PointerMove(new(80, 0));
        game.Wait(0.4f);
        shoot.Snap("zooming");
    }
}
