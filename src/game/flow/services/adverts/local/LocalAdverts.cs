namespace TwoTurns.Game;

/// <summary>The built-in advert provider. It shows playing tips, and serves every unit that has a name.</summary>
public sealed class LocalAdverts : Component, IAdvertSdk
{
    public float LoadSeconds = 0.5f;

    int tipIndex;

    /// <summary>Clear it to act as a lost connection: loads fail, and videos don't start.</summary>
    public bool IsNetworkReachable { get; set; } = true;

    /// <summary>The full-screen advert that is open, if any.</summary>
    public AdvertPage? Page { get; set; }

    /// <summary>Adverts lie outside the interface's root, so that neither its input lock nor its hide-all reaches them.</summary>
    /// <summary>The banner stands at the window's foot, whatever the window's shape.</summary>
    public static LocalAdverts Build(SceneObject top)
    {
        var layer = Kit.Layer(top.AsScreen(), "Layer", Order.Adverts);
        Canvas_Root.SetToWindow(layer);
        return layer.Add<LocalAdverts>();
    }

    public void Initialize(Action completed)
    {
        // Not every run should begin with the same tip.
        tipIndex = Clock.LocalNow.Minute;
        Later(0, completed);
    }

    public string SampleUnitOf(AdFormat format) => $"sample-{format}";

    public IBannerView CreateBanner(AdFormat format, string unitId) => AdvertBanner.Build(this, format, unitId);

    public IFullScreenAd CreateFullScreenAd(AdFormat format, string unitId) => new LocalFullScreenAd(this, format, unitId);

    public void LoadRewardedInterstitial(string unitId, AdRequest request, Action<IFullScreenAd?, AdError?> answer)
    {
        var ad = CreateFullScreenAd(AdFormat.RewardedInterstitial, unitId);
        ad.Loaded += (_, _) => answer(ad, null);
        ad.FailedToLoad += (_, error) => answer(null, error);
        ad.Load(request);
    }

    /// <summary>Tips come in turn, not by chance, so that adverts leave the game's random values alone.</summary>
    internal Tip NextTip() => Tip.All[tipIndex++ % Tip.All.Count];

    internal void Fetch(string unitId, Action<AdError?> done) => Later(LoadSeconds, () => done(
        !IsNetworkReachable ? new AdError("No connection.") : unitId == "" ? new AdError("The unit has no name.") : null));

    internal void Later(float seconds, Action action) => Tweens.Delay(seconds, action, this).InRealTime();
}
