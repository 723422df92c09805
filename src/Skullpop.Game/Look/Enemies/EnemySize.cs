namespace Skullpop.Game.Look;

/// <summary>Where an unturned enemy can be hit and where its health bar floats, in world units from its feet.</summary>
public sealed record EnemySize(Rect Body, Rect Head, float HealthBarHeight)
{
    public static EnemySize Standard { get; } = new(Box(0.45f, 0, 0.72f), Box(0.45f, 0.72f, 1.2f, ahead: 0.09f), 1.42f);

    public static EnemySize Child { get; } = new(Box(0.35f, 0, 0.45f), Box(0.42f, 0.45f, 0.88f, ahead: 0.04f), 1.1f);

    public static EnemySize Low { get; } = new(Box(0.8f, 0, 0.3f), Box(0.4f, 0.3f, 0.72f, ahead: 0.28f), 0.94f);

    /// <summary>The low class with the head over the middle of the body.</summary>
    public static EnemySize Mound { get; } = Low with { Head = Box(0.4f, 0.3f, 0.72f) };

    public static EnemySize Flying { get; } = new(Box(0.5f, 0.35f, 0.72f), Box(0.35f, 0.72f, 1.05f, ahead: 0.17f), 1.28f);

    public static EnemySize Giant { get; } = new(Box(1, 0, 0.88f), Box(0.6f, 0.88f, 1.55f, ahead: 0.42f), 2.1f);

    static Rect Box(float width, float bottom, float top, float ahead = 0) => new(-ahead - width / 2, bottom, width, top - bottom);
}
