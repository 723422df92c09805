namespace Skullpop.Tests;

/// <summary>A game in the lobby, for the tests of the screens behind its menus.</summary>
public abstract class MenuTests : IDisposable
{
    protected TestGame Game { get; } = TestGame.Loaded().OpenLobby();

    protected static World World => World.Instance;

    protected bool Offline
    {
        set => Game.Host.Service<LocalReachability>().Fails = value;
    }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void OpenMenu(string entry)
    {
        if (!Game.Find<HiddenMenu>().isOpen)
            Game.Click("SideMenu/Handle");
        Game.Click($"SideMenu/{entry}");
        Game.Wait(0.5f);
    }

    protected void AssertToast(string term) => Game.WaitFor(() => Game.Shows(Phrase.Term(term)), 2, term);

    /// <summary>Claims the first row until none is left.</summary>
    protected int ClaimAllGifts()
    {
        var claimed = 0;
        for (; Game.Exists("Gift[0]") && claimed < 20; claimed++)
        {
            Game.Click("Gift[0]/Claim");
            Game.Step(3);
        }
        return claimed;
    }
}
