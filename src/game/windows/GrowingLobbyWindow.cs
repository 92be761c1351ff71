namespace TwoTurns.Game;

/// <summary>A lobby window whose panel grows from nothing, and that brings the lobby up to date as it shrinks away.</summary>
public abstract class GrowingLobbyWindow<T>(E_WindowOpenState openedBit) : LobbyWindow<T>(openedBit) where T : Component
{
    public SceneObject Rt_Panel = null!;
    public ZevCustomButton Button_Help = null!, Button_Close = null!;

    protected override void AwakeInit()
    {
        if (ConfirmState(E_WindowState.AwakInited))
            return;
        base.AwakeInit();
        (Button_Help.OnPointClick, Button_Close.OnPointClick) = (OnHelp, () => Hide());
        Canvas_Root.HideAll -= Hide;
        Canvas_Root.HideAll += Sweep;
        SetUp();
    }

    /// <summary>The window's own part of <see cref="AwakeInit"/>, which runs once.</summary>
    protected abstract void SetUp();

    protected override void Open()
    {
        // Two voices, each at a pitch of its own.
        SM.inst.PlayWOpen();
        Rt_Panel.GrowIn();
        SM.inst.PlayWOpen();
    }

    protected override Tween Close()
    {
        SM.inst.PlayWClose();
        Clock.Scale = 1;
        Canvas_Lobby.inst.Show();
        return Rt_Panel.ShrinkAway();
    }

    protected override void OnDestroyed() => Canvas_Root.HideAll -= Sweep;

    /// <summary>A change of screen can't be refused, and must not have the lobby brought back over the new screen.</summary>
    void Sweep(Action? callback) => HideAtOnce();
}
