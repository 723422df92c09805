/*
 * Photographs the arcade lobby and the dispatch screens of a loaded game. Arcade and Dispatch
 * prepare the shared state in World.Instance and MgrData.Instance, then walk through panels, with
 * a local Snap that waits a second before each picture. Places needs no save and lays every
 * destination out on one grid.
 */
namespace Skullpop.Dev;

/// <summary>The arcade's lobby and the dispatch board.</summary>
static class ArcadeShots
{
    [Shot("arcade-lobby")]
    static void Arcade(Shoot shoot)
    {
        var game = shoot.Loaded("late").OpenLobby();
        World.Instance.arcadeInfo.countTicket = 3;
        StoredInstant.Set(ArcadeInfo.TicketTimeKey, Clock.Now.AddMinutes(-20));
        game.Click("MenuBottom/Arcade");
        game.WaitForScene(SceneNames.ArcadeLobby);
        Snap("home");
        Visit("Ranking", "season", "Back");
        Visit("WorldRecords", "world", "Back");
        Visit("SeasonReward/Help", "prizes", "SeasonPrizes/Close");
        Visit("Player/Change", "chooser", "Chooser/Done");
        World.Instance.arcadeInfo.countTicket = 0;
        // The panel is already open, so it has to be told to read the changed ticket count again.
        game.Find<PanelArcadeLobby_PlayInfo>().SetData();
        Visit("Booth/Refill", "refill", "MoreTickets/Cancel");
        var arcade = World.Instance.arcadeInfo;
        (arcade.stateReceiveDailyReward, arcade.stateReceiveSeasonReward) = (RewardState.Ready, RewardState.Ready);
        game.Find<CtrArcadeLobby>().SetData();
        Snap("rewards");
        arcade.stateReceiveDailyReward = RewardState.Claimed;
        // Mirrors the arcade's weapon type within 0 to Last. The result equals the arcade's own
        // type only if that is exactly half of Last, so with an odd Last no survivor matches.
        World.Instance.listPlayer.ForEach(survivor => survivor.playerWeaponType = WeaponTypes.Last - arcade.weaponType);
        game.Find<CtrArcadeLobby>().SetData();
        Snap("nobody");

        // Opens a panel, photographs it and leaves by the given control, so that the next visit
        // starts from the lobby again.
        void Visit(string control, string name, string wayBack)
        {
            game.Click(control);
            Snap(name);
            game.Click(wayBack);
        }

        void Snap(string name)
        {
            game.Wait(1);
            shoot.Snap(name);
        }
    }

    [Shot("dispatch-places")]
    static void Places(Shoot shoot)
    {
        var sheet = Ui.Grid(5, 144).Gap(12).Wide(1028);
        shoot.Loaded(null).Show(sheet);
        // Integer division raises the difficulty after every third place: places 0 to 2 get 1,
        // places 3 to 5 get 2.
        for (var place = 0; place < dispatch_map_table.Instance.Rows.Count; place++)
            sheet.AddChild(new DestinationView(144)).Show(new() { indexMap = place, levelDifficulty = place / 3 + 1 });
    }

    [Shot("dispatch")]
    static void Dispatch(Shoot shoot)
    {
        const int CertainInfection = 10000;
        var game = shoot.Loaded("late").OpenLobby();
        var data = MgrData.Instance;
        // These two calls come first because the code below indexes the dispatch items directly,
        // up to number 3.
        data.FirstDispatchSetting();
        data.CreateDispatchItem();
        var party = World.Instance.listPlayer.Where((_, i) => i != World.Instance.indexPlayer)
            .Select(survivor => survivor.uniqueID).ToList();
        var (done, running) = (data.listDispatchItem[0], data.listDispatchItem[1]);
        (done.state, done.rateInfection, running.state) = (DispatchItemState.finish, CertainInfection, DispatchItemState.active);
        // The first three of the party go to the finished item and up to seven others to the
        // running one, so nobody is in both. A short party only gives smaller groups.
        done.listPlayer.AddRange(party.Take(3));
        running.listPlayer.AddRange(party.Skip(3).Take(7));
        (data.listDispatchItem[2].indexMap, data.listDispatchItem[3].indexMap) = (15, 17);
        // Called after all the edits to the items and before the board is opened.
        data.ResetDispatchStateInfo();
        game.Click("MenuBottom/Dispatch");
        Snap("board");
        game.Click("Card[1]/Prepare");
        Snap("preparation");
        game.Back();
        game.Click("MenuBottom/Dispatch");
        game.Click("Card[3]/Finish");
        Snap("finish-now");
        game.Click("FinishNow/Cancel");
        game.Click("Card[3]/Cancel");
        Snap("recall");
        game.Click("Recall/No");
        game.Click("Card[0]/Result");
        Snap("result");

        void Snap(string name)
        {
            game.Wait(1);
            shoot.Snap(name);
        }
    }
}
