namespace TwoTurns.Engine;

/// <summary>
/// An iterator that is resumed at most once a frame. A step yields null (the next frame), a <see cref="Wait"/>, a tween or
/// another routine (until it ends or is stopped), or an iterator, which runs in place as part of this routine.
/// </summary>
public sealed class Routine : IActivity
{
    internal static readonly Routine Finished = new(Array.Empty<object>().GetEnumerator()) { IsRunning = false };

    // Summed frame times fall a hair short of round figures.
    const double Slack = 1e-5;

    readonly Stack<IEnumerator> nesting = new();
    object? awaited;
    double deadline;
    int lastStepFrame;
    bool isStepping;

    internal Routine(IEnumerator steps) => nesting.Push(steps);

    public bool IsRunning { get; private set; } = true;

    internal bool AwaitsRoutine => awaited is Routine;

    /// <summary>Ends the routine and runs its finally blocks.</summary>
    public void Stop()
    {
        IsRunning = false;
        while (!isStepping && nesting.TryPop(out var steps))
            Guard.Run(steps, static s => (s as IDisposable)?.Dispose());
    }

    internal void Begin() => Guarded(resuming: false);

    /// <summary>True when the routine took a step.</summary>
    internal bool TryResume() => IsRunning && lastStepFrame != Clock.Frame && Guarded(resuming: true);

    bool Guarded(bool resuming)
    {
        isStepping = true;
        try
        {
            if (resuming && IsWaiting())
                return false;
            Step();
        }
        catch (Exception e) when (e is not FatalException)
        {
            IsRunning = false;
            World.Host.Report(e);
        }
        finally
        {
            isStepping = false;
        }
        if (!IsRunning)
            Stop();
        return true;
    }

    void Step()
    {
        lastStepFrame = Clock.Frame;
        while (IsRunning && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                nesting.Pop();
            else if (steps.Current is IEnumerator inner)
                nesting.Push(inner);
            else if (StartWaiting(steps.Current))
                return;
        }
        IsRunning = false;
    }

    bool StartWaiting(object? yielded)
    {
        awaited = yielded;
        if (yielded is not (null or Wait or IActivity))
            throw new InvalidOperationException($"A routine can't wait for a {yielded.GetType().Name}.");
        if (yielded is not Wait wait)
            return true;
        deadline = Now(wait) + wait.Duration - Slack;
        return wait.Holds?.Invoke() ?? true;
    }

    bool IsWaiting() => awaited switch
    {
        Wait wait => wait.Holds?.Invoke() ?? Now(wait) < deadline,
        IActivity activity => activity.IsRunning,
        _ => false,
    };

    static double Now(Wait wait) => wait.IsRealTime ? Clock.RealTime : Clock.GameTime;
}
