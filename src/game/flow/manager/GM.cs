namespace TwoTurns.Game;

/// <summary>Tells the quests that something was cleared: a level or stage by its number, a pair by its picture's id.</summary>
public delegate bool ClearCountHook<in TWhat>(TWhat what, int clearCount, Action? callBack);

/// <summary>The game manager: it owns the player and the game state, and runs every flow between screens.</summary>
public sealed partial class GM : SceneSingletone<GM>, Iesc
{
    /// <summary>The value of <see cref="globalInputMaskTime"/> while no mask runs.</summary>
    public const float NoInputMask = float.MinValue;

    public static E_GameState gs;
    public static float deltaTime, unScaledDeltaTime;

    /// <summary>Seconds of real time for which items can't be used.</summary>
    public static float globalInputMaskTime;

    public static Action? callbackFrameUpdate;

    /// <summary>Hears true on every frame of the input mask, and false once when it ends.</summary>
    public static Action<bool>? callbackGlobalInputMask;

    public static ClearCountHook<int>? StackMaxIdleClearCount, StackStageClearCount, StackMaxStageClearCount;
    public static ClearCountHook<string>? StackAllCardClearCount;

    public Iesc iesc = null!;
    public CameraController cc = null!;
    public Particles? backgroundParticalSystem;
    public ZevFrameCounter? _ZevFrameCounter;

    static GM()
    {
        ResetStatics();
        StaticState.OnReset(ResetStatics);
    }

    public bool mask { get; set; }

    public bool isDispatched { get; set; }

    public Func<bool>? maskFunc { get; set; }

    public Action? EscCallback { get; set; }

    public Action? EscLockback { get; set; }

    /// <summary>How many open dialogs hold game time still.</summary>
    public int timeScaleLockCount { get; private set; }

    public static bool ConfirmGs(E_GameState confirmState) => (gs & confirmState) == confirmState;

    public void ClearTimeScaleLock() => (timeScaleLockCount, Clock.Scale) = (0, 1);

    public void StackTimeScaleLock(bool stackOneIfTrue)
    {
        if (stackOneIfTrue)
            (timeScaleLockCount, Clock.Scale) = (timeScaleLockCount + 1, 0);
    }

    /// <summary>For a window that stops game time without a hold of its own: time runs again, unless a dialog still holds it.</summary>
    public void ResumeGameTime() => Clock.Scale = timeScaleLockCount > 0 ? 0 : 1;

    public void ReleaseTimeScaleLock(bool releaseOneIfTrue)
    {
        if (releaseOneIfTrue && --timeScaleLockCount <= 0)
            ClearTimeScaleLock();
    }

    public Routine StartRoutineUnScaledTime(float delayTime, Action? action) =>
        StartRoutine(RunAfter(Wait.RealSeconds(delayTime), action));

    public Routine StartRoutineScaledTime(Action? action, float delayTime) =>
        StartRoutine(RunAfter(Wait.Seconds(delayTime), action));

    public Routine InvokeScaledTime(IEnumerator steps) => StartRoutine(steps);

    public void Time_DeltaTimeUpdate() => deltaTime = Clock.Delta * (_IsDeltaTimeTest ? _TimeMultiple : 1);

    public void Time_UnscaledDeltaTimeUpdate()
    {
        unScaledDeltaTime = Clock.RealDelta;
        globalInputMaskTime -= unScaledDeltaTime;
        playerInfo.PassRealTime(unScaledDeltaTime);
    }

    public void DispatchEsc()
    {
        if (!Keys.WentDown(Key.Escape))
            return;
        if (ZevEsc.GetCallbakcOrFallback() is { } action)
            action();
        else
            Log.Info("action : ");
        Log.Info("EscDispatch");
    }

    protected override void OnFrame()
    {
        Time_DeltaTimeUpdate();
        Time_UnscaledDeltaTimeUpdate();
        AnnounceInputMask();
        callbackFrameUpdate?.Invoke();
        DispatchEsc();
    }

    static void AnnounceInputMask()
    {
        if (globalInputMaskTime == NoInputMask)
            return;
        callbackGlobalInputMask?.Invoke(globalInputMaskTime > 0);
        if (globalInputMaskTime <= 0)
            globalInputMaskTime = NoInputMask;
    }

    static IEnumerator RunAfter(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    static void ResetStatics()
    {
        (gs, lang) = (E_GameState.NoDefined, Language.Unknown);
        deltaTime = unScaledDeltaTime = globalInputMaskTime = 0;
        (callbackFrameUpdate, callbackGlobalInputMask) = (null, null);
        StackMaxIdleClearCount = StackStageClearCount = StackMaxStageClearCount = (_, _, _) => true;
        StackAllCardClearCount = (_, _, _) => true;
    }
}
