/*
 * Opens a titled message box with a large picture above its text, where the picture works as a
 * button of its own. GetNewWindow binds the picture's action and fills picture and count on a
 * fresh copy, then the inherited Pop does the rest.
 */
namespace ZEV;

/// <summary>A titled dialog that shows off one large picture, which can be pressed.</summary>
public sealed class Canvas_PopUpIconHelpSimple : Canvas_PopUpWithTitle
{
    public ZevCustomButton ButtonIcon = null!;
    public Image Image_Icon = null!;
    public Label Text_Count = null!;

    static Canvas_PopUpIconHelpSimple P_Canvas => DialogTemplates.Load<Canvas_PopUpIconHelpSimple>();

    public static Canvas_PopUpIconHelpSimple GetNewWindow(
        Picture? iconSprite, long iconCount, string? title, string? msg, Action? iconClickAction = null) => GetNewWindow(
        iconSprite, iconCount, title, msg, JustClose, TextInfoSheet.GetTextConfirm,
        closeAction: JustClose, iconClickAction: iconClickAction);

    public static Canvas_PopUpIconHelpSimple GetNewWindow(
        Picture? iconSprite, long iconCount, string? title, string? msg,
        Action? button1Action, string? button1Name, Action? button2Action = null, string? button2Name = null,
        Action? closeAction = null, bool IsEscUseCloseAction = true, bool isShowCloseButton = true, bool isLockTimeScale = true,
        bool isAutoClose = true, TextAnchor textAnchor = TextAnchor.MiddleLeft, Color dimColor = default, float dimAlpha = 0,
        Action? iconClickAction = null)
    {
        var dialog = P_Canvas.NewCopy();
        // Bound directly and not through Answer, so a press on the picture doesn't close the
        // dialog unless the action does so itself. Null leaves the picture without an action.
        dialog.ButtonIcon.OnPointClick = iconClickAction;
        dialog.Image_Icon.Picture = iconSprite;
        dialog.Text_Count.ShowCountAboveOne(iconCount);
        dialog.Pop(title, msg, new(
            button1Action, button1Name, button2Action, button2Name, closeAction, IsEscUseCloseAction, isShowCloseButton,
            isLockTimeScale, isAutoClose, textAnchor, dimColor, dimAlpha));
        return dialog;
    }

    protected override void BuildBody()
    {
        var square = DialogKit.Showpiece(Rt_Panel, out Image_Icon, out Text_Count);
        square.Add<TouchArea>();
        // Showpiece has to run first, since it sets the Image_Icon whose object the button takes
        // here. The button sits on the square, which holds both the picture and the count.
        ButtonIcon = square.Add(new ZevCustomButton { m_BgRt = Image_Icon.Object });
        // Pop needs this label. Its text scrolls once it is higher than 620.
        Text_Message = DialogKit.Message(DialogKit.Well(Rt_Panel), maxHeight: 620);
    }
}
