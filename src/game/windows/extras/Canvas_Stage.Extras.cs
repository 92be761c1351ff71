namespace TwoTurns.Game;

// For trying things out by hand.
public sealed partial class Canvas_Stage
{
    public int ScrollToIndexTestValue;

    public void ScrollToIndexTest() => I_MoveToIndex(ScrollToIndexTestValue);

    public void DateDiffTest() => _ = GM.inst.playerInfo.DayReward_CanReward();
}
