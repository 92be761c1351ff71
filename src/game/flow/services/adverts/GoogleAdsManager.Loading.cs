/*
 * Keeps an interstitial, a rewarded video and a rewarded interstitial on hand by loading the next
 * when one has closed or failed. For the first two, BeginAttempt moves the kind's state from Idle
 * to TryLoading and either lets the load run or books a retry; the provider's events then set
 * Success or go back through a Reload method. The rewarded interstitial has no such state and is
 * loaded again from its own show events. The handlers also keep the flags that the show methods
 * and GM.OnWatchVideo read.
 */
using System.Runtime.CompilerServices;

namespace TwoTurns.Game;

public enum E_AdLoadState
{
    /// <summary>
    /// The default value, so that a first load can start. BeginAttempt turns a load away in any
    /// other state.
    /// </summary>
    Idle,

    /// <summary>A load is running, or a retry is pending.</summary>
    TryLoading,
    /// <summary>
    /// Holds until a Reload method resets it, so that a loaded advert isn't replaced by a second
    /// load.
    /// </summary>
    Success,
}

// Loading, and the provider's events, most of which start the next load.
public sealed partial class GoogleAdsManager
{
    /// <summary>The wait before a retry, and the least time between two attempts of one kind.</summary>
    public const float RetrySeconds = 60;

    public void LoadInterStitial()
    {
        // The switch is tested first, so a kind that is off leaves its state alone and books no
        // retry.
        if (!GM.inst.IsInterstitialInit
            || !BeginAttempt(ref interstiatialLoadState, ref loadInterStitialTicks, ReloadInterstitial))
            return;
        interstitialAd = sdk.CreateFullScreenAd(AdFormat.Interstitial, InterstitialID);
        interstitialAd.Loaded += OnInterstitialAdLoaded;
        interstitialAd.FailedToLoad += OnInterstitialAdLoadFail;
        interstitialAd.Closed += OnInterstitialClosed;
        interstitialAd.Load(interstitialAdRequest!);
    }

    public void LoadRewardVideo()
    {
        if (!GM.inst.IsRewardVideoInit || !BeginAttempt(ref rvLoadState, ref lastRewardVideoTicks, ReloadRewardVideo))
            return;
        rewardAd = sdk.CreateFullScreenAd(AdFormat.RewardedVideo, RewardedVideoID);
        rewardAd.FailedToLoad += OnRewardVideoAdFailedToLoad;
        rewardAd.Loaded += OnRewardVideoAdLoaded;
        rewardAd.Closed += OnRewardVideoAdClosed;
        rewardAd.RewardEarned += OnRewardVideoWatchSuccess;
        rewardAd.FailedToShow += OnRewardVideoWatchFail;
        rewardAd.Load(rewardVideoAdRequest!);
    }

    public void LoadRewardedInterstitial()
    {
        if (!GM.inst.IsRewardedInterstitial)
            return;
        if (sdk.IsNetworkReachable)
            sdk.LoadRewardedInterstitial(RewardedInterstitalId, rewardedInterstitialAdRequest!, requestCallback);
        else
            GM.inst.StartRoutineUnScaledTime(RetrySeconds, LoadRewardedInterstitial);
    }

    static void Trace(string? detail = null, [CallerMemberName] string step = "")
    {
        if (GM.inst.IsAdsDebugMsg)
            Log.Info(detail is null ? step : $"{step} : {detail}");
    }

    /// <summary>True when a load may start now. Offline, or too soon after the last attempt, it schedules a retry.</summary>
    bool BeginAttempt(ref E_AdLoadState state, ref long lastAttempt, Action retry, [CallerMemberName] string load = "")
    {
        if (state != E_AdLoadState.Idle)
        {
            Trace($"already {state}", load);
            return false;
        }
        // Set even when the load has to wait, so that other calls can't book a second retry
        // meanwhile.
        state = E_AdLoadState.TryLoading;
        long now = Clock.UtcNow.Ticks;
        // An advert loaded at 0 s and closed at 20 s is too soon, so the next load starts at about
        // 80 s; closed at 90 s, it starts at once. A last attempt of 0 lies far enough back to
        // pass.
        if (sdk.IsNetworkReachable && TicksToSeconds(now - lastAttempt) >= RetrySeconds)
        {
            lastAttempt = now;
            return true;
        }
        // The retry must be a Reload method: the state is still TryLoading, and a plain load would
        // be turned away above.
        GM.inst.StartRoutineUnScaledTime(RetrySeconds, retry);
        return false;
    }

    void ReloadInterstitial()
    {
        interstiatialLoadState = E_AdLoadState.Idle;
        LoadInterStitial();
    }

    void ReloadRewardVideo()
    {
        rvLoadState = E_AdLoadState.Idle;
        LoadRewardVideo();
    }

    void OnInterstitialAdLoaded(object? sender, EventArgs args)
    {
        Trace();
        interstiatialLoadState = E_AdLoadState.Success;
    }

    void OnInterstitialAdLoadFail(object? sender, AdError error)
    {
        Trace(error.Message);
        ReloadInterstitial();
    }

    void OnInterstitialClosed(object? sender, EventArgs args)
    {
        Trace();
        IsOpenedInterstitial = false;
        ReloadInterstitial();
    }

    void OnRewardVideoAdLoaded(object? sender, EventArgs args)
    {
        Trace();
        rvLoadState = E_AdLoadState.Success;
    }

    void OnRewardVideoAdFailedToLoad(object? sender, AdError error)
    {
        Trace(error.Message);
        ReloadRewardVideo();
    }

    void OnRewardVideoAdClosed(object? sender, EventArgs args)
    {
        Trace();
        // IsRewardVideoSuccess is left as it is, because GM.OnWatchVideo reads it after this flag
        // falls.
        IsOpenedRewardVideo = false;
        ReloadRewardVideo();
    }

    void OnRewardVideoWatchSuccess(object? sender, EventArgs args)
    {
        Trace();
        IsRewardVideoSuccess = true;
    }

    void OnRewardVideoWatchFail(object? sender, AdError error)
    {
        Trace(error.Message);
        // Clearing the open flag ends the wait in GM.OnWatchVideo, which then finds no success and
        // runs its fail callback.
        IsRewardVideoSuccess = IsOpenedRewardVideo = false;
        ReloadRewardVideo();
    }

    void requestCallback(IFullScreenAd? ad, AdError? error)
    {
        Trace(error?.Message);
        if (error is not null || ad is null)
            return;
        rewardedInterstitialAd = ad;
        ad.Presented += OnAdDidPresentFullScreenContent;
        ad.FailedToShow += OnAdFailedToPresentFullScreenContent;
        ad.Closed += OnAdDidDismissFullScreenContent;
    }

    void OnAdDidPresentFullScreenContent(object? sender, EventArgs args) => NoteRewardedInterstitial(isOpen: true);

    void OnAdFailedToPresentFullScreenContent(object? sender, AdError error) => NoteRewardedInterstitial(isOpen: false);

    void OnAdDidDismissFullScreenContent(object? sender, EventArgs args) => NoteRewardedInterstitial(isOpen: false);

    void NoteRewardedInterstitial(bool isOpen, [CallerMemberName] string handler = "")
    {
        // Passes the handler's name on, or the log would name this method for all three events.
        Trace(step: handler);
        IsOpenedRewardedInterstitial = isOpen;
        LoadRewardedInterstitial();
    }
}
