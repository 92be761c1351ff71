/*
 * Builds the idle announcement from top to bottom: picture and heading, message, card goal, Play
 * button. InitInfo writes into the labels and button assigned here, so the layout has to be built
 * first.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_IdleStageReady
{
    public Label Text_StageNumber = null!, Text_CardCount = null!;
    public ZevCustomButton Button_NeedCardClearCount = null!;

    public override void BuildLayout()
    {
        Rt_Panel = Kit.Announcement(this, Pictures.Beach, null, Theme.Orange, out Text_StageNumber);
        Kit.Paragraph(Rt_Panel, "MsgIamIdleState", Theme.Body);
        var goals = Kit.Row(Rt_Panel, Kit.GoalHeight);
        Button_NeedCardClearCount = Kit.Goal(goals, Art.TwoCards, "Name_Cards", out Text_CardCount);
        BuildPlayButton();
    }
}
