/*
 * Measures the children once, a frame after the start, then has Follow scale them and settle the
 * content on every frame.
 */
namespace ZEV;

/// <summary>Snapping content whose items are its children. The stop point is where the first one starts.</summary>
public sealed class SnapScrolling() : SnapContent(snapVelocity: 1000)
{
    /// <summary>
    /// With expandSpeed at 10 the reach is 200: an item 250 units away heads for scale 0.8, one
    /// beyond 400 for 0.5.
    /// </summary>
    const float ReachPerExpandSpeed = 20;

    public SceneObject[] itemsRect = [];
    public Vector2[] itemsInitLocalPos = [], itemsScale = [];
    public float expandSpeed;
    public bool IsStarted;

    public override void SetScrolling(bool value)
    {
        if (Enabled)
            base.SetScrolling(value);
    }

    protected override void OnStarted()
    {
        (sr, contentRect) = (Object.GetAbove<ScrollView>()!, Object);
        StartRoutine(MeasureOnceLaidOut());
    }

    protected override void OnFrame()
    {
        if (IsStarted)
            Follow(itemsRect, itemsInitLocalPos, itemsScale, expandSpeed * ReachPerExpandSpeed);
    }

    IEnumerator MeasureOnceLaidOut()
    {
        yield return null;
        itemsRect = [.. Object.Children];
        // The content moves opposite to the item it brings in: items at x 0, 300 and 600 give
        // stops 0, -300 and -600.
        itemsInitLocalPos = [.. itemsRect.Select(item => itemsRect[0].LocalPosition - item.LocalPosition)];
        itemsScale = [.. itemsRect.Select(item => item.Scale)];
        IsStarted = true;
    }
}
