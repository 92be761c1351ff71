/*
 * Runs an idle level from entry to result window. PlayIdleLevel deals the board and waits for the
 * play button; the board's OnWin then starts WinIdleLevel. That judges the win, moves the record
 * on, lets BeforeResult save it and run the prize dialogs, and ends with the result window.
 * Judging must come before the record moves, since it compares the level just won with the highest
 * open one.
 */
namespace TwoTurns.Game;

// The idle levels: numbered boards without a clock.
public sealed partial class GM
{
    /// <summary>A player who has not been through the tutorial gets that instead.</summary>
    public void EnterIdleMode(int idleLevel, bool isChangeBgm)
    {
        if (playerInfo.isNeedFirstTutorial)
        {
            EnterTutorialMode(true);
            return;
        }
        CountEntry(ref enterIdleCnt);
        BeginFlow(PlayIdleLevel(idleLevel));
    }

    IEnumerator PlayIdleLevel(int levelNumber)
    {
        // FadeOutAndClearScreen sets only the clock's scale. A hold left in the count would make
        // ResumeGameTime stop the clock again later.
        ClearTimeScaleLock();
        yield return FadeOutAndClearScreen(E_GameState.IdleModeReady, cc.SetBgToNormal);
        playerInfo.curIdleLevelNumber = levelNumber;
        var level = BeginIdleRecord(levelNumber);
        yield return DealUnderTheFade(OrDeadLockTest(IdleDeal(level)), Canvas_IdleStageReady.inst);
        yield return UntilInterstitialIsOver();

        yield return WaitForIdlePlayButton(level);
        Canvas_TopBar.inst.SetToIdleMode();
        StartPlaying(E_GameState.IdleModePlaying, goHome: LeaveToLobby, Canvas_IdleStageSuccess.inst);
    }

    /// <summary>
    /// BeginRecord clears the shared stageConfig; the stage fields are then set to say that no
    /// stage is being played.
    /// </summary>
    LevelInfo BeginIdleRecord(int levelNumber)
    {
        var level = BeginRecord(levelNumber, AnySeed());
        (stageConfig.curStageInfo, stageConfig.stageNumber) = (null, StageConfig.NoStage);
        return level;
    }

    /// <summary>
    /// Draws a fresh seed for the cards, so replaying a level deals them differently. The time
    /// limit and clock check stay at the defaults of Deal.
    /// </summary>
    Deal IdleDeal(LevelInfo level) =>
        new(level.cardCount, AnySeed(), OnWin: () => StartRoutine(WinIdleLevel(level))) { Drops = OrdinaryDrops() };

    static Wait WaitForIdlePlayButton(LevelInfo level)
    {
        var ready = Canvas_IdleStageReady.inst;
        ready.Show();
        ready.InitInfo(level.number, level.cardCount);
        Canvas_TopBar.inst.Show();
        return ready.UntilClosed();
    }

    IEnumerator WinIdleLevel(LevelInfo level)
    {
        EndWithWin(E_GameState.IdleModeDone);
        JudgeIdleWin();
        // Has to be worked out before CelebrateIdleWin, which sets IsFistIdleLastLevel and would
        // make this false. The first finish of the last level pays fixed amounts in place of those
        // reckoned from the board.
        bool isFirstFinish = playerInfo.curIdleLevelNumber == PlayerInfo.LastIdleLevel && !playerInfo.IsFistIdleLastLevel;
        var (gold, score) = isFirstFinish
            ? (GV.firstTutorialRewardGold, GV.firstTutorialRewardScore)
            : (GoldFor(level), level.cardCount);
        // CelebrateIdleWin runs in full as an argument, before BeforeResult takes its first step,
        // so the save there already holds the raised level and the owed diamonds.
        yield return BeforeResult(CelebrateIdleWin(level, isFirstFinish), score, Rewards((ItemIds.Gold, gold)));
        yield return SaveWhenCountedUp(ShowIdleResult(level, gold, score, isTutorial: false), Canvas_IdleStageSuccess.inst);
    }

    /// <summary>The last level opens no further one, so it counts for the quests but is never a new best.</summary>
    void JudgeIdleWin()
    {
        // With level 12 the highest open, winning 12 is a new best and counts for the quests, and
        // winning 7 does neither. Winning the last level while it is the highest open only counts
        // for the quests.
        bool isHighestOpen = playerInfo.curIdleLevelNumber >= playerInfo.maxIdleLevelNumber;
        playerInfo.isNewBestLevel = isHighestOpen && playerInfo.curIdleLevelNumber < PlayerInfo.LastIdleLevel;
        if (isHighestOpen)
            StackMaxIdleClearCount?.Invoke(playerInfo.curIdleLevelNumber, 1, null);
    }

    /// <summary>Moves the record on for a first-time prize, and gives the dialogs that tell of it.</summary>
    List<Func<Wait>> CelebrateIdleWin(LevelInfo level, bool isFirstFinish)
    {
        // Holds one dialog at most: a new best lies below the last level, and a first finish is
        // the last level itself.
        List<Func<Wait>> dialogs = [];
        if (playerInfo.isNewBestLevel)
        {
            playerInfo.IncressMaxLevel(1);
            string message = TextInfoSheet.Format("MsgFirstIdleLevel", NumberText.Name(playerInfo.curIdleLevelNumber));
            // The prize is one diamond for each card of the level, so 40 cards owe 40. It is owed
            // at once; only the dialog is put off.
            dialogs.Add(OwePrize(E_RewardType.Dia, level.cardCount, message, ItemIds.Diamonds, holdsTime: true));
        }
        if (isFirstFinish)
        {
            playerInfo.IsFistIdleLastLevel = true;
            dialogs.Add(() => Tell("Name_CongraturationLong", "MsgClearAllIdleLevels"));
        }
        return dialogs;
    }

    Routine ShowIdleResult(LevelInfo level, int gold, int score, bool isTutorial)
    {
        var result = Canvas_IdleStageSuccess.inst;
        result.Show(isTutorial);
        return result.StartAnimationAndReward(level.number, score, (int)stageConfig.playTime, level.cardCount, gold, isTutorial);
    }
}
