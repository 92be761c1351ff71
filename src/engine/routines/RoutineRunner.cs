namespace TwoTurns.Engine;

/// <summary>Resumes a world's routines in the order they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Begin();
    }

    public void Resume()
    {
        // Whoever waits for a routine goes on in the frame in which it ends, so no input slips in between two steps of a flow.
        bool stepped = ResumeWhere(static _ => true);
        while (stepped)
            stepped = ResumeWhere(static routine => routine.AwaitsRoutine);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    bool ResumeWhere(Func<Routine, bool> chosen)
    {
        bool stepped = false;
        for (int i = 0; i < routines.Count; i++)
            stepped |= chosen(routines[i]) && routines[i].TryResume();
        return stepped;
    }
}
