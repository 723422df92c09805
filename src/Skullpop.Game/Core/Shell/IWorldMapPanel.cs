namespace Skullpop.Game.Core;

/// <summary>The world map, from which the back key returns to the camp.</summary>
public interface IWorldMapPanel
{
    Node Node { get; }

    void GoAgit();
}
