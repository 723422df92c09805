using Skullpop.Game.Backend;

namespace Skullpop.Game.Platform;

/// <summary>A local stand-in for a phone service.</summary>
public abstract class StandIn : Service
{
    /// <summary>Makes the service fail in the way its real counterpart can.</summary>
    public bool Fails { get; set; }

    private protected static StandInMemory Memory => Host.Current.Service<StandInMemory>();
    private protected static OnlineSettings.StandInSettings Settings => OnlineSettings.Current.StandIns;

    /// <summary>Answers on the next frame, as a real service never answers inside the call.</summary>
    private protected static void Later(Action answer) => Host.Current.Post(answer);
}
