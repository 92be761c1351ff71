namespace ZEV;

[Flags]
public enum E_WindowState
{
    NoDefined = 0,
    CanInput = 8,

    /// <summary>A close is running.</summary>
    Busy = 128,

    /// <summary>Opened by Show and not closed since.</summary>
    ShowedByMethod = 2048,
    AwakInited = 32768,
}

/// <summary>What all windows have in common, whatever their class.</summary>
public interface IWindow : ISceneNode
{
    bool IsShown { get; }

    /// <summary>Gives the window its look. Runs once, before the window is first active.</summary>
    void BuildLayout();
}

/// <summary>The base of every window: showing and hiding, its state, and its place on the back-key stack.</summary>
public abstract class CanvasWindow<T> : SceneSingletone<T>, IWindow, Iesc where T : Component
{
    public Canvas canvas = null!;
    public Group canvasGroup = null!;
    public E_WindowState ws;
    public Iesc iesc = null!;

    Tween? closing;

    public bool mask { get; set; }

    public Func<bool>? maskFunc { get; set; }

    public Action? EscCallback { get; set; }

    public Action? EscLockback { get; set; }

    public bool isDispatched { get; set; }

    public virtual BackKeyRank Rank => BackKeyRank.Window;

    /// <summary>
    /// It opens over the windows under it with content that is set as it opens (a dialog's text, the roulette's prizes, a button
    /// greyed as it opens), which no bake ahead foresees in full: it is painted once its bakes are made between frames, a frame
    /// or two later (see <see cref="HeldWindows"/>). A window that must show at once, as the lobby under a closing window, or the
    /// fade, is not held.
    /// </summary>
    protected virtual bool ShowsWhenBaked => false;

    public bool IsShown => ConfirmState(E_WindowState.ShowedByMethod);

    public abstract void BuildLayout();

    public bool ConfirmState(E_WindowState bits) => (ws & bits) == bits;

    public void SetCanInput(bool isCanInput)
    {
        ws = isCanInput ? ws | E_WindowState.CanInput : ws & ~E_WindowState.CanInput;
        SwitchGroup(isCanInput);
    }

    /// <summary>Opens the window. A close that is still running is called off, or it would take the window away again.</summary>
    public virtual void Show(Action? callback = null)
    {
        CancelClosing();
        if (!Object.IsActive)
        {
            Object.SetActive(true);
            SwitchGroup(true);
        }
        ws |= E_WindowState.ShowedByMethod;
        AwakeInit();
        ShowGraphicOnly();
        ZevEsc.Add(iesc);
        if (ShowsWhenBaked)
            World.Current.Held.Add(Object);
    }

    public virtual void Hide(Action? callback = null)
    {
        HideAtOnce();
        callback?.Invoke();
    }

    public virtual void ShowGraphicOnly() => canvas.Enabled = true;

    public virtual void HideGraphicOnly() => canvas.Enabled = false;

    public virtual bool IsShowGraphic() => canvas.Enabled;

    public virtual Routine DelayedFrameExcution(int framCount, Action? callback)
    {
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            for (int i = 0; i < framCount; i++)
                yield return null;
            callback?.Invoke();
        }
    }

    /// <summary>What a flow yields to wait until the window has closed.</summary>
    public Wait UntilClosed() => Wait.While(() => IsShown);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (bFirst)
            AwakeInit();
    }

    protected virtual void AwakeInit()
    {
        if (ConfirmState(E_WindowState.AwakInited))
            return;
        ws |= E_WindowState.AwakInited;
        Canvas_Root.HideAll += Hide;
        canvas = Object.Get<Canvas>()!;
        canvasGroup = Object.Get<Group>()!;
        iesc ??= Object.Get<Iesc>()!;
    }

    protected override void OnDestroyed() => Canvas_Root.HideAll -= Hide;

    /// <summary>
    /// The body of an animated <see cref="Hide"/>. It is ignored while a close runs. An open window does its
    /// <paramref name="closingWork"/> and, when that tween ends, runs the callback and hides; any other hides at once.
    /// </summary>
    protected void HideAfter(Func<Tween> closingWork, Action? callback)
    {
        if (ConfirmState(E_WindowState.Busy))
            return;
        if (!IsShown)
        {
            HideAtOnce();
            return;
        }
        ws |= E_WindowState.Busy;
        var tween = closing = closingWork();

        // After a change of screen, a button of the departing window would act on the new one.
        canvasGroup.AcceptsInput = false;
        tween.OnKill(() =>
        {
            if (closing != tween)
                return;
            closing = null;
            callback?.Invoke();
            HideAtOnce();
        });
    }

    /// <summary>As <see cref="HideAfter"/>, for a window that closes without an animation.</summary>
    protected void HideNow(Action? callback)
    {
        if (ConfirmState(E_WindowState.Busy))
            return;
        ws |= E_WindowState.Busy;
        if (IsShown)
            callback?.Invoke();
        HideAtOnce();
    }

    /// <summary>The base's own <see cref="Hide"/>, whatever the class has made of it.</summary>
    protected void HideAtOnce()
    {
        CancelClosing();
        SetCanInput(false);
        Object.SetActive(false);
        ws &= ~(E_WindowState.ShowedByMethod | E_WindowState.Busy);
        ZevEsc.Remove(iesc ??= Object.Get<Iesc>()!);
    }

    void CancelClosing()
    {
        if (closing is not { } tween)
            return;
        closing = null;
        ws &= ~E_WindowState.Busy;
        canvasGroup.AcceptsInput = true;
        tween.Kill();
    }

    void SwitchGroup(bool on)
    {
        if (Object.Get<Group>() is { } group)
            group.AcceptsInput = group.CatchesTouches = on;
    }
}

/// <summary>A window of which many can exist at once, such as a dialog.</summary>
public abstract class CanvasWindowIndi : CanvasWindow<CanvasWindowIndi>
{
    public override BackKeyRank Rank => BackKeyRank.Dialog;

    protected override bool ShowsWhenBaked => true;

    protected override void OnCreated() => AwakeInit();
}
