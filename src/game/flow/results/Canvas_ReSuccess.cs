namespace TwoTurns.Game;

/// <summary>The result of a stage below the best one, cleared again.</summary>
public sealed partial class Canvas_ReSuccess : ResultWindow<Canvas_ReSuccess>
{
    IEnumerable<SlotBasic> CellsAfterTime => rewardSlots.Skip(1);

    /// <summary>The routine ends when the collect button can be used.</summary>
    public Routine StartAnimationAndReward(StageConfig stageConfig, int getScoreCount, List<RewardClip> rewardClips) =>
        StartShow(Present(stageConfig, rewardClips), getScoreCount, rewardClips, CellsAfterTime);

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
        Conceal(Button_Continue, Button_Home);
        OfferCollect(false);
        RewardCells.MakeRoom(rewardSlots, 1 + clips.Count);
        Reveal(Tmp_StageNumber, NumberNames.StageHeading(play.stageNumber));
        yield return CountUpAndPayScore(Tmp_Score);

        ShowTime(rewardSlots[0], play.playTime);
        yield return Wait.Seconds(Beat);
        yield return RevealRewards(CellsAfterTime, clips);
        yield return Wait.Seconds(Beat);
        OfferCollect(true);
        Reveal(Button_Recept);
    }

    static void ShowTime(SlotBasic cell, float playTime)
    {
        string time = TimeText.Of(TimeSpan.FromSeconds((long)playTime));
        cell.ShowFigure(IconInfoSheet.sprite_Timer, time, () => Canvas_PopUpIconHelpSimple.GetNewWindow(
            IconInfoSheet.sprite_Timer, 0,
            TextInfoSheet.GetText("MsgClearTime"), TextInfoSheet.Format("MsgclearTimeExplain", time), null));
        Reveal(cell);
    }

    void OfferCollect(bool offered)
    {
        Button_Recept.SetInteractable(offered);
        (Button_Recept.canvasGroup!.Alpha, Button_Recept.canvasGroup.CatchesTouches) = (offered ? 1 : 0, offered);
    }

    void Receive()
    {
        Button_Recept.SetInteractable(false);
        Reveal(Button_Continue);
        Reveal(Button_Home);
        FlyRewards();
    }
}
