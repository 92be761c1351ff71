namespace TwoTurns.Tools;

public sealed partial class GameDriver
{
    /// <summary>Taps one of the lobby's two play buttons, then Play on the ready window, and waits for the item strip.</summary>
    public void Play(ZevCustomButton lobbyButton)
    {
        bool isStage = lobbyButton == Canvas_Lobby.inst.Button_Play_Stage;
        Tap(lobbyButton);
        Tap(isStage ? Canvas_ReadyToPlay.inst.Button_Play : Canvas_IdleStageReady.inst.Button_Play);
        WaitUntil(() => GM.ConfirmGs(E_GameState.Playing) && CanTap(Canvas_TopBar.inst.Button_RemainTime));
    }
}
