namespace TwoTurns.Game;

/// <summary>Announces an idle level or the tutorial: its number and its cards.</summary>
public sealed partial class Canvas_IdleStageReady : ReadyWindow<Canvas_IdleStageReady>
{
    protected override bool StopsTimeMultiple => false;

    public void InitInfo(int levelNumber, int clearCardCount)
    {
        Text_StageNumber.Text = NumberNames.LevelHeading(levelNumber);
        ShowGoal(Text_CardCount, Button_NeedCardClearCount, "MsgNeedClearCardCount", clearCardCount);
    }
}
