namespace TwoTurns.Engine;

/// <summary>
/// Slides its content behind its own rectangle by drag, inertia and wheel. The content hangs from the top edge (the left
/// edge when horizontal) by its pivot; the object also needs a <see cref="Clip"/> and something that catches touches.
/// </summary>
public sealed class ScrollView : Component, ILayout, IDragTarget, IWheelTarget
{
    const float Friction = 4, SpringRate = 14, OverpullResistance = 0.35f, WheelStep = 160, WheelRate = 18, RestingSpeed = 8;

    public SceneObject Content = null!;

    /// <summary>A bar along the edge that shows the position, and hides when there is nothing to scroll.</summary>
    public SceneObject? Thumb;

    public bool IsHorizontal;

    /// <summary>When off, the content stops where a drag lets go of it.</summary>
    public bool HasInertia = true;

    /// <summary>When above 0 the view is as high as its content, up to this height.</summary>
    public float GrowsUpTo;

    float offset, velocity, wheelToGo, draggedThisFrame;

    public bool IsDragging { get; private set; }

    /// <summary>How fast the offset grows, in units a second.</summary>
    public float Velocity => velocity;

    /// <summary>How far the content has moved from its start. Setting it stops any movement.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            (offset, velocity, wheelToGo) = (value, 0, 0);
            PlaceContent();
        }
    }

    public float MaxOffset => MathF.Max(0, Along(Content.Size) - Along(Object.Size));

    /// <summary>The offset as a fraction: 0 at the top or left, 1 at the far end.</summary>
    public float Progress { get => Maths.Clamp01(offset / MaxOffset); set => Offset = Maths.Clamp01(value) * MaxOffset; }

    float Overpull => offset - Math.Clamp(offset, 0, MaxOffset);

    public void OnDragBegin(Touch touch) => (IsDragging, velocity, wheelToGo) = (true, 0, 0);

    public void OnDrag(Touch touch)
    {
        float moved = IsHorizontal ? -touch.Delta.X : touch.Delta.Y;
        if (MaxOffset == 0)
            return;
        offset += Overpull == 0 ? moved : moved * OverpullResistance;
        draggedThisFrame += moved;
    }

    public void OnDragEnd(Touch touch) => IsDragging = false;

    public void OnWheel(float notches) =>
        (velocity, wheelToGo) = (0, Math.Clamp(offset + wheelToGo - notches * WheelStep, 0, MaxOffset) - offset);

    public void Arrange()
    {
        if (GrowsUpTo > 0)
            Object.Height = MathF.Min(Content.Height, GrowsUpTo);
        PlaceContent();
        if (Thumb is not null)
            PlaceThumb(Thumb);
    }

    protected override void OnFrame()
    {
        float delta = Clock.RealDelta;
        if (IsDragging && delta > 0)
            velocity = float.Lerp(velocity, draggedThisFrame / delta, 0.5f);
        else
            Coast(delta);
        draggedThisFrame = 0;
        PlaceContent();
    }

    protected override void OnDeactivated() => (IsDragging, velocity, wheelToGo) = (false, 0, 0);

    void Coast(float delta)
    {
        if (!HasInertia)
            velocity = 0;
        float wheeled = Approach(wheelToGo, WheelRate, delta);
        wheelToGo -= wheeled;
        offset += wheeled + velocity * delta;
        velocity *= MathF.Exp(-(Overpull == 0 ? Friction : 2 * SpringRate) * delta);
        if (MathF.Abs(velocity) < RestingSpeed)
            velocity = 0;
        offset -= Approach(Overpull, SpringRate, delta);
    }

    /// <summary>The part of a distance to cover in this frame; all of it once it is too short to see.</summary>
    static float Approach(float distance, float rate, float delta) =>
        MathF.Abs(distance) < 0.5f ? distance : distance * (1 - MathF.Exp(-rate * delta));

    void PlaceContent() => Content.Position = IsHorizontal ? Content.Position with { X = -offset } : Content.Position with { Y = offset };

    void PlaceThumb(SceneObject thumb)
    {
        const float shortest = 64;
        float view = Along(Object.Size), length = MaxOffset < 1 ? 0 : MathF.Max(shortest, view * view / Along(Content.Size));
        float centre = (view - length) * (0.5f - Progress);
        (thumb.Size, thumb.Position) = IsHorizontal
            ? (thumb.Size with { X = length }, thumb.Position with { X = -centre })
            : (thumb.Size with { Y = length }, thumb.Position with { Y = centre });
    }

    float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;
}
