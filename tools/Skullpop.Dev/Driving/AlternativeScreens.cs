namespace Skullpop.Dev;

/// <summary>Hosts the screens that no button of the game opens.</summary>
public static class AlternativeScreens
{
    /// <summary>From the lobby, shows the survivor list over its screen and under its other panels.</summary>
    public static TestGame OpenSurvivorList(this TestGame game)
    {
        var lobby = game.Find<LobbyController>();
        lobby.objCanvas_Camera.AddChild(new PanelPlayer(lobby)).Node.Index = lobby.canvasLobby.Index + 1;
        game.Wait(0.5f);
        return game;
    }

    /// <summary>Opens the detail of a row of the survivor list.</summary>
    public static void OpenDetail(this TestGame game, int row)
    {
        game.ClickAt(Driver.CenterOf(game.Find($"Entry[{row}]/Name")));
        game.WaitFor("Panel_player_detail");
        game.Wait(0.1f);
    }

    /// <summary>Taps an arrow of the zoomable map, "Next" or "Previous", and waits for the page.</summary>
    public static void TurnPage(this TestGame game, string arrow)
    {
        game.Click($"ZoomMap/{arrow}");
        game.Wait(0.5f);
    }
}
