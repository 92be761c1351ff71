/*
 * Shows a reward message with one or two buttons and a close button, apart from the Canvas_PopUp
 * family and its list of open dialogs. GetNewWindow copies the template and calls the long Show,
 * which blocks input during the opening animation, sets Clock.Scale and binds the buttons. A press
 * runs its action through Answer, which then shrinks the panel and ends in Hide if the dialog
 * closes by itself.
 */
namespace ZEV;

/// <summary>A simpler reward dialog: it sets the time scale itself, doesn't stack, and lets the back key pass.</summary>
public sealed class Canvas_PopUpReward : CanvasWindowIndi
{
    public SceneObject Rt_Panel = null!;
    public Label Text_Title = null!, Text_Message = null!;
    public ZevCustomButton Button_Close = null!, Button_A = null!, Button_B = null!;
    public Action? actionA, actionB;
    public bool _isAutoClose;

    /// <summary>
    /// Taken while the panel opens or shrinks. It is released when the opening ends, or by Hide.
    /// </summary>
    readonly InputHold inputHold = new();

    static Canvas_PopUpReward P_Canvas_PresentPopUp => DialogTemplates.Load<Canvas_PopUpReward>();

    public static Canvas_PopUpReward GetNewWindow(
        string? title, string? msg, Action? b1Action, Action? b2Action, bool isAutoClose,
        float timeScale = 1, TextAnchor textAnchor = TextAnchor.MiddleCenter)
    {
        var dialog = P_Canvas_PresentPopUp.NewCopy();
        dialog.Show(title, msg, b1Action, b2Action, isAutoClose, timeScale, textAnchor);
        return dialog;
    }

    public override void BuildLayout()
    {
        // Covers the whole window without darkening it, since this dialog has no dim.
        this.AddChild(new TouchArea { CoversWindow = true }).Fill();
        Rt_Panel = DialogKit.Panel(this, Art.Panel);
        Kit.Crest(Rt_Panel, Pictures.Gift);
        Text_Title = Kit.Ribbon(Rt_Panel, null, Theme.Orange);
        Text_Message = DialogKit.Message(DialogKit.Box(Rt_Panel));
        DialogKit.Buttons(Rt_Panel, out Button_A, out Button_B);
        Button_Close = Kit.CloseButton(Rt_Panel);
    }

    public void Show(
        string? title, string? msg, Action? b1Action, Action? b2Action, bool isAutoClose, float timeScale, TextAnchor textAnchor)
    {
        Show();
        SM.inst.PlayWOpen();
        // Input stays off until the opening animation completes, so a tap meant for the screen
        // beneath can't answer the dialog.
        SetCanInput(false);
        inputHold.Take();
        Rt_Panel.Pop(vibrato: 2).OnComplete(() =>
        {
            inputHold.Release();
            SetCanInput(true);
        });
        (_isAutoClose, Clock.Scale) = (isAutoClose, timeScale);
        (Text_Title.Text, Text_Message.Text, Text_Message.Alignment) = (title, msg, textAnchor);
        (actionA, actionB) = (b1Action, b2Action);
        (Button_A.Caption.Text, Button_B.Caption.Text) = (TextInfoSheet.GetTextConfirm, TextInfoSheet.GetTextCancel);
        (Button_A.OnPointClick, Button_B.OnPointClick) = (OnButtonA, OnButtonB);
        Button_B.SetActive(b2Action is not null);
        // The close button stands for the cancel button when there is one. With no second action
        // it acts as the confirm button, so closing then runs actionA too.
        Button_Close.OnPointClick = b2Action is null ? OnButtonA : OnButtonB;
    }

    public void OnButtonA() => Answer(actionA);

    public void OnButtonB() => Answer(actionB);

    /// <summary>Ends the dialog at once and sets game time running, whatever it did before the dialog opened.</summary>
    public override void Hide(Action? callback = null)
    {
        Rt_Panel.KillTweens();
        // Tested before base.Hide, while an open dialog still counts as shown. A call on a dialog
        // that isn't shown leaves Clock.Scale alone.
        if (IsShown)
        {
            Clock.Scale = 1;
            Log.Info($"이전 시간 자체가 0 일수 있다 :timeScale : {Clock.Scale}");
        }
        inputHold.Release();
        Object.Destroy();
        base.Hide(callback);
    }

    void Answer(Action? action)
    {
        action?.Invoke();
        // Tested after the action, because the action may itself have hidden this dialog, and its
        // panel must not be animated then.
        if (!_isAutoClose || !IsShown)
            return;
        // Blocks a second press during the shrink. Hide gives this hold back.
        inputHold.Take();
        SetCanInput(false);
        // Runs in real time, so the shrink finishes and reaches Hide even when the dialog was
        // opened with a timeScale of 0.
        Rt_Panel.ShrinkAway(Canvas_PopUp.CloseTime).InRealTime().OnComplete(() => Hide());
    }
}
