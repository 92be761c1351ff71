/*
 * Builds the result of a legendary dungeon: a crowned panel with the total clear count, the reward
 * cells and two buttons. The show conceals both buttons, then reveals collect, and pressing that
 * swaps it for home.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_LegendaryDungeonSuccess
{
    public Label Text_TotalClear = null!;
    public ZevCustomButton Button_Receive = null!;
    public readonly List<SlotBasic> rewardSlotBasics = [];

    public override void BuildLayout()
    {
        Rt_Panel = Kit.Celebration(this, Pictures.Crown, "Name_Cleared", Theme.Purple, out _);
        Kit.Text(Rt_Panel, "Name_LegendaryDungeon", Theme.Heading);
        Text_TotalClear = Kit.Value(Rt_Panel, Theme.Caption with { Size = 42 });
        // The count is also a limit: StartShow pairs clips with cells, so a fifth clip would be
        // neither shown nor owed.
        rewardSlotBasics.AddRange(RewardCells.Build(Rt_Panel, count: 4));
        var buttons = Kit.ButtonRow(Rt_Panel);
        Button_Receive = Kit.MainButton(buttons, "Name_Collect");
        Button_Home = Kit.HomeButton(buttons);
    }
}
