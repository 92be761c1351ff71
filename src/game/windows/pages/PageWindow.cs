namespace TwoTurns.Game;

/// <summary>A page that has the whole screen to itself: while it is open, the lobby and the top bar are not drawn.</summary>
public abstract class PageWindow<T> : CanvasWindow<T> where T : Component
{
    public SceneObject Rt_Panel = null!;
    public ZevCustomButton Button_Close = null!;

    public override void Show(Action? callback = null)
    {
        base.Show();
        SM.inst.PlayWOpen();
        Rt_Panel.GrowIn();
        SM.inst.PlayWOpen();
        HideCoveredWindows();
        EscCallback = () => Hide();
    }

    public override void Hide(Action? callback = null) => HideAfter(() =>
    {
        SM.inst.PlayWClose();
        Clock.Scale = 1;
        ShowCoveredWindows();
        return AnimateClosing();
    }, callback);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (bFirst)
            Button_Close.OnPointClick = () => Hide();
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
