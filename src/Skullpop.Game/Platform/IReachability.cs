/*
 * Answers Phone.IsOnline, which looks the service up at each read.
 */
namespace Skullpop.Game.Platform;

public interface IReachability
{
    bool IsOnline { get; }
}
