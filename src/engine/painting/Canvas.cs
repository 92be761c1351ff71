namespace TwoTurns.Engine;

/// <summary>Gives a subtree its place in the order on screen. Disabled, it is neither drawn nor touched.</summary>
public sealed class Canvas : Component
{
    /// <summary>The <see cref="Layer"/> of the interface; everything else is on layer 0.</summary>
    public const int UiLayer = 1;

    /// <summary>Higher is drawn later; ties go by tree order. A nested canvas has its own order, not its parent's.</summary>
    public int Order;

    /// <summary>Without one the subtree keeps the camera above it, or is placed in screen units.</summary>
    public Camera? Camera;

    /// <summary>Decides, on a canvas that names a camera, whether that camera draws it.</summary>
    public int Layer;

    internal bool IsDrawn => Enabled && (Camera is null || (Camera.VisibleLayers >> Layer & 1) != 0);
}

/// <summary>Switches for everything at and below its object.</summary>
public sealed class Group : Component
{
    public float Alpha = 1;

    /// <summary>When off, touches still stop here but no control hears of them.</summary>
    public bool AcceptsInput = true;

    /// <summary>When off, touches pass through to whatever lies beneath.</summary>
    public bool CatchesTouches = true;
}

/// <summary>Cuts drawing and touches at and below its object to the object's rectangle.</summary>
public sealed class Clip : Component;
