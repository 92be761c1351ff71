/*
 * Checks the game's state after each frame that SoakRun.Wait steps, and throws a SoakFault, which
 * ends the run, at the first broken rule. Negative balances and logged errors fail at once.
 * Conditions that may hold briefly go through Forbid, which remembers when each began. The checks
 * read the live game scene, so the watchdog is made only after the game has started.
 */
namespace TwoTurns.Tools;

/// <summary>What must hold during one run of the program. Some things may be untrue for a moment, but not for long.</summary>
sealed class Watchdog(GameDriver game)
{
    // Seconds of real time. Whatever locks input is a fade, a dialog's motion or a mix, and is over well within this.
    const float LongestLock = 8, Moment = 1;

    /// <summary>
    /// Keyed by the fault's text, so each call of Forbid needs a text of its own; with a shared
    /// one, one check would wipe the other's start time.
    /// </summary>
    readonly Dictionary<string, double> trueSince = [];
    readonly ItemWatch items = new();
    int cardsLeft;

    static PuzzleBoard Board => PuzzleBoard.inst;

    /// <summary>
    /// How many windows may be holding the clock: one such dialog with Canvas_Help open gives 2, so
    /// a third lock would have no holder.
    /// </summary>
    static int TimeLockHolders =>
        Canvas_PopUp.windowStackList.Count(dialog => dialog.isLocktimeScale)
        + (Canvas_SimpleQuest.inst.IsShown ? 1 : 0) + (Canvas_Collection.inst.IsShown ? 1 : 0) + (Canvas_Help.inst.IsShown ? 1 : 0);

    static bool IsReadyWindowOpen =>
        Canvas_ReadyToPlay.inst.IsShown || Canvas_IdleStageReady.inst.IsShown || Canvas_LegendaryDungeonReady.inst.IsShown;

    /// <exception cref="SoakFault"/>
    public void Check()
    {
        CheckLocks();
        CheckBoard();
        CheckBalances(GM.inst.playerInfo);
        CheckRewards();
        items.Check();
        CheckBackKey();
        CheckLog();
    }

    void CheckLocks()
    {
        bool isAdvertOpen = game.Adverts.Page is not null;
        int holders = TimeLockHolders;
        Forbid(!Canvas_Root.inst._IsInteractable() && !isAdvertOpen, LongestLock, "an input lock that nothing holds");
        Forbid(Board.watingCount != 0, LongestLock, "an input lock on the board that nothing holds");
        // These three cases share one timer, so passing straight from one to another doesn't
        // restart it.
        Forbid(
            GM.inst.timeScaleLockCount > holders || (Clock.Scale == 0 && holders == 0 && !IsReadyWindowOpen)
            || (Clock.IsHeld && !isAdvertOpen),
            Moment, "a time lock that nothing holds");
        Forbid(
            holders > 0 && Clock.Scale != 0 && GM.gs == E_GameState.StageModePlaying,
            Moment, "a stage's clock that runs under a window which should hold it");
    }

    void CheckBoard()
    {
        // Compared before cardsLeft is overwritten: a frame that goes from 20 cards to 18 isn't
        // settled, and it restarts the timer for odd pictures.
        bool isSettled = Board.watingCount == 0 && Board.allocatedIndex.Count == cardsLeft;
        cardsLeft = Board.allocatedIndex.Count;
        Forbid(isSettled && HasOddPicture(), Moment, "a picture with an odd count on a settled board");
        // A frame in which the clock stands still makes this false, and the allowed time starts
        // afresh.
        Forbid(
            GM.ConfirmGs(E_GameState.Playing) && Board.IsSuccess && Clock.Delta > 0,
            LongestLock, "an empty board that isn't won");
    }

    /// <summary>
    /// Three allocated cards with the same iconInfo make it true; a board without cards yet has
    /// none to count.
    /// </summary>
    static bool HasOddPicture() =>
        (Board.boardCards ?? []).Where(card => card.IsAllocated).CountBy(card => card.iconInfo!).Any(kind => kind.Value % 2 != 0);

    static void CheckBalances(PlayerInfo player)
    {
        if (player is { curCoin: < 0 } or { curDia: < 0 } or { curRune: < 0 } or { curCash: < 0 } or { score: < 0 }
            || player.inventory.insts.Exists(stack => stack.lot_cur < 0)
            || player.legendIconCollectionDatas.Exists(card => card.count < 0))
            throw new SoakFault("a negative balance");
    }

    void CheckRewards() => Forbid(
        GM.inst.playerInfo.owedRewards.Count > 0 && Tally.IsLobbyAlone && Canvas_MessageBase.inst.FlightCount == 0,
        Moment, "a reward that is never paid");

    /// <summary>A change of screen takes the key from everyone, and then sweeps the dialogs away.</summary>
    void CheckBackKey() => Forbid(
        game.TopDialog is { } dialog && ZevEsc.escs.Contains(dialog) && ZevEsc.escs[^1] != dialog,
        Moment, "a dialog that has lost the back key");

    /// <summary>
    /// Find gives an entry without a line when there is no error. Clearing afterwards means each
    /// check sees only what was logged since the last.
    /// </summary>
    void CheckLog()
    {
        if (game.Host.LogLines.Find(entry => entry.Level == LogLevel.Error).Line is { } line)
            throw new SoakFault($"an error in the log: {line}");
        game.Host.LogLines.Clear();
    }

    /// <summary>
    /// Takes the bad condition, and must be called when it is false too, as that clears the timer.
    /// With 1 second allowed and a start at 10.0, it passes at 11.0 and throws at 11.1.
    /// </summary>
    void Forbid(bool isTrue, float allowedSeconds, string what)
    {
        if (!isTrue)
            trueSince.Remove(what);
        else if (!trueSince.TryAdd(what, Clock.RealTime) && Clock.RealTime - trueSince[what] > allowedSeconds)
            throw new SoakFault(what);
    }
}
