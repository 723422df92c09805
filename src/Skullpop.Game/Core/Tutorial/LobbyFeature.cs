namespace Skullpop.Game.Core;

/// <summary>The features that the tutorial unlocks one by one.</summary>
public enum LobbyFeature
{
    Survivor,
    Store,
    Friend,
    Arcade,
    BookList,
    Dispatch,
}
