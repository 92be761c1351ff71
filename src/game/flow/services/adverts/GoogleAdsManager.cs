/*
 * Sets up the adverts that GM's switches ask for and shows full-screen ones on request. The
 * constructor publishes the instance and runs InitGoogleAdmob, which picks the unit names, starts
 * the provider and loads the switched-on kinds, so GM.inst and its settings must be ready by then.
 * Later loads are driven by the provider's events. A show method sets an open flag, the closing
 * event clears it, and GM.OnWatchVideo polls the video's flag to learn the outcome.
 */
namespace TwoTurns.Game;

/// <summary>Keeps one advert of each switched-on kind loaded, and shows them. Its flags tell how a show ended.</summary>
public sealed partial class GoogleAdsManager
{
    /// <summary>Null while every kind of advert is off.</summary>
    public static GoogleAdsManager? inst;

    public IBannerView? bannerView, bannerMediumRectangle;
    public IFullScreenAd? interstitialAd, rewardedInterstitialAd, rewardAd;

    public AdRequest? bannerAdRequest, bannerrMediumRectangleAdRequest;
    public AdRequest? rewardedInterstitialAdRequest, interstitialAdRequest, rewardVideoAdRequest;

    public string AppID = "";
    public string BannerID = "", BigBannerID = "", InterstitialID = "", InterstitialVideoID = "";
    public string RewardedInterstitalId = "", RewardedVideoID = "";
    public string? NativeAdvancedID, NativeAdvancedIDVideo;

    public Action? rewardedInterstitialCallback, rewardedInterstitialFailback;

    /// <summary>
    /// Both begin as Idle, the enum's first member, which is what lets the first load through.
    /// </summary>
    public E_AdLoadState interstiatialLoadState, rvLoadState;

    /// <summary>The local clock at the last attempt to load.</summary>
    public long loadInterStitialTicks, lastRewardVideoTicks;

    public bool IsOpenedInterstitial, IsOpenedRewardVideo, IsOpenedRewardedInterstitial;

    /// <summary>The video that is open, or was last, has been watched to its end.</summary>
    public bool IsRewardVideoSuccess;

    readonly IAdvertSdk sdk;

    static GoogleAdsManager() => StaticState.OnReset(() => inst = null);

    public GoogleAdsManager(IAdvertSdk sdk)
    {
        (inst, this.sdk) = (this, sdk);
        InitGoogleAdmob();
    }

    /// <summary>
    /// Divides in double and narrows only the result: 600,000,000 ticks give 60.
    /// </summary>
    public static float TicksToSeconds(long ticks) => (float)((double)ticks / TimeSpan.TicksPerSecond);

    /// <summary>
    /// The unit names come first because the loads below use them, and each request is made before
    /// its first load, which takes it as not null.
    /// </summary>
    public void InitGoogleAdmob()
    {
        var gm = GM.inst;
        AppID = gm.settings.AppID;
        if (gm.IsAdmobTestId)
            UseSampleUnits();
        else
            UseUnitsOf(gm.settings);
        sdk.Initialize(() => { });

        if (gm.IsBannerInit)
        {
            bannerView = LoadBanner(AdFormat.Banner, out bannerAdRequest);
            // Read once the view exists; without one the height would be 0.
            Canvas_Root.BannerHeight = GetHeightInPixels();
        }
        if (gm.IsBannerMediumRectangleInit)
        {
            bannerMediumRectangle = LoadBanner(AdFormat.MediumRectangle, out bannerrMediumRectangleAdRequest);
            // The answer to the load comes on a later frame, so this hides the rectangle before it
            // can appear.
            bannerMediumRectangle.Hide();
        }
        if (gm.IsInterstitialInit)
        {
            interstitialAdRequest = NewRequest();
            LoadInterStitial();
        }
        if (gm.IsRewardVideoInit)
        {
            rewardVideoAdRequest = NewRequest();
            LoadRewardVideo();
        }
        if (gm.IsRewardedInterstitial)
        {
            rewardedInterstitialAdRequest = NewRequest();
            LoadRewardedInterstitial();
        }
    }

    /// <summary>False when none is loaded, or one is open.</summary>
    public bool ShowInterstitial()
    {
        if (interstitialAd is not { IsLoaded: true } || IsOpenedInterstitial)
            return false;
        IsOpenedInterstitial = true;
        interstitialAd.Show();
        return true;
    }

    /// <summary>False when none is loaded, or one is open.</summary>
    public bool StartRewardVideo()
    {
        // Past this test the success flag is cleared as the open one is set, so that a reward from
        // the previous video can't count for this one.
        if (rewardAd is not { IsLoaded: true } || IsOpenedRewardVideo)
            return false;
        (IsOpenedRewardVideo, IsRewardVideoSuccess) = (true, false);
        rewardAd.Show();
        return true;
    }

    public float GetHeightInPixels() => bannerView?.Size.Y ?? 0;

    public float GetWidthInPixels() => bannerView?.Size.X ?? 0;

    /// <summary>
    /// The two fixed extras come first, then the caller's: a banner's request has three, the others
    /// two.
    /// </summary>
    static AdRequest NewRequest(params (string, string)[] moreExtras) =>
        new([("tag_for_under_age_of_consent", "true"), ("max_ad_content_rating", "T"), .. moreExtras]);

    /// <summary>
    /// Both formats load under BannerID; UseSampleUnits and UseUnitsOf give BigBannerID the same
    /// value.
    /// </summary>
    IBannerView LoadBanner(AdFormat format, out AdRequest request)
    {
        var view = sdk.CreateBanner(format, BannerID);
        view.Load(request = NewRequest(("color_bg", "FFFFFF")));
        return view;
    }

    void UseSampleUnits()
    {
        Log.Info("Adverts : sample units");
        BannerID = BigBannerID = sdk.SampleUnitOf(AdFormat.Banner);
        InterstitialID = sdk.SampleUnitOf(AdFormat.Interstitial);
        InterstitialVideoID = sdk.SampleUnitOf(AdFormat.InterstitialVideo);
        RewardedInterstitalId = sdk.SampleUnitOf(AdFormat.RewardedInterstitial);
        RewardedVideoID = sdk.SampleUnitOf(AdFormat.RewardedVideo);
        NativeAdvancedID = sdk.SampleUnitOf(AdFormat.Native);
        NativeAdvancedIDVideo = sdk.SampleUnitOf(AdFormat.NativeVideo);
    }

    /// <summary>
    /// Interstitials and interstitial videos share one unit here, and the two native names are left
    /// as they are, null by default.
    /// </summary>
    void UseUnitsOf(GameSettings settings)
    {
        Log.Info("Adverts : live units");
        BannerID = BigBannerID = settings.BannerID;
        InterstitialID = InterstitialVideoID = settings.InterstitialID;
        RewardedVideoID = settings.RewardedVideoID;
        RewardedInterstitalId = "UnUse";
    }
}
