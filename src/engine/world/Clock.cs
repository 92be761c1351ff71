namespace TwoTurns.Engine;

/// <summary>The two clocks of the frame loop, game time (scaled) and real time, and the host's wall clock.</summary>
public static class Clock
{
    public const float LongestFrame = 0.1f;

    static Clock() => StaticState.OnReset(() =>
        (Scale, IsHeld, Delta, RealDelta, GameTime, RealTime, Frame) = (1, false, 0, 0, 0, 0, 0));

    /// <summary>The speed of game time; 0 stops it. A change counts from the next frame.</summary>
    public static float Scale { get; set => field = Maths.AtLeastZero(value); } = 1;

    /// <summary>Stops game time whatever its scale, for something that covers the game without being part of it.</summary>
    public static bool IsHeld { get; set; }

    /// <summary>Seconds of game time in this frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds of real time in this frame.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Seconds of game time since the world began.</summary>
    public static double GameTime { get; private set; }

    /// <summary>Seconds of real time since the world began, not counting time in the background.</summary>
    public static double RealTime { get; private set; }

    public static int Frame { get; private set; }

    public static DateTime UtcNow => World.Host.Time.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => World.Host.Time.GetLocalNow().DateTime;

    /// <summary>Milliseconds since the device started; wraps around.</summary>
    public static int TickCount => unchecked((int)(long)World.Host.Time.GetElapsedTime(0).TotalMilliseconds);

    internal static void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = IsHeld ? 0 : RealDelta * Scale;
        RealTime += RealDelta;
        GameTime += Delta;
        Frame++;
    }
}
