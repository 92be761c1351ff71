/*
 * Opens a titled message box with a picture slot to the left of its text. GetNewWindow copies the
 * template, fills the picture and the count, and leaves the title, text, buttons and opening to
 * the inherited Pop.
 */
namespace ZEV;

/// <summary>A titled dialog that explains the picture beside its text.</summary>
public sealed class Canvas_PopUpIconHelp : Canvas_PopUpWithTitle
{
    public Image Image_Icon = null!;
    public Label Text_Count = null!;

    static Canvas_PopUpIconHelp P_Canvas => DialogTemplates.Load<Canvas_PopUpIconHelp>();

    /// <summary>
    /// The close action is needed for the close button: the button is asked for by default, but
    /// stays hidden while its action is null.
    /// </summary>
    public static Canvas_PopUpIconHelp GetNewWindow(Picture? iconSprite, long iconCount, string? title, string? msg) =>
        GetNewWindow(iconSprite, iconCount, title, msg, JustClose, TextInfoSheet.GetTextConfirm, closeAction: JustClose);

    public static Canvas_PopUpIconHelp GetNewWindow(
        Picture? iconSprite, long iconCount, string? title, string? msg,
        Action? button1Action, string? button1Name, Action? button2Action = null, string? button2Name = null,
        Action? closeAction = null, bool IsEscUseCloseAction = true, bool isShowCloseButton = true, bool isLockTimeScale = true,
        bool isAutoClose = true, TextAnchor textAnchor = TextAnchor.MiddleLeft, Color dimColor = default, float dimAlpha = 0)
    {
        var dialog = P_Canvas.NewCopy();
        dialog.Image_Icon.Picture = iconSprite;
        // A count of 5 is shown, while 1 or 0 hides the label.
        dialog.Text_Count.ShowCountAboveOne(iconCount);
        dialog.Pop(title, msg, new(
            button1Action, button1Name, button2Action, button2Name, closeAction, IsEscUseCloseAction, isShowCloseButton,
            isLockTimeScale, isAutoClose, textAnchor, dimColor, dimAlpha));
        return dialog;
    }

    protected override void BuildBody()
    {
        const float slotSize = 220;
        // The left padding of 220 plus Theme.Padding keeps the text clear of the slot, and the
        // minimum height of 220 keeps a one-line message from making the box lower than the
        // picture.
        var box = DialogKit.Box(Rt_Panel, minHeight: slotSize, new Padding(slotSize + Theme.Padding, 0, 0, 0));
        Kit.Slot(box, slotSize, out Image_Icon, out Text_Count).At(Anchor.TopLeft, slotSize / 2, -slotSize / 2).Floating();
        Text_Message = DialogKit.Message(box);
    }
}
