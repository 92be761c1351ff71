namespace TwoTurns.Game;

/// <summary>The result of a stage below the best one, cleared again.</summary>
public sealed partial class Canvas_ReSuccess : ResultWindow<Canvas_ReSuccess>
{
    /// <summary>The routine ends when the collect button can be used.</summary>
    public Routine StartAnimationAndReward(StageConfig stageConfig, int getScoreCount, List<RewardClip> rewardClips) =>
        StartShow(Present(stageConfig, rewardClips), getScoreCount, rewardClips, rewardSlots);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!bFirst)
            return;
        Button_Recept.OnPointClick = Receive;
        Button_Home.OnPointClick = GoHome;
        Button_Continue.OnPointClick = PlayNextStage;
    }

    IEnumerator Present(StageConfig play, List<RewardClip> clips)
    {
        Text_Time.Text = "";
        Conceal(Button_Continue, Button_Home);
        OfferCollect(false);
        RewardCells.MakeRoom(rewardSlots, clips.Count);
        Reveal(Tmp_StageNumber, NumberNames.StageHeading(play.stageNumber));
        yield return CountUpAndPayScore(Tmp_Score);

        Reveal(Text_Time, TimeText.Of(TimeSpan.FromSeconds((long)play.playTime)));
        yield return Wait.Seconds(Beat);
        yield return RevealRewards(rewardSlots, clips);
        yield return Wait.Seconds(Beat);
        OfferCollect(true);
        Reveal(Button_Recept);
    }

    /// <summary>The collect button holds its place, unseen, until it is offered, so that the row stands where it will.</summary>
    void OfferCollect(bool offered)
    {
        Button_Recept.SetActive(true);
        Button_Recept.SetInteractable(offered);
        (Button_Recept.canvasGroup!.Alpha, Button_Recept.canvasGroup.CatchesTouches) = (offered ? 1 : 0, offered);
    }

    /// <summary>A used collect button goes, and leaves the row to the two that come next.</summary>
    void Receive()
    {
        Conceal(Button_Recept);
        Reveal(Button_Continue);
        Reveal(Button_Home);
        FlyRewards();
    }
}
