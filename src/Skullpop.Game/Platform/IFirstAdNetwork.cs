namespace Skullpop.Game.Platform;

public enum ShowResult { Failed, Skipped, Finished }

/// <summary>The rewarded-video network that answers each showing with exactly one result.</summary>
public interface IFirstAdNetwork
{
    void Initialize(string gameId);

    bool IsReady(string placement);

    void Show(string placement, Action<ShowResult> onResult);
}
