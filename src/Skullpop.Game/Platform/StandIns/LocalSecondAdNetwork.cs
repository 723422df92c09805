namespace Skullpop.Game.Platform;

/// <summary>Shows a survival tip that cannot be closed early, since closing always pays. Failing, it has no video.</summary>
public sealed class LocalSecondAdNetwork : StandIn, ISecondAdNetwork
{
    Node? receiver;
    bool initialized;
    bool loaded;

    public bool IsReady => loaded && !Fails;

    public void Initialize() => initialized = true;

    public void SetUserName(string name)
    {
    }

    public void SetReceiver(Node receiver) => this.receiver = receiver;

    public void Preload() => Later(() => loaded = initialized);

    public void Show()
    {
        if (IsReady && TipVideo.TryPlay(skippable: false,
            _ => receiver.OrNull()?.Send(ISecondAdNetwork.EventMessage, ISecondAdNetwork.VideoClosed)))
            loaded = false;
    }
}
