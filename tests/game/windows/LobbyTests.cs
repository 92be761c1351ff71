/*
 * Checks what the lobby shows and opens: the stage and idle selectors, its window buttons, the
 * daily badge and the reward videos. The constructor only prepares the settings; each test then
 * calls StartInLobby itself, mostly with a callback that writes the stored player values it needs
 * before the lobby appears. The static shortcuts read the running game's singletons, so they can
 * be used only after that call. The video tests share AcceptVideoOffer to ask for a video and
 * AdvertPage to see whether one is playing.
 */
namespace TwoTurns.Tests;

public sealed class LobbyTests : IDisposable
{
    readonly GameDriver game = new();

    /// <summary>
    /// The overlay has to be in place before the game starts, which is why no test starts it in a
    /// field initializer.
    /// </summary>
    public LobbyTests() => game.Settings.Overlay("""{ "IsRewardVideoInit": true }""");

    static Canvas_Lobby Lobby => Canvas_Lobby.inst;

    static PlayerInfo Player => GM.inst.playerInfo;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Stage and level numbers are not the same thing: stage 3 plays level 1 and stage 9 level 5,
    /// while stage 6 happens to play level 6.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(6, 6)]
    [InlineData(9, 5)]
    public void TheLevelShownIsTheOneThatTheStagePlays(int stage, int level)
    {
        game.StartInLobby(player => player.curStageNumber = stage);
        Assert.Equal($"Level {level}", Lobby.Text_Level.Text);
    }

    [Fact]
    public void AMovedSelectorShowsTheStageAndLevelThatPlayPlays()
    {
        game.StartInLobby(player => player.curStageNumber = player.maxStageNumber = 14);
        // Eleven steps down from 14 end at stage 3, with the best stage still 14.
        for (int tap = 0; tap < 11; tap++)
            game.Tap(Lobby.BtnStageModeDown);
        Assert.Equal(("3 / 14", "3 / 14"), (Lobby.Text_StageCount.Text, Canvas_TopBar.inst.Tmp_Stage.Text));
        // Kept before Play is tapped, so that the lobby's promise is compared with the level that
        // the stage then really loads.
        string levelShown = Lobby.Text_Level.Text;

        game.Tap(Lobby.Button_Play_Stage);
        game.WaitUntil(() => GM.inst.stageConfig.curLevelInfo is not null);
        Assert.Equal($"Level {GM.inst.stageConfig.curLevelInfo!.number}", levelShown);
    }

    [Fact]
    public void TheSelectorsStopAtOneAndAtTheBest()
    {
        // Stage 2 of 3 can move both ways, idle level 1 of 2 only up; hence the single false in
        // the first list of arrows.
        game.StartInLobby(player =>
            (player.curStageNumber, player.maxStageNumber, player.curIdleLevelNumber, player.maxIdleLevelNumber) = (2, 3, 1, 2));

        Assert.Equal([true, true, false, true], ArrowsThatLookAble());
        // One step reaches either limit, so the further taps prove that a selector stops there and
        // does not run past it or wrap round.
        TapThrice(Lobby.BtnStageModeUp, Lobby.Button_IdleRightCount);
        Assert.Equal(("3 / 3", "2 / 2"), (Lobby.Text_StageCount.Text, Lobby.Text_IdleCount.Text));
        Assert.Equal([true, false, true, false], ArrowsThatLookAble());
        TapThrice(Lobby.BtnStageModeDown, Lobby.Button_IdleLeftCount);
        Assert.Equal(("1 / 3", "1 / 2"), (Lobby.Text_StageCount.Text, Lobby.Text_IdleCount.Text));
        Assert.Equal([false, true, false, true], ArrowsThatLookAble());

        // Down and up of the stages, then of the idle levels; an arrow looks grey exactly when it has nowhere to go.
        static bool[] ArrowsThatLookAble() =>
        [
            .. new[] { Lobby.BtnStageModeDown.Object, Lobby.BtnStageModeUp.Object, Lobby.Button_IdleLeftCount.Object,
                Lobby.Button_IdleRightCount.Object }.Select(arrow => arrow.Get<CanActLook>()?.LooksAble ?? true),
        ];

        void TapThrice(params Component[] arrows)
        {
            foreach (var arrow in arrows.SelectMany(arrow => Enumerable.Repeat(arrow, 3)))
                game.Tap(arrow);
        }
    }

    [Fact]
    public void EachButtonOpensItsWindowWhichExplainsItselfOnceAndGivesTheStripBack()
    {
        // Clears the record of windows already opened, so the first pass through the doors meets
        // every explanation and the second meets none.
        game.StartInLobby(player => player.openedWindowCheck = E_WindowOpenState.NoDefined);
        var strip = Canvas_TopBar.inst.Scroll_View_Items;
        (ZevCustomButton Button, IWindow Window)[] doors =
        [
            (Lobby.Button_DayPresent, Canvas_DailyReward.inst), (Lobby.Button_CardClear_Reward, Canvas_CardCollectReward.inst),
            (Lobby.Button_QuestReward, Canvas_Quest.inst), (Lobby.Button_Shop, Canvas_Shop.inst),
            (Lobby.Button_Roullet, Canvas_Roullet.inst), (Lobby.Button_Collection, Canvas_Collection.inst),
        ];
        foreach (bool isFirstTime in (bool[])[true, false])
        {
            foreach (var (button, window) in doors)
            {
                game.Tap(button);
                game.Wait(seconds: 1);
                // The window is part of the tuple so that a failure names the door concerned;
                // TopDialog tells whether the explanation came up.
                Assert.Equal((window, true, isFirstTime), (window, window.IsShown, game.TopDialog is not null));
                Assert.False(strip.IsLive);

                // The roulette holds the back key while it fills its slots.
                game.CloseAllDialogs();
                // Back goes to whatever is on top of the escape stack, so the test waits until
                // that is this window before pressing it.
                game.WaitUntil(() => ZevEsc.Peek() == window);
                game.Back();
                game.WaitUntil(() => !window.IsShown && strip.IsLive, timeout: 2, $"{window.Object} has closed");
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StoredValuesAtTheirLimitsShowNoWaitLongerThanItsInterval(bool isHigh)
    {
        // The high case puts every stamp far in the future, the low one uses 0. A future stamp
        // must count as if it were set just now, giving a full wait and not one of thousands of
        // years.
        long stamp = isHigh ? new DateTime(9000, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToFileTimeUtc() : 0;
        // Two billion lies just below the int limit of 2,147,483,647, so an index or stage number
        // that is multiplied would overflow.
        int count = isHigh ? 2_000_000_000 : 1;
        game.StartInLobby(player =>
        {
            (player.dayReward_lastRewardTime, player.lastRoulletItemChangedTime, player.lastRewardVideoTime) = (stamp, stamp, stamp);
            player.rewardVideoTimes.AddRange(Enumerable.Repeat(stamp, 10));
            (player.curStageNumber, player.maxStageNumber, player.dayReward_curDayIndex) = (count, count, count);
        });
        Assert.InRange(Lobby.Image_VideoMask.FillAmount, 0, 1);
        Assert.Equal(isHigh ? "299" : "", Lobby.Text_VideoRemainTime.Text);
        game.Tap(Lobby.BtnStageModeDown);
        game.Tap(Lobby.Button_Stage);
        game.Back();

        game.Tap(Lobby.Button_DayPresent);
        // The index is reduced by the length of the list: with seven days, 2,000,000,000 % 7 = 5
        // picks the sixth slot, and 1 picks the second.
        var day = Canvas_DailyReward.inst.slots[count % QuestInfoSheet.day_attendanceList.Count];
        // An empty prefix matches any text, so in the low case it is the focus check below that
        // shows the gift to be due.
        Assert.StartsWith(isHigh ? "11:59:5" : "", day.Text_RemainTime.IsLive ? day.Text_RemainTime.Text : "");
        Assert.Equal(!isHigh, day.Image_Focus.IsLive);
        game.Back();

        // A stamp of 0 is no draw at all, so the wheel draws anew.
        game.OpenRoulette();
        Assert.Contains(Canvas_Roullet.inst.Text_NextResetTime.Text, (string[])["10:00", "09:59"]);
    }

    [Fact]
    public void StagesWaitForTheTutorial()
    {
        game.StartInLobby();
        Player.isNeedFirstTutorial = true;
        game.Tap(Lobby.Button_Play_Stage);

        Assert.Equal(TextInfoSheet.GetText("Tuto_NeedTuto"), game.WaitForDialog().Text_Message.Text);
        Assert.Equal(E_GameState.Lobby, GM.gs);
    }

    [Fact]
    public void TheDailyBadgeLightsWhileTheLobbyStaysOpenAndBlinksAgainAfterItWasHidden()
    {
        game.StartInLobby();
        var badge = Lobby.Image_DayPresentNoti;
        Assert.False(badge.IsLive);

        // The lobby stays open during the jump, so the badge has to light by itself without a new
        // Show.
        game.Host.Time.Advance(TimeSpan.FromHours(12));
        game.WaitUntil(() => badge.IsLive, timeout: 10);
        Lobby.Hide();
        game.Wait(seconds: 1);
        Lobby.Show();
        // Going below 0.1 and then above 0.9 proves a running blink; a badge frozen at one alpha
        // would fail one of the two waits.
        game.WaitUntil(() => badge.Alpha < 0.1f, timeout: 2);
        game.WaitUntil(() => badge.Alpha > 0.9f, timeout: 2);
    }

    [Fact]
    public void AWatchedVideoPaysAndStartsThePause()
    {
        // Starting from no diamonds makes the 200 below the pay of this one video.
        game.StartInLobby(player => player.curDia = 0);
        AcceptVideoOffer();
        game.WaitUntil(() => AdvertPage is not null);
        // One second beyond the video's length, so Back closes a video that has been watched to
        // its end.
        game.Wait(TwoTurns.Game.AdvertPage.VideoSeconds + 1);
        game.Back();
        game.ConfirmDialog();
        game.WaitForFlights();
        Assert.Equal((200, "(1 / 10)"), (Player.curDia, Lobby.Text_VideoTotalCount.Text));

        AcceptVideoOffer();
        Assert.Contains(TextInfoSheet.GetText("MsgNotReadyYet"), game.Toasts);

        // Leaves 4.3 seconds of the pause and runs a single frame. The short rest shows a decimal,
        // while a long one reads as whole seconds such as "299".
        game.Host.Time.Advance(TimeSpan.FromSeconds(Player.RemainRewardVideoCoolTime() - 4.3));
        game.Host.Step();
        Assert.Equal("4.3", Lobby.Text_VideoRemainTime.Text);
        game.Wait(seconds: 5);
        Assert.Equal(("", 0), (Lobby.Text_VideoRemainTime.Text, Lobby.Image_VideoMask.FillAmount));
    }

    [Fact]
    public void AVideoLeftEarlyStartsThePauseButNeitherPaysNorCounts()
    {
        game.StartInLobby(player => player.curDia = 0);
        AcceptVideoOffer();
        game.WaitUntil(() => AdvertPage is not null);
        game.Back();
        // The pause begins although the video was left; the check after it shows that neither
        // diamonds nor the day's count moved.
        game.WaitUntil(() => Lobby.Text_VideoRemainTime.Text == "299");

        Assert.Equal((0, 0), (Player.curDia, Player.rewardVideoTimes.Count));
    }

    [Fact]
    public void TheEleventhVideoOfADayIsRefused()
    {
        // Ten stamps of the present moment use up the day's allowance, as in the "(1 / 10)"
        // counter, so the next offer must end in a toast and no page.
        game.StartInLobby(player => player.rewardVideoTimes.AddRange(Enumerable.Repeat(FileTime.Now, 10)));
        AcceptVideoOffer();

        Assert.Contains(TextInfoSheet.GetText("MsgRewardVideoAllPlayed"), game.Toasts);
        Assert.Null(AdvertPage);
    }

    /// <summary>
    /// Null while no video is playing. The adverts node itself must exist, so this can be read only
    /// after the game has started.
    /// </summary>
    AdvertPage? AdvertPage => game.Host.World.Root.GetBelow<LocalAdverts>()!.Page;

    /// <summary>
    /// Confirms the offer in its dialog, but does not wait for a video, because callers also use it
    /// where the offer is refused.
    /// </summary>
    void AcceptVideoOffer()
    {
        game.Tap(Lobby.Button_VideoReward);
        game.ConfirmDialog();
    }
}
