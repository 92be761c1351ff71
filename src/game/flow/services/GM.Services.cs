namespace TwoTurns.Game;

// The wrappers' creation, links, sharing and the version.
public sealed partial class GM
{
    public IAdvertSdk advertSdk = null!;
    public IGameServicesSdk gameServicesSdk = null!;

    /// <summary>A button to a link that this version has no address for can't act, and a tap says so.</summary>
    public static void ShowWhetherLinked(ZevCustomButton button, string address) => button.ShowCanAct(address != "", "MsgNoLink");

    /// <summary>Opens one of <see cref="RM"/>'s links in the browser, or says why not.</summary>
    public static void OpenLink(string address)
    {
        if (address == "")
            Canvas_MessageBase.inst.CenterMsgByTextId("MsgNoLink");
        else if (!World.Host.OpenLink(address))
            Canvas_MessageBase.inst.CenterMsgByTextId("MsgLinkFailed");
    }

    /// <summary>A desktop has no share sheet, so the link goes to the clipboard.</summary>
    public void ShareApp()
    {
        if (RM.Url_ShareLink == "")
            Canvas_MessageBase.inst.CenterMsgByTextId("MsgNoLink");
        else if (World.Host.CopyToClipboard(RM.Url_ShareLink))
            Canvas_MessageBase.inst.CenterMsgByTextId("MsgLinkCopied");
        else
            Canvas_MessageBase.inst.CenterMsgByTextId("MsgCopyFailed");
    }

    public void RateApp() => OpenLink(RM.Url_Rate);

    public void AppVersion() => Canvas_PopUp.GetNewWindow(PairText.Of(TextInfoSheet.GetText("Name_Version"), World.Host.Version));

    // There is no cloud save: these three do nothing, and their buttons are drawn as unavailable.
    public void CloudSave() { }

    public void CloudLoad() { }

    public void CloudState() { }

    void CreateServices()
    {
        if (IsBannerInit || IsBannerMediumRectangleInit || IsInterstitialInit || IsRewardVideoInit || IsRewardedInterstitial)
            new GoogleAdsManager(advertSdk).bannerView?.Show();
        if (IsInitGpgs)
            _ = new GooglePlayManager(gameServicesSdk);
    }
}
