namespace TwoTurns.Engine;

/// <summary>Runs game code so that an exception ends that one call and not the frame.</summary>
static class Guard
{
    public static void Run(Action? action)
    {
        if (action is not null)
            Run(action, static a => a());
    }

    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception e) when (e is not FatalException)
        {
            World.Host.Report(e);
        }
    }
}
