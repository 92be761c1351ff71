namespace TwoTurns.Game;

/// <summary>The map of all stages up to a little beyond the best one. It is only to look at: it starts no play.</summary>
public sealed partial class Canvas_Stage : CanvasWindow<Canvas_Stage>
{
    const int StagesAhead = 25;

    public override void Show(Action? callback = null)
    {
        base.Show();
        var player = GM.inst.playerInfo;
        int current = player.curStageNumber;
        if (Canvas_StageItem.selectedContentIndex == -1)
            Canvas_StageItem.selectedContentIndex = current - 1;

        // Reaching past the best, not the selector, so that lowering the selector hides no stage already reached.
        I_SetMaxItemCount(int.CreateSaturating((long)Math.Max(current, player.maxStageNumber) + StagesAhead));
        I_MoveToIndex(current - 1);
        I_RefUpdate();
        Panel.Pop();
    }

    public override void Hide(Action? callback = null) => HideNow(callback);

    public void OnCloseButton() => Hide();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!bFirst)
            return;
        Button_Close.OnPointClick = EscCallback = OnCloseButton;
        Button_Practices.OnPointClick = ExplainPractice;
        MeasurePool();
    }

    static void ExplainPractice() => Canvas_PopUpWithTitle.GetNewWindow(
        TextInfoSheet.GetText("Name_PracticeTip"), TextInfoSheet.GetText("MsgStagePractice"),
        Canvas_PopUp.JustClose, TextInfoSheet.GetTextConfirm, Canvas_PopUp.JustClose, TextInfoSheet.GetTextCancel,
        closeAction: Canvas_PopUp.JustClose);
}
