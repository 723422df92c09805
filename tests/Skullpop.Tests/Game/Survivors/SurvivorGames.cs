namespace Skullpop.Tests;

static class SurvivorGames
{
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
