namespace TwoTurns.Engine;

/// <summary>The game's picture: 1080 × 1920 units from the lower-left corner, whatever the window's size.</summary>
public static class Screen
{
    public const float Width = 1080, Height = 1920, Aspect = Width / Height;

    public static readonly Vector2 Size = new(Width, Height);

    public static readonly Rect Rect = new(Vector2.Zero, Size);

    /// <summary>The part that no notch or system bar covers: all of it, in a desktop window.</summary>
    public static Rect SafeArea => Rect;

    /// <summary>
    /// What the window shows, in screen units: the screen, and beyond it the room that a window of another shape has on two
    /// sides. The host sets it from its surface before each step.
    /// </summary>
    public static Rect Window { get; set; } = Rect;
}

/// <summary>A flat view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view in world units. The default makes a unit a screen unit.</summary>
    public float HalfHeight = Screen.Height / 2;

    /// <summary>One bit for each <see cref="Canvas.Layer"/> that the camera draws.</summary>
    public int VisibleLayers = ~0;

    /// <summary>The width of the view over its height. A view of another shape than the screen is stretched over it.</summary>
    public float Aspect = Screen.Aspect;

    /// <summary>What the camera sees, in world units.</summary>
    public Rect View => new(ScreenToWorld(Vector2.Zero), ScreenToWorld(Screen.Size));

    internal Vector2 Zoom => new Vector2(Screen.Aspect / Aspect, 1) * (Screen.Height / (2 * HalfHeight));

    internal Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Object.WorldPosition) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Size / 2) / Zoom + Object.WorldPosition;

    /// <summary>A viewport point runs from 0 to 1 along each side of the screen.</summary>
    public Vector2 ViewportToScreen(Vector2 point) => point * Screen.Size;

    public Vector2 WorldToViewport(Vector2 point) => WorldToScreen(point) / Screen.Size;
}
