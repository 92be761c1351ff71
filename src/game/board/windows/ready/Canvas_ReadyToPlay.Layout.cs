/*
 * Builds the stage announcement, whose heading is passed as null because InitInfo writes the stage
 * number into it later. The time goal comes before the card goal in one row, and both buttons get
 * their click action from InitInfo.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_ReadyToPlay
{
    public Label Text_StageNumber = null!, Text_TimeCount = null!, Text_CardCount = null!;
    public ZevCustomButton ButtonClearNeedTime = null!, ButtonClearNeedCardCount = null!;

    public override void BuildLayout()
    {
        Rt_Panel = Kit.Announcement(this, Pictures.Flag, null, Theme.Blue, out Text_StageNumber);
        Kit.Paragraph(Rt_Panel, "MsgIamIdleCheckTime", Theme.Body);
        var goals = Kit.Row(Rt_Panel, Kit.GoalHeight);
        ButtonClearNeedTime = Kit.Goal(goals, Pictures.AlarmClock, "Name_Seconds", out Text_TimeCount);
        ButtonClearNeedCardCount = Kit.Goal(goals, Art.TwoCards, "Name_Cards", out Text_CardCount);
        BuildPlayButton();
    }
}
