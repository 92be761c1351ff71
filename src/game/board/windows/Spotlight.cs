/*
 * Paints the dimmed window in two steps, first the dim colour everywhere but in the hole, then the
 * rim along the hole's edge. Both follow Target's rectangle as it stands at the time of painting,
 * and without a target nothing is drawn.
 */
using SkiaSharp;

namespace TwoTurns.Game;

/// <summary>Catches every touch, and dims all but a gold-rimmed hole around its target, if it has one.</summary>
public sealed class Spotlight : Graphic
{
    const float Margin = 16, Radius = 60, RimWidth = 8;

    /// <summary>
    /// Shared by all spotlights, so Paint sets the rectangle and the rim's width afresh before it
    /// uses them.
    /// </summary>
    static readonly SKRoundRect hole = new();
    static readonly SKPaint rim = Brush.Pen(Theme.Gold, RimWidth);

    public SceneObject? Target;

    public Spotlight() => CoversWindow = CatchesTouches = true;

    protected override bool DrawsShapes => true;

    protected override int Prepare(Painter painter, in Placement placement) => HashCode.Combine(Target, Target?.WorldRect);

    protected override void Paint(Painter painter, in Placement placement)
    {
        if (Target is null)
            return;
        float density = placement.RestingDensity;
        var pixels = Target.WorldRect.Grown(Margin).Transformed(painter.Viewport.ToPixels);
        hole.SetRect(Painter.ToSkia(pixels), Radius * density, Radius * density);
        painter.Canvas.Save();
        painter.Canvas.ClipRoundRect(hole, SKClipOperation.Difference);
        painter.FillWindow(placement.Color);
        // Lifts the clip before the rim is drawn; otherwise the half of its stroke that lies
        // inside the hole would be cut off.
        painter.Canvas.Restore();
        rim.StrokeWidth = RimWidth * density;
        painter.Canvas.DrawRoundRect(hole, rim);
    }
}
