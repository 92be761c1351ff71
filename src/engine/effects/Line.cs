/*
 * Draws a polyline segment by segment from points kept in object space. Callers size the list
 * through PointCount, then set points by index; Prepare hashes width, edge and points, AddReach
 * bounds them, and Paint strokes them. Nothing is drawn with fewer than two points.
 */
namespace TwoTurns.Engine;

/// <summary>A round-jointed line through points of its object's space, with an optional edge around it.</summary>
public sealed class Line : Graphic
{
    public float Width = 1;

    /// <summary>How far the edge reaches beyond the line on each side.</summary>
    public float EdgeWidth;

    public Color EdgeColor = Color.Black;

    readonly List<Vector2> points = [];

    /// <summary>Points that are added start on the last one, so a line never jumps through the origin.</summary>
    public int PointCount
    {
        get => points.Count;
        set
        {
            while (points.Count < value)
                points.Add(points.Count > 0 ? points[^1] : Vector2.Zero);
            // After growth this removes nothing; going from 5 points to 3 drops the 2 from index 3
            // on. A negative count throws here.
            points.RemoveRange(value, points.Count - value);
        }
    }

    protected internal override bool StaysInRect => false;

    public Vector2 this[int index] { get => points[index]; set => points[index] = value; }

    protected internal override bool DrawsShapes => true;

    protected internal override int Prepare(Painter painter, in Placement placement)
    {
        var look = new HashCode();
        look.Add(Width);
        look.Add(EdgeWidth);
        look.Add(EdgeColor);
        foreach (var point in points)
            look.Add(point);
        return look.ToHashCode();
    }

    protected internal override void AddReach(Reach reach, in Placement placement)
    {
        if (points.Count == 0)
            return;
        Vector2 min = points[0], max = points[0];
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        // Width 4 and edge 2 reach 4 units from the points, as far as the edge stroke does, plus 1
        // to spare.
        reach.Add(new Rect(min, max), placement.ToPixels, Width / 2 + EdgeWidth + 1);
    }

    protected internal override void Paint(Painter painter, in Placement placement)
    {
        // The wider edge goes first so that the line covers its middle; multiplying the alphas
        // makes it fade with the line.
        if (EdgeWidth > 0)
            Stroke(painter, placement, Width + 2 * EdgeWidth, EdgeColor.WithAlpha(EdgeColor.A * placement.Color.A));
        Stroke(painter, placement, Width, placement.Color);
    }

    void Stroke(Painter painter, in Placement placement, float width, Color color)
    {
        for (int i = 1; i < points.Count; i++)
        {
            Vector2 from = Vector2.Transform(points[i - 1], placement.ToPixels), to = Vector2.Transform(points[i], placement.ToPixels);
            // The ends are already in pixels, so the width must be scaled too.
            painter.Stroke(from, to, width * placement.Density.X, color);
        }
    }
}
