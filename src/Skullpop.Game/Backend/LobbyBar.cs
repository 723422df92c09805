using Skullpop.Game.Core;

namespace Skullpop.Game.Backend;

/// <summary>The lobby's loading bar, which covers the requests that the player starts. Outside the lobby there is none.</summary>
static class LobbyBar
{
    public static void Start() => ICampScreen.Current?.StartLoading();

    public static void End() => ICampScreen.Current?.EndLoading();

    public static void GiveUp() => ICampScreen.Current?.GiveUpLoading();
}
