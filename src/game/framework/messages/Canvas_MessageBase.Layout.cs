namespace ZEV;

public sealed partial class Canvas_MessageBase
{
    public SceneObject Rt_Panel = null!;
    public Image Image_FlySlotSample = null!;
    public ScrollView FloatingCenterMessageScroller = null!;
    public FloatingCenterMessage FloatingCenterMessageSample = null!;
    public FloatingMsg FloatingMsgSample = null!;
    public Group LeftSideQuestCanvasGroup = null!;
    public SceneObject LeftSideQuestRt = null!;
    public Image Image_LeftSideQuest = null!;
    public Label Text_LeftSideQuestSpriteCount = null!;
    public Label Text_LeftSideQuestMsg = null!;

    /// <summary>Fitted to the safe area, as the bars are, so that the notes keep to them in a window of any shape.</summary>
    SceneObject Rt_Safe = null!;

    public override void BuildLayout()
    {
        Rt_Safe = this.AddChild(nameof(Rt_Safe)).Fill();
        BuildToastStack();
        BuildQuestToast();
        Rt_Panel = this.AddChild(nameof(Rt_Panel)).Fill();
        FloatingMsgSample = ZEV.FloatingMsg.Build(Rt_Panel).Hidden();
        Image_FlySlotSample = Kit.Icon(Rt_Panel, null, IconSize).Hidden();
    }

    const float ToastSpacing = 8, QuestToastHeight = 92, ToastPitch = Kit.ToastHeight + ToastSpacing, ToastRoom = 3 * ToastPitch;

    void BuildToastStack()
    {
        var view = Rt_Safe.AddChild(new Clip()).Named("Toasts");
        var stack = view.AddChild(new ColumnLayout { Spacing = ToastSpacing, FitsContent = true });
        stack.Pivoted(Anchor.Bottom).Across(Anchor.Bottom, 0, 0);
        FloatingCenterMessageScroller = view.Object.Add(new ScrollView { Content = stack.Object });
        FloatingCenterMessageSample = FloatingCenterMessage.Build(stack).Hidden();
        PlaceToasts(underTopBar: false);
    }

    /// <summary>
    /// Toasts pile up from the foot of the safe area, where only the latest three show, which spares the board; above a banner
    /// there is room for fewer, for they reach no higher than without one, and under a text that stands near the foot, as at
    /// the bottom of a panel, for fewer still. Where the foot is a row of buttons, as in the lobby, the latest one shows under
    /// the top bar and the quest note instead.
    /// </summary>
    /// <param name="texts">Where the texts lie that the toasts have to keep clear of.</param>
    public void PlaceToasts(bool underTopBar, List<Rect>? texts = null)
    {
        var view = FloatingCenterMessageScroller.Object;
        float banner = Canvas_Root.SafeArea.Min.Y - Canvas_Root.WindowArea.Min.Y;
        if (underTopBar)
        {
            view.Pivoted(Anchor.Top).Across(Anchor.Top, -Theme.TopBarHeight - QuestToastHeight - Theme.SmallGap, Kit.ToastHeight);
            return;
        }
        float room = ToastRoom - banner;
        if (texts is not null)
        {
            float foot = Rt_Safe.WorldRect.Min.Y + Theme.SmallGap;
            foreach (var text in texts)
            {
                if (text.Max.Y > foot)
                    room = MathF.Min(room, text.Min.Y - foot + ToastSpacing);
            }
        }
        view.Pivoted(Anchor.Bottom).Across(Anchor.Bottom, Theme.SmallGap, MathF.Max(1, MathF.Floor(room / ToastPitch)) * ToastPitch);
    }

    void BuildQuestToast()
    {
        const float height = QuestToastHeight;
        LeftSideQuestCanvasGroup = Rt_Safe.AddChild(new Group()).Named("QuestToast").Fill().Hidden();
        LeftSideQuestRt = LeftSideQuestCanvasGroup
            .AddChild(new RowLayout { Spacing = Theme.SmallGap, Padding = new Padding(20, 0, 40, 0), FitsContent = true })
            .Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 0, -Theme.TopBarHeight).Sized(0, height).Object;

        // Its rounded left end lies beyond the screen's edge.
        Kit.Surface(LeftSideQuestRt, Theme.Purple.Slab).Fill(-height / 2, 0, 0, -Art.LipHeight / 2).Floating();
        Image_LeftSideQuest = Kit.Icon(LeftSideQuestRt, null, 68);
        Text_LeftSideQuestSpriteCount = Kit.Value(Image_LeftSideQuest, Theme.Count with { Size = 30 }, TextAnchor.MiddleRight)
            .At(Anchor.BottomRight, -40, 10).Sized(100, 40);
        Text_LeftSideQuestMsg = Kit.Value(LeftSideQuestRt, Theme.Purple.Text(40)).Snug(maxWidth: 800);
    }
}
