using Skullpop.Game.Lobby;
using Skullpop.Game.Core;

namespace Skullpop.Game.Survivors;

/// <summary>What the lobby's recruit button does.</summary>
public sealed class BtnSearchPlayer(LobbyController lobby)
{
    public void ClickPlayerSearch() => lobby.ClickPlayerSearch();

    /// <summary>For developers: hands out tomorrow's free roll and the other daily things. No button leads here.</summary>
    public static void ClickNewDay()
    {
        MgrTime.Instance.CheckNewDay();
        World.Instance.LoadScene(SceneNames.Lobby, true);
    }
}
