namespace Skullpop.Game;

public static class SceneNames
{
    public const string Title = "StartScene";
    public const string Story = "Synopsis";
    public const string FirstWeapon = "GunSelect";
    public const string Lobby = "Lobby Main";
    public const string Search = "Play Search";
    public const string Result = "Result Search";
    public const string ArcadeLobby = "Lobby Arcade";
    public const string Arcade = "Play Arcade";
    public const string Raid = "Play Raid";
}
