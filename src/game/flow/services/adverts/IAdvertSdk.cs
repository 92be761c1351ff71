namespace TwoTurns.Game;

public enum AdFormat
{
    Banner, MediumRectangle, Interstitial, InterstitialVideo, RewardedInterstitial, RewardedVideo, Native, NativeVideo,
}

/// <summary>What a load tells the provider about the audience and the wanted look.</summary>
public sealed record AdRequest(IReadOnlyList<(string Name, string Value)> Extras);

/// <summary>Why a load or a show failed.</summary>
public sealed record AdError(string Message);

/// <summary>What the game needs of an advert provider. Its answers come on a later frame, never inside the call.</summary>
public interface IAdvertSdk
{
    bool IsNetworkReachable { get; }

    void Initialize(Action completed);

    /// <summary>A unit that always serves test adverts.</summary>
    string SampleUnitOf(AdFormat format);

    /// <summary>A banner lies at the foot of the screen, a medium rectangle in its centre.</summary>
    IBannerView CreateBanner(AdFormat format, string unitId);

    IFullScreenAd CreateFullScreenAd(AdFormat format, string unitId);

    /// <summary>Answers with a loaded advert or an error.</summary>
    void LoadRewardedInterstitial(string unitId, AdRequest request, Action<IFullScreenAd?, AdError?> answer);
}

/// <summary>An advert that lies over the running game, from when it has loaded and for as long as it isn't hidden.</summary>
public interface IBannerView
{
    Vector2 Size { get; }

    void Load(AdRequest request);

    void Show();

    void Hide();
}

/// <summary>An advert that takes the whole screen. One load is good for one show.</summary>
public interface IFullScreenAd
{
    event EventHandler? Loaded, Presented, RewardEarned, Closed;

    event EventHandler<AdError>? FailedToLoad, FailedToShow;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();
}
