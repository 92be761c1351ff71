namespace TwoTurns.Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging along the object's width.</summary>
public sealed class Slider : Component, ITouchTarget, IDragTarget, ILayout
{
    public Image? Fill;

    public SceneObject? Handle;

    /// <summary>Hears every change, the player's and the code's.</summary>
    public Action<float>? Changed;

    float value;

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetQuietly(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    public void SetQuietly(float value) => this.value = Maths.Clamp01(value);

    public void OnTouchDown(Touch touch) => OnDrag(touch);

    public void OnDrag(Touch touch) => Value = (Object.FromWorld(touch.Position).X - Object.Rect.Min.X) / Object.Width;

    public void Arrange()
    {
        Fill?.FillAmount = value;
        Handle?.At(Anchor.Left, value * Object.Width);
    }
}
