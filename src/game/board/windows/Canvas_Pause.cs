namespace TwoTurns.Game;

/// <summary>Offers the way home during a play. The board's clock runs on beneath it.</summary>
public sealed partial class Canvas_Pause : CanvasWindow<Canvas_Pause>
{
    /// <summary>What Home does. Each play sets it; Continue keeps it and <see cref="Hide"/> drops it.</summary>
    public Action? HomeButtonCallback;

    public override void Show(Action? callback = null)
    {
        // Only a stage has a time limit; in the other plays the clock just counts the time played.
        var note = Text_msg.Object.Get<GlobalText>()!;
        note.TextInfo_Id = GM.ConfirmGs(E_GameState.StageMode) ? "Name_PauseNote" : "MsgPauseNoTimeLimit";
        note.ResetTextLanguage(GM.Lang);
        base.Show();
        Rt_Panel.Pop(vibrato: 1);
        SM.inst.PlayWOpen();
    }

    public override void Hide(Action? callback = null)
    {
        if (IsShown)
            HomeButtonCallback = null;
        base.Hide(callback);
    }

    public void OnContinue()
    {
        iesc.mask = true;
        canvasGroup.FadeAway().OnComplete(HideAtOnce);
    }

    public void OnHome() => HomeButtonCallback?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!bFirst)
            return;
        Butotn_Home.OnPointClick = OnHome;
        Button_Contiue.OnPointClick = iesc.EscCallback = OnContinue;
    }
}
