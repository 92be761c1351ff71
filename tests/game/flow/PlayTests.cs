/*
 * Plays stages, idle levels and dungeons from the lobby to their end, then checks the player's
 * holdings, the game state and whether input is free. A test sets up the player through
 * StartInLobby, drives windows with GameDriver and reads results from the game's own singletons.
 * WinWithoutLines clears a board at a known gain, so expected gold can be worked out exactly,
 * while AskToLeaveDungeon and AssertLobbyIsFree hold a shared opening and ending. xUnit builds a
 * new instance, and so a new driver, for each test case.
 */
namespace TwoTurns.Tests;

public sealed class PlayTests : IDisposable
{
    readonly GameDriver game = new();

    /// <summary>
    /// Looked up at each use, so after a Restart it gives the player of the running game.
    /// </summary>
    static PlayerInfo Player => GM.inst.playerInfo;

    static long Tickets => Player.inventory.GetCount(ItemIds.DungeonTicket);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstTenStagesPlayTheirLevels() =>
        Assert.Equal([1, 2, 1, 2, 4, 6, 1, 3, 5, 7], Enumerable.Range(1, 10).Select(StageLevels.LevelOf));

    [Theory]
    [InlineData(10, 10, 10, 3, 1)]
    [InlineData(11, 11, 14, 3, 0)]
    [InlineData(10, 14, 20, 1, 0)]
    public void AStagePaysByWhetherItIsANewBest(int stage, int best, int prize, int boxes, int rouletteTickets)
    {
        // A stage equal to the best is a new best and ends in a different window from a replay.
        // Stage 10 with best 10 moves both numbers to 11; with best 14 the current stage becomes
        // 11 and the best stays Max(14, 11) = 14.
        game.StartInLobby(player => (player.curStageNumber, player.maxStageNumber) = (stage, best)).PlayStage();
        var heard = new List<string>();
        GM.StackMaxStageClearCount += (number, _, _) => Hear($"best {number}");
        GM.StackStageClearCount += (number, _, _) => Hear($"stage {number}");

        var (cards, gold) = WinWithoutLines();
        game.Tap(stage == best ? Canvas_NewBestStageClear.inst.Button_RewardAll : Canvas_ReSuccess.inst.Button_Recept);
        game.WaitForFlights();

        Assert.Equal(LevelInfo.GetAutoLevelCardCount(StageLevels.LevelOf(stage)), cards);
        Assert.Equal((gold + prize, 180 + 10), (Player.curCoin, Player.curDia));
        Assert.Equal(boxes, Player.inventory.GetCount("CollectionPresentBox00"));
        Assert.Equal(rouletteTickets, Player.inventory.GetCount("roullet_ticket"));
        Assert.Equal((stage + 1, Math.Max(best, stage + 1)), (Player.curStageNumber, Player.maxStageNumber));
        // Order counts: a new best is reported before the stage itself, and a replay reports the
        // stage alone.
        Assert.Equal(stage == best ? [$"best {stage}", $"stage {stage}"] : [$"stage {stage}"], heard);

        bool Hear(string what)
        {
            heard.Add(what);
            return true;
        }
    }

    [Theory]
    [InlineData(3, 9, false, 9, 0, 5, 24)]
    [InlineData(20, 20, false, 21, 58, 32, 58)]
    [InlineData(21, 21, false, 21, 0, 1000, 1000)]
    [InlineData(21, 21, true, 21, 0, 33, 60)]
    public void AnIdleLevelPaysDiamondsOnceAndTheLastOneABonus(
        int level, int best, bool hadBonus, int newBest, int diamonds, int prize, int score)
    {
        // Clearing level 20 raises the best to 21. Level 21 is the last, so the best stays there
        // and the flag decides between the 1000 gold bonus and a prize of 33.
        game.StartInLobby(player =>
            (player.curIdleLevelNumber, player.maxIdleLevelNumber, player.IsFistIdleLastLevel) = (level, best, hadBonus));
        game.PlayIdle();

        var (_, gold) = WinWithoutLines();
        game.Wait(seconds: 1);
        // Dialogs lying over the result would take the tap meant for its home button.
        game.CloseAllDialogs();
        game.Tap(Canvas_IdleStageSuccess.inst.Button_Home);
        game.WaitForLobby().WaitForFlights();

        Assert.Equal((gold + prize, 180 + diamonds, 12480 + score), (Player.curCoin, Player.curDia, Player.score));
        Assert.Equal(newBest, Player.maxIdleLevelNumber);
    }

    [Theory]
    [InlineData(9, 9, E_GameState.Lobby)]
    [InlineData(11, 1, E_GameState.LegendModeReady)]
    public void TheDungeonTakesTenTicketsOrNone(int held, int left, E_GameState state)
    {
        game.StartInLobby(player => player.inventory.AddItem(ItemIds.DungeonTicket, held, out _));
        game.Tap(Canvas_Lobby.inst.Button_EnterLegendaryDungeon);
        game.CancelDialog();
        Assert.Equal(held, Tickets);

        game.Tap(Canvas_Lobby.inst.Button_EnterLegendaryDungeon);
        game.ConfirmDialog();

        Assert.Equal((left, state), (Tickets, GM.gs));
        // Nine tickets stay nine, and a dialog names the price. With eleven, held and left differ,
        // so no such text may show; if there is no dialog at all, ?. yields null and the
        // comparison with true gives false.
        Assert.Equal(held == left, game.TopDialog?.Text_Message.Text.Contains("Dungeon ticket ×10") == true);
    }

    [Fact]
    public void LeavingTheDungeonIsAskedAboutAndReturnsNoTicket()
    {
        AskToLeaveDungeon();
        // Back answers the question with no, and the pause window's home button can then be tapped
        // to ask again.
        game.Back();
        Assert.Equal(E_GameState.LegendModePlaying, GM.gs);

        game.Tap(Canvas_Pause.inst.Butotn_Home);
        game.ConfirmDialog();

        AssertLobbyIsFree();
        Assert.Equal((0, 1), (Tickets, Player.curLegendaryDungeonNumber));
    }

    [Fact]
    public void TheLeaveQuestionIsCentredAndDimsTheScreenInThePlaceOfThePauseWindowsDim()
    {
        AskToLeaveDungeon();
        Assert.Equal(TextAnchor.MiddleCenter, game.TopDialog!.Text_Message.Alignment);
        Assert.Equal([game.TopDialog.Image_Dim], Dims());

        game.Back();
        game.Wait(0.5f);
        Assert.Equal([Canvas_Pause.inst.Object.Child("Dim")!.Get<Image>()!], Dims());

        // Reads the current frame at each call. Comparing the whole list with one image also rules
        // out two dims drawn over each other.
        List<Graphic> Dims() => [.. game.Visible().Select(item => item.Graphic).Where(graphic =>
            graphic is Image { CoversWindow: true, IsSolid: true } && graphic.Alpha > 0 && graphic.Object.IsWithin(Canvas_Root.inst.Object))];
    }

    [Fact]
    public void ADungeonEmptiedUnderTheLeaveQuestionIsWonOnGoingBack()
    {
        AskToLeaveDungeon();
        var (_, gold) = WinWithoutLines();
        // The board is already empty here, but the win is held back until the question is
        // answered.
        Assert.Equal(E_GameState.LegendModePausing, GM.gs);

        game.CancelDialog();
        game.Tap(Canvas_LegendaryDungeonSuccess.inst.Button_Receive);
        game.Tap(Canvas_LegendaryDungeonSuccess.inst.Button_Home);

        AssertLobbyIsFree();
        Assert.Equal((gold + 2 * 3, 180 + 30, 2), (Player.curCoin, Player.curDia, Player.curLegendaryDungeonNumber));
        Assert.Equal(5, Player.inventory.GetCount("CollectionPresentBox00"));
    }

    [Fact]
    public void AKillWhileALostStageWaitsForItsTapKeepsWhatThePlayPaid()
    {
        game.Begin(PlayKind.NewStage);
        game.MatchPair();
        game.WaitForFlights();
        // Taken after the flights land, because a prize in the air is not yet among the holdings.
        var held = SaveCheck.Holdings(Player);

        PuzzleBoard.inst.AddTime(-PuzzleBoard.inst.clearTime);
        game.Wait(seconds: 1);
        game.Restart(orderly: false).WaitForLobby();

        Assert.Equal(held, SaveCheck.Holdings(Player));
    }

    [Fact]
    public void ATimeOutUnderThePauseWindowLeavesOnlyTheWayToTheLoseWindow()
    {
        game.Settings.Overlay("""{"_isStageClearTimeTest": true, "_TestStageClearTime": 3}""");
        game.StartInLobby().PlayStage().Back();
        Assert.True(Canvas_Pause.inst.IsShown);

        game.Wait(seconds: 6);
        game.Back();
        Assert.False(Canvas_Pause.inst.IsShown);
        game.Tap(Screen.Size / 2);
        game.Tap(Canvas_Lose.inst.Button_Home);

        AssertLobbyIsFree();
        Assert.Equal(14, Player.curStageNumber);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.5f, false)]
    [InlineData(1.5f, true)]
    [InlineData(1.5f, false)]
    public void AnEntryCutShortByTheLobbyLeavesNoLockBehind(float secondsIn, bool withFade)
    {
        game.StartInLobby();
        GM.inst.EnterStageMode(14, true);
        game.Wait(secondsIn);
        // This popup has to go too: AssertLobbyIsFree expects Back to bring up the quit question.
        Canvas_PopUp.GetNewWindow("in the way");

        GM.inst.EnterLobby(withFade);

        AssertLobbyIsFree();
    }

    [Fact]
    public void APlayThatCutsTheLobbyShortCanBePaused()
    {
        game.StartInLobby();
        GM.inst.EnterLobby(isFadeOn: true);
        game.Wait(seconds: 1.5f);

        GM.inst.EnterIdleMode(2, true);
        game.PressPlay(Canvas_IdleStageReady.inst).Back();

        Assert.True(Canvas_Pause.inst.IsShown);
    }

    [Fact]
    public void TheCameraFramesTheBoardAndComesHomeAfterShakes()
    {
        game.StartInLobby().PlayStage();
        var (controller, view) = (GM.inst.cc, GM.inst.cc.camMain.View);
        Assert.Equal(-1 / 3f, view.Min.X, precision: 3);
        Assert.Equal(8 + 1 / 3f, view.Max.X, precision: 3);

        controller.ShakeCameraStyle1(1, timer: 0.5f);
        for (int shake = 0; shake < 2; shake++)
        {
            // The shakes overlap. Style 1 runs to 0.5 s, and the two of style 2 start at 0 and 0.2
            // s and end at 0.5 and 0.7 s. The check at 0.4 s falls inside them and the one at 0.9
            // s after them, when the view must equal the one saved before the first shake.
            controller.ShakeCameraStyle2(1, duration: 0.5f);
            game.Wait(seconds: 0.2f);
        }
        Assert.True(controller.state == E_CamState.Shake && controller.camMain.View != view);
        game.Wait(seconds: 0.5f);

        Assert.Equal((E_CamState.Disabled, view), (controller.state, controller.camMain.View));
    }

    /// <summary>Takes the cards away singly, for a coin each and no drop. Gives their number and the gold then.</summary>
    static (int Cards, long Gold) WinWithoutLines()
    {
        var board = PuzzleBoard.inst;
        var before = (Cards: board.allocatedIndex.Count, Gold: Player.curCoin);
        // Each deletion has to shorten allocatedIndex, so that index 0 names another card on the
        // next pass. The gold returned is calculated, not read: 20 cards on 500 gold give 520, so
        // callers also check the coin per card.
        while (!board.IsSuccess)
            board.DeleteOneCard(board.boardCards![board.allocatedIndex[0]]);
        return (before.Cards, before.Gold + before.Cards);
    }

    void AskToLeaveDungeon()
    {
        game.StartInLobby().PlayDungeon().Back();
        game.Tap(Canvas_Pause.inst.Butotn_Home);
        game.WaitForDialog();
    }

    /// <summary>
    /// A lock taken by an interrupted window would leave a count above zero or the clock scaled.
    /// The last step leaves the quit question open, so do any further tapping before this call.
    /// </summary>
    void AssertLobbyIsFree()
    {
        game.WaitForLobby().WaitForFlights();
        Assert.Equal((0, 0, 1f), (Canvas_Root.inst._blocksRaycastsCount, GM.inst.timeScaleLockCount, Clock.Scale));
        Assert.True(GameDriver.CanTap(Canvas_Lobby.inst.Button_Play_Stage));
        Assert.True(GM.inst.backgroundParticalSystem is { IsLive: true, IsEmitting: true });
        Assert.False(SM.inst.AudioSourceBgm.Mute);
        game.Back();
        Assert.Equal(MsgCode.Msg_QuitGame, game.WaitForDialog().Text_Message.Text);
    }
}
