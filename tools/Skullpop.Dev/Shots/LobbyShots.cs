namespace Skullpop.Dev;

static class LobbyShots
{
    [Shot("lobby")]
    static void Lobby(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby();
        shoot.Snap();
        game.Click("SideMenu/Handle");
        game.Wait(0.3f);
        shoot.Snap("side-menu");
        game.Click("Stock");
        game.Click("Item[1]");
        shoot.Snap("battle-items");
        game.Back();
        game.Click("MenuBottom/Camp");
        game.Wait(0.5f);
        shoot.Snap("camp-tab");
    }
}
