/*
 * Gives lobby tests a running game, shortcuts to its world and controller, and helpers for the
 * side menu, the postbox and messages. The game is created with the test object and disposed after
 * it, so tests share no state.
 */
namespace Skullpop.Tests;

/// <summary>Starts in the lobby of a game past the tutorial.</summary>
public abstract class InLobby : IDisposable
{
    protected readonly TestGame game = TestGame.Loaded().OpenLobby();

    protected static World World => World.Instance;
    protected static LobbyController Lobby => LobbyController.instance ?? throw new InvalidOperationException("No lobby is loaded.");

    protected bool Offline
    {
        set => game.Host.Service<LocalReachability>().Fails = value;
    }

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void OpenFromSideMenu(string entry)
    {
        // Clicked only while the menu is closed, so a test can call this repeatedly.
        if (!Lobby.hiddenMenu.isOpen)
            game.Click("SideMenu/Handle");
        game.Click("SideMenu/" + entry);
    }

    protected List<(string Code, int Count)> Postbox()
    {
        // Lets a gift just sent arrive before the list is requested; the two steps after the
        // request bring in the reply.
        game.Step();
        MgrNetwork.Instance.PostboxItem_NoLoadingBar();
        game.Step(2);
        return [.. MgrNetwork.Instance.listGiftItem.Select(gift => (gift.item_code, gift.item_count))];
    }

    protected void AssertTold(Phrase text) => game.WaitFor(() => game.Shows(text), 1, text.ToString());
}
