namespace TwoTurns.Engine;

/// <summary>Something under way that a routine can wait for: another routine or a tween.</summary>
public interface IActivity
{
    bool IsRunning { get; }
}

/// <summary>What a routine yields to pause. A wait holds no state, so many routines can share one.</summary>
public sealed class Wait
{
    Wait() { }

    public float Duration { get; private init; }

    public bool IsRealTime { get; private init; }

    internal Func<bool>? Holds { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Tested at once and then once a frame; no frame passes if the condition is false from the start.</summary>
    public static Wait While(Func<bool> condition) => new() { Holds = condition };

    public static Wait Until(Func<bool> condition) => While(() => !condition());
}
