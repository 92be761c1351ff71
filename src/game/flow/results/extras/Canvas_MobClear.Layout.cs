/*
 * Builds the result window for monster stages and dungeons: the crest, three figures, four reward
 * cells, two hints and two buttons. The collect button and its hint come first, and home and its
 * hint take over once the rewards are out, so the second pair starts hidden.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_MobClear
{
    const int CellCount = 4;
    const float CellSize = 176;

    public SceneObject Rt_Panel = null!, TextTouchReward = null!, TextBackToHome = null!;
    public Image Image_ClearMob = null!;
    public Label Text_Time = null!, Text_ClearCards = null!, Text_ArchivePoint = null!;
    public ZevCustomButton Button_RewardAll = null!, Button_Home = null!;

    public override void BuildLayout()
    {
        Rt_Panel = Kit.Celebration(this, Pictures.Dragon, "Name_Cleared", Theme.Orange, out _);
        Image_ClearMob = Kit.CrestOf(Rt_Panel);
        var stats = Kit.Row(Rt_Panel, Kit.StatHeight, spacing: 20);
        Text_Time = Kit.Stat(stats, "Name_Time");
        Text_ClearCards = Kit.Stat(stats, "Name_Cards");
        Text_ArchivePoint = Kit.Stat(stats, "Name_Score");

        var cells = Kit.Row(Rt_Panel, CellSize);
        for (int i = 0; i < CellCount; i++)
        {
            // The slot component is what makes a cell a reward cell: AwakeInit finds the cells by
            // it, and one without it would never be revealed.
            Kit.Slot(cells, CellSize, out var icon, out var count, Art.LitWell).Hidden().Object
                .Add(new Canvas_StageClearSlot { Image_Icon = icon, Text_Count = count });
        }

        // Both hints fill this one space, so they would overlap if they were shown together.
        var hints = Kit.Space(Rt_Panel, 44);
        TextTouchReward = Kit.Text(hints, "Name_CollectHint", Theme.Caption).Fill().Object;
        TextBackToHome = Kit.Text(hints, "Name_HomeHint", Theme.Caption).Fill().Hidden().Object;
        var buttons = Kit.ButtonRow(Rt_Panel);
        Button_RewardAll = Kit.MainButton(buttons, "Name_Collect");
        Button_Home = Kit.MainButton(buttons, "Name_Home", Glyphs.Home).Hidden();
    }
}
