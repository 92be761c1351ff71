/*
 * Presents a first clear in two stages, split by the collect button. NewStageSuccessUIAndReward
 * blanks the window and books the score and rewards as owed; Present then reveals the figures,
 * pays the score with the count-up, fills the cells and offers the button. Collect sends the
 * rewards flying and reveals home and next. If the window closes before that, the base class pays
 * whatever is still owed.
 */
namespace TwoTurns.Game;

/// <summary>The result of a stage cleared for the first time. Its show waits on real time.</summary>
public sealed partial class Canvas_NewBestStageClear : ResultWindow<Canvas_NewBestStageClear>
{
    const float LightPunch = 0.25f, FigurePunch = 0.5f, StagePunchTime = 0.43f;

    static readonly Wait longPause = Wait.RealSeconds(0.32f), shortPause = Wait.RealSeconds(0.13f);
    static readonly Wait flightHeadStart = Wait.RealSeconds(0.35f);

    /// <summary>The routine ends when the collect button can be used.</summary>
    public Routine NewStageSuccessUIAndReward(StageConfig stageConfig, int getScoreCount, List<RewardClip> rewardClips)
    {
        // Blanked before the routine starts, because Present opens with a pause in which old
        // figures would be seen.
        Text_Level.Text = Text_Time.Text = Text_ClearCards.Text = Tmp_Score.Text = "";
        Conceal(Go_ScoreGroup, Line_RewardText, Button_RewardAll, Button_Home, Button_ContinueNext);
        // With two clips, the first two sockets stay as empty places and the other two disappear.
        RewardCells.MakeRoom(RewardSlots, rewardClips.Count);
        return StartShow(Present(stageConfig, rewardClips), getScoreCount, rewardClips, RewardSlots);
    }

    /// <summary>
    /// Hiding is left to the lobby's callback, so the window isn't closed here first.
    /// </summary>
    public void OnHome() => GM.inst.EnterLobby(true, HideAtOnce);

    public void OnContinueNext() => PlayNextStage();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!bFirst)
            return;
        Button_RewardAll.OnPointClick = () => StartRoutine(Collect());
        Button_Home.OnPointClick = OnHome;
        Button_ContinueNext.OnPointClick = OnContinueNext;
    }

    /// <summary>
    /// Replaces the base version and so leaves out its counting sound; the fanfare in Show still
    /// plays.
    /// </summary>
    protected override void PopIn() => Rt_Panel.Pop();

    IEnumerator Present(StageConfig play, List<RewardClip> clips)
    {
        yield return longPause;
        // The duration is named so that the strength stays at 1; the calls below pass a strength
        // instead and keep the usual duration.
        Reveal(Text_Level, NumberText.Name(play.stageNumber), duration: StagePunchTime);
        yield return longPause;
        Reveal(Text_Time, TimeText.Of(TimeSpan.FromSeconds((long)play.playTime)), FigurePunch);
        yield return longPause;
        Reveal(Text_ClearCards, NumberText.Of(play.cardClearCount), FigurePunch);
        // Reveal sets its tween to game time, so it has to be switched back to match the real-time
        // pauses.
        Reveal(Line_RewardText, FigurePunch).InRealTime();
        Go_ScoreGroup.SetActive(true);
        yield return CountUpAndPayScore(Tmp_Score);

        foreach (var (cell, clip) in RewardSlots.Zip(clips))
        {
            cell.ShowReward(clip);
            Reveal(cell, LightPunch).InRealTime();
            yield return shortPause;
        }
        yield return longPause;
        Reveal(Button_RewardAll, LightPunch).InRealTime();
    }

    IEnumerator Collect()
    {
        // Goes before the first pause, so a second tap can't start another Collect.
        Button_RewardAll.SetActive(false);
        yield return shortPause;
        FlyRewards();
        yield return flightHeadStart;
        Reveal(Button_Home, LightPunch);
        Reveal(Button_ContinueNext, LightPunch);
    }
}
