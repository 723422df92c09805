namespace Skullpop.Engine;

/// <summary>The host's random source.</summary>
public static class Rng
{
    const int RealSteps = 1 << 24;

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>; an empty range gives its bottom.</summary>
    public static int Range(int min, int max) => max <= min ? min : Host.Current.Random.Next(min, max);

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Host.Current.Random.Next(0, RealSteps + 1) / (float)RealSteps);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
