namespace TwoTurns.Engine;

/// <summary>A clock that moves only when it is told to. Its local zone is UTC unless a test sets another.</summary>
public sealed class SteppedTime : TimeProvider
{
    TimeSpan uptime;

    /// <summary>Set it to jump the wall clock, in either direction.</summary>
    public DateTimeOffset Now { get; set; } = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => uptime.Ticks;

    public void Advance(TimeSpan span)
    {
        Now += span;
        uptime += span;
    }
}
