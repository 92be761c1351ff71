namespace TwoTurns.Game;

/// <summary>Announces a stage: its number, its time limit and its cards.</summary>
public sealed partial class Canvas_ReadyToPlay : ReadyWindow<Canvas_ReadyToPlay>
{
    public void InitInfo(int stageNumber, int clearTime, int clearCardCount)
    {
        Text_StageNumber.Text = NumberNames.StageHeading(stageNumber);
        ShowGoal(Text_TimeCount, ButtonClearNeedTime, "MsgNeedClearTime", clearTime);
        ShowGoal(Text_CardCount, ButtonClearNeedCardCount, "MsgNeedClearCardCount", clearCardCount);
    }
}
