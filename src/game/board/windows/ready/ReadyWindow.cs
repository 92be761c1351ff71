namespace TwoTurns.Game;

/// <summary>A window that stands over a dealt board until Play is pressed. The play begins when it has shrunk away.</summary>
public abstract class ReadyWindow<T> : CanvasWindow<T> where T : Component
{
    const float ShrunkScale = 0.25f, ShrinkTime = 0.25f;

    public SceneObject Rt_Panel = null!;
    public ZevCustomButton Button_Play = null!;

    protected virtual bool StopsGameTime => true;

    protected virtual bool StopsTimeMultiple => true;

    public override void Show(Action? callback = null)
    {
        base.Show();
        HoldTime();
        iesc.mask = true;
        Rt_Panel.Pop(vibrato: 1).Eased(Ease.InOutCubic);
    }

    public override void Hide(Action? callback = null) => HideAfter(Shrink, callback + ReleaseTime);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (bFirst)
            Button_Play.OnPointClick = () => Hide();
    }

    // A dialog opened over this window sets time running when it closes.
    protected override void OnFrame() => HoldTime();

    /// <summary>Shows one of the play's goals, and has its button explain it.</summary>
    protected static void ShowGoal(Label figure, ZevCustomButton button, string explanationKey, int value)
    {
        figure.SetNumber(value);
        button.OnPointClick = () => Canvas_PopUp.GetNewWindow(TextInfoSheet.Format(explanationKey, value));
    }

    protected void BuildPlayButton() => Button_Play = Kit.MainButton(Kit.ButtonRow(Rt_Panel), "Name_Play", Glyphs.Play);

    Tween Shrink()
    {
        Rt_Panel.KillTweens();
        Rt_Panel.Scale = Vector2.One;
        return Rt_Panel.ScaleTo(ShrunkScale, ShrinkTime).Eased(Ease.InBack).InRealTime();
    }

    void HoldTime()
    {
        if (StopsGameTime)
            Clock.Scale = 0;
        if (StopsTimeMultiple)
            GM.inst._TimeMultiple = 0;
    }

    void ReleaseTime()
    {
        if (StopsTimeMultiple)
            GM.inst._TimeMultiple = 1;

        // A dialog that was opened during the shrink keeps its hold.
        GM.inst.ResumeGameTime();
    }
}
