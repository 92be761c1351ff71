/*
 * Builds the first-clear result: three figures, the score line, a caption, the reward cells and
 * the buttons. Collect shares its row with home and next but isn't shown together with them.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_NewBestStageClear
{
    public Label Text_Level = null!, Text_Time = null!, Text_ClearCards = null!, Tmp_Score = null!;
    public SceneObject Line_RewardText = null!, Go_ScoreGroup = null!;
    public ZevCustomButton Button_RewardAll = null!, Button_ContinueNext = null!;
    public readonly List<SlotBasic> RewardSlots = [];

    public override void BuildLayout()
    {
        Rt_Panel = Kit.Celebration(this, Pictures.Trophy, "Name_NewBest", Theme.Orange, out _);
        var stats = Kit.Row(Rt_Panel, Kit.StatHeight, spacing: 20);
        Text_Level = Kit.Stat(stats, "Name_Stage");
        Text_Time = Kit.Stat(stats, "Name_Time");
        Text_ClearCards = Kit.Stat(stats, "Name_Pairs");
        // The whole group is kept as well as the label, so that the show can hide the entire score
        // line.
        Tmp_Score = Kit.ScoreLine(Rt_Panel, out Go_ScoreGroup);
        // The caption sits in a space of its own, which keeps its height while the caption is
        // concealed.
        Line_RewardText = Kit.Text(Kit.Space(Rt_Panel, 24), "Name_Rewards", Theme.Caption with { Size = 38 }).Object;
        // Four cells could be (820 - 3 * 16) / 4 = 193 wide, so the limit of 176 applies.
        RewardSlots.AddRange(RewardCells.Build(Rt_Panel, count: 4));

        var buttons = Kit.ButtonRow(Rt_Panel);
        Button_RewardAll = Kit.MainButton(buttons, "Name_Collect");
        Button_Home = Kit.HomeButton(buttons);
        Button_ContinueNext = Kit.MainButton(buttons, "Name_Next", Glyphs.Play);
    }
}
