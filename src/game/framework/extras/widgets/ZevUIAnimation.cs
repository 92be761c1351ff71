/*
 * Gathers the corners of a canvas and its descendants into one box, then puts the element half its
 * own size beyond one side, which assumes a centred pivot and a parent that shares the canvas's
 * coordinates.
 */
namespace ZEV;

/// <summary>The local positions at which an element has just left a canvas, and all that is on it, on each side.</summary>
public static class ZevUIAnimation
{
    /// <summary>
    /// With a left bound of -500 and a width of 200 the result is -600, so the right edge touches
    /// the bound.
    /// </summary>
    public static Vector2 _GetUiScreenLeftEndLocalPos(Canvas canvas, SceneObject tr) =>
        tr.LocalPosition with { X = BoundsOf(canvas).Min.X - tr.Width / 2 };

    public static Vector2 _GetUiScreenRightEndLocalPos(Canvas canvas, SceneObject tr) =>
        tr.LocalPosition with { X = BoundsOf(canvas).Max.X + tr.Width / 2 };

    public static Vector2 _GetUiScreenUpEndLocalPos(Canvas canvas, SceneObject tr) =>
        tr.LocalPosition with { Y = BoundsOf(canvas).Max.Y + tr.Height / 2 };

    public static Vector2 _GetUiScreenDownEndLocalPos(Canvas canvas, SceneObject tr) =>
        tr.LocalPosition with { Y = BoundsOf(canvas).Min.Y - tr.Height / 2 };

    static Rect BoundsOf(Canvas canvas)
    {
        // Listed because it is read twice; the canvas's own corners keep it from being empty, on
        // which Aggregate would throw.
        var corners = WorldCornersFrom(canvas.Object).Select(canvas.Object.FromWorld).ToList();
        return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    static IEnumerable<Vector2> WorldCornersFrom(SceneObject node) =>
        new[] { Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight }
            .Select(corner => node.ToWorld(node.Rect.At(corner)))
            .Concat(node.Children.SelectMany(WorldCornersFrom));
}
