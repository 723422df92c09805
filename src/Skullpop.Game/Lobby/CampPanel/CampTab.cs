namespace Skullpop.Game.Lobby;

/// <summary>The camp panel's tabs, and the two further modes of its top bar.</summary>
public static class CampTab
{
    public const int Camp = 0;
    public const int Survivors = 1;
    public const int Book = 2;
    public const int Dispatch = 3;
    public const int Promotion = 4;
    public const int DispatchPreparation = 5;
}
