/*
 * Leads from the question about the fee to a dungeon won or given up. EnterLegendMode asks,
 * PayAndEnterDungeon takes the tickets and begins PlayDungeon, which deals under the black screen
 * and waits for the play button. After that the board drives the flow by callbacks: OnWin starts
 * WinDungeon, and OnLeave, like the pause window's Home button, asks whether to leave. The state
 * in gs follows along, from ready to playing, to pausing while the question is open, and to done.
 */
namespace TwoTurns.Game;

// The legendary dungeon: a board of legendary cards that costs tickets to enter.
public sealed partial class GM
{
    const int DungeonGoldFactor = 2;
    const float LeaveQuestionDim = 0.85f;

    /// <summary>Asks first whether to spend the tickets.</summary>
    public void EnterLegendMode(bool isChangeBgm)
    {
        if (ItemInfoSheet.Find(ItemIds.DungeonTicket) is not { } ticket)
        {
            Log.Error($"EnterLegendMode : no item : {ItemIds.DungeonTicket}");
            return;
        }
        string fee = PairText.Count($"<color=red>{ticket.GetName()}</color>", GV.NeedLegendaryDungeonEnterTicketCount);
        Canvas_PopUpIconHelpSimple.GetNewWindow(
            IconInfoSheet.GetIconSprite(ItemIds.DungeonTicket), 0, TextInfoSheet.GetText("Name_LegendaryDungeon"),
            TextInfoSheet.Format("MsgLegendaryDungeonEnterConfirm", fee),
            () => PayAndEnterDungeon(ticket), TextInfoSheet.GetText("MsgLegendaryViewChallenge"),
            Canvas_PopUp.JustClose, TextInfoSheet.GetTextCancel, isShowCloseButton: false, isLockTimeScale: false);
    }

    /// <summary>
    /// Runs when the question is confirmed, so the tickets are checked here and not before it is
    /// asked. They are taken on entry, not at the win. With too few, only a message opens and no
    /// flow begins.
    /// </summary>
    void PayAndEnterDungeon(ItemInfo ticket)
    {
        long fee = GV.NeedLegendaryDungeonEnterTicketCount;
        if (playerInfo.HaveEnterLegendaryDungeonTicket)
        {
            playerInfo.inventory.DelItem(ItemIds.DungeonTicket, fee, out _);
            BeginFlow(PlayDungeon());
            return;
        }
        Canvas_PopUpWithTitle.GetNewWindow(
            TextInfoSheet.GetText("Name_LegendaryDungeon"),
            TextInfoSheet.Format("MsgLegendaryDungeonEnterNeedItem", $"<color=red>{PairText.Count(ticket.GetName(), fee)}</color>"));
    }

    IEnumerator PlayDungeon()
    {
        yield return FadeOutAndClearScreen(E_GameState.LegendModeReady, cc.SetBgToLegendaryDungeon);
        if (_IsStageTest)
            playerInfo.curStageNumber = _TestStageNumber;
        // The dungeon's number picks the level, but the seed is drawn anew, so another try at the
        // same dungeon starts from another seed.
        var level = BeginRecord(StageInfo.GetOneLevelFromLevlWave(playerInfo.curLegendaryDungeonNumber), AnySeed());
        ApplyTestClearTime(level);
        yield return DealUnderTheFade(DungeonDeal(level), Canvas_LegendaryDungeonReady.inst);
        PuzzleBoard.inst.SetCardBgColor(GV.LegendaryItemBgColor);
        yield return UntilInterstitialIsOver();

        yield return WaitForDungeonPlayButton();
        Canvas_TopBar.inst.SetToLegendaryMode();
        StartPlaying(E_GameState.LegendModePlaying, goHome: AskToLeaveDungeon, Canvas_LegendaryDungeonSuccess.inst);
    }

    /// <summary>
    /// ChecksClock keeps its default of false and no OnTimeOut is given: a dungeon ends by a win or
    /// by leaving, not by the clock.
    /// </summary>
    Deal DungeonDeal(LevelInfo level) => new(level.cardCount, level.seed, OnWin: () => StartRoutine(WinDungeon(level)))
    {
        Cards = IconInfoSheet.legendCardIconInfos,
        TimeLimit = 0,
        OnLeave = AskToLeaveDungeon,
        Level = level,
        Drops = Drop(ItemIds.Jewel, GV.DiaDropProb),
    };

    static Wait WaitForDungeonPlayButton()
    {
        Canvas_LegendaryDungeonReady.inst.Show();
        Canvas_TopBar.inst.Show();
        return Canvas_LegendaryDungeonReady.inst.UntilClosed();
    }

    void AskToLeaveDungeon()
    {
        // Cancel and the close action both lead to StayInDungeon, which must set the state back to
        // playing; a way out of the window without it would leave the game in the pausing state.
        gs = E_GameState.LegendModePausing;
        Canvas_PopUpWithTitleWhite.GetNewWindow(
            TextInfoSheet.GetText("Name_LegendaryDungeon"), TextInfoSheet.GetText("Msg_BackToLobbyWhenLegendary"),
            LeaveDungeon, TextInfoSheet.GetTextConfirm, StayInDungeon, TextInfoSheet.GetTextCancel, closeAction: StayInDungeon,
            isLockTimeScale: false, dimColor: Color.Black, dimAlpha: LeaveQuestionDim);
    }

    void LeaveDungeon()
    {
        // The question can be opened from the pause window's Home button, so that window may still
        // be open underneath.
        Canvas_Pause.inst.Hide();
        LeaveToLobby();
    }

    void StayInDungeon()
    {
        gs = E_GameState.LegendModePlaying;

        // The last card may have gone while the question was open, when no win could be reported.
        PuzzleBoard.inst.CheckVictory();
    }

    IEnumerator WinDungeon(LevelInfo level)
    {
        EndPlay(E_GameState.LegendModeDone);
        // The local keeps the number before the increase, while the record moves on at once so
        // that the save below includes it: from 4, the window is given 4 and the record holds 5.
        int dungeonsCleared = playerInfo.curLegendaryDungeonNumber++;
        var rewards = Rewards(
            (ItemIds.Gold, DungeonGoldFactor * GoldFor(level)),
            (ItemIds.Diamonds, GV.LegendaryClearDiaCount),
            (ItemIds.CardBox, GV.LegendaryClearCollecBoxCount));
        var result = Canvas_LegendaryDungeonSuccess.inst;
        result.Show();
        // The argument is evaluated first, so the window has begun to pay the rewards by the time
        // SaveWhenCountedUp makes its first save.
        yield return SaveWhenCountedUp(result.StartAnimationAndReward(dungeonsCleared, rewards), result);
    }
}
