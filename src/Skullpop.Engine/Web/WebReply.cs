using System.Text;

namespace Skullpop.Engine;

/// <summary>What came of a request: a transport <see cref="Error"/>, or a status with its body, whatever that status is.</summary>
public sealed record WebReply(int Status, byte[] Body, string? Error = null)
{
    public bool IsSuccessStatus => Status is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Body);

    public static WebReply Failure(string error) => new(0, [], error);

    /// <summary>The downloaded picture; null when the request failed or the body is no picture.</summary>
    public Sprite? ToSprite() => IsSuccessStatus ? Sprite.Decode(Body) : null;
}
