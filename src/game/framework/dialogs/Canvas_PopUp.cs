namespace ZEV;

/// <summary>
/// The modal message box: a text, up to two buttons and a close button. Every call opens a new one over those before it,
/// and it destroys itself when it closes.
/// </summary>
public partial class Canvas_PopUp : CanvasWindowIndi
{
    public const float CloseTime = 0.09f;

    /// <summary>The action of a button that should only close its dialog. A button without an action is hidden.</summary>
    public static readonly Action JustClose = GV.Ea;

    /// <summary>The live dialogs of the whole family, oldest first.</summary>
    public static readonly List<Canvas_PopUp> windowStackList = [];

    public Action? actionA, actionB, actionCloseAndEsc;

    /// <summary>This dialog holds one count of the time-scale lock.</summary>
    public bool isLocktimeScale;

    public bool isAutoClose;

    readonly InputHold inputHold = new();

    /// <summary>The dims that this dialog's own takes the place of while it is open.</summary>
    List<Image> dimsUnder = [];

    static Canvas_PopUp() => StaticState.OnReset(windowStackList.Clear);

    static Canvas_PopUp P_Canvas_PopUp => DialogTemplates.Load<Canvas_PopUp>();

    public static Canvas_PopUp GetNewWindow(string? msg) => GetNewWindow(msg, JustClose, TextInfoSheet.GetTextConfirm);

    public static Canvas_PopUp GetNewWindow(
        string? msg, Action? button1Action, string? button1Name, Action? button2Action = null, string? button2Name = null,
        Action? closeAction = null, bool IsEscUseCloseAction = true, bool isShowCloseButton = false, bool lockTimeScale = true,
        bool isAutoClose = true, TextAnchor textAnchor = TextAnchor.MiddleCenter, Color dimColor = default, float dimAlpha = 0)
    {
        var dialog = P_Canvas_PopUp.NewCopy();
        dialog.Pop(msg, new(
            button1Action, button1Name, button2Action, button2Name, closeAction, IsEscUseCloseAction, isShowCloseButton,
            lockTimeScale, isAutoClose, textAnchor, dimColor, dimAlpha));
        return dialog;
    }

    public void OnButtonA() => Answer(actionA);

    public void OnButtonB() => Answer(actionB);

    public void OnButtonClose() => Answer(actionCloseAndEsc);

    /// <summary>Ends the dialog at once, in any state: no action runs, and it gives back the locks it still holds.</summary>
    public override void Hide(Action? callback = null)
    {
        dimsUnder.ForEach(dim => dim.Enabled = true);
        dimsUnder.Clear();
        Rt_Panel.KillTweens();
        GM.inst.ReleaseTimeScaleLock(isLocktimeScale);
        isLocktimeScale = false;
        inputHold.Release();
        Object.Destroy();
        base.Hide(callback);
    }

    protected void Pop(string? msg, DialogOptions options)
    {
        Show();
        canvas.Order = windowStackList is [.., var last] ? last.canvas.Order + 1 : Order.Dialogs;
        windowStackList.Add(this);
        if (options.DimAlpha != 0)
            Image_Dim.Color = (options.DimColor == Color.Clear ? Image_Dim.Color : options.DimColor).WithAlpha(options.DimAlpha);
        dimsUnder = DimsUnder(canvas.Order);
        dimsUnder.ForEach(dim => dim.Enabled = false);
        (isLocktimeScale, isAutoClose) = (options.IsLockTimeScale, options.IsAutoClose);
        GM.inst.StackTimeScaleLock(isLocktimeScale);
        PunchIn(swallowsBackKey: !options.IsEscUseCloseAction);

        (Text_Message.Text, Text_Message.Alignment) = (msg, options.TextAnchor);
        BindButtons(options);
        Layout.Refresh(this);
    }

    /// <summary>
    /// One dim at a time: a dialog's dim takes the place of those of the windows and dialogs under it until it closes, for two
    /// dims would leave the screen nearly black.
    /// </summary>
    static List<Image> DimsUnder(int order) =>
        [.. from window in Canvas_Root.inst.Object.Children
            where window.IsActiveInTree && window.Get<Canvas>() is { Enabled: true } under && under.Order < order
            from child in window.Children
            let dim = child.Get<Image>()
            where child.IsActive && dim is { Enabled: true, CoversWindow: true, IsSolid: true, Alpha: > 0 }
            select dim];

    protected void InternalEscClose()
    {
        HoldInput();
        Rt_Panel.ShrinkAway(CloseTime).InRealTime().OnComplete(() => Hide());
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        windowStackList.Remove(this);
    }

    void PunchIn(bool swallowsBackKey)
    {
        SM.inst.PlayWOpen();
        HoldInput();
        mask = true;
        Rt_Panel.Pop().OnComplete(() =>
        {
            inputHold.Release();
            SetCanInput(true);
            mask = swallowsBackKey;
        });
    }

    void HoldInput()
    {
        SetCanInput(false);
        inputHold.Take();
    }

    void BindButtons(DialogOptions options)
    {
        (actionA, actionB, actionCloseAndEsc) = (options.Button1Action, options.Button2Action, options.CloseAction);
        (Text_A.Text, Text_B.Text) = (options.Button1Name, options.Button2Name);
        (Button_A.OnPointClick, Button_B.OnPointClick) = (OnButtonA, OnButtonB);
        Button_Close.OnPointClick = EscCallback = OnButtonClose;
        Button_A.SetActive(actionA is not null);
        Button_B.SetActive(actionB is not null);
        Button_Close.SetActive(options.IsShowCloseButton && actionCloseAndEsc is not null);
    }

    void Answer(Action? action)
    {
        if (!ConfirmState(E_WindowState.CanInput))
            return;
        action?.Invoke();

        // The action may have swept every window away, this one included.
        if (isAutoClose && IsShown)
            InternalEscClose();
    }
}
