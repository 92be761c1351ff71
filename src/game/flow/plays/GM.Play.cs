namespace TwoTurns.Game;

// The steps that the four plays share, up to the first move.
public sealed partial class GM
{
    const int BoardRows = 10, BoardColumns = 8;
    const float AutoMixDelay = 1, MostBlackForBakes = 0.3f;

    public readonly StageConfig stageConfig = new();

    IEnumerator FadeOutAndClearScreen(E_GameState readyState, Action setBackdrop)
    {
        gs = readyState;
        backgroundParticalSystem?.SetActive(false);
        Clock.Scale = 1;
        ZevEsc.ClearInit();
        PuzzleBoard.inst?.ClearAndDestroy(true);
        yield return FadeOut();

        setBackdrop();
        ResetSound();
        HideAllWindows();
    }

    /// <summary>Starts the record of a play on one of the automatic levels.</summary>
    LevelInfo BeginRecord(int levelNumber, int seed)
    {
        stageConfig.Clear();
        stageConfig.startTime = (float)Clock.GameTime;
        return stageConfig.curLevelInfo = LevelInfo.GetAutoLevelInfo(levelNumber, seed, BoardRows, BoardColumns);
    }

    static int AnySeed() => Chance.Next(int.MinValue, int.MaxValue);

    /// <summary>What the cards of a stage or an idle level may carry.</summary>
    List<ItemDropClip> OrdinaryDrops() =>
    [
        .. playerInfo.HaveSimpleQuest() ? [] : Drop(ItemIds.QuestScroll, GV.QuestAcquisitionScrollDropProb),
        .. Drop(ItemIds.DungeonTicket, GV.SimpleIcon1_512_512_PSD_DropProb),
        .. Drop(ItemIds.Jewel, GV.DiaDropProb),
    ];

    static List<ItemDropClip> Drop(string itemId, float chance) =>
        ItemInfoSheet.Find(itemId) is { } item ? [new ItemDropClip { ItemInfo = item, count = 1, prob = chance }] : [];

    /// <summary>
    /// Deals while the screen is still black, and lifts the black once the pictures of the board and of the window that opens over
    /// it are baked (a few frames), so that both open without a stall.
    /// </summary>
    IEnumerator DealUnderTheFade(Deal deal, Component ready)
    {
        DealAndFitCamera(deal);
        World.Current.BakeNext(PuzzleBoard.inst.Object, ready.Object);
        yield return World.Current.UntilBakedAhead(most: MostBlackForBakes);
        Canvas_Fade.inst.SetActive(false);
    }

    void DealAndFitCamera(Deal deal)
    {
        PuzzleBoard.inst.GenBoard(
            BoardRows, BoardColumns, deal.Cards, deal.CardCount, cellSize: Vector3.One, deal.Seed, zLayer: 0, deal.TimeLimit,
            deal.OnWin, deal.OnTimeOut, deal.OnLeave, deal.OnLeave, AutoMixDelay, deal.ChecksClock, deal.IsTutorial, deal.Level,
            deal.Drops, deal.FixedCards);
        FitCameraTo(PuzzleBoard.inst);
    }

    /// <summary>Shows the board's whole width with a third of a cell on each side.</summary>
    void FitCameraTo(PuzzleBoard board)
    {
        cc.SetToFullScreenOrthographicSize(board.width + board.cellSize.Y / 1.5f, changeDuration: 2);
        cc.Object.Position = new Vector2(board.width / 2, 0.5f + board.height / 2);
    }

    static Wait Tell(string titleKey, string messageKey) =>
        Canvas_PopUpWithTitle.GetNewWindow(TextInfoSheet.GetText(titleKey), TextInfoSheet.GetText(messageKey)).UntilClosed();

    /// <param name="goHome">What the pause window's Home button does.</param>
    /// <param name="result">The window that a win opens, whose pictures are baked while the play goes on, so that it opens smoothly.</param>
    void StartPlaying(E_GameState playingState, Action goHome, Component result)
    {
        World.Current.BakeAhead(result.Object);
        gs = playingState;
        Canvas_Pause.inst.HomeButtonCallback = goHome;
        AnswerBackKey(() => Canvas_Pause.inst.Show());
        backgroundParticalSystem?.SetActive(true);
    }

    void LeaveToLobby() => EnterLobby(isFadeOn: true);
}
