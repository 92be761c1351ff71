/*
 * Opens a titled message box with a grid of reward cells below its text. BuildBody puts one sample
 * cell into the template, and ShowRewards fills it in the copy and clones it for the remaining
 * rewards before Pop opens the dialog.
 */
namespace ZEV;

/// <summary>A titled dialog with a cell for each reward under its text.</summary>
public sealed class Canvas_PopUpWithTitleReward : Canvas_PopUpWithTitle
{
    const int MostColumns = 4;

    public Canvas_SlotSimpleIcon sampleSlot = null!;

    static Canvas_PopUpWithTitleReward P_Canvas_PopUp => DialogTemplates.Load<Canvas_PopUpWithTitleReward>();

    public static new Canvas_PopUpWithTitleReward GetNewWindow(string? title, string? msg) =>
        GetNewWindow(title, msg, JustClose, TextInfoSheet.GetTextConfirm, closeEscAction: JustClose);

    public static Canvas_PopUpWithTitleReward GetNewWindow(
        string? title, string? msg,
        Action? button1Action, string? button1Name, Action? button2Action = null, string? button2Name = null,
        Action? closeEscAction = null, bool isShowCloseButton = true, bool isCanEscAction = true,
        IReadOnlyList<(Picture? Sprite, int Count)>? rewards = null, bool isAutoClose = true, bool isLockTimeScale = true,
        TextAnchor textAnchor = TextAnchor.MiddleCenter, Color dimColor = default, float dimAlpha = 0)
    {
        var dialog = P_Canvas_PopUp.NewCopy();
        dialog.ShowRewards(rewards ?? []);
        // The close button flag comes before the back key flag in this method's parameters but
        // after it in DialogOptions, so the two change places here.
        dialog.Pop(title, msg, new(
            button1Action, button1Name, button2Action, button2Name, closeEscAction, isCanEscAction, isShowCloseButton,
            isLockTimeScale, isAutoClose, textAnchor, dimColor, dimAlpha));
        return dialog;
    }

    protected override void BuildBody()
    {
        base.BuildBody();
        var cell = new Vector2(Canvas_SlotSimpleIcon.Size);
        // The grid goes into the message label's own parent, so the cells scroll together with the
        // text.
        sampleSlot = Canvas_SlotSimpleIcon.Build(Kit.Grid(Text_Message.Object.Parent!, MostColumns, cell));
    }

    void ShowRewards(IReadOnlyList<(Picture? Sprite, int Count)> rewards)
    {
        sampleSlot.SetActive(rewards.Count > 0);
        // Two rewards give two columns, and six give four columns with two cells in a second row.
        // None still gives one column, with the sample hidden.
        sampleSlot.Object.GetAbove<GridLayout>()!.Columns = Math.Clamp(rewards.Count, 1, MostColumns);
        // The first reward uses the sample itself. It was made active above, so its clones start
        // out active as well.
        for (int i = 0; i < rewards.Count; i++)
            (i == 0 ? sampleSlot : sampleSlot.Clone()).SetUI(rewards[i].Sprite, rewards[i].Count);
    }
}
