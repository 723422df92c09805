namespace Skullpop.Game.Platform;

/// <summary>Shows a survival tip that may be skipped. Failing, it has no video.</summary>
public sealed class LocalFirstAdNetwork : StandIn, IFirstAdNetwork
{
    bool initialized;

    public void Initialize(string gameId) => initialized = true;

    public bool IsReady(string placement) => initialized && !Fails;

    public void Show(string placement, Action<ShowResult> onResult)
    {
        if (Fails || !TipVideo.TryPlay(skippable: true, finished => onResult(finished ? ShowResult.Finished : ShowResult.Skipped)))
            Later(() => onResult(ShowResult.Failed));
    }
}
