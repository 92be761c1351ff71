/*
 * Runs the tutorial as a chain of routines. PlayTutorial clears the screen, deals level 1 under
 * the fade, explains the rule, waits for the play button and only then starts play. It ends there:
 * the win comes back through the deal's OnWin, which starts WinTutorial as a routine of its own.
 * WinTutorial ends the play, judges it and shows the idle result, with a celebration put before it
 * while playerInfo.isNeedFirstTutorial is still set.
 */
namespace TwoTurns.Game;

// The tutorial: the first idle level, with the rule explained and a hint on every move.
public sealed partial class GM
{
    public void EnterTutorialMode(bool isChangeBgm) => BeginFlow(PlayTutorial());

    IEnumerator PlayTutorial()
    {
        yield return FadeOutAndClearScreen(E_GameState.TutorialModeReady, cc.SetBgToNormal);
        ClearTimeScaleLock();
        var level = BeginIdleRecord(levelNumber: 1);
        yield return DealUnderTheFade(TutorialDeal(level), Canvas_IdleStageReady.inst);
        yield return null;

        gs = E_GameState.TutorialModePlaying;
        yield return ExplainTheRule();
        yield return WaitForIdlePlayButton(level);
        Canvas_TopBar.inst.SetToIdleMode();
        StartPlaying(E_GameState.TutorialModePlaying, goHome: LeaveToLobby, Canvas_IdleStageSuccess.inst);
        yield return null;
        // Saves only once play has begun, so a tutorial left during the explanation doesn't reach
        // this save.
        SavePlayerData(playerInfo);
    }

    Deal TutorialDeal(LevelInfo level) =>
        new(level.cardCount, AnySeed(), OnWin: () => StartRoutine(WinTutorial(level))) { IsTutorial = true };

    static IEnumerator ExplainTheRule()
    {
        Log.Info(TextInfoSheet.GetText("Tuto_Start1") ?? "");
        yield return Tell("Name_Tutorial", "Tuto_Start1");
        Canvas_Help.inst.Show();
        yield return Canvas_Help.inst.UntilClosed();
        yield return Tell("Name_Tutorial", "Tuto_Start2");
    }

    IEnumerator WinTutorial(LevelInfo level)
    {
        EndWithWin(E_GameState.TutorialModeDone);
        JudgeIdleWin();
        (int gold, int score) = (GoldFor(level), level.cardCount);
        // The flag is tested before CelebrateFirstTutorial clears it, so later wins go straight to
        // the result.
        if (playerInfo.isNeedFirstTutorial)
            yield return BeforeResult(CelebrateFirstTutorial(), score, Rewards((ItemIds.Gold, gold)));
        yield return SaveWhenCountedUp(ShowIdleResult(level, gold, score, isTutorial: true), Canvas_IdleStageSuccess.inst);
    }

    List<Func<Wait>> CelebrateFirstTutorial()
    {
        // Only a win that counts as a new best raises the highest level, and by one step.
        if (playerInfo.isNewBestLevel)
            playerInfo.IncressMaxLevel(1);
        playerInfo.isNeedFirstTutorial = false;
        string? message = TextInfoSheet.GetText("Tuto_Success");
        return [OwePrize(E_RewardType.Gold, GV.firstTutorialRewardGold, message, explainedItemId: ItemIds.Gold)];
    }
}
