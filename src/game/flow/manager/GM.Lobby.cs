namespace TwoTurns.Game;

// The way into the lobby, and out of the game.
public sealed partial class GM
{
    const float LobbyFadeInTime = 1.42f, ArrowHintTime = 3;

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
        Canvas_PopUp.GetNewWindow(
            MsgCode.Msg_QuitGame, World.Host.Quit, TextInfoSheet.GetTextConfirm,
            Canvas_PopUp.JustClose, TextInfoSheet.GetTextCancel, closeAction: Canvas_PopUp.JustClose);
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
        // What the lobby showed before was let go with it, or never made, and the top bar counts anew: both are painted once
        // they are baked, behind the black when there is one, which lifts then.
        var (lobby, bar) = (Canvas_Lobby.inst.Object, Canvas_TopBar.inst.Object);
        World.Current.Held.Add(lobby);
        World.Current.Held.Add(bar);
        if (withFade)
        {
            yield return Wait.While(() => World.Current.Held.Holds(lobby) || World.Current.Held.Holds(bar));
            yield return Canvas_Fade.inst.Fade(LobbyFadeInTime, GV.defaultFadeColor, Color.Clear);
        }
        Canvas_Fade.inst.SetActive(false);
        AnswerBackKey(QuitGame);
        backgroundParticalSystem?.SetActive(true);
        backgroundParticalSystem?.Play();

        AnnounceNewVersion();
        SavePlayerData(playerInfo);
        StartRoutine(RunAfter(ZevUtil.ws05sr, () => SM.inst.SfxMute(false)));

        // The arrow takes every touch, so a dialog under it could not be closed.
        yield return Wait.While(() => Canvas_PopUp.windowStackList.Count > 0);
        PointAtFirstPlay();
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
        Canvas_Lobby.inst.Show();
        Canvas_Lobby.inst.Ref_TextStageCount();
        Canvas_TopBar.inst.Show();
        Canvas_TopBar.inst.SetToLobby();
        Canvas_TopBar.inst.Ref_Stage(playerInfo.curStageNumber, playerInfo.maxStageNumber, null, true);
        PuzzleBoard.inst?.ClearAndDestroy(true);
    }

    /// <summary>Shows the notices once for each version, but not to a player who is new to all of it.</summary>
    void AnnounceNewVersion()
    {
        if (playerInfo.version == World.Host.Version)
            return;
        playerInfo.version = World.Host.Version;
        if (!playerInfo.isNeedFirstTutorial)
            Canvas_PopUpNotice.GetNewWindow();
    }

    void PointAtFirstPlay()
    {
        if (playerInfo.isNeedFirstTutorial)
            PointAt(Canvas_Lobby.inst.Button_Play_Idle, TextInfoSheet.GetText("Tuto_StartFirstIdleMode"));
        else if (playerInfo.isNeedFirstStageReward)
            PointAt(Canvas_Lobby.inst.Button_Play_Stage, TextInfoSheet.GetText("Tuto_StartFirstStageMode"));
    }

    static void PointAt(ZevCustomButton button, string? hint)
    {
        Canvas_Arrow.inst.Show();
        Canvas_Arrow.inst.SetPointingTarget(
            button.Object, button.OnTouchDown, button.OnTouchUp, button.OnTouchClick, isAutoClosed: true, hint, ArrowHintTime);
    }
}
