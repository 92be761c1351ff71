/*
 * Shows the notices of NoticeInfoSheet one page at a time in a titled dialog. The short forms of
 * GetNewWindow lead to the longest one, which prepares the picture, arrows and page number on a
 * copy and opens it at notice 0. From then on both arrows go through TurnTo, which checks the
 * range, swaps the text in place and refreshes the page number, so paging never opens another
 * dialog.
 */
namespace ZEV;

/// <summary>Pages through the notices.</summary>
public sealed class Canvas_PopUpNotice : Canvas_PopUpWithTitle
{
    public Image Image_Icon = null!;
    public Label Text_Count = null!, Text_Page = null!;
    public ZevCustomButton ButtonToLeft = null!, ButtonToRight = null!;
    /// <summary>
    /// Zero-based index into NoticeInfoSheet.arr. TurnTo changes it only after checking the range;
    /// the page number on screen is one higher.
    /// </summary>
    public int noticeIndex;

    static Canvas_PopUpNotice P_Canvas => DialogTemplates.Load<Canvas_PopUpNotice>();

    /// <summary>
    /// The named arguments select the overload with a title and a message. The null picture keeps
    /// the megaphone, and the count of 0 stays hidden.
    /// </summary>
    public static Canvas_PopUpNotice GetNewWindow() => GetNewWindow(null, 0, title: null, msg: null);

    /// <summary>The title and the message are always the notices' own, whichever are passed.</summary>
    public static Canvas_PopUpNotice GetNewWindow(Picture? iconSprite, long iconCount, string? title, string? msg) =>
        GetNewWindow(
            iconSprite, iconCount, 0, JustClose, TextInfoSheet.GetTextConfirm,
            closeAction: JustClose, textAnchor: TextAnchor.UpperLeft);

    /// <summary>Always starts at the first notice, whichever index is passed.</summary>
    public static Canvas_PopUpNotice GetNewWindow(
        Picture? iconSprite, long iconCount, int noticeIndex,
        Action? button1Action, string? button1Name, Action? button2Action = null, string? button2Name = null,
        Action? closeAction = null, bool IsEscUseCloseAction = true, bool isShowCloseButton = true, bool isLockTimeScale = true,
        bool isAutoClose = true, TextAnchor textAnchor = TextAnchor.MiddleLeft, Color dimColor = default, float dimAlpha = 0)
    {
        var dialog = P_Canvas.NewCopy();
        // The copy already carries the megaphone from BuildHead, so a null picture keeps it
        // instead of blanking the crest.
        dialog.Image_Icon.Picture = iconSprite ?? dialog.Image_Icon.Picture;
        dialog.Text_Count.ShowCountAboveOne(iconCount);
        (dialog.ButtonToLeft.OnPointClick, dialog.ButtonToRight.OnPointClick) = (dialog.OnToLeft, dialog.OnToRight);
        // Uses the index 0 of a new dialog: with three notices it gives page 1 of 3, the left
        // arrow looking unavailable and the right one available.
        dialog.ShowPageNumber();
        dialog.Pop(TextInfoSheet.GetTextNotice, NoticeInfoSheet.GetText(0), new(
            button1Action, button1Name, button2Action, button2Name, closeAction, IsEscUseCloseAction, isShowCloseButton,
            isLockTimeScale, isAutoClose, textAnchor, dimColor, dimAlpha));
        return dialog;
    }

    /// <summary>
    /// On the first page this asks for index -1, which TurnTo answers with the message and no page
    /// change.
    /// </summary>
    public void OnToLeft() => TurnTo(noticeIndex - 1, "MsgFirstNotice");

    public void OnToRight() => TurnTo(noticeIndex + 1, "MsgLastNotice");

    protected override void BuildHead()
    {
        Image_Icon = Kit.Crest(Rt_Panel, Pictures.Megaphone, 220);
        Text_Count = Kit.Value(Image_Icon, Theme.Count, TextAnchor.MiddleLeft).At(Anchor.Right, 200);
        // Adds the title ribbon and assigns Text_Title. Without this call Pop would have no label
        // for the title.
        base.BuildHead();
    }

    protected override void BuildBody()
    {
        // Tall enough for most notices, so that the arrows stay under the finger from page to page.
        var page = DialogKit.Well(Rt_Panel, minHeight: 570);
        page.Alignment = Anchor.Top;
        Text_Message = DialogKit.Message(page, maxHeight: 700);
        var pager = Kit.Row(Rt_Panel, 100);
        ButtonToLeft = Kit.IconButton(pager, Glyphs.Left, Theme.Blue);
        Text_Page = Kit.Value(pager, Theme.Name).Sized(200, 100);
        ButtonToRight = Kit.IconButton(pager, Glyphs.Right, Theme.Blue);
    }

    void TurnTo(int index, string noSuchPageKey)
    {
        // With three notices, indexes 0 to 2 pass. Index 3 shows the message and returns before
        // anything changes, so the current page stays.
        if (index < 0 || index >= NoticeInfoSheet.arr.Length)
        {
            Canvas_MessageBase.inst.CenterMsgByTextId(noSuchPageKey);
            return;
        }
        noticeIndex = index;
        Text_Message.Text = NoticeInfoSheet.GetText(index);
        // The label is reused from page to page, so the scroll position of a long notice would
        // otherwise carry over to the next.
        Text_Message.Object.GetAbove<ScrollView>()!.Offset = 0;
        ShowPageNumber();
    }

    /// <summary>An arrow with no page beyond it looks it, and a tap on it still says so.</summary>
    void ShowPageNumber()
    {
        Text_Page.Text = CountText.Of(noticeIndex + 1, NoticeInfoSheet.arr.Length);
        ButtonToLeft.ShowCanAct(noticeIndex > 0);
        ButtonToRight.ShowCanAct(noticeIndex < NoticeInfoSheet.arr.Length - 1);
    }
}
