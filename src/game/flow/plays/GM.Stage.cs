/*
 * Plays a numbered stage against the clock. PlayStage chooses the level, deals it, waits for the
 * play button and hands over to the board, which calls back on a win, on time running out or on
 * leaving. WinStage moves the record on and shows one of two result windows, for a new best or for
 * a replay; RunOutOfTime leads to the defeat window, which can start the same stage again. The
 * stage number and times are kept in the shared stageConfig, which BeginRecord clears for the next
 * play.
 */
namespace TwoTurns.Game;

// A stage: a numbered board against the clock.
public sealed partial class GM
{
    const int StagesPerRouletteTicket = 10, ReplayGoldFactor = 2;

    /// <param name="isChangeBgm">Changes nothing: one list of music plays throughout.</param>
    public void EnterStageMode(int stageNumber, bool isChangeBgm)
    {
        CountEntry(ref enterStageCnt);
        BeginFlow(PlayStage(stageNumber));
    }

    IEnumerator PlayStage(int stageNumber)
    {
        yield return FadeOutAndClearScreen(E_GameState.StageModeReady, cc.SetBgToNormal);
        // From here on the number is read back from the record, so the test stage carries through
        // to the result and to a retry.
        playerInfo.curStageNumber = _IsStageTest ? _TestStageNumber : stageNumber;
        var level = ChooseStageLevel(playerInfo.curStageNumber);
        yield return DealUnderTheFade(OrDeadLockTest(StageDeal(level)), Canvas_ReadyToPlay.inst);
        if (playerInfo.isNeedFirstStageReward)
            yield return Tell("MsgFirstStageTitle", "MsgFirstStageMsg");

        yield return WaitForStagePlayButton(level);
        Canvas_TopBar.inst.SetToStageMode();
        // Makes the same comparison as AdvanceFrom will after a win, so the window baked ahead is
        // the one that the win opens.
        StartPlaying(E_GameState.StageModePlaying, goHome: LeaveToLobby,
            playerInfo.curStageNumber >= playerInfo.maxStageNumber ? Canvas_NewBestStageClear.inst : Canvas_ReSuccess.inst);
        SavePlayerData(playerInfo);
    }

    LevelInfo ChooseStageLevel(int stageNumber)
    {
        // Seeded by the stage number and not by AnySeed, so a retry or replay asks for the same
        // level again: stage 25 uses seed 25 each time.
        var level = BeginRecord(StageLevels.LevelOf(stageNumber), seed: stageNumber);
        stageConfig.curStageInfo = StageInfoSheet.GetNormalStageInfoWithAutoMaking(stageNumber);
        stageConfig.stageNumber = stageNumber;
        Log.Info(LogRule);
        LogStageLevel(stageNumber, level);
        Log.Info(LogRule);
        ApplyTestClearTime(level);
        return level;
    }

    Deal StageDeal(LevelInfo level) => new(level.cardCount, level.seed, OnWin: () => StartRoutine(WinStage(level)))
    {
        TimeLimit = level.clearTime,
        ChecksClock = true,
        OnTimeOut = RunOutOfTime,
        OnLeave = LeaveToLobby,
        Level = level,
        Drops = OrdinaryDrops(),
    };

    Wait WaitForStagePlayButton(LevelInfo level)
    {
        var ready = Canvas_ReadyToPlay.inst;
        ready.Show();
        ready.InitInfo(stageConfig.stageNumber, (int)level.clearTime, level.cardCount);
        Canvas_TopBar.inst.Show();
        return ready.UntilClosed();
    }

    IEnumerator WinStage(LevelInfo level)
    {
        EndWithWin(E_GameState.StageModeDone);
        // Taken before AdvanceFrom moves the record, so that the rewards go by the stage just won.
        int stage = playerInfo.curStageNumber;
        AdvanceFrom(stage);
        // The condition is tested before CelebrateFirstStage clears the flag it reads.
        // BeforeResult takes its promised rewards off the owed list at the end, so ShowNewBest can
        // build the same list again without its being owed twice.
        if (playerInfo.isNewBestStage && stage == 1 && playerInfo.isNeedFirstStageReward)
            yield return BeforeResult(CelebrateFirstStage(), level.cardCount, NewBestRewards(stage, level));
        yield return playerInfo.isNewBestStage ? ShowNewBest(stage, level) : ShowReplayResult(level);
    }

    void AdvanceFrom(int stage)
    {
        // Compared before IncressStage, which moves the record. With a highest stage of 7,
        // clearing 7 is a new best and calls both hooks; clearing 3 calls only the second.
        playerInfo.isNewBestStage = stage >= playerInfo.maxStageNumber;
        playerInfo.IncressStage(1);
        if (playerInfo.isNewBestStage)
            StackMaxStageClearCount?.Invoke(stage, 1, null);
        StackStageClearCount?.Invoke(stage, 1, null);
    }

    List<Func<Wait>> CelebrateFirstStage()
    {
        // Cleared before BeforeResult saves, so the stored record has the prize as owed and the
        // flag down together, and a restart can't grant it a second time.
        playerInfo.isNeedFirstStageReward = false;
        return
        [
            OwePrize(E_RewardType.Gold, GV.firstStageRewardGold, TextInfoSheet.GetText("MsgFirstStageCleared")),
            () => Canvas_PopUpIconHelpSimple.GetNewWindow(
                IconInfoSheet.GetIconSprite("male_blue"), 0, TextInfoSheet.GetText("Tuto_Complete"),
                TextInfoSheet.GetText("Tuto_EndNextGoodGame"), Canvas_PopUp.JustClose, TextInfoSheet.GetTextConfirm,
                closeAction: Canvas_PopUp.JustClose, isShowCloseButton: false, isLockTimeScale: false).UntilClosed(),
        ];
    }

    static List<RewardClip> NewBestRewards(int stage, LevelInfo level)
    {
        var rewards = StageRewards(GoldFor(level), GV.newBestStageCollectionRewardCount);
        // Stages 1, 10, 20 and so on add a roulette ticket; stage 15 leaves a remainder of 5 and
        // adds none.
        if (stage == 1 || stage % StagesPerRouletteTicket == 0)
            rewards.AddRange(Rewards((ItemIds.RouletteTicket, 1)));
        return rewards;
    }

    /// <summary>
    /// Has no yield of its own, so the window opens and its count-up starts as soon as this is
    /// called. The steps it returns then save, wait for the count-up, save again and wait until the
    /// window closes.
    /// </summary>
    IEnumerator ShowNewBest(int stage, LevelInfo level)
    {
        var rewards = NewBestRewards(stage, level);
        var result = Canvas_NewBestStageClear.inst;
        result.Show();
        return SaveWhenCountedUp(result.NewStageSuccessUIAndReward(stageConfig, level.cardCount, rewards), result);
    }

    IEnumerator ShowReplayResult(LevelInfo level)
    {
        // Replays pay double the board's gold, so a board worth 120 gives 240. Diamonds come from
        // the same call as for a new best, and the number of card boxes is set apart.
        var rewards = StageRewards(ReplayGoldFactor * GoldFor(level), GV.reStageCollectionReardCount);
        var result = Canvas_ReSuccess.inst;
        result.Show();
        return SaveWhenCountedUp(result.StartAnimationAndReward(stageConfig, level.cardCount, rewards), result);
    }

    static List<RewardClip> StageRewards(int gold, int cardBoxes) =>
        Rewards((ItemIds.Gold, gold), (ItemIds.Diamonds, LevelInfo.GetStageFirstClearRewardDia()), (ItemIds.CardBox, cardBoxes));

    /// <summary>The coins of the last pairs may be owed still; the tap that the ending waits for may never come.</summary>
    void RunOutOfTime()
    {
        // Uses EndPlay and not EndWithWin, so no end time is recorded for a defeat. ShowDefeat is
        // handed to the board as a callback, to run once the ending is confirmed.
        EndPlay(E_GameState.StageModeDone);
        SavePlayerData(playerInfo);
        PuzzleBoard.inst.EndingComfirm(ShowDefeat);
    }

    void ShowDefeat()
    {
        // Saves a second time, so that what was paid between the end of the clock and this call is
        // stored too.
        SavePlayerData(playerInfo);
        Canvas_Lose.inst.Show();
        // A defeat doesn't go through AdvanceFrom, so curStageNumber is still the lost stage when
        // the callback reads it.
        Canvas_Lose.inst.StartAnimation(playerInfo.curStageNumber, () => EnterStageMode(playerInfo.curStageNumber, true));
    }
}
