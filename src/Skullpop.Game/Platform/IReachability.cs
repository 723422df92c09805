namespace Skullpop.Game;

public interface IReachability
{
    bool IsOnline { get; }
}
