/*
 * Checks what floats above the rest of the game: toasts at the foot of the screen, rising gain
 * texts, pictures that fly to a target, and quest messages at the side. Each test starts in the
 * lobby with the clock stopped, sends messages through Overlay or the top bar, lets frames pass
 * with game.Wait or Host.Step, and then reads positions, alphas or pools. Completions of flights
 * and quest messages write into landed, which shows how often and when they ran. Several tests cut
 * a toast's rectangle to its clip first, because only that part is really drawn.
 */
namespace TwoTurns.Tests;

public sealed class MessageOverlayTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the lobby is reached with time
    /// running and the clock is stopped only afterwards.
    /// </summary>
    readonly GameDriver game = new GameDriver().StartInLobby();
    readonly List<int> landed = [];

    // Everything on the overlay has to move while a dialog holds game time.
    public MessageOverlayTests() => Clock.Scale = 0;

    static Canvas_MessageBase Overlay => Canvas_MessageBase.inst;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AToastOpensStaysAndFadesAndOutlivesASweep()
    {
        // A null message has to make no toast: the Single below would fail on a second one.
        Overlay.CenterMsg(null);
        Overlay.CenterMsg("Hello");
        Canvas_Root.HideAll!(null);
        var background = Assert.Single(FloatingCenterMessage.FloatingCenterMessages).Image_Background;
        float baseAlpha = Overlay.FloatingCenterMessageSample.Image_Background.Alpha;

        game.Wait(2.5f);
        // At 2.5 seconds the backing is still at its full 0.65 of the sample's alpha. At 3.2 it is
        // clear though the toast still exists, and by 3.4 the toast is gone.
        Assert.Equal(0.65f * baseAlpha, background.Alpha, 0.001f);
        game.Wait(0.7f);
        Assert.Equal(0, background.Alpha);
        Assert.Contains("Hello", game.VisibleTexts());
        game.Wait(0.2f);
        Assert.Empty(game.Toasts);
    }

    [Fact]
    public void ARepeatedToastIsTheOneOnScreenStayingLongerWithItsCount()
    {
        Overlay.CenterMsg("Found", spr: Pictures.Diamond, sprCount: 2);
        Overlay.CenterMsg("No link");
        game.Wait(2.9f);
        // The same words with the same picture join the toast on screen and add up, 2 + 3 = 5.
        // Without a picture the repeat is written as ×2, and the same words with another picture
        // make a toast of their own.
        Overlay.CenterMsg("Found", spr: Pictures.Diamond, sprCount: 3);
        Overlay.CenterMsg("No link");
        Overlay.CenterMsg("Found", spr: Pictures.Coin, sprCount: 1);
        game.Wait(2);

        // 4.9 seconds after the first messages all three are at full strength, although a toast
        // shown once is gone by 3.4, so a repeat has to start the stay afresh.
        Assert.Equal([("Found", "5", 1f), ("No link ×2", "", 1f), ("Found", "1", 1f)], FloatingCenterMessage.FloatingCenterMessages.Select(toast =>
            (toast.Text_Message.Text, toast.Text_IconCounter.IsLive ? toast.Text_IconCounter.Text : "", toast.Text_Message.Alpha)));
    }

    [Fact]
    public void AToastsWordsNeverShowStrongerThanTheDarkBackingThatTheyAreReadOn()
    {
        // Dividing by the full backing puts it on a scale of 0 to 1, so it can be compared with
        // the alpha of the words and icons.
        float fullBacking = 0.65f * Overlay.FloatingCenterMessageSample.Image_Background.Alpha;
        Overlay.CenterMsg("Hello", spr: Pictures.Diamond, sprCount: 3);
        var toast = Assert.Single(FloatingCenterMessage.FloatingCenterMessages);
        // Looks at the toast in steps of a sixtieth of a second until it leaves the list, which
        // takes in its opening and its fading as well as its stay.
        while (FloatingCenterMessage.FloatingCenterMessages.Contains(toast))
        {
            float backing = toast.Image_Background.Alpha / fullBacking;
            Assert.All(new Graphic[] { toast.Text_Message, toast.Image_Icon, toast.Text_IconCounter },
                graphic => Assert.InRange(graphic.Alpha, 0, backing + 0.001f));
            game.Wait(1 / 60f);
        }
    }

    [Fact]
    public void AFloodOfToastsKeepsToTheFootOfTheScreenAndTakesNoTouches()
    {
        Canvas_TopBar.inst.SetOtherLobbyWindow();
        for (int i = 0; i < 12; i++)
            Overlay.CenterMsgMegaPhone($"Toast {i}");
        game.Wait(1);

        var drawn = game.Visible().FindAll(item => item.Graphic.Object.IsWithin(Overlay.Object));
        Assert.All(drawn, item => Assert.True(!item.Graphic.CatchesTouches && item.State.Clip.Max.Y < Screen.Height / 4));
        // Older toasts may be cut off by the clip, but the centre of the latest one has to lie
        // inside it.
        var newest = Assert.Single(drawn, item => item.Graphic is Label { Text: "Toast 11" });
        Assert.True(newest.State.Clip.Contains(newest.ScreenRect.Centre));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ToastsHideNoButtonOrLabelOfTheLobbyOrAPlay(bool inPlay)
    {
        if (inPlay)
            game.Begin(PlayKind.Idle);
        for (int i = 0; i < 3; i++)
            Overlay.CenterMsgMegaPhone($"A toast long enough to take up much of the width of the screen {i}");
        game.Wait(1);

        var toasts = game.Visible().Where(item => item.Graphic.Object.IsWithin(Overlay.Object))
            .Select(item => item.ScreenRect.Intersect(item.State.Clip)).Where(rect => rect.Width > 0 && rect.Height > 0).ToList();
        // Without this the check below would pass simply because there was no toast to overlap
        // anything.
        Assert.NotEmpty(toasts);
        // Texts with something in them count in both cases. Of the other graphics, a play counts
        // only those of the pause button, and the lobby those that take touches.
        var others = game.Visible().Where(item => !item.Graphic.Object.IsWithin(Overlay.Object) && item.State.Alpha > 0 && item.Graphic switch
        {
            Label label => label.Text != "",
            _ => inPlay ? item.Graphic.Object.IsWithin(PauseButton.inst.Button.Object) : item.Graphic.Object.Get<ITouchTarget>() is not null,
        });
        Assert.DoesNotContain(others, item => toasts.Any(toast => toast.Overlaps(item.ScreenRect)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ToastsOverAPanelStayUnderItsLowestText(bool credits)
    {
        var settings = game.OpenSettings();
        if (credits)
            game.Tap(settings.Button_Crddit);
        for (int i = 0; i < 3; i++)
            Overlay.CenterMsgMegaPhone($"A toast at the foot of a panel {i}");
        game.Wait(1);

        // The credits open from the settings, so the panel that must stay readable depends on
        // which of the two was opened last.
        SceneObject panel = credits ? Canvas_Creadit.inst.Object : settings.Object;
        var toasts = game.Visible().Where(item => item.Graphic.Object.IsWithin(Overlay.Object))
            .Select(item => item.ScreenRect.Intersect(item.State.Clip)).Where(rect => rect.Width > 0 && rect.Height > 0).ToList();
        Assert.NotEmpty(toasts);
        var texts = game.Visible().Where(item => item.Graphic is Label { Text: not "" } && item.Graphic.Object.IsWithin(panel));
        Assert.DoesNotContain(texts, text => toasts.Exists(toast => toast.Overlaps(text.ScreenRect)));
    }

    [Fact]
    public void ARisingTextFromTheTopBarStaysOnTheScreenForItsWholeRise()
    {
        Canvas_TopBar.inst.Ref_Stage("Ticket", IsSound: false);
        // Takes the only live view, since the pool keeps idle ones under the same panel.
        var text = Overlay.Rt_Panel.AllBelow<FloatingMsg>().Single(view => view.IsLive);
        for (int frame = 0; frame < 100; frame += 10)
        {
            game.Host.Step(frames: 10);
            Assert.True(Overlay.Rt_Panel.WorldRect.Contains(text.Covered), $"{text.Covered}");
        }
        // Still live after 100 frames, so each check in the loop looked at a text on show and not
        // at one already put away.
        Assert.True(text.IsLive);
    }

    [Fact]
    public void GainsOverOneCounterAtOnceNeverPrintOverEachOtherNorOverAnIcon()
    {
        var bar = Canvas_TopBar.inst;
        bar.Ref_Gold(30, IsSound: false);
        bar.Ref_Gold(1, IsSound: false);
        bar.Ref_Stage("Box", IsSound: false);
        game.Wait(0.1f);

        var floating = Overlay.Rt_Panel.AllBelow<FloatingMsg>().Where(view => view.IsLive).ToList();
        // The +30 is missing because the second gain of gold takes the place of the first. Sorting
        // makes the check independent of the order in the pool.
        Assert.Equal(["+1", "Box"], floating.Select(view => view.Text_Content.Text).Order());
        Assert.False(floating[0].Covered.Overlaps(floating[1].Covered));
        SceneObject[] icons = [bar.Rt_ScoreIcon, bar.Rt_StageIcon, bar.Rt_GoldIcon, bar.Rt_DiamondIcon.Object];
        Assert.DoesNotContain(floating, view => icons.Any(icon => icon.WorldRect.Overlaps(view.Text_Content.Object.WorldRect)));
    }

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(360, 1000, true)]
    [InlineData(1280, 720, false)]
    public void AGainRisesOverNoneOfItsCountersLettersWhereTheWindowsEdgeLeavesItNoRoom(int width, int height, bool withBanner)
    {
        // The lobby game from the field has to end before another driver starts, as both would use
        // the same static instances. xUnit calls Dispose again after the test, so the driver must
        // bear a second call.
        game.Dispose();
        using var shaped = new GameDriver();
        // The window gets its shape before the lobby starts, so the bar is laid out for it from
        // the beginning.
        shaped.Host.Viewport = new Viewport(width, height);
        shaped.Switch(withBanner, nameof(GM.IsBannerInit)).StartInLobby(player => player.curCoin = 3313);
        var bar = Canvas_TopBar.inst;
        bar.Ref_Gold(10, IsSound: false);
        var text = Overlay.Rt_Panel.AllBelow<FloatingMsg>().Single(view => view.IsLive).Text_Content;
        // Checks first and steps afterwards, so the starting position counts too, and stops early
        // once the text is no longer live.
        for (int frame = 0; frame < 60 && text.IsLive; frame += 10)
        {
            Assert.False(text.InkRect().Overlaps(bar.Tmp_Gold.InkRect()), $"{text.InkRect()} {bar.Tmp_Gold.InkRect()}");
            shaped.Host.Step(frames: 10);
        }
    }

    [Fact]
    public void AGainTooLongForTheRoomOverItsCounterIsSaidAsAToast()
    {
        const string name = "A card box that holds a great many cards";
        Canvas_TopBar.inst.Ref_Stage(name, IsSound: false);
        game.Wait(0.5f);

        // A name this long may not appear in both places: no rising text is live and the toast
        // carries it instead.
        Assert.DoesNotContain(Overlay.Rt_Panel.AllBelow<FloatingMsg>(), view => view.IsLive);
        Assert.Contains(name, game.Toasts);
    }

    [Theory]
    [InlineData(Screen.Width, 900)]
    [InlineData(0, 300)]
    public void AFlightFromTheScreensEdgeShowsTheWholeOfItsSwell(float x, float y)
    {
        Overlay.FlyImage(Pictures.Coin, new(x, y), new(540, 1800), 1, () => landed.Add(0), isSpeedBase: false);
        // The search keeps to the overlay's panel, so a coin picture elsewhere on the screen
        // cannot be mistaken for the flying one.
        var icon = game.Visible().Single(item =>
            item.Graphic is Image { Picture: var picture } && picture == Pictures.Coin && item.Graphic.Object.IsWithin(Overlay.Rt_Panel)).Graphic;
        while (landed.Count == 0)
        {
            game.Host.Step();
            var shown = game.Visible().Find(item => item.Graphic == icon);
            // Find gives a default item with a null Graphic when the icon is not visible, and such
            // a frame passes.
            Assert.True(shown.Graphic is null || Screen.Rect.Contains(shown.ScreenRect), $"{shown.ScreenRect}");
        }
    }

    [Fact]
    public void AFlightBySpeedTakesItsSwellAndItsDistance()
    {
        Overlay.FlyImage(Pictures.Coin, new(100, 200), new(100, 800), 1200, () => landed.Add(0), isSpeedBase: true);
        game.Wait(0.5f);
        var icon = Overlay.Rt_Panel.AllBelow<Image>().Single(image => image.IsLive);
        // The path is 600 long at 1200 a second, so it takes 0.5 seconds. Being half way after 0.5
        // seconds means that 0.25 went into the swell, and landing is due at 0.75, between the two
        // checks below. The tolerance of 25 is a little over one frame's travel of 20.
        Assert.Equal(500, icon.Object.WorldPosition.Y, 25f);

        game.Wait(0.2f);
        Assert.Empty(landed);
        game.Wait(0.1f);
        Assert.Single(landed);
    }

    [Theory]
    [InlineData("arriving")]
    [InlineData("landed early")]
    [InlineData("overlay hidden")]
    public void EveryCompletionRunsOnceEvenWithoutAFreeIcon(string ending)
    {
        // A hundred flights use up the pool, whose full size is checked at the end, so flight 100
        // finds no icon and its completion has to run at once.
        foreach (int i in Enumerable.Range(0, 100))
            Fly(() => landed.Add(i));
        Overlay.FlyImageWithEffect(Pictures.Coin, Vector2.Zero, Screen.Size, 1, () => landed.Add(100), isSpeedBase: false);
        Assert.Equal([100], landed);

        game.Wait(0.5f);
        if (ending == "landed early")
            Overlay.LandAllFlights();
        else if (ending == "overlay hidden")
            Overlay.ForcedHide();
        // After half of their one second the flights are in mid air: left alone, only number 100
        // has completed, while landing or hiding must complete the other hundred immediately.
        Assert.Equal(ending == "arriving" ? 1 : 101, landed.Count);

        game.Wait(2);
        // The further wait would bring out a completion that ran a second time, because the sorted
        // list has to hold each number from 0 to 100 once.
        Assert.Equal(Enumerable.Range(0, 101), landed.Order());
        Assert.Equal(100, Overlay.flyImagePool.queueCount);
    }

    [Fact]
    public void LandingAllAlsoLandsTheFlightsThatCompletionsStart()
    {
        // The inner flight starts while the outer one is being landed, so LandAllFlights must also
        // take in flights added during its own work; no frame passes before the check.
        Fly(() => Fly(() => landed.Add(0)));
        Overlay.LandAllFlights();

        Assert.Single(landed);
    }

    [Fact]
    public void ARisingTextGoesBackToItsPool()
    {
        Overlay.FloatingMsg(new Vector2(0.5f), "+5", 0.8f, Color.White, uiSpeed: 100, Pictures.Coin, iconCount: 5);
        game.Wait(0.9f);
        Assert.Contains("×5", game.VisibleTexts());

        game.Wait(0.2f);
        // The text is still seen at 0.9 seconds and back by 1.1, when all 20 views must be in the
        // pool again.
        Assert.Equal(20, Overlay._flotingDamagesPool.queueCount);
    }

    /// <summary>
    /// After 0.5 seconds the first message is replaced before its completion ran, and that
    /// completion is dropped. After 1.4 it has already run, and only the fading is cut short.
    /// </summary>
    [Theory]
    [InlineData(0.5f, new[] { 2 })]
    [InlineData(1.4f, new[] { 1, 2 })]
    public void ASecondQuestToastTakesOverEvenFromOneThatIsFadingOut(float gap, int[] completed)
    {
        Overlay.LeftSideQuestMsg(null, 0, "first", 1, () => landed.Add(1));
        game.Wait(gap);
        Overlay.LeftSideQuestMsg(null, 0, "second", 1, () => landed.Add(2));
        game.Wait(1);
        Assert.Contains("second", game.VisibleTexts());

        game.Wait(1);
        Assert.Equal(completed, landed);
        Assert.DoesNotContain("second", game.VisibleTexts());
    }

    /// <summary>
    /// The last number is a duration of one second here, because isSpeedBase is false.
    /// </summary>
    static void Fly(Action onLanding) =>
        Overlay.FlyImage(Pictures.Coin, Vector2.Zero, Screen.Size, 1, onLanding, isSpeedBase: false);
}
