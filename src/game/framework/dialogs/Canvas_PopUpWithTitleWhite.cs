/*
 * Gives the titled message box a white panel and otherwise keeps the inherited layout and
 * behaviour. Each GetNewWindow hides the one it inherits, so the type named in the call decides
 * which template is copied.
 */
namespace ZEV;

/// <summary>The titled message box on a white panel.</summary>
public sealed class Canvas_PopUpWithTitleWhite : Canvas_PopUpWithTitle
{
    static Canvas_PopUpWithTitleWhite P_Canvas_PopUp => DialogTemplates.Load<Canvas_PopUpWithTitleWhite>();

    /// <summary>
    /// Read while BuildLayout runs, so it colours the template, and the copies take it from there.
    /// </summary>
    protected override Picture Skin => Art.WhitePanel;

    /// <summary>The one short form that leaves game time running.</summary>
    public static new Canvas_PopUpWithTitleWhite GetNewWindow(string? title, string? msg) =>
        GetNewWindow(title, msg, JustClose, TextInfoSheet.GetTextConfirm, isLockTimeScale: false);

    /// <summary>
    /// The close button is off by default. To get it, a caller has to pass both isShowCloseButton
    /// as true and a close action.
    /// </summary>
    public static new Canvas_PopUpWithTitleWhite GetNewWindow(
        string? title, string? msg,
        Action? button1Action, string? button1Name, Action? button2Action = null, string? button2Name = null,
        Action? closeAction = null, bool IsEscUseCloseAction = true, bool isShowCloseButton = false, bool isLockTimeScale = true,
        bool isAutoClose = true, TextAnchor textAnchor = TextAnchor.MiddleCenter, Color dimColor = default, float dimAlpha = 0)
    {
        var dialog = P_Canvas_PopUp.NewCopy();
        dialog.Pop(title, msg, new(
            button1Action, button1Name, button2Action, button2Name, closeAction, IsEscUseCloseAction, isShowCloseButton,
            isLockTimeScale, isAutoClose, textAnchor, dimColor, dimAlpha));
        return dialog;
    }
}
