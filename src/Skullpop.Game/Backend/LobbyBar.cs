namespace Skullpop.Game;

/// <summary>The lobby's loading bar, which covers the requests that the player starts. Outside the lobby there is none.</summary>
static class LobbyBar
{
    public static void Start() => LobbyController.instance?.loadingProcess.StartLoadingProgress();

    public static void End() => LobbyController.instance?.loadingProcess.EndLoadingProgress();

    public static void GiveUp() => LobbyController.instance?.loadingProcess.GiveUp();
}
