namespace TwoTurns.Engine;

/// <summary>The running game: its scene tree and the frame loop that every host drives. One exists at a time.</summary>
public sealed class World : IDisposable
{
    static World? current;

    readonly IHost host;
    readonly List<Component> live = [];
    readonly List<ILayout> layouts = [];
    readonly List<SceneObject> doomed = [];
    bool liveIsStale;
    SceneLoad? loading;

    /// <summary>Ends the world before this one, if any, and starts clean.</summary>
    public World(IHost host)
    {
        current?.Dispose();
        this.host = host;
        Preferences = new Preferences(host.Storage);
        current = this;
        StaticState.Reset();
        Input = new InputQueue(this);
        Mixer = new Mixer(this);
        Held = new HeldWindows(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public static IHost Host => Current.host;

    public static bool IsRunning => current is not null;

    /// <summary>An object is in the scene, and can be active, only below this one.</summary>
    public SceneObject Root { get; } = SceneObject.NewRoot();

    public InputQueue Input { get; }

    public Mixer Mixer { get; }

    public Preferences Preferences { get; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// Hidden windows, or hidden parts of shown ones, whose pictures and texts are to be baked before they open, between frames,
    /// so that no window opens with a stall. The painter takes them in turn; see <see cref="BakeAhead"/>.
    /// </summary>
    public Queue<SceneObject> ToBakeAhead { get; } = [];

    /// <summary>Counts the calls of <see cref="BakeAhead"/>.</summary>
    public int BakeAheadCalls { get; private set; }

    /// <summary>Counts the calls of <see cref="BakeNext"/>.</summary>
    internal int BakeNextCalls { get; private set; }

    /// <summary>
    /// Names what may open next. What was baked ahead is kept until it is first used, or until the next call names something
    /// else, since a window that did not open then is not likely to open soon.
    /// </summary>
    public void BakeAhead(params ReadOnlySpan<SceneObject> windows)
    {
        BakeAheadCalls++;
        foreach (var window in windows)
            ToBakeAhead.Enqueue(window);
        IsBakingAhead = true;
    }

    /// <summary>
    /// As <see cref="BakeAhead"/>, for what is about to open, such as a play's board or its item strip: it goes before all that was
    /// named until now, which is dropped.
    /// </summary>
    public void BakeNext(params ReadOnlySpan<SceneObject> windows)
    {
        ToBakeAhead.Clear();
        BakeNextCalls++;
        BakeAhead(windows);
    }

    /// <summary>Windows that have opened and are painted once they are baked.</summary>
    public HeldWindows Held { get; }

    /// <summary>Something named by <see cref="BakeAhead"/> is still to be baked. The painter says when it is done.</summary>
    public bool IsBakingAhead { get; internal set; }

    /// <summary>The last of <see cref="Frames"/> after which the host gave the painter time to bake ahead.</summary>
    internal long BakedAheadAfter { get; set; } = -1;

    /// <summary>How many frames have been stepped.</summary>
    internal long Frames { get; private set; }

    /// <summary>
    /// Ends when all that was named by <see cref="BakeAhead"/> is baked, at the latest after <paramref name="most"/> seconds of real
    /// time, at once with a host that never gives time to baking ahead, and after two frames with one that gave none since the call
    /// (the frame of the call may be too long to leave any). A host gives that time only while something is named, so how long
    /// ago it last did says nothing of the frames to come.
    /// </summary>
    public Wait UntilBakedAhead(float most)
    {
        double until = Clock.RealTime + most;
        long since = Frames;
        return Wait.Until(() =>
            !IsBakingAhead || BakedAheadAfter < 0 || Frames > since + 1 && BakedAheadAfter <= since || Clock.RealTime >= until);
    }

    public bool RunsInBackground { get; set; }

    public bool IsInBackground { get; private set; }

    /// <summary>While this is true, <see cref="Step"/> does nothing and a host may sleep.</summary>
    public bool StandsStill => IsInBackground && !RunsInBackground;

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        if (StandsStill)
            return;
        Frames++;
        Clock.Advance(seconds);
        Mixer.Advance(Clock.RealDelta);
        Input.Deliver();
        ForEachLive(static c => c.StartOnce());
        ForEachLive(static c => c.RunFrame());
        Tweens.Advance();
        Routines.Resume();
        if (loading?.Advance() == true)
            SwitchScene();
        DestroyDoomed();
        RefreshLive();
        Layout.Run(layouts);
    }

    /// <summary>Builds a scene a step a frame. It replaces the present one when it is built and allowed to.</summary>
    public SceneLoad LoadScene(Scene scene, bool holdActivation) => loading = new SceneLoad(scene, !holdActivation);

    /// <summary>Builds a scene and replaces the present one with it at once.</summary>
    public void OpenScene(Scene scene)
    {
        var load = LoadScene(scene, holdActivation: false);
        while (!load.Advance())
        {
        }
        SwitchScene();
    }

    public void SetInBackground(bool inBackground)
    {
        if (IsInBackground == inBackground)
            return;
        IsInBackground = inBackground;
        Input.ReleaseAll();
        ForEachLive(inBackground ? static c => c.OnAppPause(true) : static c => c.OnAppPause(false));
    }

    /// <summary>Tells the game that the program is about to end in an orderly way.</summary>
    public void AnnounceQuit() => ForEachLive(static c => c.OnAppQuit());

    /// <summary>Drops the world as a killed process would: no game code runs.</summary>
    public void Dispose()
    {
        if (current == this)
            current = null;
    }

    internal void TreeChanged() => liveIsStale = true;

    internal void DestroyAtEndOfFrame(SceneObject sceneObject) => doomed.Add(sceneObject);

    /// <summary>Lists the active, enabled components in tree order.</summary>
    void RefreshLive()
    {
        if (!liveIsStale)
            return;
        liveIsStale = false;
        live.Clear();
        Root.CollectLive(live);
        layouts.Clear();
        foreach (var component in live)
        {
            if (component is ILayout layout)
                layouts.Add(layout);
        }
    }

    void ForEachLive(Action<Component> call)
    {
        RefreshLive();
        foreach (var component in live)
        {
            if (component.IsLive)
                Guard.Run(component, call);
        }
    }

    void SwitchScene()
    {
        var scene = loading!.Scene;
        loading = null;
        foreach (var top in Root.Children.Where(top => !top.SurvivesSceneChange))
            top.Destroy();
        DestroyDoomed();
        scene.Activate(Root);
    }

    void DestroyDoomed()
    {
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }
}
