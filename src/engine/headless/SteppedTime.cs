namespace TwoTurns.Engine;

/// <summary>A clock that moves only when it is told to. Its local zone is UTC.</summary>
public sealed class SteppedTime : TimeProvider
{
    TimeSpan uptime;

    /// <summary>Set it to jump the wall clock, in either direction.</summary>
    public DateTimeOffset Now { get; set; } = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => uptime.Ticks;

    public void Advance(TimeSpan span)
    {
        Now += span;
        uptime += span;
    }
}
