namespace TwoTurns.Game;

/// <summary>A panel with a close button that pops in and shrinks away on real time, and leaves the top bar as it is.</summary>
public abstract class SimpleWindow<T> : CanvasWindow<T> where T : Component
{
    public SceneObject Rt_Panel = null!;
    public ZevCustomButton Button_Close = null!;

    public override void Show(Action? callback = null)
    {
        base.Show();
        Rt_Panel.Pop();
    }

    public override void Hide(Action? callback = null) => HideAfter(() =>
    {
        SM.inst.PlayWClose();
        return Rt_Panel.ShrinkAway().InRealTime();
    }, callback);
}
