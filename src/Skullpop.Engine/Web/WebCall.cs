namespace Skullpop.Engine;

/// <summary>A request under way. In a routine: <c>yield return call.Done;</c> and then read <see cref="Reply"/>.</summary>
public sealed class WebCall
{
    WebReply? reply;

    internal WebCall()
    {
    }

    public Wait Done => Wait.Until(() => reply != null);

    public WebReply Reply
    {
        get => reply ?? throw new InvalidOperationException("The request has not been answered yet.");
        internal set => reply = value;
    }
}
