namespace TwoTurns.Game;

/// <summary>A page that has the whole screen to itself: while it is open, the lobby and the top bar are not drawn.</summary>
public abstract class PageWindow<T> : PanelWindow<T> where T : Component
{
    protected override void Open()
    {
        GrowInWithChord();
        HideCoveredWindows();
    }

    protected override Tween Close()
    {
        SM.inst.PlayWClose();
        Clock.Scale = 1;
        ShowCoveredWindows();
        return AnimateClosing();
    }

    protected abstract Tween AnimateClosing();

    protected virtual void HideCoveredWindows()
    {
        Canvas_Lobby.inst.HideGraphicOnly();
        Canvas_TopBar.inst.HideGraphicOnly();
    }

    protected virtual void ShowCoveredWindows()
    {
        Canvas_Lobby.inst.ShowGraphicOnly();
        Canvas_TopBar.inst.ShowGraphicOnly();
    }
}
