namespace Skullpop.Game.Lobby;

/// <summary>Chance for the camp's looks, kept apart from <see cref="Rng"/> so that it never changes a game's draws.</summary>
static class Whim
{
    public static float Range(float min, float max) => float.Lerp(min, max, Host.Current.Service<Source>().Random.NextSingle());

    public static bool Chance(float probability) => Range(0, 1) < probability;

    /// <summary>A point drawn evenly from the ball of radius 1 about the origin, seen from the front.</summary>
    public static Vector2 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1, 1), Range(-1, 1), Range(-1, 1));
            if (point.LengthSquared() <= 1)
                return point.AsVector2();
        }
    }

    sealed class Source : Service
    {
        public Random Random { get; } = new(Clock.Now.TimeOfDay.Seconds);
    }
}
