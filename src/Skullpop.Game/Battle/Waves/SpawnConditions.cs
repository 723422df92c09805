namespace Skullpop.Game.Battle;

/// <summary>From which side and how fast a battle's enemies come, and in what weather.</summary>
public readonly record struct SpawnConditions(float LeftShare, float LongestWait, bool Fog, bool Night, bool Rain)
{
    static readonly (float Below, float Share)[] FirstWaveSides =
    [
        (0.3f, 0.5f), (0.4f, 0.6f), (0.5f, 0.4f), (0.6f, 0.7f), (0.7f, 0.3f), (0.75f, 0.8f), (0.8f, 0.2f), (0.85f, 0.9f), (0.9f, 0.1f),
        (0.95f, 1),
    ];

    static readonly (float Below, float Share)[] LaterWaveSides = [(0.7f, 0.5f), (0.8f, 0.7f), (0.9f, 0.3f), (0.95f, 1)];

    // Where the bands after the first begin: clear, fog and night, each first dry and then wet.
    static readonly float[] WeatherBands = [0.51f, 0.66f, 0.76f, 0.86f, 0.93f];
    static readonly float[] HellWeatherBands = [0.25f, 0.4f, 0.55f, 0.7f, 0.85f];

    static readonly int[] RoofedMaps = [102, 201, 205, 305];

    /// <summary>The conditions for three draws from 0 to 1. In a hurried battle, the draw for the side also says how hurried.</summary>
    public static SpawnConditions From(float side, float pace, float weather, bool hell, int mapId)
    {
        var wait = pace < 0.7f ? (hell ? 1.3f : 2.7f) : hell || side >= 0.95f ? 0.5f : side < 0.85f ? 1.5f : 1;
        var band = (hell ? HellWeatherBands : WeatherBands).Count(start => weather >= start);
        var wet = band % 2 == 1 && !RoofedMaps.Contains(mapId);
        return new(Share(FirstWaveSides, side), wait, Fog: band / 2 == 1, Night: band / 2 == 2, wet);
    }

    public static float LeftShareOfLaterWave(float draw) => Share(LaterWaveSides, draw);

    // Past the last band, everything comes from the right.
    static float Share((float Below, float Share)[] bands, float draw) => Array.Find(bands, band => draw < band.Below).Share;
}
