/*
 * Plays a new player's first session through the windows, from the title over the tutorial and two
 * stages to a lost third, and checks what was paid and what a restart brings back. The small
 * helpers each start where the one before them ends, so their order in a test matters. ClearBoard
 * adds up what the lines and drops should pay in lineGold and droppedDiamonds, and the tests
 * compare those sums with the player's real holdings. Two further tests stop inside the tutorial,
 * to check its clock and its prize.
 */
namespace TwoTurns.Tests;

/// <summary>The main road, by pointer alone.</summary>
public sealed class NewPlayerTests : IDisposable
{
    readonly GameDriver game = new();

    // What the cards paid: a coin for each point of a line, unless the card there carries a drop.
    long lineGold, droppedDiamonds;

    static PlayerInfo Player => GM.inst.playerInfo;

    public void Dispose() => game.Dispose();

    [Fact]
    public void PlaysFromTheTitleToALostStageAndFindsItAllAgainAfterARestart()
    {
        PassTitleAndFirstRunPage();
        WinTutorial();
        // WinTutorial has to run first, because it fills lineGold. The 20 points are one for each
        // of the tutorial's cards.
        Assert.Equal((1000 + 3 + lineGold, 0L, 20L), Wealth());

        FollowArrowTo(Canvas_Lobby.inst.Button_Play_Stage);
        Assert.Equal(TextInfoSheet.GetText("MsgFirstStageMsg"), game.WaitForDialog().Text_Message.Text);
        game.PressPlay(Canvas_ReadyToPlay.inst);
        ClearBoard();
        // The first stage puts two dialogs before its result window, the second none, so only this
        // one is followed by two confirmations.
        game.ConfirmDialog();
        game.ConfirmDialog();
        CollectAndGoOn();
        ClearBoard();
        CollectAndGoOn();

        // Taken before the loss, so that the retry can be shown to deal the same slots and the
        // same set of pictures.
        var lostCards = Cards();
        LoseOnTime();
        game.Tap(Canvas_Lose.inst.Button_Continue);
        game.PressPlay(Canvas_ReadyToPlay.inst);
        Assert.Equal(lostCards, Cards());
        game.Tap(PauseButton.inst.Button);
        game.Tap(Canvas_Pause.inst.Butotn_Home);
        game.WaitForLobby();

        // The tutorial and stage 1 have 20 cards and pay 3 gold, stage 2 has 22 and pays 4. Each card scores a point.
        var expected = (2 * 1000 + 3 + 3 + 4 + lineGold, 2 * 10 + droppedDiamonds, 62L);
        // Against the sum after the tutorial, the two stages add 1000 + 3 + 4 gold besides their
        // lines, 20 diamonds besides the drops, and 20 + 22 points.
        Assert.Equal(expected, Wealth());
        // A kill gives the game no chance to save on closing, so what is found now was stored
        // during play.
        game.Restart(orderly: false).WaitForLobby();
        Assert.Equal(expected, Wealth());
        Assert.Equal((3, 3, 2, 2), (Player.curStageNumber, Player.maxStageNumber, Player.maxIdleLevelNumber, Player.runCount));
        Assert.Equal((6, 1), (Player.inventory.GetCount("CollectionPresentBox00"), Player.inventory.GetCount("roullet_ticket")));
        Assert.False(Canvas_Arrow.inst.IsShown || game.TopDialog is not null);
    }

    /// <summary>The rule, the help page and the ready window all hold play, however long they are read.</summary>
    [Fact]
    public void TheTutorialsBoardCountsNoTimeUnderItsDialogs()
    {
        game.Start();
        PassFirstRunPage();
        FollowArrowTo(Canvas_Lobby.inst.Button_Play_Idle);
        game.WaitForDialog();
        game.Wait(seconds: 5);
        game.ConfirmDialog();
        game.Wait(seconds: 8);
        game.Tap(Canvas_Help.inst.Button_Close);
        game.WaitForDialog();
        game.Wait(seconds: 5);
        game.PressPlay(Canvas_IdleStageReady.inst);

        // The dialogs and the help page were left open for 5 + 8 + 5 = 18 seconds, so a clock that
        // ran under even one of them would be well past 1.
        Assert.InRange(PuzzleBoard.inst.playPassTime, 0, 1);
        Assert.InRange(Clock.GameTime - GM.inst.stageConfig.startTime, 0, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingTheWindowOrAKillOnTheTutorialsPrizeKeepsTheGold(bool orderly)
    {
        game.Start();
        PassFirstRunPage();
        StartTutorial();
        ClearBoard();
        // The board is won but the dialog stays unanswered, so the prize and the progress must
        // have been stored before it opened. The level and the tutorial flag have to be stored
        // with the gold, or the prize could be earned twice.
        game.WaitForDialog();

        game.Restart(orderly);

        Assert.Equal((false, 1000 + 3 + lineGold), (Player.isNeedFirstTutorial, Player.curCoin));
        Assert.Equal((2, 20L), (Player.maxIdleLevelNumber, Player.score));
    }

    static (long Gold, long Diamonds, long Score) Wealth() => (Player.curCoin, Player.curDia, Player.score);

    /// <summary>The filled slots and the pictures. Which picture lies where is mixed anew at each deal.</summary>
    static string Cards()
    {
        // Slots and picture ids are sorted as one list of texts, so two deals compare equal
        // whichever picture lies where. Slots 4 and 9 with a pair of card_fox give "4 9 card_fox
        // card_fox" either way.
        var cards = PuzzleBoard.inst.boardCards!.Where(card => card.IsAllocated).ToList();
        return string.Join(
            ' ', cards.Select(card => $"{card.indexNumber}").Concat(cards.Select(card => card.iconInfo!.id)).Order());
    }

    void PassTitleAndFirstRunPage()
    {
        game.StartAtTitle();
        game.WaitUntil(() => game.Title.TouchToStart_Image.IsActive);
        game.Tap(Screen.Size / 2);
        // The tap only sets the change of scene going. The windows of the game can be used once
        // GM.inst exists.
        game.WaitUntil(() => GM.inst is not null);
        PassFirstRunPage();
    }

    void PassFirstRunPage()
    {
        game.Tap(Canvas_Thanks.inst.Button_Start);
        game.WaitForLobby();
    }

    void FollowArrowTo(ZevCustomButton button)
    {
        // The arrow's window lies over the button and is what the pointer hits there, so the tap
        // is aimed at the point and must get through to the button beneath.
        Assert.Same(Canvas_Arrow.inst, Pointer.TargetAt(GameDriver.PointOf(button)));
        game.Tap(GameDriver.PointOf(button));
    }

    void StartTutorial()
    {
        FollowArrowTo(Canvas_Lobby.inst.Button_Play_Idle);
        game.ConfirmDialog();
        game.Tap(Canvas_Help.inst.Button_Close);
        game.PressPlay(Canvas_IdleStageReady.inst);
    }

    void WinTutorial()
    {
        StartTutorial();
        ClearBoard();
        game.ConfirmDialog();
        game.Tap(Canvas_IdleStageSuccess.inst.Button_Home);
        game.WaitForLobby().WaitForFlights();
    }

    void ClearBoard()
    {
        // Dialogs can open in the middle of a board and are answered before the next pair is
        // looked for. The sums are taken before MatchPair, while the two cards still hold their
        // drops, and are right only if MatchPair plays the pair that FindPair gave. A path of 4
        // points with a drop on one card adds 3 gold.
        while (!PuzzleBoard.inst.IsSuccess)
        {
            game.WaitUntil(() => game.TopDialog is not null || game.FindPair() is not null);
            if (game.TopDialog is not null)
            {
                game.ConfirmDialog();
                continue;
            }
            var pair = game.FindPair()!.Value;
            var drops = new[] { pair.First.ownItemDropInfo, pair.Second.ownItemDropInfo }.OfType<ItemDropClip>().ToList();
            lineGold += pair.Path.Count - drops.Count;
            droppedDiamonds += drops.Count(drop => drop.itemInfoId == "common_item_jewel3_blue");
            game.MatchPair();
        }
    }

    void CollectAndGoOn()
    {
        // Ends with the next stage's board already in play, so the caller goes straight on to
        // clear or lose it.
        game.Tap(Canvas_NewBestStageClear.inst.Button_RewardAll);
        game.Tap(Canvas_NewBestStageClear.inst.Button_ContinueNext);
        game.PressPlay(Canvas_ReadyToPlay.inst);
    }

    void LoseOnTime()
    {
        // No pair is played, so the stage ends when its clearTime runs out; the extra second
        // leaves room for the change of state.
        game.WaitUntil(() => GM.gs == E_GameState.StageModeDone, timeout: PuzzleBoard.inst.clearTime + 1);
        game.Wait(seconds: 3);
        // The result must wait for the player's tap and not open by itself, even after three
        // seconds.
        Assert.False(Canvas_Lose.inst.IsShown);
        game.Tap(Screen.Size / 2);
    }
}
