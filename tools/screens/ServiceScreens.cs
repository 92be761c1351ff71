/*
 * Brings a new game to one of the settings, credits, leaderboard or advert screens and leaves it
 * there to be painted. The name in each Screen attribute becomes the picture's file name, and the
 * method does the steps that lead to that screen. Advert screens mostly go through Load, which
 * switches on one kind of advert before the game starts.
 */
namespace TwoTurns.Tools;

/// <summary>The settings, the credits, the leaderboard and each kind of advert.</summary>
static class ServiceScreens
{
    [Screen(nameof(Canvas_Setting))]
    static void Settings(GameDriver game) => game.StartInLobby().OpenSettings();

    /// <summary>
    /// The player's values are changed through StartInLobby, ahead of opening the settings, so the
    /// page is built from them.
    /// </summary>
    [Screen("Canvas_Setting-silent")]
    static void SilentSettings(GameDriver game) =>
        game.StartInLobby(player => (player.volBgm, player.volSfx, player.IsViewQuestProgress) = (0, 1, false)).OpenSettings();

    [Screen("Canvas_Setting-restore")]
    static void RestoreQuestion(GameDriver game) => game.Tap(game.StartInLobby().OpenSettings().Button_RestoreMaxStage);

    [Screen(nameof(Canvas_Creadit))]
    static void Credits(GameDriver game) => game.Tap(game.StartInLobby().OpenSettings().Button_Crddit);

    /// <summary>
    /// Goes one step beyond RestoreQuestion: the same button is tapped, then the question is
    /// confirmed.
    /// </summary>
    [Screen(nameof(Canvas_CloudSaveLoad))]
    static void Reading(GameDriver game)
    {
        game.Tap(game.StartInLobby(player => player.curDia = 200).OpenSettings().Button_RestoreMaxStage);
        game.ConfirmDialog();
    }

    [Screen(nameof(Canvas_Leaderboard))]
    static void Leaderboard(GameDriver game)
    {
        game.StartInLobby();
        // The clock moves 437 minutes before each gain, so the four stages fall at different
        // times, the last 29 hours and 8 minutes after the start.
        for (int won = 0; won < 4; won++)
        {
            game.Host.Time.Advance(TimeSpan.FromMinutes(437));
            GM.inst.playerInfo.IncressStage(1);
        }
        game.Tap(Canvas_Lobby.inst.Button_Rank);
    }

    [Screen("Canvas_Leaderboard-empty")]
    static void EmptyLeaderboard(GameDriver game) => game.StartInLobby().Tap(Canvas_Lobby.inst.Button_Rank);

    [Screen("Advert-banner")]
    static void Banner(GameDriver game) => game.Load(nameof(GM.IsBannerInit));

    [Screen("Advert-rectangle")]
    static void Rectangle(GameDriver game) => game.Load(nameof(GM.IsBannerMediumRectangleInit)).bannerMediumRectangle!.Show();

    [Screen("Advert-interstitial")]
    static void Interstitial(GameDriver game) => game.Load(nameof(GM.IsInterstitialInit)).ShowInterstitial();

    [Screen("Advert-video")]
    static void Video(GameDriver game)
    {
        game.StartInLobby().OpenVideo();
        game.Wait(2);
    }

    [Screen("Advert-rewarded-interstitial")]
    static void FinishedRewardedInterstitial(GameDriver game)
    {
        game.Load(nameof(GM.IsRewardedInterstitial)).rewardedInterstitialAd!.Show();
        // One second longer than the video lasts, so the advert is painted in its finished state.
        game.Wait(AdvertPage.VideoSeconds + 1);
    }

    /// <summary>
    /// The order matters: the switch comes before the start, and the second's wait gives the advert
    /// time to load before a caller shows it.
    /// </summary>
    static GoogleAdsManager Load(this GameDriver game, string kind)
    {
        game.Switch(on: true, kind).StartInLobby().Wait(1);
        return GoogleAdsManager.inst!;
    }
}
