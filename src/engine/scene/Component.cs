namespace TwoTurns.Engine;

/// <summary>A piece of behaviour on a scene object.</summary>
public abstract class Component : ISceneNode
{
    bool isCreated, isStarted;
    List<Routine>? routines;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component is neither called each frame nor drawn; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is null || !Object.IsActiveInTree)
                return;
            World.Current.TreeChanged();
            SyncActivity();
        }
    } = true;

    /// <summary>Enabled on an object that is active in the tree.</summary>
    public bool IsLive { get; private set; }

    /// <summary>False once the object has been destroyed.</summary>
    public bool Exists => Object.Exists;

    /// <summary>
    /// Runs the first step now and the rest on later frames, until the end or until the object is deactivated.
    /// On an inactive object nothing runs. See <see cref="Routine"/> for what a step may yield.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        if (!Object.IsActiveInTree)
            return Routine.Finished;
        var routine = new Routine(steps);
        routines ??= [];
        routines.RemoveAll(static r => !r.IsRunning);
        routines.Add(routine);
        World.Current.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        if (routines is not { Count: > 0 })
            return;
        Routine[] stopping = [.. routines];
        routines.Clear();
        foreach (var routine in stopping)
            routine.Stop();
    }

    /// <summary>Runs once, at the first moment the object is active in the tree.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnActivated() { }

    /// <summary>Runs once, just before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDeactivated() { }

    /// <summary>Runs only on a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The program went to the background, or came back from it.</summary>
    protected internal virtual void OnAppPause(bool pause) { }

    /// <summary>The program is about to end in an orderly way.</summary>
    protected internal virtual void OnAppQuit() { }

    internal void SyncActivity()
    {
        if (Object.IsActiveInTree && !isCreated)
        {
            isCreated = true;
            Guard.Run(this, static c => c.OnCreated());
        }
        if (!Object.IsActiveInTree)
            StopAllRoutines();
        if (IsLive == (Enabled && Object.IsActiveInTree))
            return;
        IsLive = !IsLive;
        Guard.Run(this, IsLive ? static c => c.OnActivated() : static c => c.OnDeactivated());
    }

    internal void StartOnce()
    {
        if (isStarted)
            return;
        isStarted = true;
        OnStarted();
    }

    internal void RunFrame()
    {
        if (isStarted)
            OnFrame();
    }

    internal void AnnounceDestroyed()
    {
        if (isCreated)
            Guard.Run(this, static c => c.OnDestroyed());
    }
}
