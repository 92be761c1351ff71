/*
 * Adds a title to the message box by putting a ribbon where the base has its icon. GetNewWindow
 * copies this type's template and calls the Pop that takes a title, which sets it and continues in
 * the base Pop. Derived dialogs open through that same Pop.
 */
namespace ZEV;

/// <summary>The message box with a title.</summary>
public class Canvas_PopUpWithTitle : Canvas_PopUp
{
    public Label Text_Title = null!;

    static Canvas_PopUpWithTitle P_Canvas_PopUp => DialogTemplates.Load<Canvas_PopUpWithTitle>();

    /// <summary>
    /// No close button is shown here, but the back key still runs the close action.
    /// </summary>
    public static Canvas_PopUpWithTitle GetNewWindow(string? title, string? msg) =>
        GetNewWindow(title, msg, JustClose, TextInfoSheet.GetTextConfirm, closeAction: JustClose, isShowCloseButton: false);

    public static Canvas_PopUpWithTitle GetNewWindow(
        string? title, string? msg,
        Action? button1Action, string? button1Name, Action? button2Action = null, string? button2Name = null,
        Action? closeAction = null, bool IsEscUseCloseAction = true, bool isShowCloseButton = true, bool isLockTimeScale = true,
        bool isAutoClose = true, TextAnchor textAnchor = TextAnchor.MiddleCenter, Color dimColor = default, float dimAlpha = 0)
    {
        var dialog = P_Canvas_PopUp.NewCopy();
        dialog.Pop(title, msg, new(
            button1Action, button1Name, button2Action, button2Name, closeAction, IsEscUseCloseAction, isShowCloseButton,
            isLockTimeScale, isAutoClose, textAnchor, dimColor, dimAlpha));
        return dialog;
    }

    protected void Pop(string? title, string? msg, DialogOptions options)
    {
        // Set before the base Pop, which ends by refreshing the layout, so that the refresh
        // already counts the title in.
        Text_Title.Text = title;
        Pop(msg, options);
    }

    protected override void BuildHead() => Text_Title = Kit.Ribbon(Rt_Panel, null, Theme.Blue, width: 660);
}
