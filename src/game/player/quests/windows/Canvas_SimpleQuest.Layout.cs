/*
 * Builds one fixed set of controls that the held, offered and empty views share. BuildLayout only
 * creates them; the view code later fills the cells and chooses which buttons show. It has to run
 * before AwakeInit, which attaches the handlers to the buttons made here.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_SimpleQuest
{
    /// <summary>
    /// The target row and the reward row both get this many cells. FillCells goes by the cells, so
    /// contents beyond the fourth get none, and OnButtonComplete starts the flight of any later
    /// reward from the last cell.
    /// </summary>
    const int CellsInARow = 4;

    public SceneObject Rt_MainPanel = null!;
    public Image Image_BgDim = null!;
    public Label Text_Title = null!;
    public ZevCustomButton Button_Close = null!;
    public List<SlotBasic> needIconSlots = [];
    public Image Image_ProgressBg = null!, Image_ProgressFg = null!;
    public Label Text_ContentText = null!;
    public SceneObject RewardMaker = null!;
    public List<SlotBasic> rewardSlots = [];
    public SlotBasic slotButtonNotComplete = null!, slotButtonComplete = null!, slotButtonCurrentGiveUp = null!;
    public SlotBasic slotButtonReceive = null!, slotButtonReceiveGiveup = null!;

    public override void BuildLayout()
    {
        Image_BgDim = Kit.Dim(this);
        Rt_MainPanel = Kit.Panel(this, 940, 0).At(0, -90).Stacking(spacing: 32, new Padding(60, 96, 60, 60));
        Kit.Crest(Rt_MainPanel, Pictures.Scroll);
        Kit.Ribbon(Rt_MainPanel, "Name_QuestTitle", Theme.Purple);
        Button_Close = Kit.CloseButton(Rt_MainPanel);

        Text_Title = Kit.Paragraph(Rt_MainPanel, null, Theme.Heading with { Size = 62 });
        Text_ContentText = Kit.Paragraph(Rt_MainPanel, null, Theme.Body);
        needIconSlots = CellRow(Rt_MainPanel, 186, Art.Well);
        Image_ProgressBg = Kit.ProgressBar(Rt_MainPanel, Theme.Purple, out Image_ProgressFg, height: 48);

        // The caption and the reward cells sit in one column, so that ShowQuest can hide both
        // together.
        RewardMaker = Kit.Column(Rt_MainPanel, Theme.SmallGap).Named(nameof(RewardMaker)).Object;
        Kit.Text(RewardMaker, "Name_Rewards", Theme.Caption with { Size = 38 });
        rewardSlots = CellRow(RewardMaker, 164, Art.LitWell);

        // ShowButtons finds the buttons through this row, so a new one must be made in it to be
        // shown and hidden with the others.
        var buttons = Kit.Row(Rt_MainPanel, Theme.ButtonHeight + Theme.SmallGap);
        buttons.Alignment = Anchor.Bottom;
        slotButtonCurrentGiveUp = Button("Name_QuestGiveUp", Theme.Red);
        slotButtonNotComplete = Button("Name_Collect", Theme.Green);
        // This changes the look only: a tap still reaches OnButtonNotComplete, which says that the
        // reward comes after completion.
        slotButtonNotComplete.buttonZev.ShowCanAct(false);
        slotButtonComplete = Button("Name_Collect", Theme.Green);
        slotButtonReceiveGiveup = Button("Name_QuestPass", Theme.Blue);
        slotButtonReceive = Button("Name_QuestAccept", Theme.Green);

        SlotBasic Button(string key, Tone tone) => SlotBasic.On(Kit.Button(buttons, key, tone, width: 396));
    }

    static List<SlotBasic> CellRow(ISceneNode parent, float size, Picture background)
    {
        var row = Kit.Row(parent, size);
        // The collection expression runs the Select once and keeps the cells. A lazy sequence
        // would build new ones each time it was walked.
        return [.. Enumerable.Range(0, CellsInARow).Select(_ => SlotBasic.Build(row, size, background))];
    }
}
