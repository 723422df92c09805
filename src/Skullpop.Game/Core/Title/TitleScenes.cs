namespace Skullpop.Game.Core;

/// <summary>The scenes on a new player's way to the lobby.</summary>
static class TitleScenes
{
    public static void Register()
    {
        Scenes.Register(SceneNames.Title, root => root.Add(new CtrTitle()));
        Scenes.Register(SceneNames.Story, root => root.Add(new SynopsisController(isLobby: false)));
    }
}
