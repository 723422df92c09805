namespace Skullpop.Engine;

/// <summary>A clock that stands still until it is moved: the headless host moves it a frame at a time, tests as they like.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    readonly Lock gate = new();
    DateTimeOffset now = start;
    TimeZoneInfo zone = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone
    {
        get
        {
            lock (gate)
                return zone;
        }
    }

    public override DateTimeOffset GetUtcNow()
    {
        lock (gate)
            return now;
    }

    public void Advance(TimeSpan delta)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(delta, TimeSpan.Zero);
        lock (gate)
            now += delta;
    }

    /// <summary>Sets the time; unlike <see cref="Advance"/>, it may go back, as a player's clock can.</summary>
    public void SetUtcNow(DateTimeOffset value)
    {
        lock (gate)
            now = value;
    }

    public void SetLocalTimeZone(TimeZoneInfo value)
    {
        lock (gate)
            zone = value;
    }
}
