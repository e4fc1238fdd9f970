namespace Plindar.Tests;

/// <summary>A wall clock that moves only when it is told to, in either direction.</summary>
public sealed class SteppedClock : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public void Advance(TimeSpan time) => UtcNow += time;

    public override DateTimeOffset GetUtcNow() => UtcNow;
}
