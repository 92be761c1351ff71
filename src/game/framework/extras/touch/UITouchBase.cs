namespace ZEV;

/// <summary>Takes every touch event and does nothing with it, so that nothing above it in the tree hears of them.</summary>
public class UITouchBase : Component, ITouchTarget, IDragTarget
{
    public virtual void OnTouchDown(Touch touch) { }

    public virtual void OnTouchUp(Touch touch) { }

    public virtual void OnTouchEnter(Touch touch) { }

    public virtual void OnTouchExit(Touch touch) { }

    public virtual void OnTouchClick(Touch touch) { }

    public virtual void OnTouchDrag(Touch touch) { }

    void IDragTarget.OnDrag(Touch touch) => OnTouchDrag(touch);
}
