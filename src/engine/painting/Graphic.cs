namespace TwoTurns.Engine;

/// <summary>A component that is drawn, and can catch touches, in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color = Color.White;

    public bool CatchesTouches;

    /// <summary>Widens the area that catches touches on every side.</summary>
    public float TouchMargin;

    /// <summary>Reaches over the whole window, also where that is wider or taller than the screen: for skies, dims and fades.</summary>
    public bool CoversWindow;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>False for a graphic that draws far outside its rectangle, and so can't be skipped when that is out of sight.</summary>
    protected internal virtual bool StaysInRect => true;

    /// <summary>Moves on its own while the game is at rest, as clouds and sparkles do; it is let move in coarser steps then.</summary>
    public bool IsAmbient;

    /// <summary>Strokes or fills shapes, or clips to them, which Skia smooths a little differently where a clip cuts them.</summary>
    protected internal virtual bool DrawsShapes => false;

    /// <summary>At full alpha nothing shows through it.</summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>
    /// Called once a painting, before anything is painted, for each graphic in sight. Gives a summary of all that its painting
    /// reads besides its placement and its clip: while the three hold, it is not painted again. The default, for a graphic that
    /// can't tell, changes every time.
    /// </summary>
    /// <remarks>
    /// The rule for every summary: it holds everything that <see cref="Paint"/> reads, each field of its own, each object that it
    /// follows and what it reads of that object, and each picture that it draws. What is read and left out is a change that
    /// nothing repaints, so that the damaged parts and a whole painting of the window no longer agree.
    /// </remarks>
    protected internal virtual int Prepare(Painter painter, in Placement placement) => painter.Paintings;

    /// <summary>Adds the pixels that its painting may touch: by default its rectangle with a margin for outlines and shadows.</summary>
    protected internal virtual void AddReach(Reach reach, in Placement placement)
    {
        if (CoversWindow || !StaysInRect)
            reach.AddWindow();
        else
            reach.Add(placement.Rect, placement.ToPixels, Painter.CullMargin);
    }

    /// <summary>
    /// Makes one of the bakes that its first painting here would make, while it is out of sight (see <see cref="World.ToBakeAhead"/>).
    /// It is asked again until it makes none.
    /// </summary>
    protected internal virtual void BakeAhead(Painter painter, in Placement placement) { }

    /// <summary>Paints what <see cref="Prepare"/> summed up. It may be called several times a painting, each clipped to a part of the window.</summary>
    protected internal abstract void Paint(Painter painter, in Placement placement);
}

/// <summary>Catches touches and draws nothing.</summary>
public sealed class TouchArea : Graphic
{
    public TouchArea() => CatchesTouches = true;

    protected internal override int Prepare(Painter painter, in Placement placement) => 0;

    protected internal override void AddReach(Reach reach, in Placement placement) { }

    protected internal override void Paint(Painter painter, in Placement placement) { }
}

/// <summary>Where and how a graphic is being painted.</summary>
/// <param name="Rect">Its rectangle, in its own space.</param>
/// <param name="ToPixels">From its own space, y up, to the surface's pixels, y down.</param>
/// <param name="RestingDensity">Pixels to one of its units when no object above it is scaled.</param>
/// <param name="Color">Its colour, with the alpha of its groups.</param>
public readonly record struct Placement(Rect Rect, Matrix3x2 ToPixels, float RestingDensity, Color Color)
{
    /// <summary>For a bake that has the colour in it already.</summary>
    public Placement Untinted => this with { Color = Color.White.WithAlpha(Color.A) };

    /// <summary>Pixels to one of its units, across and up.</summary>
    public Vector2 Density => new(new Vector2(ToPixels.M11, ToPixels.M12).Length(), new Vector2(ToPixels.M21, ToPixels.M22).Length());
}
