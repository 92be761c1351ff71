/*
 * Holds one flag that touches set and clear, for other code to read.
 */
namespace ZEV;

/// <summary>Only records whether a touch is held down on it.</summary>
public sealed class Canvas_PlayTouchPanel : CanvasWindow<Canvas_PlayTouchPanel>, ITouchTarget, IDragTarget
{
    public bool isPointDown;

    public override void BuildLayout()
    {
        this.AddChild(new TouchArea()).Fill();
        TouchPrompt.Build(this);
    }

    public void OnTouchDown(Touch touch) => isPointDown = true;

    public void OnTouchUp(Touch touch) => _ClearPointDown();

    public void OnTouchDrag(Touch touch) { }

    public void _ClearPointDown() => isPointDown = false;

    void IDragTarget.OnDrag(Touch touch) => OnTouchDrag(touch);

    /// <summary>
    /// Cleared here without waiting for a touch to end, so a press held when the panel goes away is
    /// not still set when it returns.
    /// </summary>
    protected override void OnActivated() => _ClearPointDown();

    protected override void OnDeactivated() => _ClearPointDown();
}
