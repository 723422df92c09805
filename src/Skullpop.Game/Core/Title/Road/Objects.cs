namespace Skullpop.Game.Core;

/// <summary>Something that stands on the road, and so rushes past and is gone.</summary>
public sealed class Objects : Component
{
    public const float speed = 15;

    const float Lifetime = 1.5f;

    protected override void OnStart() => After(Wait.Seconds(Lifetime), () => Node.Destroy());

    protected override void OnUpdate() => Node.X -= speed * Time.Delta;
}
