namespace Skullpop.Game.Platform;

/// <summary>The rewarded-video network that loads a video in advance and reports by event texts.</summary>
public interface ISecondAdNetwork
{
    /// <summary>The message that carries an event text to the receiver.</summary>
    const string EventMessage = "OnAdEvent";

    /// <summary>Part of the event text that says a rewarded video was closed.</summary>
    const string VideoClosed = "HIDDENREWARDED";

    bool IsReady { get; }

    void Initialize();

    void SetUserName(string name);

    void SetReceiver(Node receiver);

    void Preload();

    void Show();
}
