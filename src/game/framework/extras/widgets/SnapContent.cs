namespace ZEV;

/// <summary>The content of a horizontal scroll view that enlarges the item nearest the stop point and settles on it.</summary>
/// <param name="snapVelocity">The speed, in units a second, under which the scrolling gives way to the snap.</param>
public abstract class SnapContent(float snapVelocity) : Component
{
    const float SmallestScale = 0.5f, ScaleRate = 24;

    public ScrollView sr = null!;
    public SceneObject contentRect = null!;
    public float snapSpeed;

    /// <summary>Where the snap last put the content. Only its x is ever changed.</summary>
    public Vector2 contentVector;

    public int nearestIndex;

    protected bool isScrolling;

    public bool IsScrolling => isScrolling;

    /// <summary>Holds the snap back while the player scrolls, and lets the view coast afterwards.</summary>
    public virtual void SetScrolling(bool value)
    {
        isScrolling = value;
        sr.HasInertia |= value;
    }

    /// <param name="stops">For each item, the content's position when that item stands at the stop point.</param>
    /// <param name="reach">How far from the stop point an item still has its full size.</param>
    protected void Follow(SceneObject[] items, Vector2[] stops, Vector2[] scales, float reach)
    {
        if (items.Length == 0)
            return;
        float x = contentRect.Position.X, nearest = float.MaxValue;
        if (x < MathF.Min(stops[0].X, stops[^1].X) || x > MathF.Max(stops[0].X, stops[^1].X))
            isScrolling = sr.HasInertia = false;
        for (int i = 0; i < items.Length; i++)
        {
            float distance = MathF.Abs(x - stops[i].X);
            if (distance < nearest)
                (nearestIndex, nearest) = (i, distance);
            float scale = distance == 0 ? 1 : Math.Clamp(reach / distance, SmallestScale, 1);
            items[i].Scale = scales[i] = Vector2.Lerp(items[i].Scale, new Vector2(scale), Smooth(Clock.Delta * ScaleRate));
        }
        if (isScrolling || sr.IsDragging || MathF.Abs(sr.Velocity) > snapVelocity)
            return;
        contentVector.X = float.Lerp(x, stops[nearestIndex].X, Smooth(Clock.Delta * snapSpeed));
        (sr.HasInertia, sr.Offset, contentRect.Position) = (false, -contentVector.X, contentVector);
    }

    static float Smooth(float t) => t >= 1 ? 1 : t * t * (3 - 2 * t);
}
