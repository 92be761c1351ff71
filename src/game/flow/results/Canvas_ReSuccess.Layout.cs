namespace TwoTurns.Game;

public sealed partial class Canvas_ReSuccess
{
    public Label Tmp_StageNumber = null!, Tmp_Score = null!;
    public ZevCustomButton Button_Continue = null!, Button_Recept = null!;

    /// <summary>The first cell shows the play time, the others the rewards.</summary>
    public readonly List<SlotBasic> rewardSlots = [];

    public override void BuildLayout()
    {
        Rt_Panel = Kit.Celebration(this, Pictures.Medal, "Name_Cleared", Theme.Orange, out _);
        Tmp_StageNumber = Kit.Value(Rt_Panel, Theme.Heading);
        Tmp_Score = Kit.ScoreLine(Rt_Panel, out _);
        rewardSlots.AddRange(RewardCells.Build(Rt_Panel, count: 5));
        Button_Recept = Kit.MainButton(Kit.ButtonRow(Rt_Panel), "Name_Collect");

        var buttons = Kit.ButtonRowBelow(Rt_Panel);
        Button_Home = Kit.HomeButton(buttons);
        Button_Continue = Kit.MainButton(buttons, "Name_Next", Glyphs.Play);
    }
}
