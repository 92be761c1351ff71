/*
 * Brings the manager from creation to the first lobby. OnCreated prepares the services, applies
 * the switches that are needed early and loads the player's record; OnStarted then runs StartUp as
 * a routine. StartUp lifts the title fade, sets the saved volumes, takes the camera, and shows the
 * message about a damaged save and the thanks window one after the other before EnterLobby.
 * LoadPlayerData has to come first, because the volumes, the tutorial check and the collection
 * slots are read from playerInfo.
 */
namespace TwoTurns.Game;

// From the creation of the game scene to the first lobby.
public sealed partial class GM
{
    const int FramesPerSecond = 60, ReservedTweens = 600, ReservedSequences = 500;
    const float TitleFadeTime = 1.35f, CloudSpeedX = 0.3f, CloudSpeedY = -0.05f;

    public void OnBeforeWrite() { }

    public void OnAfterRead() { }

    public void LoadedPlayerGameInfoToSetting(PlayerInfo playerInfo)
    {
        SM.inst.VolumeBgm(playerInfo.volBgm);
        SM.inst.volumeSfx = playerInfo.volSfx;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // A manager that isn't the first stops here; otherwise it would put the static gs back to
        // NoDefined under a running game.
        if (!bFirst)
            return;
        (iesc, gs) = (Object.Get<Iesc>()!, E_GameState.NoDefined);
        CreateServices();
        World.Current.TargetFrameRate = FramesPerSecond;
        Log.Enabled = IsDebugMsg;
        if (IsLanguageTest)
            Lang = _testSystemLanguage;
        _ZevFrameCounter?.SetActive(_IsFrameTest);
        LoadPlayerData(playerInfo);
        World.Current.RunsInBackground = _IsRunInBackgroundTest;
    }

    protected override void OnStarted() => StartRoutine(StartUp());

    IEnumerator StartUp()
    {
        LiftTitleFade();
        (deltaTime, unScaledDeltaTime) = (Clock.Delta, Clock.RealDelta);
        LoadedPlayerGameInfoToSetting(playerInfo);
        yield return null;

        cc ??= CameraController.inst;
        cc.SetBgToNormal();
        Tweens.Reserve(ReservedTweens, ReservedSequences);
        yield return TellOfDamagedSave();
        if (playerInfo.isNeedFirstTutorial)
        {
            Canvas_Thanks.inst.Show();
            yield return Canvas_Thanks.inst.UntilClosed();
        }

        GoogleAdsManager.inst?.bannerView?.Show();
        playerInfo.SaveMaxStageToServer();
        if (IsTest)
            StartRoutine(TestCor());
        cc.noiseController.ResetScroll();
        cc.noiseController.SetScrollSpeed(CloudSpeedX, CloudSpeedY);
        BuildCollectionSlots(playerInfo);
        EnterLobby(isFadeOn: false);

        // The lobby lets the effects be heard again once it has been built.
        SM.inst.SfxMute(true);
        SM.inst.PlayBgmList(SM.inst.bgmList);
    }

    IEnumerator TellOfDamagedSave()
    {
        if (SaveRecovery == Recovery.NotNeeded)
            yield break;
        // NotNeeded has left already, so whatever isn't LastGoodLoaded is told as a lost save.
        string key = SaveRecovery == Recovery.LastGoodLoaded ? "Msg_SaveRestored" : "Msg_SaveLost";
        yield return Canvas_PopUp.GetNewWindow(TextInfoSheet.GetText(key)).UntilClosed();
    }

    static void LiftTitleFade()
    {
        // The pattern fails for a missing overlay as well as for an inactive one. The overlay is
        // switched off only by the callback, once the fade has ended.
        if (Canvas_TitleFade.inst is { Object.IsActive: true } overlay)
            overlay.Fade(Color.Black, Color.Clear, TitleFadeTime, () => overlay.SetActive(false));
    }
}
