using SkiaSharp;

namespace TwoTurns.Game;

/// <summary>
/// A disc of flat segments, clockwise from the top, with seams between them. Filling shapes is far cheaper than turning a
/// picture of this size. Their edges are left hard, since the seams and the wheel's frame cover them.
/// </summary>
public sealed class WheelSegments : Graphic
{
    static readonly SKPaint fill = new();

    public Color[] Colors = [];

    /// <summary>How many seams are drawn, clockwise from the one before the first segment.</summary>
    public int Seams;

    public float SeamWidth = 8;

    protected override bool DrawsShapes => true;

    protected override int Prepare(Painter painter, in Placement placement)
    {
        var look = new HashCode();
        look.Add(Seams);
        look.Add(SeamWidth);
        foreach (var color in Colors)
            look.Add(color);
        return look.ToHashCode();
    }

    protected override void Paint(Painter painter, in Placement placement)
    {
        float sweep = 360f / Colors.Length, radius = placement.Rect.Width / 2;
        painter.Canvas.Save();
        painter.Canvas.Concat(Painter.ToSkia(placement.ToPixels));
        for (int i = 0; i < Colors.Length; i++)
        {
            fill.Color = Colors[i] * placement.Color;
            painter.Canvas.DrawArc(Painter.ToSkia(placement.Rect), 90 - (i + 0.5f) * sweep, sweep, useCenter: true, fill);
        }
        painter.Canvas.Restore();

        for (int i = 0; i < Seams; i++)
        {
            var end = Vector2.Transform(WheelArt.Spoke((i - 0.5f) * sweep) * radius, placement.ToPixels);
            painter.Stroke(placement.ToPixels.Translation, end, SeamWidth * placement.Density.X, Theme.Cream * placement.Color);
        }
    }
}
