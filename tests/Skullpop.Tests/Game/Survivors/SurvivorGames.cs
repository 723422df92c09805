namespace Skullpop.Tests;

static class SurvivorGames
{
    const int Rifle = 2;

    /// <summary>A lobby just past the tutorial: one survivor and a new game's stocks.</summary>
    public static TestGame NewLobby(Action<World>? prepare = null)
    {
        var game = TestGame.Loaded("new");
        var tutorial = MgrTutorial.Instance;
        tutorial.Unlock(Enum.GetValues<LobbyFeature>());
        tutorial.stateLevelUp = tutorial.stateUpgrade = 1;
        tutorial.Step_Upgrade_05();
        tutorial.Step_37();
        tutorial.SaveData_Tutorial();
        prepare?.Invoke(World.Instance);
        return game.OpenLobby();
    }

    /// <summary>A lobby with two survivors armed with rifles beside the first, and the dispatch board's first missions.</summary>
    public static TestGame DispatchLobby() => NewLobby(world =>
    {
        Battles.Arm(Rifle, tier: 3);
        Battles.Arm(Rifle, tier: 3);
        world.SetPlayerInfo(0);
        MgrData.Instance.FirstDispatchSetting();
    });

    /// <summary>Sends the two armed survivors of <see cref="DispatchLobby"/> on a mission to the farm, through the dispatch screen.</summary>
    public static void SendToFarm(TestGame game)
    {
        MgrData.Instance.listDispatchItem[0] = new()
        {
            state = DispatchItemState.ready,
            indexMap = 1,
            levelDifficulty = 2,
            timeDispatch = 50,
            rateInfection = 80,
            countWeapon03 = 2,
        };
        game.Click("MenuBottom/Dispatch");
        game.Click("Card[0]/Prepare");
        game.Wait(0.3f);
        game.Click("Party/Survivor[1]/Button");
        game.Click("Party/Survivor[2]/Button");
        game.Click("Send");
    }

    public static TestGame SurvivorTab(Action<World>? prepare = null)
    {
        var game = NewLobby(prepare);
        game.Click("MenuBottom/Survivors");
        game.Wait(0.5f);
        return game;
    }

    /// <summary>Adds a survivor of the first kind of a tier.</summary>
    public static PlayerInfo Enlist(this World world, int tier = 1)
    {
        world.AddNewPlayer(character.Instance.Rows.First(row => row._tier == tier)._id, tier, Constants.INDEX_ROOKIE);
        return world.listPlayer[^1];
    }
}
