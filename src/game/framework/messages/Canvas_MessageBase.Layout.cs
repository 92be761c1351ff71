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

    public override void BuildLayout()
    {
        BuildToastStack();
        BuildQuestToast();
        Rt_Panel = this.AddChild(nameof(Rt_Panel)).Fill();
        FloatingMsgSample = ZEV.FloatingMsg.Build(Rt_Panel).Hidden();
        Image_FlySlotSample = Kit.Icon(Rt_Panel, null, IconSize).Hidden();
    }

    /// <summary>Toasts pile up from the foot of the screen. Only the latest three show, which spares the board.</summary>
    void BuildToastStack()
    {
        const float spacing = 8, height = 3 * (Kit.ToastHeight + spacing);
        var view = this.AddChild(new Clip()).Named("Toasts")
            .Pivoted(Anchor.Bottom).Across(Anchor.Bottom, Theme.SmallGap, height);
        var stack = view.AddChild(new ColumnLayout { Spacing = spacing, FitsContent = true });
        stack.Pivoted(Anchor.Bottom).Across(Anchor.Bottom, 0, 0);
        FloatingCenterMessageScroller = view.Object.Add(new ScrollView { Content = stack.Object });
        FloatingCenterMessageSample = FloatingCenterMessage.Build(stack).Hidden();
    }

    void BuildQuestToast()
    {
        const float height = 92;
        LeftSideQuestCanvasGroup = this.AddChild(new Group()).Named("QuestToast").Fill().Hidden();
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
