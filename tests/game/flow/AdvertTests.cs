/*
 * Tests reward videos, interstitials and banners through a driven game, in which GoogleAdsManager
 * loads and shows the adverts and game.Adverts stands for the advert service. Tests choose the
 * kinds of advert with Switch before StartInLobby, and then steer network, load time and clock.
 * Some build a manager of their own to watch its attempts to load from the first one on. Watch
 * starts a video and notes in outcomes which of its two callbacks ran.
 */
namespace TwoTurns.Tests;

public sealed class AdvertTests : IDisposable
{
    readonly GameDriver game = new();
    readonly List<string> outcomes = [];

    /// <summary>
    /// This is null until a game has been started, so it can't be used before StartInLobby.
    /// </summary>
    static GoogleAdsManager Ads => GoogleAdsManager.inst!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AVideoWatchedToItsEndPaysDiamonds()
    {
        // Starting from zero makes the final balance equal to what the video paid.
        game.StartInLobby(player => player.curDia = 0);

        game.Tap(game.OpenVideo().Button_Continue);
        game.ConfirmDialog();
        game.WaitForFlights();

        Assert.Equal(200, GM.inst.playerInfo.curDia);
    }

    [Theory]
    [InlineData(AdvertPage.VideoSeconds - 1, "failed")]
    [InlineData(AdvertPage.VideoSeconds + 1, "earned")]
    public void LeavingAVideoEarnsOnlyAfterTheCountdown(float watched, string outcome)
    {
        game.StartInLobby().Wait(1);
        Watch();
        // The second request comes while the first video is open. It must neither open another nor
        // report anything, so a single outcome is expected at the end.
        Watch();
        game.Wait(watched);
        Assert.Empty(outcomes);

        game.Tap(game.Adverts.Page!.Button_Close);

        Assert.Equal([outcome], outcomes);
        Assert.Equal(outcome == "failed", game.Toasts.Contains(TextInfoSheet.GetText("MsgRewardMovieNotReady")));
    }

    [Fact]
    public void AVideoThatFailsToShowEndsTheWaitAndIsReplaced()
    {
        game.StartInLobby().Wait(1);
        game.Adverts.IsNetworkReachable = false;
        Watch();
        game.Wait(1);
        Assert.Equal(["failed"], outcomes);

        game.Adverts.IsNetworkReachable = true;
        // The network is back, but the failed video hasn't been replaced yet. The next one is
        // ready a minute later.
        Assert.False(Ads.StartRewardVideo());
        game.Wait(60);
        Assert.True(Ads.StartRewardVideo());
    }

    [Fact]
    public void WithoutANetworkEveryKindTriesAgainEachMinute()
    {
        game.Switch(on: false, nameof(GM.IsRewardVideoInit)).StartInLobby();
        // The flags are set by hand after the start and before the manager is built, so that its
        // first attempts are made here, without a network.
        GM.inst.IsRewardVideoInit = GM.inst.IsInterstitialInit = GM.inst.IsRewardedInterstitial = true;
        game.Adverts.IsNetworkReachable = false;
        var ads = new GoogleAdsManager(game.Adverts);
        Assert.Equal((E_AdLoadState.TryLoading, E_AdLoadState.TryLoading), (ads.rvLoadState, ads.interstiatialLoadState));

        game.Wait(61);
        game.Adverts.IsNetworkReachable = true;
        // The attempt after one minute has failed by now. Asking again at 61 seconds must not
        // bring the next one forward: nothing is loaded at 119 seconds, and everything is at 121,
        // after the second minute.
        ads.LoadRewardVideo();
        game.Wait(58);
        Assert.All([ads.rewardAd, ads.interstitialAd, ads.rewardedInterstitialAd], Assert.Null);

        game.Wait(2);
        Assert.All([ads.rewardAd, ads.interstitialAd, ads.rewardedInterstitialAd], ad => Assert.True(ad!.IsLoaded));
    }

    [Theory]
    [InlineData(2, 62)]
    [InlineData(70, 70)]
    public void AttemptsToLoadLieAtLeastAMinuteApart(float failsAfter, float nextAttemptAfter)
    {
        game.Switch(on: false, nameof(GM.IsRewardVideoInit)).StartInLobby();
        (GM.inst.IsRewardVideoInit, GM.inst.settings.RewardedVideoID, game.Adverts.LoadSeconds) = (true, "", failsAfter);
        var ads = new GoogleAdsManager(game.Adverts);
        long first = ads.lastRewardVideoTicks;

        // A load that fails after 2 seconds is tried again a minute after the failure, at 62. One
        // that fails after 70 is tried again at once, because the attempt itself is then more than
        // a minute old.
        game.WaitUntil(() => ads.lastRewardVideoTicks != first, timeout: 200);

        Assert.Equal(nextAttemptAfter, GoogleAdsManager.TicksToSeconds(ads.lastRewardVideoTicks - first), tolerance: 0.1);
    }

    [Theory]
    [InlineData(false, 400, false)]
    [InlineData(false, 401, true)]
    [InlineData(true, 10, false)]
    [InlineData(true, 11, true)]
    public void InterstitialsKeepTheirInterval(bool isTest, int secondsSinceLast, bool shown)
    {
        game.Switch(on: true, nameof(GM.IsInterstitialInit)).StartInLobby().Wait(1);
        GM.inst.IsTest = isTest;
        // The interval must have been exceeded, not just reached: 400 seconds are too few and 401
        // enough, or 10 and 11 in test mode.
        GM.inst.playerInfo.lastInterstitalTick = FileTime.Now - secondsSinceLast * TimeSpan.TicksPerSecond;

        // An entry passes by chance about three times in four, so thirty in a row failing to is
        // practically ruled out. Once one is shown, the new time stamp holds back the rest.
        for (int entry = 0; entry < 30; entry++)
            GM.inst.PlayInterStitial(true);

        Assert.Equal(shown, game.Adverts.Page is not null);
        Assert.Equal(shown, GM.inst.playerInfo.lastInterstitalTick == FileTime.Now);
    }

    [Fact]
    public void AClockSetBackHoldsTheNextInterstitialBackOnlyItsInterval()
    {
        game.Switch(on: true, nameof(GM.IsInterstitialInit)).StartInLobby().Wait(1);
        var player = GM.inst.playerInfo;
        game.Host.Time.Now += TimeSpan.FromDays(1);
        // This turn is stamped a day ahead of the clock as it stands after the next line. Waiting
        // for the clock to pass that stamp would block interstitials for more than a day, yet the
        // turn must come back 401 seconds after the change.
        Assert.True(player.TakeInterstitialTurn(400));

        game.Host.Time.Now -= TimeSpan.FromDays(1);
        game.Wait(seconds: 399);
        Assert.False(player.TakeInterstitialTurn(400));
        game.Wait(seconds: 2);
        Assert.True(player.TakeInterstitialTurn(400));
    }

    [Theory]
    [InlineData(true, 700, 750)]
    [InlineData(false, 0, 0)]
    public void AboutThreeInFourQualifyingEntriesConsiderAnInterstitial(bool condition, int least, int most)
    {
        game.StartInLobby();
        var player = GM.inst.playerInfo;
        int considered = 0;
        for (int entry = 0; entry < 10_000; entry++)
        {
            // Clearing the stamp lets the interval pass on every entry, so chance and the
            // condition alone decide. A stamp that is no longer zero shows that the entry was
            // considered.
            player.lastInterstitalTick = 0;
            GM.inst.PlayInterStitial(condition);
            considered += player.lastInterstitalTick == 0 ? 0 : 1;
        }

        // Ten thousand entries divided by 10 give a share per thousand: 7,350 become 735.
        Assert.InRange(considered / 10, least, most);
    }

    [Fact]
    public void UnderAnInterstitialTheGameStandsStillAndHearsNothing()
    {
        game.Switch(on: true, nameof(GM.IsInterstitialInit)).StartInLobby().Wait(1);
        Assert.True(Ads.ShowInterstitial());
        double before = Clock.GameTime;

        // An entry sweeps away the windows, the time lock and the back-key stack while its interstitial is open.
        GM.inst.EnterLobby(isFadeOn: true);
        game.Wait(5);
        Assert.Equal(before, Clock.GameTime);
        Assert.False(GameDriver.CanTap(Canvas_Lobby.inst.Button_Setting));

        // The back key must close the interstitial and not reach the lobby beneath, where it could
        // have opened a dialog.
        game.Back();
        game.WaitForLobby();
        Assert.False(Ads.IsOpenedInterstitial);
        Assert.Null(game.TopDialog);
        Assert.True(Clock.GameTime > before);
    }

    [Fact]
    public void TheBannerGivesWayToTheFirstRunPageAndCoversNothingThatCanBePressed()
    {
        game.Switch(on: true, nameof(GM.IsBannerInit), nameof(GM.IsBannerMediumRectangleInit)).StartInLobby().Wait(1);
        var settings = game.OpenSettings();
        Assert.Equal(Theme.BannerHeight, Canvas_Root.BannerHeight);
        Assert.Equal(1, BannersOnScreen());
        // The strip reaches from 0 up to BannerHeight, so a touch target whose lower edge lies
        // under that height would be partly covered.
        Assert.DoesNotContain(game.Visible(), item =>
            item.Graphic.Object.Get<ITouchTarget>() is not null && item.Graphic.Object.WorldRect.Min.Y < Theme.BannerHeight);

        game.Tap(settings.Button_Introduce);
        Assert.Equal(0, BannersOnScreen());
        game.Tap(Canvas_Thanks.inst.Button_Skip);
        game.Tap(Canvas_Thanks.inst.Button_Start);
        Assert.Equal(1, BannersOnScreen());

        // Banners are counted by the label they show, read in the current language.
        int BannersOnScreen() => game.VisibleTexts().Count(text => text == TextInfoSheet.GetText("Name_NoRealAdvert"));
    }

    [Theory]
    [InlineData(nameof(Canvas_Lobby.Button_Shop))]
    [InlineData(nameof(Canvas_Lobby.Button_Roullet))]
    [InlineData(nameof(Canvas_Lobby.Button_Collection))]
    [InlineData(nameof(Canvas_Lobby.Button_DayPresent))]
    [InlineData(nameof(Canvas_Lobby.Button_Stage))]
    [InlineData(nameof(Canvas_Lobby.Button_Rank))]
    [InlineData(nameof(Canvas_Lobby.Button_QuestReward))]
    [InlineData(nameof(Canvas_Setting.Button_Crddit))]
    [InlineData(nameof(Canvas_Lobby.Button_Play_Stage))]
    public void NoWindowKeepsAButtonWhereTheBannerLies(string way)
    {
        game.Switch(on: true, nameof(GM.IsBannerInit)).StartInLobby().Wait(1);
        // The two ways that need more than one tap in the lobby are handled apart. Any other name
        // must be that of a field of Canvas_Lobby, as it is looked up by reflection.
        if (way == nameof(Canvas_Setting.Button_Crddit))
            game.Tap(game.OpenSettings().Button_Crddit);
        else if (way == nameof(Canvas_Lobby.Button_Play_Stage))
            game.PlayStage();
        else
            game.Tap((ZevCustomButton)typeof(Canvas_Lobby).GetField(way)!.GetValue(Canvas_Lobby.inst)!);
        game.Wait(1);
        game.CloseAllDialogs();

        // Without the strip in the way, whatever the pointer finds there would lie under it.
        Ads.bannerView!.Hide();
        // The grid covers the strip with x from 20 to 1060 in steps of 40, and with six heights
        // from 4 up to BannerHeight - 4.
        var found = from x in Enumerable.Range(0, 27)
                    from y in Enumerable.Range(0, 6)
                    select Pointer.TargetAt(new Vector2(20 + 40 * x, 4 + y * (Theme.BannerHeight - 8) / 5));
        // Paths are compared rather than objects, so that a failure names the buttons in the way,
        // once each.
        Assert.Empty(found.OfType<Component>().Select(target => target.Object.Path).Distinct());
    }

    [Fact]
    public void EveryTipFitsEveryKindOfAdvertInEveryLanguage()
    {
        game.Switch(on: true, nameof(GM.IsBannerInit), nameof(GM.IsBannerMediumRectangleInit)).StartInLobby().OpenVideo();
        Ads.bannerMediumRectangle!.Show();
        // The video page and the medium rectangle were opened first so that their texts exist.
        // ToList fixes the set, as the loop below gives these texts other keys, and the count
        // makes sure that the loop tests something.
        var tipTexts = game.Adverts.Object.AllBelow<GlobalText>()
            .Where(text => Tip.All.Any(tip => tip.Key == text.TextInfo_Id)).ToList();
        Assert.Equal(3, tipTexts.Count);

        foreach (var language in Canvas_Setting.inst.languageButtons.Keys)
        {
            GM.Lang = language;
            foreach (var tip in Tip.All)
            {
                tipTexts.ForEach(text => text.SetGlobalText(tip.Key, language));
                // An empty text fails as well, since a tip that is missing in a language would fit
                // anywhere.
                Assert.DoesNotContain(tipTexts, text => text.Text_Msg is { Overflows: true } or { Text: "" });
            }
        }
    }

    void Watch() => GM.inst.OnWatchVideo(() => outcomes.Add("earned"), () => outcomes.Add("failed"));
}
