/*
 * Draws a banner that is on screen only while it is loaded and not hidden. Build lays it out on a
 * hidden object; Load, Show and Hide then go through Switch, which keeps both facts and turns the
 * object on or off. Being turned on brings a new tip, and OnFrame changes it after 30 seconds of
 * real time.
 */
namespace TwoTurns.Game;

/// <summary>The built-in provider's banner strip and medium rectangle. The tip changes now and then.</summary>
public sealed class AdvertBanner : Component, IBannerView
{
    const float SecondsPerTip = 30;

    LocalAdverts provider = null!;
    Image picture = null!;
    GlobalText tipText = null!;
    string unitId = "";
    bool isLoaded, isHidden;
    double nextTipTime;

    public Vector2 Size => Object.Size;

    public static AdvertBanner Build(LocalAdverts provider, AdFormat format, string unitId)
    {
        var banner = new AdvertBanner { provider = provider, unitId = unitId };
        // Hidden for now, because turning it on calls ShowNextTip, which needs the picture and
        // text set below.
        provider.AddChild(nameof(AdvertBanner)).Hidden().Add(banner);
        var text = format == AdFormat.Banner ? banner.LayOutStrip() : banner.LayOutRectangle();
        banner.tipText = text.Object.Add<GlobalText>();
        return banner;
    }

    /// <summary>
    /// isHidden is read when the answer comes, not now, so a Hide in between still holds.
    /// </summary>
    public void Load(AdRequest request) => provider.Fetch(unitId, error => Switch(error is null, isHidden));

    public void Show() => Switch(isLoaded, hidden: false);

    public void Hide() => Switch(isLoaded, hidden: true);

    protected override void OnActivated() => ShowNextTip();

    protected override void OnFrame()
    {
        if (Clock.RealTime >= nextTipTime)
            ShowNextTip();
    }

    void Switch(bool loaded, bool hidden)
    {
        (isLoaded, isHidden) = (loaded, hidden);
        Object.SetActive(loaded && !hidden);
    }

    void ShowNextTip()
    {
        // Counted from now: a tip due at 130 but checked at 200 sets 230, with no missed tips to
        // catch up.
        nextTipTime = Clock.RealTime + SecondsPerTip;
        (tipText.TextInfo_Id, picture.Picture) = provider.NextTip();
        tipText.ResetTextLanguage(GM.Lang);
    }

    Label LayOutStrip()
    {
        const float noteWidth = 250;
        Object.Across(Anchor.Bottom, Theme.BannerHeight / 2, Theme.BannerHeight);
        Object.Add(new Image { IsSolid = true, Color = Theme.Cream, CatchesTouches = true });
        picture = Kit.Icon(this, null, 80).At(Anchor.Left, 64);
        var note = Kit.Surface(this, Art.Well).At(Anchor.Right, -noteWidth / 2 - Theme.SmallGap).Sized(noteWidth, 88);
        Kit.Text(note, "Name_NoRealAdvert", Theme.Caption with { Size = 30 }).Fill(12, 4, 12, 4).LineHeight = 1.1f;
        return Kit.Value(this, Theme.Body with { Size = 34 }, TextAnchor.MiddleLeft).Fill(124, 6, noteWidth + Theme.Gap, 6);
    }

    Label LayOutRectangle()
    {
        Object.Sized(780, 650).Add(new Image { Picture = Art.Panel, CatchesTouches = true });
        picture = Kit.Icon(this, null, 260).At(Anchor.Top, 0, -180);
        Kit.Text(this, "Name_NoRealAdvert", Theme.Caption).Across(Anchor.Bottom, 72, 50, margin: Theme.Padding);
        // The picture spans 50 to 310 from the top and the note 47 to 97 from the bottom; the
        // insets 330 and 110 keep the tip between them.
        return Kit.Value(this, Theme.Name).Fill(Theme.Padding, 330, Theme.Padding, 110);
    }
}
