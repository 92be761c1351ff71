/*
 * Opens the windows around a play and checks what they do to time, touches and the back key. A
 * test brings the game to a state with GetReady, Begin or StartInLobby, acts by taps or Back, and
 * then reads the window through its inst. Time can be held in two places, Clock.Scale and
 * GM.inst._TimeMultiple, and the kind of play decides which of them a ready window uses. xUnit
 * makes a new instance of the class for each test, so each has its own driver and disposes it.
 */
namespace TwoTurns.Tests;

/// <summary>The ready, pause, lose and arrow windows.</summary>
public sealed class PlayWindowTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A new stage holds both Clock.Scale and _TimeMultiple at 0, an idle play only the first and
    /// the dungeon only the second. The window still holds them 0.15 s after the tap; 0.2 s later
    /// the play runs and both are 1. The early Back must not bring up the pause window afterwards.
    /// </summary>
    [Theory]
    [InlineData(PlayKind.NewStage, 0, 0)]
    [InlineData(PlayKind.Idle, 0, 1)]
    [InlineData(PlayKind.Dungeon, 1, 0)]
    public void AReadyWindowHoldsTimeAndTheBackKeyUntilItHasShrunk(PlayKind play, float timeScale, float timeMultiple)
    {
        var playButton = game.GetReady(play);
        game.Back();
        game.Host.Tap(GameDriver.PointOf(playButton));
        game.Wait(seconds: 0.15f);
        Assert.True(GM.ConfirmGs(E_GameState.Ready));
        Assert.Equal((timeScale, timeMultiple), (Clock.Scale, GM.inst._TimeMultiple));

        game.Wait(seconds: 0.2f);
        Assert.True(GM.ConfirmGs(E_GameState.Playing));
        Assert.Equal((1f, 1f), (Clock.Scale, GM.inst._TimeMultiple));
        Assert.False(Canvas_Pause.inst.IsShown);
    }

    [Fact]
    public void ExplainingAGoalDoesNotSetTimeRunning()
    {
        game.GetReady(PlayKind.NewStage);
        var ready = Canvas_ReadyToPlay.inst;
        ready.InitInfo(stageNumber: 12, clearTime: 69, clearCardCount: 40);
        foreach (var (button, figure) in new[] { (ready.ButtonClearNeedTime, "69"), (ready.ButtonClearNeedCardCount, "40") })
        {
            game.Tap(button);
            Assert.Contains(figure, game.WaitForDialog().Text_Message.Text);
            game.ConfirmDialog();
            // Closing a dialog must not set the clock going while the ready window is still up.
            Assert.Equal(0, Clock.Scale);
        }
    }

    /// <summary>
    /// The second tap opens the gold help while the ready window is shrinking. A second later the
    /// state is already playing but playPassTime is still 0, so the dialog goes on holding time
    /// after the window has let go of it.
    /// </summary>
    [Fact]
    public void ADialogOpenedWhileTheReadyWindowShrinksKeepsTimeAndTheBackKey()
    {
        game.Host.Tap(GameDriver.PointOf(game.GetReady(PlayKind.NewStage)));
        game.Tap(GameDriver.PointOf(Canvas_TopBar.inst.Rt_GoldIcon));
        game.Wait(seconds: 1);
        Assert.Equal((E_GameState.StageModePlaying, 0f), (GM.gs, PuzzleBoard.inst.playPassTime));

        // Back goes to the dialog alone: the dialog closes and time runs, but no pause window
        // opens.
        game.Back();
        Assert.Equal((null, false, 1f), (game.TopDialog, Canvas_Pause.inst.IsShown, Clock.Scale));
    }

    [Fact]
    public void TheDungeonShowsAndExplainsItsRewards()
    {
        game.GetReady(PlayKind.Dungeon);
        var cells = Canvas_LegendaryDungeonReady.inst.rewardSlots;
        Assert.Equal(["30", "5"], cells.Where(cell => cell.IsLive).Select(cell => cell.Text_Caption.Text));
        game.Tap(cells[1]);
        Assert.Equal(ItemInfoSheet.Find("CollectionPresentBox00")!.GetExplain(), game.WaitForDialog().Text_Message.Text);
    }

    [Fact]
    public void APointerAloneCanPauseContinueAndLeave()
    {
        game.Begin(PlayKind.Idle);
        var pause = Canvas_Pause.inst;
        game.Tap(PauseButton.inst.Button);
        game.Tap(pause.Button_Contiue);
        Assert.False(pause.IsShown);

        // Opens the window a second time, because a closing that left its alpha low would show
        // only now.
        game.Tap(PauseButton.inst.Button);
        Assert.Equal(1, pause.canvasGroup.Alpha);
        game.Tap(pause.Butotn_Home);
        game.WaitForLobby();
        Assert.False(pause.IsShown);
        Assert.False(PauseButton.inst.Button.IsLive);
    }

    /// <summary>Only a stage's clock runs out, so only there does the pause window warn that it runs on.</summary>
    [Theory]
    [InlineData(PlayKind.NewStage, "Name_PauseNote")]
    [InlineData(PlayKind.Idle, "MsgPauseNoTimeLimit")]
    [InlineData(PlayKind.Dungeon, "MsgPauseNoTimeLimit")]
    public void ThePauseWindowSaysWhatIsTrueOfThePlayItPauses(PlayKind play, string note)
    {
        game.Begin(play);
        game.Tap(PauseButton.inst.Button);
        Assert.Equal(TextInfoSheet.GetText(note), Canvas_Pause.inst.Text_msg.Text);
    }

    [Fact]
    public void TheClockRunsOnUnderThePauseWindowAndEndsIt()
    {
        game.Begin(PlayKind.NewStage).Back();
        game.Back();
        Assert.False(Canvas_Pause.inst.IsShown);
        game.Back();
        Assert.True(Canvas_Pause.inst.IsShown);

        // Waiting for clearTime is enough only if the clock also runs under the pause window.
        game.Wait(PuzzleBoard.inst.clearTime);
        Assert.Equal(E_GameState.StageModeDone, GM.gs);
        Assert.False(Canvas_Pause.inst.IsShown);
        // A window closed by the timeout must also let go of its home callback.
        Assert.Null(Canvas_Pause.inst.HomeButtonCallback);
    }

    [Fact]
    public void ALostStageOffersItsReplayAfterAWhile()
    {
        game.Begin(PlayKind.NewStage).RunOutOfTime();
        var lose = Canvas_Lose.inst;
        game.Back();
        game.Wait(seconds: 1.5f);
        Assert.Contains("STAGE 14", game.VisibleTexts());
        // After 1.5 s neither button is live, and the Back pressed before has not cut the delay
        // short.
        Assert.False(lose.Button_Home.IsLive || lose.Button_Continue.IsLive);

        int entries = GM.inst.enterStageCnt;
        game.Tap(lose.Button_Continue, timeout: 1);
        game.WaitUntil(() => Canvas_ReadyToPlay.inst.IsShown);
        Assert.Equal("STAGE 14", Canvas_ReadyToPlay.inst.Text_StageNumber.Text);
        // A replay counts as one more entry into the same stage.
        Assert.Equal((entries + 1, false), (GM.inst.enterStageCnt, lose.IsShown));
    }

    [Fact]
    public void TheArrowPassesOnOnlyTouchesThatStartOnItsTarget()
    {
        game.StartInLobby();
        var (arrow, lobby, heard) = (Canvas_Arrow.inst, Canvas_Lobby.inst, new List<string>());
        var (target, elsewhere) = (GameDriver.PointOf(lobby.Button_Play_Idle), GameDriver.PointOf(lobby.Button_Play_Stage));
        arrow.Show();
        arrow.SetPointingTarget(
            lobby.Button_Play_Idle.Object, _ => heard.Add("down"), _ => heard.Add("up"), _ => heard.Add("click"),
            isAutoClosed: true, "Here", flickingTime: 3);
        Assert.Equal(("Here", true), (arrow.Text_Hint.Text, arrow.Rt_Hint.IsActiveInTree));

        game.Tap(elsewhere);
        // The drag is released on the target but starts outside it, so the target must hear
        // nothing of it.
        game.Host.Drag(elsewhere, target);
        game.Back();
        Assert.Empty(heard);
        // No stage was started by the tap on its button and no dialog was opened by Back, so the
        // arrow held off both.
        Assert.Equal((E_GameState.Lobby, null), (GM.gs, game.TopDialog));

        game.Tap(target);
        Assert.Equal(["down", "up", "click"], heard);
        Assert.False(arrow.IsShown);

        // Hiding all windows leaves the arrow up, until its target has gone from the screen.
        arrow.Show();
        arrow.SetPointingTarget(lobby.Button_Play_Idle.Object, null, null, null, isAutoClosed: true, null, flickingTime: 3);
        Canvas_Root.HideAll!(null);
        Assert.True(arrow.IsShown);
        // Gives the lobby time to go from the screen; the arrow follows once its target is no
        // longer active.
        game.Wait(seconds: 1);
        Assert.False(arrow.IsShown || lobby.Button_Play_Idle.Object.IsActiveInTree);
    }

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(360, 1000, true)]
    public void TheArrowAndItsHintCoverNoTextOfTheLobbyAndStayByTheirTarget(int width, int height, bool withBanner)
    {
        // Size and banner are set before the lobby starts, so that it opens under the conditions
        // to be tested.
        game.Host.Viewport = new Viewport(width, height);
        game.Switch(withBanner, nameof(GM.IsBannerInit)).StartInLobby();
        var lobby = Canvas_Lobby.inst;
        foreach (var target in new[] { lobby.Button_Play_Stage, lobby.Button_Play_Idle })
        {
            Canvas_Arrow.inst.Show();
            Canvas_Arrow.inst.SetPointingTarget(target.Object, null, null, null, isAutoClosed: true, "Now try this one!", flickingTime: 2);
            var texts = lobby.Object.AllBelow<Label>().Where(label => label.IsLive && label.Text != "").ToList();
            // Makes sure the list holds a text from the target's own surroundings. With that text
            // missing, the overlap check below could pass without testing anything near the arrow.
            Assert.Contains(texts, label => label.Object.IsWithin(target.Object.Parent!));
            // Looks at 12 moments, 5 frames apart, so a pointer that moves is checked at several
            // places along its way.
            for (int frame = 0; frame < 60; frame += 5)
            {
                game.Host.Step(frames: 5);
                var (arrow, hint) = (Canvas_Arrow.inst.Image_Pointer.Object.WorldRect, Canvas_Arrow.inst.Rt_Hint.WorldRect);
                var covered = texts.Where(label => label.InkRect().Overlaps(arrow) || label.InkRect().Overlaps(hint)).Select(label => label.Text);
                Assert.True(!covered.Any(), $"{target.Object.Path} {string.Join(", ", covered)}");
                // An arrow far from everything would cover no text either, so it must also touch
                // the target's rectangle grown by 110, with its centre less than 500 from the
                // hint's.
                Assert.True(target.Object.WorldRect.Grown(110).Overlaps(arrow) && Vector2.Distance(hint.Centre, arrow.Centre) < 500, $"{target.Object.WorldRect} {arrow} {hint}");
            }
        }
    }

    [Fact]
    public void TheControlPadHidesTheInterfaceForACaptureAndBringsItBack()
    {
        game.StartInLobby();
        Canvas_Joystic.inst.Show();
        game.Host.Step();
        Canvas_Joystic.inst.Button_CaptureTest.OnPointClick!();
        // No text is visible after 4.9 s and some is again 0.2 s later, which pins the hiding to
        // about 5 s.
        game.Wait(seconds: 4.9f);
        Assert.Empty(game.VisibleTexts());
        game.Wait(seconds: 0.2f);
        Assert.NotEmpty(game.VisibleTexts());
    }
}
