namespace Skullpop.Game.Platform;

/// <summary>Online whatever the machine's network, because the servers run inside the game.</summary>
public sealed class LocalReachability : StandIn, IReachability
{
    public bool IsOnline => !Fails;
}
