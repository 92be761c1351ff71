namespace TwoTurns.Game;

public sealed partial class Canvas_ReSuccess
{
    public Label Tmp_StageNumber = null!, Tmp_Score = null!, Text_Time = null!;
    public ZevCustomButton Button_Continue = null!, Button_Recept = null!;

    public readonly List<SlotBasic> rewardSlots = [];

    public override void BuildLayout()
    {
        Rt_Panel = Kit.Celebration(this, Pictures.Medal, "Name_Cleared", Theme.Orange, out _);
        Tmp_StageNumber = Kit.Value(Rt_Panel, Theme.Heading);
        Tmp_Score = Kit.ScoreLine(Rt_Panel, out _);

        // The time taken is a figure of the play, beside the score, and never among the prizes.
        Text_Time = Kit.Stat(Kit.Row(Rt_Panel, Kit.StatHeight), "Name_Time");
        rewardSlots.AddRange(RewardCells.Build(Rt_Panel, count: 4));

        // The collect button stands alone, and gives its place to the two that its use brings.
        var buttons = Kit.ButtonRow(Rt_Panel);
        Button_Home = Kit.Button(buttons, "Name_Home", Theme.Blue, Kit.ThirdButtonWidth);
        Button_Recept = Kit.Button(buttons, "Name_Collect", Theme.Green, Kit.ThirdButtonWidth);
        Button_Continue = Kit.Button(buttons, "Name_Next", Theme.Green, Kit.ThirdButtonWidth);
    }
}
