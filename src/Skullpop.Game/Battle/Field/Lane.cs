namespace Skullpop.Game.Battle;

/// <summary>The measures of the field, in world units. In the lane, y is both the depth and the height on the screen.</summary>
public static class Lane
{
    public const float EnemyBottom = -2.5f;
    public const float EnemyTop = -0.7f;

    // Less than half a unit beyond the enemies' lane, so that no spot is safe from a blow.
    public const float FighterBottom = -2.8f;
    public const float FighterTop = -0.3f;

    public const int LargestSize = 5;
    public const int ArcadeSize = 4;
    public const float ArcadeReach = 10.2f;

    public static readonly Vector2 FighterStart = new(0, -2);

    const float RoomBehindSpawn = 0.5f;
    static readonly (float Spawn, float Fog)[] Sizes = [(8, 8), (9.5f, 9), (10.5f, 10), (11.5f, 11), (12.5f, 12), (12.5f, 12)];

    public static float SpawnX(int size) => Sizes[size].Spawn;

    /// <summary>How far from the middle the open fog begins.</summary>
    public static float FogX(int size) => Sizes[size].Fog;

    public static Rect ForEnemies(int size) =>
        Rect.Between(new(-SpawnX(size) - RoomBehindSpawn, EnemyBottom), new(SpawnX(size) + RoomBehindSpawn, EnemyTop));

    public static Rect ForFighter(float reach) => Rect.Between(new(-reach, FighterBottom), new(reach, FighterTop));
}
