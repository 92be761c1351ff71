namespace TwoTurns.Engine;

/// <summary>Which world axis each coordinate of a cell runs along.</summary>
public enum Swizzle { XYZ, YXZ }

/// <summary>Cells of one size, counted from the object's pivot.</summary>
public sealed class CellGrid : Component
{
    /// <summary>The size along a cell's first and second coordinate.</summary>
    public Vector2 CellSize = Vector2.One;

    public Swizzle Swizzle;

    public Vector2 WorldCentreOf(int first, int second)
    {
        var centre = new Vector2(first + 0.5f, second + 0.5f) * CellSize;
        return Object.ToWorld(Swizzle == Swizzle.YXZ ? new Vector2(centre.Y, centre.X) : centre);
    }
}
