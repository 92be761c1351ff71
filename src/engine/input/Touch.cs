namespace TwoTurns.Engine;

/// <summary>Where the pointer is, how far it moved since the last event and where it was pressed, in screen units.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default);

/// <summary>Hears the pointer when the topmost graphic under it is on this object or below it.</summary>
public interface ITouchTarget
{
    void OnTouchDown(Touch touch) { }

    /// <summary>Goes to whoever got the press, wherever the release happens.</summary>
    void OnTouchUp(Touch touch) { }

    /// <summary>A press and a release on the same target, with no drag between them.</summary>
    void OnTouchClick(Touch touch) { }

    void OnTouchEnter(Touch touch) { }

    void OnTouchExit(Touch touch) { }
}

/// <summary>Hears drags that start on this object or below it. A drag takes the press away from a target further down.</summary>
public interface IDragTarget
{
    void OnDragBegin(Touch touch) { }

    void OnDrag(Touch touch);

    void OnDragEnd(Touch touch) { }
}

public interface IWheelTarget
{
    /// <summary>Positive notches roll away from the user.</summary>
    void OnWheel(float notches);
}
