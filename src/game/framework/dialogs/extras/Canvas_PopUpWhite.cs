/*
 * Gives the untitled message box a white panel. Only the skin and the template differ: both
 * GetNewWindow forms end in the inherited Pop, so these dialogs join the same stack and follow the
 * same time-scale lock as the others.
 */
namespace ZEV;

/// <summary>The message box on a white panel.</summary>
public sealed class Canvas_PopUpWhite : Canvas_PopUp
{
    static Canvas_PopUpWhite P_Canvas_PopUp => DialogTemplates.Load<Canvas_PopUpWhite>();

    protected override Picture Skin => Art.WhitePanel;

    /// <summary>
    /// Passes no close action, so the confirm button is the only one shown. It locks the time scale
    /// by default.
    /// </summary>
    public static new Canvas_PopUpWhite GetNewWindow(string? msg) => GetNewWindow(msg, JustClose, TextInfoSheet.GetTextConfirm);

    public static new Canvas_PopUpWhite GetNewWindow(
        string? msg,
        Action? button1Action, string? button1Name, Action? button2Action = null, string? button2Name = null,
        Action? closeAction = null, bool IsEscUseCloseAction = true, bool isShowCloseButton = false, bool isLockTimeScale = true,
        bool isAutoClose = true, TextAnchor textAnchor = TextAnchor.MiddleCenter, Color dimColor = default, float dimAlpha = 0)
    {
        var dialog = P_Canvas_PopUp.NewCopy();
        dialog.Pop(msg, new(
            button1Action, button1Name, button2Action, button2Name, closeAction, IsEscUseCloseAction, isShowCloseButton,
            isLockTimeScale, isAutoClose, textAnchor, dimColor, dimAlpha));
        return dialog;
    }
}
