namespace ZEV;

/// <summary>The button of every window: it sounds and swells when pressed, and ignores a second tap that comes too soon.</summary>
public class ZevCustomButton : Component, ITouchTarget
{
    public Action? OnPointDown, OnPointUp, OnPointClick, OnPointEnter, OnPointExit, OnDragEnd;

    /// <summary>Seconds of real time that must pass before the same action is raised again.</summary>
    public float pointRepeatInterval = 0.26f;

    public double lastPointDownTime, lastPointUpTime, lastPointClickTime;

    public bool isPlayClickSound = true;
    public Action? ClickSound = PlayDefaultClick;

    /// <summary>The background, which swells together with what stands on it.</summary>
    public SceneObject m_BgRt = null!;

    public Image? Image_BgRt;
    public Group? canvasGroup;

    /// <summary>The caption and pictures that stand on the background.</summary>
    public Group? Face;

    /// <summary>The resting scale.</summary>
    public Vector2 m_InitSizeDelta;

    /// <summary>The press factor; from the start step on, the pressed scale.</summary>
    public Vector2 m_ScaleFactor = new(1.18f);

    public float m_TimeFactor = 0.08f;
    public bool _isStarted;
    public bool canClick = true;
    public bool _isButtonUpAniEnd;

    public bool _isPointDown { get; private set; }

    /// <summary>False while the button shows that it can't act: see <see cref="ShowCanAct"/>.</summary>
    public bool LooksAble => Object.Get<CanActLook>()?.LooksAble ?? true;

    /// <summary>Takes taps or ignores them, and looks it.</summary>
    public void SetInteractable(bool canClick)
    {
        this.canClick = canClick;
        ShowCanAct(canClick);
    }

    /// <summary>
    /// The key of what a tap says while the button can't act, in place of its action; null while it can act, or when its
    /// action answers for itself without asking anything or spending.
    /// </summary>
    public string? WhyNotKey { get; private set; }

    /// <summary>
    /// A control that can't act but still answers a tap keeps taking taps and only looks it. Given <paramref name="whyNotKey"/>,
    /// its tap says that at once and runs nothing, so that no greyed button asks a question that only ends in a refusal.
    /// </summary>
    public void ShowCanAct(bool acts, string? whyNotKey = null)
    {
        CanActLook.Show(Object, acts);
        WhyNotKey = acts ? null : whyNotKey;
    }

    /// <summary>Swells and settles as if pressed, taking <paramref name="aniTime"/> each way. A real press cuts it short.</summary>
    public void OnlyAnimation(float aniTime) => StartRoutine(Pulse(aniTime));

    public void OnTouchDown(Touch touch)
    {
        if (isPlayClickSound)
            ClickSound?.Invoke();
        if (!canClick)
            return;
        _isPointDown = true;
        RaiseGated(OnPointDown, ref lastPointDownTime);
        StartRoutine(Swell());
    }

    public void OnTouchUp(Touch touch)
    {
        if (!canClick)
            return;
        _isPointDown = false;
        RaiseGated(OnPointUp, ref lastPointUpTime);
        StartRoutine(Settle());
    }

    public void OnTouchClick(Touch touch)
    {
        if (canClick)
            RaiseGated(WhyNotKey is { } key ? () => Canvas_MessageBase.inst.CenterMsgByTextId(key) : OnPointClick, ref lastPointClickTime);
    }

    public void OnTouchEnter(Touch touch) => Raise(OnPointEnter);

    public void OnTouchExit(Touch touch) => Raise(OnPointExit);

    public void OnTouchDragEnd(Touch touch) => Raise(OnDragEnd);

    /// <summary>Fills in the references that a layout left unset.</summary>
    public void OnEditorReset()
    {
        m_BgRt ??= Object.Child("Bg") ?? Object;
        Image_BgRt ??= m_BgRt.Get<Image>();
        canvasGroup ??= m_BgRt.Get<Group>();
    }

    protected override void OnCreated()
    {
        OnEditorReset();
        m_InitSizeDelta = m_BgRt.Scale;
    }

    protected override void OnStarted()
    {
        // A copy of a started button has the pressed scale already.
        if (!_isStarted)
            m_ScaleFactor *= m_InitSizeDelta;
        _isStarted = true;
    }

    protected override void OnDeactivated()
    {
        if (_isStarted)
            (m_BgRt.Scale, _isPointDown) = (m_InitSizeDelta, false);
    }

    static void PlayDefaultClick() => SM.inst?.PlayBtnClickRandomPitch();

    void Raise(Action? action)
    {
        if (canClick)
            action?.Invoke();
    }

    void RaiseGated(Action? action, ref double lastRaised)
    {
        if (Clock.RealTime - lastRaised < pointRepeatInterval)
            return;
        lastRaised = Clock.RealTime;
        action?.Invoke();
    }

    IEnumerator Swell() => ScaleWhile(() => _isPointDown, m_InitSizeDelta, m_ScaleFactor, m_TimeFactor);

    IEnumerator Settle()
    {
        _isButtonUpAniEnd = false;
        yield return ScaleWhile(() => !_isPointDown, m_ScaleFactor, m_InitSizeDelta, m_TimeFactor);
        _isButtonUpAniEnd = true;
    }

    IEnumerator Pulse(float aniTime)
    {
        yield return ScaleWhile(() => !_isPointDown, m_InitSizeDelta, m_ScaleFactor, aniTime);
        yield return ScaleWhile(() => !_isPointDown, m_ScaleFactor, m_InitSizeDelta, aniTime);
        _isButtonUpAniEnd |= !_isPointDown;
    }

    /// <summary>When the condition fails another animation has taken over, so the scale is left to that one.</summary>
    IEnumerator ScaleWhile(Func<bool> condition, Vector2 from, Vector2 to, float duration)
    {
        for (float elapsed = Clock.RealDelta; condition(); elapsed += Clock.RealDelta)
        {
            m_BgRt.Scale = Maths.Blend(from, to, elapsed / duration);
            if (elapsed >= duration)
                break;
            yield return null;
        }
    }
}
