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

    /// <summary>The machine's start and the time since, which <see cref="Advance"/> moves and the wall clock doesn't.</summary>
    public MachineUptime Uptime => new(machineStart.ToString(global::System.Globalization.CultureInfo.InvariantCulture), uptime);

    int machineStart;

    /// <summary>As a restart of the machine: its own clock starts again, under another name.</summary>
    public void RestartMachine() => (machineStart, uptime) = (machineStart + 1, TimeSpan.Zero);

    public void Advance(TimeSpan span)
    {
        Now += span;
        uptime += span;
    }
}
