namespace TwoTurns.Game;

// The way into the lobby, and out of the game.
public sealed partial class GM
{
    const float LobbyFadeInTime = 1.42f;

    /// <param name="afterLoadingCallback">Runs while the screen is black, and so never without the fade.</param>
    public void EnterLobby(bool isFadeOn, Action? afterLoadingCallback = null)
    {
        CountEntry(ref enterLobbyCnt);
        BeginFlow(GoToLobby(isFadeOn, afterLoadingCallback));
    }

    public void QuitGame()
    {
        Log.Info($"QuitGame : {Clock.GameTime}");
        SavePlayerData(playerInfo);
        //W:dialogs quit
    }

    IEnumerator GoToLobby(bool withFade, Action? whileBlack)
    {
        LeaveLastScreen();
        yield return UntilInterstitialIsOver();
        if (withFade)
        {
            yield return FadeOut();
            whileBlack?.Invoke();
        }

        ShowLobby();
        if (withFade)
            yield return Canvas_Fade.inst.Fade(LobbyFadeInTime, GV.defaultFadeColor, Color.Clear);
        Canvas_Fade.inst.SetActive(false);
        AnswerBackKey(QuitGame);
        backgroundParticalSystem?.SetActive(true);
        backgroundParticalSystem?.Play();

        //W:dialogs var notice = AnnounceNewVersion();
        playerInfo.version = World.Host.Version; //W:remove
        SavePlayerData(playerInfo);
        StartRoutine(RunAfter(ZevUtil.ws05sr, () => SM.inst.SfxMute(false)));
        //W:arrow
    }

    void LeaveLastScreen()
    {
        gs = E_GameState.Lobby;
        ClearTimeScaleLock();
        iesc.mask = true;
        ZevEsc.ClearInit();
        ResetSound();
        backgroundParticalSystem?.Stop();
    }

    void ShowLobby()
    {
        cc.SetBgToNormal();
        HideAllWindows();
        //W:lobby Canvas_Lobby.inst.Show();
        //W:lobby Canvas_Lobby.inst.Ref_TextStageCount();
        //W:topbar Canvas_TopBar.inst.Show();
        //W:topbar Canvas_TopBar.inst.SetToLobby();
        //W:topbar Canvas_TopBar.inst.Ref_Stage(playerInfo.curStageNumber, playerInfo.maxStageNumber, null, true);
        //W:board PuzzleBoard.inst?.ClearAndDestroy(true);
    }
}
