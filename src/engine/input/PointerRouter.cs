/*
 * Hit-tests the pointer against a draw list rebuilt for each test, and calls the nearest touch,
 * drag or wheel target at or above the graphic found. Press stores who holds the press and who may
 * be dragged, Move updates the hover and feeds a drag, and Release ends both. InputQueue calls
 * Move before a clicking Release, because a click needs the hovered target to be current.
 */
namespace TwoTurns.Engine;

/// <summary>Turns pointer events into calls on whatever is topmost under the pointer.</summary>
sealed class PointerRouter(World world)
{
    const float DragThreshold = 18;

    readonly DrawList drawList = new();
    ITouchTarget? hovered, pressed;
    IDragTarget? dragged;
    bool isDragging;
    Touch touch;

    public Vector2 Position => touch.Position;

    public bool IsDown { get; private set; }

    public int PressFrame { get; private set; } = -1;

    public Hit HitAt(Vector2 point)
    {
        drawList.Build(world.Root);
        return drawList.HitAt(point);
    }

    public void Move(Vector2 point)
    {
        touch = touch with { Position = point, Delta = point - touch.Position };
        Hover(HitAt(point).Find<ITouchTarget>());
        if (dragged is null)
            return;
        // Pressed at (100, 100), a move to (118, 100) is exactly 18 away and starts nothing; (119,
        // 100) does, and OnDrag follows OnDragBegin at once with that move's Delta only.
        if (!isDragging && Vector2.Distance(point, touch.PressPosition) > DragThreshold)
            BeginDrag();
        if (isDragging && touch.Delta != Vector2.Zero)
            Send(dragged, static (target, touch) => target.OnDrag(touch));
    }

    public void Press(Vector2 point)
    {
        // A press still open ends first, without a click, so its target gets its OnTouchUp.
        Release(mayClick: false);
        Move(point);
        (IsDown, PressFrame, touch) = (true, Clock.Frame, new Touch(point, PressPosition: point));
        // Tested anew, since the hover calls within Move may have changed what lies here.
        var hit = HitAt(point);
        (pressed, dragged) = (hit.Find<ITouchTarget>(), hit.Find<IDragTarget>());
        Send(pressed, static (target, touch) => target.OnTouchDown(touch));
    }

    public void Release(bool mayClick)
    {
        bool clicks = mayClick && !isDragging && pressed == hovered;
        Send(pressed, static (target, touch) => target.OnTouchUp(touch));
        if (clicks)
            Send(pressed, static (target, touch) => target.OnTouchClick(touch));
        if (isDragging)
            Send(dragged, static (target, touch) => target.OnDragEnd(touch));
        (IsDown, isDragging, pressed, dragged) = (false, false, null, null);
    }

    public void Wheel(float notches)
    {
        if (HitAt(Position).Find<IWheelTarget>() is { } target)
            Guard.Run((target, notches), static call => call.target.OnWheel(call.notches));
    }

    void BeginDrag()
    {
        isDragging = true;
        // A component that is both targets keeps the press until Release; any other loses it now.
        if (!ReferenceEquals(pressed, dragged))
        {
            Send(pressed, static (target, touch) => target.OnTouchUp(touch));
            pressed = null;
        }
        Send(dragged, static (target, touch) => target.OnDragBegin(touch));
    }

    void Hover(ITouchTarget? target)
    {
        if (target == hovered)
            return;
        Send(hovered, static (target, touch) => target.OnTouchExit(touch));
        hovered = target;
        Send(hovered, static (target, touch) => target.OnTouchEnter(touch));
    }

    void Send<T>(T? target, Action<T, Touch> call) where T : class
    {
        // Checked at each call, so a target that died since the press hears nothing more.
        if (target is Component { IsLive: true })
            Guard.Run((target, touch, call), static send => send.call(send.target, send.touch));
    }
}

/// <summary>The graphic that caught a point, if any, and whether its groups let it hear of that.</summary>
readonly record struct Hit(Graphic? Graphic, bool AcceptsInput)
{
    /// <summary>The nearest live component of a kind, on the graphic's object or above it.</summary>
    public T? Find<T>() where T : class
    {
        // A match that isn't live is passed over, and the search goes on to the parent.
        for (var node = AcceptsInput ? Graphic?.Object : null; node is not null; node = node.Parent)
        {
            if (node.Get<T>() is Component { IsLive: true } found)
                return found as T;
        }
        return null;
    }
}
