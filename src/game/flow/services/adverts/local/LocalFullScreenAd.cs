/*
 * Plays one advert on an AdvertPage and reports it through events. Load sets IsLoaded after the
 * provider's delay; Show spends it and either opens the page or raises FailedToShow. A video
 * played to its end raises RewardEarned, and closing the page raises Closed.
 */
namespace TwoTurns.Game;

/// <summary>An interstitial or a rewarded advert of the built-in provider.</summary>
sealed class LocalFullScreenAd(LocalAdverts provider, AdFormat format, string unitId) : IFullScreenAd
{
    public event EventHandler? Loaded, Presented, RewardEarned, Closed;

    public event EventHandler<AdError>? FailedToLoad, FailedToShow;

    public bool IsLoaded { get; private set; }

    bool IsVideo => format is AdFormat.RewardedVideo or AdFormat.RewardedInterstitial;

    AdError? Obstacle =>
        !IsLoaded ? new AdError("Nothing is loaded.")
        : provider.Page is not null ? new AdError("Another advert is open.")
        : IsVideo && !provider.IsNetworkReachable ? new AdError("No connection.")
        : null;

    public void Load(AdRequest request) => provider.Fetch(unitId, error =>
    {
        IsLoaded = error is null;
        if (error is null)
            Raise(Loaded);
        else
            FailedToLoad?.Invoke(this, error);
    });

    public void Show()
    {
        // Must be read before IsLoaded is cleared, or each show would fail as not loaded.
        var error = Obstacle;
        IsLoaded = false;
        if (error is not null)
        {
            // Put off to keep IAdvertSdk's rule that no answer comes inside the call.
            provider.Later(0, () => FailedToShow?.Invoke(this, error));
            return;
        }
        provider.Page = new AdvertPage
        {
            IsVideo = IsVideo,
            Finished = () => Raise(RewardEarned),
            Closed = () =>
            {
                // Cleared first, so that a Closed handler can show another advert.
                provider.Page = null;
                Raise(Closed);
            },
        };
        provider.Page.Open(provider, provider.NextTip());
        provider.Later(0, () => Raise(Presented));
    }

    void Raise(EventHandler? handlers) => handlers?.Invoke(this, EventArgs.Empty);
}
