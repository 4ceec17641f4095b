namespace Velotta.Driver;

/// <summary>A wall clock that moves only when told to, so that a run repeats exactly and waiting costs nothing.</summary>
public sealed class SteppedClock : TimeProvider
{
    private DateTimeOffset now = new(2027, 3, 1, 10, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now += span;
}
