/*
 * Tells the player that a stage is lost. Show opens the window with its sounds and silences the
 * music; StartAnimation then runs Comfort, which fills in the texts, hides the buttons and brings
 * Home and Continue back after a pause. Continue hands the replay callback to Hide.
 */
namespace TwoTurns.Game;

/// <summary>Ends a stage whose time ran out, and after a moment offers home and a replay.</summary>
public sealed partial class Canvas_Lose : CanvasWindow<Canvas_Lose>
{
    const float BlinkTime = 1.2f, SecondsBeforeButtons = 2.5f, ButtonFadeTime = 1;

    /// <summary>
    /// String hash codes can differ from one run of the program to the next, so this key holds only
    /// within a run and must not be saved.
    /// </summary>
    public static readonly int Canvas_Fail_Key = nameof(Canvas_Lose).GetHashCode();

    protected override bool ShowsWhenBaked => true;

    public override void Show(Action? callback = null)
    {
        base.Show();
        iesc.mask = true;
        Button_Home.SetActive(false);
        Rt_Panel.Pop(vibrato: 1);
        SM.inst.PlayEgmLose();
        SM.inst.MuteBgm(true);
        SM.inst.PlaySfx(SM.inst.clipCountScore);
    }

    /// <summary>Runs the callback before it hides.</summary>
    public override void Hide(Action? callback = null) => HideNow(callback);

    public Routine StartAnimation(int currentStageNumber, Action? replay) => StartRoutine(Comfort(currentStageNumber, replay));

    public void OnDefendItem()
    {
        // Without an armour entry in the item sheet no help opens.
        if (ItemInfoSheet.arr.FirstOrDefault(item => item.id == ItemIds.Armour) is { } armour)
            Canvas_PopUpIconHelp.GetNewWindow(armour.GetIconSprite(), 0, armour.GetName(), armour.GetExplain());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (bFirst)
            Button_Home.OnPointClick = () => GM.inst.EnterLobby(true, null);
    }

    static void FadeIn(ZevCustomButton button)
    {
        button.SetActive(true);
        button.canvasGroup!.Alpha = 0;
        button.canvasGroup.FadeTo(1, ButtonFadeTime).InRealTime().TiedTo(button);
    }

    IEnumerator Comfort(int stageNumber, Action? replay)
    {
        Button_Confirm.SetActive(false);
        Button_Home.SetActive(false);
        Button_Continue.SetActive(false);
        Button_Continue.OnPointClick = () => Hide(replay);
        Tmp_StageNumber.Text = NumberNames.StageHeading(stageNumber);
        Text_Msg.Text = TextInfoSheet.GetText("Msg_StageFail");
        // The blink loops without end, so one left from an earlier run must stop before the
        // message starts again from clear.
        Text_Msg.KillTweens();
        Text_Msg.Alpha = 0;
        Text_Msg.FadeTo(1, BlinkTime).Looping(yoyo: true).TiedTo(Text_Msg);
        // One blink in and out takes 2 × 1.2 = 2.4 seconds, so the buttons come just after the
        // first.
        yield return Wait.Seconds(SecondsBeforeButtons);
        Canvas_TopBar.inst.Ref_All();
        FadeIn(Button_Home);
        FadeIn(Button_Continue);
    }
}
