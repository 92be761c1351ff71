namespace TwoTurns.Engine;

/// <summary>Passes on the drags that start on its object or below it.</summary>
public sealed class DragArea : Component, IDragTarget
{
    public Action<Touch>? Dragged;

    public void OnDrag(Touch touch) => Dragged?.Invoke(touch);
}
