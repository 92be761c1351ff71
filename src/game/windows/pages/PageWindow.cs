namespace TwoTurns.Game;

/// <summary>A page that has the whole screen to itself: while it is open, the lobby and the top bar are not drawn.</summary>
public abstract class PageWindow<T> : PanelWindow<T> where T : Component
{
    bool holdsTime;

    /// <summary>Game time stands still under the page, as under any dialog: the tutorial's board counts none of it.</summary>
    protected override void Open()
    {
        if (!holdsTime)
            GM.inst.StackTimeScaleLock(holdsTime = true);
        GrowInWithChord();
        HideCoveredWindows();
    }

    /// <summary>Gives back only its own hold on game time, so that a dialog under the page still holds its own.</summary>
    protected override Tween Close()
    {
        SM.inst.PlayWClose();
        GM.inst.ReleaseTimeScaleLock(holdsTime);
        holdsTime = false;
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
