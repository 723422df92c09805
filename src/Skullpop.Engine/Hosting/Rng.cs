namespace Skullpop.Engine;

/// <summary>The host's random source.</summary>
public static class Rng
{
    const int RealSteps = 1 << 24;

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>; an empty range gives its bottom.</summary>
    public static int Range(int min, int max) => max <= min ? min : Host.Current.Random.Next(min, max);

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Host.Current.Random.Next(0, RealSteps + 1) / (float)RealSteps);

    /// <summary>A point drawn evenly from the ball of radius 1 about the origin.</summary>
    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
