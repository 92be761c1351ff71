namespace TwoTurns.Game;

/// <summary>The result of a cleared legendary dungeon.</summary>
public sealed partial class Canvas_LegendaryDungeonSuccess : ResultWindow<Canvas_LegendaryDungeonSuccess>
{
    const float Pause = 0.5f;

    /// <summary>The routine ends when the collect button can be used.</summary>
    public Routine StartAnimationAndReward(long totalClearCount, List<RewardClip> rewardClips) =>
        StartShow(Present(totalClearCount, rewardClips), score: 0, rewardClips, rewardSlotBasics);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!bFirst)
            return;
        Button_Receive.OnPointClick = Receive;
        Button_Home.OnPointClick = () => Hide(GoHome);
    }

    IEnumerator Present(long totalClearCount, List<RewardClip> clips)
    {
        Text_TotalClear.Text = "";
        Conceal(Button_Home, Button_Receive);
        RewardCells.MakeRoom(rewardSlotBasics, clips.Count);
        yield return Wait.Seconds(Pause);
        Text_TotalClear.Text = TextInfoSheet.Format("MsgLegendaryTotalClearCount", totalClearCount);
        yield return RevealRewards(rewardSlotBasics, clips);
        yield return Wait.Seconds(Pause);
        Button_Receive.SetInteractable(true);
        Reveal(Button_Receive);
    }

    /// <summary>A used collect button goes, and leaves the row to the way home.</summary>
    void Receive()
    {
        Conceal(Button_Receive);
        Reveal(Button_Home);
        FlyRewards();
    }
}
