namespace Skullpop.Game;

/// <summary>Tells a host what the game is made of.</summary>
public static class SkullpopGame
{
    public const string Title = "Skullpop";
}
