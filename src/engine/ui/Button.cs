namespace TwoTurns.Engine;

/// <summary>A plain button: it reports clicks and has no look or sound of its own.</summary>
public class Button : Component, ITouchTarget
{
    public Action? Clicked;

    public void OnTouchClick(Touch touch) => Clicked?.Invoke();
}
