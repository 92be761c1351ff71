/*
 * Builds the dungeon announcement: a fixed heading, the message that RestartLabel pulses, three
 * reward cells for Ref_Info to fill, and the Play button.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_LegendaryDungeonReady
{
    public SceneObject Rt_Label_Msg = null!;
    public readonly List<SlotBasic> rewardSlots = [];

    public override void BuildLayout()
    {
        Rt_Panel = Kit.Announcement(this, Pictures.Castle, "Name_LegendaryDungeon", Theme.Purple, out _);
        Rt_Label_Msg = Kit.Paragraph(Rt_Panel, "Name_DungeonGoal", Theme.Body).Object;
        rewardSlots.AddRange(RewardCells.Build(Rt_Panel, count: 3));
        BuildPlayButton();
    }
}
