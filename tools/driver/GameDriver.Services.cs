namespace TwoTurns.Tools;

// The adverts, the leaderboard and the settings.
public sealed partial class GameDriver
{
    public LocalAdverts Adverts => (LocalAdverts)GM.inst.advertSdk;

    public LocalLeaderboard Leaderboard => (LocalLeaderboard)GM.inst.gameServicesSdk;

    /// <summary>Sets switches of the game manager, by name, as a settings file would. Call it before starting.</summary>
    public GameDriver Switch(bool on, params string[] names)
    {
        foreach (string name in names)
            Settings.Overlay($$"""{ "{{name}}": {{(on ? "true" : "false")}} }""");
        return this;
    }

    public Canvas_Setting OpenSettings()
    {
        Tap(Canvas_Lobby.inst.Button_Setting);
        return Canvas_Setting.inst;
    }

    /// <summary>Accepts the lobby's offer of a video once one has loaded.</summary>
    public AdvertPage OpenVideo()
    {
        WaitUntil(() => GoogleAdsManager.inst!.rvLoadState == E_AdLoadState.Success);
        Tap(Canvas_Lobby.inst.Button_VideoReward);
        ConfirmDialog();
        return Adverts.Page ?? throw new InvalidOperationException("No video opened.");
    }
}
