/*
 * Opens the windows that follow a finished play and checks their payouts, layout, texts and
 * buttons. Most tests start from Open, which feeds a window fixed rewards without playing a level
 * and returns a Result with the running show, the panel and the buttons to tap. They then wait for
 * the show to end, or break in on it, and compare Wealth with a copy taken before Open. The driver
 * is already in the lobby when a test begins, because the field initializer starts it there.
 */
namespace TwoTurns.Tests;

public sealed class ResultWindowTests : IDisposable
{
    const string Box = "CollectionPresentBox00";
    /// <summary>
    /// The four amounts differ, so a prize credited to the wrong holding cannot go unnoticed.
    /// </summary>
    const int Score = 40, Gold = 100, Diamonds = 10, Boxes = 3;

    readonly GameDriver game = new GameDriver().StartInLobby();

    /// <summary>
    /// SweptAway and QuitsInShow strike while the show runs, the others after it. QuitsUncollected
    /// restarts without touching collect, QuitsInFlight straight after tapping it, and LeavesAtOnce
    /// taps collect and then home. NoFreeIcon follows the normal course with the icon pool drained.
    /// </summary>
    public enum Interruption { None, LeavesAtOnce, NoFreeIcon, SweptAway, QuitsInShow, QuitsUncollected, QuitsInFlight }

    public static IEnumerable<object[]> EveryResultAndInterruption =>
        from play in Enum.GetValues<PlayKind>()
        from interruption in Enum.GetValues<Interruption>()
        select new object[] { play, interruption };

    static PlayerInfo Player => GM.inst.playerInfo;

    /// <summary>
    /// Reads the live player each time, so a value kept in a variable is a snapshot and a later
    /// read also works after a Restart.
    /// </summary>
    static (long Score, long Gold, long Diamonds, long Boxes) Wealth =>
        (Player.score, Player.curCoin, Player.curDia, Player.inventory.GetCount(Box));

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(EveryResultAndInterruption))]
    public void EverythingIsPaidExactlyOnce(PlayKind play, Interruption interruption)
    {
        // Must precede Open, since the show that Open starts pays out by itself.
        var before = Wealth;
        // Takes icons until the pool returns null, so that collecting finds none left to fly and
        // still has to pay.
        while (interruption == Interruption.NoFreeIcon && Canvas_MessageBase.inst.flyImagePool.DequeComponent() is not null)
        {
        }
        var (show, _, collect, home) = Open(play);

        if (interruption is not (Interruption.QuitsInShow or Interruption.SweptAway))
            game.WaitUntil(() => !show.IsRunning);
        // The or belongs to the pattern, so this reads as (None or NoFreeIcon) and a collect
        // button. An idle result has no such button and skips the step.
        if (interruption is Interruption.None or Interruption.NoFreeIcon && collect is not null)
        {
            game.Tap(collect);
            // Taps the same spot again by position, whether or not the button is still there; this
            // must not pay twice.
            game.Tap(GameDriver.PointOf(collect));
        }
        if (interruption is Interruption.LeavesAtOnce or Interruption.QuitsInFlight && collect is not null)
            game.Host.Tap(GameDriver.PointOf(collect));
        if (interruption == Interruption.LeavesAtOnce)
            game.Tap(home);
        // Enters the lobby over the running show, so what the show had yet to pay must still
        // arrive.
        if (interruption == Interruption.SweptAway)
            GM.inst.EnterLobby(isFadeOn: false);
        if (interruption is Interruption.QuitsInShow or Interruption.QuitsUncollected or Interruption.QuitsInFlight)
            game.Restart();
        game.Wait(seconds: 4);

        // Gold comes with every kind. An idle level adds score but no diamonds or boxes, and a
        // dungeon adds diamonds and boxes but no score: its expected gain is 0, 100, 10 and 3.
        var (score, diamonds, boxes) = play switch
        {
            PlayKind.Idle => (Score, 0, 0),
            PlayKind.Dungeon => (0, Diamonds, Boxes),
            _ => (Score, Diamonds, Boxes),
        };
        var expected = (before.Score + score, before.Gold + Gold, before.Diamonds + diamonds, before.Boxes + boxes);
        Assert.Equal(expected, Wealth);
        // A second restart shows that the payment was saved and that loading does not pay it
        // again.
        game.Restart();
        Assert.Equal(expected, Wealth);
    }

    [Fact]
    public void TheScoreIsPaidByTheShowAndTheRewardsOnlyWhenTheyLand()
    {
        var before = Wealth;
        var (show, _, collect, _) = Open(PlayKind.OldStage);
        game.WaitUntil(() => !show.IsRunning);
        Assert.Equal($"{Score}", Canvas_ReSuccess.inst.Tmp_Score.Text);

        game.Host.Tap(GameDriver.PointOf(collect!));
        // Two frames let the tap take effect while the prizes are still flying. The window is then
        // left, and at that point the score alone may have changed.
        game.Host.Step(frames: 2);
        game.Tap(Canvas_ReSuccess.inst.Button_Continue);

        Assert.False(Canvas_ReSuccess.inst.IsShown);
        Assert.Equal(E_GameState.StageModeReady, GM.gs);
        Assert.Equal(before with { Score = before.Score + Score }, Wealth);
        game.WaitForFlights();
        Assert.Equal(before.Gold + Gold, Wealth.Gold);
    }

    [Theory]
    [InlineData(PlayKind.NewStage)]
    [InlineData(PlayKind.OldStage)]
    [InlineData(PlayKind.Idle)]
    [InlineData(PlayKind.Dungeon)]
    public void ThePanelKeepsItsSizeAndASecondResultStartsAfresh(PlayKind play)
    {
        var heights = new HashSet<float>();
        var openingTexts = new List<string[]>();
        for (int round = 0; round < 2; round++)
        {
            var (_, panel, collect, home) = Open(play);
            openingTexts.Add([.. panel.AllBelow<Label>().Where(label => label.IsLive).Select(label => label.Text)]);
            // Collect comes first because home leaves the window. OfType drops the null that an
            // idle result has for collect.
            foreach (var button in new[] { collect, home }.OfType<ZevCustomButton>())
            {
                game.Host.Step();
                game.WaitUntil(() =>
                {
                    // Sampled inside the wait's condition, so heights during the show are caught
                    // as well as the final one. One differing value would put a second entry in
                    // the set.
                    heights.Add(panel.Height);
                    return GameDriver.CanTap(button);
                });
                game.Tap(button);
            }
            game.WaitForLobby();
        }
        Assert.Single(heights);
        // The texts were read right after each opening, so a figure or label left from the first
        // round would show up here.
        Assert.Equal(openingTexts[0], openingTexts[1]);
    }

    [Theory]
    [InlineData(PlayKind.NewStage)]
    [InlineData(PlayKind.OldStage)]
    [InlineData(PlayKind.Idle)]
    [InlineData(PlayKind.Dungeon)]
    public void EveryButtonOfAResultStandsInsideItsPanelAndNoneUnderAnother(PlayKind play)
    {
        var (show, panel, collect, home) = Open(play);
        game.WaitUntil(() => !show.IsRunning);
        if (collect is not null)
            game.Tap(collect);
        game.WaitUntil(() => GameDriver.CanTap(home));
        game.Wait(seconds: 0.5f);

        AssertButtonsInsideAndSideBySide(panel);
    }

    [Fact]
    public void TheLoseWindowsButtonsStandInsideItsPanel()
    {
        // The lose window is reached through a real play that runs out of time, as Open covers won
        // results.
        game.Begin(PlayKind.NewStage).RunOutOfTime();
        game.WaitUntil(() => GameDriver.CanTap(Canvas_Lose.inst.Button_Home));
        game.Wait(seconds: 0.5f);

        AssertButtonsInsideAndSideBySide(Canvas_Lose.inst.Rt_Panel);
    }

    [Fact]
    public void TheIdleResultsGoldIsCaptionedAndLinedUpWithItsNeighbours()
    {
        var (show, _, _, _) = Open(PlayKind.Idle);
        game.WaitUntil(() => !show.IsRunning);
        var result = Canvas_IdleStageSuccess.inst;

        Assert.Contains(ItemInfoSheet.Find(ItemIds.Gold)!.GetName()!, game.VisibleTexts());
        // Compares the drawn glyphs' centres and not the label boxes, so labels with equal boxes
        // but shifted text would fail.
        Assert.Single(new[] { result.Tmp_Time, result.Tmp_CardCount, result.Tmp_Gold }.Select(label => label.InkRect().Centre.Y).Distinct());
    }

    static void AssertButtonsInsideAndSideBySide(SceneObject panel)
    {
        // The exact height picks out the standard row buttons and passes over buttons of other
        // sizes. NotEmpty is needed because Assert.All accepts an empty list.
        var buttons = panel.AllBelow<ZevCustomButton>().Where(button => button.IsLive && button.Object.Height == Theme.ButtonHeight)
            .Select(button => button.Object.WorldRect).ToList();
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button => Assert.True(panel.WorldRect.Contains(button), $"{button} lies outside {panel.WorldRect}"));
        Assert.Single(buttons.Select(button => button.Centre.Y).Distinct());
    }

    /// <summary>Every result writes its play time in one form, as a figure of the play: never in a tile among the prizes.</summary>
    [Theory]
    [InlineData(65.4f, "01:05")]
    [InlineData(3725, "01:02:05")]
    [InlineData(0.4f, "00:00")]
    public void PlayTimeIsShownInOneForm(float seconds, string shown)
    {
        // Fractions of a second are dropped: 65.4 gives 01:05 and 0.4 gives 00:00. Hours appear
        // when needed, as 3725 is 1 hour, 2 minutes and 5 seconds. Open hands the idle window
        // whole seconds and the stage windows a start and end time, yet all three must agree.
        Open(PlayKind.NewStage, seconds);
        Open(PlayKind.Idle, seconds);
        Open(PlayKind.OldStage, seconds);
        game.Wait(seconds: 2);

        Assert.Equal(
            (shown, shown, shown),
            (Canvas_NewBestStageClear.inst.Text_Time.Text, Canvas_ReSuccess.inst.Text_Time.Text, Canvas_IdleStageSuccess.inst.Tmp_Time.Text));
        Assert.DoesNotContain(
            Canvas_ReSuccess.inst.rewardSlots, cell => cell.IsLive && (cell.Tmp_Caption.Text == shown || cell.Image_Fg.Picture == IconInfoSheet.sprite_Timer));
    }

    /// <summary>A used collect button goes, as it does in every result, and leaves no greyed button in the row.</summary>
    [Theory]
    [InlineData(PlayKind.NewStage)]
    [InlineData(PlayKind.OldStage)]
    [InlineData(PlayKind.Dungeon)]
    public void CollectGoesOnceUsed(PlayKind play)
    {
        var (show, _, collect, _) = Open(play);
        game.WaitUntil(() => !show.IsRunning);
        Assert.True(collect!.LooksAble);
        game.Tap(collect);
        game.Wait(seconds: 1);
        Assert.False(collect.Object.IsActiveInTree);
        // Searches from the parent, so it covers the buttons that remain in the row after collect
        // has gone.
        Assert.All(
            collect.Object.Parent!.AllBelow<ZevCustomButton>().Where(button => button.Object.IsActiveInTree),
            button => Assert.True(button.LooksAble));
    }

    [Theory]
    [InlineData(20, false, true, true)]
    [InlineData(21, false, true, false)]
    [InlineData(1, true, false, false)]
    public void TheIdleResultOffersWhatComesNext(int level, bool isTutorial, bool offersRepeat, bool offersNext)
    {
        var result = Canvas_IdleStageSuccess.inst;
        // Set before the window opens, and called without Open because Open fixes the level at 3
        // and the tutorial flag at false.
        Player.curIdleLevelNumber = Player.maxIdleLevelNumber = level;
        result.Show(isTutorial);
        result.StartAnimationAndReward(level, Score, playTime: 9, cardCount: 20, Gold, isTutorial);
        game.WaitUntil(() => GameDriver.CanTap(result.Button_Home));

        Assert.Equal((offersRepeat, offersNext), (result.Button_Repeat.IsLive, result.Button_Next.IsLive));
        // Level 20 is the one case that goes on, which is why the text below can name level 21.
        if (!offersNext)
            return;
        game.Tap(result.Button_Next);
        game.WaitUntil(() => Canvas_IdleStageReady.inst.IsShown);
        Assert.Equal("LEVEL 21", Canvas_IdleStageReady.inst.Text_StageNumber.Text);
    }

    [Theory]
    [InlineData(true, 9)]
    [InlineData(false, 6)]
    public void HomeMovesOnToTheBestIdleLevelOnlyAfterANewBest(bool isNewBest, int expectedLevel)
    {
        (Player.curIdleLevelNumber, Player.maxIdleLevelNumber, Player.isNewBestLevel) = (6, 9, isNewBest);
        // With current level 6 and best 9, home jumps to 9 after a new best and otherwise stays at
        // 6.
        game.Tap(Open(PlayKind.Idle).Home);
        Assert.Equal(expectedLevel, Player.curIdleLevelNumber);
    }

    [Fact]
    public void AllStagesClearedOffersHomeAfterThreeRealSeconds()
    {
        var window = Canvas_AllStageClear.inst;
        // With game time stopped, the button can appear only if the window counts real time. It
        // must be absent at 2.9 s and tappable within the next 0.2 s, which brackets the three
        // seconds.
        Clock.Scale = 0;
        window.Show();
        game.Wait(seconds: 2.9f);
        Assert.False(window.ZevButton_Home.IsLive);
        game.Tap(window.ZevButton_Home, timeout: 0.2f);
        Assert.False(window.IsShown);
    }

    [Theory]
    [InlineData(E_StageType.MobNormal, "Stage 7 cleared!")]
    [InlineData(E_StageType.Dungeon_Diamond, "Diamond dungeon cleared!")]
    [InlineData(default(E_StageType), null)]
    public void MobClearRevealsItsFilledCellsAndLeavesByTheStageKind(E_StageType kind, string? toast)
    {
        var window = Canvas_MobClear.inst;
        (GM.inst.stageConfig.stageNumber, GM.inst.stageConfig.curStageInfo) = (7, new StageInfo { stageType = kind });
        window.Show();
        window.UISetting(null, null);
        // Cells 0 and 2 get a picture and 1 and 3 stay empty, so the reveal must skip the gaps and
        // not stop at the first.
        window.RewardSlots[0].Image_Icon.Picture = window.RewardSlots[2].Image_Icon.Picture = Pictures.Coin;

        window.OnReward();
        game.Wait(seconds: 0.2f);
        Assert.Equal([true, false, true, false], window.RewardSlots.Select(cell => cell.IsLive));

        game.Tap(window.Button_Home);
        // The default kind has no way out by this button: the window stays and no second toast
        // appears. ElementAtOrDefault gives null when there are fewer than two toasts.
        Assert.Equal(toast is null, window.IsShown);
        Assert.Equal(toast, game.Toasts.ElementAtOrDefault(1));
    }

    static Result Open(PlayKind play, float playTime = 30)
    {
        // Play time is endTime minus startTime, so a start of 0 makes it equal to the argument.
        var record = new StageConfig { stageNumber = 3, startTime = 0, endTime = playTime };
        List<RewardClip> clips = [Clip("Gold", Gold), Clip("Dia", Diamonds), Clip(Box, Boxes)];
        switch (play)
        {
            case PlayKind.NewStage:
                var best = Canvas_NewBestStageClear.inst;
                best.Show();
                return Of(best, best.NewStageSuccessUIAndReward(record, Score, clips), best.Button_RewardAll);
            case PlayKind.OldStage:
                var again = Canvas_ReSuccess.inst;
                again.Show();
                return Of(again, again.StartAnimationAndReward(record, Score, clips), again.Button_Recept);
            case PlayKind.Idle:
                var idle = Canvas_IdleStageSuccess.inst;
                idle.Show(isTutorial: false);
                // The idle window takes its gold as a plain number and gets no clips, hence no
                // diamonds or boxes. There is no collect button to hand on.
                return Of(idle, idle.StartAnimationAndReward(3, Score, (int)playTime, 20, Gold, false), collect: null);
            default:
                var dungeon = Canvas_LegendaryDungeonSuccess.inst;
                dungeon.Show();
                return Of(dungeon, dungeon.StartAnimationAndReward(1, clips), dungeon.Button_Receive);
        }
    }

    /// <summary>
    /// The panel and home button come from the shared base class. Collect is passed in because each
    /// window has its own field for it.
    /// </summary>
    static Result Of<T>(ResultWindow<T> window, Routine show, ZevCustomButton? collect) where T : Component =>
        new(show, window.Rt_Panel, collect, window.Button_Home);

    static RewardClip Clip(string itemId, int count) =>
        new() { rewardType = E_RewardType.Item, subId = itemId, countOrIndex = count };

    sealed record Result(Routine Show, SceneObject Panel, ZevCustomButton? Collect, ZevCustomButton Home);
}
