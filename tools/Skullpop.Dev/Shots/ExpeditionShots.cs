/*
 * Photographs the way into a battle and out of it: the map, its stages, the preparation screen and
 * the results. Each script loads a save, sets map ids, stars or survivors in MgrData.Instance and
 * World.Instance, and then opens the screen that reads them. Results are mostly opened directly
 * with a chosen outcome, and only TimeOut starts a real battle.
 */
namespace Skullpop.Dev;

static class ExpeditionShots
{
    [Shot("map")]
    static void Map(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby();
        (MgrData.Instance.mapIdHelp, MgrData.Instance.mapIdBoss) = (103, 201);
        game.Click("MenuBottom/Search");
        shoot.Snap("opened");
        game.Click("MapView/Map103");
        game.Wait(0.4f);
        shoot.Snap("west");
        game.ChooseMap(203);
        game.Find<ScrollView>().CenterOn(game.Find("MapView/Map205"));
        shoot.Snap("middle");
        game.Find<ScrollView>().CenterOn(game.Find("MapView/Map306"));
        shoot.Snap("east");
    }

    [Shot("map-stages")]
    static void Stages(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby();
        // Marks six stages as cleared, with 3, 2, 1, 3 and 2 stars for the first five and none for
        // the sixth, so one list shows every star count.
        foreach (var (index, stage) in MgrData.Instance.listMapInfo[0].listStageInfo_Easy.Take(6).Index())
            (stage.stateClear, stage.countStar) = (1, index < 5 ? 3 - index % 3 : 0);
        game.ChooseMap(101);
        game.Click("Bar/Stages");
        game.Wait(0.4f);
        shoot.Snap("list");
        game.Click("Difficulty/Easy");
        game.Wait(0.3f);
        shoot.Snap("difficulties");
        game.Click("Difficulty/Easy");
        // Changed only after the list and the difficulties have been photographed, so that it
        // bears on the stage's detail alone.
        World.Instance.currentPlayerInfo.playerGrade = Constants.INDEX_ROOKIE;
        game.Click("Stage6/Button");
        game.Wait(0.5f);
        shoot.Snap("detail");
    }

    [Shot("map-detail")]
    static void Detail(Shoot shoot)
    {
        var game = shoot.Loaded("late").OpenLobby();
        var world = World.Instance;
        MgrData.Instance.mapIdBoss = 206;
        // Gives the map the weapon type of the current survivor. If there is no info for map 206,
        // the assignment is skipped without an error.
        MgrData.Instance.GetMapInfo(206)?.weaponType = world.currentPlayerInfo.playerWeaponType;
        (world.listPlayer[^1].stateSerum, world.listPlayer[^2].stateDispatch, world.countKnife) = (1, 1, 0);
        game.ChooseMap(206);
        game.Click("Bar/Search");
        game.Click("ChangeItems");
        game.Click("Loadout/Bomb/Button");
        game.Wait(0.4f);
        shoot.Snap("loadout");
        game.Click("Loadout/Done");
        game.Wait(0.5f);
        shoot.Snap("overview");
        game.Click("ChangeLeader");
        game.Wait(0.5f);
        shoot.Snap("leader");
    }

    [Shot("result-victory")]
    static void Victory(Shoot shoot)
    {
        var game = shoot.Loaded();
        MgrData.Instance.mapIdHelp = MgrData.NoMap;
        game.OpenResult(104, victory: true).Wait(1.6f);
        shoot.Snap("loot");
        game.Wait(2.2f);
        shoot.Snap("shuffle");
        // Opens two boxes and photographs them 0.2 seconds in, while they are still moving. The
        // later call opens one more, three in all.
        game.OpenBoxes(2);
        game.Wait(0.2f);
        shoot.Snap("opening");
        game.OpenBoxes(1);
        game.Wait(1.2f);
        shoot.Snap("done");
    }

    [Shot("result-defeat")]
    static void Defeat(Shoot shoot)
    {
        var game = shoot.Loaded();
        MgrData.Instance.mapIdBoss = MgrData.NoMap;
        game.OpenResult(201, victory: false);
    }

    [Shot("result-time-out")]
    static void TimeOut(Shoot shoot)
    {
        var game = shoot.Loaded();
        game.StartSearch(104);
        game.Wait(4);
        // Cuts the clock to its last instant instead of sitting out the battle. The timer exists
        // only once the battle runs, hence the wait before it.
        game.Find<CtrGame>().timer.timeLeft = 0.01f;
        game.WaitFor("TimeOut");
        game.Wait(0.5f);
    }

    [Shot("result-rescue")]
    static void Rescue(Shoot shoot)
    {
        var game = shoot.Loaded();
        // The rescue id has to name the same map as the result below; the other results clear an
        // id or leave it as loaded.
        MgrData.Instance.mapIdHelp = 102;
        game.OpenResult(102, victory: true).Wait(1);
    }
}
