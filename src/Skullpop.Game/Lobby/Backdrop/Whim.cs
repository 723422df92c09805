namespace Skullpop.Game.Lobby;

/// <summary>Chance for the camp's looks, kept apart from <see cref="Rng"/> so that it never changes a game's draws.</summary>
static class Whim
{
    public static float Range(float min, float max) => float.Lerp(min, max, Host.Current.Service<Source>().Random.NextSingle());

    public static bool Chance(float probability) => Range(0, 1) < probability;

    sealed class Source : Service
    {
        public Random Random { get; } = new(Clock.Now.TimeOfDay.Seconds);
    }
}
