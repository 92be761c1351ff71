/*
 * Follows the game from the title through the first-run page into the lobby, and checks the
 * dialogs, guide arrow, fades and farewell screen met there. Each test picks its entry point on
 * the driver: StartAtTitle, Start, or StartInLobby with changes to the player. Several end with
 * Restart(orderly: false), which shows what had really been saved by then.
 */
namespace TwoTurns.Tests;

public sealed class StartAndLobbyTests : IDisposable
{
    readonly GameDriver game = new();

    static PlayerInfo Player => GM.inst.playerInfo;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTitleShowsBeforeAnyTableAndIgnoresATouchWhileLoading()
    {
        game.StartAtTitle();
        Assert.Contains(game.Visible(), item => item.Graphic.Object.Parent?.Name == "Logo");
        Assert.Null(TextInfoSheet.arr);

        // This touch falls in the middle of loading. Were it remembered, the game would begin by
        // itself once loading ended, so GM.inst is still expected to be null two seconds after the
        // prompt appears.
        game.Host.Tap(Screen.Size / 2);
        game.Host.Step(frames: 3);
        Assert.InRange(game.Title.Image_Progress_Fg.FillAmount, 0.01f, 0.99f);
        game.WaitUntil(() => game.VisibleTexts().Contains("Click to start"));
        game.Wait(seconds: 2);
        Assert.Null(GM.inst);

        game.Tap(Screen.Size / 2);
        Assert.Null(GM.inst);
        game.Wait(seconds: 2);
        Assert.True(Canvas_Thanks.inst.IsShown);
        Assert.False(Canvas_TitleFade.inst.Object.IsActive);
    }

    [Fact]
    public void TheFirstRunPageShowsALineEveryTwoSecondsAndSwallowsTheBackKey()
    {
        game.Start().Wait(seconds: 2.5f);
        var page = Canvas_Thanks.inst;
        game.Back();
        // At 2.5 s the second of four lines has joined the first. Back has neither closed the page
        // nor hurried the lines on.
        Assert.Equal([true, true, false, false], page.slotLists.Select(slot => slot.IsActive));
        Assert.False(page.Button_Start.Object.IsActive);

        game.Tap(page.Button_Skip);

        Assert.All(page.slotLists, slot => Assert.True(slot.IsActive));
        Assert.Equal((true, false), (GameDriver.CanTap(page.Button_Start), page.Button_Skip.Object.IsActive));
        Assert.Equal(E_GameState.NoDefined, GM.gs);
    }

    [Fact]
    public void AFadeLocksInputUntilItEndsOrIsCutShort()
    {
        game.StartInLobby();
        var fade = Canvas_Fade.inst;
        // The fade lasts 1 s and each ending comes at 0.5 s. The first lets it run out at 1.1 s,
        // the other two break it off, and all must release the one input lock.
        Action[] endings = [() => game.Wait(seconds: 0.6f), () => fade.SetActive(false), () => fade.MaskScreenClose()];
        foreach (var end in endings)
        {
            fade.Fade(1, Color.Clear, Color.Black);
            game.Wait(seconds: 0.5f);
            Assert.Equal(1, Canvas_Root.inst._blocksRaycastsCount);
            end();
            game.Wait(seconds: 0.2f);
            Assert.Equal(0, Canvas_Root.inst._blocksRaycastsCount);
        }
        Assert.False(fade.Object.IsActive);
    }

    [Fact]
    public void TheBackKeySavesAndAsksBeforeQuitting()
    {
        game.StartInLobby();
        // Changed in memory alone, so the 77 read after the disorderly restart proves that the
        // back key's path saved it.
        Player.curCoin = 77;
        game.Back();
        game.CancelDialog();
        Assert.False(game.Host.QuitRequested);

        game.Back();
        game.ConfirmDialog();

        Assert.True(game.Host.QuitRequested);
        game.Restart(orderly: false);
        Assert.Equal((77, 2), (Player.curCoin, Player.runCount));
    }

    [Fact]
    public void ANewVersionsNoticeShowsOnceAndTheArrowWaitsForIt()
    {
        game.StartInLobby(player => (player.version, player.isNeedFirstStageReward) = ("0.9", true));
        Assert.IsType<Canvas_PopUpNotice>(game.TopDialog);

        game.ConfirmDialog();

        Assert.True(Canvas_Arrow.inst.IsShown);
        // No dialog after a disorderly restart means the notice was already saved as seen.
        Assert.Null(game.Restart(orderly: false).WaitForLobby().TopDialog);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGuidesHintOnTheFirstLobbyCoversNoLabelAndNothingLiesUnderTheBanner(bool withBanner)
    {
        game.Switch(withBanner, nameof(GM.IsBannerInit)).StartInLobby(player => player.isNeedFirstStageReward = true).Wait(1);

        var drawn = game.Visible();
        // Cuts each hint part to its clip area and drops what is left empty, so hidden parts
        // cannot count as covering a label.
        var hint = drawn.Where(item => item.Graphic.Object.IsWithin(Canvas_Arrow.inst.Rt_Hint))
            .Select(item => item.ScreenRect.Intersect(item.State.Clip)).Where(rect => rect.Width > 0 && rect.Height > 0).ToList();
        Assert.Equal(TextInfoSheet.GetText("Tuto_StartFirstStageMode"), Canvas_Arrow.inst.Text_Hint.Text);
        Assert.NotEmpty(hint);
        var lobbyTexts = drawn.Where(item => item.Graphic is Label { Text: not "" } && item.Graphic.Object.IsWithin(Canvas_Lobby.inst.Object));
        // Shrinking the hint by one unit lets it touch a label's edge without counting as overlap.
        Assert.DoesNotContain(lobbyTexts, text => hint.Exists(rect => rect.Grown(-1).Overlaps(text.ScreenRect)));
        float foot = Canvas_Root.WindowArea.Min.Y + (withBanner ? Theme.BannerHeight : 0);
        Assert.All(lobbyTexts, text => Assert.True(text.ScreenRect.Min.Y >= foot, text.Graphic.Object.Path));
    }

    [Fact]
    public void TheArrowAlsoWaitsForWordOfAFailedSave()
    {
        game.StartInLobby();
        (Player.isNeedFirstStageReward, game.Host.Storage.FailsWrites) = (true, true);

        GM.inst.EnterLobby(isFadeOn: false);

        Assert.Equal(TextInfoSheet.Format("Msg_SaveFailed", TextInfoSheet.GetText("Msg_SaveNoRoom")), game.WaitForDialog().Text_Message.Text);
        Assert.False(Canvas_Arrow.inst.IsShown);
        game.ConfirmDialog();
        Assert.True(Canvas_Arrow.inst.IsShown);
    }

    [Theory]
    [InlineData("OnButtonHelpCurrentStage", true, "5 / 9")]
    [InlineData("OnButtonHelpCurrentGold", true, "3,265")]
    [InlineData("GlobalEvent_ItemExplainAtLobby", true, null)]
    [InlineData("misspelt", false, "NoDifined : StartAndLobbyTests")]
    public void AnEventByNameOpensItsDialog(string name, bool isKnown, string? shown)
    {
        game.StartInLobby(player => (player.curStageNumber, player.maxStageNumber) = (5, 9));

        // An unknown name returns false but still opens a dialog, while a known one may open none,
        // so the result and the dialog are checked separately.
        Assert.Equal(isKnown, GM.inst.GlobalEventByString(name, null));

        if (shown is null)
            Assert.Null(game.TopDialog);
        else
            Assert.Contains(shown, game.TopDialog!.Text_Message.Text);
    }

    [Fact]
    public void TheFarewellScreenClosesTheRestAndThenAnswersTheBackKey()
    {
        int quits = 0;
        game.StartInLobby();
        Canvas_Quit.inst.Show(() => quits++);
        // Back pressed right after Show must not count. After three seconds both Back and the
        // button run the callback, giving two.
        game.Back();
        game.Wait(seconds: 3);
        Assert.Equal((0, true), (quits, CameraController.inst.SkyPerlinDark.IsActive));
        Assert.False(Canvas_Lobby.inst.IsShown || Canvas_TopBar.inst.IsShown);

        game.Back();
        game.Tap(Canvas_Quit.inst.Button_Quit);

        Assert.Equal(2, quits);
    }

    [Fact]
    public void AWonLotteryOutlivesHideAllAndPaysOnce()
    {
        game.StartInLobby();
        var draws = new List<Routine>();
        // Draws until one wins and opens its dialog. At the 15 % shown in the message, a hundred
        // losses in a row have odds below one in ten million.
        while (game.TopDialog is null && draws.Count < 100)
            draws.Add(GM.inst.RoulletTicketLottery(2));

        GM.inst.EnterLobby(isFadeOn: false);
        Assert.Matches(@"15\.0 ?%", game.WaitForDialog().Text_Message.Text);
        // The winning draw is the last one started, and it must still be running after the lobby
        // is entered again, while the losing ones have ended.
        Assert.Same(draws[^1], Assert.Single(draws, draw => draw.IsRunning));
        game.ConfirmDialog();
        game.WaitForFlights();
        Assert.Equal(2, Player.inventory.GetCount("roullet_ticket"));

        // The only save was made before the tickets landed.
        game.Restart(orderly: false);
        Assert.Equal(2, Player.inventory.GetCount("roullet_ticket"));
    }
}
