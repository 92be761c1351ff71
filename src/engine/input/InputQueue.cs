namespace TwoTurns.Engine;

/// <summary>Takes the host's pointer and key events, in screen units, and hands them to the game at the start of the next frame.</summary>
public sealed class InputQueue
{
    enum Kind { Move, Press, Release, Cancel, Wheel, KeyDown, KeyUp }

    readonly Queue<(Kind Kind, Vector2 Point, Key Key)> events = new();

    internal InputQueue(World world) => Router = new PointerRouter(world);

    internal PointerRouter Router { get; }

    internal HashSet<Key> KeysPressed { get; } = [];

    internal HashSet<Key> KeysHeld { get; } = [];

    public void Move(Vector2 point) => events.Enqueue((Kind.Move, point, default));

    public void Press(Vector2 point) => events.Enqueue((Kind.Press, point, default));

    public void Release(Vector2 point) => events.Enqueue((Kind.Release, point, default));

    public void Wheel(float notches) => events.Enqueue((Kind.Wheel, new Vector2(0, notches), default));

    public void KeyDown(Key key) => events.Enqueue((Kind.KeyDown, default, key));

    public void KeyUp(Key key) => events.Enqueue((Kind.KeyUp, default, key));

    /// <summary>Lets go of the pointer, without a click, and of every key: their releases will never arrive.</summary>
    public void ReleaseAll() => events.Enqueue((Kind.Cancel, default, default));

    /// <summary>Events delivered since the world began: a painter that sees this change knows that the player is there.</summary>
    internal int Delivered { get; private set; }

    internal void Deliver()
    {
        KeysPressed.Clear();
        while (events.TryDequeue(out var next))
        {
            Delivered++;
            // Of a run of moves only the last matters.
            if (next.Kind != Kind.Move || !events.TryPeek(out var after) || after.Kind != Kind.Move)
                Deliver(next.Kind, next.Point, next.Key);
        }
    }

    void Deliver(Kind kind, Vector2 point, Key key)
    {
        switch (kind)
        {
            case Kind.Move:
                Router.Move(point);
                break;
            case Kind.Press:
                Router.Press(point);
                break;
            case Kind.Release:
                Router.Move(point);
                Router.Release(mayClick: true);
                break;
            case Kind.Cancel:
                Router.Release(mayClick: false);
                KeysHeld.Clear();
                break;
            case Kind.Wheel:
                Router.Wheel(point.Y);
                break;
            case Kind.KeyDown when KeysHeld.Add(key):
                KeysPressed.Add(key);
                break;
            case Kind.KeyUp:
                KeysHeld.Remove(key);
                break;
        }
    }
}
