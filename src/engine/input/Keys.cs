namespace TwoTurns.Engine;

/// <summary><see cref="Escape"/> is the back key; hosts send the mouse's back button as it too.</summary>
public enum Key
{
    Escape, Space, Enter, Left, Right, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
}

public static class Keys
{
    /// <summary>True in the one frame in which the key was pressed.</summary>
    public static bool WentDown(Key key) => World.Current.Input.KeysPressed.Contains(key);

    public static bool IsHeld(Key key) => World.Current.Input.KeysHeld.Contains(key);

    /// <summary>The "Horizontal" or "Vertical" axis of the arrows and of W, A, S and D: from -1 (left, down) to 1.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Pull(Key.Right, Key.D) - Pull(Key.Left, Key.A),
        "Vertical" => Pull(Key.Up, Key.W) - Pull(Key.Down, Key.S),
        _ => throw new ArgumentException($"There is no axis named {name}.", nameof(name)),
    };

    static int Pull(Key arrow, Key letter) => IsHeld(arrow) || IsHeld(letter) ? 1 : 0;
}

/// <summary>The pointer as seen by code that polls it, whatever it is over.</summary>
public static class Pointer
{
    public static Vector2 Position => Router.Position;

    /// <summary>True in the one frame in which the pointer was pressed, even if it was released again within it.</summary>
    public static bool WentDown => Router.PressFrame == Clock.Frame;

    public static int TouchCount => Router.IsDown || WentDown ? 1 : 0;

    static PointerRouter Router => World.Current.Input.Router;

    /// <summary>Who would hear a press at a screen point.</summary>
    public static ITouchTarget? TargetAt(Vector2 point) => Router.HitAt(point).Find<ITouchTarget>();
}
