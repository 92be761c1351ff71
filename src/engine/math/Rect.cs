/*
 * Stores its corners as given, without putting them in order, and derives all else from them;
 * Transformed goes through centre and size instead of the corners.
 */
namespace TwoTurns.Engine;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at a fraction of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// Strict, unlike Contains: rectangles that only share an edge don't overlap.
    /// </summary>
    public bool Overlaps(Rect other) => other.Min.X < Max.X && other.Max.X > Min.X && other.Min.Y < Max.Y && other.Max.Y > Min.Y;

    /// <summary>
    /// Rectangles that lie apart give a Min beyond Max, and Contains is then false for every point.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright box around the transformed rectangle.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // The turned sides' extents add up: a quarter turn of 4 by 2 gives (0, 4) + (2, 0) = (2,
        // 4).
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Centre, matrix), size);
    }
}
