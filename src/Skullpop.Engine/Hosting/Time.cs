/*
 * Gives game code static access to the times of the current host. Time looks up Host.Current at
 * each access, and FrameClock holds the figures, which move only through Advance.
 */
namespace Skullpop.Engine;

/// <summary>Frame time, in seconds. Game time is real time multiplied by <see cref="Scale"/>.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    public static float Scale
    {
        get => Host.Current.Clock.Scale;
        set => Host.Current.Clock.Scale = MathF.Max(0, value);
    }

    public static float Delta => Host.Current.Clock.Delta;
    public static float RealDelta => Host.Current.Clock.RealDelta;
    public static double Elapsed => Host.Current.Clock.Elapsed;
    public static double RealElapsed => Host.Current.Clock.RealElapsed;
    public static long Frame => Host.Current.Clock.Frame;
}

sealed class FrameClock
{
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        // Both totals grow in the same call: at Scale 0.5, 0.02 real seconds add 0.01 to Elapsed.
        // At Scale 0 it stands still while RealElapsed goes on.
        RealElapsed += RealDelta = seconds;
        Elapsed += Delta = seconds * Scale;
        Frame++;
    }
}
